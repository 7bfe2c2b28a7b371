/*
 * Checks what the game tells about a life once it has ended: the funeral, the family, the career,
 * crimes, art and music. Nearly all tests follow one path, setting up the player, pinning any
 * draws, calling death inside game.Do and then searching the shown text, which by then is the
 * obituary. The player is Tom Hale, aged 40 and born in 1990 in the United Kingdom, and the
 * expected years and percentages follow from that. Expected strings often run into the next
 * paragraph, so that an unwanted extra line between them fails the test.
 */
namespace Threescore.Life.Tests;

public sealed class ObituaryTests : IDisposable
{
    private readonly TestGame game = new(age: 40);

    private You Player => game.Player;

    public void Dispose() => game.Dispose();

    [Fact]
    public void Ending_the_game_closes_every_dialog_and_leads_to_the_obituary_and_a_new_life()
    {
        game.Press("Personal", "End Game", "No", "End Game");
        // This alert lies above the End Game question, so the test takes the first dialog opened
        // and presses its Yes directly. The ending then has to close the unread alert as well.
        game.Scene.Events.GeneralAlert("Unread", "");
        game.Do(game.App.Dialogs.Open.First().Buttons.Single(button => button.Text == "Yes").Press);

        Assert.Empty(game.DialogTitles);
        Assert.Contains("Tom Hale died at the age of 40 from never waking up in the United Kingdom. His funeral", game.Shown);
        Assert.Contains("was attended by:\nHis parents\n", game.Shown);
        Assert.EndsWith("I went to sleep.\n\nI died.", game.Log);
        // Splitting gives one piece more than the number of matches, so this counts exactly two,
        // one for each time End Game was pressed.
        Assert.Equal(2, game.Log.Split("I went to sleep.").Length - 1);

        game.Press("Close", "Open Obituary", "Random Life");
        Assert.Equal((true, 0), (Player.alive, Player.age));
    }

    [Fact]
    public void The_biography_tells_traits_milestones_prison_and_family()
    {
        (Player.intelligence, Player.fitness, Player.musical, Player.yearsInPrison) = (96, 99, 94, 10);
        Player.crimes.Add(new PrisonSentence { crime = "burglary" });
        // The milestone is recorded without a name or year; the obituary adds both, and 1990 plus
        // 40 gives "In 2030 Tom married Ann Lee".
        game.Scene.Obituary.Record("married Ann Lee");
        var (daughter, son) = (game.AddChild(9), game.AddChild(4, Gender.Male));
        // The son dies before the player, so the family list must give his age at death while his
        // sister is listed as alive.
        game.Do(() => son.death("a fall"));
        game.Do(() => Player.mother!.death("a fall"));

        game.Do(() => Player.death("a fall"));

        Assert.Contains("attended by:\nno-one\n", game.Shown);
        Assert.Contains(". Tom was exceptionally smart and extremely fit. In 2030 Tom married Ann Lee.\n", game.Shown);
        // Ten years of a life of 40 make 25.00%.
        Assert.Contains("Tom had spent 10 years in prison (25.00% of his life) for committing 1 crime.", game.Shown);
        Assert.Contains(
            $"Tom was a father to 2 children:\n{daughter.fullName}, 9, alive (Daughter)\n{son.fullName}, died at age 4 (Son)",
            game.Shown);
    }

