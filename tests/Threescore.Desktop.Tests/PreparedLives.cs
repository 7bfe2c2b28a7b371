/*
 * Builds lives for the window tests by calling the game's own methods and setting a few player
 * fields directly, with no window involved. Each call makes a new TestGame and hands it to the
 * caller. Magnate sets age and money, then lets the private helpers add family, possessions and
 * careers in turn; DeadParent starts from that same life and ends it. Most actions that go through
 * the game's scenes run inside TestGame.Do.
 */
using Threescore.Life.Tests;

namespace Threescore.Desktop.Tests;

/// <summary>Lives that would take too long, or too much luck, to reach by playing in the window.</summary>
internal static class PreparedLives
{
    /// <summary>A rich, married CEO who has some of everything.</summary>
    public static TestGame Magnate()
    {
        var game = new TestGame(age: 52);
        // Comes before the helpers that buy houses, cars and pets and invest 250,000.
        game.Player.bankBalance = 48_250_000;
        AddFamily(game);
        game.Do(() => AddPossessions(game));
        game.Do(() => AddCareers(game));
        return game;
    }

    public static TestGame Beggar() => new();

    public static TestGame Soldier()
    {
        var game = new TestGame(age: 24);
        game.Do(game.Scene.Military.EnlistInMilitary);
        return game;
    }

    public static TestGame Prisoner()
    {
        var game = new TestGame();
        game.Do(() => game.Scene.Prison.ArrestedFull(game.Player, "murder"));
        return game;
    }

    /// <summary>A parent who has no health left, and dies in the next year.</summary>
    public static TestGame Dying()
    {
        var game = new TestGame(age: 80);
        game.AddChild(age: 50);
        game.Player.health = 0;
        return game;
    }

    public static TestGame DeadParent()
    {
        var game = Magnate();
        game.Do(() => game.Player.death("a heart attack"));
        return game;
    }

    private static void AddFamily(TestGame game)
    {
        game.AddPartner(age: 50, RelationshipStatus.Married);
        game.AddChild(age: 27);
        // The window tests look for this child by the text "(Age 15)", so a change of age here
        // breaks them.
        game.AddChild(age: 15, Gender.Male);
        game.Player.grandchildren.Add(game.AddPerson(age: 2));
        game.Player.siblings.Add(game.AddPerson(age: 49));
    }

    private static void AddPossessions(TestGame game)
    {
        var scene = game.Scene;
        // These three calls come before the lists of houses, cars and pets are read below.
        scene.Houses.HousesAvailable();
        scene.Cars.CarsAvailable();
        scene.Pets.GeneratePets();
        // ToList copies the picks before anything is bought, so a purchase that alters the list
        // cannot upset the loop. Take accepts a shorter list and gives fewer.
        scene.Houses.houses.Take(3).ToList().ForEach(scene.Houses.buyHouse);
        scene.Cars.cars.Take(2).ToList().ForEach(scene.Cars.buyCar);
        scene.Pets.petsAvailable.Take(2).ToList().ForEach(scene.Pets.BuyPet);
    }

    private static void AddCareers(TestGame game)
    {
        var (scene, content) = (game.Scene, game.App.Content);
        var trade = content.Work.customBusinesses[0];
        scene.Business.ValidateBusiness("Hale and Hearty", trade.industry, trade.subindustries[0], investment: 250_000);
        scene.Jobs.jobSuccess(new Job
        {
            jobTitle = "CEO",
            company = scene.Jobs.companies[0] with { CEO = game.Player },
            annualSalary = 900_000,
            internalRank = Job.CeoRank,
        });

        var band = scene.Bands.CreateArtist("The Late Bloomers", content.Fame.Music.genres[0], members: 4);
        scene.Bands.CreateRecord(band, "Second Wind", tracks: 11, productTime: 1);
        scene.Art.CreatingPainting("Low Tide", content.Fame.Painting.artStyles[0], scene.Art.Subjects[0], paintingTime: 0);
        // Comes after CreatingPainting, so the painting, with its time of 0, is there when the
        // loop runs.
        scene.Art.ArtistCareerLoopThrough();
        scene.SocialMedia.SocialMediaJoin();
    }
}
