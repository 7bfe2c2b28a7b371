/*
 * Shows a progress bar as its caption and value on one line with a meter below. The caption is
 * read once, at construction, while OnSync copies the value at each sync.
 */
using Threescore.Desktop.Layouts;
using Threescore.Desktop.Widgets;
using Threescore.Engine.Controls;

namespace Threescore.Desktop.Views;

internal sealed class ProgressBarView : View
{
    private readonly ProgressBar bar;
    private readonly TextBlock number;
    private readonly Meter meter;

    public ProgressBarView(ProgressBar bar, ViewContext context)
        : base(bar)
    {
        var (theme, metrics) = (context.Theme, context.Metrics);
        this.bar = bar;
        number = new TextBlock(theme, theme.Caption);
        meter = new Meter(theme);

        var caption = new Box(new ColumnLayout(), new TextBlock(theme, theme.Note with { Ink = context.Colours.Text }, bar.Caption));
        Hold(new ColumnLayout(metrics.Px(4)), new Box(new LineLayout(caption, metrics.Gap), caption, number), meter);
    }

    protected override void OnSync()
    {
        number.Text = $"{bar.Value}";
        // The value goes in unscaled, so it has to be a percentage already: 40 reads "40" and sets
        // the meter to 40.
        meter.Percent = bar.Value;
    }
}
