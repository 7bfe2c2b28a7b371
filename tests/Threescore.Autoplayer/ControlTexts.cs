/*
 * Maps a control to the strings it displays itself, by its type, without descending into its
 * children; callers that want a whole page flatten the results over its shown controls.
 */
namespace Threescore.Autoplayer;

/// <summary>
/// The bot takes the first text of every control it uses, so each input type must yield at least
/// one string, even an empty one.
/// </summary>
public static class ControlTexts
{
    /// <summary>Every text that the control itself shows, still in markup; the log's pages are left out.</summary>
    public static IEnumerable<string> Texts(this Control control) => control switch
    {
        Dialog dialog => [dialog.Title, dialog.Message],
        Page page => [page.Title],
        Card card => [card.Heading],
        Label label => [label.Text],
        Figure figure => [figure.Caption, figure.Value],
        ProgressBar bar => [bar.Caption],
        Picture { Caption: { } caption } => [caption],
        Link link => [link.Text, link.Detail],
        Button button => [button.Text],
        Toggle toggle => [toggle.Text],
        NumberControl number => [number.Caption],
        TextField field => [field.Caption],
        Selector selector => [selector.Caption, selector.EmptyText, .. selector.Rows.SelectMany(row => new[] { row.Text, row.Detail })],
        _ => [],
    };
}
