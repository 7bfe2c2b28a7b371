/*
 * Offers a cruise and, on rare trips, sinks the ship. GoOnCruise fixes the nights and the cost,
 * GoOnCruiseYes charges for them and rolls for a sinking, and a survivor goes on to
 * SwimAshoreAfterSinking.
 */
namespace Threescore.Life.Social;

public sealed partial class SocialHandler
{
    private const int CruisePricePerNight = 188;

    private static readonly string[] AdvertPlaces = ["online", "in a magazine", "on a bus"];

    /// <summary>
    /// Each entry must read on after "because", in the alert on reaching shore and in the cause of
    /// death.
    /// </summary>
    private static readonly string[] SinkReasons =
    [
        "the cruise ship hit an underwater rock",
        "the cruise ship hit an iceberg",
        "the cruise ship was lost during a storm",
        "the cruise ship was overloaded and capsized",
    ];

    /// <summary>Washes the player up, alone and without a job, in any country at all.</summary>
    public void SwimAshoreAfterSinking(string sinkReason)
    {
        // Drawn from the whole list, so it may be the country the player already lives in.
        var country = Dice.Pick(App.Countries.country);
        Alert(
            "Miracle",
            $"You started drowning because {sinkReason}.\n\n"
            + $"You managed to swim ashore, and you discover you are now in {country.Named}.");
        Log($"\nI managed to swim ashore, I am now in {country.Named}.");
        Player.CountryLivingIn = country;
        Scene.Jobs.QuitJobWashedAshore();
    }

    private void GoOnCruise()
    {
        var nights = Dice.Between(5, 13);
        // Runs from 940 for 5 nights to 2,444 for 13; the figure quoted is the one charged.
        var cost = nights * CruisePricePerNight;
        AskYesOrNo(
            "Cruise",
            $"You have seen an advert for a cruise {Dice.Pick(AdvertPlaces)}, for {nights} nights. \n\nIt costs {cost:N0}, will you go?",
            () => GoOnCruiseYes(nights, cost),
            fateful: true);
    }

    private void GoOnCruiseYes(int nights, int cost)
    {
        Log($"\nI went on a cruise for {nights:N0} nights.");
        Player.bankBalance -= cost;
        Player.happiness += 15;
        // One trip in a hundred sinks. Of those, 24 in 100 end ashore and the rest in death, about
        // 0.24% and 0.76% of trips.
        if (!Dice.Percent(1))
        {
            return;
        }

        var reason = Dice.Pick(SinkReasons);
        if (Dice.Percent(24))
        {
            SwimAshoreAfterSinking(reason);
        }
        else
        {
            Player.death($"drowning because {reason}");
        }
    }
}
