namespace Threescore.Life.HealthWorld;

public sealed partial class IllnessHandler
{
    /// <summary>An illness, known by its name. Each maximum is one more than the most that can be drawn.</summary>
    public sealed record Illness
    {
        public enum IllnessType
        {
            Disease,
            Disorder,
            Special,
            STD,
            Virus,
            Military,
        }

        public string name { get; init; } = "";

        public int ageContracted { get; init; }

        public int minDuration { get; init; }

        public int maxDuration { get; init; }

        public int endAge { get; init; }

        public int minHealthRisk { get; init; }

        public int maxHealthRisk { get; init; }

        public IllnessType illnessType { get; init; }

        public bool curable { get; init; }

        public int priceToCure { get; init; }

        /// <summary>A death from it is named after it.</summary>
        public bool fatal { get; init; }

        public bool IsCancer() => name.Contains("cancer");

        /// <summary>Can take health in a year, or kill: only such an illness is named as what a person died of.</summary>
        public bool CanHarm() => fatal || Math.Max(minHealthRisk, maxHealthRisk - 1) > 0;

        /// <summary>Ends by itself at <see cref="endAge"/>. A course of no years, as heart disease has, never ends.</summary>
        public bool HasCourse() => endAge > ageContracted;

        public bool IsHerpes() => name.Contains("herpes");

        /// <summary>Of a kind that a hospital looks at, and that costs money to cure.</summary>
        public bool IsHospitalCase() => illnessType is IllnessType.Disease or IllnessType.Virus or IllnessType.Special;

        public bool IsClinicCase() => illnessType == IllnessType.STD && !IsHerpes();
    }
}
