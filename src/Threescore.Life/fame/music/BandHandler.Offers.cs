/*
 * Puts at most one music offer a year before the player. MusicCareerLoopThrough calls DrawAnOffer,
 * which draws an offer number and a band and goes on only if the conditions for that number hold.
 * The event method then words the invitation and passes it to Invite, with the matching Accept
 * method as the action. Accepting logs the outcome and pays the player, while declining only logs
 * a line.
 */
namespace Threescore.Life.Fame;

public sealed partial class BandHandler
{
    private const int OldestFestivalAct = 85;

    private void DrawAnOffer()
    {
        var offer = Dice.Between(0, 14);
        var band = Dice.Pick(Player.bands);
        // The number is drawn before the conditions are tested and is not drawn again. A number
        // without a case, or a band that falls short, means no offer this year.
        switch (offer)
        {
            case 1 when band.RecordsSold() >= 200_000:
                CompilationAppearanceEvent(band);
                break;
            case 2 when band.amountOfFans >= 40_000 && Player is { prisoner: false, age: <= OldestFestivalAct }:
                FestivalAppearanceEvent(band);
                break;
            case 3 when band.RecordsSold() >= 2_000_000:
                SongWritingEvent();
                break;
        }
    }

    /// <summary>
    /// Returns the dialog so that a caller can add a condition to it, as the festival does with
    /// While.
    /// </summary>
    private Dialog Invite(string title, string invitation, Action accept, string declinedLine) =>
        Ask(title, $"{invitation}\n\n Will you accept?", defaultButton: "Accept",
            new("Accept", accept),
            new Choice("Decline", () => Log(declinedLine)).Declining());

    private void SongWritingEvent()
    {
        var writer = Scene.NewStranger(minAge: 18, maxAge: 49).fullName;
        Invite(
            "Collab",
            $"You have been invited to write a song with {writer}",
            () => AcceptSongWriting(writer),
            $"\nDecided not to collaborate with {writer}.");
    }

    /// <summary>
    /// With a musical of 50, copies run up to 999,999 and the pay up to 333,332. No band takes
    /// part, so the pay is not divided among members.
    /// </summary>
    private void AcceptSongWriting(string writerFullname)
    {
        var copies = Dice.Between(0, Player.musical.Times(20_000).Plus(-1));
        var pay = Dice.Between(0, (copies / 3) - 1);
        Log($"\nI wrote a song with {writerFullname}.");
        Log($"\nIt sold {Count(copies, "copy", "copies")}, and I made {pay:N0}.");
        Player.bankBalance += pay;
    }

    private void FestivalAppearanceEvent(Artist artist)
    {
        // Drawn once and kept, as each call gives another name and the invitation and the log must
        // agree.
        var festival = GetFestivalName();
        Invite(
            "Festival Season",
            $"{artist.artistName} have been asked to play {festival}",
            () => AcceptFestival(festival, artist),
            $"\nDecided not to play {festival}.").While(() => !Player.prisoner);
    }

    private void AcceptFestival(string festivalName, Artist artist)
    {
        var crowd = Dice.Between(20_000, 99_999);
        // A draw of 40,000 for a band of four pays the player 10,000. Artist.members never falls
        // below one, so the division cannot fail.
        var pay = Dice.Between(0, crowd - 1) / artist.members;
        Log($"\nPlayed at {festivalName}.");
        Log($"\nIt had a crowd of {crowd:N0} people, and I made {pay:N0}.");
        artist.GainFans(crowd);
        Player.bankBalance += pay;
    }

    private void CompilationAppearanceEvent(Artist artist)
    {
        var compilation = CompilationNames(artist);
        Invite(
            "Compilation",
            $"{artist.artistName} have been asked to appear on the Compilation Album '{compilation}'",
            () => AcceptCompilation(compilation, artist),
            $"\nDecided not to appear on {compilation}.");
    }

    private void AcceptCompilation(string compName, Artist artist)
    {
        // The undivided fee is also the number of fans gained: 4,000 with four members pays 1,000
        // but brings 4,000 fans.
        var fee = Dice.Between(0, 4_999);
        var pay = fee / artist.members;
        Log($"\nAppeared on the compilation {compName}.");
        Log($"\nMade {pay:N0}.");
        artist.GainFans(fee);
        Player.bankBalance += pay;
    }
}
