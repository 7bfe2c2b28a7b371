/*
 * Covers how an answer closes a dialog, when it is refused, and which answers Enter and Esc give.
 * Some tests show a dialog on the stack and press its buttons; others build one alone and read its
 * EnterButton and EscapeButton. Choices become buttons in the order given, and may be marked as
 * fateful or declining, for good or by a condition. The stack and the answer count start afresh in
 * each test, because xUnit makes a new instance each time. Form is a dialog with a field, for
 * cases where the field or the form itself limits Enter.
 */
using Threescore.Engine.Controls;
using Threescore.Engine.Dialogs;

namespace Threescore.Engine.Tests;

public sealed class DialogTests
{
    private readonly DialogStack stack = new();
    /// <summary>
    /// Goes up when an answer's action runs, which lets a test tell a press that acted from one
    /// that did nothing.
    /// </summary>
    private int answers;

    [Fact]
    public void A_dialog_is_answered_once_and_leaves_open_what_its_answer_opened()
    {
        // The count is part of the new dialog's title, so an action that ran twice would leave an
        // "Answer 2" behind.
        var first = stack.Show(new Dialog("First", "", "Go", new Choice("Go", () => stack.Show(Dialog.Alert($"Answer {++answers}", "")))));

        first.Buttons[0].Press();
        // The dialog has already closed, so this second press must have no effect.
        first.Buttons[0].Press();

        Assert.Equal(["Answer 1"], stack.Open.Select(dialog => dialog.Title));
    }

    [Theory]
    [InlineData("")]
    [InlineData(" \n")]
    public void A_dialog_cannot_be_built_without_a_title(string title)
    {
        Assert.Throws<ArgumentException>(() => Dialog.Alert(title, "You have moved back to your parents."));
        Assert.Throws<ArgumentException>(() => new Dialog(title, "Will you go?", "Yes", Choice.Close("Yes"), Choice.Close("No")));
    }

    [Fact]
    public void A_line_of_a_message_never_starts_or_ends_with_a_space()
    {
        // Only the spaces beside the line breaks and at the end go; the blank line between the
        // paragraphs stays.
        var dialog = Dialog.Alert("Drugs", "You have been offered a pipe. \n\n What will you do? ");

        Assert.Equal("You have been offered a pipe.\n\nWhat will you do?", dialog.Message);
    }

    [Fact]
    public void A_dialog_whose_subject_has_gone_closes_without_acting()
    {
        var hasPet = true;
        var dialog = stack.Show(new Dialog("Vet", "", "Pay", new Choice("Pay", () => answers++)).While(() => hasPet));

        // There is no refresh after this, so the press itself has to notice that the condition no
        // longer holds, close the dialog and skip the action.
        hasPet = false;
        dialog.Buttons[0].Press();

        Assert.Equal((null, 0), (stack.Top, answers));
    }

    [Fact]
    public void A_refused_answer_keeps_the_dialog_but_one_that_throws_does_not()
    {
        // The first press sees a count of 0 and returns false, which is a refusal; the second sees
        // 1 and throws.
        var dialog = stack.Show(new Dialog("Form", "", "Send", Choice.Try("Send", () => answers++ == 0 ? false : throw new IOException())));

        dialog.Buttons[0].Press();
        Assert.Same(dialog, stack.Top);

        // The exception reaches whoever pressed the button, yet the dialog is gone afterwards and
        // cannot block the player.
        Assert.Throws<IOException>(dialog.Buttons[0].Press);
        Assert.Null(stack.Top);
    }

