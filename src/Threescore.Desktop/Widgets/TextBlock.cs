using Threescore.Desktop.Layouts;
using Threescore.Desktop.Styling;
using Threescore.Desktop.Typography;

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
            wrapped = (width, Typesetter.Set(Text, theme.Fonts, look, width));
        }

        return wrapped.Value.Text;
    }
}