    [Fact]
    public void The_biography_draws_its_title_vigils_and_hashtag_once_per_death_and_keeps_them_through_a_load()
    {
        var shell = game.App.Content.Shell;
        // Each draw gets several different results in a row. If the text were drawn again on
        // reopening or loading, it would take index 1 and lose the vigils, and so differ from the
        // first reading.
        game.Dice.Fix(0, shell.rememberingHeader.Count - 1, 0, 1, 2).Fix(0, shell.deathTrendingHashtags.Count - 1, 0, 1, 2)
            .FixChance(1, 2, true, false);
        // A new band is far from certain of vigils, so they depend on the pinned one-in-two
        // chance. The followers set next are what brings in the hashtag.
        game.Scene.Bands.CreateArtist("The Moths", game.App.Content.Fame.Music.genres[0], members: 4);
        Player.socialMediaFollowers = 1_000_000;
        game.Do(() => Player.death("a fall"));
        var first = game.Shown;
        Assert.Contains(shell.rememberingHeader[0], first);
        Assert.Contains("Fans of his music held candlelit vigils", first);
        Assert.Contains(" social media followers started trending ", first);

        game.Press("Close", "Open Obituary");
        Assert.Equal(first, game.Shown);
        game.SaveAndLoad();
        game.Press("Open Obituary");
        Assert.Equal(first, game.Shown);
    }

    [Fact]
    public void The_biography_reads_the_same_each_time_it_is_opened()
    {
        (Player.intelligence, Player.social) = (99, 97);
        game.Dice.Fix(0, game.App.Content.Shell.rememberingHeader.Count - 1, 0);
        game.Do(() => Player.death("a fall"));
        var first = game.Shown;

        game.Press("Close", "Open Obituary");

        Assert.Equal(first, game.Shown);
        // Splitting at the sentence and dropping the first piece leaves one piece per occurrence,
        // so Single proves that the traits are told once and not added again on reopening.
        Assert.Single(first.Split(" was exceptionally smart and a social God.")[1..]);
    }

    [Fact]
    public void The_funeral_counts_only_the_living_but_the_family_list_names_the_dead_too()
    {
        var (brother, sister) = (game.AddPerson(35, Gender.Male), game.AddPerson(38));
        Player.siblings.AddRange([brother, sister]);
        game.AddPartner();
        // The sister dies first, so the list shows her age at death, 38, beside a brother who is
        // still alive at 35.
        game.Do(() => sister.death("a fall"));

        game.Do(() => Player.death("a fall"));

        Assert.Contains("attended by:\nHis parents\nHis partner\n\nTom was born", game.Shown);
        Assert.Contains(
            $"Tom was a brother to 2 siblings:\n{brother.fullName}, 35, alive (Brother)\n{sister.fullName}, died at age 38 (Sister)\n",
            game.Shown);
    }

    /// <summary>
    /// A million fans bring vigils even with the chance pinned to false, and the line then stands
    /// directly under the mourners. At 999,999 the chance decides, and the vigils get a paragraph
    /// of their own.
    /// </summary>
    [Theory]
    [InlineData(1_000_000, false, true, "His parents\nFans of his music held candlelit vigils.\n\n")]
    [InlineData(999_999, true, true, "His parents\n\nFans of his music held candlelit vigils.\n\n")]
    [InlineData(999_999, false, true, "His parents\n\nTom was born")]
    [InlineData(1_000_000, false, false, "no-one\nFans of his music held candlelit vigils.\n\n")]
    [InlineData(999_999, true, false, "no-one\n\nFans of his music held candlelit vigils.\n\n")]
    public void A_million_fans_always_hold_vigils_and_fewer_only_half_the_time(int fans, bool vigils, bool parents, string mourners)
    {
        // One dead parent is enough to drop "His parents", and with nobody else to name the
        // funeral is told as "no-one".
        Player.father!.alive = parents;
        // The fans are split over two bands, 999,999 and 1 in the million case, so the limit is
        // only reached when all bands are added up.
        Player.bands.Add(new BandHandler.Artist { amountOfFans = fans - 1 });
        Player.bands.Add(new BandHandler.Artist { amountOfFans = 1 });
        game.Dice.FixChance(1, 2, vigils);

        game.Do(() => Player.death("a fall"));

        Assert.Contains($"attended by:\n{mourners}", game.Shown);
    }

