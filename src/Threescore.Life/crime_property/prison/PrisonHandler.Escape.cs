/*
 * Lets a prisoner try to break out once at each age after the arrest year. AttemptToEscape rolls
 * for the outcome: success makes the player a fugitive, while failure brings a warning or, once
 * warnings have run out, extra years. The warnings are kept in Player.policeWarnings, which riots
 * and police warnings outside also use.
 */
namespace Threescore.Life.CrimeProperty;

public sealed partial class PrisonHandler
{
    private const int PoorSkill = 25;

    /// <summary>
    /// DrawObstacle copies these into a new list before adding to them, so one player's weaknesses
    /// never stay in the shared array.
    /// </summary>
    private static readonly string[] Obstacles =
        ["motion sensors", "CCTV", "guards in towers", "guards patrolling", "floodlights", "infrared sensors"];

    [Saved]
    public int? ageAtLastEscapeAttempt { get; private set; }

    public bool CanAttemptEscape => Player.prisoner && !IsArrestYear && ageAtLastEscapeAttempt != Player.age;

    /// <summary>A way out is found, and an appeal heard, only after a year inside.</summary>
    public bool IsArrestYear => Player.prisoner && CurrentSentence.AgeSentenced() == Player.age;

    /// <summary>The release comes with the next year, before anything else of that year can be tried.</summary>
    public bool IsReleasedNextYear => Player.prisoner && CurrentSentence.releaseAge <= Player.age + 1;

    /// <summary>Up to now the guards have let the player off with a warning; from here on they add years.</summary>
    private bool IsOutOfWarnings => Player.policeWarnings > 1;

    public void AttemptToEscape()
    {
        if (!CanAttemptEscape)
        {
            return;
        }

        Scene.Menu.OpenEventsPage();
        // Recorded before the roll, so a failed attempt can't be repeated at the same age.
        ageAtLastEscapeAttempt = Player.age;
        if (Dice.Chance(2, 80))
        {
            SuccessfulEscape();
        }
        else
        {
            UnsuccessfulEscape();
        }
    }

    private void SuccessfulEscape()
    {
        Player.prisoner = false;
        Player.fugitive = true;
        GainReputation(100);
        Player.SetUnemployed();
        // The sentence stays last in the list with its yearsRemaining untouched. A later
        // "fugitive" charge builds on that: 6 years left and a draw of 1 give 7. The escaped mark
        // also rules out later appeals.
        CurrentSentence = CurrentSentence with { escaped = true };
        LoseGoodBehaviour();
        Log("\nI escaped from prison!");
    }

    private void UnsuccessfulEscape()
    {
        Log($"\nI was caught trying to escape prison by {DrawObstacle()}.");
        if (IsOutOfWarnings)
        {
            EscapeCapture();
        }
        else
        {
            InJailWarning("trying to escape");
        }
    }

    private string DrawObstacle()
    {
        List<string> obstacles = [.. Obstacles];
        if (Player.fitness <= PoorSkill)
        {
            obstacles.Add("not being able to climb the high walls");
        }

        if (Player.intelligence <= PoorSkill)
        {
            obstacles.AddRange("getting stuck on barbed wire", "getting shocked on electric fencing");
        }

        return Dice.Pick(obstacles);
    }

    /// <summary>
    /// Leaves policeWarnings as it is, unlike StartRiotCaught, so the next failed escape under this
    /// sentence adds years again.
    /// </summary>
    private void EscapeCapture()
    {
        var years = Dice.Between(1, 3);
        CurrentSentence = CurrentSentence.LengthenedBy(years);
        LoseGoodBehaviour();
        GainReputation(3);
        Log($"\nMy sentence was extended for {Count(years, "year")} because I was caught trying to escape.");
    }

    /// <summary>
    /// Raises the count that IsOutOfWarnings reads. From 0, two catches bring it to 2, and the
    /// third costs years.
    /// </summary>
    private void InJailWarning(string situation)
    {
        Log($"\nI was detained by the prison guards, and released with a warning for {situation}.");
        Player.policeWarnings++;
        GainReputation(1);
    }

    /// <summary>
    /// Clearing the count makes the prisoner start the full run of quiet years again, even if one
    /// had already passed.
    /// </summary>
    private void LoseGoodBehaviour()
    {
        CurrentSentence = CurrentSentence with { goodBehaviour = false };
        currentGoodBehaviourYears = 0;
    }
}
