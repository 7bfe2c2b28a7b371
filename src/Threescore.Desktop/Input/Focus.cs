using System.Runtime.CompilerServices;
using Threescore.Desktop.Views;
using Threescore.Desktop.Widgets;
using Threescore.Engine.Controls;

namespace Threescore.Desktop.Input;

/// <summary>Keeps the keyboard in the active layer, and gives each page and dialog back the focus that it was left with.</summary>
internal sealed class Focus(MyraDesktop desktop, StageView view)
{
    // By control, not by widget, so that the focus outlives the widgets when the window is restyled.
    private readonly ConditionalWeakTable<Control, Control> lastFocused = [];
    private Widget? ringed;
    private (Control? Subject, int Index) place;
    private Control? shownPage;
    private bool isByKeyboard;

    public Widget? Current => desktop.FocusedKeyboardWidget;

    /// <summary>The focused widget while it wears the ring. A click leaves no ring, and so nothing for Enter to press.</summary>
    public Widget? Marked => isByKeyboard ? Current : null;

    /// <summary>The control of the marked widget, which the stage is told of.</summary>
    public Control? MarkedControl => Marked is { } marked ? ControlOf(marked) : null;

    /// <summary>Moves to the next stop, or with -1 to the one before.</summary>
    public void Move(int direction)
    {
        var stops = Stops().Where(stop => stop.Enabled || stop == Current).ToList();
        if (stops.Count > 0)
        {
            var from = Current is null ? -1 : stops.IndexOf(Current);
            isByKeyboard = true;
            Give(from < 0 ? stops[direction > 0 ? 0 : ^1] : stops[(from + direction + stops.Count) % stops.Count]);
        }
    }

    /// <summary>A press of the mouse takes the focus away; Myra then gives it to what was pressed.</summary>
    public void Drop()
    {
        isByKeyboard = false;
        desktop.FocusedKeyboardWidget = null;
    }

    /// <summary>To be called before the views change.</summary>
    public void Remember()
    {
        var subject = view.ActiveLayer.Subject;
        if (Current is not null && ControlOf(Current) is { } control)
        {
            lastFocused.AddOrUpdate(subject, control);
            place = (subject, Stops().ToList().IndexOf(Current));
        }
        else
        {
            lastFocused.Remove(subject);
            place = default;
        }
    }

    /// <summary>To be called once the views have changed and are laid out.</summary>
    public void Restore()
    {
        var layer = view.ActiveLayer;
        var stops = Stops().ToList();
        var returning = lastFocused.TryGetValue(layer.Subject, out var control) ? stops.Find(stop => ControlOf(stop) == control) : null;
        if (stops.Find(stop => ControlOf(stop) is TextField field && field.TakeFocusRequest()) is { } asking)
        {
            Give(asking);
        }
        else if (IsComeBackTo(layer) && returning is not null && IsOnPage(layer, returning))
        {
            // A page come back to, after an action led away from it, gives the focus back to that action.
            Land(returning.Enabled ? returning : NearestHarmless(layer, returning));
        }
        else if (Current is null || !stops.Contains(Current) || !Current.Enabled)
        {
            // What the layer was left with comes back, in sight, as the view it was in may have been built anew since; a control that
            // went hands the focus to the one that took its place, where Enter may safely press that.
            var inPlace = place.Subject == layer.Subject && place.Index >= 0 ? stops.ElementAtOrDefault(place.Index) : null;
            Land(returning is { Enabled: false } ? NearestHarmless(layer, returning)
                : returning ?? (inPlace is { Enabled: true } && layer.IsHarmlessToEnter(inPlace) ? inPlace : layer.FirstFocus));
        }

        FollowThePage(layer, stops);
    }

    /// <summary>Puts the ring on the marked widget. A field shows its focus itself.</summary>
    public void UpdateRing()
    {
        ringed?.AfterRender = null;
        ringed = Marked is Editor ? null : Marked;
        ringed?.AfterRender = context => view.Theme.DrawFocusRing(context, ringed);
    }

    // A page that came into view by itself, as the log does after a robbery, takes the focus from the tab of another page, where
    // Enter would lead away from it: to its own tab, or else to the main button.
    private void FollowThePage(ILayer layer, List<Widget> stops)
    {
        if (layer is not ScreenView || layer.Subject == shownPage)
        {
            return;
        }

        shownPage = layer.Subject;
        if (Current is { } focused && ControlOf(focused) is Tab { Active: false })
        {
            desktop.FocusedKeyboardWidget = stops.Find(stop => ControlOf(stop) is Tab { Active: true }) ?? layer.MainButton;
        }
    }

    // A control that has been switched off hands the focus to the closest one in its part of the layer that Enter may safely press,
    // so that the focus neither leaves the page for the main button nor lands on an action that the player never chose.
    private static Widget? NearestHarmless(ILayer layer, Widget from)
    {
        var part = layer.FocusOrder.FirstOrDefault(part => from.AndAncestors().Contains(part));
        var near = part?.AndShownDescendants().Where(widget => widget.AcceptsKeyboardFocus).ToList() ?? [];
        var at = near.IndexOf(from);
        return near.Index()
            .Where(stop => stop.Item.Enabled && layer.IsHarmlessToEnter(stop.Item))
            .OrderBy(stop => Math.Abs(stop.Index - at))
            .ThenBy(stop => stop.Index < at)
            .FirstOrDefault().Item ?? layer.FirstFocus;
    }

    // A page that the screen did not show at the last restore.
    private bool IsComeBackTo(ILayer layer) => layer is ScreenView && layer.Subject != shownPage;

    private static bool IsOnPage(ILayer layer, Widget stop) => stop != layer.MainButton && ControlOf(stop) is not Tab;

    private void Land(Widget? widget)
    {
        desktop.FocusedKeyboardWidget = widget;
        (Current as Editor)?.MoveCaretToEnd();
        Current?.AndAncestors().OfType<View>().FirstOrDefault()?.ScrollIntoView();
    }

    private static Control? ControlOf(Widget widget) => widget.AndAncestors().OfType<View>().FirstOrDefault()?.Control;

    private IEnumerable<Widget> Stops() =>
        view.ActiveLayer.FocusOrder.SelectMany(part => part.AndShownDescendants()).Where(widget => widget.AcceptsKeyboardFocus);

    private void Give(Widget widget)
    {
        desktop.FocusedKeyboardWidget = widget;
        (widget as Editor)?.SelectAll();
        widget.AndAncestors().OfType<View>().FirstOrDefault()?.ScrollIntoView();
    }
}
