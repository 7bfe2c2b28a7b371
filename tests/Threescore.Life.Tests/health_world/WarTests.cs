/*
 * Checks the news of the world: wars from declaration to peace, civil wars, skirmishes,
 * denunciations and waves of emigration. RollWorld brings a chosen kind of news to named
 * countries, and StartWar puts two countries at war, or one country at war with itself. Waves come
 * from disasterChance instead, with the countries named beforehand by FixCountries. The tests
 * compare the country table, the list of wars and the exact wording of the log. Countries are
 * replaced by changed copies, so a country read before an event keeps its old figures for
 * comparison.
 */
namespace Threescore.Life.Tests;

public sealed class WarTests : IDisposable
{
    /// <summary>
    /// Numbers of the kinds of news, as passed to RollWorld.
    /// </summary>
    private const int Declaration = 5;
    private const int Peace = 6;
    private const int Intervention = 21;

    private readonly TestGame game = new();

    private WarHandler Wars => game.App.Wars;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_country_in_good_standing_is_not_attacked()
    {
        game.RollWorld(Declaration, "Germany", "France");

        Assert.Empty(Wars.wars);
    }

    [Fact]
    public void A_war_escalates_at_three_belligerents_and_is_a_world_war_at_seven()
    {
        game.StartWar("Germany", "France");
        game.RollWorld(Declaration, "Spain", "France");
        // Germany is already fighting and is not counted again. Spain made three, and Italy, Peru,
        // Chile, Japan and Kenya bring the count to eight.
        Array.ForEach(["Germany", "Italy", "Peru", "Chile", "Japan", "Kenya"], country => game.RollWorld(Intervention, country));

        var war = Assert.Single(Wars.wars);
        Assert.Equal(("World War 3", 8, 8), (war.warName, war.belligerents.Count, war.duration));
        Assert.Contains("Spain has intervened in the France-Germany War.", game.Log);
        Assert.Contains("The France-Germany War has escalated into the French War.", game.Log);
        Assert.Contains("Italy has intervened in the French War.", game.Log);
        // Japan is the seventh to join, but the new name is told in the next roll, just before
        // Kenya's intervention.
        Assert.EndsWith("\nThe French War has escalated into World War 3.\n\nKenya has intervened in World War 3.", game.Log);
    }

    [Fact]
    public void Peace_counts_the_dead_without_wrapping_and_empties_no_country_below_zero()
    {
        // An army of two billion makes the toll larger than an int can hold, and a population of
        // five is far smaller than the dead to be taken from it.
        Array.ForEach(["Germany", "France"], name =>
            game.App.Countries.Change(game.Country(name), country => country with { population = 5, armySize = 2_000_000_000 }));
        game.StartWar("Germany", "France");
        Wars.wars[0].duration = 100;
        // The upper limits come from 1% and 2% of the army. Each country loses 19,000,000 a year
        // for 100 years, and two countries make 3,800,000,000 dead; 30,000,000 hurt a year make
        // 6,000,000,000 in the same way.
        game.Dice.Fix(0, 19_999_999, 19_000_000).Fix(0, 39_999_999, 30_000_000);

        game.RollWorld(Peace, "Peru");
        // A second peace has no war left to end, and the check on the end of the log shows that it
        // adds no news.
        game.RollWorld(Peace, "Peru");

        Assert.EndsWith("the 100 year France-Germany War.\n\n3,800,000,000 lives were lost, and 6,000,000,000 were injured.", game.Log);
        Assert.Equal((0, false), (game.Country("France").population, Wars.IsAtWar("France")));
        Assert.InRange(game.Country("France").internationalRelationIndex, 10, 29);
    }

    [Theory]
    [InlineData(1, 0, 0, 1, "1 life was lost, and 1 was injured.")]
    [InlineData(0, 0, 0, 0, "No lives were lost, and no-one was injured.")]
    [InlineData(1, 1, 0, 0, "2 lives were lost, and no-one was injured.")]
    public void Peace_tells_a_toll_of_one_in_the_singular_and_of_none_in_words(int dead, int moreDead, int hurt, int moreHurt, string toll)
    {
        Array.ForEach(["Germany", "France"], name =>
            game.App.Countries.Change(game.Country(name), country => country with { armySize = 200 }));
        game.StartWar("Germany", "France");
        Wars.wars[0].duration = 1;
        // An army of 200 gives draws of 0 to 1 for the dead and 0 to 3 for the injured. Each fix
        // holds two answers, one for each country, and the toll is their sum over a single year.
        game.Dice.Fix(0, 1, dead, moreDead).Fix(0, 3, hurt, moreHurt);

        game.RollWorld(Peace, "Peru");

        Assert.EndsWith($"the 1 year France-Germany War.\n\n{toll}", game.Log);
    }

