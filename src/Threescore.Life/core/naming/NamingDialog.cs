namespace Threescore.Life.Core;

/// <summary>Asks for a name, of the player, a baby or a pet, and stays open while that is blank.</summary>
public sealed class NamingDialog : Dialog
{
    /// <param name="title">The dialog's title.</param>
    /// <param name="message">What stands above the field; may be empty.</param>
    /// <param name="confirm">The label of the default button.</param>
    /// <param name="named">Given the name as typed, without the spaces around it.</param>
    /// <param name="randomName">Draws a name; without it there is no button for that.</param>
    /// <param name="cancellable">Adds a "Cancel" button.</param>
    public NamingDialog(
        string title, string message, string confirm, Action<string> named, Func<string>? randomName = null, bool cancellable = false)
        : base(title, message)
    {
        var inputName = new TextField("Name") { MaxLength = 30, WhenBlank = "Enter a name." };
        Add(inputName);
        if (randomName is not null)
        {
            Add(new Button("Random Name", () => inputName.Text = randomName()) { Icon = Icon.Shuffle });
        }

        var accept = Choice.Try(confirm, Validate);
        Offer(confirm, cancellable ? [accept, Choice.Close("Cancel")] : [accept]);

        bool Validate()
        {
            if (!inputName.Require())
            {
                return false;
            }

            // A name cut at the field's length may end in the space before the cut.
            named(inputName.Text.Trim());
            return true;
        }
    }
}
