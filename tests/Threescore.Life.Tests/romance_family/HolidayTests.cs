/*
 * Checks the holiday form and what becomes of the trips booked on it, with the result of a trip
 * set by a fixed roll from 0 to 99. The constructor gives the player plenty of money and a single
 * possible destination, so a test need only choose such things as class, year and companions.
 * Pressing Book Holiday pays and stores the trip; one for this year is taken at once, while a
 * later one waits for HolidayCheck after Player.age has reached its year.
 */
namespace Threescore.Life.Tests;

public sealed class HolidayTests : IDisposable
{
    private readonly TestGame game = new();

    public HolidayTests()
    {
        game.Dice.OtherChances = false;
        Player.bankBalance = 1_000_000;
        StayIn("France");
    }

    private You Player => game.Player;

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_price_follows_the_class_and_the_living_companions()
    {
        TravelIn(2050);
        game.AddPartner();
        game.AddChild(4);
        game.AddChild(6);
        game.AddChild(8).death("a fall");
        // Closes what the death brought up, so the next presses reach the menu.
        game.Scene.Dialogs.CloseAll();
        game.Press("Personal", "Holiday");

        game.Select("Cruise");
        Assert.Contains("Holiday Cost: 1,577", game.Shown);
        game.Select("Space Travel");
        Assert.Contains("Holiday Cost: 150,261", game.Shown);

        game.Select("Economy");
        game.Find<Spinner>("Hotel rating (stars)").Choose(2);
        // ToList fixes the set of toggles before the first flip, so a change to the form can't
        // upset the loop.
        game.Controls.OfType<Toggle>().ToList().ForEach(invitation => invitation.Flip());
        game.Press("Book Holiday");

        Assert.Contains("I booked a holiday to France.\n\nMy family is coming with me.", game.Log);
        Assert.Equal((1_000_000 - 1_174, 60), (Player.bankBalance, Player.relationshipStability));
    }

    [Fact]
    public void Only_what_exists_is_offered_and_only_what_is_affordable_is_booked()
    {
        StayIn("Austria");
        TravelIn(2024);
        Player.bankBalance = 510;

        game.Press("Personal", "Holiday", "Book Holiday", "Okay");

        Assert.Equal(TravelClass.Flights, game.Find<Dropdown<string>>().Rows.Select(row => row.Text));
        Assert.Empty(game.Controls.OfType<Toggle>());
        Assert.Empty(Player.holidays);
    }

    /// <summary>
    /// The same roll means different things by class: 91 loses the luggage in economy but only
    /// brings bad weather on a cruise. Happiness starts at 50, so a fantastic trip ends at 75, a
    /// small trouble at 47 and lost luggage at 40.
    /// </summary>
    [Theory]
    [InlineData("Premium Economy", 75, "I had a fantastic holiday in France.", 25)]
    [InlineData("Economy", 76, "I had an okay holiday in France.\nMy flight was delayed for 3 hours.", -3)]
    [InlineData("Economy", 91, "My luggage was lost.", -10)]
    [InlineData("Business", 90, "I had a fantastic holiday in France.", 25)]
    [InlineData("Business", 95, "My flight was delayed for 3 hours.", -3)]
    [InlineData("First Class", 99, "My luggage was lost.", -10)]
    [InlineData("Space Travel", 90, "I booked a flight into space.\n\nI had a fantastic flight into space.", 25)]
    [InlineData("Space Travel", 95, "Takeoff was delayed for 3 hours.", -3)]
    [InlineData("Space Travel", 96, "My luggage was sucked out of the rocket.", -10)]
    [InlineData("Cruise", 91, "I had an okay cruise to France.\nThe weather was bad.", -3)]
    [InlineData("Cruise", 98, "There were frequent power outages.", -3)]
    public void A_trip_turns_out_by_its_class(string travelClass, int roll, string ending, int happiness)
    {
        TravelIn(2050);
        // The first range picks the outcome, and the second gives the 3 hours of delay.
        game.Dice.Fix(0, 99, roll).Fix(1, 14, 3);

        game.Press("Personal", "Holiday");
        game.Select(travelClass);
        game.Press("Book Holiday");

        Assert.EndsWith(ending, game.Log);
        Assert.Equal(50 + happiness, Player.happiness);
    }

    [Theory]
    [InlineData(2)]
    [InlineData(5)]
    public void Every_trip_paid_for_is_taken_once_even_after_its_year(int yearsUntilFree)
    {
        // A roll of 0 makes each trip a good one, worth 25: two of them lift happiness from 50 to
        // 100.
        game.Dice.Fix(0, 99, 0);
        for (var trip = 0; trip < 2; trip++)
        {
            game.Press("Personal", "Holiday");
            game.Find<Spinner>("Years from now").Choose(2);
            game.Press("Book Holiday");
        }

        Assert.Equal((50, MenuTab.Events), (Player.happiness, game.Scene.Menu.ActiveTab));
        // In the second case the player is three years past the date of both trips, which are
        // still owed.
        Player.age += yearsUntilFree;
        game.Do(game.Scene.Holidays.HolidayCheck);
        game.Do(game.Scene.Holidays.HolidayCheck);

        Assert.Equal(100, Player.happiness);
    }

