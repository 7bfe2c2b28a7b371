/*
 * Checks that a life survives saving and loading, and that a bad file or a bad life is refused
 * without harm to what was there before. Round trips keep the scene from before the load and
 * compare it with the new one through LifeComparison, whose null result means no difference.
 * Refusals go through AssertRefused, which writes a file and loads it from the menu. Saves that
 * must not happen are checked by comparing the bytes of the file before and after. All of it works
 * on the one file at game.SavePath, which belongs to the test's own TestGame.
 */
using System.Text.Json.Nodes;
using System.Xml.Linq;

namespace Threescore.Life.Tests;

public sealed class SaveTests : IDisposable
{
    private readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_life_is_the_same_after_quitting_and_loading()
    {
        var player = game.Player;
        var wife = game.AddPartner(status: RelationshipStatus.Married);
        var son = game.AddChild(4, Gender.Male);
        var company = new Company { name = "Hale Holdings", CEO = game.AddPerson(60), sharePrice = 1.1f };
        player.currentJob = new Job { jobTitle = "Clerk", company = company };
        player.jobHistory.Add(player.currentJob with { normalJob = true });
        player.houses.Add(new House { occupants = [player, wife, son], mortgage = new() { repaymentTerm = 9 } });
        player.weddings.Add(new Wedding { marriedTo = wife, honeymoonDestination = game.Country("Peru") });
        player.mothersOfChildren.Add(wife);
        wife.pregnancies.Add(new Pregnancy { mother = wife, dueDate = 31, amountOfBabies = 2 });
        (player.generationNumber, game.Scene.Lottery.timesWon, game.App.Countries.applyForCitizenship) = (3, 2, true);
        // This flag, like applyForCitizenship above, lives on App and not in the scene, so the
        // comparison of scenes can't cover it and it is asserted by itself below.
        game.App.CustomCharacter.automaticallyAssignSexuality = true;
        game.Scene.Obituary.Record("married");
        game.Do(() => player.father!.death("a fall"));
        game.Do(game.Scene.Dialogs.CloseAll);
        // The load puts a new scene in game.Scene, so the old one has to be held here to have
        // something to compare with.
        var before = game.Scene;

        game.Press("Settings", "Save and Exit");
        game.Restart();
        game.Press("Okay", "Settings", "Load", "Yes");

        Assert.True(game.Platform.HasQuit);
        Assert.Null(LifeComparison.Difference(before, game.Scene));
        // Assert.Same asks for one object, not two equal ones. If the load built the wife twice, a
        // later change to the partner would not reach the occupant of the house.
        Assert.Same(game.Player.partner, game.Player.houses[0].occupants[1]);
        Assert.Same(game.Player.countryOfBirth.maleNames, game.Player.partner!.countryOfBirth.maleNames);
        Assert.Equal(3, game.App.CustomCharacter.generationNumber);
        Assert.True(game.App.CustomCharacter.automaticallyAssignSexuality && game.App.Countries.applyForCitizenship);
        // Single fails both when the company is missing from the list and when the load has put it
        // there twice, once for the job and once for the list.
        Assert.Single(game.Scene.Jobs.companies, entry => entry.name == "Hale Holdings");
    }

    /// <summary>
    /// Tests the checker that the other tests lean on: if Difference missed a changed number or a
    /// changed link between people, their null results would prove nothing.
    /// </summary>
    [Fact]
    public void The_comparison_sees_a_lost_value_and_a_lost_link()
    {
        var before = game.Scene;
        game.SaveAndLoad();

        game.Scene.Lottery.timesWon++;
        Assert.StartsWith("Lottery.timesWon", LifeComparison.Difference(before, game.Scene));
        // The first difference is undone before the second is made, so that the path reported next
        // can come from the partner link alone.
        game.Scene.Lottery.timesWon--;
        game.Player.mother!.partner = game.Player;
        Assert.StartsWith("Player.mother.partner", LifeComparison.Difference(before, game.Scene));
    }

