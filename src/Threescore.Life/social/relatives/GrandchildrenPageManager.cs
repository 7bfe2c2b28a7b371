/*
 * Lists the player's grandchildren for viewing only: it doesn't override Actions, so Profile is
 * the one button.
 */
namespace Threescore.Life.Social;

public sealed class GrandchildrenPageManager(GameScene scene) : RelativesPage(
    scene,
    "Grandchildren",
    () => scene.Player.grandchildren,
    relation: grandchild => $"grand{grandchild.ChildWord}",
    nobody: "You have no grandchildren. That is up to your children.",
    noSelection: "You haven't selected a grandchild...");
