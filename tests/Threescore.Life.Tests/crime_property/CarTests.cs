/*
 * Covers the car market, the player's own vehicles and what can happen on the road. Market tests
 * fill or list Cars.cars and buy through the House page; tests of owned cars go through SelectOwn,
 * which leaves the vehicle chosen so that Sell or Drive can be pressed next. Road events are
 * started directly on CarEvents with a taxi and then answered in their dialog. Every outcome that
 * hangs on luck is fixed on game.Dice beforehand, since the draws are made while the button or
 * event is handled.
 */
namespace Threescore.Life.Tests;

public sealed class CarTests : IDisposable
{
    private readonly TestGame game = new();

    private CarHandler Cars => game.Scene.Cars;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The newest fuel is the upper end of the draw: 1 is diesel in 2000, 2 electric in 2030 and 3
    /// flying in 2090. Were the wrong fuels unlocked, the code would ask for another range and the
    /// fixed draw would not apply. The fuel adds its own draw to the price, so the car of 2000
    /// costs 2,000 + 4,400 + 1,000 = 7,400.
    /// </summary>
    [Theory]
    [InlineData(2000, 1, @"^[12](\.\d)?L engine, 2 door diesel car$", @"^[12](\.\d)?L engine, 4 door diesel Limousine$", 1_000)]
    [InlineData(2030, 2, "^2 door electric car$", "^4 door electric Limousine$", 4_500)]
    [InlineData(2090, 3, "^2 door flying car$", "^4 door flying Limo$", 200_000)]
    public void The_newest_fuel_of_the_day_names_and_prices_a_vehicle(int year, int newestFuel, string car, string limousine, int extra)
    {
        game.Scene.Year.currentYear = year;
        // The year was set by hand, so the inventions have to be worked out again before the
        // market is filled.
        game.Scene.Year.InitialUnlockCheck();
        game.Dice.Fix(0, newestFuel, newestFuel).Fix(1_200, 3_499, 2_000).OtherChances = true;
        game.Dice.Fix(1_000, 2_999, 1_000).Fix(4_500, 5_999, 4_500).Fix(200_000, 278_999, 200_000).Fix(0, 1, 0, 1);

        game.Do(Cars.CarsAvailable);

        Assert.Matches(car, Cars.cars[0].name);
        Assert.Matches(limousine, Cars.cars[3].name);
        Assert.Equal(2_000 + 4_400 + extra, Cars.cars[0].value);
    }

    [Fact]
    public void A_car_is_bought_once_it_can_be_afforded()
    {
        Cars.cars.Add(new Car { name = "runabout", vehicleType = "Car", value = 9_900 });
        game.Player.bankBalance = 9_899;
        game.Press("House", "Cars");
        game.Select("runabout");

        game.Press("Buy");
        Assert.Contains("You can't afford this car.", game.Shown);
        game.Player.bankBalance++;
        // The balance is now exactly the price, which is enough. The last Buy finds nothing
        // selected, because a purchase clears the choice, and so one click too many can't buy the
        // car twice.
        game.Press("Okay", "Buy", "Okay", "Buy");

        Assert.Contains("You haven't selected a vehicle...", game.Shown);
        Assert.Equal((0, true), (game.Player.bankBalance, Assert.Single(game.Player.cars).owned));
    }

    /// <summary>
    /// The article goes by sound ("an SUV" but "a flying SUV"), and a type is put in lower case
    /// unless it is an abbreviation.
    /// </summary>
    [Theory]
    [InlineData("SUV", "I bought an SUV for 9,900.")]
    [InlineData("flying SUV", "I bought a flying SUV for 9,900.")]
    [InlineData("Sports Car", "I bought a sports car for 9,900.")]
    public void A_vehicle_is_named_in_a_sentence_as_it_is_said(string type, string line)
    {
        game.Player.bankBalance = 9_900;

        game.Do(() => Cars.buyCar(new Car { name = "runabout", vehicleType = type, value = 9_900 }));

        Assert.Contains(line, game.Log);
    }

    /// <summary>
    /// The first row shows that bad luck means nothing for a car that isn't stolen, the second that
    /// a stolen one can still sell. The car is gone in all three cases, even when no money comes
    /// in.
    /// </summary>
    [Theory]
    [InlineData(false, true, 9_900, "Congratulations!", "You sold the car for 9,900.")]
    [InlineData(true, false, 9_900, "Congratulations!", "You sold the car for 9,900.")]
    [InlineData(true, true, 0, "Arrested!", "You have been arrested for car theft!\n")]
    public void Selling_pays_in_full_unless_a_stolen_car_is_reported(bool stolen, bool unlucky, long proceeds, string title, string told)
    {
        SelectOwn("Car").stolen = stolen;
        game.Dice.FixChance(1, 2, unlucky);

        game.Press("Sell");

        Assert.Equal((proceeds, title, 0), (game.Player.bankBalance, game.Dialog?.Title, game.Player.cars.Count));
        Assert.StartsWith(told, game.Dialog!.Message);
    }

    [Fact]
    public void A_reported_stolen_car_goes_back_to_its_owner()
    {
        var car = SelectOwn("Car");
        car.stolen = true;
        game.Dice.FixChance(1, 2, true);

        game.Press("Sell");

        Assert.Contains($"The police returned the {car.name} to its owner.", game.Log);
    }

