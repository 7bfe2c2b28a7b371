namespace Threescore.Life.CrimeProperty;

public sealed partial class PrisonHandler
{
    /// <summary>One conviction. A prisoner serves the last of theirs.</summary>
    public sealed record PrisonSentence
    {
        public string crime { get; init; } = "";

        public int prisonTime { get; init; }

        public int releaseAge { get; init; }

        public bool goodBehaviour { get; init; }

        public bool canAppeal { get; init; }

        public bool escaped { get; init; }

        public int yearsRemaining { get; init; }

        /// <summary>Whether this is a sentence for a crime, which a capture in war is not.</summary>
        public bool IsConviction => crime != PrisonerOfWar;

        /// <summary>The age at the arrest, which neither an appeal nor an extension moves.</summary>
        public int AgeSentenced() => releaseAge - prisonTime;

        public PrisonSentence LengthenedBy(int years) =>
            this with { prisonTime = prisonTime + years, releaseAge = releaseAge + years, yearsRemaining = yearsRemaining + years };
    }
}
