/*
 * Shows a Label as one text block whose look is picked from the label's style at construction, so
 * only the words change afterwards. A Note may also keep its room: it then measures at least as
 * high as its words would be, even while the text block is empty.
 */
using Threescore.Desktop.Layouts;
using Threescore.Desktop.Typography;
using Threescore.Desktop.Widgets;
using Threescore.Engine.Controls;

namespace Threescore.Desktop.Views;

internal sealed class LabelView : View
{
    private readonly Label label;
    private readonly TextBlock text;
    private readonly ViewContext context;

    public LabelView(Label label, ViewContext context)
        : base(label)
    {
        var theme = context.Theme;
        var look = label.Style switch
        {
            TextStyle.Note => theme.Note,
            TextStyle.Heading => theme.Heading,
            TextStyle.Title => theme.Title,
            _ => theme.Body,
        };
        (this.label, this.context) = (label, context);
        text = new TextBlock(theme, look with { Centred = label.Centred });

        // A note stands nearer to what it remarks on than to what follows.
        Margin = new Thickness(0, label is Note ? -context.Metrics.Px(4) : 0, 0, 0);
        Hold(new ColumnLayout(), text);
    }

    protected override bool IsEmpty => !text.Visible;

    /// <summary>
    /// The pattern also fails for a label that is not a Note, so only notes can hold their room.
    /// </summary>
    protected override bool KeepsRoom => label is Note { KeepsRoom: true };

    protected override void OnSync() => text.Text = label.Text;

    /// <summary>
    /// Only the block is emptied; label.Text stays, and InternalMeasure can still size the room
    /// from it.
    /// </summary>
    protected override void OnHidden() => text.Text = "";

    // Room for the note's own words where they are known, or else for a line.
    protected override Point InternalMeasure(Point availableSize)
    {
        var size = base.InternalMeasure(availableSize);
        if (!KeepsRoom)
        {
            return size;
        }

        // Blank text would be set as no lines and give a height of zero, so sample letters stand
        // for one line.
        var words = string.IsNullOrWhiteSpace(label.Text) ? "Ag" : label.Text;
        var look = context.Theme.Note;
        // The words are set at the available width, so a note that wraps to two lines reserves
        // two. The larger height wins, and the room never cuts what is shown.
        return size with { Y = Math.Max(size.Y, Typesetter.Set(words, context.Theme.Fonts, look, availableSize.X).Size.Y) };
    }
}
