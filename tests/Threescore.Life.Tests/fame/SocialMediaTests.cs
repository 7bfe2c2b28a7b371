/*
 * Tests the social media screen and its yearly step: joining and leaving, drift in followers,
 * fame, statuses, advertisements, hashtags and the viral video. The constructor makes unpinned
 * chances fail, leaves two known companies, joins the player up and opens the dashboard. Tests
 * then press buttons and fill in forms, and check the followers, the dialogs and the log. NextYear
 * runs the yearly follower step alone, so the player's age stays put unless a test sets it.
 */
namespace Threescore.Life.Tests;

public sealed class SocialMediaTests : IDisposable
{
    private readonly TestGame game = new();

    public SocialMediaTests()
    {
        // Without this a chance event could add followers, dialogs or log lines that the exact
        // assertions do not expect.
        game.Dice.OtherChances = false;
        game.Scene.Jobs.companies.Clear();
        game.Scene.Jobs.companies.AddRange([new Company { name = "Apex Gravel" }, new Company { name = "Hale Soap" }]);
        // The flag must be set before the dashboard opens, since what the dashboard offers depends
        // on it.
        game.Player.onSocialMedia = true;
        game.Do(game.Scene.SocialMedia.OpenSocialDashboard);
    }

    private long Followers
    {
        get => game.Player.socialMediaFollowers;
        set => game.Player.socialMediaFollowers = value;
    }

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Leaving hides the count but does not clear it, so 1,234 is back after joining again. Under a
    /// ban the posting buttons cannot be pressed, and the dashboard's own button says so, while
    /// dating stays open.
    /// </summary>
    [Fact]
    public void Followers_wait_for_a_player_who_leaves_and_a_ban_shuts_everything_but_dating()
    {
        Followers = 1_234;
        game.Press("Leave Social Media");
        Assert.False(game.CanPress("Post Status") || game.Shown.Contains("1,234"));

        game.Press("Join Social Media");
        Assert.Contains("1,234", game.Shown);
        Assert.Equal("\n\nI left social media.\n\nI joined social media.", game.Log);

        // The with expression gives this player a changed copy of the country, so the country in
        // the world's table keeps its own setting.
        game.Player.CountryLivingIn = game.Player.CountryLivingIn with { allowSocialMedia = false };
        Assert.False(game.CanPress("Social Media is banned") || game.CanPress("Post Status") || game.CanPress("Invent Hashtag"));
        Assert.True(game.CanPress("Online Dating"));
    }

    /// <summary>
    /// A player of 17 sees no change. Below a million the fall is a twentieth, 999,999 − 49,999 =
    /// 950,000, and the rise is the drawn 24. From a million the fall is 2% and the rise 0.5%.
    /// Growth near 100 million is replaced by a draw from 99,000,000 up, so the count stays under
    /// nine digits. An account that starts the year with 1,000,000 brings fame even as it falls to
    /// 980,000.
    /// </summary>
    [Theory]
    [InlineData(17, 2_000_000, true, 2_000_000, false)]
    [InlineData(18, 999_999, true, 950_000, false)]
    [InlineData(18, 100, false, 124, false)]
    [InlineData(18, 1_000_000, true, 980_000, true)]
    [InlineData(18, 1_000_000, false, 1_005_000, true)]
    [InlineData(18, 99_999_999, false, 99_000_000, true)]
    public void An_adults_following_drifts_each_year(int age, long before, bool falls, long after, bool famous)
    {
        (game.Player.age, Followers) = (age, before);
        // Both chances take the row's outcome, so the direction is settled whichever of them is
        // rolled.
        game.Dice.FixChance(2, 3, falls).FixChance(1, 2, falls).Fix(0, 24, 24).Fix(99_000_000, 99_999_999, 99_000_000);

        NextYear();

        Assert.Equal((after, famous), (Followers, game.Player.famous));
    }

    /// <summary>
    /// Two million followers do not verify an account by themselves: the yearly step does. Running
    /// it again after a load must add no second reason for fame and no second log line.
    /// </summary>
    [Fact]
    public void Verification_comes_once_and_stays_across_a_load()
    {
        Followers = 2_000_000;
        Assert.DoesNotContain(game.Controls, control => control is Picture { Caption: "Verified" });
        NextYear();
        game.SaveAndLoad();
        NextYear();

        // With the following down to 10, the badge can only come from the saved verification, not
        // from the present count.
        Followers = 10;
        game.Do(game.Scene.SocialMedia.OpenSocialDashboard);

        Assert.Contains(game.Controls, control => control is Picture { Caption: "Verified" });
        Assert.Single(game.Player.famousReasons);
        Assert.Equal(1, game.Log.AsSpan().Count("I've become famous"));
    }

