/*
 * Asks the player to confirm ending the life; only a yes runs the death, with the cause passed on.
 */
namespace Threescore.Life.Shell;

/// <summary>Ending the game by choice.</summary>
public sealed class SuicideHandler(GameScene scene) : Handler(scene)
{
    public void SuicideConfirmation()
    {
        Log("\nI went to sleep.");
        AskYesOrNo("End Game?", "Are you sure you want to end your game?", dyingInSleep, fateful: true);
    }

    private void dyingInSleep() => Player.death("never waking up");
}
