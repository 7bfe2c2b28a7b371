namespace Threescore.Engine.Controls;

/// <summary>One of the buttons along the top of a screen.</summary>
public sealed class Tab(string text, Func<bool> isActive, Action open) : Button(text, open)
{
    public bool Active { get; private set; }

    protected override void OnRefresh()
    {
        base.OnRefresh();
        Active = isActive();
    }
}
