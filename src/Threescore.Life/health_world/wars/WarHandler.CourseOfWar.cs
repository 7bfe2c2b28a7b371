/*
 * Starts, widens and ends wars. warCheck chooses between joining the ongoing war, splitting a
 * country in two and declaring a new war; both kinds of new war go through Begin, which is reached
 * only when none is ongoing. Intervention adds countries and renames the war at set sizes, and
 * EndOfWar closes it. Belligerents are copies, so lasting changes to a country are made through
 * App.Countries.
 */
namespace Threescore.Life.HealthWorld;

public sealed partial class WarHandler
{
    private const int BelligerentsThatEscalate = 3;
    private const int BelligerentsOfAWorldWar = 7;

    private static readonly (string First, string Second)[] Divisions = [("North", "South"), ("East", "West")];

    /// <summary>The number that the next world war will carry.</summary>
    private int worldWar = 3;

    /// <summary>
    /// An opponent with an index of 0 or more stops everything, joining the ongoing war included.
    /// AnyCountry can draw the declaring country itself, and that is how a civil war comes about.
    /// </summary>
    private void warCheck(Country country)
    {
        var opponent = AnyCountry();
        if (opponent.internationalRelationIndex >= 0)
        {
            return;
        }

        if (OngoingWar is { } war)
        {
            Intervention(country, war);
        }
        else if (opponent.countryName == country.countryName)
        {
            CreateCivilWar(country);
        }
        else
        {
            CreateWar(country, opponent);
        }
    }

    private void CreateWar(Country declaringParty, Country opponent)
    {
        Log($"\n{FirstLetterToUpper(declaringParty.Named)} has declared war on {opponent.Named} {DrawReason(declaringParty, opponent)}.");
        Begin(new War($"{opponent.countryName}-{declaringParty.countryName} War", declaringParty, opponent));
    }

    private void CreateCivilWar(Country whole)
    {
        var name = whole.countryName;
        // The names are settled before anything else, so that when no pair is free the country
        // stays whole and nothing is logged.
        if (DrawDivision(name) is not var (firstSide, secondSide))
        {
            return;
        }

        var people = whole.population / 2;
        var firstHalf = whole with { countryName = $"{firstSide} {name}", population = people };
        var secondHalf = firstHalf with
        {
            countryName = $"{secondSide} {name}",
            populationDensityInSqKm = whole.areaInSqKm == 0 ? 0 : people / whole.areaInSqKm,
        };
        Log($"\n{FirstLetterToUpper(whole.Named)} has descended into civil war.");
        Log($"\n{FirstLetterToUpper(whole.Named)} has split into {firstHalf.Named} and {secondHalf.Named}.");
        // The first half takes over the old country's entry and the second is added, so the list
        // grows by one.
        App.Countries.Change(whole, _ => firstHalf);
        App.Countries.country.Add(secondHalf);
        Begin(new War($"{name} Civil War", firstHalf, secondHalf) { location = whole });
    }

    /// <summary>A way to split the country that takes no other's name, as Sudan would take South Sudan's; null if there is none.</summary>
    private (string First, string Second)? DrawDivision(string name)
    {
        // The roll only sets which pair is tried first; if either of its names is taken, the other
        // pair gets its turn.
        foreach (var division in Dice.Percent(51) ? Divisions : Enumerable.Reverse(Divisions))
        {
            if (App.Countries.Find($"{division.First} {name}") is null && App.Countries.Find($"{division.Second} {name}") is null)
            {
                return division;
            }
        }

        return null;
    }

    private void Begin(War war)
    {
        wars.Add(war);
        if (Scene.Military.CanBeDeployed)
        {
            Scene.Military.Deployment(war);
        }
    }

    /// <summary>
    /// A country that fought in any listed war, even one that has ended, stays out. A war starts
    /// with two belligerents, so the first to intervene makes three and the fifth makes seven;
    /// testing for equality renames the war once at each size.
    /// </summary>
    private void Intervention(Country newCountry, War war)
    {
        if (wars.Exists(anyWar => anyWar.Involves(newCountry.countryName)))
        {
            return;
        }

        Log($"\n{FirstLetterToUpper(newCountry.Named)} has intervened in {war.InSentence}.");
        war.belligerents.Add(newCountry);
        if (war.belligerents.Count == BelligerentsThatEscalate)
        {
            Escalate(war, $"{war.belligerents[1].nationality} War");
        }
        else if (war.belligerents.Count == BelligerentsOfAWorldWar)
        {
            Escalate(war, $"World War {worldWar++}");
        }
    }

    private void Escalate(War war, string newName)
    {
        // Read before the renaming, because InSentence is worked out from warName.
        var before = FirstLetterToUpper(war.InSentence);
        war.warName = newName;
        Log($"\n{before} has escalated into {war.InSentence}.");
    }

    /// <summary>
    /// An army of 50,000 gives 0 to 499 killed and 0 to 999 injured, each multiplied by the years
    /// of war: 400 killed over 3 years count as 1,200 lives. The cast to long comes before the
    /// multiplication, so the product is not limited to the range of an int. The new index of 10 to
    /// 29 keeps a country from being warCheck's opponent until it drops below 0.
    /// </summary>
    private void EndOfWar(War war)
    {
        war.status = War.warStatus.Ended;
        long losses = 0, casualties = 0;
        foreach (var country in war.belligerents)
        {
            var killed = Dice.Between(0, (country.armySize / 100) - 1);
            losses += (long)killed * war.duration;
            casualties += (long)Dice.Between(0, (country.armySize / 50) - 1) * war.duration;
            App.Countries.ChangePopulation(country, -killed);
            App.Countries.Change(country, entry => entry with { internationalRelationIndex = Dice.Between(10, 29) });
        }

        Log($"\nA peace treaty has been issued which marks the end of the {war.duration:N0} year {war.warName}.");
        Log($"\n{(losses == 0 ? "No lives were" : $"{Count(losses, "life", "lives")} {(losses == 1 ? "was" : "were")}")} lost, "
            + $"and {(casualties == 0 ? "no-one was" : $"{casualties:N0} {(casualties == 1 ? "was" : "were")}")} injured.");
    }
}
