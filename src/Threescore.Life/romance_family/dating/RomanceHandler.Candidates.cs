namespace Threescore.Life.RomanceFamily;

public sealed partial class RomanceHandler
{
    private const int NormalPercent = 91;
    private const int NormalPercentOnANightOut = 76;

    /// <summary>A new person to suit the suitor's age and sexuality, living where the suitor does. Nothing links them yet.</summary>
    public Person generatePartner(Person suitor) => NewCandidate(suitor, AgeToSuit(suitor), NormalPercent);

    /// <summary>A candidate for the player, met on a night out.</summary>
    public Person generateCheatingPartner() => NewCandidate(Player, AgeToSuit(Player), NormalPercentOnANightOut);

    /// <summary>A candidate for the player, from the minimum age up to just below the maximum.</summary>
    public Person OnlineDatingPartnerGenerate(int minAge, int maxAge) =>
        NewCandidate(Player, Dice.Between(minAge, maxAge - 1), NormalPercent);

    private int AgeToSuit(Person suitor)
    {
        var age = suitor.age;
        var (youngest, oldest) = age switch
        {
            < 20 => (age - 2, age + 1),
            <= 50 => ((age / 2) + 7, (2 * age) - 8),
            _ => (age - 5, age + 4),
        };
        return suitor.IsAdult
            ? Dice.Between(Math.Max(youngest, BasePerson.AdultAge), oldest)
            : Dice.Between(youngest, Math.Min(oldest, BasePerson.AdultAge - 1));
    }

    private Person NewCandidate(Person suitor, int age, int normalPercent)
    {
        var candidate = Scene.NewPerson(age);
        candidate.CountryLivingIn = suitor.CountryLivingIn;
        candidate.countryOfBirth = Dice.OneIn(10) ? Dice.Pick(App.Countries.country) : suitor.CountryLivingIn;
        candidate.nationality = candidate.countryOfBirth.nationality;
        candidate.gender = suitor.sexuality switch
        {
            BasePerson._sexuality.heterosexual => suitor.OppositeGender,
            BasePerson._sexuality.homosexual => suitor.gender,
            _ => candidate.gender,
        };
        var familyName = candidate.GetSurname();
        candidate.NameInWrittenOrder(candidate.GetName(candidate.gender, familyName, []), familyName);
        candidate.partnerPersonality =
            Dice.Percent(normalPercent) ? BasePerson.PartnerPersonalityType.Normal : BasePerson.PartnerPersonalityType.Crazy;
        return candidate;
    }
}
