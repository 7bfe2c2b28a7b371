namespace Threescore.Life.RomanceFamily;

public sealed partial class PregnancyHandler
{
    /// <summary>A pregnancy that was kept. It stays with its mother after the birth.</summary>
    public sealed class Pregnancy
    {
        public required Person mother { get; set; }

        /// <summary>Kept from the conception, as the couple may have parted by the birth.</summary>
        public Person? father { get; set; }

        public int agePregnant { get; set; }

        /// <summary>The mother's age at the birth.</summary>
        public int dueDate { get; set; }

        public int amountOfBabies { get; set; }
    }
}
