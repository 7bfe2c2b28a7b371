/*
 * Checks meetings in the street and the events around them, along with the word lists that their
 * sentences use. These tests skip GiveAFullLife, so the player has no partner or job and a balance
 * of 0, which spending takes below zero. Events are reached through the menu, by a draw of the
 * yearly picker or by a direct call.
 */
namespace Threescore.Life.Tests;

public sealed class StreetTests : IDisposable
{
    private readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_walk_with_no_ex_partner_to_meet_draws_again()
    {
        // Draw 4 with the even chance failed needs an ex-partner, so it is thrown away twice
        // before 0 brings the beggar, who is given 3.
        game.Dice.Fix(0, 6, 4, 4, 0).FixChance(1, 2, false).Fix(1, 4, 3);

        game.Press("Personal", "Walk Down the Street", "Donate");

        Assert.Equal((-3, 55), (game.Player.bankBalance, game.Player.happiness));
        Assert.IsType<EventsPage>(game.Page);
    }

    [Theory]
    [InlineData(2001, "Photo")]
    [InlineData(2002, "Photo")]
    [InlineData(2003, "Selfie")]
    public void A_picture_is_a_photo_until_social_media_exists(int year, string label)
    {
        // The year social media begins is fixed at 2003 before Restart, so that the new life picks
        // it up.
        game.Dice.Fix(2002, 2003, 2003).Fix(0, 6, 4).FixChance(1, 2, true).Fix(0, 5, 5).Fix(250, 1_499, 1_200);
        game.Restart();
        game.Scene.Dialogs.CloseAll();
        (game.Scene.Year.currentYear, game.Player.famous, game.Player.onSocialMedia) = (year, true, true);
        // Unlocks depend on the current year, so they are checked again once it has been set.
        game.Scene.Year.InitialUnlockCheck();

        game.Do(game.Scene.Social.Beggar);
        game.Press(label);

        Assert.Contains("I saw the paparazzi in the street.", game.Log);
        Assert.Equal((1_200, 1), (game.Player.socialMediaFollowers, game.Player.timesCelebritySelfies));
    }

    [Fact]
    public void A_minor_is_kept_away_from_a_prostitute()
    {
        game.Player.age = 17;
        game.Dice.Fix(0, 6, 5);

        game.Happen(2);

        Assert.Equal(("Protection", "Okay", ""), (game.Dialog!.Title, game.Choices, game.Log));
    }

    /// <summary>
    /// A second draw of the place would give 0 instead of 2, so the log and the dialog agree only
    /// if the place is drawn once.
    /// </summary>
    [Fact]
    public void A_prostitute_is_met_in_one_place()
    {
        game.Dice.FixChance(1, 3, true).Fix(0, 3, 2, 0);

        game.Happen(17);

        Assert.Equal((true, true), (game.Log.Contains("prostitute in a brothel."), game.Dialog!.Message.Contains("prostitute in a brothel,")));
    }

    [Theory]
    [InlineData(true, "I solicited a prostitute.")]
    [InlineData(false, "I was arrested for soliciting a prostitute.")]
    public void Soliciting_is_paid_for_and_risks_arrest_only_where_it_is_banned(bool allowed, string told)
    {
        game.Player.CountryLivingIn = game.Player.CountryLivingIn with { allowProstitution = allowed };
        // The arrest chance comes true in both rows, so only the country's law can tell them
        // apart.
        game.Dice.FixChance(1, 3, true).FixChance(1, 6, true).Fix(150, 499, 200);

        game.Happen(17);
        game.Press("Solicit");

        Assert.Contains(told, game.Log);
        Assert.Equal(-200, game.Player.bankBalance);
    }

    [Fact]
    public void Tampering_can_end_in_arrest_for_the_crime_itself()
    {
        var crimes = game.Scene.Prison.crimes;
        game.Dice.FixChance(1, 3, true).FixChance(1, 4, true).FixChance(1, 2, false).Fix(1, 3, 3).Fix(0, crimes.Count - 1, 0);

        game.Happen(5);
        game.Press("Yes", "Tamper");

        // The expected text is built from the list's first crime, so it holds whatever that crime
        // is.
        Assert.Contains($"I have been accused of committing {crimes[0]}.\n\nI was arrested for {PrisonHandler.Offence(crimes[0])}.", game.Log);
    }

    [Fact]
    public void The_word_lists_fit_their_sentences()
    {
        var content = game.App.Content.Social;

        Assert.Contains(content.waysToKill, way => way.Contains(SocialHandler.WeaponToken));
        // The weapon's token becomes "@", so "with a @" would fail: the weapon must bring its own
        // article. No other "<" may remain.
        Assert.All(content.waysToKill, way => Assert.DoesNotMatch(@"<|\ban? @", way.Replace(SocialHandler.WeaponToken, "@")));
        Assert.All(content.clubArgumentReasons, reason => Assert.DoesNotMatch(@"\b(I|me|my|you|your|was|were)\b", reason));
        Assert.All(content.meleeTypes, blow => Assert.EndsWith("ed", blow));
    }
}
