/*
 * Shows the player's social-media standing and the buttons that act on it. Labels, visibility and
 * enabled states are given as functions over the player and the handler, so they are worked out
 * from current state rather than fixed in the constructor. IsAllowed, IsOnline and MayPostVideo
 * build on one another, each adding a condition to the one before. The buttons themselves call
 * SocialMediaHandler, which makes the changes.
 */
namespace Threescore.Life.Fame;

public sealed class SocialMediaDashboard : LifePage
{
    public SocialMediaDashboard(GameScene scene)
        : base(scene, "Social Media")
    {
        // The actions come first and the switch is pinned, so that joining or leaving moves no control: only what is
        // told beneath the actions changes.
        Add(
            new Card(
                "Online",
                Actions(),
                new Note(() => IsOnline && !MayPostVideo ? "You can post another video next year." : "") { KeepsRoom = true },
                new Note(() => Player.IsAdult ? "" : "Online dating is for those aged 18 or older.")),
            new Card(new Picture(Icon.ShareNetwork), new Label(WhyOffline) { Centred = true }) { VisibleWhen = () => !IsOnline },
            Profile());
        // Both buttons call the same toggle, and their visibility conditions are opposites, so
        // exactly one is shown. Under a ban that is the first, disabled and labelled as banned.
        Pinned = new Row(
            new Button(JoinLabel, SocialMedia.SocialMediaJoin)
            {
                Icon = Icon.UserPlus,
                Accented = true,
                EnabledWhen = () => IsAllowed,
                VisibleWhen = () => !IsOnline,
            },
            new Button(JoinLabel, SocialMedia.SocialMediaJoin) { Icon = Icon.SignOut, VisibleWhen = () => IsOnline });
    }

    /// <summary>
    /// Does not hold while the player is in prison.
    /// </summary>
    public override bool StaysOpen => !Player.prisoner;

    private SocialMediaHandler SocialMedia => Scene.SocialMedia;

    private bool IsAllowed => Player.CountryLivingIn.allowSocialMedia;

    /// <summary>
    /// A ban counts as offline even if the player is still a member, and the membership flag is
    /// left untouched. Moving to a country that allows social media therefore brings the profile
    /// back without joining again.
    /// </summary>
    private bool IsOnline => IsAllowed && Player.onSocialMedia;

    private bool MayPostVideo => IsOnline && SocialMedia.canPostViralVideo;

    private Column Profile() => new(
        new Picture(Icon.SealCheck, () => "Verified") { VisibleWhen = () => SocialMedia.verified },
        new Row(
            new Figure("Followers", () => $"{Player.socialMediaFollowers:N0}"),
            new Figure("Celebrity Selfies", () => $"{Player.timesCelebritySelfies:N0}"),
            new Figure("Drunk Pictures", () => $"{Player.timesPicturesOfYouDrunk:N0}")))
    { VisibleWhen = () => IsOnline };

    /// <summary>
    /// Dating depends on age alone, so an adult can use it while offline or under a ban; the other
    /// three need the player online.
    /// </summary>
    private Row Actions() => new(
        new Button("Post Status", SocialMedia.OpenPostStatus) { Icon = Icon.ChatText, Accented = true, EnabledWhen = () => IsOnline },
        new Button("Invent Hashtag", SocialMedia.OpenInventHashtag) { Icon = Icon.Hash, EnabledWhen = () => IsOnline },
        new Button("Viral Video", SocialMedia.ViralVideo) { Icon = Icon.VideoCamera, EnabledWhen = () => MayPostVideo },
        new Button("Online Dating", SocialMedia.OpenOnlineDating) { Icon = Icon.Heart, EnabledWhen = () => Player.IsAdult })
    { MaxColumns = 2 };

    private string WhyOffline() => IsAllowed
        ? "You are not on social media. Join to post and to gather followers."
        : $"Social Media is banned in {Player.CountryLivingIn.Named}.";

    /// <summary>
    /// The ban is tested first, so a member in a banning country does not read "Leave".
    /// </summary>
    private string JoinLabel() => !IsAllowed ? "Social Media is banned" : Player.onSocialMedia ? "Leave Social Media" : "Join Social Media";
}
