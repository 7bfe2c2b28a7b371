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

    [Theory]
    [InlineData("Yes", false, "Yes,No", "Yes")]
    [InlineData("", false, "Yes,No", null)]
    [InlineData("", false, "Close", "Close")]
    [InlineData("Yes", true, "Yes,No", null)]
    [InlineData("", true, "Close", null)]
    public void Enter_answers_with_the_default_or_a_lone_button_unless_the_answer_must_be_chosen(
        string defaultButton, bool isDeliberate, string labels, string? pressed)
    {
        var dialog = new Dialog("Ask", "", defaultButton, labels.Split(',').Select(Choice.Close));
        dialog = isDeliberate ? dialog.Deliberate() : dialog;
        dialog.Refresh();

        Assert.Equal(pressed, dialog.EnterButton?.Text);
        Assert.Equal(defaultButton is "" ? null : defaultButton, dialog.DefaultButton?.Text);
    }
}
