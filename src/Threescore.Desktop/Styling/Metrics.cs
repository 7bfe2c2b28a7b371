namespace Threescore.Desktop.Styling;

/// <summary>The window's measures in pixels, all of which follow the size of its body text.</summary>
internal readonly record struct Metrics(int BodySize)
{
    private const int DesignBodySize = 17;
    private const int SmallestBodySize = 15;

    public static Point DesignWindow => new(720, 900);

    public static Point SmallestWindow => new(420, 640);

    public int Gap => Px(8);

    public int WideGap => Px(12);

    public int Padding => Px(16);

    public int ControlRadius => Px(10);

    public int CardRadius => Px(14);

    /// <summary>How far a focus ring stands out from what it rings, its own width included.</summary>
    public int RingReach => Px(3) + RingWidth;

    public int RingWidth => Px(2);

    /// <summary>The room to leave beside anything that can be ringed, so that its ring meets no edge, label or neighbour.</summary>
    public int RingRoom => RingReach + Px(3);

    /// <summary>The least height of anything that can be pressed.</summary>
    public int HitSize => Math.Max(40, Px(46));

    public int WheelStep => Px(72);

    public int ColumnWidth => Px(672);

    public static Metrics For(Point window)
    {
        var scale = Math.Min((float)window.X / DesignWindow.X, (float)window.Y / DesignWindow.Y);

        // Below the design size it is mostly the column that shrinks; the type must stay readable.
        var size = DesignBodySize * (scale < 1 ? 1 - ((1 - scale) * 0.3f) : scale);
        return new(Math.Max(SmallestBodySize, (int)MathF.Round(size)));
    }

    /// <summary>Scales a length that was chosen for a window of the design size.</summary>
    public int Px(float length) => (int)MathF.Round(length * BodySize / DesignBodySize);
}