    [Theory]
    [InlineData("James", "James' discography")]
    [InlineData("Tom", "Tom's discography")]
    public void A_musician_is_remembered_for_every_release(string name, string possessive)
    {
        Player.firstName = name;
        // The records are spread over two bands and add up to 3,500 sold. The album without a sale
        // adds nothing to that sum but still counts as one of the "2 albums".
        BandHandler.Record[] records =
        [
            new() { recordType = "single", numberOfRecordsSold = 1_500 },
            new() { recordType = "album", numberOfRecordsSold = 2_000 },
            new() { recordType = "album", numberOfRecordsSold = 0 },
        ];
        Player.bands.AddRange([new BandHandler.Artist { records = [records[0]] }, new BandHandler.Artist { records = [.. records[1..]] }]);

        game.Do(() => Player.death("a fall"));

        Assert.Contains(
            $"{name} was a musician, selling over 3,500 records.\n\n{possessive} contained 1 single and 2 albums.",
            game.Shown);
    }

    [Theory]
    [InlineData(true, "no-one\n\nHis social media followers started trending")]
    [InlineData(false, "no-one\n\nTom was born")]
    public void Nobody_named_at_the_funeral_is_told_as_no_one_whatever_follows(bool followed, string mourners)
    {
        // Without the mother nobody is named, and "no-one" has to appear whether the hashtag
        // paragraph or the birth comes next.
        Player.mother!.alive = false;
        Player.socialMediaFollowers = followed ? 1_000_000 : 0;

        game.Do(() => Player.death("a fall"));

        Assert.Contains($"attended by:\n{mourners}", game.Shown);
    }

    [Fact]
    public void A_famous_soldier_who_falls_on_tour_is_mourned_by_rank()
    {
        game.Do(game.Scene.Military.EnlistInMilitary);
        (Player.onMilitaryTour, game.Scene.Military.touringCountry, Player.socialMediaFollowers) = (true, game.Country("Peru"), 1_000_000);
        // An ordinary draw for the hashtag ends at Count - 1. For this soldier the range reaches
        // Count, and that extra index stands for the hashtag built from the rank and surname.
        var (rank, lastHashtag) = (game.Scene.Military.CurrentRankName, game.App.Content.Shell.deathTrendingHashtags.Count);
        game.Dice.Fix(0, lastHashtag, lastHashtag);

        game.Do(() => Player.death("a fall"));

        // The place of death is the country of the tour, not the country where the player lives.
        Assert.Contains("from a fall in Peru. His funeral", game.Shown);
        Assert.Contains($"His social media followers started trending #Goodnight{rank}Hale in his memory.\n", game.Shown);
        Assert.Contains($"Tom served in the British Army for less than a year, holding the rank of {rank}.\n\n", game.Shown);
    }

    /// <summary>
    /// Without a sale the sentence stops after the number painted. With sales the verb follows the
    /// number sold and not the number painted: 2 painted and 1 sold gives "1 was sold".
    /// </summary>
    [Theory]
    [InlineData(1, 0, 0, "Tom was an artist who painted 1 painting.\n\n")]
    [InlineData(2, 1, 500, "Tom was an artist who painted 2 paintings, of which 1 was sold for a combined value of 500.\n\n")]
    [InlineData(3, 2, 900, "Tom was an artist who painted 3 paintings, of which 2 were sold for a combined value of 900.\n\n")]
    public void The_paintings_are_counted_and_a_sale_is_told_only_when_there_was_one(int painted, int sold, int value, string told)
    {
        (Player.totalPaintingsPainted, Player.totalPaintingsSold, Player.totalPaintingsSoldValue) = (painted, sold, value);

        game.Do(() => Player.death("a fall"));

        Assert.Contains(told, game.Shown);
    }

