/*
 * Now and then makes a wave of people leave one country for another and reports it in the log. A
 * yearly-sized rarity roll in disasterChance picks the country, MassEmigration draws a cause that
 * must fit it, and Wave works out the numbers and moves them between the two populations.
 */
namespace Threescore.Life.HealthWorld;

/// <summary>World news of people leaving their country in great numbers.</summary>
public sealed class DisasterHandler(GameScene scene) : Handler(scene)
{
    /// <summary>
    /// Shares of the origin's population: 0.01% to 0.1% here, and 0.5% to 1% for an exodus. From 5
    /// million people that is 500 to 5,000, or 25,000 to 50,000.
    /// </summary>
    private static readonly (double Least, double Most) Trickle = (0.0001, 0.001);
    private static readonly (double Least, double Most) Exodus = (0.005, 0.01);

    private static readonly string[] Wants =
    [
        "lack of employment opportunities",
        "lack of entrepreneurial opportunities",
        "lack of educational opportunities",
        "the inability to find a spouse for marriage",
    ];

    public void disasterChance()
    {
        // The country is drawn just when the 1 in 500 roll succeeds. If it is a rogue state,
        // nothing happens and no other is drawn.
        if (Dice.OneIn(500) && Dice.Pick(App.Countries.country) is { rogueState: false } country)
        {
            MassEmigration(country);
        }
    }

    private void MassEmigration(Country country)
    {
        // Comes before the cause is drawn, so the standing falls even if no wave follows.
        App.Countries.LowerStanding(country, 5);
        // A cause whose condition fails matches no case and is not redrawn: a 0 without a war that
        // involves the country, or a 2 without a dictatorship, brings no wave.
        switch (Dice.Between(0, 2))
        {
            case 0 when App.Wars.OngoingWar is { } war && war.Involves(country.countryName):
                Wave(country, Exodus, $"because of {war.InSentence}");
                break;
            case 1:
                Wave(country, Trickle, $"due to {Dice.Pick(Wants)}");
                break;
            case 2 when country.governmentType == Country.GovernmentType.Dictatorship:
                Wave(country, Exodus, "because the country is a dictatorship");
                break;
        }
    }

    private void Wave(Country origin, (double Least, double Most) share, string why)
    {
        var target = Dice.Pick(App.Countries.country);
        // The cast drops the fraction: a trickle from 900 people is at most 0.9, which becomes 0.
        var people = (int)Dice.Between(share.Least * origin.population, share.Most * origin.population);
        if (people == 0 || target.countryName == origin.countryName)
        {
            // Too few live there for a share of them to be anyone, or they would leave for where they are: no news.
            return;
        }

        var have = HasOrHave(people);
        Log($"\n{Count(people, "person", "people")} {have} left {origin.Named}, and {have} emigrated to {target.Named} {why}.");
        // The same number is taken from one country and given to the other, so the move neither
        // adds nor loses people.
        App.Countries.ChangePopulation(origin, -people);
        App.Countries.ChangePopulation(target, people);
    }
}
