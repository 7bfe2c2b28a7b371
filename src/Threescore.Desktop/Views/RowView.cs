using Threescore.Desktop.Layouts;
using Threescore.Engine.Controls;

namespace Threescore.Desktop.Views;

internal sealed class RowView : View
{
    public RowView(Row row, ViewContext context)
        : base(row)
    {
        var metrics = context.Metrics;

        // What has no edge of its own needs more space to stand apart.
        var gap = row.Items.All(cell => cell is Button or Figure or Toggle) ? metrics.Gap : metrics.Padding;

        // One long text had better wrap than turn a grid of buttons into a tower.
        var ampleWidth = metrics.Px(row.Items.All(cell => cell is Button and not Link) ? 196 : 260);
        var layout = new CellsLayout(row.MaxColumns, gap, ampleWidth)
        {
            Alignment = AlignmentOf(row.Items),
            MayBeUneven = row.Items.All(cell => cell is Button or Figure),
        };
        Hold(layout, Adopt(row.Items, context));
    }

    protected override bool IsEmpty => !HasShownPart;

    // Surfaces side by side are equally tall. Captioned inputs hang from the top, so that a complaint under one of them
    // moves none of the others; a button stands level with the field beside it, not with the field's caption.
    private static VerticalAlignment AlignmentOf(IReadOnlyList<Control> cells) =>
        cells.All(cell => cell is Button or Figure or Container or Selector { DropsDown: false }) ? VerticalAlignment.Stretch
        : cells.All(IsCaptionedInput) ? VerticalAlignment.Top
        : cells.Any(IsCaptionedInput) ? VerticalAlignment.Bottom
        : VerticalAlignment.Center;

    private static bool IsCaptionedInput(Control cell) => cell is TextField or NumberControl or Selector or ProgressBar;
}
