namespace Threescore.Desktop.Widgets;

/// <summary>Carries a scroller to its end, slowing as it arrives. It lets go as soon as the player scrolls.</summary>
internal sealed class Glide
{
    // How much velocity it takes to close the remaining distance by a factor of e in a second.
    private const float VelocityPerRate = 50;
    private const float SlowestRate = 2;

    private readonly Scroller scroller;
    private readonly Animations animations;
    private float velocity;

    public Glide(Scroller scroller, Animations animations)
    {
        (this.scroller, this.animations) = (scroller, animations);
        scroller.HoldsEnd = true;
        scroller.ScrolledByHand += () => velocity = 0;
    }

    public void JumpToEnd() => scroller.OnceArranged(() => scroller.Position = scroller.End);

    public void Push(float amount)
    {
        velocity += amount;
        animations.Start(Step);
    }

    private bool Step(TimeSpan elapsed)
    {
        if (velocity > 0)
        {
            var rate = SlowestRate + (velocity / VelocityPerRate);
            var share = 1 - Math.Exp(-rate * elapsed.TotalSeconds);
            scroller.Position += (int)Math.Ceiling((scroller.End - scroller.Position) * share);
        }

        if (scroller.Position == scroller.End)
        {
            velocity = 0;
        }

        return velocity > 0;
    }
}
