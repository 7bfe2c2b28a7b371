namespace Threescore.Life.CrimeProperty;

public sealed partial class PrisonHandler
{
    /// <summary>Being captured in a war gives nobody a criminal history.</summary>
    public bool HasCriminalHistory => ConvictionCount > 0;

    /// <summary>The player's sentences for crimes, which a capture in war is not.</summary>
    public int ConvictionCount => CriminalRecord(Player).Count();

    /// <summary>One line for each of the player's convictions, oldest first.</summary>
    public IEnumerable<string> Convictions => CriminalRecord(Player).Select(sentence => sentence switch
    {
        { escaped: true } => $"Escaped from {WithArticle($"{sentence.prisonTime}-year")} sentence for {Offence(sentence.crime)}.",
        _ when Player.prisoner && ReferenceEquals(sentence, Player.crimes[^1]) =>
            $"Serving {Count(sentence.prisonTime, "year")} for {Offence(sentence.crime)} since age {sentence.AgeSentenced()}.",
        _ => $"Served {Count(sentence.prisonTime, "year")} for {Offence(sentence.crime)} at age {sentence.AgeSentenced()}.",
    });

    /// <summary>A person's sentences for crimes, oldest first: what is counted or weighed wherever crimes are.</summary>
    public static IEnumerable<PrisonSentence> CriminalRecord(Person person) => person.crimes.Where(sentence => sentence.IsConviction);

    /// <summary>A charge as it reads after "for": "burglary", but "being a fugitive" and "a noise complaint".</summary>
    public static string Offence(string crime) => crime switch
    {
        "arguing" => "being a public nuisance",
        "fugitive" => "being a fugitive",
        "immigration" => "illegal immigration",
        "noise complaint" or "online speech crime" => WithArticle(crime),
        PrisonerOfWar => "being a prisoner of war",
        _ => crime,
    };

    public string getPrisonRank() => Player.prisonerReputation switch
    {
        < 0 when Player.IsAdult => "Shower Boy",
        < 40 => "Newcomer",
        < 80 => "Fearless",
        < 140 => "Big Boss",
        _ => "Criminal Mastermind",
    };

    public void ViewCrime() =>
        Ask("Convictions", string.Concat(Convictions.Select(line => line + "\n")), NoDefault, Choice.Close("Close"));
}
