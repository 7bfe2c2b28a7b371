/*
 * Checks the sentences that describe a painting, both for personal subjects taken from the
 * player's life and for general ones. Paint creates a painting and returns its description, and
 * LiveAFullLife gives the player something to remember for the personal subjects. Wording is drawn
 * at random, so tests either fix the draws, match only the predictable part, or repeat often
 * enough to meet many variants.
 */
namespace Threescore.Life.Tests;

public sealed class PaintingDescriptionTests : IDisposable
{
    private readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Each expected text stops where random wording begins. The arrest age is worked out, not
    /// stored: release at 25 less 4 years in prison gives 21.
    /// </summary>
    [Theory]
    [InlineData("Crime", "yourself being arrested for arson at age 21 in an abstract style, it illustrates how much Officer ")]
    [InlineData("Depression", "the whole canvas black to illustrate how you feel inside. The")]
    [InlineData("Drugs", "the time you took opium at age 19 in an abstract style, in the background you can see more drugs in a")]
    [InlineData("Illness", "the time you were diagnosed with gout at age 28 in an abstract style, the painting is so detailed")]
    [InlineData("Injuries", "the time you suffered an inverted knee at age 12 in an abstract style, the painting illustrates")]
    [InlineData("Music", "the EP release party for 'Lamp' by Moths in an abstract style, your face shows signs of ")]
    [InlineData("Painting", "yourself painting \"Study\" in an abstract style, you have a look of ")]
    [InlineData("Partner", "your ex-partner, Ann, in an abstract style, they have a look of ")]
    [InlineData("Space Travel", "the time you went to space in an abstract style, you remember ")]
    public void A_personal_subject_is_a_blank_canvas_until_the_life_holds_it(string subject, string painted)
    {
        game.Dice.OtherChances = true;
        // Has to be painted before LiveAFullLife, while the player has nothing to remember.
        var blank = Paint($"Personal: {subject}");
        LiveAFullLife();

        var description = Paint($"Personal: {subject}");

        Assert.StartsWith("The painting is a blank canvas, ", blank);
        Assert.DoesNotContain("the colours used", blank);
        Assert.StartsWith($"You painted {painted}", description);
    }

    [Theory]
    [InlineData(false, "painted an apple in .+, the apple is on the ground. Someone has .+ eaten the apple. The apple is rotten.")]
    [InlineData(true, "painted .+ apples in .+, the apples are all over the ground. Someone has .+ eaten one of the apples.")]
    public void A_still_life_agrees_in_number(bool several, string pattern)
    {
        game.Dice.OtherChances = true;
        // The first chance decides between one fruit and several, and index 0 picks the apple.
        // Noun, verb and article must then all follow that choice.
        game.Dice.FixChance(1, 2, several).Fix(0, HeadlessGame.Content.Fame.Painting.fruits.Count - 1, 0).Fix(0, 7, 1);

        Assert.Matches(pattern, Paint("Fruit"));
    }

    [Theory]
    [InlineData("Crime", "fugitive", "yourself being arrested for being a fugitive at age 21 ")]
    [InlineData("Crime", "noise complaint", "yourself being arrested for a noise complaint at age 21 ")]
    [InlineData("Crime", "prisoner of war", "a blank canvas, you cannot remember committing a crime.")]
    [InlineData("Injuries", "bruised ovaries", "the time you suffered bruised ovaries at age 21 ")]
    [InlineData("Injuries", "bruised rib", "the time you suffered a bruised rib at age 21 ")]
    public void A_painted_arrest_or_injury_is_named_as_a_person_would(string subject, string record, string painted)
    {
        // The name goes into both lists, and the subject decides which one is painted. A prisoner
        // of war has committed no crime, so that entry must count as none.
        game.Player.crimes.Add(new PrisonSentence { crime = record, prisonTime = 4, releaseAge = 25 });
        game.Player.injuries.Add(new Injuries { name = record, ageInjured = 21 });

        Assert.Contains(painted, Paint($"Personal: {subject}"));
    }

