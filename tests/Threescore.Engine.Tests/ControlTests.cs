/*
 * Tries out the controls in code, with no window: each test builds its own, then refreshes, types,
 * chooses or presses. State is mostly passed in as a delegate over a local variable, which the
 * test changes to see what follows at once and what waits for Refresh. Sheet is a bare page for
 * the test of the Enter button.
 */
using Threescore.Engine.Controls;

namespace Threescore.Engine.Tests;

public sealed class ControlTests
{
    [Fact]
    public void Nothing_is_read_inside_a_hidden_control_and_nothing_pressed_inside_a_disabled_one()
    {
        // Both controls fail the test if they are reached. The conditions sit on the cards around
        // them, so this also shows that a card's state governs what is inside it.
        var button = new Button("Go", () => Assert.Fail("The button was pressed."));
        var page = new Column(
            new Card(new Label(() => throw new InvalidOperationException("The label was read."))) { VisibleWhen = () => false },
            new Card(button) { EnabledWhen = () => false });

        page.Refresh();
        button.Press();

        Assert.DoesNotContain(page.Shown(), control => control is Label);
    }

    [Fact]
    public void A_selection_follows_its_item_and_goes_with_it()
    {
        List<string> pets = ["cat", "dog", "hen"];
        // Identity makes "dog" and "DOG" the same item, so the choice made at index 1 is found
        // again at index 0 of the new list, without a refresh.
        var list = new ListView<string>(() => pets, pet => pet) { Identity = pet => pet.ToUpperInvariant() };
        list.Refresh();
        list.Choose(1);

        pets = ["DOG", "hen"];
        Assert.Equal("DOG", list.Selected);

        pets = ["hen"];
        Assert.Null(list.Selected);
    }

    /// <summary>
    /// The bounds are 0 and 5,000, so 5001 is refused. The last row is too large for a long and
    /// must give null, not an overflow error.
    /// </summary>
    [Theory]
    [InlineData(" 1,200 ", 1_200L)]
    [InlineData("ten", null)]
    [InlineData("-1", null)]
    [InlineData("1.5", null)]
    [InlineData("5001", null)]
    [InlineData("99999999999999999999", null)]
    public void A_field_gives_only_whole_numbers_in_bounds_and_otherwise_asks_for_the_keyboard(string typed, long? number)
    {
        var field = new TextField("Price");

        field.Type(typed);

        // RequireNumber must run before TakeFocusRequest, since refusing the text is what asks for
        // the focus; a tuple is evaluated from left to right.
        Assert.Equal((number, number is null), (field.RequireNumber(0, 5_000), field.TakeFocusRequest()));
    }

    [Fact]
    public void A_blank_field_that_is_required_says_why_until_it_is_filled()
    {
        var field = new TextField("Name") { WhenBlank = "Enter a name." };

        field.Type("  ");
        Assert.Equal((false, true, "Enter a name."), (field.Require(), field.TakeFocusRequest(), field.Complaint));

        field.Type("R");
        Assert.Equal("", field.Complaint);
        Assert.True(field.Require());
    }

    [Fact]
    public void A_fields_check_is_read_at_each_refresh_and_a_refusal_comes_before_it_until_the_field_is_filled()
    {
        var typed = "";
        // The check reads the local variable, not the field's text, so the test can change its
        // verdict without typing.
        var field = new TextField("Price") { WhenBlank = "Enter a price.", Check = () => typed == "lots" ? "Enter figures." : "" };
        Assert.Equal((true, false), (field.MayComplain, new TextField("Note").MayComplain));

        // The field is still blank, so this refusal is what the complaint shows, even after a
        // refresh in which the check objects too.
        field.Require();
        typed = "lots";
        field.Refresh();
        Assert.Equal("Enter a price.", field.Complaint);

        // Typing fills the field, which drops the refusal and brings up the check's own message
        // without a refresh.
        field.Type(typed);
        Assert.Equal("Enter figures.", field.Complaint);

        // Only the local variable changes here, so the old complaint stands until Refresh reads
        // the check again.
        typed = "5";
        Assert.Equal("Enter figures.", field.Complaint);
        field.Refresh();
        Assert.Equal("", field.Complaint);
    }

    [Fact]
    public void A_spinner_keeps_within_a_maximum_that_moves()
    {
        var daysInMonth = 31;
        // The maximum is a delegate, read again whenever the number is wanted: 99 is held to 31,
        // then to 28 once the month shortens, with no new choice.
        var day = new Spinner("Day", 1, () => daysInMonth);
        day.Choose(99);
        Assert.Equal(31, day.Number);

        daysInMonth = 28;
        Assert.Equal(28, day.Number);
    }

    [Fact]
    public void Enter_passes_over_a_page_button_while_it_is_fateful_and_its_accent_goes_with_it()
    {
        var risky = true;
        var apply = new Button("Apply", () => { }) { Accented = true, FatefulWhen = () => risky };
        var page = new Sheet(apply, new Button("Details", () => { }) { Accented = true });

        page.Refresh();
        // Both buttons were built as accented, but while Apply is fateful it loses its accent and
        // Enter moves on to Details.
        Assert.Equal(("Details", false), (page.EnterButton?.Text, apply.Accented));

        risky = false;
        page.Refresh();
        Assert.Equal(("Apply", true), (page.EnterButton?.Text, apply.Accented));
    }

    private sealed class Sheet : Page
    {
        public Sheet(params Control[] controls)
            : base("Sheet") => Add(controls);
    }
}
