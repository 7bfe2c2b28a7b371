/*
 * Fills and empties CEO seats, tells the player about it and runs the board's regular reviews.
 * CEOGenerate builds a person with a job and seats them through Appoint, which, like Seat and
 * VacateSeat, rewrites the matching companies through ChangeCompanies. TellOfPlayersChief logs
 * news only about whoever holds the seat at that moment, so news of a departure has to come before
 * the seat is emptied. BoardCheckCompany counts the years for each company and calls ForceOut when
 * a review goes badly.
 */
namespace Threescore.Life.Work;

// Who sits in each company's CEO seat, and the board that watches them.
public sealed partial class JobsHandler
{
    public const int YearsBetweenReviews = 5;

    public bool PlayerIsCEO => Player.currentJob.internalRank == Job.CeoRank;

    /// <summary>Makes a CEO for the company and seats them.</summary>
    public Person CEOGenerate(Company company)
    {
        var chief = Scene.NewStranger(minAge: 25, maxAge: 54);
        NameFromAnywhere(chief);
        chief.unemployed = false;
        // The job carries its own copy of the company with the seat already filled. Appoint then
        // makes the same change in the companies list, which it searches by name.
        chief.currentJob = new Job
        {
            jobTitle = $"{company.name} CEO",
            company = company with { CEO = chief },
            annualSalary = Dice.Between(100_000, 174_999),
            requirements = Job.jobRequirements.Xtreme,
            role = Job.Role.Management,
            timeInRole = Dice.Between(0, 4),
            internalRank = Job.CeoRank,
        };
        // The division drops the remainder: at 54 with 3 years in the role this gives 10 + 3 = 13.
        chief.yearsOfExperience = (chief.age / 5) + chief.currentJob.timeInRole;
        Appoint(chief, company.name);
        return chief;
    }

    /// <summary>
    /// Nothing is logged unless the person is already seated, so call this after the appointment.
    /// </summary>
    public void NewCEO(Person person) => TellOfPlayersChief(person, $" has become CEO of {person.currentJob.company.name}.");

    public void CEODeath(Person person)
    {
        // Told before VacateSeat, because once the seat is empty the check in TellOfPlayersChief
        // would suppress the news.
        TellOfPlayersChief(
            person, $", CEO of {person.currentJob.company.name}, has passed away from {person.causeOfDeath} at the age of {person.age}.");
        VacateSeat(person);
    }

    public void CEOHealthResign()
    {
        Log($"\nI was forced to step down as CEO of {Player.currentJob.company.name} because of my health.");
        LoseJob();
    }

    public void CEORetire(Person person)
    {
        TellOfPlayersChief(person, $", CEO of {person.currentJob.company.name}, has retired.");
        person.SetUnemployed();
        person.retired = true;
        person.happiness += 25;
    }

    /// <summary>Empties the seat that the person holds, if any, and never one that has passed to someone else.</summary>
    public void VacateSeat(Person person) => ChangeCompanies(company => company.CEO == person, company => company with { CEO = null });

    /// <summary>Once a job has been restored: the employer's seat is the player's if they are its CEO, and otherwise empty.</summary>
    public void GameLoadCEOCheck(Person person) => Seat(PlayerIsCEO ? Player : null, person.currentJob.company.name);

    /// <summary>Seats a new CEO, whom the board then gives a full term before its next review.</summary>
    private void Appoint(Person chief, string companyName) =>
        ChangeCompanies(company => company.name == companyName, company => company with { CEO = chief, fiveYearCheck = 0 });

    /// <summary>
    /// Unlike Appoint, this leaves fiveYearCheck alone, so restoring a job does not restart the
    /// board's count of years.
    /// </summary>
    private void Seat(Person? chief, string companyName) =>
        ChangeCompanies(company => company.name == companyName, company => company with { CEO = chief });

    private void NameFromAnywhere(Person person)
    {
        // The order matters: nationality and the chance of a double name depend on the country,
        // the given name is drawn with the surname already set, and the full name is composed from
        // the finished parts.
        person.countryOfBirth = Dice.Pick(App.Countries.country);
        person.nationality = person.countryOfBirth.nationality;
        person.surname = Doubled() ? $"{person.GetSurname()}-{person.GetSurname()}" : person.GetSurname();
        person.firstName = Doubled() ? TwoGivenNames() : GivenName([]);
        person.ComposeFullName();

        // Rolled afresh at each call, so a double surname and a double given name come
        // independently of each other.
        bool Doubled() => person.countryOfBirth.doubleBarrel && Dice.Percent(5);

        string GivenName(string[] taken) => person.GetName(person.gender, person.surname, taken);

        string TwoGivenNames()
        {
            var first = GivenName([]).Trim();
            // The first name is passed as taken when the second is drawn, and both are trimmed so
            // that a single space separates them.
            return $"{first} {GivenName([first]).Trim()}";
        }
    }

    /// <summary>Logs news of a CEO, but only of the one whom the player works for.</summary>
    private void TellOfPlayersChief(Person person, string news)
    {
        // The player is left out because their own departures are logged in the first person. If
        // the player's employer is not found by name, nothing is logged.
        if (!person.IsPlayer && Named(Player.currentJob.company.name)?.CEO == person)
        {
            Log($"\n{person.fullName}{news}");
        }
    }

    private void BoardCheckCompany()
    {
        recruitmentDriveUsed = false;
        for (var index = 0; index < companies.Count; index++)
        {
            var company = companies[index];
            // Counting from 0, four calls raise the count to 4 and the fifth holds the review.
            if (company.fiveYearCheck + 1 < YearsBetweenReviews)
            {
                companies[index] = company with { fiveYearCheck = company.fiveYearCheck + 1 };
                continue;
            }

            // The new benchmark lands between the old one and the current value: a value of 80
            // against a benchmark of 100 gives something from 80 to 100.
            var benchmark = Dice.Between(Math.Min(company.value, company.valueBenchmark), Math.Max(company.value, company.valueBenchmark));
            companies[index] = company with { fiveYearCheck = 0, valueBenchmark = benchmark };
            // The variable company still holds the state from before the update, so the value is
            // judged against the old benchmark and not the one just drawn. A business that the
            // player owns gets a new benchmark too, but its CEO is never forced out here.
            if (company is { playerOwnedBusiness: false, CEO: { } chief } && company.value < company.valueBenchmark)
            {
                ForceOut(chief, company);
            }
        }

        UpdatePlayerCompany();
    }

    private void ForceOut(Person chief, Company company)
    {
        const string Expectations = "keep the value of the company in line with the board's expectations.";
        if (chief.IsPlayer)
        {
            Log($"\nI was forced to step down as CEO of {company.name} because I failed to {Expectations}");
            GetFired(chief);
        }
        else
        {
            // Logged before SetUnemployed, while the chief is still in the seat that
            // TellOfPlayersChief checks.
            TellOfPlayersChief(chief, $", CEO of {company.name}, was forced to step down due to failing to {Expectations}");
            chief.SetUnemployed();
        }
    }
}
