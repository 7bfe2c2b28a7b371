/*
 * Checks what a year does to the people of the world: pay, bills, schooling, retirement,
 * inventions and years together. Most tests call one yearly step of the World handler inside
 * game.Do, while two run the whole of worldSim. Chance is taken out through game.Dice, where Fix
 * sets the result of a draw from the given range and OtherChances answers the chances that weren't
 * fixed. Expected balances start from the 0 that a new player or person has, and yearly amounts
 * are twelve times the monthly ones.
 */
namespace Threescore.Life.Tests;

public sealed class WorldTests : IDisposable
{
    private readonly TestGame game = new();

    private You Player => game.Player;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The rate of a band applies to the whole salary and not just to the part above its start:
    /// 11,000 keeps 80% and brings home 8,800, less than the untaxed 10,999. The last salary nearly
    /// fills an int, so multiplying it as an int would overflow.
    /// </summary>
    [Theory]
    [InlineData(10_999, 10_999)]
    [InlineData(11_000, 8_800)]
    [InlineData(43_000, 25_800)]
    [InlineData(150_000, 90_000)]
    [InlineData(2_000_000_000, 1_100_000_000)]
    public void Pay_is_taxed_by_its_band(int salary, long takeHome)
    {
        var clerk = game.AddPerson(30);
        (clerk.unemployed, clerk.currentJob) = (false, new Job { jobTitle = "Clerk", annualSalary = salary });
        game.Dice.OtherChances = false;

        game.Do(() => game.Scene.World.updateWork(clerk));

        Assert.Equal(takeHome, clerk.bankBalance);
    }

    [Fact]
    public void Outgoings_are_itemised_and_dead_children_cost_nothing()
    {
        (Player.unemployed, Player.movedOutOfParents, game.Scene.Leisure.gym) = (false, true, true);
        game.AddChild(3);
        game.AddChild(20).movedOutOfParents = true;
        // Of the three children only the first may be charged for: the second has moved out and
        // this one dies before the bills are drawn up.
        var lost = game.AddChild(5);
        game.Do(() => lost.death("a fall"));
        game.Dice.Fix(400, 599, 500);

        game.Do(() => game.Scene.World.updateBills(Player));

        Assert.Equal(["Cost of Living (Alone): 500", "1 Child Living With You: 200", "Memberships: 100"], Player.outgoingsDetail);
        // 500 for living, 200 for the child and 100 for memberships make 800 a month, so 9,600 for
        // the year.
        Assert.Equal(-800 * 12, Player.bankBalance);
    }

    [Theory]
    [InlineData(1, "Cost for 1 vehicle: 200", "Cost for 1 pet: 100")]
    [InlineData(2, "Cost for 2 vehicles: 400", "Cost for 2 pets: 200")]
    public void Vehicles_and_pets_are_counted_in_agreement(int count, string vehicles, string pets)
    {
        for (var i = 0; i < count; i++)
        {
            Player.cars.Add(new Car { name = "Runabout", vehicleType = "Car", owned = true });
            Player.ownedPets.Add(new Pet { petName = "Beagle" });
        }

        game.Dice.Fix(200, 299, 200).Fix(100, 199, 100);

        game.Do(() => game.Scene.World.updateBills(Player));

        Assert.Contains(vehicles, Player.outgoingsDetail);
        Assert.Contains(pets, Player.outgoingsDetail);
    }

    /// <summary>
    /// The home is worth 50,000 and 90,000 has been paid. Across both years the balance shows one
    /// year of payments, 1,000 plus 5% interest a month or 12,600 in all. A refund of the 40,000
    /// paid beyond the value would show up there.
    /// </summary>
    [Fact]
    public void A_mortgage_on_a_house_worth_less_than_was_paid_ends_without_a_refund()
    {
        var mortgage = new Mortgage { repaymentTerm = 2, monthlyAmount = 1_000, totalPaid = 90_000, interestRate = 5, bankWarnings = 2 };
        Player.houses.Add(new House { name = "1 bedroom flat, 1 bathroom", propertyType = "Flat", value = 50_000, mortgage = mortgage });

        game.Do(() => game.Scene.World.updateBills(Player));
        var flat = Player.houses[0];
        Assert.Equal((false, 0, 0), (flat.owned, flat.mortgage.mortgageLeft, flat.mortgage.monthlyAmount));

        game.Do(() => game.Scene.World.updateBills(Player));
        Assert.Equal((true, 0, -1_050 * 12), (Player.houses[0].owned, Player.houses[0].mortgage.bankWarnings, Player.bankBalance));
        Assert.Equal("I've paid off the mortgage on my flat.", game.Log.Trim());
    }

