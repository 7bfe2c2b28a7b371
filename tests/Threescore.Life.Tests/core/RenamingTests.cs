/*
 * Drives the rename dialog as a player would. A test opens it by calling ChangeName inside
 * game.Do, types or draws a name, presses Rename and then reads the name fields, the log or the
 * balance. xUnit builds a new instance of the class for every case, so no case sees a name or a
 * fee left by another.
 */
namespace Threescore.Life.Tests;

public sealed class RenamingTests : IDisposable
{
    private readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(NameChangeType.Leisure, -1_500)]
    [InlineData(NameChangeType.Transition, 0)]
    public void A_blank_name_is_refused_and_a_real_one_is_paid_for_once(NameChangeType type, long balance)
    {
        game.Do(() => game.Player.ChangeName(type));
        // The blank attempt must leave the dialog open and the balance alone. The next Type and
        // Press need that dialog, and a second fee would bring the leisure case to -3,000 instead
        // of -1,500.
        game.Type("   ");
        game.Press("Rename");
        game.Type("<i>Sam");
        game.Press("Rename");

        Assert.Equal(("\n\nI am now named <i>Sam.", balance), (game.Log, game.Player.bankBalance));
        Assert.Null(game.Dialog);
    }

    [Fact]
    public void The_biography_tells_the_earlier_milestones_under_the_new_name()
    {
        game.Scene.Obituary.Record("married Ann Lee");
        game.Scene.Obituary.Record("divorced Tomas Tom");

        game.Do(() => game.Player.ChangeName(NameChangeType.Leisure));
        game.Type("Sam");
        game.Press("Rename");

        Assert.Equal(
            ["Sam married Ann Lee", "Sam divorced Tomas Tom"],
            game.Scene.Obituary.obituaryEvents.Select(deed => deed.EventDescription));
    }

    [Theory]
    [InlineData("Kim", "Min")]
    [InlineData("Min", "Kim")]
    public void The_given_name_changes_in_whichever_field_holds_it(string firstName, string surname)
    {
        game.Player.countryOfBirth = game.Country("South Korea");
        (game.Player.firstName, game.Player.surname, game.Player.fullName) = (firstName, surname, "Kim Min");

        game.Do(() => game.Player.ChangeName(NameChangeType.Transition));
        game.Press("Random Name", "Rename");

        // The full name is written surname first, so "Kim" has to stay in front and "Min" has to
        // go, whether firstName or surname holds it.
        Assert.Contains(game.Player.fullName, game.Country("United Kingdom").maleNames.Select(name => $"Kim {name}"));
    }

    [Theory]
    [InlineData("United Kingdom", "Sam de Vere")]
    [InlineData("South Korea", "de Vere Sam")]
    public void A_married_name_outlasts_a_new_given_name(string country, string fullName)
    {
        var spouse = game.AddPartner();
        // Given and family names both have two words here, so a rename that cut the full name at a
        // space would leave "Lee" behind or lose "de".
        spouse.NameInWrittenOrder("Ann", "de Vere");
        game.Player.countryOfBirth = game.Country(country);
        game.Player.NameInWrittenOrder("Tom Lee", "Hale");
        game.Player.TakeFamilyNameOf(spouse);

        game.Do(() => game.Player.ChangeName(NameChangeType.Transition));
        game.Type("Sam");
        game.Press("Rename");

        Assert.Equal((fullName, "Sam"), (game.Player.fullName, game.Player.GivenName));
    }
}
