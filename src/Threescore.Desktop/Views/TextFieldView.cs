using Threescore.Desktop.Layouts;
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
        complaint = new TextBlock(theme, theme.Note with { Ink = context.Colours.Text });
        MinWidth = context.Metrics.Px(180);
        Hold(
            new ColumnLayout(context.Metrics.Px(4)),
            new TextBlock(theme, theme.Caption, field.Caption),
            new Field(theme, editor, field.Placeholder),
            complaint);
    }

    protected override void OnSync()
    {
        editor.Show(field.PlainText);
        complaint.Text = field.Complaint;
    }
}
