/*
 * Shows the changelog text from the shell content, without trailing white space.
 */
namespace Threescore.Life.Shell;

public sealed class Changelog : LifePage
{
    public Changelog(GameScene scene)
        : base(scene, "Changelog") => Add(new Card(new Label(scene.App.Content.Shell.changelog.TrimEnd())));
}
