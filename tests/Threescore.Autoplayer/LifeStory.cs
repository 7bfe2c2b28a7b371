namespace Threescore.Autoplayer;

/// <summary>A life that the autoplayer saw to its end.</summary>
public sealed record LifeStory(int Seed, string Temperament, int Age, string CauseOfDeath, string Log);
