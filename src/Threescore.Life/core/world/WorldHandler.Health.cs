/*
 * Takes a year's toll on one person's health and ends the life when it runs out. General wear
 * comes first, then RunCourse handles each illness, and GiveIllness comes last, for the player, so
 * that what it adds does no harm here until next year. updatePerson calls updateHealth before
 * schooling, bills and work, and reads alive afterwards to skip those for the dead.
 */
namespace Threescore.Life.Core;

public sealed partial class WorldHandler
{
    private static readonly string[] SuddenDeaths =
    [
        "hypertrophic cardiomyopathy",
        "coronary artery abnormalities",
        "long QT syndrome",
        "Brugada syndrome",
        "Wolff-Parkinson-White syndrome",
        "a brain aneurysm",
        "aortic dissection",
        "a pulmonary embolism",
        "acute myocardial infarction",
        "intracranial haemorrhage",
        "sudden death syndrome",
    ];

    public void updateHealth(Person person)
    {
        // A two percent chance of a bad year costing 5 to 14; otherwise the loss is 0 to 2.
        person.health -= Dice.Percent(2) ? Dice.Between(5, 14) : Dice.Between(0, 2);
        if (person is You { health: <= 10, HasJob: true, fitToWork: true } && Dice.OneIn(4))
        {
            LeaveWorkForHealth();
        }

        // Someone who is ill is left to RunCourse, so that a fatal illness can be named as the
        // cause.
        if (person.health <= 0 && person.illnesses.Count == 0)
        {
            person.death(UnnamedCauseOfDeath(person));
            return;
        }

        // A copy, because cures change the list.
        foreach (var illness in person.illnesses.ToArray())
        {
            RunCourse(illness, person);
            if (!person.alive)
            {
                return;
            }
        }

        if (person.IsPlayer)
        {
            Scene.Illnesses.GiveIllness();
        }
    }

    private void LeaveWorkForHealth()
    {
        if (Player.currentJob.jobTitle.Contains("CEO"))
        {
            Scene.Jobs.CEOHealthResign();
        }
        else
        {
            Scene.Jobs.QuitJobHealth();
        }
    }

    private void RunCourse(Illness illness, Person person)
    {
        if (illness.name == IllnessHandler.HeartDisease && Dice.Percent(10))
        {
            Scene.Illnesses.HeartAttack(person);
            if (!person.alive)
            {
                return;
            }
        }

        if (illness.name == IllnessHandler.Depression && person is { depressed: true, happiness: >= 25 })
        {
            person.depressed = false;
            Scene.Illnesses.cureIllness(illness, person);
        }

        // An illness that ends at this age is cured before the loss below, so its last year takes
        // no health through that draw.
        if (illness.endAge == person.age)
        {
            Scene.Illnesses.cureIllness(illness, person);
            return;
        }

        // The upper bound is one below maxHealthRisk: risks of 5 and 10 ask for a draw between 5
        // and 9.
        person.health -= Dice.Between(illness.minHealthRisk, illness.maxHealthRisk - 1);
        if (person.health <= 0)
        {
            person.death(illness.fatal ? illness.name : UnnamedCauseOfDeath(person));
        }
    }

    /// <summary>
    /// The arms are tried from the top, so age outranks habits and drugs outrank smoking: at 72,
    /// with five of each, the cause is still natural. A sudden death is drawn only when nothing
    /// else fits.
    /// </summary>
    private string UnnamedCauseOfDeath(Person person) => person switch
    {
        { age: >= 70 } => Person.NaturalCauses,
        { timesDrugged: >= 5 } => "a history of drug use",
        { timesSmoked: >= 5 } => "a history of smoking",
        { timesDrunk: >= 5 } => "a history of alcohol abuse",
        _ => Dice.Pick(SuddenDeaths),
    };
}
