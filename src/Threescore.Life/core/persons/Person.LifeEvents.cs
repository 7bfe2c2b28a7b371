namespace Threescore.Life.Core;

public partial class Person
{
    public const string NaturalCauses = "natural causes";

    /// <summary>
    /// Ends the life, with all that follows for the player. Nobody dies twice, and nobody after the player: the log has closed, so
    /// whoever would die then lives on into the next life, which tells it.
    /// </summary>
    public void death(string deathCause)
    {
        if (IsDead || (!IsPlayer && Scene.Player.IsDead))
        {
            return;
        }

        var cause = deathCause == NaturalCauses ? NaturalCauseOfDeath() : deathCause;
        if (IsPlayer)
        {
            // Told while the player lives: the log of a life closes with its death.
            Scene.Events.TellToll();
            Scene.Pregnancies.NameBabiesAtRandom();
            Log("\nI died.");
        }

        causeOfDeath = cause;
        alive = false;
        if (currentJob.internalRank == Job.CeoRank)
        {
            Scene.Jobs.CEODeath(this);
        }

        if (IsPlayer)
        {
            Scene.Menu.OpenEventsPage();
            Scene.Age.ShowObituary();
        }
        else
        {
            BeMourned(Scene.Player);
        }
    }

    /// <summary>Ends the relationship for both, if there is one.</summary>
    public void MakeSingle(bool partnerDied = false)
    {
        if (partner is not { } former)
        {
            return;
        }

        timesArgued = former.timesArgued = 0;
        yearsTogether = former.yearsTogether = 0;
        var wasMarried = relationshipStatus == RelationshipStatus.Married;
        if (wasMarried && partnerDied)
        {
            relationshipStatus = RelationshipStatus.Widowed;
        }
        else
        {
            relationshipStatus = former.relationshipStatus = wasMarried ? RelationshipStatus.Divorced : RelationshipStatus.Single;
        }

        partner = former.partner = null;
        livingWithPartner = false;
    }

    public virtual void SetUnemployed()
    {
        Scene.Jobs.VacateSeat(this);
        currentJob = Job.None;
        unemployed = true;
        taxRate = 0;
    }

    public void MakeHomeless()
    {
        happiness -= 50;
        if (IsPlayer)
        {
            Log("\nI am now homeless.");
            children.ForEach(child => child.movedOutOfParents = true);
        }
    }

    /// <summary>The house with this person living in it.</summary>
    public House MoveIntoHouse(House house) => house with { occupants = [.. house.occupants, this], livingIn = true };

    public void BecomeParalysed()
    {
        paralysed = true;
        if (drivingLicense && IsPlayer)
        {
            Log("\nI have had my driving licence revoked.");
        }

        drivingLicense = false;
    }

    protected void Log(string message) => Scene.Events.GenericEvent(message, birth: false);

    private string NaturalCauseOfDeath()
    {
        if (injuries.Exists(injury => injury.name == "car accident" && age - injury.ageInjured is 0 or 1))
        {
            return "complications from their injuries after a car accident";
        }

        return Dice.PickOrNull(illnesses.Where(illness => illness.CanHarm())) is { } illness ? $"prolonged suffering of {illness.name}" : NaturalCauses;
    }

    private void BeMourned(You player)
    {
        var byRole = player.ParentOrPartnerWord(this);
        if ((byRole ?? player.ChildOrSiblingWord(this)) is not { } relation)
        {
            return;
        }

        Log($"\nMy {byRole ?? $"{relation}, {GetFirstName()},"} died at the age of {age} from {causeOfDeath}.");
        Scene.Family.FamilyMemberFuneral(this, relation);
        player.happiness -= age / 2;
        if (this == player.partner)
        {
            player.MakeSingle(partnerDied: true);
        }
    }
}
