/*
 * Composes the descriptions of paintings that draw on the player's own life, such as a crime, an
 * illness or a partner. Typically a method picks an entry from the player's history, builds a
 * sentence around it, adds optional clauses through Sometimes and closes with the colours. Where
 * the history has nothing to offer, it returns BlankCanvas with the reason instead. Details are
 * drawn by dice on the spot, so a second call can give another text. Painting a current partner
 * also raises relationshipStability, so that method does more than build text.
 */
namespace Threescore.Life.Fame;

public sealed partial class ArtistHandler
{
    private const int PortraitStabilityBonus = 5;

    private HealthWorldContent Anatomy => Content.HealthWorld;

    /// <summary>
    /// Tests the travel class alone, over the whole holiday list; no age or date is looked at.
    /// </summary>
    private bool HasBookedSpaceTravel => Player.holidays.Exists(holiday => holiday.travelClass == TravelClass.SpaceTravel);

    /// <summary>
    /// Looks from 11 to 89 earn no remark, and the empty string then adds nothing to the sentence.
    /// </summary>
    private static string RemarkOnLooks(Person sitter) => sitter.appearance switch
    {
        <= 10 => ", your painting highlights their less than attractive appearance",
        >= 90 => ", your painting highlights their supermodel appearance",
        _ => "",
    };

    private string PaintingPersonalBirth(string inStyle)
    {
        var background = Dice.OneIn(3)
            ? $"your Mother {Dice.Pick(Anatomy.damageTypesArtist)} her {Dice.Pick(Anatomy.femaleBodyParts)}"
            : $"your family {Dice.Pick(Words.familyCommType)} with {Emotion()}";
        return $"You painted your birth {inStyle}, in the background you can see {background}{PaintingDescriptionColours()}";
    }

    /// <summary>
    /// The age on the cake runs from 2 to two years below the player's own, so at 30 it is 2 to 28.
    /// The player must be at least 4 for the range to be in order. The clause about the missing
    /// mother is considered only while she is alive.
    /// </summary>
    private string PaintingPersonalBirthday(string inStyle) =>
        $"You painted one of your birthday parties {inStyle}"
            + $", the cake has '{Dice.Between(2, Player.age - 2):N0} years old' written on it in icing"
            + Sometimes(3, $", the atmosphere of the painting suggests that the people who attended were having {PartyVibe()} time")
            + Sometimes(5, ", you are sat alone at a table")
            + (Player.mother is { alive: true } ? Sometimes(5, ", your mother is nowhere to be found") : "")
            + PaintingDescriptionColours();

    /// <summary>
    /// A conviction stores the age at release, so the age at arrest is worked back from it:
    /// released at 30 after 5 years gives 25.
    /// </summary>
    private string PaintingPersonalCrime(string inStyle) => Dice.PickOrNull(PrisonHandler.CriminalRecord(Player)) is { } conviction
        ? $"You painted yourself being arrested for {PrisonHandler.Offence(conviction.crime)} at age {conviction.releaseAge - conviction.prisonTime:N0} {inStyle}"
            + Sometimes(3, $", it illustrates how much Officer {LocalSurname()} struggled to arrest you")
            + PaintingDescriptionColours()
        : BlankCanvas("you cannot remember committing a crime");

    /// <summary>
    /// Takes no style and adds no colours, because the canvas is black all over.
    /// </summary>
    private string PaintingPersonalDepression() => Player.depressed
        ? "You painted the whole canvas black to illustrate how you feel inside."
        : BlankCanvas("you are not depressed");

    private string PaintingPersonalDrugs(string inStyle) => Dice.PickOrNull(Player.drugsTaken) is { } drug
        ? $"You painted the time you took {drug.name} at age {drug.ageTaken} {inStyle}"
            + Sometimes(3, $", in the background you can see more drugs in {WithArticle(Dice.Pick(Words.drugContainer))}")
            + PaintingDescriptionColours()
        : BlankCanvas("you cannot remember ever taking drugs");

    private string PaintingPersonalIllness(string inStyle) => Dice.PickOrNull(Player.illnesses) is { } illness
        ? $"You painted the time you were diagnosed with {illness.name} at age {illness.ageContracted} {inStyle}"
            + Sometimes(3, $", the painting is so detailed you can make out the Doctor's surname on their badge, \"{LocalSurname()}\"")
            + PaintingDescriptionColours()
        : BlankCanvas("you cannot remember being ill");

    private string PaintingPersonalInjuries(string inStyle) => Dice.PickOrNull(Player.injuries) is { } injury
        ? $"You painted the time you suffered {WithArticleIfOne(injury.name)} at age {injury.ageInjured} {inStyle}"
            + Sometimes(3, $", the painting illustrates the moment {MomentOfInjury(injury)}")
            + PaintingDescriptionColours()
        : BlankCanvas("you cannot remember being injured");

