/*
 * Keeps one ListRow for each row it is shown, in a column inside a scroller. Keys and typing do
 * not change the selection here: they only report an index through the moved callback, as a click
 * does through clicked. The selection changes when the owner calls Show with the new index, which
 * also brings the chosen row into view once the layout is done.
 */
using System.Diagnostics;
using Microsoft.Xna.Framework.Input;
using Threescore.Desktop.Input;
using Threescore.Desktop.Layouts;
using Threescore.Desktop.Styling;
using Threescore.Engine.Controls;
using Threescore.Engine.Text;

namespace Threescore.Desktop.Widgets;

/// <summary>Rows to choose from, which scroll when there are many. Arrows move the selection, and typing finds a row.</summary>
internal sealed class RowList : Box, IKeyTarget, IElastic
{
    private const int RowsInAPage = 6;
    private static readonly TimeSpan TypingPause = TimeSpan.FromSeconds(1);

    private readonly Theme theme;
    private readonly Action<int> clicked;
    private readonly Action<int> moved;
    private readonly Box column;
    private IReadOnlyList<SelectorRow> rows = [];
    private string typed = "";
    private long lastTyped;

    public RowList(Theme theme, Action<int> clicked, Action<int> moved)
    {
        (this.theme, this.clicked, this.moved) = (theme, clicked, moved);
        column = new Box(new ColumnLayout(theme.Metrics.Px(2))) { Padding = new Thickness(theme.Metrics.Px(4), 0) };
        Scroller = new Scroller(theme, column);
        Background = theme.Surface(theme.Colours.List, theme.Metrics.ControlRadius, theme.Colours.Hairline);
        Padding = new Thickness(1, theme.Metrics.Px(5));
        AcceptsKeyboardFocus = true;
        Hold(new OverlayLayout(), Scroller);
    }

    public Scroller Scroller { get; }

    /// <summary>How tall a long list is unless it is given room to stretch, in a window of the design size.</summary>
    public required int UsualHeight { get; init; }

    /// <summary>
    /// The index last given to Show, or -1 before any row is selected.
    /// </summary>
    public int SelectedIndex { get; private set; } = -1;

    public void Show(IReadOnlyList<SelectorRow> newRows, int selectedIndex)
    {
        rows = newRows;
        // Rows are dropped and added only at the end, so each widget that stays keeps the index
        // its click reports.
        while (column.Items.Count > rows.Count)
        {
            column.Items.RemoveAt(column.Items.Count - 1);
        }

        // The pattern declares a new index for each pass, so every click handler captures its own.
        while (column.Items.Count is var index && index < rows.Count)
        {
            column.Items.Add(new ListRow(theme, () => clicked(index)) { Enabled = Enabled });
        }

        foreach (var (index, row) in column.Items.Cast<ListRow>().Index())
        {
            row.Show(rows[index], index == selectedIndex);
        }

        // Only a changed selection scrolls, so showing the same one again leaves the player's
        // place alone. The move waits for the layout, and by then SelectedIndex below has been
        // set.
        if (selectedIndex != SelectedIndex && selectedIndex >= 0)
        {
            Scroller.OnceArranged(RevealSelected);
        }

        SelectedIndex = selectedIndex;
    }

    public bool TakeKey(KeyPress press)
    {
        int? target = press.Key switch
        {
            Keys.Up => SelectedIndex - 1,
            Keys.Down => SelectedIndex + 1,
            Keys.PageUp => SelectedIndex - RowsInAPage,
            Keys.PageDown => SelectedIndex + RowsInAPage,
            Keys.Home => 0,
            Keys.End => rows.Count - 1,
            _ => null,
        };
        // Clamping makes a page down from row 8 of 10 ask for 14 and get 9, and an up key with
        // nothing selected get 0. An empty list reports nothing, yet the key still counts as
        // taken.
        if (target is { } index && rows.Count > 0)
        {
            moved(Math.Clamp(index, 0, rows.Count - 1));
        }

        return target is not null;
    }

    /// <summary>
    /// The height still wanting to show all rows: a column of 900 with a padding of 10, in a list
    /// of 410, could use 500 more.
    /// </summary>
    public int StretchWithin(int width) => column.SizeWithin(width - Padding.Width).Y + Padding.Height - this.SizeWithin(width).Y;

    public override void OnChar(char c)
    {
        // Letters less than a second apart add up to one prefix; after a longer pause the search
        // starts afresh. The first row whose plain text begins with it wins.
        typed = (Stopwatch.GetElapsedTime(lastTyped) < TypingPause ? typed : "") + c;
        lastTyped = Stopwatch.GetTimestamp();
        var index = rows.ToList().FindIndex(row => Markup.ToPlain(row.Text).StartsWith(typed, StringComparison.OrdinalIgnoreCase));
        if (index >= 0)
        {
            moved(index);
        }
    }

    protected override Point InternalMeasure(Point availableSize)
    {
        // A list that is only a little too long shows whole: scrolling for the sake of one row is a nuisance.
        var size = column.SizeWithin(availableSize.X);
        var limit = theme.Metrics.Px(UsualHeight);
        // With a limit of 400, a column of 500 is shown whole, while one of 501 is held to 400 and
        // scrolls.
        return size with { Y = size.Y <= limit * 5 / 4 ? size.Y : limit };
    }

    private void RevealSelected()
    {
        // The rows may have changed since the move was put off, so an index with no row is passed
        // over.
        if (column.Items.ElementAtOrDefault(SelectedIndex) is { } row)
        {
            Scroller.Reveal(row);
        }
    }
}
