/*
 * Checks the pages that list the player's relatives, the profiles they open and what a player can
 * make a child do. The player is 50 and starts with no partner or siblings, so a test adds the
 * people it needs. Most tests walk the path of a player: open Romance, choose a page, select a row
 * and press an action, which works on the selected relative. Profiles are also read straight from
 * RelativeProfile, without a page.
 */
namespace Threescore.Life.Tests;

public sealed class RelativesPageTests : IDisposable
{
    private readonly TestGame game = new(age: 50);

    public void Dispose() => game.Dispose();

    // A button that acts on a relative is off until there is one to act on, as Apply and Buy are.
    [Theory]
    [InlineData("Children", new[] { "Profile", "Get a Job", "Find a Partner", "Have a Baby", "Kick Out", "Abandon" })]
    [InlineData("Siblings", new[] { "Profile" })]
    [InlineData("Grandchildren", new[] { "Profile" })]
    public void Each_page_shows_the_profile_of_the_relative_selected(string page, string[] actions)
    {
        var player = game.Player;
        // The same nine-year-old serves for each page, since the list she is added to is what
        // makes her a child, sibling or grandchild.
        var relative = game.AddPerson(9);
        (page switch { "Children" => player.children, "Siblings" => player.siblings, _ => player.grandchildren }).Add(relative);

        game.Press("Romance", page);
        // With no row selected the buttons are present but neither enabled nor accented; Find
        // would fail if one were missing.
        Assert.All(actions, action => Assert.Equal((false, false), (game.CanPress(action), game.Find<Button>(action).Accented)));

        game.Select($"{relative.fullName} (Age 9)");
        Assert.All(actions, action => Assert.True(game.CanPress(action), action));
        game.Press("Profile");
        Assert.StartsWith(
            "<b>Personal</b>\nSex: Female\nSexuality: undecided\nAdopted: No\nLiving with parents: Yes\n\nAlive: Yes\n",
            game.Dialog?.Message);
    }

    /// <summary>
    /// The three values differ so that a page showing the wrong person's skill is caught.
    /// </summary>
    [Fact]
    public void A_skill_has_the_same_name_on_every_page_that_shows_it()
    {
        var (partner, sister) = (game.AddPartner(), game.AddPerson(45));
        game.Player.siblings.Add(sister);
        (game.Player.painting, partner.painting, sister.painting) = (50, 51, 52);

        game.Press("Personal");
        Assert.Equal(50, game.Find<ProgressBar>("Painting").Value);
        // Goes back to the start of the menu, where the next path of tabs begins.
        game.Do(game.Scene.Menu.Reset);
        game.Press("Romance", "Partner");
        Assert.Equal(51, game.Find<ProgressBar>("Painting").Value);
        game.Do(game.Scene.Menu.Reset);
        game.Press("Romance", "Siblings");
        // The siblings page needs a row selected before it has a person whose skills it can show.
        game.Select(sister.fullName);
        Assert.Equal(52, game.Find<ProgressBar>("Painting").Value);
        game.Press("Profile");
        Assert.Contains("\nPainting: 52\n", game.Dialog!.Message);
    }

    /// <summary>
    /// In each row the texts are parted by a bar. They are fragments, so one such as "University: "
    /// accepts any value after it, and leaving out True and False catches a flag printed raw.
    /// </summary>
    [Theory]
    [InlineData(9, "", "Adopted: No|Living with parents: Yes|Alive: Yes", "School|Work|True|False")]
    [InlineData(17, "", "School: Yes|Not working", "Higher Education|University|Salary")]
    [InlineData(40, "working", "School: Yes|Higher Education: |University: |Job Title: Plumber|Salary: 31,000", "True|False|Not working")]
    [InlineData(70, "retired", "University: |Retired", "Job Title|Salary")]
    [InlineData(40, "dead", "Alive: No", "Living with parents|Work|Job Title|Salary|True|False")]
    public void A_profile_says_yes_or_no_in_words_and_leaves_out_what_does_not_apply(
        int age, string circumstance, string shown, string leftOut)
    {
        var relative = game.AddPerson(age);
        game.Do(() => { });
        relative.retired = circumstance == "retired";
        // The dead relative is given a job too, so the absence of Job Title and Salary comes from
        // the death and not from having none.
        if (circumstance is "working" or "dead")
        {
            relative.currentJob = new Job { jobTitle = "Plumber", annualSalary = 31_000 };
            relative.unemployed = false;
        }

        if (circumstance == "dead")
        {
            game.Do(() => relative.death("a fall"));
        }

        var profile = RelativeProfile.Of(relative).Message;

        Assert.All(shown.Split('|'), line => Assert.Contains(line, profile));
        Assert.All(leftOut.Split('|'), line => Assert.DoesNotContain(line, profile));
    }

