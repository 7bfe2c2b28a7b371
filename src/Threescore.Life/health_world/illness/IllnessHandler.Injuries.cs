/*
 * Holds the record of one injury, which DamageHandler adds to the player's list and later searches
 * by name.
 */
namespace Threescore.Life.HealthWorld;

public sealed partial class IllnessHandler
{
    /// <summary>One injury.</summary>
    public sealed record Injuries
    {
        public enum InjuryType
        {
            Assault,
            Broken,
            Burn,
            Car_Accident,
            Concussion,
            Cut,
            Fracture,
            Head_Injury,
            Whiplash,
        }

        /// <summary>
        /// Built as damage, space, body part; DamageHandler compares this exact text to tell which
        /// parts are lost.
        /// </summary>
        public string name { get; init; } = "";

        public int ageInjured { get; init; }

        public int duration { get; init; }

        public int endAge { get; init; }

        public int healthRisk { get; init; }

        public InjuryType injuryType { get; init; }
    }
}
