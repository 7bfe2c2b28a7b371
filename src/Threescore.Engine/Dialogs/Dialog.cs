using Threescore.Engine.Controls;

namespace Threescore.Engine.Dialogs;

/// <summary>
/// A title, a message and the buttons to answer with. A form derives from it, adds its controls, which show between the message and
/// the buttons, and then calls <see cref="Offer"/>.
/// </summary>
public class Dialog : Column
{
    private readonly List<Func<bool>> conditions = [];
    private bool answered;
    private bool isDeliberate;

    public Dialog(string title, string message, string defaultButton, params IEnumerable<Choice> choices)
        : this(title, message) => Offer(defaultButton, choices);

    protected Dialog(string title, string message)
    {
        Title = title;
        Message = message;
    }

    public string Title { get; }

    public string Message { get; }

    public IReadOnlyList<Button> Buttons { get; private set; } = [];

    /// <summary>The accented button.</summary>
    public Button? DefaultButton => Buttons.FirstOrDefault(button => button.Accented);

    /// <summary>What Enter presses unless a button has the focus: the accented button, or else the only one.</summary>
    public Button? EnterButton => isDeliberate ? null : DefaultButton ?? (Buttons is [var only] ? only : null);

    public bool IsEssential { get; private set; }

    public bool IsClosed => answered || !conditions.TrueForAll(holds => holds());

    public override IEnumerable<Control> Children => Items.Concat(Buttons);

    public static Dialog Alert(string title, string message) => new(title, message, "Okay", Choice.Close("Okay"));

    /// <summary>Closes the dialog unanswered as soon as its subject has gone.</summary>
    public Dialog While(Func<bool> subjectIsPresent)
    {
        conditions.Add(subjectIsPresent);
        return this;
    }

    /// <summary>Marks a dialog whose loss would lose something for good; <see cref="DialogStack.CloseInessential"/> spares it.</summary>
    public Dialog Essential()
    {
        IsEssential = true;
        return this;
    }

    /// <summary>
    /// Wants each answer to be chosen, as one that ends or replaces the life must be: Enter presses no button unless it has the focus,
    /// and the default keeps its accent.
    /// </summary>
    public Dialog Deliberate()
    {
        isDeliberate = true;
        return this;
    }

    public void Close() => answered = true;

    protected void Offer(string defaultButton, params IEnumerable<Choice> choices) =>
        Buttons = [.. choices.Select(choice => ButtonFor(choice, isDefault: choice.Label == defaultButton))];

    private Button ButtonFor(Choice choice, bool isDefault) => new(choice.Label, () => Answer(choice)) { Accented = isDefault };

    private void Answer(Choice choice)
    {
        if (!IsClosed)
        {
            // Closed first, so that an answer that throws cannot trap the player in its dialog.
            answered = true;
            answered = choice.Answer();
        }
    }
}
