/*
 * Carries the player and the world through one year each time Age is called. The age and the
 * calendar go up first, then a free player goes through LiveAYear and a prisoner through
 * ServeAYear, and the music and painting careers follow. The steps share their state through Scene
 * and App, so each sees what the earlier ones changed, and moving one changes what the later ones
 * work from. Both kinds of year include worldSim and MiscLifeStuff.
 */
namespace Threescore.Life.Core;

/// <summary>One tap of the age button: a year of every part of the world, in a fixed order.</summary>
public sealed class AgeHandler(GameScene scene) : Handler(scene)
{
    public void Age()
    {
        if (Player.alive)
        {
            // Raised before all else, as the steps below test the new values: a player of 0
            // becomes 1 and reaches the age 1 step of MiscLifeStuff in the same call. worldSim
            // leaves the player's age alone.
            Player.age++;
            Scene.Year.currentYear++;
            AgeHeader();
            Scene.Bands.ReleaseDueRecords();
            if (Player.prisoner)
            {
                ServeAYear();
            }
            else
            {
                LiveAYear();
            }
        }

        // Alive is read again here because the year just run may have ended the life.
        if (Player.bands.Count > 0 && Player.alive)
        {
            Scene.Bands.MusicCareerLoopThrough();
        }

        // Does not ask whether the player is alive, so paintings go through their year after a
        // death too.
        if (Player.paintings.Count > 0)
        {
            Scene.Art.ArtistCareerLoopThrough();
        }
    }

    public void AgeHeader()
    {
        // Despite its name, ageInHeader decides whether the calendar year is added; the age is
        // shown either way.
        var year = Scene.Settings.ageInHeader ? $"  - {Scene.Year.currentYear}" : "";
        Scene.Events.AgeHeader($"{Count(Player.age, "Year")} Old{year}");

        // From school age a year holds more lines, so the log needs a further push to keep up.
        if (Player.age >= 7)
        {
            Scene.Events.Nudge(250);
        }
    }

    public void ShowObituary() => Scene.Menu.Cover(new ObituaryPage(Scene));

    private void LiveAYear()
    {
        Scene.World.worldSim();
        Scene.Year.YearUnlocker();
        // worldSim can end the player's life, and then none of the steps below may run. The
        // inventions are brought up to date even so.
        if (!Player.alive)
        {
            return;
        }

        Scene.Education.Educate();
        Scene.Jobs.yearlyJobStuff();
        if (Player.age >= 2)
        {
            Scene.Jobs.GenerateJobs();
            Scene.Houses.HousesAvailable();
            Scene.Cars.CarsAvailable();
            Scene.Pets.GeneratePets();
        }

        Scene.Romance.Romance();
        Scene.Jobs.retirementConditions();
        Scene.Illnesses.DurationChecker();
        Scene.Holidays.HolidayCheck();
        MiscLifeStuff();
        Scene.Pregnancies.BabyChanceCheck();
        // A tour leaves no room for social life or leisure, but the rest of the year goes on.
        if (!Player.onMilitaryTour)
        {
            Scene.Social.SocialChance();
            Scene.Leisure.LeisureActivityBoosts();
        }

        if (Player.HasJob)
        {
            Scene.JobEvents.JobBasedEvents();
        }

        Scene.Family.familyEvents();
        Scene.Disasters.disasterChance();
        Scene.Military.MilitaryYearlyTasks();
        App.Wars.warChance();
        Scene.Pets.PetsUnlocked();
        Scene.Business.YearlyPlayerBusinessUpdates();
    }

    private void ServeAYear()
    {
        Scene.Year.YearUnlocker();
        Scene.Vices.ViceChance();
        Scene.Illnesses.DurationChecker();
        Scene.Education.HoldPlaceOfCaptive();
        Scene.Prison.InJail();
        // Comes later than in a free year, so vices, illness durations and InJail are dealt with
        // before health, bills and work.
        Scene.World.worldSim();
        Scene.Pregnancies.BabyChanceCheck();
        MiscLifeStuff();
        Scene.Family.familyEvents();
        Scene.Disasters.disasterChance();
        App.Wars.warChance();
    }

    private void MiscLifeStuff()
    {
        if (Player.age == 1)
        {
            Scene.Jobs.AssignParents();
            Scene.Houses.ParentHousesAvailable();
        }

        // The age must match exactly, so a player who is in prison or paralysed in that year is
        // not given the test by this step later. In a year served, prisoner is read after InJail
        // has run.
        if (Player.age == Player.CountryLivingIn.drivingAge && !Player.prisoner && !Player.paralysed)
        {
            Scene.Driving.DrivingTest();
        }

        StatCheck();
        Scene.Debt.CheckDebt();
        Scene.HouseEvents.HouseEventPicker();
        Scene.SocialMedia.FluctuateFollowers();
        // The yearly limits are lifted here, ready for what the player does before the next year.
        Scene.Lottery.playedThisYear = false;
        Scene.Jobs.askedForRaiseThisYear = false;
        Scene.SocialMedia.canPostViralVideo = true;
        App.Countries.applyForCitizenship = true;
    }

    /// <summary>
    /// Brings back what the year pushed out of range: a happiness of 90 plus the 50 for a paid-off
    /// mortgage is 140, and becomes 100. Changes made after this call wait until next year. Health
    /// is left out; updateHealth takes 0 or less as a sign of death.
    /// </summary>
    private void StatCheck()
    {
        Player.happiness = Math.Clamp(Player.happiness, 0, 100);
        Player.intelligence = Math.Clamp(Player.intelligence, 0, 100);
        Player.appearance = Math.Clamp(Player.appearance, 0, 100);
        Player.fitness = Math.Clamp(Player.fitness, 0, 100);
        Player.musical = Math.Clamp(Player.musical, 0, 100);
        Player.painting = Math.Clamp(Player.painting, 0, 100);
        Player.social = Math.Clamp(Player.social, 0, 100);
    }
}
