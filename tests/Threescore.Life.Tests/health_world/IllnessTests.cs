/*
 * Checks how illnesses are caught, run their course and are cured. FallIll forces the yearly
 * chance and fixes the roll that picks the kind of illness, while FixDraw, called before it, fixes
 * which illness of that kind is drawn. Other tests skip the draw and put illnesses straight into
 * the player's list, then press through the Medical page to the hospital or the clinic. The
 * results are read from that list, the happiness, the bank balance and the log.
 */
using static Threescore.Life.HealthWorld.IllnessHandler.Illness;

namespace Threescore.Life.Tests;

public sealed class IllnessTests : IDisposable
{
    private readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The rows mark the band from 21 to 30, which turns military after more than 20 years of
    /// service: 20 is still a disorder, 21 with 20 years is a disease, and 31 is a virus. Fitness
    /// is 0 so that heart disease, if drawn, is not turned away.
    /// </summary>
    [Theory]
    [InlineData(0, 0, null)]
    [InlineData(6, 0, IllnessType.Disorder)]
    [InlineData(20, 21, IllnessType.Disorder)]
    [InlineData(21, 20, IllnessType.Disease)]
    [InlineData(30, 21, IllnessType.Military)]
    [InlineData(31, 21, IllnessType.Virus)]
    public void The_kind_of_illness_follows_the_roll_and_the_years_served(int roll, int yearsServed, IllnessType? type)
    {
        (game.Player.yearsOfMilitaryExperience, game.Player.fitness) = (yearsServed, 0);

        FallIll(roll);

        // SingleOrDefault gives null for the row without an illness, and throws if one roll should
        // bring two.
        Assert.Equal(type, game.Player.illnesses.SingleOrDefault()?.illnessType);
        Assert.Equal(type == IllnessType.Military, game.Log.EndsWith(" as a result of my time in the military.", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData(25, 1)]
    [InlineData(26, 0)]
    public void Heart_disease_comes_once_and_only_to_the_unfit(int fitness, int cases)
    {
        game.Player.fitness = fitness;
        FixDraw(IllnessType.Disease, "coronary heart disease");

        FallIll(roll: 25);
        // The second fall draws the same disease again, and must add neither a case nor a loss of
        // happiness.
        FallIll(roll: 25);

        // Happiness starts at 50 and a case costs 5, so the unfit player ends at 45 and the fit
        // one stays at 50.
        Assert.Equal((cases, 50 - (5 * cases)), (game.Player.illnesses.Count, game.Player.happiness));
    }

    [Fact]
    public void Heart_disease_has_no_course_to_run_and_outlasts_the_year_it_was_found()
    {
        game.Player.fitness = 0;
        FixDraw(IllnessType.Disease, "coronary heart disease");
        FallIll(roll: 25);

        // The check for illnesses that have run out is made in the same year as the diagnosis,
        // when a missing end date could be mistaken for one already reached.
        game.Do(game.Scene.Illnesses.DurationChecker);

        Assert.Equal("coronary heart disease", Assert.Single(game.Player.illnesses).name);
        Assert.DoesNotContain("I no longer have", game.Log);
    }

    [Fact]
    public void Gender_dysphoria_brings_one_depression()
    {
        FixDraw(IllnessType.Special, "gender dysphoria");
        // This is the chance that depression follows the dysphoria. Together they take happiness
        // from 50 to 0.
        game.Dice.FixChance(1, 3, true);

        FallIll(roll: 5);

        Assert.Equal(["gender dysphoria", "depression"], game.Player.illnesses.Select(illness => illness.name));
        Assert.Equal((true, 0), (game.Player.depressed, game.Player.happiness));
    }

    [Theory]
    [InlineData(4, true)]
    [InlineData(5, false)]
    public void Deep_unhappiness_brings_depression(int happiness, bool depressed)
    {
        game.Player.happiness = happiness;

        // A roll of 0 brings no illness of its own, so the depression can come only from the
        // happiness, which has to be below 5 and is not lowered further.
        FallIll(roll: 0);

        Assert.Equal((depressed, happiness), (game.Player.depressed, game.Player.happiness));
    }

    [Fact]
    public void Cancer_is_beyond_the_hospital_and_chemotherapy_is_paid_for_only_when_it_works()
    {
        LiveWhereCareCosts();
        // The draws fix a price of 9,000 and a course of 12 years, which from the age of 30 gives
        // the end age of 42. The last pair makes the first chemotherapy fail and the second work.
        game.Dice.FixChance(1, 3, false).Fix(7_000, 29_999, 9_000).Fix(5, 49, 12).FixChance(31, 100, false, true);
        FallIll(roll: 1);
        var cancer = Assert.Single(game.Player.illnesses);
        Assert.Equal((42, 25), (cancer.endAge, game.Player.happiness));

        // The Illness Check comes first to show that an ordinary visit leaves the cancer in place.
        game.Press("House", "Medical", "Hospital", "Illness Check", "Hospital", "Chemo");
        Assert.Contains($"The chemotherapy did not cure your {cancer.name}.", game.Shown);
        Assert.Equal(0, game.Player.bankBalance);

        game.Press("Okay", "Hospital", "Chemo");
        // Only the treatment that worked is charged, and the balance may go below zero to pay for
        // it.
        Assert.Equal((0, -9_000), (game.Player.illnesses.Count, game.Player.bankBalance));
    }

    /// <summary>
    /// Parents pay up to the age of 13 and the player from 14, unless care is free.
    /// </summary>
    [Theory]
    [InlineData(13, false, 0, "My parents had to pay 1,500 to cure my measles.")]
    [InlineData(14, false, -1_500, "I had to pay 1,500 to cure my measles.")]
    [InlineData(14, true, 0, "I went to the hospital.\n\nI no longer have measles.")]
    public void The_hospital_cures_the_first_illness_it_can_and_bills_whoever_pays(int age, bool free, int balance, string line)
    {
        game.Player.age = age;
        game.Player.CountryLivingIn = game.Player.CountryLivingIn with { freeHealthcare = free };
        // Order matters, as one visit cures one illness. Anxiety is passed over although it is
        // curable, asthma is not curable, measles is cured, and scurvy has to wait although it
        // could be cured too.
        game.Player.illnesses =
        [
            new Illness { name = "anxiety", illnessType = IllnessType.Disorder, curable = true },
            new Illness { name = "asthma" },
            new Illness { name = "measles", illnessType = IllnessType.Virus, curable = true, priceToCure = 1_500 },
            new Illness { name = "scurvy", curable = true },
        ];

        game.Press("House", "Medical", "Hospital", "Illness Check");

        Assert.Equal(["anxiety", "asthma", "scurvy"], game.Player.illnesses.Select(illness => illness.name));
        Assert.Equal(balance, game.Player.bankBalance);
        Assert.Contains(line, game.Log);
    }

    /// <summary>
    /// The log names whichever parent is alive, or both as parents. With neither alive the cost is
    /// told without a payer, and the child's balance is still untouched.
    /// </summary>
    [Theory]
    [InlineData(true, true, "My parents took me to the hospital.", "My parents had to pay 1,500 to cure my measles.")]
    [InlineData(false, true, "My Mother took me to the hospital.", "My Mother had to pay 1,500 to cure my measles.")]
    [InlineData(true, false, "My Father took me to the hospital.", "My Father had to pay 1,500 to cure my measles.")]
    [InlineData(false, false, "I was taken to the hospital.", "It cost 1,500 to cure my measles.")]
    public void A_child_is_taken_to_the_hospital_by_a_parent_who_lives(bool fatherLives, bool motherLives, string taken, string paid)
    {
        (game.Player.age, game.Player.father!.alive, game.Player.mother!.alive) = (10, fatherLives, motherLives);
        game.Player.CountryLivingIn = game.Player.CountryLivingIn with { freeHealthcare = false };
        game.Player.illnesses = [new Illness { name = "measles", illnessType = IllnessType.Virus, curable = true, priceToCure = 1_500 }];

        game.Press("House", "Medical", "Hospital", "Illness Check");

        Assert.Contains($"{taken}\n\n{paid}", game.Log);
        Assert.Equal(0, game.Player.bankBalance);
    }

    [Fact]
    public void The_clinic_cures_for_nothing_but_herpes_stays()
    {
        LiveWhereCareCosts();
        // The end age of 30 equals the player's age, so the duration check below would end an
        // ordinary illness. Herpes must outlast that check, and also the clinic, even though it is
        // marked as curable.
        var herpes = new Illness { name = "genital herpes", illnessType = IllnessType.STD, curable = true, endAge = 30 };
        game.Player.illnesses = [herpes, herpes with { name = "syphilis", priceToCure = 500, endAge = 40 }];

        game.Do(game.Scene.Illnesses.DurationChecker);
        // The first check cures the syphilis. The second finds nothing but herpes and must report
        // that there is nothing to cure.
        game.Press("House", "Medical", "Clinic", "STD Check", "Okay", "Clinic", "STD Check");

        Assert.Equal([herpes], game.Player.illnesses);
        Assert.DoesNotContain("to cure my syphilis", game.Log);
        Assert.Contains("You have no STDs to cure", game.Shown);
    }

    [Fact]
    public void An_abortion_ends_the_pregnancy()
    {
        (game.Player.gender, game.Player.pregnant) = (Gender.Female, true);
        game.Player.pregnancies.Add(new Pregnancy { mother = game.Player, dueDate = 31, amountOfBabies = 1 });

        // The second visit shows that the pregnancy is really over, since the flag and the list of
        // pregnancies have to be cleared together.
        game.Press("House", "Medical", "Clinic", "Abortion", "Okay", "House", "Clinic", "Abortion");

        Assert.Equal((false, 0), (game.Player.pregnant, game.Player.pregnancies.Count));
        Assert.Contains("You are not pregnant.", game.Shown);
    }

    [Fact]
    public void The_transition_button_is_usable_only_by_an_adult_who_has_dysphoria()
    {
        game.Player.age = 17;
        game.Player.illnesses = [new Illness { name = "gender dysphoria" }, new Illness { name = "asthma" }];
        game.Press("House", "Medical");
        // Age bars both buttons here, as the dysphoria is already present. The age and the
        // illnesses are then changed with the page left open, so the buttons must follow the
        // player's state.
        Assert.Equal((false, false), (game.CanPress("Transition"), game.CanPress("Cosmetic Surgery")));

        game.Player.age = 18;
        Assert.Equal((true, true), (game.CanPress("Transition"), game.CanPress("Cosmetic Surgery")));

        game.Player.illnesses.Clear();
        Assert.False(game.CanPress("Transition"));
    }

    [Theory]
    [InlineData(false, "I've suffered a heart attack.", 60, "")]
    [InlineData(true, "I've suffered a fatal heart attack.", 80, "a fatal heart attack")]
    public void Heart_disease_can_bring_a_heart_attack(bool fatal, string line, int health, string causeOfDeath)
    {
        (game.Player.health, game.Player.illnesses) = (80, [new Illness { name = IllnessHandler.HeartDisease }]);
        // The draw of 20 is the health lost, 80 to 60, and the 1 in 5 chance decides whether the
        // attack kills. Turning the other chances off keeps unrelated events from changing the
        // health.
        game.Dice.Fix(0, 2, 0).Fix(15, 24, 20).FixChance(10, 100, true).FixChance(1, 5, fatal).OtherChances = false;

        game.Do(() => game.Scene.World.updateHealth(game.Player));

        Assert.Contains(line, game.Log);
        // A fatal attack takes no health, so it stays at 80 and the cause of death is set instead.
        Assert.Equal((health, causeOfDeath), (game.Player.health, game.Player.causeOfDeath));
    }

    [Fact]
    public void An_STD_that_the_player_has_already_is_drawn_again()
    {
        var catalogue = HeadlessGame.Content.HealthWorld.Illnesses[IllnessType.STD].ToList();
        // The first call takes entry 0. The second draws 0 again, rejects it as already caught,
        // and goes on to entry 1.
        game.Dice.Fix(0, catalogue.Count - 1, 0, 0, 1);

        game.Do(game.Scene.Illnesses.GiveSTD);
        game.Do(game.Scene.Illnesses.GiveSTD);

        Assert.Equal([catalogue[0].name, catalogue[1].name], game.Player.illnesses.Select(illness => illness.name));
    }

    private void LiveWhereCareCosts() => game.Player.CountryLivingIn = game.Player.CountryLivingIn with { freeHealthcare = false };

    private void FixDraw(IllnessType type, string name)
    {
        var catalogue = HeadlessGame.Content.HealthWorld.Illnesses[type].ToList();
        // The range has to match the catalogue's size, or the fixed draw would not be the one the
        // game asks for.
        game.Dice.Fix(0, catalogue.Count - 1, catalogue.FindIndex(illness => illness.name == name));
    }

    private void FallIll(int roll)
    {
        // The 3 in 150 chance decides whether the player falls ill at all, and the roll decides
        // the kind.
        game.Dice.FixChance(3, 150, true).Fix(0, 99, roll);
        game.Do(game.Scene.Illnesses.GiveIllness);
    }
}
