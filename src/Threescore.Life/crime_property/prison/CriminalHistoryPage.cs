/*
 * Shows the player's convictions, prison years and police warnings, with a banner only while they
 * are a fugitive. The count and the list both come from PrisonHandler, which leaves captures in
 * war out of each, so they agree.
 */
namespace Threescore.Life.CrimeProperty;

public sealed class CriminalHistoryPage : LifePage
{
    public CriminalHistoryPage(GameScene scene)
        : base(scene, "Criminal History") => Add(
            new Picture(Icon.Warning, () => "You are a fugitive. Job interviews and borders are a risk.", Tone.Bad)
            {
                VisibleWhen = () => Player.fugitive,
            },
            new Row(
                new Figure("Sentences", () => $"{scene.Prison.ConvictionCount:N0}"),
                new Figure("Years in Prison", () => $"{Player.yearsInPrison:N0}"),
                new Figure("Police Warnings", () => $"{Player.policeWarnings:N0}")),
            new Card("Convictions", new Label(() => string.Join('\n', scene.Prison.Convictions))));
}
