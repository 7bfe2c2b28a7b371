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

    public string Detail { get; private set; } = "";

    /// <summary>While this is true the link shows a padlock. It can still be pressed, to be told why.</summary>
    public Func<bool>? LockedWhen { get; init; }

    public bool Locked { get; private set; }

    protected override void OnRefresh()
    {
        base.OnRefresh();
        (Detail, Locked) = (detail(), LockedWhen?.Invoke() ?? false);
    }
}