    [Fact]
    public void A_company_pays_a_famous_account_for_an_advert()
    {
        Followers = 2_000_000;
        // Two companies make the draw run from 0 to 1, so 1 picks Hale Soap. The draw of 3,000 is
        // the fee that reaches the bank.
        game.Dice.FixChance(1, 50, true).Fix(0, 1, 1).Fix(0, 2, 2).Fix(2_500, 9_999, 3_000);

        NextYear();
        game.Press("Yes");

        Assert.EndsWith("I did an online advert for Hale Soap.", game.Log);
        Assert.Equal(3_000, game.Player.bankBalance);
    }

    /// <summary>
    /// A count below zero is treated as zero, so −40 gains nothing and shows no minus sign. The
    /// gain is not pinned, so each row gives its bounds. With 10,000 followers, going viral
    /// multiplies both bounds by ten, from 10 and 150 to 100 and 1,500.
    /// </summary>
    [Theory]
    [InlineData(-40, false, 0, 0)]
    [InlineData(3, true, 0, 0)]
    [InlineData(500, false, 1, 249)]
    [InlineData(10_000, false, 10, 150)]
    [InlineData(10_000, true, 100, 1_500)]
    [InlineData(99_000_000, true, 5_000, 19_999)]
    public void A_status_gains_followers_by_the_size_of_the_account(long followers, bool viral, long least, long most)
    {
        Followers = followers;
        game.Dice.FixChance(10, 99, viral);

        game.Press("Post Status");
        game.Type("Tea.");
        game.Press("Post");

        Assert.InRange(Followers - Math.Max(0, followers), least, most);
        Assert.Equal(viral ? ["Viral", "Engagement"] : ["Engagement"], game.DialogTitles);
        Assert.DoesNotContain("-", game.Shown);
    }

    /// <summary>
    /// At 310 characters the post is refused with the form still open, and the counter stops at 0
    /// instead of showing −30. Typing a status that fits clears the complaint before Post is
    /// pressed again.
    /// </summary>
    [Fact]
    public void A_status_may_be_280_characters_long()
    {
        game.Press("Post Status");
        game.Type(new string('x', 310));
        game.Press("Post");
        Assert.Equal("Post Status", game.Dialog?.Title);
        Assert.Equal("30 characters too many: a status holds 280.", game.Find<TextField>("Status").Complaint);
        Assert.Contains("Remaining characters: 0", game.Shown);

        game.Type(new string('x', 280));
        Assert.Equal("", game.Find<TextField>("Status").Complaint);
        game.Press("Post");

        Assert.Equal("\n\nI posted a good status on social media.", game.Log);
    }

    // A blank post is refused on the field's own line, as a blank name is, and nothing is posted.
    [Theory]
    [InlineData("Post Status", "Status", "Enter a status.")]
    [InlineData("Invent Hashtag", "Hashtag", "Enter a hashtag.")]
    public void A_blank_status_or_hashtag_is_refused(string action, string field, string refusal)
    {
        game.Press(action);
        game.Type("   ");
        game.Press("Post");

        Assert.Equal((refusal, 0L, ""), (game.Find<TextField>(field).Complaint, Followers, game.Log));
        Assert.Single(game.DialogTitles);
    }

    /// <summary>
    /// The draws of 6,000 and 2 earn 2 × 6,000 = 12,000 and cost 6,000 followers, which leaves
    /// 89,994,000. The use of the yearly advertisement is saved with the game, and the next yearly
    /// step offers it again.
    /// </summary>
    [Fact]
    public void There_is_one_advertisement_a_year_across_a_load_too()
    {
        Followers = 90_000_000;
        game.Dice.Fix(5_000, 19_999, 6_000).Fix(1, 3, 2);
        game.Press("Post Status");
        game.Type("Tea.");
        // The companies are listed only once Advertising is chosen, so that choice must come
        // before the one for Hale Soap.
        Assert.DoesNotContain("Apex Gravel", game.Shown);
        game.Select("Advertising");
        game.Select("Hale Soap");
        game.Press("Post");
        Assert.Matches("The advertisement for Hale Soap received .+ likes, and made 12,000, but you lost 6,000 followers.", game.Shown);
        Assert.Equal((12_000, 89_994_000), (game.Player.bankBalance, Followers));

        game.SaveAndLoad();
        Assert.DoesNotContain("Advertising", game.Scene.SocialMedia.Intents);
        NextYear();
        Assert.Contains("Advertising", game.Scene.SocialMedia.Intents);
    }

