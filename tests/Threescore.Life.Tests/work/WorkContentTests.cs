/*
 * Guards the word lists in the game's content against the rules that search them. The rules match
 * plain text, so renaming an entry could stop one from applying without any error. The tests read
 * the content directly and need no running game.
 */
namespace Threescore.Life.Tests;

public sealed class WorkContentTests
{
    private static WorkContent Content => HeadlessGame.Content.Work;

    /// <summary>
    /// Pairs each list with the words looked for in it. A word counts as found when at least one
    /// entry contains it, with case and spaces respected: " First" needs the space before it.
    /// </summary>
    [Fact]
    public void Every_word_that_a_rule_looks_for_occurs()
    {
        (IEnumerable<string> Entries, string Words)[] lists =
        [
            (Content.Degrees, "Animal Studies,Veterinary Medicine,Art,Busi,Compu,Hardware,Software,Edu,Teach,Health,Medical,Nursing"),
            (Content.Degrees, "Music,Physical,Sport,Science,Bio,Chemistry"),
            (Content.SecondPart, "0"),
            (Content.ThirdPart, "Team Leader,Manager,Director,SVP,EVP"),
            (Content.promotionList, "CEO"),
            (Content.companyFirstPart, "<randomSurname>,<nationality>,First"),
            (Content.companySecondPart, " First,Ltd,Limited,Airways,Corp,Inc,Motors,Rail,Mechanics,Finance,Money,Capital,Labs,Research"),
            (Content.companySecondPart, "Marketing,Real Estate,Recruitment,Retail,Supermarket,Vape,Steel,Electronics,Tech,Games,Systems"),
            (Content.regularJobs.Select(job => job.jobTitle), "Taxi Driver,Beggar,Electrician,Plumber"),
            (Content.regularJobs.Select(job => job.companyName), "random,local,street corner,abandoned warehouse"),
        ];

        // Collects the words that no entry contains, so a failure names them.
        Assert.Empty(lists.SelectMany(list => list.Words.Split(',').Where(word => !list.Entries.Any(entry => entry.Contains(word)))));
        // Each kind of requirement must also be used by at least one regular job.
        Assert.Empty(Enum.GetValues<Job.jobRequirements>().Except(Content.regularJobs.Select(job => job.requirements)));
    }

    [Fact]
    public void Only_a_titles_last_word_sets_its_terms_and_every_last_word_pays()
    {
        // Pay is drawn from a range, and the fixed seed makes the draws repeatable.
        var dice = new ScriptedDice(seed: 1);

        Assert.DoesNotContain(Content.ThirdPart, word => JobTitles.getSalary(word, dice) == 0);
        // If a first or middle word paid too, a title's salary would no longer depend on its
        // ending alone.
        Assert.DoesNotContain(Content.FirstPart.Concat(Content.SecondPart), word => JobTitles.getSalary(word, dice) > 0);
    }
}