    // The player dies in the next year; a record due then comes out as that year begins, before the death.
    [Theory]
    [InlineData(1, true, "Tom was a musician, selling over 99 records.\n\nTom's discography contained 1 single.\n\n")]
    [InlineData(2, false, "Tom was a musician.\n\nTom was")]
    public void The_discography_holds_the_records_that_were_released_and_told(int yearsInTheStudio, bool told, string discography)
    {
        Player.bands.Add(new BandHandler.Artist { artistName = "Moths", active = true });
        // One year in the studio ends as the next year begins, so the record is released just
        // before the death. With two years it is still unfinished, and neither sales nor a
        // discography may be told.
        game.Scene.Bands.CreateRecord(Player.bands[0], "Lamp", tracks: 1, productTime: yearsInTheStudio);
        game.Dice.Fix(0, 99, 99);
        Player.health = 0;

        game.Do(game.Scene.Age.Age);

        Assert.EndsWith("I died.", game.Log);
        // The text is matched in one piece, so the release and its sales must stand directly
        // before the death in the log.
        Assert.Equal(told, game.Log.Contains("Moths' new single has been released.\n\nLamp sold 99 copies.\n\nI died.", StringComparison.Ordinal));
        Assert.Contains(discography, game.Shown);
    }

    /// <summary>
    /// Having had a band is enough to be called a musician; the sales and the discography need a
    /// release.
    /// </summary>
    [Fact]
    public void A_musician_who_released_nothing_is_told_of_no_sales_or_discography()
    {
        Player.bands.Add(new BandHandler.Artist());

        game.Do(() => Player.death("a fall"));

        Assert.Contains("Tom was a musician.\n\nTom was", game.Shown);
    }

    [Theory]
    [InlineData(true, true, "in the United Kingdom, to a wealthy family, and was the son of Bob Hale and Ann Lee.")]
    [InlineData(true, false, "in the United Kingdom, to a wealthy family.")]
    [InlineData(false, true, "in the United Kingdom and was the son of Bob Hale and Ann Lee.")]
    [InlineData(false, false, "in the United Kingdom.")]
    public void The_birth_tells_of_wealth_and_names_the_parents_when_there_are_two(bool wealthy, bool twoParents, string told)
    {
        Player.father!.NameInWrittenOrder("Bob", "Hale");
        Player.mother!.NameInWrittenOrder("Ann", "Lee");
        (Player.wealthyFamily, Player.birthMonth) = (wealthy, 3);
        // A parent who is missing altogether, not merely dead, leaves the parents out, even though
        // the father still has a name.
        if (!twoParents)
        {
            Player.mother = null;
        }

        game.Do(() => Player.death("a fall"));

        // The wording around the wealthy family shifts: with parents to follow it is closed by a
        // comma, and without wealth the sentence runs straight on from the country.
        Assert.Contains($"\n\nTom was born Mar 1, 1990, {told}", game.Shown);
    }

    [Fact]
    public void The_biography_tells_of_fame_paintings_and_lottery_wins()
    {
        Player.BecomeFamous("Viral videos");
        Player.BecomeFamous("Acting");
        (Player.totalPaintingsPainted, Player.totalPaintingsSold, Player.totalPaintingsSoldValue) = (12, 3, 1_250_000);
        (game.Scene.Lottery.timesWon, game.Scene.Lottery.totalWinnings) = (2, 3_000_000);

        game.Do(() => Player.death("a fall"));

        Assert.Contains("\n\nTom was famous for:\nViral videos\nActing\n\n", game.Shown);
        Assert.Contains("Tom was an artist who painted 12 paintings, of which 3 were sold for a combined value of 1,250,000.", game.Shown);
        // Two wins are told as "twice", and the paragraph must be followed by the net worth.
        Assert.Contains("Tom had won the lottery twice, amounting to 3,000,000.\n\nTom had a net worth of", game.Shown);
    }

    /// <summary>
    /// Zero full years are told as "less than a year" with no percentage, while 1 year of 40 gives
    /// 2.50%. The number of crimes sets the singular or plural by itself.
    /// </summary>
    [Theory]
    [InlineData(0, 1, "Tom had spent less than a year in prison for committing 1 crime.")]
    [InlineData(1, 2, "Tom had spent 1 year in prison (2.50% of his life) for committing 2 crimes.")]
    public void Time_in_prison_is_told_even_when_it_is_less_than_a_year(int years, int crimes, string told)
    {
        Player.yearsInPrison = years;
        // Repeat adds the same sentence object twice, so the obituary has to count entries and not
        // different objects.
        Player.crimes.AddRange(Enumerable.Repeat(new PrisonSentence { crime = "burglary" }, crimes));

        game.Do(() => Player.death("a fall"));

        Assert.Contains(told, game.Shown);
    }

