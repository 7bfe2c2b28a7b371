/*
 * Builds a dialog from a title, a scrolling message with its form, and answer buttons that stand
 * below the scroller or inside it, depending on their number. As an ILayer it tells the keyboard
 * handling what Enter and Escape press and where focus starts, looking up the dialog's current
 * buttons among the views made here. InternalArrange then centres the card in the window.
 */
using Threescore.Desktop.Layouts;
using Threescore.Desktop.Styling;
using Threescore.Desktop.Widgets;
using Threescore.Engine.Controls;
using Threescore.Engine.Dialogs;

namespace Threescore.Desktop.Views;

/// <summary>A dialog's card in the middle of a backdrop that covers the window.</summary>
internal sealed class DialogView : View, ILayer
{
    // More buttons than this would leave a small window no room for the message, so they scroll with it.
    private const int MostFixedButtons = 4;
    private const int MostButtonsInLine = 3;

    private readonly Dialog dialog;
    private readonly List<ButtonView> buttons;
    private readonly Box card;
    private readonly int cardWidth;

    public DialogView(Dialog dialog, ViewContext context)
        : base(dialog)
    {
        var (theme, metrics) = (context.Theme, context.Metrics);
        var (side, edge) = (metrics.Px(24), metrics.Px(6));
        this.dialog = dialog;
        buttons = [.. dialog.Buttons.Select(button => Adopt(new ButtonView(button, context)))];
        // Up to three buttons share one line; more go in two columns, so four make two lines of
        // two.
        var columns = buttons.Count <= MostButtonsInLine ? buttons.Count : 2;
        var answers = new Box(new CellsLayout(columns, metrics.Gap, Measuring.Unbounded) { FullLinesOnly = true }, buttons);
        var areFixed = buttons.Count <= MostFixedButtons;
        // Fixed answers stand directly in the card and need its side padding. Scrolled ones
        // already have the padding of the scroller's content, and need only a gap above.
        answers.Padding = areFixed ? new Thickness(side, edge, side, edge) : new Thickness(0, metrics.Gap, 0, 0);

        var title = new TextBlock(theme, theme.Title with { Size = metrics.Px(22) }, dialog.Title)
        {
            Padding = new Thickness(side, edge, side, 0),
        };
        var form = Adopt(dialog.Items, context with { OnPanel = true });
        var message = new TextBlock(theme, theme.Body, dialog.Message);
        // The answers go either here or in the card below, never in both; a null takes the place
        // they are not in.
        Scroller = new Scroller(theme, new Box(new ColumnLayout(metrics.WideGap), [message, .. form, areFixed ? null : answers])
        {
            Padding = new Thickness(side, metrics.Px(10), side, areFixed ? metrics.Padding : edge),
        });

        cardWidth = metrics.Px(500);
        // The card gives 18 of the 24 pixels of vertical margin, before scaling, and the title,
        // fixed answers or scrolled content add the other 6.
        card = new Box(new FrameLayout(Scroller), title, Scroller, areFixed ? answers : null)
        {
            Background = theme.Surface(context.Colours.Panel, metrics.Px(20), context.Colours.Hairline),
            Padding = new Thickness(1, side - edge),
        };
        Background = theme.Surface(Colours.Backdrop);
        Padding = new Thickness(metrics.Padding);
        Hold(new OverlayLayout(), card);
    }

    public Control Subject => Control;

    public Scroller Scroller { get; }

    // Asked when the key comes, as what Enter and Esc give follows what a form holds.
    public Pressable? EnterButton => FaceOf(dialog.EnterButton);

    public IEnumerable<Widget> FocusOrder => [card];

    public void Escape() => FaceOf(dialog.EscapeButton)?.Press();

    /// <summary>
    /// The first shown text field that is enabled, or null when the dialog has none.
    /// </summary>
    public Widget? FirstFocus =>
        card.AndShownDescendants().OfType<TextFieldView>().FirstOrDefault(view => view.Enabled)?.FindChild<Editor>();

    /// <summary>
    /// Null when no view here shows the button, in which case Escape does nothing.
    /// </summary>
    private Pressable? FaceOf(Button? button) => buttons.Find(view => view.Control == button)?.Face;

    protected override void InternalArrange()
    {
        var width = Math.Min(cardWidth, ActualBounds.Width);
        // The height is measured at the final width, since the text wraps to it, and is then cut
        // to what the window leaves.
        var size = new Point(width, Math.Min(card.SizeWithin(width).Y, ActualBounds.Height));
        // Half of the spare room goes on each side: a card of 500 by 300 in 800 by 600 starts at
        // 150, 150.
        card.Arrange(new Rectangle(ActualBounds.Location + ((ActualBounds.Size - size) / new Point(2)), size));
    }
}
