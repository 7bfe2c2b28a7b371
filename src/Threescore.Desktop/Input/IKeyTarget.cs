namespace Threescore.Desktop.Input;

/// <summary>A widget that has a use for keys while it, or something inside it, has the focus.</summary>
internal interface IKeyTarget
{
    /// <summary>True when the key was used; otherwise it passes outwards.</summary>
    bool TakeKey(KeyPress press);
}
