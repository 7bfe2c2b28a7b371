/*
 * Opens the biography with the death and the mourners. The family comes from a fixed list of
 * groups in which null means absent, and fans and followers add lines of their own. Two details
 * are random, the vigils of a smaller following and the trending hashtag; both are drawn at most
 * once and kept in Scene.Obituary, so building the text again gives the same words.
 */
namespace Threescore.Life.Shell;

public sealed partial class BiographyGenerator
{
    private const int Multitude = 1_000_000;

    private string Funeral()
    {
        // A soldier on tour died in the country of the tour, not in the country of residence.
        var place = Player is { enlistedMilitary: true, onMilitaryTour: true } ? Scene.Military.touringCountry : Player.CountryLivingIn;
        // OfType drops the null groups, so only those who attend get a line.
        var family = string.Concat(FamilyAtFuneral().OfType<string>().Select(who => $"{FirstLetterToUpper(Their)} {who}\n"));
        // "no-one" stands in for the family alone; lines on fans and followers can still follow
        // it.
        var mourners = (family.Length > 0 ? family : "no-one\n") + Fans() + Followers();
        return $"{Player.fullName} died at the age of {Player.age} from {Player.causeOfDeath} in {place.Named}. "
            + $"{FirstLetterToUpper(Their)} funeral was attended by:\n{mourners}\n";
    }

    private string?[] FamilyAtFuneral()
    {
        return
        [
            Player is { father.alive: true, mother.alive: true } ? "parents" : null,
            Player.partner is null ? null : "partner",
            Attending(Player.siblings, "sibling", "siblings"),
            Attending(Player.children, "child", "children"),
            Attending(Player.grandchildren, "grandchild", "grandchildren"),
        ];

        static string? Attending(List<Person> relatives, string one, string many) =>
            relatives is [{ alive: true }] ? one : relatives.Count(relative => relative.alive) > 1 ? many : null;
    }

    private string Fans()
    {
        var vigils = $"Fans of {Their} music held candlelit vigils.\n";
        // From a million fans over all bands, vigils are certain and nothing is drawn. Below that,
        // a player with a band gets one toss, whose result is kept even when it is false. Without
        // a band the toss is never reached. The sum is long so that several large followings
        // cannot overflow.
        return Player.bands.Sum(band => (long)band.amountOfFans) >= Multitude ? vigils
            : Player.bands.Count > 0 && (Scene.Obituary.VigilsHeld ??= Dice.OneIn(2)) ? $"\n{vigils}"
            : "";
    }

    /// <summary>
    /// The hashtag is drawn only once the following reaches a million, and ??= then reuses it.
    /// </summary>
    private string Followers() => Player.socialMediaFollowers >= Multitude
        ? $"\n{FirstLetterToUpper(Their)} social media followers started trending {Scene.Obituary.TrendingHashtag ??= Dice.Pick(Hashtags())} in {Their} memory.\n"
        : "";

    private List<string> Hashtags()
    {
        var hashtags = Content.Shell.deathTrendingHashtags
            .Select(line => line.Replace("<firstName>", Player.firstName).Replace("<fullName>", Player.fullName).Replace(" ", ""))
            .ToList();
        // The farewell by rank joins the draw only for a player who was still enlisted.
        if (Player.enlistedMilitary)
        {
            hashtags.Add($"#Goodnight{Scene.Military.CurrentRankName}{Player.surname}");
        }

        return hashtags;
    }
}
