/*
 * Draws a Card as a bordered surface with its heading above the views of its items.
 */
using Threescore.Desktop.Layouts;
using Threescore.Desktop.Widgets;
using Threescore.Engine.Controls;

namespace Threescore.Desktop.Views;

internal sealed class CardView : View
{
    public CardView(Card card, ViewContext context)
        : base(card)
    {
        var (theme, metrics) = (context.Theme, context.Metrics);
        Background = theme.Surface(context.CardFill, metrics.CardRadius, context.Colours.Hairline);
        Padding = new Thickness(metrics.Padding);
        // Items get the opposite of this card's own OnPanel, so the flag alternates with each card
        // nested in another.
        Hold(
            new ColumnLayout(metrics.WideGap),
            [new TextBlock(theme, theme.Heading, card.Heading), .. Adopt(card.Items, context with { OnPanel = !context.OnPanel })]);
    }

    protected override bool IsEmpty => !HasShownPart;
}
