namespace Threescore.Autoplayer;

/// <summary>A life that the autoplayer saw to its end, with its log and, once it has been shown, its obituary.</summary>
public sealed record LifeStory(int Seed, string Temperament, int Age, string CauseOfDeath, string Log, string Obituary);
