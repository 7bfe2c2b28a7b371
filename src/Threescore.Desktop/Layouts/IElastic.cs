namespace Threescore.Desktop.Layouts;

/// <summary>A widget that can make do with the height it measures, and would show more in more.</summary>
internal interface IElastic
{
    /// <summary>How much more height it could use at that width.</summary>
    int StretchWithin(int width);
}
