namespace Threescore.Life.CrimeProperty;

/// <summary>The one place where anyone is warned, arrested, sentenced and let out again.</summary>
public sealed partial class PrisonHandler(GameScene scene) : Handler(scene)
{
    private const int SilverTongued = 75;

    /// <summary>Where the player serves, or last served, a sentence.</summary>
    [Saved]
    public string prisonLocation { get; set; } = "";

    /// <summary>The player's latest sentence was a capture in war.</summary>
    [Saved]
    public bool isPOW { get; private set; }

    /// <summary>The crimes that the police may be found investigating.</summary>
    public IReadOnlyList<string> crimes => Content.CrimeProperty.crimes;

    /// <summary>The player is first offered a bribe, and stays free until they answer; anyone else is sentenced at once.</summary>
    public void Arrested(Person person, string arrestReason, string situation = "")
    {
        if (!person.IsPlayer)
        {
            ArrestedFull(person, arrestReason, situation);
        }
        else if (Player.alive)
        {
            var bribe = GetBribeDetails(arrestReason);
            Log($"\nI was arrested for {Offence(arrestReason)}.");
            Ask(
                "Arrested!",
                $"You have been arrested for {Offence(arrestReason)}!\n\nBribe Details: {bribe.bribeChance}\nBribe Price: {bribe.bribePrice:N0}",
                defaultButton: "Go peacefully",
                new Choice("Go peacefully", () => ArrestedFull(Player, arrestReason, situation)).Fateful(),

                // A bribe that fails, or that cannot be paid, jails the player all the same.
                new Choice("Bribe", () => PayBribe(bribe, arrestReason, situation)).Fateful());
        }
    }

    /// <summary>Whether a police warning now would arrest the player, as every one after the first does.</summary>
    public bool WarningMayArrest => Player.policeWarnings > 0;

    /// <summary>Lets the player off the first time, and arrests them after that.</summary>
    public void PoliceWarning(string arrestReason)
    {
        if (!Player.alive)
        {
            return;
        }

        if (Player.policeWarnings == 0)
        {
            Log("\nI was detained by police, and released with a warning.");
            Player.policeWarnings++;
            return;
        }

        Log("\nI was detained by police.");
        Log(HasCriminalHistory ? "\nMy previous crimes have gone against me." : "\nMy previous warnings have gone against me.");
        Arrested(Player, arrestReason);
    }

    private Bribe GetBribeDetails(string arrestReason)
    {
        var chance = Dice.Percent(5) ? BribeChance.High : BribeChance.Low;
        var bribe = ConvictionCount switch
        {
            0 => new Bribe(chance, Dice.Between(50, 9_999)),
            _ when arrestReason == "defecting" => new Bribe(BribeChance.Low, Dice.Between(1_000_000, 4_999_999)),
            var convictions => new Bribe(chance, Dice.Between(50, 24_999).Times(convictions)),
        };
        return Player.social >= SilverTongued ? bribe with { bribeChance = BribeChance.High } : bribe;
    }

    private void PayBribe(Bribe bribe, string arrestReason, string situation)
    {
        if (Player.bankBalance < bribe.bribePrice)
        {
            Log($"\nI tried to bribe {bribe.bribePrice:N0} but I couldn't afford it.");
            ArrestedFull(Player, arrestReason, situation);
        }
        else if (bribe.bribeChance == BribeChance.High ? Player.social >= Dice.Between(0, 99) : Dice.Percent(6))
        {
            SuccessfulBribe(bribe.bribePrice);
        }
        else
        {
            UnsucessfulBribe(bribe.bribePrice, arrestReason, situation);
        }
    }

    private void SuccessfulBribe(int bribePrice)
    {
        Player.bankBalance -= bribePrice;
        Log($"\nMy bribe of {bribePrice:N0} was accepted, and I was released.");
        Scene.Menu.OpenEventsPage();
    }

    private void UnsucessfulBribe(int bribePrice, string arrestReason, string situation)
    {
        Log($"\nMy bribe of {bribePrice:N0} was reported.");
        ArrestedFull(Player, arrestReason, situation);
    }

    private enum BribeChance
    {
        Low,
        High,
    }

    private sealed record Bribe(BribeChance bribeChance, int bribePrice);
}
