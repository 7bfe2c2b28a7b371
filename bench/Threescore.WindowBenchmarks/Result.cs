namespace Threescore.WindowBenchmarks;

/// <summary>A figure, the most that it may be, and what lies behind the two.</summary>
internal sealed record Result(double Figure, double Limit, string Unit, string Detail)
{
    public bool IsMet => Figure <= Limit;

    public override string ToString() =>
        $"{Figure,7:0.0} {Unit,-2}  limit {Limit,7:0.0} {Unit,-2}  {(IsMet ? "met" : "MISSED"),-6}  {Detail}";
}
