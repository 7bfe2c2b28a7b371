using Threescore.Engine.Text;
using Threescore.Life;

namespace Threescore.Autoplayer;

/// <summary>
/// A dialog as the player read it: its title, its message, what its form shows and the labels of its buttons, out of markup, and
/// the household as it stood when the dialog came on top.
/// </summary>
public sealed record MetDialog(string Title, string Message, IReadOnlyList<string> Buttons)
{
    public Household Home { get; init; } = new(false, false, 0, false);

    /// <summary>Each line that the controls of a form show: labels, captions, rows.</summary>
    public IReadOnlyList<string> Fields { get; init; } = [];

    public static MetDialog Of(Dialog dialog, GameScene scene) =>
        new(Markup.ToPlain(dialog.Title), Markup.ToPlain(dialog.Message), [.. dialog.Buttons.Select(button => Markup.ToPlain(button.Text))])
        {
            Fields = [.. dialog.Shown().Where(control => control != dialog && control is not Button).SelectMany(ControlTexts.Texts)
                .SelectMany(text => Markup.ToPlain(text).Split('\n'))],
            Home = new(
                scene.Player.partner is { alive: true },
                // A life begun in the designer has parents who are never met, and lives with them until it moves out.
                scene.Player.HasLivingParent || scene.Player is { father: null, mother: null, parentsAlive: true },
                scene.Player.children.Count(child => child.alive && !child.movedOutOfParents),
                scene.Education.universityGrant),
        };

    /// <summary>The title, each line of the message and of the form, then each button, as the scan reads them.</summary>
    public IEnumerable<string> Lines => [Title, .. Message.Split('\n'), .. Fields, .. Buttons];

    /// <summary>Whom the player has, as far as the bills that a dialog may list need.</summary>
    public sealed record Household(bool HasPartner, bool HasLivingParent, int ChildrenAtHome, bool HasGrant);
}
