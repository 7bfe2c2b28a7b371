/*
 * Decides which unbidden event, if any, befalls the player. SocialChance draws a number for a
 * living, free player, EventFor turns it into a method if the guard on that number holds, and
 * SocialChance then runs it. The small properties here serve as guards for several events, and
 * Hurt and HurtMildly pass injuries to the player on to Scene.Damage. The event methods are spread
 * over the other parts of the class and mostly go on through Ask.
 */
namespace Threescore.Life.Social;

/// <summary>The things that happen to a player unbidden, and the picker that brings one in some years.</summary>
public sealed partial class SocialHandler(GameScene scene) : Handler(scene)
{
    /// <summary>Has a home, and enough to draw a burglar to it.</summary>
    public bool IsWorthBurgling => Player.houses.Count > 0
        && (Player.bankBalance > 0 || Player.currentJob.annualSalary >= Player.CountryLivingIn.avgCountryIncome || Player.famous);

    /// <summary>
    /// A beggar or a soldier is ruled out even when HasJob is true, so neither gets a company
    /// outing or a review.
    /// </summary>
    private bool HasEmployer => Player.HasJob && Player.currentJob.jobTitle != "Beggar" && !Player.enlistedMilitary;

    private bool HasPet => Player.ownedPets.Count > 0;

    private bool HasVehicle => Player.cars.Count > 0;

    /// <summary>
    /// Matches the country's name as text, so a change to that name in the country data would open
    /// child abduction and job offers abroad there.
    /// </summary>
    private bool LivesBehindSealedBorders => Player.CountryLivingIn.countryName == "North Korea";

    private bool MayJoinSocialMedia => !Player.onSocialMedia && Player.CountryLivingIn.allowSocialMedia && Scene.Year.socialMediaAvailable;

    public void SocialChance()
    {
        if (Player is { alive: true, prisoner: false })
        {
            // No arm exists for 0, 22 or 34 to 88, so 57 of the 89 draws bring nothing whatever
            // the player's state.
            EventFor(Dice.Between(0, 88))?.Invoke();
        }
    }

    /// <summary>
    /// Gives the method without running it, or null. A failed guard is not drawn again, so making
    /// one event rarer does not make others likelier. Dice inside a guard multiply with the draw:
    /// CrimeScene needs 1 in 89 and then 1 in 3, or 1 in 267. The two arms for 31 are tried in
    /// order, so with a pet and a partner the vet trip comes 1 time in 4, and the bite in 1 in 4 of
    /// the rest, 3 in 16.
    /// </summary>
    private Action? EventFor(int draw) => draw switch
    {
        1 when Player.age >= 12 => Directions,
        2 when Player.age >= 12 => Beggar,
        3 when Player.age >= 16 && IsWorthBurgling => Burglary,
        4 when Player.age is >= 18 and <= 35 => Clubbing,
        5 when Dice.OneIn(3) && Player.age is >= 18 and <= 40 => CrimeScene,
        6 when Dice.OneIn(2) && Player.age <= 2 => ToyCotGet,
        7 when Player.CountryLivingIn.governmentType == Country.GovernmentType.Dictatorship && Player.age >= 16 => GovernmentProtest,
        8 when Player.age is >= 16 and <= 40 => MusicFestival,
        9 when Player.age is >= 13 and <= 29 => GoToHouseParty,
        10 when HasEmployer => CompanyOuting,
        11 when Player is { age: >= 5 and <= 21, HasLivingParent: true } => BirthdayParty,
        12 when Player.age >= 6 => FindMoneyItem,
        13 when HasEmployer && Player.fitToWork && !Player.currentJob.jobTitle.Contains("CEO") => CompanyReview,
        14 when Player.age is >= 11 and <= 65 && MayJoinSocialMedia => JoinSocialMedia,
        15 when Player is { age: >= 60, bankBalance: > 0 } => GoOnCruise,
        16 when Player is { inEducation: true, age: >= 8 and <= 21 } && Dice.OneIn(2) => () => GetBullied("in", "place of education"),
        17 when Dice.OneIn(3) && Player.IsAdult => SeeProstitute,
        18 when Dice.OneIn(2) && HasVehicle => StolenCar,
        19 when Player.age is >= 8 and <= 15 => KnockDoorRun,
        20 when Player.age is >= 1 and <= 7 => RollOffBedAsChild,
        21 when Dice.OneIn(4) && !LivesBehindSealedBorders && Player.age is >= 1 and <= 12 => ChildAbduction,
        23 when Player is { age: >= 16, partner: { } partner } => () => Partner_GoOnDateEvent(partner),
        24 when Player.age >= 8 && Dice.OneIn(4) => FallOffToilet,
        25 when Player is { unemployed: false, currentJob.normalJob: true } && Dice.OneIn(3) => NormalJobTip,
        26 when Player is { age: >= 18 and <= 25, fitness: >= 75, enlistedMilitary: false } => ApproachedByMilitaryRecruiter,
        27 when Player is { inEducation: true, age: >= 10 } => ExamStudyEvent,
        28 when Player.age is >= 10 and <= 21 && Scene.Year.currentYear is >= 1980 and <= 2005 => GoToArcade,
        29 when Dice.OneIn(4) && !LivesBehindSealedBorders && Player is { IsAdult: true, intelligence: >= 75 } => JobOfferAbroad,
        30 when HasPet && Dice.OneIn(6) => PetRunaway,
        31 when HasPet && Dice.OneIn(4) => PetVetTrip,
        31 when HasPet && Player.partner is { } partner && Dice.OneIn(4) => () => PetBitePartner(partner),
        32 when HasPet && Player.houses.Count > 0 && Dice.OneIn(3) => PetDamageHouse,
        33 when HasVehicle => KeyedCar,
        _ => null,
    };

    /// <summary>
    /// For injuries to the player only. Strike calls getDamage itself, because a blow to someone
    /// else must also carry whether it was self-defence.
    /// </summary>
    private void Hurt(int hits, string situation) => Scene.Damage.getDamage(Player, hits, situation);

    private void HurtMildly(int hits, string situation) => Scene.Damage.Mishap(Player, hits, situation);
}
