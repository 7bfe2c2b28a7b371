using Threescore.Desktop.Layouts;
using Threescore.Desktop.Styling;
using Threescore.Desktop.Widgets;
using Threescore.Engine.Controls;

namespace Threescore.Desktop.Views;

internal sealed class PictureView : View
{
    private readonly Picture picture;
    private readonly Theme theme;
    private readonly Glyph glyph;
    private readonly TextBlock caption;

    public PictureView(Picture picture, ViewContext context)
        : base(picture)
    {
        var metrics = context.Metrics;
        var isPortrait = picture.Caption is null;
        (this.picture, theme) = (picture, context.Theme);
        glyph = new Glyph(theme, picture.Icon, metrics.Px(isPortrait ? 56 : 24), context.Colours.Accent);
        caption = new TextBlock(theme, theme.Body);
        if (isPortrait)
        {
            glyph.Padding = new Thickness(metrics.Px(20));
        }

        Hold(new LineLayout(caption, metrics.Gap) { Centred = isPortrait }, glyph, caption);
    }

    protected override void OnSync()
    {
        glyph.Icon = picture.Icon;
        glyph.Ink = theme.Colours.Of(picture.Tone);
        caption.Text = picture.Caption ?? "";
        glyph.Background = picture.Caption is null ? theme.Surface(glyph.Ink * 0.14f, radius: int.MaxValue) : null;
    }
}