    [Fact]
    public void A_load_keeps_the_years_of_the_inventions_so_that_none_comes_twice_or_goes_away()
    {
        var year = game.Scene.Year;
        var wasAvailable = year.spaceTourisAvailable;

        // A year drawn afresh would give the opposite.
        game.Dice.Fix(2025, 2049, wasAvailable ? 2049 : 2025);
        game.Do(() => game.Scene.Saves.Save());
        game.Do(game.Scene.Saves.Load);

        // Shows that the load really built a new year handler. Without this the next line could
        // pass by comparing the old object with itself.
        Assert.NotSame(year, game.Scene.Year);
        Assert.Equal(wasAvailable, game.Scene.Year.spaceTourisAvailable);
    }

    /// <summary>
    /// With 5,000 generations, a save or load that called itself once per ancestor could run out of
    /// stack, which ends a .NET process and can't be caught.
    /// </summary>
    [Fact]
    public void A_family_of_any_depth_is_saved()
    {
        Person last = game.Player;
        game.Do(() =>
        {
            for (var generation = 0; generation < 5_000; generation++)
            {
                // The new person becomes the father of the current last one and then takes the
                // place of last, so each turn makes the chain one generation longer.
                last = last.father = game.Scene.NewPerson(age: 10);
            }
        });

        game.Do(() => game.Scene.Saves.Save());
        game.Do(game.Scene.Saves.Load);

        // Walks 5,000 fathers up from the loaded player. A chain cut short would throw here on a
        // null father.
        var loaded = Enumerable.Range(0, 5_000).Aggregate((Person)game.Player, (person, _) => person.father!);
        Assert.NotSame(last, loaded);
        Assert.Equal(last.fullName, loaded.fullName);
    }

