namespace Threescore.Life.CrimeProperty;

public sealed class PrisonerDashboardController : LifePage
{
    public PrisonerDashboardController(GameScene scene)
        : base(scene, "Prisoner") => Add(
            new Row(
                new Figure("Crime", () => FirstLetterToUpper(Sentence.crime)),
                new Figure("Notoriety", scene.Prison.getPrisonRank))
            { MaxColumns = 2 },
            new Row(
                new Figure("Years Sentenced", () => $"{Sentence.prisonTime}"),
                new Figure("Years Remaining", () => $"{Sentence.yearsRemaining}"),
                new Figure("Age When Released", () => $"{Sentence.releaseAge}")),
            new PrisonActions(scene, PrisonHandler.ShortestAppealableTerm));

    public override bool StaysOpen => Player.prisoner;

    public override bool ClosesForEvents => true;

    private PrisonSentence Sentence => Scene.Prison.CurrentSentence;
}
