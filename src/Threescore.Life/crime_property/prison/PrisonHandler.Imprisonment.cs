/*
 * Carries out an arrest once nothing can prevent it. ArrestedFull has the sentence drawn and
 * recorded, marks the person a prisoner, then takes away job and schooling unless they are a
 * prisoner of war. For the player, LockUpPlayer also settles the state that the yearly prison turn
 * and the release depend on. The order matters, because sentencing reads the person's state from
 * before the arrest.
 */
namespace Threescore.Life.CrimeProperty;

public sealed partial class PrisonHandler
{
    /// <summary>Sentences a person, with all that it costs them. A prisoner of war loses their liberty and nothing else.</summary>
    public void ArrestedFull(Person person, string arrestReason, string situation = "", bool POW = false)
    {
        if (person is You { partner.alive: true } && arrestReason == "murder" && Dice.Chance(2, 3))
        {
            Scene.Romance.argument("I murdered someone");
        }

        // Tested after the argument, so a player who is dead by then is not sentenced.
        if (person.IsDead)
        {
            return;
        }

        // Must come before prisoner is set: GetJailTime reads the flag to tell whether an earlier
        // sentence is still being served. Set first, it would make an escapee's leftover years the
        // minimum for any new charge.
        GetJailTime(person, arrestReason, situation);
        person.prisoner = true;
        person.policeWarnings = 0;
        if (!POW)
        {
            LoseJob(person);
            LoseSchooling(person);
        }

        if (person.IsPlayer)
        {
            LockUpPlayer(POW);
        }
    }

    private void LoseJob(Person person)
    {
        if (person.unemployed || person.retired)
        {
            return;
        }

        if (person is You { enlistedMilitary: true })
        {
            Scene.Military.MilitaryDischarge("committing a crime", dishonourable: true);
        }
        else
        {
            Scene.Jobs.GetFired(person);
        }
    }

    private void LoseSchooling(Person person)
    {
        // University is matched first, at any age. The last case is reached only from 16 to 18,
        // since younger pupils are taken by the one before.
        switch (person)
        {
            case { inEducation: true, university: true }:
                // The line is built from the degree, so it has to come before the degree is
                // cleared. TrimStart removes the leading space left by an empty degree.
                Expel($"\nI was kicked off of my {$"{person.degree} university".TrimStart()} course.");
                (person.university, person.degree, person.degreeClassification) = (false, "", "");
                break;
            case { inEducation: true, age: <= 15 }:
                Expel("\nI was kicked out of school.");
                person.secondarySchool &= !person.IsPlayer;
                break;
            case { inEducation: true, age: <= 18 }:
                Expel("\nI was kicked out of college.");
                person.college = false;
                break;
        }

        void Expel(string playersLine)
        {
            person.inEducation = false;
            if (person.IsPlayer)
            {
                Log(playersLine);
            }
        }
    }

    private void LockUpPlayer(bool POW)
    {
        // Written at every arrest, so a criminal sentence also clears the mark of an earlier
        // capture.
        isPOW = POW;
        if (!POW)
        {
            Player.fugitive = false;
            if (Player is { alive: true, partner: not null } && Dice.OneIn(2))
            {
                Scene.Romance.partnerLeaves();
            }
        }

        // ReleasedFromJail fills the list again through GenerateJobs.
        Scene.Jobs.jobs.Clear();
        Scene.Dialogs.CloseInessential();
        Scene.Menu.OpenEventsPage();
    }
}
