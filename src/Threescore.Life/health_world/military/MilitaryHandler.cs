namespace Threescore.Life.HealthWorld;

/// <summary>The player's career in the army of the country they live in. A soldier's rank is their job.</summary>
public sealed partial class MilitaryHandler(GameScene scene) : Handler(scene)
{
    public const int OldestApplicant = 30;

    private const int CompulsoryRetirementAge = 70;

    /// <summary>The player has not yet applied this year.</summary>
    [Saved]
    public bool canAttemptEnlist { get; set; }

    /// <summary>The rank held, or last held. A save may come from a longer table of ranks than this one.</summary>
    public MilitaryRank CurrentRank => ranks[Math.Clamp(Player.currentMilitaryRank, 0, ranks.Count - 1)];

    public string CurrentRankName => CurrentRank.rankName;

    private IReadOnlyList<MilitaryRank> ranks => Content.HealthWorld.Ranks;

    /// <summary>The army of the country the player lives in, by its name: "British Army".</summary>
    public string Army => $"{Player.CountryLivingIn.nationality} Army";

    /// <summary>Why the army would refuse the player at that age, whatever their fitness, or null. Neither reason ever passes.</summary>
    public string? RefusalReason(int age) =>
        age > OldestApplicant ? "you are too old"
        : ReturnSevereCrimes() > 0 ? "you have a history of severe crime"
        : null;

    /// <summary>An application, with its tests of age, record and fitness.</summary>
    public void EnlistQualifier()
    {
        canAttemptEnlist = false;
        if (RefusalReason(Player.age) is { } reason)
        {
            Reject(reason);
        }
        else if (EnlistFitnessCheck())
        {
            EnlistInMilitary();
        }
        else
        {
            var onward = RefusalReason(Player.age + 1) is null ? "Continue training and return!" : "Next year you will be too old to apply.";
            Alert("Boot Camp", $"You failed the fitness test to join the military.\n\n{onward}");
            Log($"\nI failed to join the {Army} due to my fitness.");
        }
    }

    /// <summary>Joins at the lowest rank, with no tests.</summary>
    public void EnlistInMilitary()
    {
        Log($"\nI enlisted in the {Army}.");
        if (Player.inEducation)
        {
            Scene.Education.QuitSchool(abducted: true);
        }

        if (Player.HasJob)
        {
            Scene.Jobs.QuitJob("I joined the military");
        }

        Player.enlistedMilitary = true;
        ConvertRankToJob(0);
        Alert("Congratulations", "You successfully joined the military!\n\nMake sure you work hard.");
    }

    public void MilitaryYearlyTasks()
    {
        canAttemptEnlist = true;
        if (Player is not { enlistedMilitary: true, alive: true })
        {
            return;
        }

        Player.yearsOfMilitaryExperience++;
        Player.yearsInCurrentMilitaryRank++;
        Player.militaryEarnings = Player.militaryEarnings.Plus(Player.currentJob.annualSalary);
        MilitaryPromotionCheck();
        if (Player.onMilitaryTour)
        {
            OnTourEvents();
        }

        RetireAtTheAge();
    }

    // Only a free soldier retires: not a captive, nor one with a danger under fire still to answer, who retires once it is answered.
    // Older too, as a captive can have spent that birthday in prison.
    private void RetireAtTheAge()
    {
        if (Player is { enlistedMilitary: true, alive: true, prisoner: false, age: >= CompulsoryRetirementAge } && underFire is not { IsClosed: false })
        {
            MilitaryDischarge("being at the retirement age", dishonourable: false);
        }
    }

    private void Reject(string reason) => Alert(
        "Application Rejected", $"Your application to join the military failed as {reason}.\n\nMaybe you can try again in another life...");

    private int ReturnSevereCrimes() => PrisonHandler.CriminalRecord(Player).Count(conviction => !conviction.canAppeal);

    private bool EnlistFitnessCheck() => Player.fitness switch
    {
        < 20 => false,
        < 50 => Dice.OneIn(2),
        _ => true,
    };

    private void MilitaryPromotionCheck()
    {
        var nextRank = Player.currentMilitaryRank + 1;
        if (Player.yearsInCurrentMilitaryRank == CurrentRank.nextPromotionTime && Player.fitToWork && nextRank < ranks.Count)
        {
            ConvertRankToJob(nextRank);
            Log($"\nI was promoted to {CurrentRankName}.");
            Alert("Promotion", $"You were promoted to {CurrentRankName}.");
        }
    }

    private void ConvertRankToJob(int militaryRank)
    {
        TakeRank(militaryRank);
        Player.yearsInCurrentMilitaryRank = 0;
        Player.unemployed = false;
        Player.currentJob = new Job
        {
            jobTitle = CurrentRankName,
            company = new Company { name = Army, industry = Company.Industry.Military },
            annualSalary = Dice.Between(CurrentRank.minimumSalary, CurrentRank.maximumSalary - 1),
            role = Job.Role.Military,
        };
        Player.jobHistory.Add(Player.currentJob);
    }
}
