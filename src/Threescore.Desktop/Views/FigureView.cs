/*
 * Shows a Figure as a small bordered surface with a caption over its value, which OnSync refreshes
 * while the caption stays as it was built.
 */
using Threescore.Desktop.Layouts;
using Threescore.Desktop.Widgets;
using Threescore.Engine.Controls;

namespace Threescore.Desktop.Views;

internal sealed class FigureView : View
{
    private readonly Figure figure;
    private readonly TextBlock value;

    public FigureView(Figure figure, ViewContext context)
        : base(figure)
    {
        var (theme, metrics) = (context.Theme, context.Metrics);
        this.figure = figure;
        value = new TextBlock(theme, theme.Strong);
        Background = theme.Surface(context.CardFill, metrics.ControlRadius, context.Colours.Hairline);
        Padding = new Thickness(metrics.WideGap, metrics.Px(10));
        Hold(new ColumnLayout(metrics.Px(2)), new TextBlock(theme, theme.Note, figure.Caption), value);
    }

    /// <summary>
    /// A null, empty or blank value becomes a dash, so that the caption never stands over nothing.
    /// </summary>
    protected override void OnSync() => value.Text = string.IsNullOrWhiteSpace(figure.Value) ? "–" : figure.Value;
}
