using Microsoft.Xna.Framework.Input;
using Myra.Graphics2D.UI;
using Threescore.Desktop.Styling;

namespace Threescore.Desktop.Widgets;

/// <summary>Scrolls up and down. Its content fades out at an edge beyond which there is more.</summary>
internal sealed class Scroller : ScrollViewer
{
    private readonly Theme theme;
    private readonly ScrollThumb thumb;
    private Action? onceArranged;

    public Scroller(Theme theme, Widget content)
        : base(styleName: null)
    {
        this.theme = theme;
        Content = content;

        // Myra's bars take their width from the content, which would then be set twice at every change. The thumb lies over it.
        ShowHorizontalScrollBar = ShowVerticalScrollBar = false;
        HorizontalScrollKnob = VerticalScrollKnob = new NoImage();
        thumb = new ScrollThumb(theme, this);
        Children.Add(thumb);
    }

    /// <summary>Raised when the player scrolls, as opposed to the program.</summary>
    public event Action? ScrolledByHand;

    public int End => ScrollMaximum.Y;

    public int Position
    {
        get => ScrollPosition.Y;
        set => ScrollPosition = new Point(0, Math.Clamp(value, 0, End));
    }

    /// <summary>Keeps a scroller that is at its end there when its size changes.</summary>
    public bool HoldsEnd { get; set; }

    /// <summary>Puts off a move until the content has been measured.</summary>
    public void OnceArranged(Action move)
    {
        onceArranged = move;
        InvalidateMeasure();
    }

    /// <summary>Scrolls as the player asks, and tells whether anything moved.</summary>
    public bool ScrollTo(int position)
    {
        var before = Position;
        Position = position;
        if (Position != before)
        {
            ScrolledByHand?.Invoke();
        }

        return Position != before;
    }

    public bool ScrollBySteps(float steps) => ScrollTo(Position + (int)(theme.Metrics.WheelStep * steps));

    public void ScrollByKey(Keys key) => _ = key switch
    {
        Keys.Up => ScrollBySteps(-1),
        Keys.Down => ScrollBySteps(1),
        Keys.PageUp => ScrollTo(Position - (Bounds.Height * 7 / 8)),
        Keys.PageDown => ScrollTo(Position + (Bounds.Height * 7 / 8)),
        Keys.Home => ScrollTo(0),
        Keys.End => ScrollTo(End),
        _ => false,
    };

    /// <summary>Scrolls no further than it takes to show the widget with its focus ring, or the top of one that is too tall.</summary>
    public void Reveal(Widget widget)
    {
        // No further, so that a page whose first control is already in view with its ring opens at its top.
        var (target, window) = (widget.WindowBounds(), this.WindowBounds());
        target.Inflate(0, theme.Metrics.RingReach);
        Position += Math.Min(target.Top - window.Top, Math.Max(0, target.Bottom - window.Bottom));
    }

    public override void InternalRender(RenderContext context)
    {
        Content.Render(context);

        var (ground, depth) = (this.Ground(), theme.Metrics.WideGap);
        for (var i = 0; i < depth; i++)
        {
            var veil = ground * (1 - ((float)i / depth));
            theme.Shapes.Fill(context, new Rectangle(0, i, Bounds.Width, 1), Position > 0 ? veil : Color.Transparent);
            theme.Shapes.Fill(context, new Rectangle(0, Bounds.Height - 1 - i, Bounds.Width, 1), Position < End ? veil : Color.Transparent);
        }

        thumb.Render(context);
    }

    protected override void InternalArrange()
    {
        // Until it is arranged, the thumb still has the bounds from before.
        var before = thumb.ContainerBounds;
        var staysAtEnd = HoldsEnd && before != ActualBounds && Position + before.Height >= Content.Bounds.Height;
        base.InternalArrange();
        thumb.Arrange(ActualBounds);
        if (staysAtEnd)
        {
            Position = End;
        }

        onceArranged?.Invoke();
        onceArranged = null;
    }

    private sealed class NoImage : IImage
    {
        public Point Size => Point.Zero;

        public void Draw(RenderContext context, Rectangle dest, Color color)
        {
        }
    }
}
