using Microsoft.Xna.Framework.Input;
using Myra.Graphics2D.UI;
using Threescore.Desktop.Input;
using Threescore.Desktop.Styling;

namespace Threescore.Desktop.Widgets;

/// <summary>One line of text to edit, bare of any frame.</summary>
internal sealed class Editor : TextBox, IKeyTarget
{
    private readonly Theme theme;
    private readonly Action<string> edited;

    public Editor(Theme theme, Action<string> edited)
        : base(styleName: null)
    {
        this.theme = theme;
        this.edited = edited;
        Text = "";
        Font = theme.Fonts.Text(theme.Body.Size);
        Cursor = new Caret(theme);
        VerticalAlignment = VerticalAlignment.Center;

        // The caret stands just before its place, in room of its own, or it would cover the side of a glyph such as "1".
        Padding = new Thickness(Caret.WidthIn(theme) + 1, 0, 0, 0);

        // A steady caret lets an idle window sleep.
        BlinkIntervalInMs = int.MaxValue;
    }

    public int MaxLength { get; init; } = int.MaxValue;

    /// <summary>Replaces the text, leaving the caret as near as it can to where it was.</summary>
    public void Show(string text)
    {
        if (Text != text)
        {
            var caret = IsKeyboardFocused ? Math.Min(CursorPosition, text.Length) : 0;
            Text = text;
            CursorPosition = caret;
        }
    }

    public void MoveCaretToEnd() => OnKeyDown(Keys.End);

    public bool TakeKey(KeyPress press)
    {
        if (press.Key is Keys.Tab or Keys.Enter or Keys.Escape or Keys.Up or Keys.Down or Keys.PageUp or Keys.PageDown)
        {
            return false;
        }

        Edit(() => OnKeyDown(press.Key));
        return true;
    }

    public override void OnChar(char c)
    {
        // Refused here, because a letter typed into the middle of a full field would push another off its end.
        if (SelectStart != SelectEnd || Text.EnumerateRunes().Count() < MaxLength)
        {
            Edit(() => base.OnChar(c));
        }
    }

    public override void InternalRender(RenderContext context)
    {
        TextColor = theme.Colours.Readable(theme.Colours.Text, this.Ground(), Enabled);
        Selection = IsKeyboardFocused ? theme.Surface(theme.Colours.Accent * 0.3f) : null;
        base.InternalRender(context);
    }

    // A long text scrolls inside the editor, and so asks for no width of its own.
    protected override Point InternalMeasure(Point availableSize) => new(0, Font.LineHeight);

    // One key may change the text twice, as when it replaces a selection; only the outcome is told.
    private void Edit(Action change)
    {
        var before = Text;
        change();
        if (Text != before)
        {
            edited(Text);
        }
    }

    private sealed class Caret(Theme theme) : IImage
    {
        public Point Size => new(WidthIn(theme), 0);

        public static int WidthIn(Theme theme) => theme.Metrics.Px(2);

        public void Draw(RenderContext context, Rectangle dest, Color color) =>
            theme.Shapes.Fill(context, dest with { X = dest.X - dest.Width - 1 }, theme.Colours.Text);
    }
}
