namespace Threescore.Life.Fame;

public sealed class PostStatusDialog : Dialog
{
    private const int characterLimit = 280;

    private readonly SocialMediaHandler socialMedia;
    private readonly Dropdown<string> intentDropdown;
    private readonly Dropdown<Company> companyDropdown;

    // The field takes more than can be posted, so that a long status can be cut down rather than cut off.
    private readonly TextField writtenStatus = new("Status") { MaxLength = 2 * characterLimit };

    public PostStatusDialog(GameScene scene)
        : base("Post Status", "")
    {
        socialMedia = scene.SocialMedia;
        intentDropdown = new(socialMedia.Intents) { Caption = "Intent" };
        companyDropdown = new(scene.Jobs.companies, company => company.name) { Caption = "Company", VisibleWhen = () => IsAdvertisement };
        Add(
            writtenStatus,
            new Note(() => $"Remaining characters: {remainingCharacters:N0}"),
            intentDropdown,
            companyDropdown);
        var post = Choice.Try("Post", Post).Fateful(() => !IsAdvertisement && socialMedia.MayHurt(intentDropdown.Selected));
        Offer(defaultButton: "Post", post, Choice.Close("Cancel"));
    }

    private int remainingCharacters => characterLimit - writtenStatus.Text.Length;

    private bool IsAdvertisement => intentDropdown.Selected == SocialMediaHandler.Advertising;

    private bool Post()
    {
        if (!writtenStatus.RequireAtMost(characterLimit))
        {
            return false;
        }

        if (IsAdvertisement)
        {
            socialMedia.PostAdvertisement(writtenStatus.Text, companyDropdown.Selected);
        }
        else
        {
            socialMedia.PostStatus(intentDropdown.Selected, writtenStatus.Text);
        }

        return true;
    }
}
