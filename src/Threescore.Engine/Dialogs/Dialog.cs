using Threescore.Engine.Controls;

namespace Threescore.Engine.Dialogs;

/// <summary>
/// A title, a message and the buttons to answer with. A form derives from it, adds its controls, which show between the message and
/// the buttons, and then calls <see cref="Offer"/>.
/// </summary>
/// <remarks>
/// The dialog, not its caller, keeps Enter from ending or hurting the life. The caller names the default it means, and Enter gives
/// it while it is harmless. While it is fateful, a question gives Enter its declining answer, which Esc gives, if that is harmless,
/// and a form gives Enter nothing, so that Enter never throws away what the player has filled in. The accent is on what Enter gives.
/// </remarks>
public class Dialog : Column
{
    private readonly List<Func<bool>> conditions = [];
    private (string Default, Choice[] All) offered = ("", []);
    private bool answered;
    private bool isDeliberate;

    public Dialog(string title, string message, string defaultButton, params IEnumerable<Choice> choices)
        : this(title, message) => Offer(defaultButton, choices);

    /// <exception cref="ArgumentException">The title is blank: every dialog says what it is about before it says anything else.</exception>
    protected Dialog(string title, string message)
    {
        ArgumentException.ThrowIfNullOrWhiteSpace(title);
        Title = title;

        // A space at either end of a line is never meant, and would set it apart from the lines around it.
        Message = string.Join('\n', message.Split('\n').Select(line => line.Trim(' ')));
    }

    public string Title { get; }

    public string Message { get; }

    public IReadOnlyList<Button> Buttons { get; private set; } = [];

    /// <summary>
    /// What Enter presses unless a button has the focus: the default while it is harmless, or else on a question the declining answer;
    /// with no default, the only button. Never a fateful answer, and nothing on a deliberate dialog. Marks are read afresh.
    /// </summary>
    public Button? EnterButton => ButtonOf(ForEnter());

    /// <summary>
    /// What Esc presses: the answer marked <see cref="Choice.Declining"/>, or else the one answer that only closes, as "No", "Ignore"
    /// or "Run" does; nothing while that answer is fateful.
    /// </summary>
    public Button? EscapeButton => ButtonOf(WayOut());

    /// <summary>Whether any answer may end, replace or hurt the life, as its mark reads now.</summary>
    public bool IsFateful => Array.Exists(offered.All, choice => choice.IsFateful);

    public bool IsEssential { get; private set; }

    public bool IsClosed => answered || !conditions.TrueForAll(holds => holds());

    public override IEnumerable<Control> Children => Items.Concat(Buttons);

    // A form holds what the player has entered, which no answer but its own should take from them by Enter.
    private bool IsForm => Items.Count > 0;

    // A form that says what is wrong with a field cannot be confirmed as it stands, so Enter would do nothing.
    private bool IsComplaining => Items.SelectMany(item => item.Shown()).OfType<TextField>().Any(input => input.Complaint.Length > 0);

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
        return this;
    }

    /// <summary>Whether that button's answer may end, replace or hurt the life, as its mark reads now.</summary>
    public bool IsFatefulAnswer(Button button) => Buttons.Contains(button) && button.IsFateful;

    public void Close() => answered = true;

    /// <summary>Sets the buttons, and names the default that Enter gives while it is harmless.</summary>
    /// <exception cref="InvalidOperationException">More than one answer is marked as the one that declines.</exception>
    protected void Offer(string defaultButton, params IEnumerable<Choice> choices)
    {
        offered = (defaultButton, [.. choices]);
        if (offered.All.Count(choice => choice.IsDeclining) > 1)
        {
            throw new InvalidOperationException($"\"{Title}\" marks more than one answer as the one that declines.");
        }

        Buttons = [.. offered.All.Select(ButtonFor)];
    }

    private Choice? ForEnter() => isDeliberate ? null : Array.Find(offered.All, choice => choice.Label == offered.Default) switch
    {
        _ when IsComplaining => null,
        { IsFateful: false } named => named,
        not null => IsForm ? null : WayOut(),
        null => offered.All is [{ IsFateful: false } only] ? only : null,
    };

    private Button ButtonFor(Choice choice) => new(choice.Label, () => Answer(choice))
    {
        AccentedWhen = () => ForEnter() == choice,
        FatefulWhen = () => choice.IsFateful,
    };

    // The declining answer is found by its meaning, never by its label; while it may cost something, Esc gives nothing at all.
    private Choice? WayOut()
    {
        var closing = Array.FindAll(offered.All, choice => choice.OnlyCloses);
        var declining = Array.Find(offered.All, choice => choice.IsDeclining) ?? (closing is [var only] ? only : null);
        return declining is { IsFateful: false } ? declining : null;
    }

    private Button? ButtonOf(Choice? choice) => choice is null ? null : Buttons[Array.IndexOf(offered.All, choice)];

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
