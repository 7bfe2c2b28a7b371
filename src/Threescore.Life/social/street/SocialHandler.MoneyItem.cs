namespace Threescore.Life.Social;

public sealed partial class SocialHandler
{
    /// <summary>Something with money in it, to be found. The amount stays below <paramref name="maxAmount"/>.</summary>
    public sealed record MoneyItem(string name, int minAmount, int maxAmount);
}
