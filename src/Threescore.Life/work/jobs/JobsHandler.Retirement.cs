namespace Threescore.Life.Work;

public sealed partial class JobsHandler
{
    /// <summary>From this age the player may retire unasked, wherever they live.</summary>
    public const int VoluntaryRetirementAge = 65;

    // Health starts at 100 and only falls, by about a point a year: nobody lives this long.
    private const int BeyondAnyLife = 150;

    public bool CanRetire => Player is { HasJob: true, age: >= VoluntaryRetirementAge };

    /// <summary>Offers retirement, in the one year in which the player reaches the country's age for it.</summary>
    public void retirementConditions()
    {
        if (Player is not { HasJob: true, bankBalance: > 0 } || Player.age != Player.CountryLivingIn.RetirementAge(Player.gender))
        {
            return;
        }

        if (Player.monthlyOutgoings <= 0)
        {
            OfferRetirement("Old Age Work", "You have no monthly outgoings, so there is nothing for your savings to pay for.", "Retire");
            return;
        }

        var lastsUntil = Player.age + (Player.bankBalance / (Player.monthlyOutgoings * 12L));
        var howLong = lastsUntil >= BeyondAnyLife ? "for the rest of your life" : $"until you're {lastsUntil:N0} years old";
        OfferRetirement("Time Spent Pays Off!", $"You have enough savings to live comfortably {howLong}.", "Retire");
    }

    public void retire()
    {
        // Asked first, as quitting ends the enlistment. Leaving the job already tells of the retirement.
        var wasEnlisted = Player.enlistedMilitary;
        QuitJob("I retired");
        if (wasEnlisted)
        {
            Scene.Military.MilitaryDischarge("being at the retirement age", dishonourable: false);
        }

        Player.retired = true;
        Player.unemployed = false;
        Player.happiness += 25;
    }

    private void OfferRetirement(string title, string prospects, string retireButton) =>
        Ask(
            title,
            $"You're old enough to retire.\n\n{prospects}",
            defaultButton: retireButton,
            new(retireButton, retire),
            new Choice("Keep Working", () => Log("\nI decided not to retire.")).Declining())
        .While(() => Player.HasJob);
}
