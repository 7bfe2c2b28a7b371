/*
 * Shows a Selector's rows in a list beside the face that opened it. Moving through the list only
 * changes the highlight; the selector changes when a row is clicked or confirmed with Enter or
 * Tab, which all go through Choose. Escape closes the popup without choosing, as does a touch
 * outside the list.
 */
using Microsoft.Xna.Framework.Input;
using Threescore.Desktop.Input;
using Threescore.Desktop.Layouts;
using Threescore.Desktop.Widgets;
using Threescore.Engine.Controls;

namespace Threescore.Desktop.Views;

/// <summary>An opened dropdown's rows. It covers the window, so that a click anywhere else does nothing but close it.</summary>
internal sealed class DropdownPopup : Box, ILayer, IKeyTarget
{
    private readonly Selector selector;
    private readonly Widget anchor;
    private readonly ViewContext context;
    private readonly RowList list;

    public DropdownPopup(Selector selector, Widget anchor, ViewContext context)
    {
        var theme = context.Theme;
        (this.selector, this.anchor, this.context) = (selector, anchor, context);
        list = new RowList(theme, clicked: Choose, moved: Highlight)
        {
            Background = theme.Surface(context.Colours.List, context.Metrics.ControlRadius, context.Colours.Outline),
            UsualHeight = 312,
        };
        BeforeRender = drawing => theme.DrawShadow(drawing, list.ContainerBounds);
        Highlight(selector.SelectedIndex);
        Hold(new OverlayLayout(), list);
    }

    public Control Subject => selector;

    public Scroller Scroller => list.Scroller;

    public IEnumerable<Widget> FocusOrder => [list];

    public Widget FirstFocus => list;

    public void Escape() => context.ShowPopup(null);

    public bool TakeKey(KeyPress press)
    {
        // Repeats do not confirm, so a key that is held down chooses nothing.
        var confirms = press is { Key: Keys.Enter or Keys.Tab, IsRepeat: false };
        if (confirms)
        {
            Choose(list.SelectedIndex);
        }

        return confirms;
    }

    public override void OnTouchDown()
    {
        if (!list.IsTouchInside)
        {
            Escape();
        }
    }

    protected override void InternalArrange()
    {
        var (face, gap) = (anchor.WindowBounds(), context.Metrics.Px(6));
        // Two gaps are taken off each side, one between face and list and one at the window's
        // edge.
        var (above, below) = (face.Top - (2 * gap), Bounds.Height - face.Bottom - (2 * gap));
        var wanted = list.SizeWithin(face.Width).Y;
        // The list opens upwards only if it does not fit below and there is more room above. In a
        // window 600 high, with a face from 300 to 340 and a gap of 6, there are 288 pixels above
        // and 248 below: a list of 200 opens down, while one of 312 opens up, cut to 288 and
        // starting at 6.
        var opensDown = wanted <= below || below >= above;
        var height = Math.Min(wanted, opensDown ? below : above);
        list.Arrange(new Rectangle(face.X, opensDown ? face.Bottom + gap : face.Top - gap - height, face.Width, height));
    }

    /// <summary>
    /// Touches only the list; the selector keeps its choice until Choose.
    /// </summary>
    private void Highlight(int index) => list.Show(selector.Rows, index);

    private void Choose(int index)
    {
        // Closing comes first, so that this call cannot close a popup shown in answer to the
        // choice.
        Escape();
        context.Send(() => selector.Choose(index));
    }
}
