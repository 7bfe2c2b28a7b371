/*
 * Draws a rounded track with a knob at the right end when on and at the left when off; whoever
 * owns it sets IsOn.
 */
using Threescore.Desktop.Styling;

namespace Threescore.Desktop.Widgets;

/// <summary>The picture of a switch.</summary>
internal sealed class Switch(Theme theme) : Box
{
    public bool IsOn { get; set; }

    public override void InternalRender(RenderContext context)
    {
        var colours = theme.Colours;
        var side = Bounds.Height;
        var knob = new Rectangle(IsOn ? Bounds.Width - side : 0, 0, side, side);
        // Shrinking the full-height square on all sides leaves the same margin at either end.
        knob.Inflate(-theme.Metrics.Px(4), -theme.Metrics.Px(4));

        // A disabled switch loses its accent even when on, and only the knob's side still tells
        // its state.
        var isLit = IsOn && Enabled;
        theme.Shapes.Fill(context, Bounds, isLit ? colours.Accent : Enabled ? colours.OffSwitch(this.Ground()) : colours.Hairline, side);
        theme.Shapes.Fill(context, knob, isLit ? colours.OnAccent : Enabled ? colours.Page : colours.Outline, side);
    }

    protected override Point InternalMeasure(Point availableSize) => new(theme.Metrics.Px(46), theme.Metrics.Px(13) * 2);
}
