namespace Threescore.Life.Tests;

internal static class SocialSetup
{
    extension(TestGame game)
    {
        /// <summary>Runs the yearly picker with its draw fixed.</summary>
        public void Happen(int draw)
        {
            game.Dice.Fix(0, 88, draw);
            game.Do(game.Scene.Social.SocialChance);
        }

        /// <summary>Everything that some event asks for: a partner, a job, a home, a car, a pet, money and good skills.</summary>
        public void GiveAFullLife()
        {
            var player = game.Player;
            game.AddPartner(player.age);
            game.GiveJob();
            game.GiveHome();
            player.cars.Add(new Car { name = "Runabout", vehicleType = "Car", owned = true });
            player.ownedPets.Add(new Pet { petName = "Beagle", nickname = "Rex", setNickname = true, deathWord = "died", lifespan = 12 });
            (player.bankBalance, player.fitness, player.intelligence, player.health) = (10_000, 80, 80, BasePerson.FullHealth);
            player.CountryLivingIn = player.CountryLivingIn with { governmentType = Country.GovernmentType.Dictatorship };
            player.inEducation = player.age < 16;
            game.Scene.Jobs.jobs.Clear();
            game.Scene.Jobs.jobs.Add(new Job { jobTitle = "Analyst", annualSalary = 60_000, company = new Company { name = "Farflung" } });
        }

        public void GiveJob(string title = "Electrician")
        {
            var employer = new Company { name = "Sparks" };
            game.Player.currentJob = new Job { jobTitle = title, annualSalary = 30_000, normalJob = true, company = employer };
            game.Player.unemployed = false;
        }

        public void GiveHome() => game.Player.houses.Add(new House { name = "Cottage", value = 200_000, owned = true });

        public Person AddExPartner(int age)
        {
            var ex = game.AddPerson(age);
            game.Player.previousPartners.Add(ex);
            return ex;
        }

        /// <summary>A child with a partner of the same age who, as in play, does not link back.</summary>
        public Person AddChildInLove(int age, Gender gender = Gender.Female)
        {
            var child = game.AddChild(age, gender);
            child.partner = game.AddPerson(age, child.OppositeGender);
            (child.relationshipStatus, child.hadFirstLove) = (RelationshipStatus.Taken, true);
            return child;
        }

        /// <summary>Makes every hit on the player a cut jugular, which kills.</summary>
        public void FixFatalHit()
        {
            var damages = HeadlessGame.Content.HealthWorld.damageTypesAgainstPlayer.ToList();
            game.FixHitOn("jugular");
            game.Dice.Fix(0, damages.Count - 1, damages.IndexOf("cut"));
        }

        /// <summary>Makes every hit on the player land on that part.</summary>
        public void FixHitOn(string part)
        {
            string[] privateParts = ["testicles", "penis", "ovaries"];
            var words = HeadlessGame.Content.HealthWorld;
            var parts = words.BodyParts(game.Player.gender).Where(part => game.Player.IsAdult || !privateParts.Any(part.Contains)).ToList();
            game.Dice.Fix(0, parts.Count - 1, parts.IndexOf(part));
        }

        /// <summary>The top dialog's buttons: "Yes|No".</summary>
        public string Choices => string.Join('|', game.Dialog!.Buttons.Select(button => button.Text));

        /// <summary>The log, and then every dialog that is open.</summary>
        public string Told => game.Log + string.Concat(game.App.Dialogs.Open.Select(dialog => $"\n{dialog.Title}\n{dialog.Message}"));
    }
}