    /// <summary>
    /// After the save, the player's flags are turned to the opposite of the saved ones: the free
    /// life becomes a dead prisoner, the other two become free and alive. The screen can then be
    /// right only if the load sets it from the file.
    /// </summary>
    [Theory]
    [InlineData("free", "Age", true)]
    [InlineData("in prison", "Age", false)]
    [InlineData("dead", "Open Obituary", false)]
    public void The_screen_follows_the_loaded_life_whatever_came_before(string state, string mainButton, bool mayRoam)
    {
        // The sentence has to be there because a prisoner without one is refused by a save. Its
        // numbers agree with the player's age: 30 plus 5 years gives release at 35.
        game.Player.crimes.Add(new PrisonSentence { crime = "fraud", releaseAge = 35, yearsRemaining = 5 });
        (game.Player.prisoner, game.Player.alive) = (state == "in prison", state != "dead");
        game.Player.causeOfDeath = state == "dead" ? "a fall" : "";
        game.Press("Settings", "Save");
        Assert.Equal("Game Saved!", game.Dialog?.Title);
        (game.Player.prisoner, game.Player.alive) = (mayRoam, !mayRoam);

        game.Do(game.Scene.Saves.Load);

        Assert.Null(game.Dialog);
        Assert.IsType<EventsPage>(game.Page);
        Assert.Equal((mainButton, mayRoam), (game.App.Screen.MainButton?.Text, game.CanPress("Personal")));
        Assert.DoesNotContain(game.Scene.Jobs.companies, company => company.name.Length == 0);
    }

    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("{}")]
    [InlineData("PK\u0003\u0004")]
    [InlineData("""{"youData":{"firstName":"To""")]
    [InlineData("""{"$type":"System.Diagnostics.Process, System"}""")]
    public void A_file_that_is_no_save_is_refused(string content) => AssertRefused(content);

    /// <summary>
    /// A million opening brackets with none closed. A reader that called itself for each bracket
    /// would overflow the stack and take the whole test run down.
    /// </summary>
    [Fact]
    public void Endless_nesting_is_refused() => AssertRefused("""{"youData":{"illnesses":""" + new string('[', 1_000_000));

    /// <summary>
    /// Each case puts one JSON value at a dotted path of an otherwise good save. Some values are
    /// legal by themselves and wrong in context: prisoner may be true, but not in a life that holds
    /// no sentence.
    /// </summary>
    [Theory]
    [InlineData("youData", "null")]
    [InlineData("youData.fullName", "\"\"")]
    [InlineData("youData.birthMonth", "13")]
    [InlineData("youData.birthDay", "32")]
    [InlineData("youData.age", "-1")]
    [InlineData("youData.gender", "7")]
    [InlineData("youData.father", "99")]
    [InlineData("youData.father", "-1")]
    [InlineData("youData.illnesses", "[null]")]
    [InlineData("youData.prisoner", "true")]
    [InlineData("youData.currentJob.internalRank", "-1")]
    [InlineData("youData.currentMilitaryRank", "99")]
    [InlineData("youData.happiness", "2147483647")]
    [InlineData("youData.CountryLivingIn", "{}")]
    [InlineData("youData.health", "101")]
    [InlineData("youData.illnesses", """[{"name":"flu","minHealthRisk":-900000,"maxHealthRisk":2}]""")]
    [InlineData("youData.illnesses", """[{"name":"flu","minHealthRisk":1,"maxHealthRisk":101}]""")]
    public void An_impossible_value_is_refused(string path, string json)
    {
        game.Do(() => game.Scene.Saves.Save());
        var save = JsonNode.Parse(File.ReadAllText(game.SavePath))!;
        // Marks the altered file. AssertRefused expects the custom character's generation number
        // to be 1 still, so a load that copied the 9 across before refusing would be caught.
        save["youData"]!["generationNumber"] = 9;
        // Steps down one property for each part of the path and swaps the node it reaches. The
        // path must exist in a fresh save, or the test stops here with an exception.
        path.Split('.').Aggregate(save, (node, name) => node[name]!).ReplaceWith(JsonNode.Parse(json));

        AssertRefused(save.ToJsonString());
    }

    [Fact]
    public void A_failed_save_keeps_the_earlier_one_and_the_game_open()
    {
        game.Press("Settings", "Save", "Okay");
        var earlier = File.ReadAllBytes(game.SavePath);

        // JSON has no such number, so writing stops midway.
        game.Player.mother!.cars.Add(new Car { engineSize = float.NaN });
        game.App.Dispatch(game.Find<Button>("Save").Press);
        Assert.Equal(["Oh!"], game.DialogTitles);
        Assert.Equal("Game failed to save due to: Something went wrong in the game.", game.Dialog?.Message);
        // The player is told in general terms, while the type of the exception is found in the
        // recorded errors.
        Assert.Contains("ArgumentException", game.TakeErrors());
        game.Press("Okay");
        game.App.Dispatch(game.Find<Button>("Save and Exit").Press);

        Assert.False(game.Platform.HasQuit);
        Assert.Equal(earlier, File.ReadAllBytes(game.SavePath));
    }

    // The first is refused as the file is read, the others only once the life is rebuilt from it.
    [Theory]
    [InlineData("a health above full", "It holds an impossible value in health.")]
    [InlineData("a prisoner with no sentence", "The player is in prison without a sentence.")]
    [InlineData("a dead player with no cause of death", "The player is neither alive nor dead.")]
    [InlineData("a birthday on 30 February", "The birth date is not a real date.")]
    [InlineData("a relative with no country", "Someone has no country.")]
    [InlineData("a past job with no title", "A past job has no title.")]
    public void A_life_that_a_load_would_refuse_keeps_the_earlier_save(string life, string reason)
    {
        game.Press("Settings", "Save", "Okay");
        var earlier = File.ReadAllBytes(game.SavePath);
        var player = game.Player;

        switch (life)
        {
            case "a health above full":
                player.health = 2_000_000;
                break;
            case "a prisoner with no sentence":
                player.prisoner = true;
                break;
            case "a dead player with no cause of death":
                player.alive = false;
                break;
            // Every field is within its own range, and 2000 is a leap year with 29 days in
            // February, so only a check of the three together finds the fault.
            case "a birthday on 30 February":
                (player.birthYear, player.birthMonth, player.birthDay) = (2000, 2, 30);
                break;
            case "a past job with no title":
                // The with expression makes a copy, so the current job keeps its title and the
                // past job is the one thing wrong.
                player.jobHistory.Add(player.currentJob with { jobTitle = " " });
                break;
            // Covers the relative with no country. A misspelt label would land here too and then
            // fail on the reason, which would not match.
            default:
                player.mother!.CountryLivingIn = Country.None;
                break;
        }

        game.App.Dispatch(game.Find<Button>("Save").Press);

        Assert.Equal($"Game failed to save due to: {reason} A load would refuse it, so nothing was written.", game.Dialog?.Message);
        Assert.Equal(earlier, File.ReadAllBytes(game.SavePath));
        // A refused life is a foreseen outcome, so unlike the write that broke off midway it
        // leaves no recorded error.
        Assert.Empty(game.TakeErrors());
    }

    [Fact]
    public void A_stranger_whom_a_load_leaves_behind_does_not_stop_a_save()
    {
        // The same missing country stops a save when the player's mother has it. This person isn't
        // part of what a load brings back, so the comparison below finds no difference either.
        game.AddPerson(30).CountryLivingIn = Country.None;
        var before = game.Scene;

        game.Press("Settings", "Save");

        Assert.Equal("Game Saved!", game.Dialog?.Title);
        game.Do(game.Scene.Saves.Load);
        Assert.Null(LifeComparison.Difference(before, game.Scene));
    }

    [Fact]
    public void Deleting_the_save_leaves_nothing_to_load_and_saving_possible()
    {
        // With the file gone, Load answers at once and doesn't ask for the Yes that a load
        // otherwise needs.
        game.Press("Settings", "Save", "Okay", "Delete Save", "Yes", "Load");
        Assert.Equal("No saved game found!", game.Dialog?.Message);

        game.Press("Okay", "Save");
        Assert.True(File.Exists(game.SavePath));
    }

    [Fact]
    public void The_summary_stays_in_its_folder_and_is_well_formed_for_any_name()
    {
        game.Do(() => game.Player.ChangeName(NameChangeType.Transition));
        // Each piece tries something else: "../" could lead a file name out of the folder, "<" and
        // "&" need escaping, U+FFFF is not allowed in XML and has to be dropped, and the emoji is
        // a surrogate pair that must stay whole.
        game.Type("../<b>&\uFFFF😀");
        game.Press("Rename");

        game.App.OnQuit();

        var summary = XElement.Parse(File.ReadAllText(Assert.Single(Directory.GetFiles(game.DataPath, "*.xml"))));
        Assert.Equal(
            [
                "firstName=../<b>&😀", "surname=Hale", "fullName=../<b>&😀 Hale", "gender=Male",
                "age=30", "health=100", "nationality=British", "happiness=50",
            ],
            summary.Elements().Select(element => $"{element.Name}={element.Value}"));
    }

    /// <summary>
    /// The distinct outcomes of a seed must equal the full list of the enum, so a run in which
    /// every mutated save met the same fate fails as well.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void A_mutated_save_is_refused_or_playable(int seed) =>
        Assert.Equal(Enum.GetValues<MutatedSaves.Outcome>(), MutatedSaves.Try(seed).Distinct().Order());

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void A_process_killed_while_saving_loses_nothing(int seed) => KilledSaves.Try(seed);

    /// <summary>
    /// Loads the content through the menu and checks that the refusal changed nothing: the scene is
    /// the very same object, the custom character is as it was, and the file still holds the
    /// content, so a refused save is not deleted or overwritten.
    /// </summary>
    private void AssertRefused(string content)
    {
        File.WriteAllText(game.SavePath, content);
        var scene = game.Scene;

        game.Press("Settings", "Load", "Yes");

        Assert.Equal("Oh!", game.Dialog?.Title);
        Assert.StartsWith("Game failed to load due to: ", game.Dialog?.Message);
        Assert.Same(scene, game.Scene);
        Assert.Equal(1, game.App.CustomCharacter.generationNumber);
        Assert.Equal(content, File.ReadAllText(game.SavePath));
    }
}
