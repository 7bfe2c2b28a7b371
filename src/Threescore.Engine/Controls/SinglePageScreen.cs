namespace Threescore.Engine.Controls;

/// <summary>A screen that is one page and nothing else.</summary>
public sealed class SinglePageScreen(Page page) : Screen
{
    public override Page CurrentPage() => page;
}
