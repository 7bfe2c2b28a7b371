using Sexuality = Threescore.Life.Core.BasePerson._sexuality;

namespace Threescore.Life.RomanceFamily;

public sealed partial class RomanceHandler
{
    public void getSexuality() => getSexuality(then: null);

    /// <summary>What the first attempt at love comes to, in place of a meeting; <paramref name="then"/> follows once it is settled.</summary>
    public void SettleSexuality(Action? then = null)
    {
        if (App.CustomCharacter.automaticallyAssignSexuality)
        {
            AssignRandomSexuality();
            then?.Invoke();
        }
        else
        {
            getSexuality(then);
        }
    }

    private void getSexuality(Action? then)
    {
        var isSettled = !Player.firstLove;
        Player.firstLove = false;
        var answers = Enum.GetValues<Sexuality>().Select(answer => new Choice(FirstLetterToUpper($"{answer}"), () =>
        {
            setSexuality(answer, isSettled);
            then?.Invoke();
        }));
        Ask("Feelings", "What is your sexuality?", defaultButton: "Heterosexual", answers).Essential();
    }

    private void AssignRandomSexuality()
    {
        Player.firstLove = false;
        setSexuality(Dice.Pick(Enum.GetValues<Sexuality>()), isSettled: false);
    }

    /// <summary>Tells the first answer, and later only a change: the same answer again is no news.</summary>
    private void setSexuality(Sexuality sexuality, bool isSettled)
    {
        if (!isSettled || sexuality != Player.sexuality)
        {
            Log($"\nI am {sexuality}.");
        }

        Player.sexuality = sexuality;
    }
}
