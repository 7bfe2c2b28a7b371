/*
 * Plays out two troubles of school age, a bully and a coming exam. EventFor draws GetBullied or
 * ExamStudyEvent, which puts a question to the player and leaves the outcome to the private method
 * behind the chosen button. Those methods change happiness or intelligence directly, while a
 * reported bully may come back through ArgueDialog and a fight through Assaulting.
 */
namespace Threescore.Life.Social;

public sealed partial class SocialHandler
{
    /// <summary>The place follows "my" and "your": "birthday party".</summary>
    private void GetBullied(string preposition, string place)
    {
        var bully = Scene.NewStranger(minAge: 8, maxAge: 17);
        Log($"\nI am being bullied by someone {preposition} my {place}.");
        List<Choice> choices =
        [
            new("Report Them", () => reportBully(bully)),
            Assaulting(bully, selfDefense: true),
            Choice.Close("Nothing"),
        ];
        // The sibling must be alive and strictly older, so one of the same age does not count.
        // When one is found, "Tell Sibling" goes in at index 0 and becomes the default button,
        // because Ask is given choices[0].Label; otherwise the default is "Report Them".
        if (Dice.PickOrNull(Player.siblings.Where(sibling => sibling.alive && sibling.age > Player.age)) is { } defender)
        {
            choices.Insert(0, new("Tell Sibling", () => OlderSiblingInterveneBully(bully, defender)));
        }

        Ask("Bullied", $"You are being bullied by someone {preposition} your {place}. \n\nWhat will you do?", choices[0].Label, choices);
    }

    private void reportBully(Person bully)
    {
        Log("\nI reported the bully.");
        if (Dice.OneIn(5))
        {
            Log("\nThe bully is arguing with me because they know I reported them.");
            ArgueDialog("Snitch!", bully, "The bully is arguing with you because they found out you reported them");
        }
        else
        {
            Log("\nThe bully has been kicked out.");
            Player.happiness += 5;
        }
    }

    private void OlderSiblingInterveneBully(Person bully, Person selectedSibling)
    {
        Log($"\nMy older sibling, {selectedSibling.GetFirstName()} (age {selectedSibling.age:N0}), defended me and "
            + $"{Dice.Pick(Content.HealthWorld.damageTypes)} the bully's {Scene.Damage.GetBodyPart(bully)}!");
        Player.happiness += 5;
    }

    private void ExamStudyEvent()
    {
        // A student's year comes before their graduation, so the degree may be over before the question is answered.
        var degree = Scene.Education.DegreeBeingRead;
        // Someone reading no degree gets a random school subject. It is settled once, before the
        // question, so that the dialog and the log entry of either answer name the same exam.
        var subject = (degree ?? Dice.Pick(Content.Social.schoolSubjects)).ToLowerInvariant();
        // With no degree the condition below is true throughout, so a school exam is not withdrawn
        // by it.
        Ask("Study Time", $"You have your {subject} exam coming up!\n\nWhat will you do?", defaultButton: "Study",
            new("Study", () => AcceptedExamStudy(subject)),
            new Choice("Play Games", () => DeclinedExamStudy(subject)).Declining())
            .While(() => degree is null || Scene.Education.DegreeBeingRead == degree);
    }

    private void AcceptedExamStudy(string subject)
    {
        Log($"\nI studied for my {subject} exam.");
        Player.intelligence += Dice.Between(1, 2);
    }

    private void DeclinedExamStudy(string subject)
    {
        Log($"\nI didn't study for my {subject} exam, and played games instead.");
        Player.happiness += Dice.Between(2, 4);
    }
}
