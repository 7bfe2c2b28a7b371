using Threescore.Desktop.Layouts;
using Threescore.Desktop.Widgets;
using Threescore.Engine.Controls;

namespace Threescore.Desktop.Views;

internal sealed class LabelView : View
{
    private readonly Label label;
    private readonly TextBlock text;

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
        this.label = label;
        text = new TextBlock(theme, look with { Centred = label.Centred });

        // A note stands nearer to what it remarks on than to what follows.
        Margin = new Thickness(0, label is Note ? -context.Metrics.Px(4) : 0, 0, 0);
        Hold(new ColumnLayout(), text);
    }

    protected override bool IsEmpty => !text.Visible;

    protected override void OnSync() => text.Text = label.Text;
}
