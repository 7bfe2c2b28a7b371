/*
 * Makes up names for festivals, records and compilations from word lists and from the band's and
 * player's own figures. GetFestivalName and RandomRecordTitle build on OneOfEach, which picks one
 * entry from each list it is given and joins the picks with spaces. CompilationNames fills one of
 * a set of fixed patterns instead. Each call draws afresh, so a caller that needs the same name
 * twice must keep it.
 */
namespace Threescore.Life.Fame;

public sealed partial class BandHandler
{
    public string GetFestivalName() => OneOfEach(Words.festivalText1, Words.festivalText2);

    /// <summary>In title case, as a few of the words ("He thinks") are not.</summary>
    public string RandomRecordTitle() => string.Join(' ', RecordTitleWords().Split(' ').Select(FirstLetterToUpper));

    public string CompilationNames(Artist artist)
    {
        var genre = artist.genre;
        // Only the arm drawn is evaluated, so the dice and figures in the others are left alone. A
        // band of four gives "The Top 40 Tracks of" its genre. The "Best" pattern strips white
        // space, so "Hip Hop" would become "BestHipHop".
        return Dice.Between(0, 30) switch
        {
            0 => $"{genre}'s Finest",
            1 => $"The Guide To {genre}",
            2 => $"The Top {artist.members.Times(10)} Tracks of {genre}",
            3 => $"{artist.RecordsSold():N0} Sold and Still Going!",
            4 => $"A Tribute To {genre}",
            5 => $"{genre}'s Greatest Hits",
            6 => $"The Tour Of '{Dice.Between(12, Player.age - 1)} Live",
            7 => $"Stop Everything, Here Comes {genre}!",
            8 => $"A Very {genre} Christmas",
            9 => $"The Night Owl's Handbook Of {genre}",
            10 => $"Best{string.Concat(genre.Where(letter => !char.IsWhiteSpace(letter)))}",
            11 => $"Two Old Men and {FirstLetterToUpper(WithArticle(genre))} Record",
            12 => $"{genre} Sampler",
            13 => $"{genre}Rama",
            14 => $"{genre} Nation",
            15 => $"{genre} Against {Dice.Pick(Player.countryOfBirth.surnames)}",
            16 => $"{genre}'s Most Hated",
            17 => $"Essential {genre}",
            18 => $"Simply {genre}",
            19 => $"It's All About {genre}",
            20 => $"Legends Of {genre}",
            21 => $"{WithThe(artist.artistName)} Collection",
            22 => $"{genre} Anthems",
            23 => $"The {Player.age}s",
            24 => $"{genre} Party",
            25 => $"{genre}'s Not Dead",
            26 => $"{Player.CountryLivingIn.nationality} Classics",
            27 => $"{genre}zilla",
            28 => $"{Player.CountryLivingIn.nationality} Trash",
            29 => $"The Decline Of {artist.artistName}",
            _ => $"yea yea oh, it's {genre}",
        };
    }

    /// <summary>
    /// The numbers 0 to 7 are shared out two to a pattern and only 8 is left for the last, which
    /// makes it half as likely as the others. Lists that stand together here form one phrase, so
    /// their order matters.
    /// </summary>
    private string RecordTitleWords() => Dice.Between(0, 8) switch
    {
        0 or 1 => OneOfEach(Words.names1, Words.names2),
        2 or 3 => OneOfEach(Words.names3, Words.names3b, Words.names4),
        4 or 5 => OneOfEach(Words.names5, Words.names6),
        6 or 7 => OneOfEach(Words.names7, Words.names8),
        _ => OneOfEach(Words.names9, Words.names10),
    };

    /// <summary>"The Moths" stays as it is, so that no title says "The The".</summary>
    private static string WithThe(string name) => HasOwnArticle(name) ? name : $"The {name}";

    // Trimmed because a list may hold empty entries, to make its word optional.
    private string OneOfEach(params IEnumerable<IReadOnlyList<string>> lists) => string.Join(' ', lists.Select(Dice.Pick)).Trim();
}
