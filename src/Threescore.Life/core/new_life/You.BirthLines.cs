/*
 * Writes the opening lines of a life: the birth, its circumstances, the parents, the siblings and
 * the careers within reach. Lines go through LogAtBirth into the event log, while AnnounceNewLife
 * shows an alert instead. BirthEvents does more than tell, since it also moves the bank balance
 * and marks a wealthy family. NewLifePotential must run before DisplayNewLifePotential, which
 * reads the list it fills.
 */
namespace Threescore.Life.Core;

public sealed partial class You
{
    private const int Promising = 75;

    private void LogBirth()
    {
        Scene.Age.AgeHeader();
        LogAtBirth($"You were born a {GenderWord}, in {countryOfBirth.Named}.");
        LogAtBirth($"\nYour name is {fullName}.");
    }

    private void AnnounceNewLife() => Scene.Events.GeneralAlert(
        "New Life",
        $"You were born a {GenderWord}, in {countryOfBirth.Named}. \n\nYou have been named {fullName}. \n\nYou are {App.Countries.YouAre(nationality)}.");

    private void BirthEvents(Person dad, Person mum)
    {
        if (Dice.Percent(6))
        {
            newLifeBonusesString.Add("an unintended pregnancy");
        }

        // Poverty is rolled only when wealth was not, so no life gets both, and its chance is 6%
        // of the remaining 94%, about 5.6%.
        if (Dice.Percent(6))
        {
            newLifeBonusesString.Add("born into wealth");
            wealthyFamily = true;
            bankBalance += Dice.Between(25_000, 4_999_999);
        }
        else if (Dice.Percent(6))
        {
            newLifeBonusesString.Add("born into poverty");
            bankBalance -= Dice.Between(1, 25_000);
        }

        // Both parents must be within the limit: 20 and 20 counts as young, 20 and 21 as neither.
        if (dad.age <= 20 && mum.age <= 20)
        {
            newLifeBonusesString.Add("born to young parents");
        }
        else if (dad.age >= 45 && mum.age >= 45)
        {
            newLifeBonusesString.Add("born to old parents");
        }

        if (newLifeBonusesString.Count > 0)
        {
            LogAtBirth("");
            LogAtBirth($"You were {JoinWithAnd(newLifeBonusesString)}.");
        }
    }

    private void parentalInformation(Person dad, Person mum) =>
        LogAtBirth($"\nYou are the {ChildWord} of: \n{dad.fullName} (Father), {dad.age}. \n{mum.fullName} (Mother), {mum.age}.");

    private void SiblingInformation()
    {
        if (siblings.Count > 0)
        {
            var names = JoinWithAnd([.. siblings.Select(sibling => $"{sibling.GetFirstName()} (age {sibling.age})")]);
            LogAtBirth($"\nYou are a {SiblingWord} to {Count(siblings.Count, "sibling")}: {names}.");
        }
    }

    /// <summary>
    /// A calling that needs two skills is judged by the weaker: intelligence 90 with social 60
    /// gives 60, short of Promising, so no CEO.
    /// </summary>
    private void NewLifePotential()
    {
        (int Skill, string Career)[] callings =
        [
            (intelligence, "An academic"),
            (Math.Min(intelligence, social), "A CEO"),
            (fitness, "In the military"),
            (musical, "A best-selling musician"),
            (painting, "A best-selling painter"),
            (social, "A social media influencer"),
        ];
        newLifePotentialString =
            ["\nYou have the potential to be:", .. callings.Where(calling => calling.Skill >= Promising).Select(calling => calling.Career)];
        newLifePotenialBool = true;
    }

    private void DisplayNewLifePotential()
    {
        // The heading is in the list even when no calling qualified, so the pattern asks for at
        // least one entry after it; a lone heading is not logged.
        if (newLifePotentialString is [var heading, _, ..])
        {
            LogAtBirth(heading);
            newLifePotentialString[1..].ForEach(career => LogAtBirth($"-\t{career}"));
        }
    }

    /// <summary>
    /// With birth set, the lines add nothing to the log's scroll velocity.
    /// </summary>
    private void LogAtBirth(string message) => Scene.Events.GenericEvent(message, birth: true);
}
