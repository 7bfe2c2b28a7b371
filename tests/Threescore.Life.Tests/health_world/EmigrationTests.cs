/*
 * Checks who may leave a country, by which way, and what comes along. Most tests set up the
 * player, fix the dice, press through the Personal menu to the Emigrate form, and then read the
 * country, the log or the open dialogs. ApplyFor does the whole walk for one destination, and
 * FixDestinations decides which countries the form offers. Because the form draws its
 * destinations, the player's home country and the dice must be set before it is opened. Further
 * tests cover the illegal crossing offered after a refusal, defection from North Korea, and the
 * bars on soldiers.
 */
namespace Threescore.Life.Tests;

public sealed class EmigrationTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each case, so no dice, log or player carries
    /// over from one row to the next.
    /// </summary>
    private readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The first row misses each bar by one: four jobs, and a salary and a worth one short. Each
    /// later row meets a single condition at its limit: university, a fifth job, a salary equal to
    /// the average income, or a worth of twelve times that income.
    /// </summary>
    [Theory]
    [InlineData(false, 4, -1, -1, false)]
    [InlineData(true, 0, -1, -1, true)]
    [InlineData(false, 5, -1, -1, true)]
    [InlineData(false, 0, 0, -1, true)]
    [InlineData(false, 0, -1, 0, true)]
    public void Any_one_qualification_opens_the_border(bool university, int jobs, int salaryOverBar, int worthOverBar, bool admitted)
    {
        var income = game.Country("France").avgCountryIncome;
        game.Player.university = university;
        game.Player.jobHistory = [.. Enumerable.Repeat(Job.None, jobs)];
        game.Player.currentJob = new Job { annualSalary = income + salaryOverBar };
        // With an average income of 30,000, an offset of -1 gives a worth of 359,999, which is
        // refused, and 0 gives 360,000, which is admitted.
        game.Player.netWorth = (12 * income) + worthOverBar;

        ApplyFor("France");

        Assert.Equal(admitted ? "France" : "United Kingdom", game.Player.CountryLivingIn.countryName);
        // A refusal leaves the Sneaky dialog open, while an admission leaves none, so the title is
        // null.
        Assert.Equal(admitted ? null : "Sneaky", game.Dialog?.Title);
    }

    [Fact]
    public void A_legal_move_takes_the_household_and_leaves_the_rest()
    {
        var partner = game.AddPartner();
        (partner.currentJob, partner.unemployed) = (new Job { jobTitle = "Baker" }, false);
        // Age and work decide who comes: the working child of 17 moves, as does the idle one of
        // 20, but the working one of 20 stays.
        Person[] children = [game.AddChild(17), game.AddChild(20), game.AddChild(20)];
        children[0].currentJob = children[2].currentJob = new Job { jobTitle = "Baker" };
        (game.Player.university, game.Player.fugitive, game.Player.onSocialMedia) = (true, true, true);
        // The ban has to be in place before the form is opened, as it is what takes the player off
        // social media on arrival.
        game.App.Countries.Change(game.Country("France"), country => country with { allowSocialMedia = false });
        // The first draw lets the fugitive pass unrecognised. The second is the partner's: 50
        // comes along here, and 51 stays behind in the next test, so the stability in these games
        // is 50.
        game.Dice.FixChance(4, 10, false).Fix(0, 99, 50);

        ApplyFor("France");

        Assert.Equal([true, true, true, false], children.Prepend(partner).Select(person => person.CountryLivingIn.countryName == "France"));
        Assert.True(partner.unemployed);
        Assert.True(game.Player is { fugitive: false, immigrant: false, onSocialMedia: false });
        Assert.Equal("United Kingdom", game.Player.previousCountry.countryName);
        Assert.Equal("Tom emigrated to France", game.Scene.Obituary.obituaryEvents[^1].EventDescription);
    }

    [Fact]
    public void A_partner_who_stays_behind_is_left()
    {
        var partner = game.AddPartner();
        game.Player.university = true;
        game.Dice.Fix(0, 99, 51);

        ApplyFor("France");

        Assert.Equal((null, "United Kingdom"), (game.Player.partner, partner.CountryLivingIn.countryName));
    }

    /// <summary>
    /// Unemployed is set to false, so it is the retirement alone that keeps a line about quitting
    /// out of the log. The exact comparison would catch any such line.
    /// </summary>
    [Fact]
    public void A_retired_player_has_no_job_to_quit()
    {
        (game.Player.retired, game.Player.unemployed) = (true, false);

        game.Do(() => game.Scene.Emigration.Emigrate(game.Country("France"), immigrated: false));

        Assert.Equal("\n\nI emigrated to France.", game.Log);
    }

    [Fact]
    public void A_fugitive_may_be_recognised()
    {
        (game.Player.university, game.Player.fugitive) = (true, true);
        game.Dice.FixChance(4, 10, true);

        ApplyFor("France");

        // Both dialogs are open together, and the arrest stops the move although the university
        // degree would have opened the border.
        Assert.Equal(["Fugitive", "Arrested!"], game.DialogTitles);
        Assert.Equal("United Kingdom", game.Player.CountryLivingIn.countryName);
    }

    // The partner comes when a draw from 0 to 99, here the highest, is at most the stability; -1 is no partner.
    [Theory]
    [InlineData(true, true, -1, true)]
    [InlineData(true, false, -1, true)]
    [InlineData(false, true, 50, true)]
    [InlineData(false, true, 99, false)]
    [InlineData(false, true, -1, false)]
    [InlineData(false, false, 0, false)]
    public void Emigrating_is_fateful_while_it_may_arrest_a_fugitive_or_leave_the_partner_behind(
        bool fugitive, bool welcome, int stability, bool hurts)
    {
        if (stability >= 0)
        {
            game.AddPartner();
            game.Player.relationshipStability = stability;
        }

        (game.Player.fugitive, game.Player.university) = (fugitive, welcome);
        // The worst luck is fixed, so that a harm the form warns of does happen: the fugitive is
        // recognised, and a partner with a stability of 50 stays, since 99 is more than 50. With a
        // stability of 99 the partner comes.
        game.Dice.FixChance(4, 10, true).Fix(0, 99, 99);
        FixDestinations("France");
        game.Press("Personal", "Emigrate");
        // The form and its button are taken while the form is still open, because the answer has
        // to be judged before it is given.
        var (form, emigrate) = (game.Dialog!, game.Find<Button>("Emigrate"));
        Assert.Equal(hurts, form.IsFatefulAnswer(emigrate));
        var before = Harm.Of(game.Scene);

        game.Press("Emigrate");

        // The same flag is checked against the forecast and against the real change, so the two
        // cannot drift apart. In the last row the refusal comes first, and the partner is never
        // put to the choice.
        Assert.Equal(hurts, Harm.Of(game.Scene).Since(before) is not null);
    }

    /// <summary>
    /// Only roll 0 makes the player an immigrant. Roll 3 still ends in France, so the death comes
    /// after the move.
    /// </summary>
    [Theory]
    [InlineData(0, "France", "I immigrated to France.")]
    [InlineData(1, "United Kingdom", "and I was deported.")]
    [InlineData(2, "United Kingdom", "I was arrested for illegal immigration.")]
    [InlineData(3, "France", "I died.")]
    public void An_illegal_crossing_ends_in_one_of_four_ways(int roll, string whereabouts, string ending)
    {
        // The default player meets none of the conditions, so this application is refused and
        // leaves the dialog whose Yes starts the crossing.
        ApplyFor("France");
        game.Dice.Fix(0, 3, roll);

        game.Press("Yes");

        Assert.Equal((whereabouts, roll == 0), (game.Player.CountryLivingIn.countryName, game.Player.immigrant));
        Assert.EndsWith(ending, game.Log);
    }

    /// <summary>
    /// The rows stand on both sides of the two limits: 20 still escapes, 21 to 60 means arrest, and
    /// 61 means death.
    /// </summary>
    [Theory]
    [InlineData(20, "I defected to South Korea.")]
    [InlineData(21, "I was arrested for defecting.")]
    [InlineData(60, "I was arrested for defecting.")]
    [InlineData(61, "I died.")]
    public void A_North_Korean_can_only_defect(int roll, string ending)
    {
        game.Player.CountryLivingIn = game.Country("North Korea");
        game.Dice.Fix(0, 99, roll);

        game.Press("Personal", "Emigrate");
        Assert.Contains("You are unable to leave the country.", game.Shown);
        game.Press("Defect");

        Assert.EndsWith(ending, game.Log);
    }

    [Fact]
    public void Defection_outlasts_a_civil_war_in_both_Koreas()
    {
        game.Dice.FixChance(51, 100, true);
        game.StartWar("North Korea", "North Korea");
        // The first war is cleared before the second starts, yet the country it created can still
        // be looked up two lines below.
        game.App.Wars.ClearWars();
        game.StartWar("South Korea", "South Korea");
        game.Player.CountryLivingIn = game.Country("South North Korea");

        game.Press("Personal", "Emigrate", "Defect");

        Assert.Equal("North South Korea", game.Player.CountryLivingIn.countryName);
    }

    [Fact]
    public void A_soldier_may_neither_emigrate_nor_defect()
    {
        game.Player.CountryLivingIn = game.Country("North Korea");
        game.Do(game.Scene.Military.EnlistInMilitary);

        // Okay closes the dialog left by enlisting. The refusal is then the one dialog open, so
        // neither the form nor the defection is reached.
        game.Press("Okay", "Personal", "Emigrate");

        Assert.Equal(["Wait a minute, Private!"], game.DialogTitles);
    }

    [Fact]
    public void The_war_warning_follows_the_chosen_destination()
    {
        game.StartWar("Germany", "France");
        FixDestinations("France", "Peru");

        game.Press("Personal", "Emigrate");
        Assert.Contains("France is at war.", game.Shown);
        Assert.Equal(2, game.Find<Selector>().Rows.Count);

        // France, the first draw, is chosen when the form opens. Choosing Peru must take the
        // warning away without reopening the form.
        game.Select("Peru");
        Assert.DoesNotContain("at war", game.Shown);
    }

    [Theory]
    [InlineData("United Kingdom")]
    [InlineData("Peru")]
    public void Only_other_countries_are_destinations(string home)
    {
        // The home must be set before the destinations are fixed, since FixDestinations leaves out
        // the country the player lives in.
        game.Player.CountryLivingIn = game.Country(home);
        game.FixCountries(home);
        FixDestinations("France");

        game.Press("Personal", "Emigrate");

        Assert.Equal(["France"], game.Find<Selector>().Rows.Select(row => row.Text));
    }

    private void ApplyFor(string country)
    {
        FixDestinations(country);
        // The first Emigrate opens the form and the second is the form's own button.
        game.Press("Personal", "Emigrate", "Emigrate");
    }

    /// <summary>Draws of destinations give these countries in turn: they are drawn from all but the one the player lives in.</summary>
    private void FixDestinations(params string[] names)
    {
        // The position must be counted without the home country: in a list of Chad, home, France,
        // the draw for France is 1 out of 0 to 1, not 2. A name that is missing, or is the home
        // itself, would give -1, which is outside the range.
        var elsewhere = game.App.Countries.country.FindAll(country => country.countryName != game.Player.CountryLivingIn.countryName);
        game.Dice.Fix(0, elsewhere.Count - 1, [.. names.Select(name => (long)elsewhere.FindIndex(country => country.countryName == name))]);
    }
}
