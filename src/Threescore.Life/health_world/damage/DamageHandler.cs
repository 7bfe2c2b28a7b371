namespace Threescore.Life.HealthWorld;

/// <summary>Turns fights and accidents into hits on body parts, and hits into their consequences.</summary>
public sealed class DamageHandler(GameScene scene) : Handler(scene)
{
    private const int YoungestSturdyAge = 13;

    private static readonly string[] PrivateParts = ["testicles", "penis", "ovaries"];

    // What leaves no part behind to be hurt again.
    private static readonly string[] Severing = ["sever", "detach"];

    private HealthWorldContent Words => Content.HealthWorld;

    /// <summary>Deals a series of hits. Those on anyone but the player are the player's doing.</summary>
    /// <param name="person">The one who is hit.</param>
    /// <param name="limbAmount">The number of hits.</param>
    /// <param name="situation">Completes "from a " in a cause of death, as "fight" does.</param>
    /// <param name="selfDefense">The player was attacked first.</param>
    public void getDamage(Person person, int limbAmount, string situation, bool selfDefense = false) =>
        Hit(person, limbAmount, situation, selfDefense, [.. Enumerable.Range(0, Words.damageTypes.Count)]);

    /// <summary>Deals the knocks of an everyday mishap, a fall or a stray ball: only the milder damages, which maim no one.</summary>
    /// <inheritdoc cref="getDamage" path="/param"/>
    public void Mishap(Person person, int limbAmount, string situation) =>
        Hit(person, limbAmount, situation, selfDefense: false, Words.MishapDamages);

    public string GetBodyPart(Person person) => GetBodyPart(person.gender, person.age);

    /// <summary>Any part of an adult; of a minor, never a private one.</summary>
    public string GetBodyPart(Gender gender, int age) => Dice.Pick(Parts(gender, age));

    public string GetRandomWeapon() => Dice.Pick(Words.meleeWeapons);

    private void Hit(Person person, int limbAmount, string situation, bool selfDefense, IReadOnlyList<int> damages)
    {
        var severed = new HashSet<string>();

        // What the wounds leave behind is told after the list of them, and only to one who lived through it.
        var aftermath = new List<Action>();
        for (var hit = 0; hit < limbAmount && !person.IsDead; hit++)
        {
            if (IntactPart(person, severed) is not { } bodyPart)
            {
                break;
            }

            var damageIndex = Dice.Pick(damages);
            if (IsSevering(Words.damageTypes[damageIndex]))
            {
                severed.Add(bodyPart);
            }

            if (person.IsPlayer)
            {
                injuryAssessmentPlayer(bodyPart, Words.damageTypesAgainstPlayer[damageIndex], situation, aftermath);
            }
            else
            {
                injuryAssessment(person, bodyPart, Words.damageTypes[damageIndex], selfDefense, aftermath);
                if (person.infertile)
                {
                    break;
                }
            }

            if (person.health <= 0)
            {
                person.death($"injuries from {WithArticle(situation)}");
            }
        }

        if (!person.IsDead)
        {
            aftermath.ForEach(told => told());
        }
    }

    private static bool IsSevering(string damage) => Severing.Any(damage.Contains);

    private IReadOnlyList<string> Parts(Gender gender, int age)
    {
        var parts = Words.BodyParts(gender);
        return age >= BasePerson.AdultAge ? parts : [.. parts.Where(part => !PrivateParts.Any(part.Contains))];
    }

    /// <summary>A part that is still there to be hit, or null when none is.</summary>
    private string? IntactPart(Person person, HashSet<string> severed)
    {
        var parts = Parts(person.gender, person.age);
        var part = Dice.Pick(parts);
        return IsLost(part) ? Dice.PickOrNull(parts.Where(other => !IsLost(other))) : part;

        // Only the player's injuries are kept, so of anyone else only what this series severed is known.
        bool IsLost(string part)
        {
            var losses = Words.damageTypesAgainstPlayer.Where(IsSevering).Select(damage => $"{damage} {part}").ToList();
            return severed.Contains(part) || person.injuries.Exists(injury => losses.Contains(injury.name));
        }
    }

    private void injuryAssessmentPlayer(string bodyPart, string damageType, string situation, List<Action> aftermath)
    {
        LogQuietly($"My {bodyPart} {WasorWere(bodyPart)}{damageType}.");
        Player.injuries.Add(new Injuries { name = $"{damageType} {bodyPart}", ageInjured = Player.age });

        var region = BodyRegion.Of(bodyPart);
        Weaken(Player, region);
        switch (region.WoundFrom(damageType))
        {
            case Wound.Fatal fatal:
                Player.death($"{fatal.Cause} from {WithArticle(situation)}");
                break;
            case Wound.Sterilising:
                Player.infertile = true;
                aftermath.Add(() => Log("\nI have become infertile from my injuries."));
                break;
            case Wound.Paralysing:
                Player.BecomeParalysed();
                Scene.Obituary.Record($"was paralysed from {WithArticle(situation)}");
                aftermath.Add(TellOfParalysis);
                break;
        }
    }

    private void injuryAssessment(Person victim, string bodyPart, string damageType, bool selfDefense, List<Action> aftermath)
    {
        LogQuietly($"I {damageType} their {bodyPart}.");

        var region = BodyRegion.Of(bodyPart);
        Weaken(victim, region);
        switch (region.WoundFrom(damageType))
        {
            case Wound.Fatal:
                Kill(victim, charge: selfDefense ? "manslaughter" : "murder");
                break;
            case Wound.Sterilising:
                victim.infertile = true;
                Log("\nThey have become infertile from their injuries.");
                break;
            case Wound.Paralysing:
                victim.BecomeParalysed();
                aftermath.Add(() => Log("\nThey have become paralysed from their injuries."));
                break;
            case null when region == BodyRegion.Elsewhere && victim.health <= 0:
                Kill(victim, charge: "murder");
                break;
        }
    }

    private void Weaken(Person person, BodyRegion region)
    {
        var (least, most) = person is You { age: < YoungestSturdyAge } ? region.Loss.OfYoungPlayer : region.Loss.Usual;
        var amount = Dice.Between(least, most);
        switch (region.Lowers)
        {
            case BodyRegion.Stat.Health:
                person.health -= amount;
                break;
            case BodyRegion.Stat.Appearance:
                person.appearance -= amount;
                break;
            case BodyRegion.Stat.Intelligence when person.IsPlayer:
                person.intelligence -= amount;
                break;
        }
    }

    // Only once the blows are over: a soldier whom a later one kills dies in service, and on tour in the country of the tour.
    private void TellOfParalysis()
    {
        Log("\nI have become paralysed from my injuries.");
        if (Player.enlistedMilitary)
        {
            Scene.Military.MilitaryDischarge("being injured", dishonourable: false);
        }
    }

    private void Kill(Person victim, string charge)
    {
        Log("\nThe person I assaulted died from their injuries.");
        Scene.Prison.Arrested(Player, charge);
        victim.death("being assaulted");
    }
}
