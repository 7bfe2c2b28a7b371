/*
 * Keeps the player's following and membership, and lets the following drift. FluctuateFollowers
 * renews the posting allowances, moves the count up or down, grants fame to large accounts and may
 * bring a paid advert, which pays only if the player agrees. The count is stored on the player and
 * reached through Followers.
 */
namespace Threescore.Life.Fame;

/// <summary>The social-media career: the player's following, what they post, and the fame that a million followers bring.</summary>
public sealed partial class SocialMediaHandler(GameScene scene) : Handler(scene)
{
    private const int FollowersForFame = 1_000_000;
    /// <summary>
    /// Enforced in FluctuateFollowers, so gains from posts can exceed it until then.
    /// </summary>
    private const int MostFollowers = 99_999_999;
    /// <summary>
    /// Doubles as the key that verified looks for among the player's reasons for fame.
    /// </summary>
    private const string MillionFollowersFame = "Having over a million followers on social media";

    private static readonly string[] advertisingType = ["TV", "radio", "online"];

    public bool verified => Player.famousReasons.Contains(MillionFollowersFame);

    private long Followers
    {
        get => Player.socialMediaFollowers;
        set => Player.socialMediaFollowers = value;
    }

    public void OpenSocialDashboard() => Scene.Menu.Open(new SocialMediaDashboard(Scene));

    /// <summary>Joins or leaves. The followers wait for the player's return.</summary>
    public void SocialMediaJoin()
    {
        Player.onSocialMedia = !Player.onSocialMedia;
        Log(Player.onSocialMedia ? "\nI joined social media." : "\nI left social media.");
    }

    public void FluctuateFollowers()
    {
        // Both allowances are renewed before the early return, so a player who is offline or under
        // age gets them back too.
        advertisedThisYear = false;
        canPostViralVideo = true;
        if (Player is not { alive: true, onSocialMedia: true, IsAdult: true })
        {
            return;
        }

        if (Followers < FollowersForFame)
        {
            // Integer division means an account below 20 loses nothing; 10,000 followers either
            // lose 500 or gain 0 to 24.
            Followers += Dice.Chance(2, 3) ? -Followers / 20 : Dice.Between(0, 24);
        }
        else
        {
            // From 1,000,000 the count falls by 20,000 or rises by 5,000. Fame follows from the
            // count before this step, so it is granted even if the fall ends below a million.
            Followers += Dice.OneIn(2) ? -Followers / 50 : Followers / 200;
            BecomeVerified();
        }

        if (Followers > MostFollowers)
        {
            Followers = Dice.Between(99_000_000, MostFollowers);
        }

        // Uses the updated count, so an account that has just dropped below a million gets no
        // offer.
        if (Dice.OneIn(50) && Followers >= FollowersForFame)
        {
            CompanyApproachesForAdvert();
        }
    }

    private void BecomeVerified()
    {
        if (Player.BecomeFamous(MillionFollowersFame))
        {
            Log("\nI've become famous for having over a million followers on social media.");
        }
    }

    private void CompanyApproachesForAdvert()
    {
        if (Dice.PickOrNull(Scene.Jobs.companies) is not { } company)
        {
            return;
        }

        var fee = Dice.Between(2_500, 9_999);
        // Drawn once and passed on, so the log names the same kind of advert as the offer.
        var advert = $"{WithArticle(Dice.Pick(advertisingType))} advert";
        AskYesOrNo(
            "Advert",
            $"{company.name} have approached you to do {advert}, they will pay you {fee:N0}.\n\n Will you do it?",
            () => DoAdvertForCompany(company, fee, advert));
    }

    private void DoAdvertForCompany(Company company, int fee, string advert)
    {
        Log($"\nI did {advert} for {company.name}.");
        Player.bankBalance += fee;
    }
}
