using Microsoft.Xna.Framework.Input;
using Threescore.Desktop.Input;
using Threescore.Desktop.Layouts;
using Threescore.Desktop.Widgets;
using Threescore.Engine.Controls;

namespace Threescore.Desktop.Views;

internal sealed class SliderView : View, IKeyTarget
{
    private readonly Slider slider;
    private readonly ViewContext context;
    private readonly TextBlock caption;
    private readonly Knob knob;

    public SliderView(Slider slider, ViewContext context)
        : base(slider)
    {
        (this.slider, this.context) = (slider, context);
        caption = new TextBlock(context.Theme, context.Theme.Body);
        knob = new Knob(context.Theme);
        knob.ValueChangedByUser += (_, _) => Choose(knob.Value >= 1 ? slider.Max : slider.Min + Share((decimal)knob.Value));
        // The knob's ring stands clear of the caption.
        Hold(new ColumnLayout(context.Metrics.RingRoom), caption, knob);
    }

    // In decimals, which hold any long exactly and any difference of two.
    private decimal Span => (decimal)slider.Max - slider.Min;

    public bool TakeKey(KeyPress press)
    {
        // A held arrow hurries, or it could never cross a span of billions.
        var step = Math.Max(slider.Step, press.IsRepeat ? Share(0.01m) : 0);
        var leap = Math.Max(slider.Step, Share(0.1m));
        decimal? target = press.Key switch
        {
            Keys.Left or Keys.Down => slider.Value - step,
            Keys.Right or Keys.Up => slider.Value + step,
            Keys.PageDown => slider.Value - leap,
            Keys.PageUp => slider.Value + leap,
            Keys.Home => slider.Min,
            Keys.End => slider.Max,
            _ => null,
        };
        if (target is { } value)
        {
            Choose(value);
        }

        return target is not null;
    }

    protected override void OnSync()
    {
        caption.Text = slider.Caption;
        knob.Value = Span == 0 ? 0 : (float)(((decimal)slider.Value - slider.Min) / Span);
    }

    /// <summary>That share of the span, in whole steps.</summary>
    private decimal Share(decimal share) => Math.Round(Span * share / slider.Step) * slider.Step;

    private void Choose(decimal value) => context.Send(() => slider.Choose(long.CreateSaturating(value)));
}