    // A label ending in "!" is a fateful answer, one ending in "*" acts; the rest only close. A further "-" marks the answer that
    // declines. A form holds a field.
    [Theory]
    [InlineData("Yes", Kind.Question, "Yes*,No", "Yes", "No")]
    [InlineData("", Kind.Question, "Yes*,No", null, "No")]
    [InlineData("", Kind.Question, "Close", "Close", "Close")]
    [InlineData("Yes", Kind.Deliberate, "Yes*,No", null, "No")]
    [InlineData("", Kind.Deliberate, "Close", null, "Close")]
    [InlineData("Yes", Kind.Deliberate, "Yes!,No", null, "No")]
    [InlineData("Yes", Kind.Question, "Yes!,No", "No", "No")]
    [InlineData("Yes", Kind.Question, "Yes!,No*", null, null)]
    [InlineData("Yes", Kind.Question, "Yes!,No*-", "No", "No")]
    [InlineData("Go", Kind.Question, "Go*,Don't Go*-", "Go", "Don't Go")]
    [InlineData("Go", Kind.Question, "Go!,Don't Go*-", "Don't Go", "Don't Go")]
    [InlineData("Go", Kind.Question, "Go*,Don't Go!-", "Go", null)]
    [InlineData("Go", Kind.Question, "Go!,Don't Go!-,Later", null, null)]
    [InlineData("Hide", Kind.Question, "Hide!,Run,Stay-", "Stay", "Stay")]
    [InlineData("Date", Kind.Form, "Date!,Back Out*-", null, "Back Out")]
    [InlineData("Defect", Kind.Question, "Defect!,Cancel", "Cancel", "Cancel")]
    [InlineData("Argue", Kind.Question, "Argue!,Assault*,Leave It", "Leave It", "Leave It")]
    [InlineData("Clean", Kind.Question, "Clean!,Leave It!,Run to Safe Zone*", null, null)]
    [InlineData("Hide", Kind.Question, "Hide!,Run,Stay", null, null)]
    [InlineData("Jump", Kind.Question, "Jump!", null, null)]
    [InlineData("Yes", Kind.Question, "Yes!,No!", null, null)]
    [InlineData("", Kind.Question, "Hide*,Run,Fight*", null, "Run")]
    [InlineData("Date", Kind.Form, "Date*,Cancel", "Date", "Cancel")]
    [InlineData("Date", Kind.Form, "Date!,Cancel", null, "Cancel")]
    [InlineData("Date", Kind.Form, "Date!,Back Out", null, "Back Out")]
    public void Enter_gives_the_default_while_it_is_harmless_and_otherwise_a_question_gives_the_way_out_that_Esc_gives(
        string defaultButton, Kind kind, string labels, string? enter, string? escape)
    {
        // Take "Hide!,Run,Stay-" with Hide as the default. Hide is fateful, so Enter may not give
        // it; Run and Stay both only close, but Stay is marked, so both keys give Stay. Without
        // the "-" there are two equal ways out, and neither key gives anything.
        var choices = labels.Split(',').Select(label =>
        {
            // The "-" comes last, so it is noted and cut off before the final character is read as
            // a mark: "No*-" becomes "No*", an acting answer named "No".
            var declines = label.EndsWith('-');
            label = label.TrimEnd('-');
            var choice = label[^1] switch
            {
                '!' => new Choice(label[..^1], () => { }).Fateful(),
                '*' => new Choice(label[..^1], () => { }),
                _ => Choice.Close(label),
            };
            return declines ? choice.Declining() : choice;
        });
        // A form with a fateful default leaves Enter with nothing, where a question would turn to
        // the way out: "Date!,Cancel" gives null for Enter and Cancel for Esc.
        var dialog = kind == Kind.Form ? new Form(defaultButton, choices) : new Dialog("Ask", "", defaultButton, choices);
        // A deliberate dialog gives Enter nothing, even for a harmless default or a lone Close,
        // while Esc works as usual.
        dialog = kind == Kind.Deliberate ? dialog.Deliberate() : dialog;
        dialog.Refresh();

        // Esc gives the marked answer if it is harmless or, where none is marked, the only answer
        // that just closes. A marked answer that is fateful is not replaced by another: "Go!,Don't
        // Go!-,Later" gives Esc nothing, though Later would only close.
        Assert.Equal((enter, escape), (dialog.EnterButton?.Text, dialog.EscapeButton?.Text));
        // The accent must sit on the very button Enter gives. SingleOrDefault throws if two are
        // accented and gives null for none, which matches an Enter that gives nothing.
        Assert.Equal(dialog.EnterButton, dialog.Buttons.SingleOrDefault(button => button.Accented));
    }

