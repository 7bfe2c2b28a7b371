/*
 * Shows a toggle as one pressable line, its text before a switch, so that a press on either flips
 * it. The press only sends toggle.Flip; the switch turns when OnSync next copies IsOn, and so
 * shows the toggle's own state. The text is read once, at construction.
 */
using Threescore.Desktop.Layouts;
using Threescore.Desktop.Widgets;
using Threescore.Engine.Controls;

namespace Threescore.Desktop.Views;

internal sealed class ToggleView : View
{
    private readonly Toggle toggle;
    private readonly Switch picture;

    public ToggleView(Toggle toggle, ViewContext context)
        : base(toggle)
    {
        var (theme, metrics) = (context.Theme, context.Metrics);
        this.toggle = toggle;
        picture = new Switch(theme);

        var text = new TextBlock(theme, theme.Body, toggle.Text);
        var content = new Box(new LineLayout(text, metrics.WideGap), text, picture);
        var fills = context.Colours.Input with { Outline = context.Colours.Hairline };
        Hold(new OverlayLayout(), new Pressable(theme, fills, content, () => context.Send(toggle.Flip))
        {
            Padding = new Thickness(metrics.WideGap, metrics.Gap),
        });
    }

    protected override void OnSync() => picture.IsOn = toggle.IsOn;
}