    /// <summary>
    /// The licence is checked before luck: the first two rows share car and draw and differ in the
    /// title. A draw of 2 brings a fan to a sports car but an ordinary drive to a flying SUV.
    /// </summary>
    [Theory]
    [InlineData(false, "Sports Car", 2, "Not Yet")]
    [InlineData(true, "Sports Car", 2, "Your Biggest Fan")]
    [InlineData(true, "flying SUV", 2, "Drive")]
    [InlineData(true, "Car", 0, "Road Rage")]
    public void A_drive_takes_a_licence_and_only_some_cars_turn_heads(bool licensed, string type, int draw, string title)
    {
        SelectOwn(type);
        game.Player.drivingLicense = licensed;
        game.Dice.Fix(0, 3, draw);

        game.Press("Drive");

        Assert.Equal(title, game.Dialog?.Title);
    }

    [Theory]
    [InlineData("Stay Behind", false, null)]
    [InlineData("Beep Them", true, null)]
    [InlineData("Beep Them", false, "Fight or Flight")]
    public void Only_a_honk_taken_badly_ends_road_rage_in_blows(string answer, bool letPast, string? title)
    {
        // Far above the full 100, so that blows can't kill the player and put another dialog in
        // place of the expected one.
        game.Player.health = 1_000;
        game.Dice.FixChance(2, 3, letPast).Fix(0, 19, 0);
        game.Do(() => game.Scene.CarEvents.CarTrafficEvent(new Car { vehicleType = "Taxi" }));

        game.Press(answer);

        Assert.Equal((title, title is null ? 55 : 50), (game.Dialog?.Title, game.Player.happiness));
    }

    /// <summary>
    /// The texts include the blank lines between sentences, so they also check that the parts are
    /// told in order with nothing in between.
    /// </summary>
    [Theory]
    [InlineData("Stay Behind", true, "I got stuck behind a car.\n\nI stayed behind them.")]
    [InlineData("Beep Them", true, "I honked them.\n\nThe driver in front let me past.")]
    [InlineData("Beep Them", false, "I honked them.\n\nThe driver in front got angry.\n\n")]
    [InlineData("Overtake Them", false, "I tried to overtake the car in front.\n\nI overtook the car successfully.")]
    public void Each_way_through_road_rage_is_told_in_whole_sentences(string answer, bool luck, string told)
    {
        game.Player.health = 1_000;
        game.Dice.FixChance(2, 3, luck).FixChance(1, 2, luck).Fix(0, 19, 0);
        game.Do(() => game.Scene.CarEvents.CarTrafficEvent(new Car { vehicleType = "Taxi" }));

        game.Press(answer);

        Assert.Contains(told, game.Log);
    }

    /// <summary>
    /// Two hits give three injuries, because the crash itself is added as "car accident" with the
    /// player's age. With no hits that entry is left out too, though the dialog is the same.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(2, 3)]
    public void Only_a_serious_crash_is_remembered(int hits, int injuries)
    {
        game.Player.health = 1_000;
        // The one-in-two chance decides whether overtaking ends in a crash: true here, and false
        // in the case above where the car is overtaken successfully.
        game.Dice.FixChance(1, 2, true).FixChance(1, 5, false).Fix(0, 4, hits);
        game.Do(() => game.Scene.CarEvents.CarTrafficEvent(new Car { vehicleType = "Taxi" }));

        game.Press("Overtake Them");

        Assert.Equal(("Oh No!", injuries), (game.Dialog?.Title, game.Player.injuries.Count));
        Assert.Equal(hits > 0, game.Player.injuries.Exists(injury => injury is { name: "car accident", ageInjured: 30 }));
    }

    [Theory]
    [InlineData("tomato", "The tomato bounced off of my taxi.", 0)]
    [InlineData("tin of beans", "The tin of beans smashed through the window and hit me.", 1)]
    public void Only_a_heavy_object_comes_through_the_window(string item, string line, int injuries)
    {
        // The item is looked up by name, so the test doesn't depend on the order of the table. The
        // upper end of the draw has to be the last index, or the fixed result would not be used.
        var names = game.Scene.CarEvents.throwables.Select(throwable => throwable.itemName).ToList();
        game.Dice.Fix(0, names.Count - 1, names.IndexOf(item)).OtherChances = false;

        game.Do(() => game.Scene.CarEvents.SomeoneThrowSomethingAtCar(new Car { vehicleType = "Taxi" }));

        Assert.Contains(line, game.Log);
        Assert.Equal(injuries, game.Player.injuries.Count);
    }

    /// <summary>
    /// Gives the player a vehicle, opens the list of owned ones and selects it. The first car is
    /// returned, so the player must own none before the call. Tests may still change it afterwards,
    /// as with stolen, because Sell reads it when pressed.
    /// </summary>
    private Car SelectOwn(string type)
    {
        game.Player.cars.Add(new Car { name = "runabout", vehicleType = type, value = 9_900 });
        game.Press("House", "Cars", "Your Vehicles");
        game.Select("runabout");
        return game.Player.cars[0];
    }
}
