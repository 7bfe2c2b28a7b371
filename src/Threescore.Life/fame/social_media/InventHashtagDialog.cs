namespace Threescore.Life.Fame;

public sealed class InventHashtagDialog : Dialog
{
    public InventHashtagDialog(GameScene scene)
        : base("Invent a Hashtag!", "")
    {
        var hashtagInput = new TextField("Hashtag") { Placeholder = "The # is added for you" };
        Add(hashtagInput);
        Offer(defaultButton: "Post", new("Post", () => scene.SocialMedia.InventHashtag(hashtagInput.Text)), Choice.Close("Cancel"));
    }
}