    /// <summary>
    /// Picks a band first and then one of its records that is out at the player's present age. A
    /// band with no such record is painted at its formation instead, so only a player without bands
    /// gets the blank canvas.
    /// </summary>
    private string PaintingPersonalMusic(string inStyle)
    {
        if (Dice.PickOrNull(Player.bands) is not { } band)
        {
            return BlankCanvas("you cannot remember being a musician");
        }

        // Hindsight runs before Sometimes decides, so its dice are rolled even when the clause is
        // dropped.
        var occasion = Dice.PickOrNull(band.records.Where(record => record.IsOutAt(Player.age))) is { } record
            ? $"the {record.recordType} release party for '{record.recordName}' by {band.artistName} {inStyle}"
                + Sometimes(3, Hindsight(record))
            : $"the formation of {band.artistName} {inStyle}";
        return $"You painted {occasion}{PaintingDescriptionColours()}";
    }

    /// <summary>
    /// Picks from the paintings still held, since a sale removes a painting from the list.
    /// CreatingPainting adds the new one only after describing it, so a painting cannot become its
    /// own subject.
    /// </summary>
    private string PaintingPersonalPainting(string inStyle) => Dice.PickOrNull(Player.paintings) is { } earlier
        ? $"You painted yourself painting \"{earlier.paintingName}\" {inStyle}"
            + Sometimes(3, $", you have a look of {Emotion()} on your face")
            + PaintingDescriptionColours()
        : BlankCanvas("there are no paintings left in your storage to copy");

    /// <summary>Sitting for a portrait also pleases a current partner.</summary>
    private string PaintingPersonalPartner(string inStyle)
    {
        // A current partner is preferred over former ones. The bonus is added on every call that
        // finds a partner, so asking for the description twice would reward the player twice.
        if (Player.partner is { } partner)
        {
            Player.relationshipStability += PortraitStabilityBonus;
            return Portrait("partner", partner, inStyle);
        }

        return Dice.PickOrNull(Player.previousPartners) is { } ex
            ? Portrait("ex-partner", ex, inStyle)
            : BlankCanvas("you do not have a partner or an ex-partner");
    }

    private string PaintingPersonalSpaceTravel(string inStyle) => HasBookedSpaceTravel
        ? $"You painted the time you went to space {inStyle}"
            + Sometimes(2, $", you remember {Dice.Pick(Words.objectsInSpace)} giving you a feeling of {Emotion()}")
            + Sometimes(4, ". Your painting captured the glow of a comet far far away")
            + PaintingDescriptionColours()
        : BlankCanvas("you have not been into space");

    /// <summary>
    /// The opening words are also matched by AsItStands, which looks for "You painted your partner,
    /// " followed by the first name and a comma. Change the wording or punctuation here and there
    /// together, or portraits of partners who have left will no longer be relabelled.
    /// </summary>
    private string Portrait(string relation, Person sitter, string inStyle) =>
        $"You painted your {relation}, {sitter.GetFirstName()}, {inStyle}"
            + Sometimes(3, $", they have a look of {Emotion()} on their face")
            + Sometimes(3, RemarkOnLooks(sitter))
            + PaintingDescriptionColours();

    /// <summary>"a cut knee", but "cut ovaries".</summary>
    private static string WithArticleIfOne(string injury) => WasorWere(injury) == "was " ? WithArticle(injury) : injury;

    /// <summary>
    /// The body part is looked up by gender and the age at injury, not by the injury's name.
    /// WasorWere brings its own trailing space, which is why nothing separates it from the damage
    /// word.
    /// </summary>
    private string MomentOfInjury(Injuries injury)
    {
        var part = Scene.Damage.GetBodyPart(Player.gender, injury.ageInjured);
        return $"your {part} {WasorWere(part)}{Dice.Pick(Anatomy.damageTypesAgainstPlayer)}";
    }

    /// <summary>
    /// The sales figure is written into the text as it stands now, so later sales do not change the
    /// painting's description.
    /// </summary>
    private string Hindsight(BandHandler.Record record) =>
        $", your face shows signs of {Emotion()} not knowing it would go on to sell {Count(record.numberOfRecordsSold, "copy", "copies")}";

    private string PartyVibe() => WithArticle(Dice.Pick(Words.partyVibe));

    /// <summary>
    /// Surnames come from the country the player lives in now, even when the scene painted took
    /// place earlier.
    /// </summary>
    private string LocalSurname() => Dice.Pick(Player.CountryLivingIn.surnames);
}
