using Threescore.Desktop.Layouts;
using Threescore.Engine.Controls;

namespace Threescore.Desktop.Views;

internal sealed class RowView : View
{
    public RowView(Row row, ViewContext context)
        : base(row)
    {
        // What has no edge of its own needs more space to stand apart.
        var gap = row.Items.All(cell => cell is Button or Figure) ? context.Metrics.Gap : context.Metrics.Padding;
        var layout = new CellsLayout(row.MaxColumns, gap, context.Metrics.Px(260)) { Alignment = AlignmentOf(row.Items) };
        Hold(layout, Adopt(row.Items, context));
    }

    protected override bool IsEmpty => !HasShownPart;

    // Surfaces side by side are equally tall; a button stands level with the field beside it, not with the field's caption.
    private static VerticalAlignment AlignmentOf(IReadOnlyList<Control> cells) =>
        cells.All(cell => cell is Button or Figure or Container or Selector { DropsDown: false }) ? VerticalAlignment.Stretch
        : cells.Any(cell => cell is TextField or NumberControl or Selector or ProgressBar) ? VerticalAlignment.Bottom
        : VerticalAlignment.Center;
}
