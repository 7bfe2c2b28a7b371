using Threescore.Desktop.Styling;

namespace Threescore.Desktop.Widgets;

/// <summary>A rounded surface that acts when the mouse is pressed and released on it.</summary>
internal sealed class Pressable : Myra.Graphics2D.UI.Button
{
    private readonly Theme theme;
    private readonly Action action;

    public Pressable(Theme theme, Fills fills, Widget content, Action action)
        : base(styleName: null)
    {
        this.theme = theme;
        this.action = action;
        Fills = fills;
        Radius = theme.Metrics.ControlRadius;
        Content = content;
        MinHeight = theme.Metrics.HitSize;
        HorizontalAlignment = HorizontalAlignment.Stretch;
        VerticalAlignment = VerticalAlignment.Stretch;
        AcceptsKeyboardFocus = true;
    }

    public Fills Fills { get; set; }

    public int Radius { get; init; }

    public int OutlineWidth { get; init; } = 1;

    /// <summary>The face of a closed list. Space opens it, while Enter is left to the form, as on any other field.</summary>
    public bool OpensList { get; init; }

    public void Press()
    {
        if (Enabled)
        {
            action();
        }
    }

    public override IBrush GetCurrentBackground() => Enabled
        ? theme.Surface(IsPressed ? Fills.Pressed : IsMouseInside ? Fills.Hovered : Fills.Normal, Radius, Fills.Outline, Fills.OutlineWidth)
        : theme.Surface(Fills.Disabled, Radius, Fills.Disabled == Color.Transparent ? null : theme.Colours.Hairline);

    // Myra's Click also fires for a press that began elsewhere, once an earlier one has been dragged off the button.
    public override void OnTouchUp()
    {
        var wasPressed = IsPressed;
        IsPressed = false;
        if (wasPressed)
        {
            Press();
        }
    }

    protected override void OnPlacedChanged()
    {
        base.OnPlacedChanged();
        IsPressed = false;
    }
}
