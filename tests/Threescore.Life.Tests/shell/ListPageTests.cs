namespace Threescore.Life.Tests;

/// <summary>Pages whose likeliest button acts on the row that is selected.</summary>
public sealed class ListPageTests : IDisposable
{
    private readonly TestGame game = new(age: 40);

    public void Dispose() => game.Dispose();

    // Before a row is chosen, Enter would only remind the player to choose one, so nothing invites it.
    [Theory]
    [InlineData("Work > Job Market", "Apply")]
    [InlineData("House > Houses", "Buy")]
    [InlineData("House > Cars", "Buy")]
    [InlineData("House > Pets", "Buy")]
    [InlineData("House > Pets > Your Pets", "Details")]
    [InlineData("Romance > Children", "Profile")]
    public void The_button_for_the_selected_row_is_accented_only_once_a_row_is_selected(string route, string button)
    {
        var scene = game.Scene;
        game.Player.bankBalance = 5_000_000;
        game.AddChild(age: 12);
        game.Do(() =>
        {
            scene.Jobs.GenerateJobs();
            scene.Houses.HousesAvailable();
            scene.Cars.CarsAvailable();
            scene.Pets.GeneratePets();
            game.Player.ownedPets.Add(scene.Pets.petsAvailable[^1]);
        });

        game.Press(route.Split(" > "));
        Assert.Equal((false, null), (game.Find<Button>(button).Accented, game.Page.EnterButton?.Text));

        game.Select("");
        Assert.Equal((true, button), (game.Find<Button>(button).Accented, game.Page.EnterButton?.Text));
    }
}
