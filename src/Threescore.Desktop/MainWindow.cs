using System.Diagnostics;
using Microsoft.Xna.Framework.Graphics;
using Threescore.Desktop.Input;
using Threescore.Desktop.Native;
using Threescore.Desktop.Styling;
using Threescore.Desktop.Typography;
using Threescore.Engine;

namespace Threescore.Desktop;

/// <summary>The window and its loop, which draws only when something has changed and sleeps the rest of the time.</summary>
internal sealed class MainWindow : Game, IPlatform
{
    private static readonly TimeSpan FrameTime = TimeSpan.FromSeconds(1.0 / 60);

    // Input wakes the window at once, but a signal to quit waits for this.
    private static readonly TimeSpan LongestSleep = TimeSpan.FromSeconds(0.25);

    private readonly Task<Stage> starting;
    private readonly GraphicsDeviceManager graphics;
    private readonly Fonts fonts = new(Path.Combine(AppContext.BaseDirectory, "assets", "fonts"));
    private readonly InputQueue input = new();
    private long lastFrame = Stopwatch.GetTimestamp();
    private bool owesFrame;

    /// <param name="start">Starts the game. It runs on another thread, so that content is read while the window opens.</param>
    public MainWindow(Func<IPlatform, Stage> start)
    {
        starting = Task.Run(() => start(this));
        graphics = new GraphicsDeviceManager(this) { PreferredDepthStencilFormat = DepthFormat.None };
        IsFixedTimeStep = false;
        InactiveSleepTime = TimeSpan.Zero;
        IsMouseVisible = true;
        Window.Title = "Threescore";
        Window.AllowUserResizing = true;
    }

    /// <summary>Null until the window has opened.</summary>
    public Stage? Stage { get; private set; }

    public Presenter? Presenter { get; private set; }

    private TimeSpan TimeToSleep => Stage?.Frames.TimeToNextTimer is { } due && due < LongestSleep ? due : LongestSleep;

    public void CaptureScreen(Stream png)
    {
        var size = GraphicsDevice.Viewport.Bounds.Size;
        using var picture = new RenderTarget2D(GraphicsDevice, size.X, size.Y);
        GraphicsDevice.SetRenderTarget(picture);
        Presenter?.Draw();
        GraphicsDevice.SetRenderTarget(null);
        picture.SaveAsPng(png, size.X, size.Y);
    }

    public void OpenInBrowser(Uri address) =>
        Process.Start(new ProcessStartInfo(address.AbsoluteUri) { UseShellExecute = true })?.Dispose();

    public void Quit() => Exit();

    protected override void Initialize()
    {
        var display = GraphicsDevice.Adapter.CurrentDisplayMode;
        graphics.PreferredBackBufferWidth = Math.Clamp(display.Width * 9 / 10, Metrics.SmallestWindow.X, Metrics.DesignWindow.X);
        graphics.PreferredBackBufferHeight = Math.Clamp(display.Height * 7 / 8, Metrics.SmallestWindow.Y, Metrics.DesignWindow.Y);
        graphics.ApplyChanges();
        Sdl.SetWindowMinimumSize(Window.Handle, Metrics.SmallestWindow.X, Metrics.SmallestWindow.Y);
        Sdl.PassFocusingClicks();
        Sdl.EnableScreenSaver();

        Stage = starting.GetAwaiter().GetResult();
        Presenter = new Presenter(this, Stage, fonts);
        base.Initialize();
    }

    protected override void Update(GameTime gameTime)
    {
        var presenter = Presenter!;
        var wait = presenter.IsAnimating ? FrameTime - Stopwatch.GetElapsedTime(lastFrame) : TimeToSleep;
        if (input.IsEmpty && !owesFrame && wait > TimeSpan.Zero)
        {
            Sdl.WaitForEvent(wait);
        }

        // An animation that begins now has not been running for all the time that the window slept.
        var elapsed = presenter.IsAnimating ? Stopwatch.GetElapsedTime(lastFrame) : FrameTime;
        lastFrame = Stopwatch.GetTimestamp();

        var events = input.TakeAll();
        foreach (var happened in events)
        {
            presenter.Handle(happened);
        }

        if (!presenter.Advance(elapsed) && events.Count == 0 && !owesFrame)
        {
            SuppressDraw();
        }

        // Some drivers fit their buffer to a resized window only once a frame has been shown, so that frame is drawn twice.
        owesFrame = events.Any(happened => happened is WindowChanged);

        base.Update(gameTime);
    }

    protected override void Draw(GameTime gameTime)
    {
        Presenter?.Draw();
        base.Draw(gameTime);
    }

    protected override void Dispose(bool disposing)
    {
        if (disposing)
        {
            input.Dispose();
            Presenter?.Dispose();
            fonts.Dispose();
        }

        base.Dispose(disposing);
    }
}
