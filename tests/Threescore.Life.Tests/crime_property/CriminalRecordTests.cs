/*
 * Starts from a player whose record holds a served capture as prisoner of war, to which Burgle can
 * add one real conviction. The tests then visit the pages that list crimes, try to enlist, and go
 * through an arrest, a police warning and a bribe. The expected results are those of a record
 * without the capture, so code that simply counts the entries in the player's crimes fails.
 */
namespace Threescore.Life.Tests;

/// <summary>A former captive of war, whose record may also hold one burglary: the capture is no crime wherever crimes count.</summary>
public sealed class CriminalRecordTests : IDisposable
{
    private readonly TestGame game = new();

    public CriminalRecordTests() => game.Player.crimes.Add(
        new PrisonSentence { crime = PrisonHandler.PrisonerOfWar, prisonTime = 3, releaseAge = 27, canAppeal = false });

    private PrisonHandler Prison => game.Scene.Prison;

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(false, "A clean record")]
    [InlineData(true, "1 conviction")]
    public void The_work_page_counts_convictions_only(bool burgled, string record)
    {
        Burgle(burgled);

        game.Press("Work");

        Assert.Contains(record, game.Shown);
    }

    [Fact]
    public void The_criminal_history_lists_convictions_only()
    {
        Burgle(true);

        game.Do(() => game.Scene.Menu.Open(new CriminalHistoryPage(game.Scene)));

        // The record holds two entries here, the capture and the burglary, yet the count must read
        // 1.
        Assert.Contains("Sentences\n1\n", game.Shown);
        Assert.Contains("Convictions\nServed 4 years for burglary at age 28.", game.Shown);
        Assert.DoesNotContain("prisoner of war", game.Shown);
    }

    [Fact]
    public void The_army_takes_a_former_captive()
    {
        (game.Player.age, game.Player.fitness) = (29, 80);
        game.Do(game.Scene.Military.MilitaryYearlyTasks);

        game.Do(game.Scene.Military.EnlistQualifier);

        Assert.True(game.Player.enlistedMilitary);
    }

    [Fact]
    public void A_capture_earns_no_life_sentence_for_dealing()
    {
        // Pins the roll between 1 and 13 to 4, which becomes the 4 years in the log.
        game.Dice.Fix(1, 13, 4);

        game.Do(() => Prison.ArrestedFull(game.Player, "drug dealing"));

        Assert.Contains("I was jailed for 4 years for dealing drugs.", game.Log);
    }

    [Fact]
    public void A_capture_is_no_previous_crime_to_the_police()
    {
        game.Player.policeWarnings = 1;

        game.Do(() => Prison.PoliceWarning("arguing"));

        Assert.Contains("My previous warnings have gone against me.", game.Log);
    }

    [Theory]
    [InlineData(false, "Bribe Price: 1,234")]
    [InlineData(true, "Bribe Price: 2,345")]
    public void The_bribe_is_priced_by_the_convictions(bool burgled, string price)
    {
        Burgle(burgled);
        // The two price ranges are pinned to different results, so the price shown reveals which
        // range was rolled: 1,234 without a conviction, 2,345 with the burglary.
        game.Dice.Fix(50, 9_999, 1_234).Fix(50, 24_999, 2_345);

        game.Do(() => Prison.Arrested(game.Player, "assault"));

        Assert.Contains(price, game.Shown);
    }

    [Fact]
    public void A_captive_has_no_convictions_to_look_at()
    {
        game.Do(() => Prison.ArrestedFull(game.Player, PrisonHandler.PrisonerOfWar, POW: true));

        game.Do(() => game.Scene.Menu.Open(new PrisonerDashboardController(game.Scene)));

        Assert.False(game.CanPress("Convictions"));
    }

    private void Burgle(bool burgled)
    {
        if (burgled)
        {
            // Release at 32 after 4 years puts the start at 28, the age the criminal history has
            // to name.
            game.Player.crimes.Add(new PrisonSentence { crime = "burglary", prisonTime = 4, releaseAge = 32 });
        }
    }
}
