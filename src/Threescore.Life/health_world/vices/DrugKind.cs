namespace Threescore.Life.HealthWorld;

/// <summary>A drug of the catalogue, before its price and harm are drawn. Each bound is one more than the most that can be drawn.</summary>
public sealed record DrugKind(string Name, (int Least, int Bound) Price, (int Least, int Bound) Harm, float Fatality, bool Detectable);
