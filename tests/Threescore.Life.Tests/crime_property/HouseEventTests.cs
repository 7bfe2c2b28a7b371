/*
 * Plays single years of house events for a player who owns one cottage. PassYear pins the event
 * roll and runs the picker, the test answers the dialog if one opens, and the log, balance or
 * state of the player shows the outcome. The constructor pins the repair costs and turns off the
 * chances that a test does not set itself.
 */
using System.Text.RegularExpressions;

namespace Threescore.Life.Tests;

public sealed class HouseEventTests : IDisposable
{
    /// <summary>
    /// These are results of the 0 to 79 event roll; 3 is a roll that brings no emergency.
    /// </summary>
    private const int Fire = 0, Leak = 1, PowerCut = 2, Nothing = 3;

    private readonly TestGame game = new();

    public HouseEventTests()
    {
        game.Player.houses.Add(Homes.Cottage);
        game.Player.health = 100;
        // A fire repair costs 1,000, a leak 700 and a power repair 35. Calling a tradesman adds
        // 80, hence the 780 and 115 expected below.
        game.Dice.Fix(800, 9_999, 1_000).Fix(700, 5_499, 700).Fix(35, 499, 35).OtherChances = false;
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_rising_value_stops_at_the_top()
    {
        // One below the limit, so a rise of 2 or more would overflow without a cap.
        game.Player.houses[0] = Homes.Cottage with { value = int.MaxValue - 1 };

        PassYear(Nothing);

        Assert.Equal(int.MaxValue, game.Player.houses[0].value);
    }

    [Fact]
    public void A_crisis_cuts_values_and_ends_even_if_its_year_was_missed()
    {
        // The chance comes out true and then false: the first year starts the crisis, and the next
        // check starts no second one.
        game.Dice.FixChance(3, 135, true, false).Fix(1, 8, 2);
        PassYear(Nothing);
        var before = game.Player.houses[0].value;
        PassYear(Nothing);
        // The second year has to take between 17% and 45% off the value, with one unit of slack at
        // the upper end.
        Assert.InRange(game.Player.houses[0].value, before * 0.55, (before * 0.83) + 1);
        game.Do(() => game.Scene.Menu.Open(new RealEstateDashboard(game.Scene)));
        Assert.Contains("Warning!", game.Shown);

        // Jumps past the year in which the crisis was due to end, so a test for that exact year
        // would leave it running. The anchored pattern below also demands that the recovery is
        // told once, although two more years pass.
        game.Scene.Year.currentYear += 10;
        PassYear(Nothing);
        PassYear(Nothing);

        Assert.Matches(@"^\n\nProperty prices have greatly reduced due to .+\.\n\nProperty prices have restored\.$", game.Log);
        Assert.DoesNotContain("Warning!", game.Shown);
    }

    [Theory]
    [InlineData(Fire, "No", 1, "I had to pay 1,000 to repair the property from fire damage.", 1_000)]
    [InlineData(Fire, "No", 1, "There was a fire in my house.", 1_000)]
    [InlineData(Fire, "Yes", 2, "I got caught in the fire, but have no serious injuries.", 0)]
    [InlineData(Fire, "Yes", 3, "but made it out of the house.\n\nI had to pay 1,000", 1_000)]
    [InlineData(Leak, "Yes", 1, "I managed to fix the pipe.", 0)]
    [InlineData(Leak, "Yes", 2, "I failed to fix the pipe.\n\nI had to pay 700", 700)]
    [InlineData(Leak, "Call Plumber", 1, "The plumber fixed the leak.\n\nI had to pay 700", 780)]
    [InlineData(PowerCut, "Yes", 3, "I failed to turn the power back on.\n\nI called an electrician", 115)]
    public void An_emergency_costs_what_the_log_says(int emergency, string answer, int handiwork, string line, long cost)
    {
        // Pins both ranges to the same number, because a fire rolls 1 to 4 where a power cut rolls
        // 1 to 3.
        game.Dice.Fix(1, 3, handiwork).Fix(1, 4, handiwork);
        PassYear(emergency);

        game.Press(answer);

        Assert.Contains(line, game.Log);
        Assert.Equal(-cost, game.Player.bankBalance);
        // Adds up the numbers in the log, so an unmentioned charge, a charge told twice or a stray
        // figure fails. A log without numbers sums to 0.
        Assert.Equal(cost, Regex.Matches(game.Log, @"\d[\d,]*").Sum(paid => decimal.Parse(paid.Value)));
    }

    [Fact]
    public void A_tradesman_counts_one_attempt_as_one()
    {
        game.Dice.Fix(1, 3, 1).Fix(1, 4, 1).FixChance(1, 2, true);
        PassYear(Leak);

        game.Press("Call Plumber");

        Assert.Contains("The plumber fixed the leak after 1 attempt.\n", game.Log);
    }

    [Fact]
    public void A_fire_can_kill()
    {
        game.Dice.Fix(1, 4, 4);
        PassYear(Fire);

        game.Press("Yes");

        Assert.Equal("smoke inhalation from a house fire", game.Player.causeOfDeath);
    }

    [Fact]
    public void Someone_killed_by_a_repair_does_not_go_on_to_pay_for_it()
    {
        // With health at 0 the failed repair is fatal, and a bill charged after the death would
        // show as a negative balance.
        game.Player.health = 0;
        game.Dice.Fix(1, 3, 2);
        PassYear(PowerCut);

        game.Press("Yes");

        Assert.Equal((false, 0), (game.Player.alive, game.Player.bankBalance));
    }

    /// <summary>
    /// A null title means that no dialog opens. A tradesman is spared in his own trade while
    /// employed, and a prisoner is spared even when unemployed.
    /// </summary>
    [Theory]
    [InlineData("Senior Plumber", Leak, false, false, null)]
    [InlineData("Senior Plumber", PowerCut, false, false, "No Power!")]
    [InlineData("Electrician", PowerCut, false, false, null)]
    [InlineData("Plumber", Leak, true, false, "Leak!")]
    [InlineData("Plumber", Leak, true, true, null)]
    public void A_working_tradesman_and_a_prisoner_are_not_asked(string job, int emergency, bool unemployed, bool prisoner, string? title)
    {
        (game.Player.currentJob, game.Player.unemployed) = (new Job { jobTitle = job }, unemployed);
        game.Player.prisoner = prisoner;

        PassYear(emergency);

        Assert.Equal(title, game.Dialog?.Title);
    }

    [Fact]
    public void An_emergency_outlasts_a_change_of_price_but_not_its_house()
    {
        // The crisis begins in the same year as the fire, so the house changes value while the
        // dialog about it is pending.
        game.Dice.FixChance(3, 135, true);
        PassYear(Fire);
        Assert.NotNull(game.Dialog);

        game.Do(game.Player.houses.Clear);

        Assert.Null(game.Dialog);
    }

    private void PassYear(int emergency)
    {
        // The roll and the year have to be set before the picker runs, since it reads both.
        game.Dice.Fix(0, 79, emergency);
        game.Scene.Year.currentYear++;
        game.Do(game.Scene.HouseEvents.HouseEventPicker);
    }
}
