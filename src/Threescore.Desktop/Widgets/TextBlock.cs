using Threescore.Desktop.Layouts;
using Threescore.Desktop.Styling;
using Threescore.Desktop.Typography;
using Threescore.Engine.Text;

namespace Threescore.Desktop.Widgets;

/// <summary>Wrapping markup. It is hidden while it is blank.</summary>
internal sealed class TextBlock : Box
{
    private readonly Theme theme;
    private readonly TextLook look;
    private SetText? unwrapped;
    private (int Width, SetText Text)? wrapped;

    public TextBlock(Theme theme, TextLook look, string text = "")
    {
        this.theme = theme;
        this.look = look;
        Ink = look.Ink;
        Visible = false;
        Text = text;
    }

    public Color Ink { get; set; }

    /// <summary>Cuts a text that is too long with an ellipsis, where a second line would move what stands below it.</summary>
    public bool OneLine { get; init; }

    public string Text
    {
        get;
        set
        {
            if (field != value)
            {
                (field, unwrapped, wrapped) = (value, null, null);
                Visible = !string.IsNullOrWhiteSpace(value);
                InvalidateMeasure();
            }
        }
    } = "";

    /// <summary>The colours that the text is drawn in where it is.</summary>
    public IEnumerable<Color> Inks => SetTo(ActualBounds.Width).Inks(look with { Ink = Ink }, theme.Colours, this.Ground(), Enabled);

    public override void InternalRender(RenderContext context) =>
        SetTo(ActualBounds.Width).Draw(context, ActualBounds, look with { Ink = Ink }, theme.Colours, this.Ground(), Enabled);

    protected override Point InternalMeasure(Point availableSize) => SetTo(availableSize.X).Size;

    private SetText SetTo(int width)
    {
        unwrapped ??= Typesetter.Set(Text, theme.Fonts, look, Measuring.Unbounded);
        if (unwrapped.Size.X <= width)
        {
            return unwrapped;
        }

        // Lines break the same at any width between that of the longest and the one they were set to.
        if (wrapped is not { } known || width > known.Width || width < known.Text.Size.X)
        {
            wrapped = (width, OneLine ? Cut(width) : Typesetter.Set(Text, theme.Fonts, look, width));
        }

        return wrapped.Value.Text;
    }

    // The longest start of the text that fits with its ellipsis, found by halving.
    private SetText Cut(int width)
    {
        var letters = Markup.ToPlain(Text).EnumerateRunes().Select(letter => letter.ToString()).ToList();
        SetText Start(int count) => Typesetter.Set(Markup.Escape(string.Concat(letters.Take(count)).TrimEnd() + "…"), theme.Fonts, look, Measuring.Unbounded);
        var (fits, tooLong) = (0, letters.Count);
        while (tooLong - fits > 1)
        {
            var middle = (fits + tooLong) / 2;
            (fits, tooLong) = Start(middle).Size.X <= width ? (middle, tooLong) : (fits, middle);
        }

        return Start(fits);
    }
}
