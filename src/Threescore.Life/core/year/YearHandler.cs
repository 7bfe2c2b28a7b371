namespace Threescore.Life.Core;

/// <summary>The calendar, and the four inventions whose years each life draws anew and keeps through a load.</summary>
public sealed class YearHandler(GameScene scene) : Handler(scene)
{
    // Saved, or a load would announce an invention twice, or take one away again.
    [Saved]
    private int electricCarYear { get; set; } = scene.App.Dice.Between(2007, 2009);

    [Saved]
    private int flyingCarYear { get; set; } = scene.App.Dice.Between(2077, 2081);

    [Saved]
    private int socialMediaYear { get; set; } = scene.App.Dice.Between(2002, 2003);

    [Saved]
    private int spaceTourismYear { get; set; } = scene.App.Dice.Between(2025, 2049);

    public int currentYear { get; set; }

    public bool electricCarsAvailable { get; private set; }

    public bool flyingCarsAvailable { get; private set; }

    public bool socialMediaAvailable { get; private set; }

    public bool spaceTourisAvailable { get; private set; }

    /// <summary>Announces and unlocks this year's inventions.</summary>
    public void YearUnlocker()
    {
        Announce(electricCarYear, "\nElectric cars have entered mainstream production.");
        Announce(flyingCarYear, "\nFlying cars have been invented.");
        Announce(socialMediaYear, "\nSocial Media has become widespread.");
        Announce(spaceTourismYear, "\nPersonal spaceflight is now available to the public.");
        InitialUnlockCheck();
    }

    /// <summary>Unlocks, without a word, exactly the inventions whose year has come.</summary>
    public void InitialUnlockCheck()
    {
        electricCarsAvailable = currentYear >= electricCarYear;
        flyingCarsAvailable = currentYear >= flyingCarYear;
        socialMediaAvailable = currentYear >= socialMediaYear;
        spaceTourisAvailable = currentYear >= spaceTourismYear;
    }

    private void Announce(int year, string news)
    {
        if (year == currentYear)
        {
            Log(news);
        }
    }
}
