/*
 * Handles meeting someone during a robbery. Confront offers to assault them, hide or run. Hiding
 * draws three places, and the player's fitness decides whether the search goes on or BeCaughtBy
 * takes over. The subclasses provide the places, the wording and the price of being caught.
 */
namespace Threescore.Life.CrimeProperty;

public abstract partial class Robbery
{
    private const int PlacesOffered = 3;

    /// <summary>
    /// Needs at least PlacesOffered different names, or DrawHidingPlaces runs out before it has
    /// enough.
    /// </summary>
    protected abstract IReadOnlyList<string> hidingPlaces { get; }

    /// <summary>The verbs of the log's two lines: on looking for a place, and on getting into it.</summary>
    protected abstract (string Looking, string Hiding) HidingVerbs { get; }

    protected abstract void BeCaughtBy(Person person);

    protected bool DrawSomeoneIsIn()
    {
        // Higher security means less cover, and so a likelier meeting. The style's number is added
        // to it: at level 3, a style numbered 1 gives one in 2 + 1 = 3.
        var cover = securityLevel switch
        {
            1 => 5,
            2 => 3,
            _ => 2,
        };
        return Dice.OneIn(cover + (int)style);
    }

    protected Person NewOccupant() => Scene.NewStranger(minAge: 16, maxAge: 84);

    protected void Confront(string title, string sighting, Person victim, Person seeker, params IEnumerable<Choice> otherChoices) => Ask(
        title,
        $"{sighting}\n\nWhat will you do?",
        defaultButton: "Assault Them",
        [
            .. otherChoices,
            Scene.Social.Assaulting(victim, selfDefense: false, "Assault Them"),
            new("Hide", () => HideFromPerson(seeker)),
            Choice.Close("Run"),
        ]);

    protected void PoliceAreCalled()
    {
        PoliceArrive("them being called", "entering a property");
        Scene.Menu.OpenEventsPage();
    }

    private void HideFromPerson(Person seeker)
    {
        Log($"\nI {HidingVerbs.Looking} to hide.");
        Ask(
            "Hide",
            "You look for a place to hide.\n\n Where will you hide? ",
            NoDefault,
            DrawHidingPlaces().Select(place => new Choice(place, () => HidingOutcome(place.ToLowerInvariant(), seeker)).Fateful()));
    }

    private List<string> DrawHidingPlaces()
    {
        List<string> drawn = [];
        while (drawn.Count < PlacesOffered)
        {
            // Places already drawn are left out, so the dialog never offers one twice.
            drawn.Add(Dice.Pick([.. hidingPlaces.Except(drawn)]));
        }

        return drawn;
    }

    private void HidingOutcome(string place, Person seeker)
    {
        Log($"\nI {HidingVerbs.Hiding} to hide {place}.");
        // Below 30 fitness the player is always caught, and from 59 up never. At 45, the 16
        // thresholds from 30 to 45 out of 30 let them hide.
        if (Player.fitness >= Dice.Between(30, 59))
        {
            Log($"\nI managed to hide {place}.");
            HidingDialogConfirmation(place);
        }
        else
        {
            Log($"\nI was caught trying to hide {place}.");
            BeCaughtBy(seeker);
        }
    }

    private void HidingDialogConfirmation(string place) => Ask(
        "Sneaker",
        $"You managed to hide {place}.{WhatWillYouDo}",
        NoDefault,
        new("Keep Looking", LookingAround),
        Choice.Close("Run"));
}