    /// <summary>
    /// Two marks would leave it unclear which answer Esc should give, so the constructor refuses
    /// them and no such dialog can be shown.
    /// </summary>
    [Fact]
    public void A_question_marks_one_answer_at_most_as_the_one_that_declines() =>
        Assert.Throws<InvalidOperationException>(
            () => new Dialog("Ask", "", "", new Choice("No", () => { }).Declining(), Choice.Close("Never").Declining()));

    [Fact]
    public void A_declining_answer_whose_mark_follows_the_state_gives_Esc_only_while_it_is_harmless()
    {
        var costs = false;
        var dontGo = new Choice("Don't Go", () => { }).Fateful(() => costs).Declining();
        var dialog = new Dialog("Funeral", "", "Go", new Choice("Go", () => { }), dontGo);
        Assert.Same(dialog.Buttons[1], dialog.EscapeButton);

        // No refresh follows: the condition is read each time EscapeButton is asked for, so Esc
        // loses its answer at once.
        costs = true;
        Assert.Null(dialog.EscapeButton);
    }

    [Fact]
    public void A_form_whose_answer_is_fateful_for_what_it_holds_moves_Enter_and_the_accent_as_the_field_changes()
    {
        var risky = new Toggle("Cruise");
        var form = new Form("Book", [new Choice("Book", () => answers++).Fateful(() => risky.IsOn), Choice.Close("Cancel")], risky);
        var (book, cancel) = (form.Buttons[0], form.Buttons[1]);
        form.Refresh();
        Assert.Equal((book, true, false), (form.EnterButton, book.Accented, cancel.Accented));

        risky.Flip();
        form.Refresh();
        // Enter does not pass to Cancel here, because in a form a fateful default leaves it with
        // nothing.
        Assert.Equal((null, false, false), (form.EnterButton, book.Accented, cancel.Accented));

        risky.Flip();
        form.Refresh();
        // After the second flip Book is harmless again, and pressing what Enter gives runs its
        // action exactly once.
        form.EnterButton!.Press();
        Assert.Equal(1, answers);
    }

    [Fact]
    public void A_form_that_says_what_is_wrong_with_a_field_gives_Enter_nothing_and_wears_no_accent_until_it_is_put_right()
    {
        var typed = "";
        // The check goes by length: "7000" has four characters and is refused, while "700" has
        // three and passes.
        var quantity = new TextField("Quantity") { Check = () => typed.Length > 3 ? "That is more than the business has." : "" };
        var form = new Form("Create", [Choice.Try("Create", () => ++answers > 0), Choice.Close("Back Out")], quantity);
        var create = form.Buttons[0];
        form.Refresh();
        Assert.Equal((create, true), (form.EnterButton, create.Accented));

        (typed, quantity.Text) = ("7000", "7000");
        form.Refresh();
        // Create is not fateful, yet the field's complaint alone takes Enter and the accent from
        // it. Esc still gives Back Out, so the player can leave without correcting the field.
        Assert.Equal((null, false, "Back Out"), (form.EnterButton, form.Buttons.Any(button => button.Accented), form.EscapeButton?.Text));

        (typed, quantity.Text) = ("700", "700");
        form.Refresh();
        Assert.Equal((create, true), (form.EnterButton, create.Accented));
    }

    /// <summary>
    /// Has to be public because a public test method takes it as a parameter.
    /// </summary>
    public enum Kind
    {
        Question,
        Deliberate,
        Form,
    }

    private sealed class Form : Dialog
    {
        public Form(string defaultButton, IEnumerable<Choice> choices, Control? field = null)
            : base("Form", "")
        {
            // The rows of the table bring no field of their own, so a plain toggle stands in and
            // the dialog still counts as a form.
            Add(field ?? new Toggle("Field"));
            Offer(defaultButton, choices);
        }
    }
}
