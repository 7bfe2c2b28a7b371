using System.Runtime.InteropServices;
using Microsoft.Xna.Framework.Graphics;
using Threescore.Desktop.Native;
using Threescore.Engine;

namespace Threescore.Desktop;

/// <summary>Opens the window, or says in one line why it cannot.</summary>
internal static class WindowRunner
{
    /// <summary>Shows a game until the window is closed.</summary>
    /// <returns>The stage that was shown, or null when there could be no window.</returns>
    public static Stage? Run(MainWindow window, TextWriter errors)
    {
        if (!Sdl.HasDisplay)
        {
            errors.WriteLine("Threescore cannot open its window: no display was found.");
            return null;
        }

        using var onTerminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, CloseInGoodOrder);
        using var onInterrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, CloseInGoodOrder);
        try
        {
            window.Run();
        }
        catch (Exception error) when (error is NoSuitableGraphicsDeviceException or PlatformNotSupportedException && window.Stage is null)
        {
            errors.WriteLine("Threescore cannot open its window: the display does not offer the OpenGL that it needs.");
        }
        finally
        {
            window.Stage?.OnQuit();
        }

        return window.Stage;

        void CloseInGoodOrder(PosixSignalContext signal)
        {
            signal.Cancel = true;
            window.Quit();
        }
    }
}
