/*
 * Draws a picture's icon and caption on one line and copies icon, tone and caption anew at each
 * sync. ViewContext.ViewOf picks this view only if the picture has a caption when the view is
 * built.
 */
using Threescore.Desktop.Layouts;
using Threescore.Desktop.Styling;
using Threescore.Desktop.Widgets;
using Threescore.Engine.Controls;

namespace Threescore.Desktop.Views;

/// <summary>A small picture before its caption.</summary>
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
        (this.picture, theme) = (picture, context.Theme);
        glyph = new Glyph(theme, picture.Icon, metrics.Px(24), context.Colours.Accent);
        caption = new TextBlock(theme, theme.Body);
        Hold(new LineLayout(caption, metrics.Gap) { Centred = picture.Centred }, glyph, caption);
    }

    protected override void OnSync()
    {
        glyph.Icon = picture.Icon;
        // Replaces the accent colour given at construction, so the tone counts from the first sync
        // on.
        glyph.Ink = theme.Colours.Of(picture.Tone);
        caption.Text = picture.Caption ?? "";
    }
}
