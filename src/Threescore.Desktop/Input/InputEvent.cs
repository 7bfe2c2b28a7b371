using Microsoft.Xna.Framework.Input;

namespace Threescore.Desktop.Input;

/// <summary>Something that the player did to the window.</summary>
internal abstract record InputEvent;

internal sealed record PointerMoved(Point Position) : InputEvent;

internal sealed record PointerButton(Point Position, bool IsDown) : InputEvent;

internal sealed record PointerLeft : InputEvent;

/// <summary>Positive notches are away from the player, and scroll up.</summary>
internal sealed record WheelTurned(float Notches) : InputEvent;

/// <summary>A key went down, or is being held. Keys without a use of their own are <see cref="Keys.None"/>.</summary>
internal sealed record KeyPress(Keys Key, bool Shift, bool Control, bool Alt, bool IsRepeat) : InputEvent;

internal sealed record TextTyped(string Text) : InputEvent;

/// <summary>The window was shown, uncovered, moved or resized.</summary>
internal sealed record WindowChanged : InputEvent;
