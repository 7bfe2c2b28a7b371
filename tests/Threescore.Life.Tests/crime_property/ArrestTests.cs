/*
 * Follows an arrest from the charge to the sentence and what it costs the player. Prison.Arrested
 * stops at a dialog, whose answer (a bribe, or going peacefully) decides what comes next, while
 * Jail calls ArrestedFull and has the sentence passed at once. The sentence is then read from
 * Prison.CurrentSentence and the verdict from the log. Draws are fixed by their exact range, so
 * the numbers in a Fix call have to match the range that the code asks for. A new player is 30
 * years old with happiness 50 and no money, which the expected values build on.
 */
namespace Threescore.Life.Tests;

public sealed class ArrestTests : IDisposable
{
    private readonly TestGame game = new();

    private PrisonHandler Prison => game.Scene.Prison;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The rows stand on both sides of each limit. A balance of 999 is one short of the bribe. With
    /// social at 75 a draw of 75 succeeds and 76 fails, and with social at 74 even a draw of 0
    /// fails. A reported bribe is not taken from the balance.
    /// </summary>
    [Theory]
    [InlineData(999, 75, 0, "I tried to bribe 1,000 but I couldn't afford it.", 999, true)]
    [InlineData(1_000, 75, 75, "My bribe of 1,000 was accepted, and I was released.", 0, false)]
    [InlineData(1_000, 75, 76, "My bribe of 1,000 was reported.", 1_000, true)]
    [InlineData(1_000, 74, 0, "My bribe of 1,000 was reported.", 1_000, true)]
    public void A_bribe_costs_money_only_when_it_is_taken(long balance, int social, int draw, string line, long left, bool jailed)
    {
        (game.Player.bankBalance, game.Player.social) = (balance, social);
        game.Dice.Fix(50, 9_999, 1_000).Fix(0, 99, draw).OtherChances = false;

        game.Do(() => Prison.Arrested(game.Player, "assault"));
        // The arrest by itself must not jail anyone; that waits for the answer in the dialog.
        Assert.False(game.Player.prisoner);
        game.Press("Bribe");

        Assert.Contains(line, game.Log);
        Assert.Equal((left, jailed), (game.Player.bankBalance, game.Player.prisoner));
    }

    /// <summary>
    /// Two arrests are open at once, each with its own price. With two crimes on record the draws
    /// of 100 and 2,000 are charged double, as 200 and 4,000. The later arrest is answered first,
    /// so the dialog left over must still show and charge 200, not the price drawn last.
    /// </summary>
    [Fact]
    public void Each_arrest_charges_the_bribe_that_it_shows()
    {
        (game.Player.bankBalance, game.Player.crimes) = (10_000, [new(), new()]);
        game.Dice.Fix(50, 24_999, 100, 2_000).FixChance(5, 100, false).FixChance(6, 100, true);
        game.Do(() => Prison.Arrested(game.Player, "assault"));
        game.Do(() => Prison.Arrested(game.Player, "burglary"));

        game.Press("Bribe");
        Assert.Contains("Bribe Details: Low\nBribe Price: 200", game.Shown);
        game.Press("Bribe");

        Assert.Equal(10_000 - 4_000 - 200, game.Player.bankBalance);
    }

    /// <summary>
    /// The player already has a record, which turns drug dealing into a life sentence. The
    /// fugitive's 9 years are the 7 left of the old sentence plus a draw of 2. Reasons are matched
    /// by case: "murder" draws from 10 to 28 without appeal, while "Murder" gets the 14 years of
    /// another range and may appeal.
    /// </summary>
    [Theory]
    [InlineData("arguing", 1, true, "I was jailed for 1 year for being a public nuisance.")]
    [InlineData("defecting", 30, false, "I was jailed for 30 years for defecting.")]
    [InlineData("drug dealing", 30, true, "I was jailed for life for dealing drugs because of my previous offences.")]
    [InlineData("drug possession", 1, true, "I was jailed for 1 year for the possession of drugs.")]
    [InlineData("fugitive", 9, false, "I was jailed for 9 years for my previous crime and escaping.")]
    [InlineData("murder", 28, false, "I was jailed for 28 years for murder.")]
    [InlineData("manslaughter", 1, true, "I was jailed for 1 year for manslaughter.")]
    [InlineData("assault", 1, true, "I was jailed for 1 year.")]
    [InlineData("noise complaint", 1, true, "I was jailed for 1 year for a noise complaint.")]
    [InlineData("Murder", 14, true, "I was jailed for 14 years for Murder.")]
    public void The_crime_and_the_record_set_the_sentence(string reason, int years, bool canAppeal, string verdict)
    {
        game.Player.crimes.Add(new PrisonSentence { crime = "fraud", yearsRemaining = 7, escaped = true });
        game.Dice.Fix(1, 2, 2).Fix(10, 28, 28).Fix(5, 14, 14).Fix(1, 9, 1).Fix(1, 4, 1);

        Jail(reason);

        Assert.Equal($"\n\n{verdict}\n\nI started serving my sentence in a prison.", game.Log);
        var sentence = Prison.CurrentSentence;
        Assert.Equal((years, 30 + years, canAppeal), (sentence.yearsRemaining, sentence.releaseAge, sentence.canAppeal));
        // Each year of the sentence takes one point of happiness, so 30 years leave 20 of the 50.
        Assert.Equal(50 - years, game.Player.happiness);
    }

