/*
 * Checks quarrels, assaults, murder, burglary and car theft, mostly through the scene's
 * SocialHandler. The constructor gives each test a stranger of 40 to face. A test fixes the dice,
 * starts the confrontation inside game.Do, presses an answer, and reads the log, the open dialogs
 * and the state of both people.
 */
namespace Threescore.Life.Tests;

public sealed class ConfrontationTests : IDisposable
{
    private readonly TestGame game = new();
    private readonly Person stranger;

    public ConfrontationTests()
    {
        stranger = game.AddPerson(40);
        // Ample health on both sides keeps ordinary blows from ending a life midway; a successful
        // murder still kills.
        game.Player.health = stranger.health = 500;
    }

    private SocialHandler Social => game.Scene.Social;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Both rows use the same fitness and the same dice, so only the self-defence flag can explain
    /// the missing arrest. The miss counts as a fight either way.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_unfit_always_miss_and_only_self_defence_saves_them_from_arrest(bool selfDefense)
    {
        game.Player.fitness = 19;
        game.Dice.FixChance(3, 10, false).FixChance(2, 5, true);

        game.Do(() => Social.AssaultDialog(stranger, "it is Monday", selfDefense));
        game.Press("Assault");

        Assert.Contains(" them but missed.", game.Log);
        Assert.Equal((!selfDefense, 1), (game.Log.Contains("I was arrested for assault."), game.Player.amountOfFights));
    }

    /// <summary>
    /// The reason is put into the sentence as it stands. Argument therefore takes one without a
    /// subject ("took their seat"), while AssaultDialog takes a whole clause ("it is Monday").
    /// </summary>
    [Theory]
    [InlineData(true, "Someone is arguing with you because you took their seat.\n\nWhat will you do?")]
    [InlineData(false, "You are angry because it is Monday, what will you do?")]
    public void A_quarrel_asks_what_you_will_do(bool argument, string asked)
    {
        game.Do(() =>
        {
            if (argument)
            {
                Social.Argument(stranger, "took their seat");
            }
            else
            {
                Social.AssaultDialog(stranger, "it is Monday", selfDefense: false);
            }
        });

        Assert.Equal(asked, game.Dialog!.Message);
    }

    /// <summary>
    /// The player's fitness is not set here, so the rows rest on TestGame starting it at 50: a draw
    /// of 50 kills and 51 fails. A failed attempt brings arrest even when the chance of being
    /// caught is fixed to false.
    /// </summary>
    [Theory]
    [InlineData(50, false, "I killed them by ")]
    [InlineData(50, true, "I was arrested for murder.")]
    [InlineData(51, false, "I was arrested for attempted murder.")]
    public void A_murder_succeeds_up_to_the_players_fitness(int draw, bool caught, string told)
    {
        game.Dice.Fix(0, 98, draw).FixChance(2, 3, caught).Fix(0, game.App.Content.Social.waysToKill.Count - 1, 0);

        game.Do(() => Social.Argument(stranger, "stood on their dog"));
        game.Press("Murder");

        Assert.Contains(told, game.Log);
        // A "<" in the log would be a placeholder left unfilled in the text.
        Assert.DoesNotContain("<", game.Log);
        Assert.Equal((draw <= 50, caught || draw > 50), (stranger.IsDead, game.Dialog is not null));
    }

    /// <summary>
    /// Two questions about the same person are waiting when he dies, and neither may remain, the
    /// one on show or the one behind it.
    /// </summary>
    [Fact]
    public void A_quarrel_ends_with_the_other_partys_death()
    {
        game.Do(() => Social.Argument(stranger, "stood on their dog"));
        game.Do(() => Social.AssaultDialog(stranger, "it is Monday", selfDefense: true));

        game.Do(() => stranger.death("a fall"));

        Assert.Null(game.Dialog);
    }

    /// <summary>
    /// Being a partner's attack changes only the wording, and being a kidnapping removes only the
    /// question of fighting back.
    /// </summary>
    [Theory]
    [InlineData(false, false, true, true)]
    [InlineData(true, false, true, false)]
    [InlineData(false, true, false, true)]
    public void A_lone_attacker_is_no_gang_and_a_kidnapper_is_not_answered(bool kidnapped, bool byPartner, bool gang, bool asked)
    {
        game.Dice.Fix(0, 19, 19).Fix(0, game.App.Content.HealthWorld.damageTypes.Count - 1, 0);

        game.Do(() => Social.BeAssaulted(stranger, kidnapped, byPartner));

        Assert.Equal((gang, asked), (game.Log.Contains("a gang of people"), game.DialogTitles.Contains("Fight or Flight")));
    }

    /// <summary>
    /// A fitness of 75 scares the burglars off and 76 detains one, but bad luck overrides even 76.
    /// The loss is taken from an empty account, which goes below zero.
    /// </summary>
    [Theory]
    [InlineData(75, false, "I scared the burglars off.", 0)]
    [InlineData(76, false, "I overpowered and detained the burglar.\n\nThe burglar was jailed for ", 0)]
    [InlineData(76, true, "The burglars stole 7,499 worth of items from me.\nFight or Flight", -7_499)]
    public void Confronting_burglars_takes_fitness_and_luck(int fitness, bool unlucky, string told, long balance)
    {
        game.Player.fitness = fitness;
        game.Dice.FixChance(1, 3, unlucky).Fix(0, 7_499, 7_499);

        game.Do(Social.Burglary);
        game.Press("Confront");

        Assert.Contains(told, game.Told);
        Assert.Equal(balance, game.Player.bankBalance);
    }

    /// <summary>
    /// Both thefts happen before either is answered. One answer must settle the matter, leaving no
    /// second dialog about a car that is already gone.
    /// </summary>
    [Fact]
    public void A_car_is_stolen_only_once()
    {
        game.GiveAFullLife();
        game.Dice.FixChance(1, 2, true).FixChance(2, 3, false);
        game.Happen(18);
        game.Happen(18);

        game.Press("Call Police");

        Assert.Equal((0, 0, null), (game.Player.cars.Count, game.Player.happiness, game.Dialog));
    }
}
