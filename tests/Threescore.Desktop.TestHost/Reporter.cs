using System.Runtime.CompilerServices;
using System.Text.Json;
using Microsoft.Xna.Framework.Input;
using Threescore.Life;
using Threescore.Life.Shell;

namespace Threescore.Desktop.TestHost;

/// <summary>
/// Writes a <see cref="Snapshot"/> as a line of JSON when the window opens, and whenever F12 is pressed. The game ignores that key, and
/// it waits in the same queue as any other input, so the answer shows the outcome of all that was sent before it.
/// </summary>
internal sealed class Reporter : GameComponent
{
    private readonly MainWindow window;
    private readonly HeldTime time;
    private readonly TextWriter output;
    private bool isOpen;
    private int owed;

    public Reporter(MainWindow window, HeldTime time, TextWriter output)
        : base(window)
    {
        (this.window, this.time, this.output) = (window, time, output);
        window.Window.KeyDown += (_, press) => owed += press.Key == Keys.F12 ? 1 : 0;
    }

    public override void Update(GameTime gameTime)
    {
        // The first update comes before the window is shown.
        if (!isOpen && gameTime.TotalGameTime > TimeSpan.Zero)
        {
            isOpen = true;
            owed++;
            time.Release();
        }

        for (; owed > 0; owed--)
        {
            output.WriteLine(JsonSerializer.Serialize(TakeSnapshot()));
        }
    }

    private Snapshot TakeSnapshot()
    {
        var (stage, view) = (window.Stage!, window.Presenter!.View);
        var page = stage.Screen.CurrentPage();
        var player = stage is App app && page is not LoadingHandler ? app.Scene.Player : null;

        return new Snapshot(
            view.Bounds.Width,
            view.Bounds.Height,
            page.GetType().Name,
            stage.Dialogs.Top is { } dialog ? RuntimeHelpers.GetHashCode(dialog) : null,
            Inventory.Hex(view.Theme.Colours.Page),
            view.ActiveLayer.Scroller.Position,
            view.ActiveLayer.Scroller.End,
            [.. Inventory.Of(view)],
            [.. Inventory.InksOf(view).Distinct()],
            player?.age,
            player?.alive ?? false,
            window.Presenter.IsSettling);
    }
}
