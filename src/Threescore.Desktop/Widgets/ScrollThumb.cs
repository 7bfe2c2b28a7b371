/*
 * Turns the scroller's position into a thumb's place and a drag back into a position. The thumb's
 * length and start are worked out afresh from the scroller whenever they are read, so only the
 * grip is kept here. A press sets the grip and follows the desktop's pointer events until release.
 */
using Threescore.Desktop.Styling;

namespace Threescore.Desktop.Widgets;

/// <summary>A strip along a scroller's right edge, with a slim thumb to drag. A press beside the thumb brings it there.</summary>
internal sealed class ScrollThumb : Widget
{
    private readonly Theme theme;
    private readonly Scroller scroller;
    /// <summary>
    /// How far below the thumb's top the pointer holds it, or null when there is no drag.
    /// </summary>
    private int? grip;

    public ScrollThumb(Theme theme, Scroller scroller)
    {
        this.theme = theme;
        this.scroller = scroller;
        Width = theme.Metrics.WideGap;
        Padding = new Thickness(0, theme.Metrics.Px(4));
        HorizontalAlignment = HorizontalAlignment.Right;
        VerticalAlignment = VerticalAlignment.Stretch;
    }

    /// <summary>
    /// The share of the content in view: a strip of 400 with 392 inside its padding and an end of
    /// 1200 gives 392 * 400 / 1600 = 98.
    /// </summary>
    private int Length => Math.Max(theme.Metrics.Px(32), ActualBounds.Height * Bounds.Height / Math.Max(1, Bounds.Height + scroller.End));

    /// <summary>
    /// At least 1, because Drag divides by it.
    /// </summary>
    private int Travel => Math.Max(1, ActualBounds.Height - Length);

    private int Start => ActualBounds.Y + (int)((long)Travel * scroller.Position / Math.Max(1, scroller.End));

    private int PointerY => ToLocal(Desktop.MousePosition).Y;

    public override bool InputFallsThrough(Point localPos) => scroller.End == 0;

    public override void InternalRender(RenderContext context)
    {
        if (scroller.End > 0)
        {
            var isActive = IsMouseInside || grip is not null;
            var width = theme.Metrics.Px(isActive ? 8 : 4);
            var area = new Rectangle((Bounds.Width - width) / 2, Start, width, Length);
            theme.Shapes.Fill(context, area, isActive ? theme.Colours.QuietText : theme.Colours.Outline, width);
        }
    }

    public override void OnTouchDown()
    {
        var offset = PointerY - Start;
        // A press beside the thumb takes it by the middle, so the Drag call below centres it on
        // the pointer as far as the ends allow.
        grip = offset >= 0 && offset < Length ? offset : Length / 2;

        // The drag goes on when the pointer strays from the strip.
        var desktop = Desktop;
        desktop.TouchMoved += Drag;
        desktop.TouchUp += Release;
        Drag(this, EventArgs.Empty);

        // Unsubscribes from the desktop captured at the press, whatever the widget's own Desktop
        // is by then.
        void Release(object? sender, EventArgs e)
        {
            grip = null;
            desktop.TouchMoved -= Drag;
            desktop.TouchUp -= Release;
        }
    }

    private void Drag(object? sender, EventArgs e)
    {
        if (IsPlaced && grip is { } offset)
        {
            // The inverse of Start, widened to long against overflow. ScrollTo clamps the result
            // and reports the move as the player's.
            scroller.ScrollTo((int)((long)(PointerY - offset - ActualBounds.Y) * scroller.End / Travel));
        }
    }
}
