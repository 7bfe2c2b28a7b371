/*
 * Stacks the views of a control's children with a wide gap between them, and is empty while none
 * is shown.
 */
using Threescore.Desktop.Layouts;
using Threescore.Engine.Controls;

namespace Threescore.Desktop.Views;

internal sealed class ColumnView : View
{
    public ColumnView(Control column, ViewContext context)
        : base(column) => Hold(new ColumnLayout(context.Metrics.WideGap), Adopt(column.Children, context));

    protected override bool IsEmpty => !HasShownPart;
}
