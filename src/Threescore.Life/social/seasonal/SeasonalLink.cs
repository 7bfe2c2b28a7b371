/*
 * Stacks one link per season; as Today gives a single season, at most one shows. It stays visible
 * but disabled once the current game year has been celebrated.
 */
namespace Threescore.Life.Social;

/// <summary>The way into the seasonal events, which shows only on their dates.</summary>
public sealed class SeasonalLink : Column
{
    private readonly SeasonalEvents seasonal;

    public SeasonalLink(GameScene scene)
    {
        // Must be set before For runs, because For binds SelectSeasonalEvent to this object at
        // once.
        seasonal = scene.Seasonal;
        Add(
            For(Season.ValentinesDay, Icon.Heart, "Valentine's Day"),
            For(Season.Halloween, Icon.Ghost, "Halloween"),
            For(Season.Christmas, Icon.Snowflake, "Christmas"),
            For(Season.NewYearsEve, Icon.Confetti, "New Year's Eve"));
    }

    private Link For(Season season, Icon icon, string title) =>
        new(icon, title, () => seasonal.MayCelebrate ? "See what the season brings" : "Over until next year", seasonal.SelectSeasonalEvent)
        {
            VisibleWhen = () => seasonal.Today == season,
            EnabledWhen = () => seasonal.MayCelebrate,
        };
}
