/*
 * Compares two snapshots of a test game, one taken before an act and one after, and checks the
 * words that describe the harm between them. A null means that the act did no harm of the kinds
 * looked for.
 */
namespace Threescore.Life.Tests;

/// <summary>The autoplayer's idea of harm sees an arrest, a sentence begun or lengthened, and a partner lost, but not a partner's death.</summary>
public sealed class HarmTests : IDisposable
{
    private readonly TestGame game = new(age: 30);

    public void Dispose() => game.Dispose();

    [Fact]
    public void An_arrest_and_each_sentence_that_follows_are_seen_as_harm()
    {
        game.Dice.Fix(1, 4, 2).Fix(6, 9, 8);
        string? Step(Action act)
        {
            // The snapshot has to be taken before the act, as the harm is the difference between
            // the two.
            var before = Harm.Of(game.Scene);
            game.Do(act);
            return Harm.Of(game.Scene).Since(before);
        }

        Assert.Equal("had the player arrested", Step(() => game.Scene.Prison.Arrested(game.Player, "assault")));
        Assert.Equal("jailed the player", Step(() => game.Dialog!.Buttons.Single(button => button.Text == "Go peacefully").Press()));

        // This arrest runs outside Step, so the next snapshot starts with the player already in
        // prison and the dialog open; only the answer is measured.
        game.Do(() => game.Scene.Prison.Arrested(game.Player, "attempted murder"));
        Assert.Equal("lengthened the sentence", Step(() => game.Dialog!.Buttons.Single(button => button.Text == "Go peacefully").Press()));
    }

    [Theory]
    [InlineData(false, "ended the relationship with the partner")]
    [InlineData(true, null)]
    public void A_partner_lost_while_alive_is_harm_but_one_who_dies_is_not(bool dies, string? harm)
    {
        var partner = game.AddPartner();
        var before = Harm.Of(game.Scene);

        game.Do(() =>
        {
            if (dies)
            {
                partner.death("a fall");
            }
            else
            {
                game.Scene.Romance.youLeave();
            }
        });

        // The partner is gone in both cases, so the result must depend on how they were lost.
        Assert.Equal((null, harm), (game.Player.partner, Harm.Of(game.Scene).Since(before)));
    }
}
