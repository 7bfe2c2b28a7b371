/*
 * Builds a fixed stage whose content depends on input alone, so that the same input gives the same
 * page. The label at the top reads the tap count and the controls' values through a function, and
 * thus echoes what the input did. The screen and the stage share one dialog stack, on which the
 * main button puts dialogs while the toggle is on.
 */
using System.Runtime.ExceptionServices;
using Threescore.Engine;
using Threescore.Engine.Controls;
using Threescore.Engine.Dialogs;

namespace Threescore.Desktop.TestHost;

/// <summary>A stage with controls of every kind that takes input, and no chance in it.</summary>
internal sealed class Sampler : Stage
{
    /// <summary>
    /// Dialogs is set by its initializer before this body runs, so the screen receives a finished
    /// stack.
    /// </summary>
    public Sampler()
        : base(TimeProvider.System) => Screen = new SamplerScreen(Dialogs);

    public override Screen Screen { get; }

    public override DialogStack Dialogs { get; } = new();

    public override Palette Palette => Palette.Plain;

    /// <summary>
    /// Throws the fault onwards with its first stack trace kept, so a fault is not swallowed here.
    /// </summary>
    protected override void OnFault(Exception fault) => ExceptionDispatchInfo.Throw(fault);

    private sealed class SamplerScreen : Screen
    {
        private readonly SamplerPage page;
        /// <summary>
        /// Null means that the main page is current. The link sets it and the sub-page's back
        /// button clears it.
        /// </summary>
        private Page? subPage;
        private int taps;

        public SamplerScreen(DialogStack dialogs)
        {
            var asks = new Toggle("Ask at each tap");
            var name = new TextField("Name") { MaxLength = 12 };
            var age = new Spinner("Age", 18, 99);
            // The upper end lies beyond the range of int and is one more than a whole number of
            // steps: 5,000,000 steps of 1,000 reach 5,000,000,000.
            var stake = new Slider(() => "Stake", 0, 5_000_000_001) { Step = 1_000 };
            var place = new Dropdown<string>([.. Enumerable.Range(1, 200).Select(number => $"Place {number}")]) { Caption = "Place" };
            var jobs = new ListView<string>(() => Enumerable.Range(1, 60).Select(number => $"Job {number}"), job => job);
            page = new SamplerPage(
                new Label(() => $"Taps: {taps}. Hello, {name.Text}. Aged {age.Value}. Works as {jobs.Selected ?? "nothing"}."),
                asks,
                new Card(name, age, stake, place),
                jobs,
                new Card([.. Enumerable.Range(1, 12).Select(number => new Label($"Line {number}"))]),
                new Link(Icon.Scroll, "More", () => "", () => subPage = new SamplerPage(new Label("A sub-page"))
                {
                    BackButton = new Button("Back", () => subPage = null),
                }));
            MainButton = new Button("Tap", () =>
            {
                // Counted before the toggle is looked at, so a tap that opens dialogs shows in the
                // label as well.
                taps++;
                if (asks.IsOn)
                {
                    dialogs.Show(Dialog.Alert("Under", ""));
                    dialogs.Show(Dialog.Alert("Over", ""));
                    dialogs.Show(new NamingForm());
                }
            });
        }

        public override Button MainButton { get; }

        public override Page CurrentPage() => subPage ?? page;
    }

    private sealed class SamplerPage : Page
    {
        public SamplerPage(params Control[] controls)
            : base("Sampler") => Add(controls);
    }

    private sealed class NamingForm : Dialog
    {
        public NamingForm()
            : base("Naming", "")
        {
            var name = new TextField("Pet") { WhenBlank = "The pet needs a name." };
            Add(name);
            // Confirming runs Require on the field, for which WhenBlank holds the words.
            Offer("Confirm", Choice.Try("Confirm", () => name.Require()));
        }
    }
}