    [Theory]
    [InlineData(39, "D", new[] { "secondary school" })]
    [InlineData(57, "C", new[] { "secondary school", "college", "university with a 2:2 in " })]
    public void A_child_goes_as_far_in_school_as_their_intelligence_allows(int intelligence, string grade, string[] stages)
    {
        var son = game.AddChild(15, Gender.Male);
        son.intelligence = intelligence;

        // The age is moved by hand because updateEducation is called without the rest of the
        // yearly update. The years from 16 to 22 cover all three stages.
        for (son.age = 16; son.age <= 22; son.age++)
        {
            game.Do(() => game.Scene.World.updateEducation(son));
        }

        var news = game.Log.Split('\n', StringSplitOptions.RemoveEmptyEntries);
        Assert.Equal((grade, stages.Length), (son.GCSEGrade, news.Length));
        // Zip stops at the shorter list, so a missing or extra line goes unseen here; the count
        // compared above is what catches it.
        Assert.All(news.Zip(stages), line => Assert.StartsWith($"My son, {son.firstName}, graduated from {line.Second}", line.First));
    }

    [Fact]
    public void Paralysis_takes_the_driving_licence_once()
    {
        Player.drivingLicense = true;

        game.Do(Player.BecomeParalysed);
        // The second call must be silent: the assertion compares the whole log, so a repeated line
        // would fail it.
        game.Do(Player.BecomeParalysed);

        Assert.Equal((true, false, "I have had my driving licence revoked."), (Player.paralysed, Player.drivingLicense, game.Log.Trim()));
    }

    [Fact]
    public void Inventions_are_announced_in_their_year_and_follow_the_calendar_back()
    {
        // Fixed before the handler is built, so that flying cars fall due in 2080, the year that
        // the handler is then given.
        game.Dice.Fix(2077, 2081, 2080);
        var year = new YearHandler(game.Scene) { currentYear = 2080 };

        game.Do(year.YearUnlocker);
        Assert.Equal((true, "Flying cars have been invented."), (year.flyingCarsAvailable, game.Log.Trim()));

        year.currentYear = 2079;
        // Works the inventions out again from currentYear, in both directions: one year back takes
        // the flying cars away and leaves the electric ones.
        year.InitialUnlockCheck();
        Assert.Equal((false, true), (year.flyingCarsAvailable, year.electricCarsAvailable));
    }

    [Theory]
    [InlineData(RelationshipStatus.Taken, 1)]
    [InlineData(RelationshipStatus.Engaged, 1)]
    [InlineData(RelationshipStatus.Married, 1)]
    [InlineData(RelationshipStatus.Separated, 0)]
    public void A_couple_counts_its_years_together_until_it_parts(RelationshipStatus status, int years)
    {
        var partner = game.AddPartner(status: status);
        partner.health = 100;

        game.Do(game.Scene.World.worldSim);

        Assert.Equal((years, years), (Player.yearsTogether, partner.yearsTogether));
    }

    [Theory]
    [InlineData("Mother")]
    [InlineData("Father")]
    public void A_parent_retires_once_at_the_age_for_their_sex(string parent)
    {
        var person = parent == "Mother" ? Player.mother! : Player.father!;
        person.age = person.CountryLivingIn.RetirementAge(person.gender) - 1;
        (person.unemployed, person.retired, person.happiness) = (false, false, 50);
        game.Dice.OtherChances = false;

        // The three years are the one before retirement age, the year itself and the one after.
        // Happiness rises from 50 to 75 once; a second retirement would raise it again and repeat
        // the line in the log.
        for (var year = 0; year < 3; year++)
        {
            game.Do(() => game.Scene.World.updateWork(person));
            person.age++;
        }

        Assert.Equal((true, false, 75), (person.retired, person.unemployed, person.happiness));
        Assert.Equal($"My {parent} retired.", game.Log.Trim());
    }

    [Fact]
    public void The_worlds_year_passes_untold_and_without_a_death_once_the_player_has_died_in_it()
    {
        var mother = Player.mother!;
        // The mother is set to retire this year and, with health at 0, to be at risk of dying. She
        // must age and retire, yet the log has to end with the player's death, and she stays
        // alive.
        var age = mother.age = mother.CountryLivingIn.RetirementAge(mother.gender) - 1;
        (mother.unemployed, mother.retired, mother.health, Player.health) = (false, false, 0, 0);
        game.Dice.OtherChances = false;

        game.Do(game.Scene.World.worldSim);

        Assert.EndsWith("\nI died.", game.Log);
        Assert.Equal((age + 1, true, true), (mother.age, mother.retired, mother.alive));
    }
}
