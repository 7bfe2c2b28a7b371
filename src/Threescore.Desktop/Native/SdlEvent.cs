/*
 * Turns a native event in memory into one of the window's own input events. Read copies the bytes
 * at the address into the struct, lets the kind decide which other fields count, and has Key
 * translate key codes on the way. It answers null for what the window ignores.
 */
using System.Runtime.InteropServices;
using Microsoft.Xna.Framework.Input;
using Threescore.Desktop.Input;

namespace Threescore.Desktop.Native;

/// <summary>The parts of the SDL_Event union that the window reads.</summary>
[StructLayout(LayoutKind.Explicit)]
internal readonly struct SdlEvent
{
    /// <summary>
    /// The text lies within the event itself, so Read takes it straight from the address, not
    /// through a field.
    /// </summary>
    private const int TextOffset = 12;
    private const byte LeftButton = 1;
    private const byte PointerLeftWindow = 11;
    /// <summary>
    /// Each mask covers the left and the right key: 0x0CC0 joins 0x00C0 for Control and 0x0C00 for
    /// Command.
    /// </summary>
    private const ushort ShiftKeys = 0x0003;
    private const ushort ControlOrCommandKeys = 0x0CC0;
    private const ushort AltKeys = 0x0300;

    /// <summary>
    /// Fields share bytes, so check the kind before reading one: offset 20 holds a key code in a
    /// key event, but x in a mouse event.
    /// </summary>
    [FieldOffset(0)] private readonly Kind kind;
    [FieldOffset(12)] private readonly byte windowEvent;
    [FieldOffset(13)] private readonly byte keyRepeat;
    [FieldOffset(20)] private readonly int keyCode;
    [FieldOffset(24)] private readonly ushort keyModifiers;
    [FieldOffset(16)] private readonly byte button;
    [FieldOffset(20)] private readonly int x;
    [FieldOffset(24)] private readonly int y;
    [FieldOffset(32)] private readonly float wheelNotches;

    private enum Kind
    {
        Window = 0x200,
        KeyDown = 0x300,
        TextInput = 0x303,
        MouseMotion = 0x400,
        MouseButtonDown = 0x401,
        MouseButtonUp = 0x402,
        MouseWheel = 0x403,
    }

    /// <summary>
    /// Character keys have the unshifted character as their code; others are a scancode with bit 30
    /// set, so 0x4F becomes 0x4000004F for Right. Unlisted keys still make a KeyPress, with
    /// Keys.None.
    /// </summary>
    private Keys Key => keyCode switch
    {
        '\b' => Keys.Back,
        '\t' => Keys.Tab,
        '\r' or 0x40000058 => Keys.Enter,
        '\e' => Keys.Escape,
        ' ' => Keys.Space,
        'a' => Keys.A,
        'c' => Keys.C,
        'v' => Keys.V,
        'x' => Keys.X,
        0x7F => Keys.Delete,
        0x4000004A => Keys.Home,
        0x4000004B => Keys.PageUp,
        0x4000004D => Keys.End,
        0x4000004E => Keys.PageDown,
        0x4000004F => Keys.Right,
        0x40000050 => Keys.Left,
        0x40000051 => Keys.Down,
        0x40000052 => Keys.Up,
        _ => Keys.None,
    };

    /// <summary>What the event at that address means to the window, if anything.</summary>
    public static InputEvent? Read(nint address)
    {
        var e = Marshal.PtrToStructure<SdlEvent>(address);
        // The pointer's leaving must be matched before the general window case, which would report
        // it as WindowChanged.
        return e.kind switch
        {
            Kind.Window when e.windowEvent == PointerLeftWindow => new PointerLeft(),
            Kind.Window => new WindowChanged(),
            Kind.KeyDown => new KeyPress(
                e.Key,
                Shift: (e.keyModifiers & ShiftKeys) != 0,
                Control: (e.keyModifiers & ControlOrCommandKeys) != 0,
                Alt: (e.keyModifiers & AltKeys) != 0,
                IsRepeat: e.keyRepeat != 0),
            Kind.TextInput => new TextTyped(Marshal.PtrToStringUTF8(address + TextOffset) ?? ""),
            Kind.MouseMotion => new PointerMoved(new Point(e.x, e.y)),
            Kind.MouseButtonDown or Kind.MouseButtonUp when e.button == LeftButton =>
                new PointerButton(new Point(e.x, e.y), IsDown: e.kind == Kind.MouseButtonDown),
            Kind.MouseWheel => new WheelTurned(e.wheelNotches),
            _ => null,
        };
    }
}
