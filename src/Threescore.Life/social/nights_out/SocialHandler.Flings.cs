/*
 * Stages the chance meetings of a night out, with a stranger who may tempt the player or with an
 * ex-partner. MeetSomeone and SeeExPartner take a Venue, which words the scene, and end in a
 * dialog with the person met. Its buttons come from DateChoice and OneNightStandChoice, which
 * return an empty array when the pair may not do so, so that spreading them into the list leaves
 * those buttons out.
 */
namespace Threescore.Life.Social;

public sealed partial class SocialHandler
{
    private string Introduction(Person candidate, int attractiveness, Venue venue) =>
        $"You have met a {candidate.GenderWord} called {candidate.fullName} {venue.Where}."
        + $"\n\nAge: {candidate.age}.\nNationality: {App.Countries.Demonym(candidate.nationality)}.\n\nAppearance: {attractiveness}";

    /// <summary>
    /// The gap is a plain difference in points, with its direction worded separately: a partner at
    /// 70 against a stranger at 45 reads "25% less", and a tie reads "0% less".
    /// </summary>
    private static string Temptation(Person candidate, int attractiveness, Venue venue, Person partner) =>
        $"You have met a {candidate.GenderWord} {(venue.IsClub ? $"called {candidate.GetFirstName()} " : "")}{venue.Where}."
        + $"\n They are {Math.Abs(partner.appearance - attractiveness)}% {(partner.appearance >= attractiveness ? "less" : "more")}"
        + " attractive than your partner.\n\n What do you do? ";

    private void MeetSomeone(Venue venue)
    {
        // A single player has half a chance of being handed to getPartner with no dialog from
        // here. With a partner the dice aren't rolled.
        if (Player.partner is null && Dice.OneIn(2))
        {
            Scene.Romance.getPartner();
            return;
        }

        var candidate = Scene.Romance.generateCheatingPartner();
        // Drawn once, so that the figure in the message is also the one DateChoice passes on if
        // the player dates them.
        var attractiveness = Dice.Between(0, 99);
        var message = Player.partner is { } partner
            ? Temptation(candidate, attractiveness, venue, partner)
            : Introduction(candidate, attractiveness, venue);
        Ask(Player.IsAdult ? "Drunken Fling" : "Crush", message, defaultButton: "Date",
            [.. DateChoice(candidate, attractiveness), .. OneNightStandChoice(candidate), Choice.Close("Ignore")]);
    }

    private void SeeExPartner(Venue venue)
    {
        if (RunIntoExPartner(venue.Where) is { } ex)
        {
            AskAboutExPartner(ex, $"{venue.Where}.",
                [.. DateChoice(ex), .. OneNightStandChoice(ex), Arguing(ex), Choice.Close("Ignore")]);
        }
    }

    /// <summary>Draws one ex-partner, who is met unless they are dead or abroad.</summary>
    private Person? RunIntoExPartner(string where)
    {
        // There is one draw only: if it yields nobody, or someone dead or abroad, no other ex is
        // tried.
        if (Dice.PickOrNull(Player.previousPartners) is not { alive: true } ex || !ex.LivesInSameCountryAs(Player))
        {
            return null;
        }

        Log($"\nI saw my ex-partner, {ex.GetFirstName()}, {where}.");
        return ex;
    }

    /// <summary>
    /// The text adds no punctuation after the place, so the caller must supply it. The question
    /// stands only while the ex lives and hasn't become the partner again.
    /// </summary>
    private void AskAboutExPartner(Person ex, string where, Choice[] choices) =>
        Ask("Ex-partner", $"You saw your ex-partner, {ex.GetFirstName()}, {where}\n\n What do you do? ", defaultButton: "Ignore", choices)
            .While(() => ex.alive && ex != Player.partner);

    // Dating someone else leaves the partner at once.
    private Choice[] DateChoice(Person person, int? appearance = null) =>
        RomanceHandler.MayDate(Player, person)
            ? [new Choice("Date", () => Scene.Romance.getCheatingPartner(person, appearance)).Fateful(() => Scene.Romance.HasPartner)]
            : [];

    // It may pass on a disease that can kill, and a partner who finds out may lash out.
    private Choice[] OneNightStandChoice(Person person) => RomanceHandler.AreBothAdults(Player, person)
        ? [new Choice("One Night Stand", () => Scene.Romance.OneNightStand(person)).Fateful()]
        : [];

    /// <summary>
    /// Where is a phrase for the middle or end of a sentence, without capital or full stop. IsClub
    /// makes Temptation give the stranger's first name.
    /// </summary>
    private sealed record Venue(string Where, bool IsClub)
    {
        public static Venue Club { get; } = new("in the club", IsClub: true);

        public static Venue Party(string partyType) => new($"at {WithDefiniteArticle(partyType)}", IsClub: false);
    }
}
