/*
 * Handles hashtags and videos, which gain followers whether or not they go viral. Both roll
 * CatchesOn against the player's social skill, draw a gain from a range that depends on the
 * result, and leave the message and the follower count to GainFrom.
 */
namespace Threescore.Life.Fame;

public sealed partial class SocialMediaHandler
{
    [Saved]
    public bool canPostViralVideo { get; set; }

    private IReadOnlyList<string> VideoActions =>
        [.. Content.Fame.viralVideoAction, .. Content.Social.moneyItems.Select(item => $"stealing {WithArticle(item.name)}")];

    public void OpenInventHashtag() => Ask(new InventHashtagDialog(Scene));

    public void InventHashtag(string words)
    {
        var viral = CatchesOn();
        var gain = viral ? Dice.Between(250, 24_999) : Dice.Between(5, 99);
        // Spaces are removed, so "my cat" becomes #mycat.
        GainFrom("#Hashtag", $"Your hashtag #{words.Replace(" ", "")}", viral, gain);
    }

    public void ViralVideo()
    {
        var video = $"{WithArticle(Dice.Pick(Content.Fame.viralVideoSubject))} {Dice.Pick(VideoActions)}"
            + (Dice.OneIn(3) ? $" whilst {Dice.Pick(Content.Fame.viralVideoMiscDetail)}" : "");
        var viral = CatchesOn();
        var gain = viral ? Dice.Between(500, 74_999) : Dice.Between(5, 149);
        GainFrom("Viral Video", $"Your video of {video}", viral, gain);
        if (viral)
        {
            Log("\nI made a viral video.");
        }

        // Spent whether or not the video went viral, until FluctuateFollowers restores it. The
        // flag is not tested here; the dashboard button does that.
        canPostViralVideo = false;
    }

    /// <summary>
    /// Social skill 0 still succeeds on a roll of 0, 1 time in 100; 50 gives 51 in 100, and 99 or
    /// more is certain.
    /// </summary>
    private bool CatchesOn() => Dice.Between(0, 99) <= Player.social;

    private void GainFrom(string title, string post, bool viral, int gain)
    {
        Alert(title, $"{post} {(viral ? "went viral!\n\nYou gained" : "failed to go viral but you gained")} {gain:N0} followers.");
        Followers += gain;
    }
}
