using System.Runtime.InteropServices;

namespace Threescore.Desktop.Native;

/// <summary>The few calls that MonoGame does not pass on to the SDL library that it runs on.</summary>
internal static class Sdl
{
    private const string Library = "SDL2";

    static Sdl() => NativeLibrary.SetDllImportResolver(
        typeof(Sdl).Assembly, (_, assembly, searchPath) => NativeLibrary.Load(FileName, assembly, searchPath));

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    public delegate int EventWatch(nint userData, nint sdlEvent);

    /// <summary>False when there is no display, where SDL starts no driver or one that draws into memory.</summary>
    public static bool HasDisplay => Marshal.PtrToStringUTF8(GetCurrentVideoDriver()) is not (null or "offscreen" or "dummy");

    private static string FileName =>
        OperatingSystem.IsWindows() ? "SDL2.dll" : OperatingSystem.IsMacOS() ? "libSDL2-2.0.0.dylib" : "libSDL2-2.0.so.0";

    /// <summary>Sleeps until an event arrives, which stays in the queue, or until the time is up.</summary>
    public static void WaitForEvent(TimeSpan timeout) => _ = WaitEventTimeout(0, (int)Math.Ceiling(timeout.TotalMilliseconds));

    /// <summary>Makes the click that brings the window to the front count as a click.</summary>
    public static void PassFocusingClicks() => _ = SetHint("SDL_MOUSE_FOCUS_CLICKTHROUGH\0"u8.ToArray(), "1\0"u8.ToArray());

    [DllImport(Library, EntryPoint = "SDL_AddEventWatch")]
    public static extern void AddEventWatch(EventWatch watch, nint userData);

    [DllImport(Library, EntryPoint = "SDL_DelEventWatch")]
    public static extern void RemoveEventWatch(EventWatch watch, nint userData);

    [DllImport(Library, EntryPoint = "SDL_SetWindowMinimumSize")]
    public static extern void SetWindowMinimumSize(nint window, int width, int height);

    [DllImport(Library, EntryPoint = "SDL_EnableScreenSaver")]
    public static extern void EnableScreenSaver();

    [DllImport(Library, EntryPoint = "SDL_GetCurrentVideoDriver")]
    private static extern nint GetCurrentVideoDriver();

    [DllImport(Library, EntryPoint = "SDL_WaitEventTimeout")]
    private static extern int WaitEventTimeout(nint sdlEvent, int milliseconds);

    [DllImport(Library, EntryPoint = "SDL_SetHint")]
    private static extern int SetHint(byte[] name, byte[] value);
}
