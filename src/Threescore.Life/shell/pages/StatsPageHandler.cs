/*
 * Shows the player's portrait, name, mood and skills on a card, through callbacks that read the
 * player afresh.
 */
namespace Threescore.Life.Shell;

/// <summary>The player's portrait, mood and skills.</summary>
public sealed class StatsPageHandler : Card
{
    /// <summary>
    /// Lowest happiness that counts as good: 25 smiles, 24 does not. Icon, tone and wording test it
    /// alike, so they agree.
    /// </summary>
    private const int Cheerful = 25;

    public StatsPageHandler(You player) => Add(
        new Picture(() => player.Portrait),
        new Label(() => $"You are {player.fullName}, age {player.age:N0}") { Style = TextStyle.Heading, Centred = true },
        new Picture(
            () => player.happiness >= Cheerful ? Icon.Smiley : Icon.SmileySad,
            () => player.happiness >= Cheerful ? Tone.Good : Tone.Bad,
            () => player.happiness >= Cheerful ? "In good spirits" : "In low spirits")
        { Centred = true },
        new ProgressBar("Happiness", () => player.happiness),
        new SkillBars(() => player));
}
