namespace Threescore.Life.Fame;

public sealed partial class SocialMediaHandler
{
    public const string Advertising = "Advertising";

    private const string Bad = "Bad";
    private const int SmallAccount = 500;

    private static readonly string[] EverydayIntents = ["Good", Bad, "Funny", "Inspirational", "Boastful", "Cryptic"];

    [Saved]
    public bool advertisedThisYear { get; set; }

    /// <summary>What a status can be meant as. There is one advertisement a year, given a company to advertise.</summary>
    public IReadOnlyList<string> Intents =>
        advertisedThisYear || Scene.Jobs.companies.Count == 0 ? EverydayIntents : [.. EverydayIntents, Advertising];

    public void OpenPostStatus() => Ask(new PostStatusDialog(Scene));

    /// <summary>
    /// Whether posting a status of that intent may hurt the player now: a bad one may draw the police, or a warning that gets them
    /// fired, or an argument, and either of the last two may end in a partner's blows.
    /// </summary>
    public bool MayHurt(string intent) => intent == Bad && (Scene.Prison.WarningMayArrest || Scene.Romance.PartnerMayLashOut);

    public void PostStatus(string intent, string status)
    {
        var (likes, gain, viral) = Publish(intent);
        Alert(
            "Engagement",
            $"\"{status}\"\n\nYour {(viral ? "viral status" : "status")} received {Count(likes, "like")}, and you gained {Count(gain, "follower")}.");
        Followers += gain;
        if (intent == Bad)
        {
            BadStatusReaction();
        }
    }

    /// <summary>An advertisement earns money on the followers that another status would have gained, and costs as many.</summary>
    public void PostAdvertisement(string status, Company company)
    {
        var (likes, gain, _) = Publish(Advertising);
        var money = gain * Dice.Between(1, 3);
        var lost = Math.Min(gain, Followers);
        Alert(
            "Advertising",
            $"\"{status}\"\n\nThe advertisement for {company.name} received {Count(likes, "like")}, "
                + $"and made {money:N0}, but you lost {Count(lost, "follower")}.");
        Player.bankBalance += money;
        Followers -= lost;
        advertisedThisYear = true;
    }

    private (long Likes, long Gain, bool Viral) Publish(string intent)
    {
        var (likes, gain) = Followers > SmallAccount ? LargeAccountEngagement() : SmallAccountEngagement();
        var viral = Dice.Chance(10, 99);
        if (viral)
        {
            Alert("Viral", "Your status went viral.");
            (likes, gain) = (likes.Times(10), gain.Times(10));
        }

        Log($"\nI posted {WithArticle(intent.ToLowerInvariant())} status on social media.");
        return (Capped(likes, 2_000_000, 4_599_999), Capped(gain, 5_000, 19_999), viral);
    }

    private (long Likes, long Gain) LargeAccountEngagement()
    {
        var likes = (long)(Dice.Between(0.01, 0.05) * Followers);
        return (likes, (long)(Dice.Between(0.1, 0.3) * likes));
    }

    private (long Likes, long Gain) SmallAccountEngagement()
    {
        var likes = (long)(Dice.Between(0.1, 0.5) * Followers);
        return (likes, likes > 1 ? Dice.Between(1, likes - 1) : 0);
    }

    /// <summary>A figure above <paramref name="most"/> is drawn anew, so that a huge account does not always get the same one.</summary>
    private long Capped(long figure, long least, long most) => figure > most ? Dice.Between(least, most) : figure;

    private void BadStatusReaction()
    {
        if (!Dice.Chance(2, 9))
        {
            return;
        }

        Log("\nMy status has drawn attention.");
        switch (Dice.Between(1, 3))
        {
            case 1:
                Scene.Jobs.ReceiveJobWarning("they found my online status offensive");
                break;
            case 2:
                Scene.Prison.PoliceWarning("online speech crime");
                break;
            case 3 when Player.partner is not null:
                Scene.Romance.argument("I posted a bad online status");
                break;
        }
    }
}
