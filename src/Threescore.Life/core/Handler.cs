namespace Threescore.Life.Core;

/// <summary>The state and rules of one part of a life, and the few verbs that every rule needs.</summary>
public abstract class Handler
{
    /// <summary>The default of a dialog that has none, so that Enter gives nothing unless it has a single harmless answer.</summary>
    protected const string NoDefault = "";

    private readonly GameScene? ownScene;

    protected Handler(GameScene scene)
        : this(scene.App) => ownScene = scene;

    /// <summary>For a handler that outlives a life, and so always acts on the current one.</summary>
    protected Handler(App app) => App = app;

    protected App App { get; }

    protected GameScene Scene => ownScene ?? App.Scene;

    protected You Player => Scene.Player;

    protected Dice Dice => App.Dice;

    protected GameContent Content => App.Content;

    protected void Log(string message) => Scene.Events.GenericEvent(message, birth: false);

    /// <summary>Logs without nudging the log's scroll.</summary>
    protected void LogQuietly(string message) => Scene.Events.GenericEvent(message, birth: true);

    protected void Alert(string title, string message) => Scene.Events.GeneralAlert(title, message);

    /// <inheritdoc cref="Ask(Dialog)"/>
    protected Dialog Ask(string title, string message, string defaultButton, params IEnumerable<Choice> choices) =>
        Ask(new Dialog(title, message, defaultButton, choices));

    /// <summary>An offer: "Yes" is the default, and "No" only closes.</summary>
    /// <param name="fateful">"Yes" may end or hurt the life, so that Enter gives "No" instead.</param>
    protected Dialog AskYesOrNo(string title, string question, Action yes, bool fateful = false) =>
        Ask(title, question, defaultButton: "Yes", YesMaybeFateful(yes, fateful), Choice.Close("No"));

    /// <inheritdoc cref="AskYesOrNo(string, string, Action, bool)"/>
    /// <param name="fateful">While this holds, "Yes" may end or hurt the life, so that Enter gives "No" instead.</param>
    protected Dialog AskYesOrNo(string title, string question, Action yes, Func<bool> fateful) =>
        Ask(title, question, defaultButton: "Yes", new Choice("Yes", yes).Fateful(fateful), Choice.Close("No"));

    /// <summary>
    /// Asks before something that loses what cannot be brought back, such as the life, a save or the log, so that "Yes" is
    /// fateful and the dialog gives Enter "No". It is asked of the game, not of the life, so the dead are asked too.
    /// </summary>
    protected void Confirm(string title, string question, Action yes) =>
        Scene.Dialogs.Show(new Dialog(title, question, defaultButton: "Yes", new Choice("Yes", yes).Fateful(), Choice.Close("No")));

    /// <summary>Puts a choice to the player and returns at once. The dead are asked nothing.</summary>
    protected Dialog Ask(Dialog dialog) => Scene.Dialogs.Show(dialog.While(() => Player.alive));

    private static Choice YesMaybeFateful(Action yes, bool fateful) => fateful ? new Choice("Yes", yes).Fateful() : new("Yes", yes);
}
