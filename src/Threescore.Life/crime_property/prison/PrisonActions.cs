namespace Threescore.Life.CrimeProperty;

/// <summary>What a prisoner can do between years.</summary>
public sealed class PrisonActions : Card
{
    private const string TooSoon = "Your sentence ends too soon for an appeal to be heard.";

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
                new Button("Convictions", prison.ViewCrime) { Icon = Icon.Gavel, EnabledWhen = () => prison.HasCriminalHistory })
            { MaxColumns = 2 },
            new Note(WhyNoAppeal),
            new Note(WhyNoEscape));

        // In the arrest year, only what the next year will allow is promised.
        bool EndsSoon(int yearsOn = 0) => prison.CurrentSentence.yearsRemaining - yearsOn < shortestTermToAppeal;

        string WhyNoEscape() =>
            prison.CanAttemptEscape ? ""
            : !prison.IsArrestYear ? "You have already tried to escape this year."
            : prison.IsReleasedNextYear ? "You will be released next year."
            : "You can try to escape once you have served a year.";

        string WhyNoAppeal() => (prison.IsArrestYear, prison.CanAppeal) switch
        {
            (true, _) when prison.IsReleasedNextYear => "",
            (true, _) when EndsSoon(yearsOn: 1) => TooSoon,
            (true, _) => "You can appeal once you have served a year.",
            (_, false) => "You have already appealed this year.",
            _ when EndsSoon() => TooSoon,
            _ => "",
        };
    }
}
