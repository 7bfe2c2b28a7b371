/*
 * Moves cars between the market, the player and the bank balance. buyCar and sellCar decide
 * whether a deal goes through, and the private methods carry it out. A stolen car may bring an
 * arrest instead of a sale.
 */
namespace Threescore.Life.CrimeProperty;

/// <summary>The vehicle market, and the player's dealings in it.</summary>
public sealed partial class CarHandler(GameScene scene) : Handler(scene)
{
    /// <summary>Old enough to drive and at liberty; buying a car takes no licence.</summary>
    public bool MayUseCars => Player.age >= Player.CountryLivingIn.drivingAge && !Player.prisoner;

    public void buyCar(Car car)
    {
        // A balance equal to the price is enough. Age and prison are not looked at here; the Buy
        // button tests MayUseCars.
        if (Player.bankBalance < car.value)
        {
            Alert(":(", $"You can't afford this {car.Kind}.\n\n{Scene.Money.Weighed("The price", car.value)}");
        }
        else
        {
            GetCar(car);
        }
    }

    public void sellCar(Car car)
    {
        // The draw is made only for a stolen car, so an honest sale cannot fail.
        if (car.stolen && Dice.OneIn(2))
        {
            BeReportedForSelling(car);
        }
        else
        {
            CarSold(car);
        }
    }

    private void GetCar(Car car)
    {
        Alert("Congratulations!", $"You bought the {car.Kind} for {car.value:N0}.");
        Log($"\nI bought {WithArticle(car.Kind)} for {car.value:N0}.");
        Player.bankBalance -= car.value;
        car.owned = true;
        // Taking the car off the market as it joins the player's list keeps the same object from
        // being bought or stolen again.
        cars.Remove(car);
        Player.cars.Add(car);
    }

    private void CarSold(Car car)
    {
        Alert("Congratulations!", $"You sold the {car.Kind} for {car.value:N0}.");
        Log($"\nI sold {WithArticle(car.Kind)} for {car.value:N0}.");
        Player.bankBalance += car.value;
        Player.cars.Remove(car);
    }

    private void BeReportedForSelling(Car car)
    {
        Log($"\nI was reported for selling a stolen {car.name}.");
        Scene.Prison.Arrested(Player, "car theft", "selling a stolen vehicle");
        Scene.Menu.OpenEventsPage();
        Log($"\nThe police returned the {car.name} to its owner.");
        // The player loses the car and is paid nothing for it.
        Player.cars.Remove(car);
    }
}
