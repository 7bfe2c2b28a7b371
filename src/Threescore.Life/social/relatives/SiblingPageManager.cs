/*
 * Lists the player's siblings on a RelativesPage, with their relation words and its texts for
 * empty cases.
 */
namespace Threescore.Life.Social;

public sealed class SiblingPageManager(GameScene scene) : RelativesPage(
    scene,
    "Siblings",
    () => scene.Player.siblings,
    relation: sibling => sibling.SiblingWord,
    nobody: "You are an only child.",
    noSelection: "You haven't selected a sibling...");
