namespace Threescore.Life.RomanceFamily;

public sealed partial class PregnancyHandler
{
    /// <summary>A pregnancy that was kept. It stays with its mother after the birth.</summary>
    public sealed class Pregnancy
    {
        public required Person mother { get; set; }

        public int agePregnant { get; set; }

        /// <summary>The mother's age at the birth.</summary>
        public int dueDate { get; set; }

        public int amountOfBabies { get; set; }
    }
}