    /// <summary>
    /// Earnings of 0 leave out the sentence about paying back. Otherwise the full sum is taken even
    /// though the player has no money, so the balance goes below zero.
    /// </summary>
    [Theory]
    [InlineData(45_000, "I was jailed for 5 years for desertion. I was ordered to pay back my total earnings of 45,000.")]
    [InlineData(0, "I was jailed for 5 years for desertion.")]
    public void A_deserter_repays_their_earnings_and_is_discharged(long earnings, string verdict)
    {
        game.Do(game.Scene.Military.EnlistInMilitary);
        game.Player.militaryEarnings = earnings;

        Jail("desertion");

        Assert.Contains($"\n\n{verdict}\n\nI started serving my sentence in a military prison.", game.Log);
        Assert.Equal((-earnings, false, false), (game.Player.bankBalance, game.Player.enlistedMilitary, game.Player.veteran));
    }

    [Theory]
    [InlineData("fugitive", "I was arrested for being a fugitive.")]
    [InlineData("immigration", "I was arrested for illegal immigration.")]
    [InlineData("noise complaint", "I was arrested for a noise complaint.")]
    [InlineData("online speech crime", "I was arrested for an online speech crime.")]
    [InlineData("arguing", "I was arrested for being a public nuisance.")]
    [InlineData("car theft", "I was arrested for car theft.")]
    public void An_arrest_names_its_charge_as_a_person_would(string reason, string line)
    {
        game.Do(() => Prison.Arrested(game.Player, reason));

        Assert.EndsWith(line, game.Log);
        Assert.StartsWith(line.Replace("I was", "You have been").TrimEnd('.') + "!", game.Dialog?.Message);
    }

    [Fact]
    public void A_crime_in_prison_is_no_way_to_get_out_sooner()
    {
        Jail("defecting");
        Jail("online speech crime");

        // Defecting gives 30 years, so release at 60. The second crime must not replace that with
        // a shorter term, which is why its verdict speaks of 30 years as well.
        Assert.Equal(60, Prison.CurrentSentence.releaseAge);
        Assert.Contains("I was jailed for 30 years for an online speech crime.", game.Log);
    }

    [Theory]
    [InlineData(15, false, "I was kicked out of school.", false, true)]
    [InlineData(16, false, "I was kicked out of college.", true, false)]
    [InlineData(18, true, "I was kicked off of my Law university course.", true, true)]
    public void A_student_loses_the_stage_that_they_are_at(int age, bool atUniversity, string line, bool school, bool college)
    {
        var player = game.Player;
        (player.age, player.university, player.degree) = (age, atUniversity, atUniversity ? "Law" : "");
        // All the flags are switched on first, so that the one which goes off shows the stage that
        // was lost: school at 15, college at 16, and neither for the university student of 18.
        player.inEducation = player.secondarySchool = player.college = true;

        Jail("assault");

        Assert.Contains(line, game.Log);
        Assert.Equal((false, school, college), (player.inEducation, player.secondarySchool, player.college));
        Assert.Equal((false, ""), (player.university, player.degree));
        Assert.Equal(age < 18 ? "young offender institute" : "prison", Prison.prisonLocation);
    }

    [Theory]
    [InlineData(15, 0, "You went to prison before finishing school.")]
    [InlineData(16, 5, "You have a low amount of qualifications.")]
    public void A_pupil_jailed_before_finishing_school_has_it_said_on_the_CV(int age, int secondaryQualifications, string verdict)
    {
        var player = game.Player;
        (player.age, player.GCSEAmount, player.GCSEGrade) = (age, secondaryQualifications, "C");
        player.inEducation = player.secondarySchool = true;
        Jail("assault");

        // Moves the player straight to the age of release, so that InJail can end the sentence and
        // the Education page can be opened without living through the years.
        player.age = Prison.CurrentSentence.releaseAge;
        game.Do(Prison.InJail);
        game.Press("Education");

        Assert.Contains(verdict, game.Shown);
    }

