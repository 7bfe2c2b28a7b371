namespace Threescore.Life.Social;

/// <summary>The days of the device's calendar on which the game joins in.</summary>
public enum Season
{
    None,
    ValentinesDay,
    Halloween,
    Christmas,
    NewYearsEve,
}
