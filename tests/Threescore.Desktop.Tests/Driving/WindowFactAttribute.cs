namespace Threescore.Desktop.Tests.Driving;

/// <summary>A test that needs a <see cref="Display"/>.</summary>
public sealed class WindowFactAttribute : FactAttribute
{
    public WindowFactAttribute() => Skip = Display.ReasonToSkip;
}

/// <inheritdoc cref="WindowFactAttribute"/>
public sealed class WindowTheoryAttribute : TheoryAttribute
{
    public WindowTheoryAttribute() => Skip = Display.ReasonToSkip;
}
