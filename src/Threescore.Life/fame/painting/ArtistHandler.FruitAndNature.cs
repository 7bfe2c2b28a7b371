/*
 * Composes the paragraphs for the "Fruit" and "Nature" subjects, which Describe reaches through
 * SubjectRoutines. Each routine joins fixed phrases with drawn ones and ends with
 * PaintingDescriptionColours, which supplies the last clause and the full stop.
 */
namespace Threescore.Life.Fame;

public sealed partial class ArtistHandler
{
    public sealed record fruit(string fruitName, string fruitNamePlural);

    private string PaintingDescriptionFruit(string inStyle)
    {
        // One roll settles singular or plural for the whole paragraph, so that noun, verb, portion
        // and place agree: "an apple", "is" and "the", or a quantifier with "apples", "are" and
        // "one of the".
        var several = Dice.OneIn(2);
        var kind = Dice.Pick(Words.fruits);
        var name = (several ? kind.fruitNamePlural : kind.fruitName).ToLowerInvariant();
        var (sitter, verb, portion) = several
            ? ($"{Dice.Pick(Words.quantifiers).ToLowerInvariant()} {name}", "are", "one of the")
            : (WithArticle(name), "is", "the");
        // The eaten and rotten sentences are rolled separately, so both, one or neither may
        // appear. The setting has no full stop, as the colours clause follows it.
        return $"You painted {sitter} {inStyle}, the {name} {verb} {FruitPlace(several)}."
            + (Dice.Chance(4, 10) ? $" Someone has {Dice.Pick(Words.fruitEatenType)} eaten {portion} {name}." : "")
            + (Dice.Chance(2, 10) ? $" The {name} {verb} rotten." : "")
            + $" The scene is set in {FruitSetting()}"
            + PaintingDescriptionColours();
    }

    private string FruitPlace(bool several) => OneOf(
        "in a bowl",
        several ? "all over the ground" : "on the ground",
        "in a refrigerator",
        "in a crate",
        "in a chest",
        several ? "in a box" : "in a bag",
        "in a car",
        "in a cupboard");

    /// <summary>
    /// The neighbor's house has two numbers and is twice as likely as any other single setting. The
    /// last arm takes the capital of a country picked from the whole list, which may be the
    /// player's own.
    /// </summary>
    private string FruitSetting() => Dice.Between(0, 15) switch
    {
        0 => "the interior of a shop",
        1 => "the interior of a house",
        2 => "a harsh desert",
        3 => Player.CountryLivingIn.capital,
        4 => "a garden",
        5 => "a forest",
        6 => "a sewer",
        7 => "a tundra",
        8 => "a field",
        9 or 11 => "your neighbor's house",
        10 => $"the {Player.CountryLivingIn.capital} backstreets",
        12 => "a palace",
        13 => "a castle",
        14 => "a cave",
        _ => Dice.Pick(App.Countries.country).capital,
    };

    /// <summary>
    /// Season and distant sight are each rolled one in four. With both it reads "a valley in the
    /// spring season, clouds can be seen in the distance", and then the colours.
    /// </summary>
    private string PaintingDescriptionNature(string inStyle) =>
        $"You painted a landscape {inStyle}. The painting shows {LandscapeFeature()}"
            + Sometimes(4, $" in the {OneOf("spring", "summer", "autumn", "winter")} season")
            + Sometimes(4, $", {DistantSight()} can be seen in the distance")
            + PaintingDescriptionColours();

    /// <summary>
    /// The variants of the castle and the cave are nested so that each pair takes one share of the
    /// eleven. Listed flat, castles and caves would come up twice as often as the rest.
    /// </summary>
    private string LandscapeFeature() => OneOf(
        "a mountain range",
        "a valley",
        "a forest",
        "one tree",
        "a garden",
        "a river",
        "a tundra",
        "a field",
        OneOf("a castle", "a castle, lost in time"),
        OneOf("a cave", "a cave filled with bats"),
        "a glacier");

    private string DistantSight() =>
        OneOf("a church", "some animals", "a train", "fishermen", "the night sky", "the sunset", "the sunrise", "morning dew", "clouds");
}
