namespace Threescore.Desktop.Typography;

/// <summary>One line as it is set, measured from the top left of its text.</summary>
internal sealed record TextLine(IReadOnlyList<Fragment> Fragments, int Top, int Height, int Baseline, int Width, bool EndsHeading);
