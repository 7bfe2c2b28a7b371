/*
 * Shows a prisoner their sentence and the actions open to them. The figures are passed as
 * functions, so they give what the prison handler holds when they are called, and the page asks to
 * stay open only while the player is a prisoner.
 */
namespace Threescore.Life.CrimeProperty;

public sealed class PrisonerDashboardController : LifePage
{
    public PrisonerDashboardController(GameScene scene)
        : base(scene, "Prisoner") => Add(
            new Row(
                new Figure("Crime", () => FirstLetterToUpper(Sentence.crime)),
                new Figure("Notoriety", scene.Prison.getPrisonRank),
                new Figure("Years Sentenced", () => $"{Sentence.prisonTime}"),
                new Figure("Years Remaining", () => $"{Sentence.yearsRemaining}"),
                new Figure("Age When Released", () => $"{Sentence.releaseAge}")),
            new PrisonActions(scene, PrisonHandler.ShortestAppealableTerm));

    public override bool StaysOpen => Player.prisoner;

    public override bool ClosesForEvents => true;

    /// <summary>
    /// Looked up on each use rather than stored, so a sentence replaced while the page exists is
    /// picked up.
    /// </summary>
    private PrisonSentence Sentence => Scene.Prison.CurrentSentence;

    /// <summary>The short way here, which only a prisoner sees.</summary>
    public static Link Link(GameScene scene) => new(
        Icon.Fingerprint,
        "Prisoner",
        () => $"{Count(scene.Prison.CurrentSentence.yearsRemaining, "year")} left to serve",
        () => scene.Menu.OpenIn(MenuTab.Work, new PrisonerDashboardController(scene)))
    { VisibleWhen = () => scene.Player is { alive: true, prisoner: true, crimes.Count: > 0 } };
}
