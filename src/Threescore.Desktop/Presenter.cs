using Microsoft.Xna.Framework.Graphics;
using Myra;
using Myra.Graphics2D.UI.Styles;
using Threescore.Desktop.Input;
using Threescore.Desktop.Styling;
using Threescore.Desktop.Typography;
using Threescore.Desktop.Views;
using Threescore.Engine;
using Threescore.Engine.Controls;

namespace Threescore.Desktop;

/// <summary>Joins a stage to its views: each input goes to the game, and its outcome is laid out before the next is looked at.</summary>
internal sealed class Presenter : IDisposable
{
    private readonly Stage stage;
    private readonly GraphicsDevice device;
    private readonly Fonts fonts;
    private readonly MyraDesktop desktop;
    private readonly Focus focus;
    private readonly PointerRouter pointer;
    private readonly KeyRouter keys;
    private readonly Animations animations = new();
    private readonly Queue<Action> outbox = new();
    private (Page? Page, TimeSpan Until) settling;
    private (Control? Control, bool IsListOpen) told;

    public Presenter(Game game, Stage stage, Fonts fonts)
    {
        (this.stage, this.fonts, device) = (stage, fonts, game.GraphicsDevice);

        // An empty stylesheet keeps Myra from loading its stock skin, and without a getter it leaves the keyboard to us.
        MyraEnvironment.Game = game;
        MyraEnvironment.DownKeysGetter = null;
        Stylesheet.Current = new Stylesheet();

        stage.Dispatch(() => { });
        View = new StageView(stage, new Theme(device, fonts, stage.Palette, WindowMetrics), animations, outbox.Enqueue);
        desktop = new MyraDesktop { Root = View, HasExternalTextInput = true };
        focus = new Focus(desktop, View);
        pointer = new PointerRouter(desktop, View);
        keys = new KeyRouter(desktop, View, focus, () => outbox.Enqueue(stage.Enter));
        Sync();
    }

    public StageView View { get; }

    public bool IsAnimating => animations.AreRunning;

    /// <summary>True while the page has just come into view and takes no input yet.</summary>
    public bool IsSettling => stage.Clock.GameTime < settling.Until;

    private Metrics WindowMetrics => Metrics.For(device.Viewport.Bounds.Size);

    public void Handle(InputEvent input)
    {
        switch (input)
        {
            // Dropped, as a held key is, rather than kept for later.
            case PointerButton { IsDown: true } or KeyPress or TextTyped when IsSettling:
                break;
            case PointerMoved move:
                pointer.Move(move.Position);
                break;
            case PointerButton button:
                if (button.IsDown)
                {
                    focus.Drop();
                }

                pointer.SetButton(button);
                break;
            case PointerLeft:
                pointer.Leave();
                break;
            case WheelTurned wheel:
                pointer.Turn(wheel);
                break;
            case KeyPress press:
                keys.Press(press);
                break;
            case TextTyped typed:
                keys.Type(typed);
                break;
        }

        Deliver();
        TellFocus();
    }

    /// <summary>Lets time pass, and tells whether that changed anything.</summary>
    public bool Advance(TimeSpan elapsed)
    {
        var wasAnimating = IsAnimating;
        animations.Advance(elapsed);
        Deliver();

        var isStale = stage.Tick() || View.Theme.Metrics != WindowMetrics;
        if (isStale)
        {
            Sync();
        }

        return wasAnimating || isStale;
    }

    public void Draw()
    {
        focus.UpdateRing();
        device.Clear(View.Theme.Colours.Page);
        desktop.Render();
        pointer.UpdateCursor();
    }

    public void Dispose()
    {
        desktop.Dispose();
        View.Theme.Dispose();
    }

    private void Deliver()
    {
        while (outbox.TryDequeue(out var input))
        {
            stage.Dispatch(input);
            Sync();
        }
    }

    private void Sync()
    {
        var theme = View.Theme;
        if (theme.Palette != stage.Palette || theme.Metrics != WindowMetrics)
        {
            theme.Dispose();
            fonts.ForgetSizes();
            theme = new Theme(device, fonts, stage.Palette, WindowMetrics);
        }

        focus.Remember();
        View.Sync(theme);
        desktop.UpdateLayout();
        focus.Restore();
        TellFocus();
        if (stage.Screen.CurrentPage() is var page && page != settling.Page)
        {
            settling = (page, stage.Clock.GameTime + page.Settling);
        }
    }

    // The stage decides what is filled, and a focused button takes the fill; only the colours change, so nothing moves.
    private void TellFocus()
    {
        (Control? Control, bool IsListOpen) focused = (focus.MarkedControl, View.ActiveLayer is DropdownPopup);
        if (focused == told)
        {
            return;
        }

        told = focused;
        var filled = stage.EnterTarget;
        stage.Focus(focused.Control, focused.IsListOpen);
        if (stage.EnterTarget != filled)
        {
            View.Sync(View.Theme);
        }
    }
}
