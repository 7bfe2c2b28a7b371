using Threescore.Desktop.Layouts;
using Threescore.Desktop.Widgets;
using Threescore.Engine.Controls;

namespace Threescore.Desktop.Views;

internal sealed class TextFieldView : View
{
    private readonly TextField field;
    private readonly Editor editor;

    public TextFieldView(TextField field, ViewContext context)
        : base(field)
    {
        var theme = context.Theme;
        this.field = field;
        editor = new Editor(theme, text => context.Send(() => field.Type(text))) { MaxLength = field.MaxLength };
        MinWidth = context.Metrics.Px(180);
        Hold(
            new ColumnLayout(context.Metrics.Px(4)),
            new TextBlock(theme, theme.Caption, field.Caption),
            new Field(theme, editor, field.Placeholder));
    }

    protected override void OnSync() => editor.Show(field.PlainText);
}