    /// <summary>
    /// The ages stand in pairs on either side of a limit: 11 and 12 for leaving home, 15 and 16 for
    /// a job or a partner, 17 and 18 for a baby. Living abroad stops the first two actions but not
    /// a baby.
    /// </summary>
    [Theory]
    [InlineData("Kick Out", 11, "", "is too young to kick out.")]
    [InlineData("Kick Out", 12, "", "out of the house.")]
    [InlineData("Kick Out", 30, "dead", "is not alive.")]
    [InlineData("Kick Out", 30, "moved out", "does not live with you.")]
    [InlineData("Kick Out", 30, "abroad", "lives in a different country, you can't kick them out.")]
    [InlineData("Get a Job", 15, "", "is too young to get a job.")]
    [InlineData("Get a Job", 16, "", "got a new job as ")]
    [InlineData("Get a Job", 30, "abroad", "lives in a different country, and will not listen to you.")]
    [InlineData("Get a Job", 30, "unwilling", "does not want to get a job.")]
    [InlineData("Find a Partner", 15, "single", "is too young to be in love.")]
    [InlineData("Find a Partner", 16, "single", "is now in a relationship with ")]
    [InlineData("Find a Partner", 30, "", "has a partner already.")]
    [InlineData("Have a Baby", 17, "", "is too young to have a child.")]
    [InlineData("Have a Baby", 18, "partner of 17", "cannot have a baby.")]
    [InlineData("Have a Baby", 40, "a son with a partner of 55", "cannot have a baby.")]
    [InlineData("Have a Baby", 18, "abroad", "is having a baby with ")]
    [InlineData("Have a Baby", 30, "expecting", "cannot have a baby.")]
    [InlineData("Have a Baby", 30, "single", "does not have a partner.")]
    [InlineData("Have a Baby", 30, "unwilling", "does not want a child.")]
    public void A_child_is_pushed_only_as_far_as_they_can_go(string action, int age, string circumstance, string told)
    {
        // There must be jobs on offer for a willing child of 16 to be given one.
        game.Do(game.Scene.Jobs.GenerateJobs);
        var child = game.AddChildInLove(age, circumstance.StartsWith("a son", StringComparison.Ordinal) ? Gender.Male : Gender.Female);
        child.alive = circumstance != "dead";
        child.movedOutOfParents = circumstance == "moved out";
        child.pregnant = circumstance == "expecting";
        child.CountryLivingIn = circumstance == "abroad" ? game.Country("France") : child.CountryLivingIn;
        // The partner's age is set before the next line may remove the partner; the other way
        // round, a single child would have no partner to set it on.
        child.partner!.age = circumstance switch { "partner of 17" => 17, "a son with a partner of 55" => 55, _ => age };
        child.partner = circumstance == "single" ? null : child.partner;
        // Willing unless the row says otherwise, so a refusal in the other rows comes from their
        // own circumstance.
        game.Dice.FixChance(1, 2, circumstance != "unwilling");

        game.Press("Romance", "Children");
        game.Select(child.fullName);
        game.Press(action);

        Assert.Contains(told, game.Dialog!.Message);
        // A digit in the title would mean that an age had slipped in with the name.
        Assert.DoesNotMatch(@"\d", game.Dialog.Title);
    }

    /// <summary>
    /// Both keys must answer No, while Yes is marked as fateful, so a stray key press cannot lose
    /// the child.
    /// </summary>
    [Fact]
    public void Neither_Enter_nor_Esc_abandons_a_child()
    {
        var child = game.AddChild(12);
        game.Press("Romance", "Children");
        game.Select(child.fullName);
        game.Press("Abandon");

        var dialog = game.Dialog!;
        Assert.True(dialog.IsFatefulAnswer(dialog.Buttons.Single(button => button.Text == "Yes")));
        Assert.Equal(("No", "No"), (dialog.EnterButton?.Text, dialog.EscapeButton?.Text));
    }

    [Fact]
    public void An_abandoned_child_leaves_nobody_selected_and_still_has_the_players_grandchild()
    {
        var (eldest, younger) = (game.AddChildInLove(25), game.AddChild(20));
        game.Dice.FixChance(1, 2, true);
        game.Press("Romance", "Children");
        game.Select(eldest.fullName);

        // The baby is on the way before its mother is abandoned, so the birth falls after she has
        // left the player's children.
        game.Press("Have a Baby", "Okay", "Abandon", "Yes", "Okay");
        // The younger child is still listed, so a selection that slid on to the next row would
        // leave this button enabled.
        Assert.False(game.CanPress("Kick Out"));
        Assert.Equal([younger], game.Player.children);

        // The family's yearly events bring the birth, and the grandchild must still be counted as
        // the player's, with the abandoned child as mother.
        game.Do(game.Scene.Family.familyEvents);
        Assert.Equal(eldest, Assert.Single(game.Player.grandchildren).mother);
    }
}
