/*
 * Asks for a hashtag and passes it to InventHashtag once the field is filled in.
 */
namespace Threescore.Life.Fame;

public sealed class InventHashtagDialog : Dialog
{
    public InventHashtagDialog(GameScene scene)
        : base("Invent a Hashtag!", "")
    {
        var hashtagInput = new TextField("Hashtag") { Placeholder = "The # is added for you", WhenBlank = "Enter a hashtag." };
        Add(hashtagInput);
        var post = Choice.Try("Post", () => hashtagInput.Require() && Posted(scene.SocialMedia.InventHashtag, hashtagInput.Text));
        Offer(defaultButton: "Post", post, Choice.Close("Cancel"));
    }

    /// <summary>
    /// Wraps a call that returns nothing so that it can follow the blank check in one condition.
    /// </summary>
    private static bool Posted(Action<string> invent, string words)
    {
        invent(words);
        return true;
    }
}
