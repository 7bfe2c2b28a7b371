using Threescore.Engine.Text;

namespace Threescore.Autoplayer;

/// <summary>A dialog as the player read it: its title, its message and the labels of its buttons, out of markup.</summary>
public sealed record MetDialog(string Title, string Message, IReadOnlyList<string> Buttons)
{
    public static MetDialog Of(Dialog dialog) =>
        new(Markup.ToPlain(dialog.Title), Markup.ToPlain(dialog.Message), [.. dialog.Buttons.Select(button => Markup.ToPlain(button.Text))]);

    /// <summary>The title, each line of the message, then each button, as the scan reads them.</summary>
    public IEnumerable<string> Lines => [Title, .. Message.Split('\n'), .. Buttons];
}
