/*
 * Runs burglaries, car thefts and the keying of a car. Burglary, or a caller of BreakIn, and
 * StolenCar each make a stranger and wrap them in a Theft, which holds the wording and a Succeed
 * action that takes the loss. AskAboutTheft then offers the answers, and Confront, DontConfront
 * and CallPolice end either by running Succeed or by letting the player keep everything. KeyedCar
 * needs no Theft, since nothing is taken, and goes straight to ArgueDialog.
 */
namespace Threescore.Life.Social;

public sealed partial class SocialHandler
{
    /// <summary>
    /// Compared with &gt;=, so a fitness of 76 detains the thief while 75 only scares them off. It
    /// counts only when Confront has not already turned into a fight.
    /// </summary>
    private const int FitEnoughToOverpower = 76;

    public void Burglary()
    {
        Log("\nBurglars broke into the house.");
        // The sum is drawn before the question is asked, so the answer decides only whether it is
        // lost, not how much.
        BreakIn("Intruders!", "Your house has been broken into!", stolenMoney: Dice.Between(0, 7_499), mayMurder: true);
    }

    /// <summary>Asks what to do about burglars, who get <paramref name="stolenMoney"/> unless they are stopped.</summary>
    public void BreakIn(string title, string news, long stolenMoney, bool mayMurder)
    {
        // One burglar serves the whole event: the Theft and the Succeed action hold the same
        // person, so whoever is fought or jailed is also the one who receives the money.
        var burglar = Scene.NewStranger(minAge: 18, maxAge: 49);
        var theft = new Theft(burglar, Culprit: "burglar", Culprits: "burglars", Confronted: "some burglars")
        {
            Grievance = "you have been burgled",
            LeftWithout = "taking anything",
            Succeed = () => BurglarySuccess(burglar, stolenMoney),
        };
        AskAboutTheft(title, news, NoDefault, theft, mayMurder);
    }

    private void BurglarySuccess(Person burglar, long stolenMoney)
    {
        Player.bankBalance -= stolenMoney;
        Player.happiness -= 50;
        Log($"\nThe burglars stole {stolenMoney:N0} worth of items from me.");
        burglar.bankBalance += stolenMoney;
    }

    private void StolenCar()
    {
        // Needs at least one car, which HasVehicle ensures in EventFor. The car is picked once and
        // kept, so that the question, the log and the removal all concern the same one.
        var vehicle = Dice.Pick(Player.cars);
        var thief = Scene.NewStranger(minAge: 18, maxAge: 49);
        var theft = new Theft(thief, Culprit: "car thief", Culprits: "car thief", Confronted: "the car thief")
        {
            Grievance = $"your {vehicle.Kind} has been stolen",
            LeftWithout = $"the {vehicle.Kind}",
            Succeed = () => CarTheftSuccess(vehicle),
        };
        Log($"\nSomeone is trying to steal my {vehicle.Kind}.");
        // The car may be gone before the question is answered, so the condition ties the question
        // to the player still owning it.
        AskAboutTheft("Theft", $"Someone is trying to steal your {vehicle.Kind}.", defaultButton: "Confront", theft, mayMurder: true)
            .While(() => Player.cars.Contains(vehicle));
    }

    private void CarTheftSuccess(Car vehicle)
    {
        Player.happiness -= 50;
        Log($"\nMy {vehicle.Kind} was stolen.");
        Player.cars.Remove(vehicle);
    }

    private void KeyedCar()
    {
        var type = Dice.Pick(Player.cars).Kind;
        Log($"\nSomeone is keying my {type}.");
        ArgueDialog("Cheers", Scene.NewStranger(minAge: 18, maxAge: 49), $"Someone is keying your {type}");
    }

    private Dialog AskAboutTheft(string title, string news, string defaultButton, Theft theft, bool mayMurder)
    {
        // Murdering, added below, is the one answer that never runs Succeed: nothing is stolen
        // even when the attempt fails and the thief escapes.
        List<Choice> choices = [new("Confront", () => Confront(theft)), new Choice("Nothing", () => DontConfront(theft)).Declining()];
        if (mayMurder)
        {
            choices.Add(Murdering(theft.Thief));
        }

        choices.Add(new("Call Police", () => CallPolice(theft)));
        return Ask(title, $"{news}\n\nWhat will you do?", defaultButton, choices);
    }

    private void Confront(Theft theft)
    {
        Log($"\nI confronted {theft.Confronted}.");
        // One confrontation in three becomes a fight, and there Succeed runs whatever is answered
        // in the dialog. In the other two nothing is lost, and fitness alone decides between an
        // arrest and a thief who gets away.
        if (Dice.OneIn(3))
        {
            AssaultDialog(theft.Thief, theft.Grievance, selfDefense: true);
            theft.Succeed();
        }
        else if (Player.fitness >= FitEnoughToOverpower)
        {
            Log($"\nI overpowered and detained the {theft.Culprit}.");
            Jail(theft.Thief);
        }
        else
        {
            Log($"\nI scared the {theft.Culprits} off.");
        }
    }

    private void DontConfront(Theft theft)
    {
        Log($"\nI did not confront the {theft.Culprits}.");
        // Doing nothing loses the goods half the time, against one time in three for confronting
        // the thief or calling the police.
        if (Dice.OneIn(2))
        {
            Log($"\nThe {theft.Culprits} left without {theft.LeftWithout}.");
        }
        else
        {
            theft.Succeed();
        }
    }

    private void CallPolice(Theft theft)
    {
        if (Dice.Chance(2, 3))
        {
            Log($"\nThe police arrived and arrested the {theft.Culprit}.");
            Jail(theft.Thief);
        }
        else
        {
            Log("\nThe police didn't arrive in time.");
            theft.Succeed();
        }
    }

    private void Jail(Person thief) => Scene.Prison.Arrested(thief, "burglary", situation: "burglary");

    /// <summary>A burglary or a car theft under way: the two differ only in their words and in what is lost.</summary>
    private sealed record Theft(Person Thief, string Culprit, string Culprits, string Confronted)
    {
        /// <summary>
        /// Follows "because" in AssaultDialog, so it is a clause without a capital or a full stop:
        /// "you have been burgled".
        /// </summary>
        public required string Grievance { get; init; }

        /// <summary>
        /// Completes "left without" in the log: "taking anything", "the" and the kind of car.
        /// </summary>
        public required string LeftWithout { get; init; }

        /// <summary>
        /// Takes the loss and logs it. Each answer runs it at most once, which matters because a
        /// second run of the burglary's action would charge the player again.
        /// </summary>
        public required Action Succeed { get; init; }
    }
}
