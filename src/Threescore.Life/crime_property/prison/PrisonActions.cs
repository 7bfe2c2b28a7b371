namespace Threescore.Life.CrimeProperty;

/// <summary>What a prisoner can do between years.</summary>
public sealed class PrisonActions : Card
{
    /// <param name="scene">The life whose player is in prison.</param>
    /// <param name="shortestTermToAppeal">With fewer years than this to serve, the appeal button is off.</param>
    public PrisonActions(GameScene scene, int shortestTermToAppeal = 0)
        : base("Behind Bars")
    {
        var prison = scene.Prison;
        Add(
            new Row(
                new Button("Appeal", prison.SentenceAppeal) { Icon = Icon.Scales, EnabledWhen = () => prison.CanAppeal && !EndsSoon() },
                new Button("Escape", prison.AttemptToEscape) { Icon = Icon.PersonSimpleRun, EnabledWhen = () => prison.CanAttemptEscape },
                new Button("Start a Riot", prison.StartPrisonRiot) { Icon = Icon.Fire },
                new Button("Convictions", prison.ViewCrime) { Icon = Icon.Gavel })
            { MaxColumns = 2 },
            new Note(WhyNoAppeal),
            new Note(WhyNoEscape));

        bool EndsSoon() => prison.CurrentSentence.yearsRemaining < shortestTermToAppeal;

        string WhyNoEscape() =>
            prison.CanAttemptEscape ? ""
            : prison.IsArrestYear ? "You can try to escape once you have served a year."
            : "You have already tried to escape this year.";

        string WhyNoAppeal() =>
            prison.IsArrestYear ? "You can appeal once you have served a year."
            : !prison.CanAppeal ? "You have already appealed this year."
            : EndsSoon() ? "Your sentence ends too soon for an appeal to be heard."
            : "";
    }
}
