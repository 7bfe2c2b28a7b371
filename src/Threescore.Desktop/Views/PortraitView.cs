/*
 * Shows a picture as an emblem alone, for one whose caption is null when ViewContext.ViewOf builds
 * its view. Each sync hands the emblem the picture's present icon and tone.
 */
using Threescore.Desktop.Layouts;
using Threescore.Desktop.Widgets;
using Threescore.Engine.Controls;

namespace Threescore.Desktop.Views;

/// <summary>A picture that has no caption.</summary>
internal sealed class PortraitView : View
{
    private readonly Picture picture;
    private readonly Emblem emblem;

    public PortraitView(Picture picture, ViewContext context)
        : base(picture)
    {
        (this.picture, emblem) = (picture, new Emblem(context.Theme, picture.Icon));
        Hold(new OverlayLayout(), emblem);
    }

    protected override void OnSync() => emblem.Show(picture.Icon, picture.Tone);
}