    // A name that English gives an article keeps it at the start of the sentence and in the halves' names.
    [Theory]
    [InlineData("Peru", "North Peru", "South Peru", "Peru has descended into civil war.\n\nPeru has split into North Peru and South Peru.")]
    [InlineData("Sudan", "East Sudan", "West Sudan", "Sudan has descended into civil war.\n\nSudan has split into East Sudan and West Sudan.")]
    [InlineData(
        "Comoros",
        "North Comoros",
        "South Comoros",
        "The Comoros has descended into civil war.\n\nThe Comoros has split into the North Comoros and the South Comoros.")]
    [InlineData(
        "Republic of the Congo",
        "North Republic of the Congo",
        "South Republic of the Congo",
        "The Republic of the Congo has descended into civil war.\n\n"
            + "The Republic of the Congo has split into the North Republic of the Congo and the South Republic of the Congo.")]
    public void A_civil_war_splits_a_country_into_halves_with_names_of_their_own(string name, string first, string second, string news)
    {
        var table = game.App.Countries.country;
        // The place is noted before the split, since the old name is gone from the table
        // afterwards.
        var (place, people) = (table.IndexOf(game.Country(name)), game.Country(name).population);
        game.Dice.FixChance(51, 100, true);

        game.StartWar(name, name);

        // The first half takes the place of the old country and the second goes to the end of the
        // table. Halving drops the odd person, so 5 would become 2 and 2.
        Assert.Equal((first, people / 2), (table[place].countryName, table[place].population));
        Assert.Equal((second, people / 2), (table[^1].countryName, table[^1].population));
        // The war still remembers the undivided country as its location.
        Assert.Equal(($"{name} Civil War", name), (Wars.wars[0].warName, Wars.wars[0].location.countryName));
        Assert.Contains(news, game.Log);
    }

    [Fact]
    public void A_country_with_no_free_names_for_its_halves_stays_whole()
    {
        // South Sudan blocks one pair of names and West Sudan now blocks the other. One taken name
        // is enough to rule out a pair, and then there is no war and no news.
        game.App.Countries.country.Add(game.Country("Sudan") with { countryName = "West Sudan" });

        game.StartWar("Sudan", "Sudan");

        Assert.Equal((null, ""), (Wars.OngoingWar, game.Log));
    }

    [Theory]
    [InlineData(true, 7, "\n\nFrance was involved in a small scale military intervention in Peru. 7 soldiers have been killed.")]
    [InlineData(true, 1, "\n\nFrance was involved in a small scale military intervention in Peru. 1 soldier has been killed.")]
    [InlineData(true, 0, "\n\nFrance was involved in a small scale military intervention in Peru. No soldiers have been killed.")]
    [InlineData(false, 7, "")]
    public void A_skirmish_is_fought_against_another_country(bool peruIsLeft, int killed, string news)
    {
        // Leaves France with Peru as its sole possible opponent, or with none at all, in which
        // case nothing is told.
        game.App.Countries.country.RemoveAll(country => country.countryName != "France" && !(peruIsLeft && country.countryName == "Peru"));
        game.Dice.Fix(0, 999, killed);

        game.RollWorld(35, "France");

        Assert.Equal(news, game.Log);
    }

    /// <summary>
    /// When France is drawn as its own accused, no news is told, but the 9 points are still taken
    /// from its standing.
    /// </summary>
    [Theory]
    [InlineData("North Korea", "\n\nFrance has denounced North Korea for their instability.")]
    [InlineData("France", "")]
    public void A_denounced_country_loses_standing_with_or_without_a_reason(string accused, string news)
    {
        var standing = game.Country(accused).internationalRelationIndex;
        game.Dice.Fix(5, 14, 9);

        game.RollWorld(31, "France", accused);

        Assert.Equal((news, standing - 9), (game.Log, game.Country(accused).internationalRelationIndex));
    }

