using Threescore.Desktop.Layouts;
using Threescore.Desktop.Widgets;
using Threescore.Engine.Controls;

namespace Threescore.Desktop.Views;

/// <summary>The arrow beside a sub-page's title.</summary>
internal sealed class BackButtonView : View
{
    public BackButtonView(Button button, ViewContext context)
        : base(button)
    {
        var arrow = new Glyph(context.Theme, button.Icon ?? Icon.ArrowLeft, context.Metrics.Px(22), context.Colours.Text);
        Face = new Pressable(context.Theme, context.Colours.Button, arrow, () => context.Send(button.Press))
        {
            Width = context.Metrics.HitSize,
        };
        Hold(new OverlayLayout(), Face);
    }

    public Pressable Face { get; }
}
