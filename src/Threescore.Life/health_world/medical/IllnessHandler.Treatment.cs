/*
 * Runs the hospital and clinic menus. Most choices log the visit, search the player's illnesses
 * for a match and, when one can be cured, pass it to Treat, which settles the cost, tells the
 * player and calls cureIllness. Ending a pregnancy takes its own path and changes the player's
 * state directly. The player's age decides both how the log words a visit and whether a bill comes
 * out of their own bank balance.
 */
namespace Threescore.Life.HealthWorld;

public sealed partial class IllnessHandler
{
    private const int OldEnoughToGoAlone = 14;

    /// <summary>
    /// True from the 14th birthday: at 13 the log speaks of the parents, or of being taken, and a
    /// bill leaves the player's balance alone.
    /// </summary>
    private bool GoesAlone => Player.age >= OldEnoughToGoAlone;

    public void VisitHospital() => Ask(
        "Hospital",
        "Which service do you require?",
        NoDefault,
        new("Illness Check", GoToHospital),
        new("Chemo", Chemotherapy),
        Choice.Close("None"));

    public void VisitClinic() => Ask(
        "Clinic",
        "Select a service.",
        defaultButton: "Leave",
        new("Abortion", ClinicPregnancy),
        new("STD Check", ClinicSTD),
        Choice.Close("Leave"));

    private void GoToHospital()
    {
        LogVisit("hospital");
        if (!Player.fitToWork)
        {
            Alert("Hospital", "You are not fit to work. This may be due to old age or that your death is near.");
        }

        // A visit treats at most one illness, the first curable one in list order, so two curable
        // cases take two visits.
        var cases = Player.illnesses.FindAll(illness => illness.IsHospitalCase());
        if (cases.Count == 0)
        {
            Alert("Hospital", "You have no illnesses to cure (or they're not curable).");
        }
        else if (cases.Find(illness => illness.curable) is { } illness)
        {
            Treat(illness, "Hospital", curedBy: "The hospital");
        }
    }

    private void Chemotherapy()
    {
        LogVisit("hospital");
        // The roll is made once a cancer is found, and Treat runs just when it succeeds, so a
        // failed course costs nothing and leaves the illness in place.
        if (Player.illnesses.Find(illness => illness.IsCancer()) is not { } cancer)
        {
            Alert("Chemotherapy", "You don't have cancer (or it's not curable).");
        }
        else if (Dice.Percent(31))
        {
            Treat(cancer, "Chemotherapy", curedBy: "Chemotherapy");
        }
        else
        {
            Alert("Chemotherapy", $"The chemotherapy did not cure your {cancer.name}.");
        }
    }

    private void ClinicPregnancy()
    {
        LogVisit("clinic");
        if (!Player.pregnant || Player.IsMale)
        {
            Alert("Clinic", "You are not pregnant.");
            return;
        }

        Log("\nI had an abortion.");
        Scene.Menu.OpenEventsPage();
        // The flag and the list tell of the same pregnancy, so they are cleared together.
        Player.pregnant = false;
        Player.pregnancies.Clear();
        if (Player.CountryLivingIn.freeHealthcare)
        {
            TellOfFreeCare("Clinic");
        }
    }

    private void ClinicSTD()
    {
        LogVisit("clinic");
        var cases = Player.illnesses.FindAll(illness => illness.IsClinicCase());
        if (cases.Count == 0)
        {
            Alert("Clinic", "You have no STDs to cure (or they're not curable).");
        }
        else if (cases.Find(illness => illness.curable) is { } disease)
        {
            Treat(disease, "Clinic", curedBy: "The clinic");
        }
    }

    /// <summary>
    /// The age arm must stay first: it ignores the value switched on, so a player of 14 or more
    /// goes alone even with living parents.
    /// </summary>
    private void LogVisit(string place) => Log(Player.LivingParents switch
    {
        _ when GoesAlone => $"\nI went to the {place}.",
        { } parents => $"\nMy {parents} took me to the {place}.",
        null => $"\nI was taken to the {place}.",
    });

    private void Treat(Illness illness, string title, string curedBy)
    {
        if (Player.CountryLivingIn.freeHealthcare)
        {
            TellOfFreeCare(title);
        }
        else
        {
            PayForCure(illness);
        }

        Alert(title, $"{curedBy} cured your {illness.name}.");
        // The cure comes last, after the bill and the message have read the illness.
        cureIllness(illness, Player);
    }

    private void TellOfFreeCare(string title) => Alert(title, "You didn't have to pay as your country has free healthcare.");

    private void PayForCure(Illness illness)
    {
        // Anything that is not a hospital case is priced at 0, which returns before a payment is
        // logged or taken.
        var price = illness.IsHospitalCase() ? illness.priceToCure : 0;
        if (price == 0)
        {
            return;
        }

        Log(Player.LivingParents switch
        {
            _ when GoesAlone => $"\nI had to pay {price:N0} to cure my {illness.name}.",
            { } parents => $"\nMy {parents} had to pay {price:N0} to cure my {illness.name}.",
            null => $"\nIt cost {price:N0} to cure my {illness.name}.",
        });
        if (GoesAlone)
        {
            Player.bankBalance -= price;
        }
    }
}