    [Theory]
    [InlineData(false, null)]
    [InlineData(true, "Tom had spent 2 years in prison (4.44% of his life) for committing 1 crime.")]
    public void Years_as_a_prisoner_of_war_are_no_years_served_for_a_crime(bool convicted, string? told)
    {
        // The pinned lengths, 3 years as a prisoner of war and 2 for the burglary, match the calls
        // to AgeBy below, so each term is over before the next step.
        game.Dice.Fix(0, 34, 0).Fix(2, 8, 3).Fix(2, 9, 2).OtherChances = false;
        game.Do(() => game.Scene.Prison.ArrestedFull(Player, PrisonHandler.PrisonerOfWar, POW: true));
        AgeBy(3);
        if (convicted)
        {
            // The player is 45 at death after both terms, and 2 of 45 years is 4.44%. Counting the
            // years of war as well would give 5 years and a different share.
            game.Do(() => game.Scene.Prison.ArrestedFull(Player, "burglary"));
            AgeBy(2);
        }

        game.Do(() => Player.death("a fall"));

        Assert.False(Player.prisoner);
        // When no line speaks of prison the result is null, which is what the case without a
        // conviction expects.
        Assert.Equal(told, game.Shown.Split('\n').SingleOrDefault(line => line.Contains("in prison")));
    }

    [Theory]
    [InlineData(true, false, "Editor", "an Editor, before he retired.")]
    [InlineData(true, false, "", "not interested in working a day job before he retired.")]
    [InlineData(false, true, "Baker", "a Baker, before he stopped working.")]
    [InlineData(false, false, "Baker", "a Clerk and had only just got the job.")]
    [InlineData(false, false, "", "a Clerk and had worked in this role for 3 years.", 3)]
    public void The_biography_tells_the_last_occupation(bool retired, bool unemployed, string previousJob, string told, int years = 0)
    {
        (Player.retired, Player.unemployed, Player.previousJob) = (retired, unemployed, previousJob);
        // The Clerk job is set in every case, so the retired and unemployed cases show that the
        // previous job is told instead. A retired player without one is "not interested in working
        // a day job", and a job held for 0 years was "only just got".
        Player.currentJob = new Job { jobTitle = "Clerk", timeInRole = years };

        game.Do(() => Player.death("a fall"));

        Assert.Contains($"Tom was {told}", game.Shown);
    }

    [Fact]
    public void Each_relative_is_named_by_their_own_family_name_and_in_their_own_order()
    {
        var (brother, sister) = (game.AddPerson(35, Gender.Male), game.AddPerson(38));
        brother.NameInWrittenOrder("Sam", "Hale");
        (sister.firstName, sister.surname) = ("Jo", "Park");
        sister.countryOfBirth = game.Country("Hungary");
        // The sister has her own surname and a Hungarian order, family name first. The obituary
        // must keep both, and not give her the player's surname or the British order.
        sister.fullName = "Park Jo";
        Player.siblings.AddRange([brother, sister]);

        game.Do(() => Player.death("a fall"));

        Assert.Equal(("Sam Hale", "Park Jo"), (brother.GetObituaryName(), sister.GetObituaryName()));
        Assert.Contains("siblings:\nSam Hale, 35, alive (Brother)\nPark Jo, 38, alive (Sister)\n", game.Shown);
    }

    /// <summary>
    /// Runs the yearly step the given number of times. Callers pass the length of the term they
    /// pinned, since fewer years would leave the player in prison.
    /// </summary>
    private void AgeBy(int years)
    {
        for (var year = 0; year < years; year++)
        {
            game.Do(game.Scene.Age.Age);
        }
    }
}
