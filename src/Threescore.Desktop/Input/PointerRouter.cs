using Myra;
using Myra.Graphics2D.UI;
using Threescore.Desktop.Views;
using Threescore.Desktop.Widgets;

namespace Threescore.Desktop.Input;

/// <summary>Hands the mouse to Myra one event at a time, and the wheel to whatever can still scroll.</summary>
internal sealed class PointerRouter
{
    private static readonly Point Nowhere = new(-1, -1);

    private readonly MyraDesktop desktop;
    private readonly StageView view;
    private MouseInfo mouse = new() { Position = Nowhere };

    public PointerRouter(MyraDesktop desktop, StageView view)
    {
        this.desktop = desktop;
        this.view = view;
        MyraEnvironment.MouseInfoGetter = () => mouse;
        MyraEnvironment.SetMouseCursorFromWidget = false;
    }

    private IEnumerable<Widget> UnderPointer => view.HitTest(mouse.Position)?.AndAncestors() ?? [];

    public void Move(Point position)
    {
        mouse.Position = position;

        // Myra reads the mouse only as a part of rendering.
        view.WithoutPainting(desktop.Render);
    }

    public void SetButton(PointerButton button)
    {
        mouse.IsLeftButtonDown = button.IsDown;
        Move(button.Position);
    }

    public void Leave()
    {
        if (!mouse.IsLeftButtonDown)
        {
            Move(Nowhere);
        }
    }

    /// <summary>Scrolls the innermost thing under the pointer that has not reached its end, so that no list traps the wheel.</summary>
    public void Turn(WheelTurned wheel)
    {
        foreach (var scroller in UnderPointer.OfType<Scroller>().Append(view.ActiveLayer.Scroller))
        {
            if (scroller.ScrollBySteps(-wheel.Notches))
            {
                return;
            }
        }
    }

    public void UpdateCursor() => MyraEnvironment.MouseCursorType =
        UnderPointer.FirstOrDefault(widget => widget is Pressable or Knob or Field) switch
        {
            Field { Enabled: true } => MouseCursorType.IBeam,
            { Enabled: true } => MouseCursorType.Hand,
            _ => MouseCursorType.Arrow,
        };
}