    [Fact]
    public void A_sinking_drowns_those_aboard_and_nobody_else()
    {
        var (partner, child) = (game.AddPartner(), game.AddChild(5));
        // 99 sinks the cruise. The chance to swim ashore isn't fixed, so it stays false and the
        // player drowns.
        game.Dice.Fix(0, 99, 99);

        game.Press("Personal", "Holiday");
        game.Select("Cruise");
        game.Find<Toggle>("Invite your children").Flip();
        game.Press("Book Holiday");

        Assert.StartsWith("drowning because the cruise ship", Player.causeOfDeath);
        Assert.Equal((Player.causeOfDeath, true), (child.causeOfDeath, partner.alive));
    }

    [Fact]
    public void One_who_swims_ashore_from_a_sinking_is_widowed()
    {
        var partner = game.AddPartner(status: RelationshipStatus.Married);
        // The same sinking, but 4 in 100 is the chance to reach the shore, and here it comes true
        // for the player while the invited partner drowns.
        game.Dice.Fix(0, 99, 99).FixChance(4, 100, true);

        game.Press("Personal", "Holiday");
        game.Select("Cruise");
        game.Find<Toggle>("Invite your partner").Flip();
        game.Press("Book Holiday");

        Assert.Equal((true, true, RelationshipStatus.Widowed), (Player.alive, partner.IsDead, Player.relationshipStatus));
        Assert.Contains("I managed to swim ashore", game.Log);
    }

    [Fact]
    public void A_sinking_spares_a_new_partner_who_was_not_booked()
    {
        game.AddPartner();
        game.Dice.Fix(0, 99, 99).FixChance(4, 100, true);
        game.Press("Personal", "Holiday");
        game.Select("Cruise");
        game.Find<Spinner>("Years from now").Choose(1);
        game.Find<Toggle>("Invite your partner").Flip();
        game.Press("Book Holiday");

        // The booked partner is replaced before the ship sails, and the place on board must not
        // pass to the next one.
        var next = game.AddPerson(30);
        game.Do(() => game.Scene.Romance.getCheatingPartner(next));
        Player.age++;
        game.Do(game.Scene.Holidays.HolidayCheck);

        Assert.Equal((next, true), (Player.partner, next.alive));
        Assert.Contains("I managed to swim ashore", game.Log);
    }

    [Fact]
    public void Enter_books_the_trip_unless_a_cruise_sails_this_year_and_never_throws_the_form_away()
    {
        game.Press("Personal", "Holiday");
        var yearsAhead = game.Find<Spinner>("Years from now");
        Assert.Equal("Book Holiday", EnterGives());

        game.Select("Cruise");
        // A cruise sailing this year can kill the player on the press that books it, so Enter
        // gives nothing until a later year is chosen.
        Assert.Null(EnterGives());
        game.Do(() => yearsAhead.Choose(1));
        Assert.Equal("Book Holiday", EnterGives());

        game.Do(() => yearsAhead.Choose(0));
        game.Select("Economy");
        game.Do(game.Dialog!.EnterButton!.Press);

        Assert.Contains("I booked a holiday to France.", game.Log);
        Assert.Single(Player.holidays);
    }

    [Fact]
    public void A_cruise_still_due_from_a_year_in_prison_sails_with_the_next_booking_so_Enter_books_none()
    {
        game.Press("Personal", "Holiday");
        game.Select("Cruise");
        game.Do(() => game.Find<Spinner>("Years from now").Choose(1));
        game.Press("Book Holiday");
        Player.prisoner = true;
        Player.age++;
        // In prison the check leaves the trip untaken, and it stays due after release.
        game.Do(game.Scene.Holidays.HolidayCheck);
        Player.prisoner = false;

        game.Press("Personal", "Holiday");
        // No cruise is selected on this form. The one still due sails as soon as a booking is
        // made, so its danger alone takes the Enter button away.
        Assert.Null(EnterGives());
        game.Dice.Fix(0, 99, 99);
        game.Press("Book Holiday");

        Assert.StartsWith("drowning because the cruise ship", Player.causeOfDeath);
    }

    // What Enter gives on the form as it is now, which is what wears the accent.
    private string? EnterGives()
    {
        game.Do(() => { });
        var dialog = game.Dialog!;
        // SingleOrDefault throws if two buttons are accented and gives null if none is, which must
        // then match a missing Enter button.
        Assert.Equal(dialog.EnterButton, dialog.Buttons.SingleOrDefault(button => button.Accented));
        return dialog.EnterButton?.Text;
    }

    private void TravelIn(int year)
    {
        game.Scene.Year.currentYear = year;
        game.Scene.Year.InitialUnlockCheck();
    }

    // A country that lets nobody leave is the only destination on offer.
    private void StayIn(string country) => Player.CountryLivingIn = game.Country(country) with { allowCitizenLeave = false };
}
