/*
 * Renames the player through a dialog, whose accepted name goes to Rename. Both kinds of change
 * reach the obituary and the log, but only a Leisure one is paid for and returns to the events
 * page.
 */
namespace Threescore.Life.Core;

public sealed partial class You
{
    public const int NameChangePrice = 1_500;

    /// <summary>Asks for a new given name.</summary>
    public void ChangeName(NameChangeType type) => Scene.Dialogs.Show(
        new NamingDialog(
            "Name Change",
            $"{(type == NameChangeType.Leisure ? $"This costs {NameChangePrice:N0}.\n\n" : "")}Your new name:",
            confirm: "Rename",
            named: name => Rename(name, type),
            randomName: () => DrawGivenName(Dice, CountryLivingIn, gender, FamilyName, []),
            cancellable: true).While(() => alive));

    private void Rename(string newName, NameChangeType type)
    {
        // Must be read before ChangeGivenName, as the obituary is given the old name.
        var formerName = GetFirstName();
        ChangeGivenName(newName);
        Scene.Obituary.Renamed(formerName);
        Log($"\nI am now named {newName}.");
        if (type == NameChangeType.Leisure)
        {
            bankBalance -= NameChangePrice;
            Scene.Menu.OpenEventsPage();
        }
    }
}
