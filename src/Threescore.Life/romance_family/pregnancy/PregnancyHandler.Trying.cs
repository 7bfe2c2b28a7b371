/*
 * Handles a couple's evening together, with or without the aim of a baby. The button sends a
 * couple who cannot conceive straight to SafeSex and lets others choose. Either path may end in
 * GetPregnant, which announces the pregnancy.
 */
namespace Threescore.Life.RomanceFamily;

public sealed partial class PregnancyHandler
{
    private const int OldestPartnerToTryWith = 50;

    public void TryForBabyButton()
    {
        if (Player.partner is not { } partner || !RomanceHandler.AreBothAdults(Player, partner))
        {
            return;
        }

        if (!CanHaveBaby(Player))
        {
            SafeSex(partner);
            return;
        }

        Ask(
            "The Mood Is Right",
            "Will you have safe sex or try for a baby?",
            NoDefault,
            new("Safe Sex", () => SafeSex(partner)),
            new("Try for Baby", () => TryForBaby(partner)));
    }

    private void SafeSex(Person partner)
    {
        Log($"\nI had a romantic evening with {partner.GetFirstName()}.");
        Scene.Menu.OpenEventsPage();
        Player.relationshipStability += Dice.Between(1, 2);
        // Conception is tested before the failure is announced, as GetPregnant would refuse
        // silently. CanHaveBaby alone is not enough: it passes a man of 60 whatever his partner's
        // age, while MayConceiveWith holds the carrier to 55.
        if (Dice.OneIn(6) && CanHaveBaby(Player) && MayConceiveWith(partner))
        {
            Log("\nThe birth control failed.");
            Alert("Uh Oh!", "The birth control failed.");
            GetPregnant(partner);
        }
    }

    private void TryForBaby(Person partner)
    {
        var isYoungEnough = partner.age <= OldestPartnerToTryWith;
        // The lower the stability, the likelier a refusal: at 40, a roll of 41 or more refuses. A
        // partner over 50 skips this and goes to the failure message.
        if (isYoungEnough && Dice.Between(0, 99) > Player.relationshipStability)
        {
            Alert("Pregnancy", "Your partner is not ready for a baby.");
        }
        else if (isYoungEnough && Dice.Chance(14, 59) && !Player.prisoner && !partner.prisoner)
        {
            GetPregnant(partner);
        }
        else
        {
            Alert("Pregnancy", Player.IsMale ? "Your partner failed to get pregnant." : "You failed to get pregnant.");
        }
    }
}
