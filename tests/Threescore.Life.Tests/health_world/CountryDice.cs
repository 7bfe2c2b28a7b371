namespace Threescore.Life.Tests;

public static class CountryDice
{
    /// <summary>Draws from the world's table give these countries in turn, and the last one from then on.</summary>
    public static void FixCountries(this TestGame game, params string[] names)
    {
        var table = game.App.Countries.country;
        game.Dice.Fix(0, table.Count - 1, [.. names.Select(name => (long)table.IndexOf(game.Country(name)))]);
    }

    /// <summary>One year of world affairs with this roll, between these countries.</summary>
    public static void RollWorld(this TestGame game, int roll, params string[] countries)
    {
        game.FixCountries(countries);
        game.Dice.Fix(0, 99, roll);
        game.Do(game.App.Wars.warChance);
    }

    /// <summary>A civil war when both are one country.</summary>
    public static void StartWar(this TestGame game, string attacker, string target)
    {
        game.App.Countries.LowerStanding(game.Country(target), 100);
        game.RollWorld(0, attacker, target);
    }
}