    [Fact]
    public void An_advertisement_loses_no_more_followers_than_there_are()
    {
        Followers = 500;
        game.Dice.FixChance(10, 99, true);
        // The loss is drawn from 1 to one below the number of likes, and the likes are not pinned.
        // The loop therefore pins the range for each count from 50 to 250 to its highest value,
        // which makes the loss as large as it can be.
        for (var likes = 50; likes <= 250; likes++)
        {
            game.Dice.Fix(1, likes - 1, likes - 1);
        }

        game.Do(() => game.Scene.SocialMedia.PostAdvertisement("Buy", game.Scene.Jobs.companies[0]));

        // The message, too, must give the capped loss, which is the whole following of 500.
        Assert.Contains("you lost 500 followers.", game.Shown);
    }

    /// <summary>
    /// A bad status that backfires draws 1 for a warning at work, 2 for a police warning and 3 for
    /// an argument. The player has both a job and a partner here, so each draw has someone to reach
    /// and the other two counts must stay at 0.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 0, 0)]
    [InlineData(2, 0, 1, 0)]
    [InlineData(3, 0, 0, 1)]
    public void A_bad_status_can_reach_the_employer_the_police_or_the_partner(int draw, int atWork, int fromPolice, int arguments)
    {
        var player = game.Player;
        game.AddPartner();
        (player.currentJob, player.unemployed) = (new Job { jobTitle = "Clerk", normalJob = true }, false);
        game.Dice.FixChance(2, 9, true).Fix(1, 3, draw);

        game.Press("Post Status");
        game.Type("Tea.");
        game.Select("Bad");
        game.Press("Post");

        Assert.Equal((atWork, fromPolice, arguments), (player.currentJob.jobWarnings, player.policeWarnings, player.timesArgued));
    }

    // The reaction is 2 for the police and 3 for an argument.
    [Theory]
    [InlineData("Bad", true, 0, 3, true)]
    [InlineData("Bad", false, 0, 3, false)]
    [InlineData("Bad", false, 1, 2, true)]
    [InlineData("Bad", false, 0, 2, false)]
    [InlineData("Good", true, 1, 3, false)]
    public void A_post_is_fateful_while_it_may_bring_an_arrest_or_a_partners_blows(
        string intent, bool partnered, int policeWarnings, int reaction, bool hurts)
    {
        // A stability of 0 lets the argument end in blows. Without a partner the same draw harms
        // nobody.
        if (partnered)
        {
            game.AddPartner();
            game.Player.relationshipStability = 0;
        }

        game.Player.policeWarnings = policeWarnings;
        game.Dice.FixChance(2, 9, true).Fix(1, 3, reaction).Fix(0, 19, 5);
        game.Press("Post Status");
        game.Type("Tea.");
        game.Select(intent);
        var (form, post) = (game.Dialog!, game.Find<Button>("Post"));
        // The form must be asked before the post is made, as it judges the answer by the player's
        // state at that time. An earlier police warning makes the next one an arrest, so reaction
        // 2 is fateful with one warning and not with none. A good status is not fateful even with
        // a partner and a warning.
        Assert.Equal(hurts, form.IsFatefulAnswer(post));
        // The state is recorded before posting, so any harm found afterwards comes from the post.
        // The dice force the feared reaction, which lets the warning be checked against what
        // really happens.
        var before = Harm.Of(game.Scene);

        game.Press("Post");

        Assert.Equal(hurts, Harm.Of(game.Scene).Since(before) is not null);
    }

    [Theory]
    [InlineData(50, "went viral!\n\nYou gained 1,000 followers.", 1_000)]
    [InlineData(51, "failed to go viral but you gained 10 followers.", 10)]
    public void Hashtags_and_the_years_video_catch_on_by_social_skill(int draw, string ending, long gain)
    {
        // A draw of 50 catches on and 51 does not. The hashtag and the video draw their gains from
        // different ranges, so both are pinned alike: 1,000 on success and 10 on failure. That is
        // why the total is twice the gain.
        game.Dice.Fix(0, 99, draw).Fix(250, 24_999, 1_000).Fix(500, 74_999, 1_000).Fix(5, 99, 10).Fix(5, 149, 10);
        game.Scene.SocialMedia.canPostViralVideo = true;

        game.Press("Invent Hashtag");
        game.Type("tea for two");
        game.Press("Post");
        // The blanks are taken out of the tag, so "tea for two" is posted as #teafortwo.
        Assert.Equal($"Your hashtag #teafortwo {ending}", game.Dialog?.Message);
        game.Press("Okay", "Viral Video");
        Assert.EndsWith(ending, game.Dialog?.Message);
        game.Press("Okay");

        Assert.Equal((2 * gain, false), (Followers, game.CanPress("Viral Video")));
    }

    private void NextYear() => game.Do(game.Scene.SocialMedia.FluctuateFollowers);
}
