namespace Threescore.Life.Social;

public sealed partial class SocialHandler
{
    /// <summary>Stands for a weapon in a way to kill.</summary>
    public const string WeaponToken = "<randomWeapon>";

    /// <summary>Someone picks a quarrel. The reason follows both "because I" and "because you": "stood on their dog".</summary>
    public void Argument(Person person, string reason)
    {
        Log($"\nI got into an argument because I {reason}.");
        ArgueDialog("Shout Back", person, $"Someone is arguing with you because you {reason}");
    }

    /// <summary>Asks how to answer a quarrel. The reason is a whole sentence, without its full stop.</summary>
    public void ArgueDialog(string title, Person person, string reason) =>
        Ask(title, $"{reason}. \n\nWhat will you do?", NoDefault,
            Arguing(person),
            Assaulting(person, selfDefense: false),
            Murdering(person),
            Choice.Close("Leave It")).While(() => !person.IsDead);

    /// <summary>Asks whether to strike back. The reason follows "because": "you have been assaulted".</summary>
    public void AssaultDialog(Person person, string reason, bool selfDefense) =>
        Ask("Fight or Flight", $"You are angry because {reason}, what will you do?", NoDefault,
            Assaulting(person, selfDefense),
            Murdering(person),
            Choice.Close("Run")).While(() => !person.IsDead);

    /// <summary>The friendly ways to treat someone, and then those that are always open.</summary>
    public Choice[] WaysToTreat(Person person, params IEnumerable<Choice> friendly) =>
    [
        .. friendly,
        Arguing(person),
        Assaulting(person, selfDefense: false),
        Choice.Close("Ignore"),
    ];

    /// <summary>A blow that kills brings an arrest, even in self-defence, and so does one that is reported.</summary>
    public Choice Assaulting(Person person, bool selfDefense, string label = "Assault") =>
        new Choice(label, () => AssaultThem(person, selfDefense)).Fateful();

    public void AssaultThem(Person person, bool selfDefense)
    {
        if (selfDefense)
        {
            Log("\nI defended myself.");
        }

        Strike(person, selfDefense);

        // A killing has brought an arrest of its own, if any.
        if (!selfDefense && !person.IsDead && Dice.Chance(2, 5))
        {
            Scene.Prison.Arrested(Player, "assault");
        }

        Scene.Menu.OpenEventsPage();
        Player.amountOfFights++;
    }

    /// <summary>The person attacks the player, who may then strike back.</summary>
    /// <param name="person">The attacker.</param>
    /// <param name="beingKidnapped">There is no striking back.</param>
    /// <param name="byPartner">The attacker is alone, and so never turns out to be a gang.</param>
    public void BeAssaulted(Person person, bool beingKidnapped = false, bool byPartner = false)
    {
        if (!Player.alive)
        {
            return;
        }

        TakeABeating(fromLoneAttacker: byPartner);
        if (!beingKidnapped)
        {
            AssaultDialog(person, "you have been assaulted", selfDefense: true);
        }

        Player.amountOfFights++;
    }

    /// <summary>Someone bothered on their doorstep argues, attacks or calls the police.</summary>
    public void AngerHouseholder(string reason)
    {
        switch (Dice.Between(1, 3))
        {
            case 1:
                Argument(Scene.NewStranger(minAge: 8, maxAge: 17), reason);
                break;
            case 2:
                BeAssaulted(Scene.NewStranger(minAge: 8, maxAge: 17));
                break;
            default:
                Scene.Prison.PoliceWarning("anti-social behaviour");
                break;
        }
    }

    // A killing, and even a failed attempt, brings an arrest.
    private Choice Murdering(Person person) => new Choice("Murder", () => MurderThem(person)).Fateful();

    // They may strike back, and any blow may be the last.
    private Choice Arguing(Person person) => new Choice("Argue", () => ArgueWithThem(person)).Fateful();

    private void ArgueWithThem(Person person)
    {
        if (Dice.OneIn(2))
        {
            Log("\nI shouted at them and they walked off.");
        }
        else
        {
            Log("\nI shouted at them and they got aggressive.");
            BeAssaulted(person);
        }
    }

    private void Strike(Person person, bool selfDefense)
    {
        var blow = Dice.Pick(Content.Social.meleeTypes);
        if (Dice.Chance(3, 10))
        {
            Log($"\nI {blow} them, but they have no serious injuries.");
            person.health -= Dice.Between(1, 4);
        }
        else if (Dice.Between(0, (Player.fitness / 10) - 1) is > 0 and var hits)
        {
            Log($"\nI {blow} them {HowOften(hits)}.");
            Scene.Damage.getDamage(person, hits, "fight", selfDefense);
        }
        else
        {
            Log($"\nI {blow} them but missed.");
        }
    }

    private void TakeABeating(bool fromLoneAttacker)
    {
        switch (Dice.Between(0, 19))
        {
            case < 5:
                Log("\nI have been assaulted, but have no serious injuries.");
                Player.health -= Dice.Between(1, 4);
                break;
            case < 10:
                Log("\nI have been assaulted.");
                Hurt(Dice.Between(1, 2), "fight");
                break;
            case < 15:
                var weapon = Scene.Damage.GetRandomWeapon();
                Log($"\nI have been attacked with {WithArticle(weapon)}.");
                Hurt(Dice.Between(3, 6), $"{weapon} attack");
                break;
            case >= 15 when !fromLoneAttacker:
                Log("\nI have been assaulted by a gang of people.");
                Hurt(Dice.Between(4, 9), "fight");
                break;
        }
    }

    private void MurderThem(Person person)
    {
        Log("\nI attempted to kill them.");
        if (Dice.Between(0, 98) <= Player.fitness)
        {
            Log($"\nI killed them by {Dice.Pick(Content.Social.waysToKill).Replace(WeaponToken, Scene.Damage.GetRandomWeapon())}.");
            person.death("being murdered");
            if (Dice.Chance(2, 3))
            {
                Scene.Prison.Arrested(Player, "murder");
            }
        }
        else
        {
            Log("\nMy victim managed to escape.");
            Player.happiness -= 10;
            Scene.Prison.Arrested(Player, "attempted murder");
        }

        Scene.Menu.OpenEventsPage();
    }
}
