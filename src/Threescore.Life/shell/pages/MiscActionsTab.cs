/*
 * Offers the actions of the Personal tab as buttons, each pairing a handler's method with a
 * condition. The conditions and the note under the buttons are delegates, so a birthday, a move or
 * a new year shows without rebuilding the card. The local functions at the end of the constructor
 * hold the longer conditions, and WhatIsClosed words the commonest reasons for a closed button.
 */
namespace Threescore.Life.Shell;

/// <summary>The things a player can simply go and do, which open up with age.</summary>
public sealed class MiscActionsTab : Card
{
    /// <summary>
    /// Shared by CanRoam and the note, so the age tested and the age told to the player stay the
    /// same.
    /// </summary>
    private const int OldEnoughToRoam = 12;

    public MiscActionsTab(GameScene scene)
        : base("Actions")
    {
        var player = scene.Player;
        Add(new Row(
            Action("Lottery", Icon.Ticket, scene.Lottery.BuyLotteryTicket, () => player.IsAdult && !scene.Lottery.playedThisYear),
            Action("Driving Test", Icon.SteeringWheel, scene.Driving.ExaminationButton, MayTakeTest),
            Action("Go Clubbing", Icon.Martini, scene.Social.ClubbingButton, () => player.IsAdult),
            Action("Walk Down the Street", Icon.PersonSimpleWalk, scene.Social.WalkDownTheStreet, () => CanRoam() && !player.prisoner),
            Action("Look for Drugs", Icon.Pill, scene.Vices.LookForDrugs, () => scene.Vices.CanBeOffered),
            Action("Sexuality", Icon.Heart, scene.Romance.getSexuality, MayChooseSexuality),
            Action("Emigrate", Icon.AirplaneTilt, scene.Emigration.LoadEmigrationDialog, () => player.IsAdult),
            Action("Social Media", Icon.ShareNetwork, scene.SocialMedia.OpenSocialDashboard, MayGoOnline),
            Action("Holiday", Icon.SuitcaseRolling, scene.Holidays.BookHolidayDialog, MayTravel)));
        // With nothing closed the join yields an empty text.
        Add(new Note(() => string.Join(' ', WhatIsClosed(scene))));
        Add(new SeasonalLink(scene), Action("End Game", Icon.MoonStars, scene.EndOfLife.SuicideConfirmation, CanRoam));

        bool CanRoam() => player.age >= OldEnoughToRoam;
        // Both the age limit and the licence test follow the player: after a move, the new
        // country's driving age counts at once.
        bool MayTakeTest() => player.age >= player.CountryLivingIn.drivingAge && !player.drivingLicense && !player.paralysed;
        bool MayChooseSexuality() => CanRoam() && !scene.App.CustomCharacter.automaticallyAssignSexuality;
        bool MayGoOnline() => CanRoam() && scene.Year.socialMediaAvailable;
        bool MayTravel() => player.IsAdult && !player.CountryLivingIn.rogueState;
    }

    /// <summary>
    /// Builds every row on each call and keeps those that hold, in the order listed. A player of 10
    /// where the driving age is 17 gets the first two sentences, then whichever of the rest apply.
    /// Some causes have no row, such as already holding a licence, so a new condition on a button
    /// needs its own row here if the player is to be told.
    /// </summary>
    private static IEnumerable<string> WhatIsClosed(GameScene scene)
    {
        var (player, country) = (scene.Player, scene.Player.CountryLivingIn);
        (bool Holds, string Reason)[] reasons =
        [
            (!player.IsAdult, $"These open up as you grow, between {OldEnoughToRoam} and {BasePerson.AdultAge}."),
            (player.age < country.drivingAge, $"The driving age here is {country.drivingAge}."),
            (scene.Lottery.playedThisYear, "You have had this year's lottery ticket."),
            (!scene.Year.socialMediaAvailable, "Social media has yet to be invented."),
            (country.rogueState, "No holidays can be booked from this country."),
        ];
        return reasons.Where(row => row.Holds).Select(row => row.Reason);
    }

    private static Button Action(string text, Icon icon, Action action, Func<bool> enabledWhen) =>
        new(text, action) { Icon = icon, EnabledWhen = enabledWhen };
}
