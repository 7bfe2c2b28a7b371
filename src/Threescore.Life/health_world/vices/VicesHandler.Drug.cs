namespace Threescore.Life.HealthWorld;

public sealed partial class VicesHandler
{
    /// <summary>A drug on offer, or one that was taken.</summary>
    public sealed record Drug
    {
        public string name { get; init; } = "";

        public int streetPrice { get; init; }

        public int healthEffect { get; init; }

        public float fatality { get; init; }

        public int ageTaken { get; init; }

        public bool detectable { get; init; }
    }
}
