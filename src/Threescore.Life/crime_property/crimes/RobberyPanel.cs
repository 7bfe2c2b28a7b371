/*
 * Lays out the form for planning a robbery: a choice of target, a choice of style and a button
 * that hands both to the caller's action. The target type is generic, so one form serves different
 * kinds of place. Both choices are read when the button is pressed, and the robbery itself is left
 * to that action.
 */
namespace Threescore.Life.CrimeProperty;

/// <summary>Where a robbery is planned: what kind of place, and in what style.</summary>
public sealed class RobberyPanel<TTarget> : LifePage
    where TTarget : notnull
{
    public RobberyPanel(GameScene scene, string title, Dropdown<TTarget> targets, Action<TTarget, RobberyStyle> rob)
        : base(scene, title)
    {
        var styles = new Dropdown<RobberyStyle>([RobberyStyle.Quiet, RobberyStyle.Normal, RobberyStyle.Fast]) { Caption = "Style" };
        Add(
            new Card(
                new Picture(() => Player.IsMale ? Icon.Detective : Icon.Hoodie),
                targets,
                styles,
                new Note("The better the security and the faster you work, the likelier you are to run into someone.")),
            new Button("Rob", () => rob(targets.Selected, styles.Selected)) { Icon = Icon.LockOpen });
    }
}