    /// <summary>
    /// Cause 0 needs a war and cause 2 a dictatorship, which France is not, so without them nobody
    /// moves. Cause 1 has no such condition and moves between 0.01% and 0.1% of the people.
    /// </summary>
    [Theory]
    [InlineData(0, true, 0.005, 0.01)]
    [InlineData(0, false, 0, 0)]
    [InlineData(1, false, 0.0001, 0.001)]
    [InlineData(2, false, 0, 0)]
    public void A_wave_moves_people_only_where_its_cause_exists(int cause, bool atWar, double least, double most)
    {
        if (atWar)
        {
            game.StartWar("France", "Germany");
        }

        // Read after the war has started, so that the differences measured below come from the
        // wave alone.
        var (france, peru) = (game.Country("France"), game.Country("Peru"));
        game.FixCountries("France", "Peru");
        game.Dice.FixChance(1, 500, true).Fix(0, 2, cause);

        game.Do(game.Scene.Disasters.disasterChance);

        var moved = game.Country("Peru").population - peru.population;
        Assert.InRange(moved, (int)(france.population * least), (int)(france.population * most));
        Assert.Equal(france.population - moved, game.Country("France").population);
        // The standing ends at 20 in each row, also where nobody has left.
        Assert.Equal(20, game.Country("France").internationalRelationIndex);
        Assert.Equal(moved > 0, game.Log.Contains($"{moved:N0} people have left France, and have emigrated to Peru"));
    }

    // A dictatorship of 200 loses from 1 to 1.99 people: one.
    [Theory]
    [InlineData("Peru", "1 person has left France, and has emigrated to Peru because the country is a dictatorship.")]
    [InlineData("France", "")]
    public void A_wave_of_one_is_told_of_one_person_and_nobody_leaves_for_the_country_they_leave(string target, string news)
    {
        game.App.Countries.ChangeEach(country => country.countryName == "France"
            ? country with { population = 200, governmentType = Country.GovernmentType.Dictatorship }
            : country);
        var peru = game.Country("Peru").population;
        game.FixCountries("France", target);
        game.Dice.FixChance(1, 500, true).Fix(0, 2, 2);

        game.Do(game.Scene.Disasters.disasterChance);

        Assert.Equal(news, game.Log.Trim());
        // One person moves from France to Peru, or none when both draws name France; nobody may be
        // lost or counted twice on the way.
        Assert.Equal((news is "" ? 200 : 199, news is "" ? peru : peru + 1), (game.Country("France").population, game.Country("Peru").population));
    }

    [Fact]
    public void A_wave_from_a_country_too_small_to_lose_anyone_is_no_news()
    {
        // Cause 1 moves less than one in a thousand, so 999 people give less than one whole
        // person, which is cut to zero. The standing still falls by 5.
        game.App.Countries.Change(game.Country("Nauru"), country => country with { population = 999 });
        var standing = game.Country("Nauru").internationalRelationIndex;
        game.FixCountries("Nauru", "Peru");
        game.Dice.FixChance(1, 500, true).Fix(0, 2, 1);

        game.Do(game.Scene.Disasters.disasterChance);

        Assert.Equal(("", 999, standing - 5), (game.Log, game.Country("Nauru").population, game.Country("Nauru").internationalRelationIndex));
    }

    [Fact]
    public void Four_thousand_years_of_news_leave_the_table_sound()
    {
        // A small and quarrelsome world with a short memory, so that civil wars and world wars are sure to come:
        // a world war comes within a thousand years for about one seed in six, within four thousand for nearly all.
        var table = game.App.Countries.country;
        table.RemoveAll(country => country.countryName is not ("Sudan" or "South Sudan" or "Nauru" or "China"));
        for (var year = 0; year < 4_000; year++)
        {
            // Works through a copy of the list, because lowering a standing changes the table
            // while the loop is running. Low standings keep wars coming.
            table.ToList().ForEach(country => game.App.Countries.LowerStanding(country, 30));
            // Ended wars would otherwise pile up in the list; without them, the count checked
            // below shows that no two wars are ever under way together.
            Wars.wars.RemoveAll(war => war.status == WarHandler.War.warStatus.Ended);
            game.Do(game.App.Countries.CountryYearlyUpdate);
            game.Do(game.Scene.Disasters.disasterChance);
            game.Do(Wars.warChance);
            Assert.InRange(Wars.wars.Count, 0, 1);
        }

        // Proves that the run did reach a civil war, a world war and a peace, without which the
        // two checks on the table would say little.
        Assert.All(["descended into civil war", "World War 3", "peace treaty"], news => Assert.Contains(news, game.Log));
        // Repeated splits must not give two countries the same name, as the tests and the news
        // find a country by its name.
        Assert.Distinct(table.Select(country => country.countryName));
        Assert.All(table, country => Assert.True(country.population >= 0));
    }
}
