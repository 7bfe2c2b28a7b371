namespace Threescore.Life.CrimeProperty;

public sealed partial class CarHandler
{
    /// <summary>A vehicle. The very object moves from the market to its owner.</summary>
    public sealed class Car
    {
        public enum gearbox
        {
            Automatic,
            Manual,
        }

        public string name { get; set; } = "";

        public float engineSize { get; set; }

        public string vehicleType { get; set; } = "";

        public string fuelType { get; set; } = "";

        public gearbox _gearbox { get; set; }

        public int numberOfDoors { get; set; }

        public int value { get; set; }

        public bool owned { get; set; }

        public bool stolen { get; set; }

        /// <summary>The type as a sentence has it: "sports car", but "SUV".</summary>
        public string Kind => vehicleType.ToLowerInvariant().Replace("suv", "SUV", StringComparison.Ordinal);

        public Car CopyAs(string otherVehicleType)
        {
            var copy = (Car)MemberwiseClone();
            copy.vehicleType = otherVehicleType;
            return copy;
        }
    }
}