    /// <summary>
    /// Every expectation follows the one flag: captivity keeps job, partner and fugitive mark and
    /// adds no criminal history, and an ordinary arrest does the reverse on all four.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Only_a_prisoner_of_war_keeps_job_partner_and_fugitive_mark(bool captured)
    {
        game.AddPartner();
        (game.Player.unemployed, game.Player.fugitive, game.Player.currentJob) = (false, true, new Job { jobTitle = "Baker" });
        game.Dice.FixChance(1, 2, true);

        Jail(captured ? "prisoner of war" : "assault", captured);

        Assert.Equal((captured, captured, captured), (!game.Player.unemployed, game.Player.partner is not null, game.Player.fugitive));
        Assert.Equal(!captured, Prison.HasCriminalHistory);
    }

    /// <summary>
    /// The course would end at 31, one year away, but captivity is fixed at three years. The
    /// leaving age has to stay ahead of the player at 31, 32 and 33, and the degree comes in the
    /// fourth year, at 34.
    /// </summary>
    [Fact]
    public void A_prisoner_of_war_keeps_a_place_at_university_that_waits_out_the_captivity()
    {
        var player = game.Player;
        (player.inEducation, player.university, player.degree, player.uniLeavingAge) = (true, true, "Theology", 31);
        game.Dice.Fix(2, 8, 3).OtherChances = false;
        Jail(PrisonHandler.PrisonerOfWar, captured: true);

        for (var year = 0; year < 3; year++)
        {
            game.Do(game.Scene.Age.Age);
            Assert.True(player is { inEducation: true, age: var age, uniLeavingAge: var leaving } && age < leaving, $"At {player.age}");
        }

        Assert.False(player.prisoner);
        game.Do(game.Scene.Age.Age);
        Assert.Equal((false, "Theology"), (player.inEducation, Assert.Single(player.degreeList).name));
    }

    [Fact]
    public void The_players_arrest_spares_only_essential_dialogs()
    {
        game.Scene.Dialogs.Show(Dialog.Alert("Funeral", "").Essential());
        game.Scene.Dialogs.Show(Dialog.Alert("Party", ""));

        Jail("assault");

        Assert.Equal(["Funeral"], game.DialogTitles);
    }

    /// <summary>
    /// Location and captivity are kept on the Prison handler and not on the person, so sentencing
    /// somebody else could overwrite the player's. The burglar is 16, and an age under 18 would
    /// otherwise turn "prison" into "young offender institute".
    /// </summary>
    [Fact]
    public void Sentencing_a_burglar_leaves_the_player_alone()
    {
        Jail("prisoner of war", captured: true);
        // Empties the log of the player's own sentencing, so that the burglar's line can be
        // compared as the whole of it.
        game.Scene.Events.ClearEventsLog();
        game.Scene.Dialogs.Show(Dialog.Alert("Party", ""));
        game.Dice.Fix(2, 9, 4);

        game.Do(() => Prison.Arrested(game.Scene.NewPerson(16), "burglary", "burglary"));

        Assert.Equal("\n\nThe burglar was jailed for 4 years.", game.Log);
        Assert.Equal(("Party", "prison", true), (game.Dialog?.Title, Prison.prisonLocation, Prison.isPOW));
    }

    [Fact]
    public void The_second_warning_is_an_arrest_which_clears_the_count()
    {
        // The first warning is just counted and shows no dialog. The second arrests, and the count
        // must be back at 0 or the next warning would arrest at once.
        game.Do(() => Prison.PoliceWarning("protesting"));
        Assert.Null(game.Dialog);

        game.Do(() => Prison.PoliceWarning("protesting"));
        game.Press("Go peacefully");

        Assert.Contains("My previous warnings have gone against me.\n\nI was arrested for protesting.", game.Log);
        Assert.Equal((true, 0), (game.Player.prisoner, game.Player.policeWarnings));
    }

    /// <summary>
    /// Skips the arrest dialog, so a test can look at the sentence without choosing an answer
    /// first.
    /// </summary>
    private void Jail(string reason, bool captured = false) => game.Do(() => Prison.ArrestedFull(game.Player, reason, POW: captured));
}
