namespace Threescore.Life.Core;

public sealed partial class You
{
    public const int NameChangePrice = 1_500;

    // A player born into a country that puts the family name first has it in firstName; one who was born as a child has not.
    private bool FamilyNameIsInFirstName => countryOfBirth.reversedName && fullName == $"{firstName} {surname}";

    /// <summary>Asks for a new given name.</summary>
    public void ChangeName(NameChangeType type) => Scene.Dialogs.Show(
        new NamingDialog(
            "Name Change",
            $"{(type == NameChangeType.Leisure ? $"This costs {NameChangePrice:N0}.\n\n" : "")}Your new name:",
            confirm: "Rename",
            named: name => Rename(name, type),
            randomName: () => Dice.Pick(CountryLivingIn.GivenNames(gender)),
            cancellable: true).While(() => alive));

    private void Rename(string newName, NameChangeType type)
    {
        if (FamilyNameIsInFirstName)
        {
            NameInFamilyStyle(this, newName, familyName: firstName);
        }
        else
        {
            firstName = newName;
            ComposeFullName();
        }

        Scene.Events.GenericEvent($"\nI am now named {newName}.", birth: false);
        if (type == NameChangeType.Leisure)
        {
            bankBalance -= NameChangePrice;
            Scene.Menu.OpenEventsPage();
        }
    }
}