    [Fact]
    public void A_painting_names_two_different_colours()
    {
        var colours = HeadlessGame.Content.Fame.Painting.coloursUsed;
        // The second draw has one choice fewer because the first colour is taken. Index 5 then
        // means the sixth of those left, which is colours[6] in the full list.
        game.Dice.Fix(0, colours.Count - 1, 5).Fix(0, colours.Count - 2, 5);

        Assert.Matches($", the colours used were ([a-z-]+ )?{colours[5]} and {colours[6]}\\.", Paint("Nature"));
    }

    [Fact]
    public void Only_a_current_partner_is_pleased_by_a_portrait()
    {
        var partner = game.AddPartner();
        (partner.countryOfBirth, partner.appearance, game.Dice.OtherChances) = (game.Country("China"), 90, true);

        var description = Paint("Personal: Partner");
        // Moves the same person from partner to ex, so the second painting differs from the first
        // only in that.
        game.Player.partner = null;
        game.Player.previousPartners.Add(partner);
        Paint("Personal: Partner");

        Assert.StartsWith($"You painted your partner, {partner.fullName}, ", description);
        Assert.Contains("their supermodel appearance", description);
        // Read after both paintings, so any gain from the portrait of the ex would push it past
        // 55.
        Assert.Equal(55, game.Player.relationshipStability);
    }

    [Fact]
    public void A_record_has_no_release_party_before_it_is_out()
    {
        LiveAFullLife();
        // A release age one year ahead makes the record unreleased. The band itself exists, so its
        // formation is painted and not a blank canvas.
        game.Player.bands[0].records[0].albumReleaseDate = game.Player.age + 1;

        Assert.StartsWith("You painted the formation of Moths", Paint("Personal: Music"));
    }

    [Fact]
    public void An_adult_paints_a_childhood_injury_without_private_parts()
    {
        LiveAFullLife();
        game.Dice.OtherChances = true;

        // Lazy: the 500 paintings are made only as Assert.All walks through them, after the life
        // and the dice are set.
        var descriptions = Enumerable.Range(0, 500).Select(_ => Paint("Personal: Injuries"));

        Assert.All(descriptions, description => Assert.DoesNotMatch("penis|testicles", description));
    }

    [Fact]
    public void Every_subject_is_described_in_well_formed_sentences()
    {
        LiveAFullLife();
        var subjects = game.Scene.Art.Subjects;

        // Each of the 13 subjects is painted 100 times, 1,300 descriptions in all, to meet many of
        // the random phrases. ToList makes them once, before the assertions.
        var descriptions = Enumerable.Range(0, 100).SelectMany(_ => subjects).Select(Paint).ToList();

        Assert.Equal(13, subjects.Count);
        // Catches, in order: a double space, a space before a comma or full stop, punctuation with
        // no space after it, a sentence starting in lower case, "a" before a vowel, and a text
        // that does not end in a full stop.
        Assert.All(descriptions, description => Assert.DoesNotMatch(@"  | [,.]|[,.][,.\w]|\. [a-z]|\ba [aeiou]|[^.]$", description));
    }

    private string Paint(string subject)
    {
        // The description is ready at once, without waiting for the painting time to pass, and the
        // new painting is the last in the list.
        game.Scene.Art.CreatingPainting("Study", "Abstract", subject, paintingTime: 1);
        return game.Player.paintings[^1].description;
    }

    /// <summary>
    /// The names and ages here are repeated in the expected texts of the first test, so change both
    /// together. Ann is added only as a previous partner, which leaves the player without a current
    /// one.
    /// </summary>
    private void LiveAFullLife()
    {
        var player = game.Player;
        var ex = game.AddPerson(30);
        ex.firstName = "Ann";
        player.previousPartners.Add(ex);
        player.depressed = true;
        player.crimes.Add(new PrisonSentence { crime = "arson", prisonTime = 4, releaseAge = 25 });
        player.drugsTaken.Add(new Drug { name = "opium", ageTaken = 19 });
        player.illnesses = [new Illness { name = "gout", ageContracted = 28 }];
        player.injuries.Add(new Injuries { name = "inverted knee", ageInjured = 12 });
        player.bands.Add(new Artist { artistName = "Moths", records = [new() { recordName = "Lamp", recordType = "EP" }] });
        player.holidays.Add(new Holiday { travelClass = TravelClass.SpaceTravel });
    }
}
