/*
 * Checks lottery tickets, begging and dancing, with the outcomes chosen by fixed dice. The lottery
 * is played from the Personal menu, while the begging and dancing tests open BeggarCareerDashboard
 * themselves and press its buttons.
 */
namespace Threescore.Life.Tests;

public sealed class LuckTests : IDisposable
{
    private readonly TestGame game = new();

    private You Player => game.Player;

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_lottery_takes_one_ticket_a_year_from_those_who_can_pay()
    {
        game.Dice.FixChance(2, 150, false);

        // The player has no money yet, so this attempt is refused. It doesn't use up the year's
        // ticket, which is bought with the 1 below.
        game.Press("Personal", "Lottery", "Okay");
        Player.bankBalance = 1;
        game.Press("Lottery");
        Assert.StartsWith("You did not win the prize of ", game.Dialog!.Message);
        game.Press("Okay");

        Assert.Equal((0, false), (Player.bankBalance, game.CanPress("Lottery")));
    }

    [Fact]
    public void A_small_country_pays_the_smallest_prize_and_the_total_never_wraps()
    {
        (Player.bankBalance, Player.CountryLivingIn) = (1, Player.CountryLivingIn with { population = 11_000 });
        game.Scene.Lottery.totalWinnings = int.MaxValue;
        game.Dice.FixChance(2, 150, true);

        game.Press("Personal", "Lottery");

        // The ticket costs 1 and the prize is 250,000, so 1 - 1 + 250,000 is left. The L makes the
        // sum a long: 2,147,483,647 + 250,000 would not fit in an int.
        Assert.Equal((250_000, 100, int.MaxValue + 250_000L), (Player.bankBalance, Player.happiness, game.Scene.Lottery.totalWinnings));
        Assert.Equal("Tom won 250,000 in the lottery", game.Scene.Obituary.obituaryEvents[^1].EventDescription);
    }

    [Theory]
    [InlineData("Ask for Money", 3, 0, "I begged for money in the street.\n\nI was given 12.", 12)]
    [InlineData("Ask for Money", 3, 3, "I was ignored.", 0)]
    [InlineData("Ask for Food", 4, 1, "I begged for food in the street.\n\nI made people look away.", 0)]
    [InlineData("Ask for Food", 4, 4, " at me whilst I was begging.", 0)]
    [InlineData("Get Aggressive", 3, 2, "I became aggressive in the street.\n\nI was given 45 to calm down.", 45)]
    [InlineData("Get Aggressive", 3, 3, " at me because I was being aggressive.", 0)]
    public void Begging_has_its_outcomes(string button, int lastOutcome, int outcome, string line, long takings)
    {
        // The first range picks the outcome, and its upper end differs by button. Gifts come from
        // 2 to 19 when asked for and from 20 to 99 when forced.
        game.Dice.Fix(0, lastOutcome, outcome).Fix(2, 19, 12).Fix(20, 99, 45);
        OpenDashboard();

        game.Press(button);

        Assert.Contains(line, game.Log);
        Assert.Equal(takings, Player.bankBalance);
        // The log speaks as I, but a dialog must not.
        Assert.DoesNotMatch(@"\b(I|me|my)\b", game.Dialog?.Message ?? "");
    }

    [Theory]
    [InlineData(true, 700)]
    [InlineData(false, 0)]
    public void A_dance_goes_viral_only_on_social_media(bool onSocialMedia, long followers)
    {
        Player.onSocialMedia = onSocialMedia;
        // Luck is the same in both cases, so only being on social media decides.
        game.Dice.FixChance(1, 4, true).Fix(500, 2_999, 700);
        OpenDashboard();

        game.Press("Dance");

        Assert.Equal(followers, Player.socialMediaFollowers);
    }

    private void OpenDashboard()
    {
        game.Press("Work");
        game.Do(() => game.Scene.Menu.Open(new BeggarCareerDashboard(game.Scene)));
    }
}
