/*
 * Serves as both catalogue entry and single animal. The catalogue gives ranges and variations,
 * from which the shop draws a lifespan, a cost, an age and a final petName into a copy that keeps
 * the other fields.
 */
namespace Threescore.Life.RomanceFamily;

public sealed partial class PetsManager
{
    /// <summary>A kind of pet in the catalogue, or one animal in the shop or at home.</summary>
    public sealed record Pet
    {
        /// <summary>Its kind as shown, with its variation.</summary>
        public string petName { get; init; } = "";

        public string nickname { get; init; } = "";

        public bool setNickname { get; init; }

        public int age { get; init; }

        public int minLifespan { get; init; }

        /// <summary>
        /// Never reached itself: with a range of 10 to 15, the lifespan drawn is 10 to 14. The
        /// cost's maximum works the same way.
        /// </summary>
        public int maxLifespan { get; init; }

        public int lifespan { get; init; }

        public Gender gender { get; init; }

        public int minCost { get; init; }

        public int maxCost { get; init; }

        public int cost { get; init; }

        public string youngStage { get; init; } = "";

        public int youngStageAge { get; init; }

        public string maleName { get; init; } = "";

        public string femaleName { get; init; } = "";

        public string deathWord { get; init; } = "";

        /// <summary>
        /// The first year in which the shop may stock the kind.
        /// </summary>
        public int yearAvailableFrom { get; init; }

        public bool walkable { get; init; }

        /// <summary>
        /// With the variation "Red" of a "Parrot", true gives the name "Red" and false "Red
        /// Parrot".
        /// </summary>
        public bool displayVariationOnly { get; init; }

        public IReadOnlyList<string> variations { get; init; } = [];
    }
}
