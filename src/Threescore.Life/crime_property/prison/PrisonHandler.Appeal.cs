/*
 * Handles the player's appeal against the sentence being served. SentenceAppeal checks CanAppeal,
 * uses up this age's attempt, then either declines on the first ground found or shortens the
 * sentence. A separate roll afterwards can cost reputation, whatever the verdict.
 */
namespace Threescore.Life.CrimeProperty;

public sealed partial class PrisonHandler
{
    /// <summary>With fewer years than this to serve, an appeal is not heard.</summary>
    public const int ShortestAppealableTerm = 5;

    /// <summary>
    /// Null until the first appeal, and null never equals an age, so it blocks nothing.
    /// </summary>
    [Saved]
    public int? ageAtLastAppeal { get; private set; }

    public bool CanAppeal => Player.prisoner && !IsArrestYear && ageAtLastAppeal != Player.age;

    public void SentenceAppeal()
    {
        if (!CanAppeal)
        {
            return;
        }

        // Set before the verdict, so a declined appeal also uses up the year.
        ageAtLastAppeal = Player.age;
        Log("\nI attempted to appeal my sentence.");
        if (GroundsToDecline() is { } grounds)
        {
            Alert("Declined", grounds);
        }
        else
        {
            GrantAppeal();
        }

        if (Dice.Chance(2, 9))
        {
            GainReputation(-10);
            Log("\nSome inmates discovered I appealed my sentence.");
        }
    }

    /// <summary>
    /// The first match wins, so a short remainder is given as the reason even when the crime is
    /// severe too. The escape test covers all past convictions, not just the current one.
    /// </summary>
    private string? GroundsToDecline() => CurrentSentence switch
    {
        { yearsRemaining: < ShortestAppealableTerm } => "Your appeal was declined because your sentence ends soon.",
        { canAppeal: false } => "Your appeal was declined because your crime is too severe.",
        _ when CriminalRecord(Player).Any(sentence => sentence.escaped) =>
            "Your appeal was declined because you have escaped from prison in the past.",
        { goodBehaviour: false } => "Your appeal was declined due to recent bad behaviour.",
        _ => null,
    };

    private void GrantAppeal()
    {
        var years = Dice.Between(1, 2);
        // A negative extension moves all three numbers together: a cut of 2 turns 10 years with 6
        // left into 8 with 4 left, and the age at arrest stays the same.
        CurrentSentence = CurrentSentence.LengthenedBy(-years);
        Alert("Granted", $"Your appeal was approved, and your sentence has been reduced by {Count(years, "year")}.");
        Log($"\nMy appeal was approved, and my sentence has been reduced by {Count(years, "year")}.");
    }
}
