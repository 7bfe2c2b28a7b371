namespace Threescore.Engine;

/// <summary>Arithmetic that stops at the ends of its type instead of wrapping.</summary>
public static class Saturating
{
    public static int Plus(this int value, long amount) => int.CreateSaturating((Int128)value + amount);

    public static long Plus(this long value, long amount) => long.CreateSaturating((Int128)value + amount);

    public static int Times(this int value, long factor) => int.CreateSaturating((Int128)value * factor);

    public static long Times(this long value, long factor) => long.CreateSaturating((Int128)value * factor);
}
