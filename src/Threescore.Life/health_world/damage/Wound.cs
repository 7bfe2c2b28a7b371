namespace Threescore.Life.HealthWorld;

/// <summary>A lasting harm, done by any damage whose text contains one of the words.</summary>
internal abstract record Wound(string[] Words)
{
    public sealed record Fatal(string Cause, params string[] Words) : Wound(Words);

    public sealed record Sterilising(params string[] Words) : Wound(Words);

    public sealed record Paralysing(params string[] Words) : Wound(Words);
}
