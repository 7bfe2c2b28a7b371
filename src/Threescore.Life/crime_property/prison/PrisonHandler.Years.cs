/*
 * Runs the player's yearly turn in prison. InJail first checks for release; otherwise it counts
 * the year, may draw an event and moves a player who has come of age to an adult prison.
 * CurrentSentence, the last entry in the player's crimes, carries the state between years and is
 * shared with appeals, escapes and riots. The isPOW flag set at the arrest decides which effects
 * of prison and release apply.
 */
namespace Threescore.Life.CrimeProperty;

public sealed partial class PrisonHandler
{
    /// <summary>The years without incident that restore good behaviour.</summary>
    private const int goodBehaviourYears = 2;

    /// <summary>
    /// Grows only while good behaviour is lost. It isn't cleared when that returns, but by
    /// LoseGoodBehaviour at the next offence.
    /// </summary>
    [Saved]
    public int currentGoodBehaviourYears { get; private set; }

    /// <summary>The player's latest sentence. A prisoner always has one.</summary>
    public PrisonSentence CurrentSentence
    {
        // Needs at least one entry, so check Player.prisoner first, as CanAppeal does. Sentences
        // are changed by putting an altered copy in the same place.
        get => Player.crimes[^1];
        private set => Player.crimes[^1] = value;
    }

    /// <summary>The player's year in prison, or their release.</summary>
    public void InJail()
    {
        if (!Player.alive)
        {
            return;
        }

        // Years in captivity are no years served for a crime.
        if (!isPOW)
        {
            Player.yearsInPrison++;
        }

        // Comes before the year is counted, so yearsRemaining stops at 1. Three years from age 20
        // leave 2 at 21 and 1 at 22, and release comes at 23.
        if (Player.age >= CurrentSentence.releaseAge)
        {
            ReleasedFromJail();
            return;
        }

        CountYearServed();
        PrisonEvent();
        // Checked after the event, since a fight may have killed the player.
        if (Player is { alive: true, age: BasePerson.AdultAge })
        {
            Log("\nI was transferred to a prison.");
            GainReputation(5);
            prisonLocation = "prison";
        }
    }

    private void CountYearServed()
    {
        Player.happiness -= 5;
        CurrentSentence = CurrentSentence with { yearsRemaining = CurrentSentence.yearsRemaining - 1 };
        // The increment runs only when good behaviour is missing, because && stops at the first
        // false. The second quiet year restores it.
        if (!CurrentSentence.goodBehaviour && ++currentGoodBehaviourYears >= goodBehaviourYears)
        {
            CurrentSentence = CurrentSentence with { goodBehaviour = true };
        }
    }

    private void PrisonEvent()
    {
        // Any other number passes without an event, as does 6 for a player with no partner.
        switch (Dice.Between(0, 34))
        {
            case 2:
                PrisonFight();
                break;
            case 4:
                PrisonRiot();
                break;
            case 6 when Player.partner is { } partner:
                HearFrom(partner);
                break;
        }
    }

    private void PrisonFight()
    {
        Log("\nI was involved in a fight.");
        Scene.Damage.getDamage(Player, Dice.Between(1, 4), "prison fight");
    }

    private void HearFrom(Person partner)
    {
        if (Dice.OneIn(2))
        {
            Scene.Romance.partnerLeaves();
        }
        else if (!partner.IsMale && Player.relationshipStability <= 50 && Scene.Pregnancies.GetPregnant(partner))
        {
            Log("\n... But I am in prison, how strange!");
        }
    }

    private void ReleasedFromJail()
    {
        // A prisoner of war never lost their job at the capture, so it isn't taken here either.
        if (!isPOW)
        {
            Player.SetUnemployed();
        }

        Player.prisoner = false;
        Scene.Jobs.GenerateJobs();
        Log($"\nI finished serving my sentence after {Years(CurrentSentence.prisonTime)}.");
        if (!isPOW && Player.immigrant)
        {
            Log($"\nI was deported back to {Player.previousCountry.Named}.");
            Player.CountryLivingIn = Player.previousCountry;
            Player.immigrant = false;
        }

        // If the tour ended during captivity, the release also brings the player home; otherwise
        // they stay on tour.
        if (isPOW && Player.age >= Scene.Military.onTourEndAge)
        {
            Scene.Military.ReturnHome();
        }
    }

    private void GainReputation(int points) => Player.prisonerReputation = Player.prisonerReputation.Plus(points);
}
