using Threescore.Desktop.Widgets;
using Threescore.Engine.Controls;

namespace Threescore.Desktop.Views;

/// <summary>The screen, a dialog or a popup: whichever is uppermost has the keyboard and the wheel.</summary>
internal interface ILayer
{
    /// <summary>The page, dialog or dropdown whose focus is remembered.</summary>
    Control Subject { get; }

    /// <summary>What scrolls when nothing nearer does.</summary>
    Scroller Scroller { get; }

    /// <summary>The parts that Tab goes through, in order.</summary>
    IEnumerable<Widget> FocusOrder { get; }

    /// <summary>What has the keyboard before the player has moved it.</summary>
    Widget? FirstFocus => null;

    /// <summary>What Enter presses when no button has the focus.</summary>
    Pressable? EnterButton => null;

    /// <summary>What Space presses.</summary>
    Pressable? MainButton => null;

    void Escape()
    {
    }
}

internal static class Layers
{
    /// <summary>
    /// Whether Enter may press the stop although the player never moved there: anything but a plain button, which may do what the
    /// player has not chosen, or else the button that Enter gives anyway.
    /// </summary>
    public static bool IsHarmlessToEnter(this ILayer layer, Widget stop) =>
        stop == layer.EnterButton || stop.AndAncestors().OfType<View>().FirstOrDefault()?.Control is not Button or Link or Tab;
}
