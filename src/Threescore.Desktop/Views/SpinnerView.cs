/*
 * Edits a number by typing, by arrow and page keys, or by a minus and a plus button that repeat
 * while held. Each way ends in number.Choose, sent through context.Send, and OnSync then writes
 * the resulting value back into the editor. The flag isUnfinished holds that write back while the
 * player is still typing.
 */
using Microsoft.Xna.Framework.Input;
using Threescore.Desktop.Input;
using Threescore.Desktop.Layouts;
using Threescore.Desktop.Widgets;
using Threescore.Engine;
using Threescore.Engine.Controls;

namespace Threescore.Desktop.Views;

internal sealed class SpinnerView : View, IKeyTarget
{
    private static readonly TimeSpan HoldDelay = TimeSpan.FromSeconds(0.5);
    private static readonly TimeSpan HoldInterval = TimeSpan.FromSeconds(0.05);

    private readonly NumberControl number;
    private readonly ViewContext context;
    private readonly TextBlock caption;
    private readonly Editor editor;
    private readonly Pressable minus;
    private readonly Pressable plus;

    // True while the editor holds what may yet become a number within bounds, as "1" does on the way to "18".
    private bool isUnfinished;

    public SpinnerView(NumberControl number, ViewContext context)
        : base(number)
    {
        (this.number, this.context) = (number, context);
        caption = new TextBlock(context.Theme, context.Theme.Caption);
        editor = new Editor(context.Theme, OnTyped);
        // Gaining or losing the focus drops unfinished text and shows the number's real value.
        editor.KeyboardFocusChanged += (_, _) => ShowValue();
        minus = StepButton(Icon.Minus, -1);
        plus = StepButton(Icon.Plus, 1);

        var field = new Field(context.Theme, editor);
        var line = new Box(new LineLayout(field, context.Metrics.Px(4)), minus, field, plus);
        Hold(new ColumnLayout(context.Metrics.Px(4)), caption, line);
    }

    public bool TakeKey(KeyPress press)
    {
        var steps = press.Key switch
        {
            Keys.Up => 1,
            Keys.Down => -1,
            Keys.PageUp => 10,
            Keys.PageDown => -10,
            _ => 0,
        };
        if (steps != 0)
        {
            Step(steps);
        }

        return steps != 0;
    }

    protected override void OnSync()
    {
        caption.Text = number.Caption;
        // View.Sync sets this view's Enabled before it calls OnSync, so a disabled control
        // disables both buttons, and a bound only its own.
        minus.Enabled = Enabled && number.Value > number.Min;
        plus.Enabled = Enabled && number.Value < number.Max;
        if (!isUnfinished)
        {
            ShowValue();
        }
    }

    private void ShowValue()
    {
        isUnfinished = false;
        editor.Show($"{number.Value}");
    }

    private void OnTyped(string text)
    {
        var isNumber = Int128.TryParse(text, out var typed);
        // With a Min of 18, "1" is kept for more digits, while "25" is complete and gives way to
        // the number's value at the next sync. An empty text or a lone "-" is kept too; other text
        // that is no number is overwritten.
        isUnfinished = isNumber ? typed >= 0 && typed < number.Min : text is "" or "-";
        // Int128 still parses numbers too long for a long, which then saturate; text that is no
        // number chooses the present value again.
        context.Send(() => number.Choose(isNumber ? long.CreateSaturating(typed) : number.Value));
    }

    private void Step(int steps)
    {
        isUnfinished = false;
        // The value is read when the action runs, so steps sent before it add up.
        context.Send(() => number.Choose(number.Value.Plus(number.Step.Times(steps))));
    }

    private Pressable StepButton(Icon icon, int direction)
    {
        var glyph = new Glyph(context.Theme, icon, context.Metrics.Px(18), context.Colours.Text);
        var button = new Pressable(context.Theme, context.Colours.Button, glyph, () => Step(direction))
        {
            Width = context.Metrics.HitSize,
            AcceptsKeyboardFocus = false,
        };
        button.TouchDown += (_, _) => RepeatWhileHeld(button, direction);
        return button;
    }

    private void RepeatWhileHeld(Pressable button, int direction)
    {
        var wait = HoldDelay;
        context.Animations.Start(elapsed =>
        {
            // Reaching a bound disables the button at a sync, which ends the repeating as letting
            // go does.
            var isHeld = button.IsPressed && button.Enabled;
            wait -= elapsed;
            if (isHeld && wait <= TimeSpan.Zero)
            {
                // The first repeat comes after 0.5 seconds, later ones 0.05 apart, with at most
                // one step per call however long it took.
                wait = HoldInterval;
                Step(direction);
            }

            return isHeld;
        });
    }
}
