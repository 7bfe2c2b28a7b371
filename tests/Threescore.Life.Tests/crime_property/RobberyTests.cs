/*
 * Plays car thefts, burglaries and shop hold-ups by pressing the game's own buttons, then checks
 * the dialog, the log and the player. Each case gets its own TestGame, which the constructor takes
 * to the crime dashboard. A test fixes the dice, presses on and asserts. Approach goes as far as
 * the means of entry, and MeetSomeone goes on until an occupant is met. Dice must be fixed before
 * the press that rolls them, but not so early that a previous step uses them up.
 */
namespace Threescore.Life.Tests;

public sealed class RobberyTests : IDisposable
{
    private readonly TestGame game = new();

    public RobberyTests()
    {
        // Chances that a test does not fix come out false, so nothing unplanned cuts into a scene.
        game.Dice.OtherChances = false;
        // Stocks the market first, because the car tests take cars[0] or rely on cars being there
        // to park outside.
        game.Do(game.Scene.Cars.CarsAvailable);
        game.Press("Work");
        game.Do(() => game.Scene.Menu.Open(new CriminalCareerDashboard(game.Scene)));
    }

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("Run", true, false, null)]
    [InlineData("Steal", false, false, "Arrested!")]
    [InlineData("Steal", true, true, null)]
    public void A_car_is_marked_and_leaves_the_market_only_once_it_is_stolen(string answer, bool lucky, bool stolen, string? nextDialog)
    {
        // The car is held before the press, since a stolen one is no longer in the market list to
        // be looked up.
        var car = game.Scene.Cars.cars[0];
        game.Dice.Fix(0, 7, 0).FixChance(2, 3, lucky);

        game.Press("Steal a Car", answer);

        // One flag drives all three values: a stolen car is marked, owned by the player and off
        // the market, and any other outcome must leave all three untouched.
        Assert.Equal((stolen, stolen, !stolen), (car.stolen, game.Player.cars.Contains(car), game.Scene.Cars.cars.Contains(car)));
        Assert.Equal(nextDialog, game.Dialog?.Title);
    }

    [Theory]
    [InlineData(true, "Beauty")]
    [InlineData(false, "Gaining Entry")]
    public void A_car_is_parked_outside_only_if_there_is_one(bool carsLeft, string title)
    {
        // Removes every car when carsLeft is false and none when it is true. The 1 in 3 chance
        // succeeds in both cases, so only the stock decides which dialog comes.
        game.Scene.Cars.cars.RemoveAll(_ => !carsLeft);
        game.Dice.FixChance(1, 3, true);

        game.Press("Rob a House", "Rob");

        Assert.Equal(title, game.Dialog?.Title);
    }

    [Theory]
    [InlineData("Rob a House", "Cottage", "property")]
    [InlineData("Rob a Shop", "Bakery", "bakery")]
    public void The_loot_pays_what_it_was_said_to_be_worth(string crime, string target, string premises)
    {
        Approach(crime, target);

        game.Press("Door", "Look Around", "Keep Looking");
        // The offer has to be read now, because the next press replaces what is shown.
        var offer = game.Shown;
        game.Press("Take and Run!");

        // The balance started at zero, so it equals the loot alone. The space before and the full
        // stop after pin the whole number, not just part of it.
        Assert.Contains($" worth {game.Player.bankBalance:N0}.", offer);
        Assert.StartsWith(
            $"\n\nI attempted to break into a {premises}.\n\nI managed to get into the {target.ToLowerInvariant()}.\n\n"
                + $"I escaped the {premises} after stealing ",
            game.Log);
        game.Press("Work");
        Assert.IsType<WorkPage>(game.Page);
    }

    [Theory]
    [InlineData("Cottage", "Watch")]
    [InlineData("Mansion", "Gaining Entry")]
    public void An_unlocked_window_helps_only_where_there_is_no_alarm(string target, string nextStep)
    {
        // The 11 in 100 chance succeeds the first time it is rolled and fails the second. Both
        // targets get the same dice, so the different next step comes from the target.
        game.Dice.FixChance(11, 100, true, false).FixChance(76, 100, true);
        Approach("Rob a House", target);

        game.Press("Window");

        Assert.Equal(nextStep, game.Dialog?.Title);
    }

    [Theory]
    [InlineData("Rob a House", "Mansion", 26, "the property alarm")]
    [InlineData("Rob a Shop", "Betting Shop", 51, "the betting shop alarm")]
    public void Ignoring_an_alarm_can_bring_the_police(string crime, string target, int sensitivity, string alarm)
    {
        game.Dice.FixChance(76, 100, true).FixChance(sensitivity, 100, true);
        Approach(crime, target);
        // Fixed only after Approach, because pressing Rob on a house rolls a 1 in 3 chance of its
        // own for a parked car and would use this result up.
        game.Dice.FixChance(1, 3, true);

        game.Press("Door", "Continue");

        Assert.EndsWith($"in response to {alarm}.\n\nI was arrested for burglary.", game.Log);
    }

    [Theory]
    [InlineData(59, "Sneaker")]
    [InlineData(29, "Arrested!")]
    public void The_fit_stay_hidden_and_the_unfit_are_caught(int fitness, string outcome)
    {
        game.Player.fitness = fitness;
        MeetSomeone("Rob a House", "Cottage");
        // The upper bound falls by one with each draw, 14, 13 and 12, as when a picked place
        // leaves the list. Index 0 can therefore come up three times and still give three
        // different buttons.
        game.Dice.Fix(0, 14, 0).Fix(0, 13, 0).Fix(0, 12, 0).Fix(0, 2, 0);

        game.Press("Hide");
        Assert.Equal(["Under The Bed", "In a Garage", "In a Cupboard"], game.Dialog!.Buttons.Select(button => button.Text));
        game.Press("In a Garage");

        Assert.Contains("I decided to hide.\n\nI tried to hide in a garage.", game.Log);
        Assert.Equal(outcome, game.Dialog?.Title);
    }

    [Theory]
    [InlineData("Rob a House", "Cottage", true, true)]
    [InlineData("Rob a House", "Cottage", false, false)]
    [InlineData("Rob a Shop", "Bakery", true, false)]
    public void A_caught_thief_is_beaten_unless_it_is_their_own_turn_to_be_burgled(string crime, string target, bool hasHouse, bool burgled)
    {
        (game.Player.fitness, game.Player.houses) = (0, hasHouse ? [Homes.Cottage] : []);
        MeetSomeone(crime, target);
        // With fitness at 0 the hiding fails, as it already does at 29. The same dice serve all
        // cases, so only the crime and owning a house decide between a beating and a burglary.
        game.Dice.Fix(0, 2, 2).FixChance(1, 2, true);

        game.Press("Hide");
        // The hiding places are drawn at random here, so the test presses whichever comes first.
        game.Press(game.Dialog!.Buttons[0].Text);

        Assert.Equal((burgled, burgled ? 0 : 1), (game.DialogTitles.Contains("Intruders!"), game.Player.amountOfFights));
    }

    [Fact]
    public void Nobody_is_home_while_the_owners_are_on_holiday()
    {
        game.Dice.FixChance(6, 100, true);
        Approach("Rob a House", "Cottage");
        // These are the dice with which MeetSomeone produces an occupant. Only the 6 in 100 chance
        // fixed before Approach keeps the house empty.
        game.Dice.FixChance(1, 3, true, false).FixChance(1, 8, true);

        game.Press("Door");

        Assert.Equal("Watch", game.Dialog?.Title);
    }

    [Theory]
    [InlineData(false, 599, "Money shower")]
    [InlineData(true, 0, "Arrested!")]
    public void A_hold_up_pays_unless_the_panic_button_is_pressed(bool panic, long takings, string outcome)
    {
        MeetSomeone("Rob a Shop", "Bakery");
        // The second 1 in 3 result is the panic button. The takings are fixed at 599, the top of
        // their range, so a balance of 0 shows that an arrest pays nothing.
        game.Dice.FixChance(1, 3, false, panic).Fix(50, 599, 599);

        game.Press("Hold Up", "Grab Cash");

        Assert.Equal((takings, outcome), (game.Player.bankBalance, game.Dialog?.Title));
    }

    private void Approach(string crime, string target)
    {
        game.Press(crime);
        game.Select(target);
        game.Press("Rob");
    }

    /// <summary>
    /// Needs a target whose door opens without an alarm, such as the Cottage or the Bakery, or
    /// "Look Around" is not offered. The dice are fixed after Approach for the reason given in the
    /// alarm test.
    /// </summary>
    private void MeetSomeone(string crime, string lowSecurityTarget)
    {
        Approach(crime, lowSecurityTarget);
        game.Dice.FixChance(1, 3, true, false).FixChance(1, 8, true);
        game.Press("Door", "Look Around");
    }
}
