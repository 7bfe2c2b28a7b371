using Sexuality = Threescore.Life.Core.BasePerson._sexuality;

namespace Threescore.Life.RomanceFamily;

public sealed partial class RomanceHandler
{
    public void getSexuality()
    {
        Player.firstLove = false;
        var answers = Enum.GetValues<Sexuality>().Select(answer => new Choice(FirstLetterToUpper($"{answer}"), () => setSexuality(answer)));
        Ask("Feelings", "What is your sexuality?", defaultButton: "Heterosexual", answers).Essential();
    }

    /// <summary>What the first attempt at love comes to, in place of a meeting.</summary>
    public void SettleSexuality()
    {
        if (App.CustomCharacter.automaticallyAssignSexuality)
        {
            AssignRandomSexuality();
        }
        else
        {
            getSexuality();
        }
    }

    private void AssignRandomSexuality()
    {
        Player.firstLove = false;
        setSexuality(Dice.Pick(Enum.GetValues<Sexuality>()));
    }

    private void setSexuality(Sexuality sexuality)
    {
        Player.sexuality = sexuality;
        Log($"\nI am {sexuality}.");
    }
}
