/*
 * Holds an on/off state that Flip inverts while the control is enabled.
 */
namespace Threescore.Engine.Controls;

/// <summary>A switch, which keeps its own state.</summary>
public sealed class Toggle(string text) : Control
{
    public string Text { get; } = text;

    /// <summary>
    /// Setting this directly does not invoke Changed; only Flip does.
    /// </summary>
    public bool IsOn { get; set; }

    public Action<bool>? Changed { get; init; }

    public void Flip()
    {
        if (Enabled)
        {
            IsOn = !IsOn;
            Changed?.Invoke(IsOn);
        }
    }
}
