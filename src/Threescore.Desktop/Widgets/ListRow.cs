using Threescore.Desktop.Layouts;
using Threescore.Desktop.Styling;
using Threescore.Engine.Controls;

namespace Threescore.Desktop.Widgets;

/// <summary>One row of a list: a text, a quieter second line, and a tick while it is selected.</summary>
internal sealed class ListRow : Box
{
    private readonly Colours colours;
    private readonly TextBlock text;
    private readonly TextBlock detail;
    private readonly Glyph tick;
    private readonly Pressable face;

    public ListRow(Theme theme, Action clicked)
    {
        var metrics = theme.Metrics;
        colours = theme.Colours;
        text = new TextBlock(theme, theme.Body);
        detail = new TextBlock(theme, theme.Note);
        tick = new Glyph(theme, Icon.Check, metrics.Px(18), colours.Accent);

        var texts = new Box(new ColumnLayout(), text, detail);
        face = new Pressable(theme, colours.Row, new Box(new LineLayout(texts, metrics.Gap), texts, tick), clicked)
        {
            Padding = new Thickness(metrics.WideGap, metrics.Gap),
            Radius = metrics.Px(7),
            OutlineWidth = metrics.Px(2),
            AcceptsKeyboardFocus = false,
        };
        Hold(new OverlayLayout(), face);
    }

    public void Show(SelectorRow row, bool isSelected)
    {
        text.Text = row.Text;
        text.Ink = colours.Of(row.Tone);
        detail.Text = row.Detail;
        face.Fills = isSelected ? colours.SelectedRow : colours.Row;

        // The tick keeps its room, so that selecting a row does not wrap it anew.
        tick.Opacity = isSelected ? 1 : 0;
    }
}
