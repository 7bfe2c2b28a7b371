using Threescore.Engine.Controls;

namespace Threescore.Engine.Dialogs;

/// <summary>
/// A title, a message and the buttons to answer with. A form derives from it, adds its controls, which show between the message and
/// the buttons, and then calls <see cref="Offer"/>.
/// </summary>
public class Dialog : Column
{
    // The answers that decline, one of which Esc gives.
    private static readonly string[] Refusals = ["No", "Cancel", "Close"];

    private readonly List<Func<bool>> conditions = [];
    private (string Default, Choice[] All) offered = ("", []);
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

    /// <summary>The accented button: the default, unless it is fateful or the dialog deliberate, for the accent is what Enter gives.</summary>
    public Button? DefaultButton => Buttons.FirstOrDefault(button => button.Accented);

    /// <summary>What Enter presses unless a button has the focus: the accented button, or else the only one. Never a fateful one.</summary>
    public Button? EnterButton => isDeliberate ? null : DefaultButton ?? (Buttons is [var only] && !offered.All[0].IsFateful ? only : null);

    /// <summary>
    /// What Esc presses: the answer that declines, or else the one answer that only closes, as "Ignore" or "Run" does; never a fateful one.
    /// </summary>
    public Button? EscapeButton
    {
        get
        {
            var harmless = Buttons.Zip(offered.All).Where(answer => !answer.Second.IsFateful).ToArray();
            var closing = harmless.Where(answer => answer.Second.OnlyCloses).ToArray();
            var refusal = Array.Find(harmless, answer => Refusals.Contains(answer.Second.Label)).First;
            return refusal ?? (closing is [var only] ? only.First : null);
        }
    }

    /// <summary>Whether any answer may end or replace the life.</summary>
    public bool IsFateful => Array.Exists(offered.All, choice => choice.IsFateful);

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

    /// <summary>Wants each answer to be chosen: Enter presses no button unless it has the focus, and none is accented.</summary>
    public Dialog Deliberate()
    {
        isDeliberate = true;
        Offer(offered.Default, offered.All);
        return this;
    }

    /// <summary>Whether that button's answer may end or replace the life.</summary>
    public bool IsFatefulAnswer(Button button) => offered.All.Where((_, index) => Buttons[index] == button).Any(choice => choice.IsFateful);

    public void Close() => answered = true;

    /// <summary>Sets the buttons. A fateful default is refused: where each answer is fateful, nothing is the default.</summary>
    protected void Offer(string defaultButton, params IEnumerable<Choice> choices)
    {
        offered = (defaultButton, [.. choices]);
        Buttons = [.. offered.All.Select(choice => ButtonFor(choice, isDefault: choice.Label == defaultButton))];
    }

    private Button ButtonFor(Choice choice, bool isDefault) =>
        new(choice.Label, () => Answer(choice)) { Accented = isDefault && !choice.IsFateful && !isDeliberate };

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
