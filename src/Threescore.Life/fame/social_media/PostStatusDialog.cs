/*
 * Lets the player write a status and choose its intent, then sends it to the social-media handler.
 * Choosing the advertising intent reveals the company list and routes the text to
 * PostAdvertisement instead of PostStatus.
 */
namespace Threescore.Life.Fame;

public sealed class PostStatusDialog : Dialog
{
    private const int characterLimit = 280;

    private readonly SocialMediaHandler socialMedia;
    private readonly Dropdown<string> intentDropdown;
    private readonly Dropdown<Company> companyDropdown;
    private readonly TextField writtenStatus;

    public PostStatusDialog(GameScene scene)
        : base("Post Status", "")
    {
        // Assigned first because the intent list is read from it below.
        socialMedia = scene.SocialMedia;

        // The field takes more than can be posted, so that a long status can be cut down rather than cut off.
        writtenStatus = new("Status")
        {
            MaxLength = 2 * characterLimit,
            WhenBlank = "Enter a status.",
            Check = () => RemainingCharacters < 0 ? $"{Count(-RemainingCharacters, "character")} too many: a status holds {characterLimit:N0}." : "",
        };
        intentDropdown = new(socialMedia.Intents) { Caption = "Intent" };
        // The selection is used only for an advertisement, and Intents offers that only when there
        // is a company to choose.
        companyDropdown = new(scene.Jobs.companies, company => company.name) { Caption = "Company", VisibleWhen = () => IsAdvertisement };
        Add(
            writtenStatus,
            new Note(() => $"Remaining characters: {Math.Max(0, RemainingCharacters):N0}"),
            intentDropdown,
            companyDropdown);
        var post = Choice.Try("Post", Post).Fateful(() => !IsAdvertisement && socialMedia.MayHurt(intentDropdown.Selected));
        Offer(defaultButton: "Post", post, Choice.Close("Cancel"));
    }

    /// <summary>
    /// Goes negative past the limit: 300 characters give -20, which the note shows as 0 and the
    /// field's check reports as 20 too many.
    /// </summary>
    private int RemainingCharacters => characterLimit - writtenStatus.Text.Length;

    private bool IsAdvertisement => intentDropdown.Selected == SocialMediaHandler.Advertising;

    private bool Post()
    {
        // The length is checked again here because the field itself accepts up to 560 characters.
        if (!writtenStatus.Require() || !writtenStatus.RequireAtMost(characterLimit))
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
