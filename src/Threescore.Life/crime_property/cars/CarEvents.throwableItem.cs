namespace Threescore.Life.CrimeProperty;

public sealed partial class CarEvents
{
    /// <summary>Something a passer-by may throw. A heavy one can break a window, and then deals fewer hits than its maximum.</summary>
    public sealed record throwableItem(string itemName, bool heavy, int minInjuries, int maxInjuries);
}
