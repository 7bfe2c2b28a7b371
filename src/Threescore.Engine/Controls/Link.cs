namespace Threescore.Engine.Controls;

/// <summary>A wide button that leads to another page: an icon, a title, a line about what is there, and an arrow.</summary>
public sealed class Link : Button
{
    private readonly Func<string> detail;

    public Link(Icon icon, string title, Func<string> detail, Action open)
        : base(title, open)
    {
        Icon = icon;
        this.detail = detail;
    }

    /// <summary>What is there, or, while the link is disabled, why it is closed.</summary>
    public string Detail { get; private set; } = "";

    protected override void OnRefresh()
    {
        base.OnRefresh();
        Detail = detail();
    }
}
