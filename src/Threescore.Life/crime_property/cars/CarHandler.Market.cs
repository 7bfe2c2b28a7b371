/*
 * Fills the yearly vehicle market. CarsAvailable empties the list and makes eight ordinary cars,
 * each with a chance of rarer ones beside it. generateCar builds a single car from a Model,
 * drawing its fuel first because type, name and price all depend on it. The same list serves
 * buyers, car thieves and burglars.
 */
namespace Threescore.Life.CrimeProperty;

public sealed partial class CarHandler
{
    private const int CarsOnOffer = 8;

    private static readonly Model Ordinary =
        new("Car", "Flying Car", Doors: [2, 5], Litres: (1.0, 2.1), Price: (1_200, 3_499), FlightPrice: (200_000, 278_999));

    /// <summary>What may come on the market beside each ordinary car, and how seldom.</summary>
    private static readonly (Model Model, int OneIn)[] Rarities =
    [
        (new("SUV", "flying SUV", [5], (1.4, 2.1), (2_000, 4_999), (200_000, 278_999), KeepsCapitals: true), 5),
        (new("Sports Car", "Flying Car", [2], (5.0, 8.1), (15_000, 54_999), (250_000, 349_999)), 10),
        (new("Limousine", "flying Limo", [4], (1.4, 2.1), (15_000, 34_999), (200_000, 278_999), KeepsCapitals: true), 10),
    ];

    /// <summary>The vehicles for sale this year.</summary>
    public List<Car> cars { get; } = [];

    /// <summary>
    /// Petrol and diesel are always there, while the year decides on the other two. Every entry
    /// needs a matching case in Describe and FuelExtra, where "Flying" is priced by the last arm.
    /// </summary>
    private IEnumerable<string> fuelTypes
    {
        get
        {
            yield return "Petrol";
            yield return "Diesel";
            if (Scene.Year.electricCarsAvailable)
            {
                yield return "Electric";
            }

            if (Scene.Year.flyingCarsAvailable)
            {
                yield return "Flying";
            }
        }
    }

    public void CarsAvailable()
    {
        // The list is emptied and refilled, not replaced, so unsold cars go but anyone holding the
        // list sees the new ones.
        cars.Clear();
        for (var pass = 0; pass < CarsOnOffer; pass++)
        {
            cars.Add(generateCar(Ordinary));
            // Each rarity is drawn on its own in every pass, so a year offers from 8 cars up to 8
            // + 8 * 3 = 32.
            cars.AddRange(Rarities.Where(rarity => Dice.OneIn(rarity.OneIn)).Select(rarity => generateCar(rarity.Model)));
        }
    }

    private Car generateCar(Model model)
    {
        var car = new Car
        {
            numberOfDoors = Dice.Pick(model.Doors),
            engineSize = (float)Math.Round(Dice.Between(model.Litres.Min, model.Litres.Max), 1),
            fuelType = Dice.Pick([.. fuelTypes]),
            _gearbox = Dice.OneIn(2) ? Car.gearbox.Automatic : Car.gearbox.Manual,
        };
        car.vehicleType = car.fuelType == "Flying" ? model.FlyingType : model.Type;
        // The type must be set by now, since Kind is derived from it. KeepsCapitals uses the type
        // as written, giving "Limousine" where Kind would give "limousine".
        car.name = Describe(car, model.KeepsCapitals ? car.vehicleType : car.Kind);
        var basePrice = Dice.Between(model.Price.Min, model.Price.Max);
        // Doors weigh heavily: a base of 2,000 with 5 doors gives 2,000 + 11,000 = 13,000 before
        // the fuel extra. Multiplying before dividing by 10 keeps the whole-number loss below one
        // unit.
        car.value = basePrice + (basePrice * car.numberOfDoors * 11 / 10) + FuelExtra(car.fuelType, model);
        return car;
    }

    private static string Describe(Car car, string type) => car.fuelType switch
    {
        "Flying" => $"{car.numberOfDoors} door {type}",
        "Electric" => $"{car.numberOfDoors} door electric {type}",
        _ => $"{car.engineSize}L engine, {car.numberOfDoors} door {car.fuelType.ToLowerInvariant()} {type}",
    };

    private int FuelExtra(string fuelType, Model model) => fuelType switch
    {
        "Petrol" => Dice.Between(500, 2_499),
        "Diesel" => Dice.Between(1_000, 2_999),
        "Electric" => Dice.Between(4_500, 5_999),
        _ => Dice.Between(model.FlightPrice.Min, model.FlightPrice.Max),
    };

    private sealed record Model(
        string Type,
        string FlyingType,
        int[] Doors,
        (double Min, double Max) Litres,
        (int Min, int Max) Price,
        (int Min, int Max) FlightPrice,
        bool KeepsCapitals = false);
}
