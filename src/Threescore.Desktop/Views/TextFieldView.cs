using Threescore.Desktop.Layouts;
using Threescore.Desktop.Typography;
using Threescore.Desktop.Widgets;
using Threescore.Engine.Controls;

namespace Threescore.Desktop.Views;

internal sealed class TextFieldView : View
{
    private readonly TextField field;
    private readonly Editor editor;
    private readonly TextBlock complaint;

    public TextFieldView(TextField field, ViewContext context)
        : base(field)
    {
        var theme = context.Theme;
        this.field = field;
        editor = new Editor(theme, text => context.Send(() => field.Type(text))) { MaxLength = field.MaxLength };
        var look = theme.Note with { Ink = context.Colours.Bad };
        complaint = new TextBlock(theme, look);
        MinWidth = context.Metrics.Px(180);

        // A field that can complain keeps the line free, so that a complaint moves nothing below it. The line stands in the gap
        // that follows the field, so that an empty one reads as one space and not as two.
        var line = new Box(new ColumnLayout(), complaint)
        {
            MinHeight = Typesetter.Set("Ag", theme.Fonts, look, Measuring.Unbounded).Size.Y,
            Visible = field.MayComplain,
        };
        Margin = new Thickness(0, 0, 0, field.MayComplain ? -context.Metrics.WideGap : 0);
        Hold(
            new ColumnLayout(context.Metrics.Px(4)),
            new TextBlock(theme, theme.Caption, field.Caption),
            new Field(theme, editor, field.Placeholder),
            line);
    }

    protected override void OnSync()
    {
        editor.Show(field.PlainText);
        complaint.Text = field.Complaint;
    }
}
