/*
 * Runs the yearly turn of the player's businesses: the flags for the year's decisions are set
 * again, then chance may bring one event to one business. An event logs its news or asks the
 * player, and its effects sit in the callbacks of the answers. These callbacks carry the record
 * picked when the event began, so they alter a business through Change, which finds the current
 * record and does nothing if the business is no longer owned.
 */
namespace Threescore.Life.Work;

public sealed partial class BusinessOwnerHandler
{
    public void YearlyPlayerBusinessUpdates()
    {
        // ConvertAll builds a new list, so a reference kept to the old one goes stale. The flags
        // are set even for a prisoner or a child; only the events need a free, living adult.
        Player.playerOwnedBusinesses = Businesses.ConvertAll(business => business with
        {
            canCreateProduct = true,
            canRecruit = true,
            canSearchForInvestors = true,
            canGetDividends = true,
        });

        // A child can inherit a business, but cannot run it.
        if (Businesses.Count > 0 && Player is { alive: true, IsAdult: true, prisoner: false })
        {
            CustomBusinessEvents();
        }
    }

    private void CustomBusinessEvents()
    {
        // One roll serves all the businesses together, not one each. Only 0, 1 and 2 have an
        // event, and other rolls leave the year quiet. Dice.Pick needs a business to choose from,
        // which the caller has checked.
        switch (Dice.Between(0, 19))
        {
            case 0:
                StaffDismissalEvent(Dice.Pick(Businesses), Dice.Pick(Content.Work.staffDismissalReasons));
                break;
            case 1:
                BusinessParty(Dice.Pick(Businesses), Dice.Pick(Content.Work.businessStaffParties));
                break;
            case 2:
                BusinessAttendTrip(Dice.Pick(Businesses), Dice.Pick(Content.Work.businessTripReasons));
                break;
        }
    }

    private void StaffDismissalEvent(Company business, string offence)
    {
        // The first of the staff is the player.
        if (business.amountOfEmployees < 2)
        {
            // A business is founded with a staff of 1, so 2 is the least that leaves somebody to
            // fire.
            return;
        }

        var news = $"An employee of {business.name} has been caught {offence}.";
        Log($"\n{news}");
        Ask(
            "Disciplinary",
            $"{news}\n\nWhat will you do?",
            defaultButton: "Warning",
            new("Fire", () => StaffDismissalEventFire(business, offence)),
            new("Warning", () => Log($"\nI warned {WithArticle(business.name)} employee for {offence}.")),
            Choice.Close("Ignore"));
    }

    /// <summary>"ex-Acme employee", but "former employee of The Late Shift", as an article cannot go inside a name's own.</summary>
    private static string FormerEmployee(Company business) =>
        HasOwnArticle(business.name) ? $"former employee of {business.name}" : $"ex-{business.name} employee";

    private void StaffDismissalEventFire(Company business, string offence)
    {
        Log($"\nI fired {WithArticle(business.name)} employee for {offence}.");
        Change(business, now => now with { amountOfEmployees = now.amountOfEmployees - 1 });
        var employee = Scene.NewStranger(minAge: 18, maxAge: 49);
        // The second roll is made only when the first fails, so at most one of the two follows. An
        // argument takes 41% of the remaining 74%, about 30% in all.
        if (Dice.Percent(26))
        {
            Log($"\nI was assaulted by {WithArticle(FormerEmployee(business))}.");
            Scene.Social.AssaultDialog(employee, "someone you fired has assaulted you", selfDefense: true);
        }
        else if (Dice.Percent(41))
        {
            Log($"\n{FirstLetterToUpper(WithDefiniteArticle(FormerEmployee(business)))} is arguing with me for firing them.");
            Scene.Social.ArgueDialog("Disgruntled Employee!", employee, "Someone is arguing with you because you fired them");
        }
    }

    private void BusinessParty(Company business, string party) => AskYesOrNo(
        "Business Party",
        $"{business.name} is having {WithArticle(party)}.\n\nDo you want to go?",
        () => Scene.Social.GoToHousePartyYes($"{business.name} {party}"));

    private void BusinessAttendTrip(Company business, string occasion)
    {
        var invited = $"been invited to {WithArticle(occasion)} on behalf of {business.name}.";
        Log($"\nI have {invited}");
        AskYesOrNo("Business Trip", $"You have {invited}\n\nWill you go?", () => GoToBusinessTrip(business, occasion));
    }

    private void GoToBusinessTrip(Company business, string occasion)
    {
        // Rolled once, outside the change, so that the log and the business get the same number.
        var customers = Dice.Between(100, 499);
        Log($"\nI attended the {occasion}, drawing in {customers:N0} new customers.");
        Change(business, now => now with { companyFans = now.companyFans.Plus(customers) });
    }
}
