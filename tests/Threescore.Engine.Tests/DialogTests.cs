using Threescore.Engine.Dialogs;

namespace Threescore.Engine.Tests;

public sealed class DialogTests
{
    private readonly DialogStack stack = new();
    private int answers;

    [Fact]
    public void A_dialog_is_answered_once_and_leaves_open_what_its_answer_opened()
    {
        var first = stack.Show(new Dialog("First", "", "Go", new Choice("Go", () => stack.Show(Dialog.Alert($"Answer {++answers}", "")))));

        first.Buttons[0].Press();
        first.Buttons[0].Press();

        Assert.Equal(["Answer 1"], stack.Open.Select(dialog => dialog.Title));
    }

    [Fact]
    public void A_dialog_whose_subject_has_gone_closes_without_acting()
    {
        var hasPet = true;
        var dialog = stack.Show(new Dialog("Vet", "", "Pay", new Choice("Pay", () => answers++)).While(() => hasPet));

        hasPet = false;
        dialog.Buttons[0].Press();

        Assert.Equal((null, 0), (stack.Top, answers));
    }

    [Fact]
    public void A_refused_answer_keeps_the_dialog_but_one_that_throws_does_not()
    {
        var dialog = stack.Show(new Dialog("Form", "", "Send", Choice.Try("Send", () => answers++ == 0 ? false : throw new IOException())));

        dialog.Buttons[0].Press();
        Assert.Same(dialog, stack.Top);

        Assert.Throws<IOException>(dialog.Buttons[0].Press);
        Assert.Null(stack.Top);
    }

    // A label ending in "!" is a fateful answer, one ending in "*" acts; the rest only close.
    [Theory]
    [InlineData("Yes", false, "Yes*,No", "Yes", "Yes", "No")]
    [InlineData("", false, "Yes*,No", null, null, "No")]
    [InlineData("", false, "Close", "Close", "Close", "Close")]
    [InlineData("Yes", true, "Yes*,No", null, null, "No")]
    [InlineData("", true, "Close", null, null, "Close")]
    [InlineData("No", false, "Yes!,No", "No", "No", "No")]
    [InlineData("Yes", false, "Yes!,No", "No", "No", "No")]
    [InlineData("", false, "Jump!", null, null, null)]
    [InlineData("Date", false, "Date*,Cancel", "Date", "Date", "Cancel")]
    [InlineData("Leave It", false, "Argue!,Leave It", "Leave It", "Leave It", "Leave It")]
    [InlineData("", false, "Hide*,Run,Fight*", null, null, "Run")]
    [InlineData("", false, "Myself,Grant*,Nothing", null, null, null)]
    [InlineData("", false, "Yes*,No!", null, null, null)]
    public void Enter_gives_the_accented_answer_and_Esc_the_refusal_but_neither_a_fateful_one(
        string defaultButton, bool isDeliberate, string labels, string? accented, string? enter, string? escape)
    {
        var choices = labels.Split(',').Select(label => label[^1] switch
        {
            '!' => new Choice(label[..^1], () => { }).Fateful(),
            '*' => new Choice(label[..^1], () => { }),
            _ => Choice.Close(label),
        });
        var dialog = new Dialog("Ask", "", defaultButton, choices);
        dialog = isDeliberate ? dialog.Deliberate() : dialog;
        dialog.Refresh();

        Assert.Equal((accented, enter, escape), (dialog.DefaultButton?.Text, dialog.EnterButton?.Text, dialog.EscapeButton?.Text));
    }
}
