/*
 * Puts a small page, a main button and sometimes a dialog on a real stage, then compares the
 * buttons that show as filled with what Enter does. Give moves the focus, Filled reads the fill
 * from the screen and the top dialog, and each button writes its name into one shared list when
 * pressed. A change made outside the stage needs a dispatch before the fill is read, while moving
 * the focus does not.
 */
using Threescore.Engine.Controls;
using Threescore.Engine.Dialogs;

namespace Threescore.Engine.Tests;

/// <summary>The accent's fill is on exactly what Enter presses now, which a focused button or switch takes from the default.</summary>
public sealed class FillTests
{
    private readonly List<string> pressed = [];
    private readonly Button age;
    private readonly Button buy;
    private readonly Button sell;
    private readonly Toggle loan = new("Loan");
    private readonly TextField name = new("Name");
    private readonly Board stage;

    public FillTests()
    {
        age = new Button("Age", () => pressed.Add("Age"));
        buy = new Button("Buy", () => pressed.Add("Buy")) { Accented = true };
        sell = new Button("Sell", () => pressed.Add("Sell")) { EnabledWhen = () => IsSellable };
        stage = new Board(new Sheet(buy, sell, loan, name), age);
        stage.Dispatch(() => { });
    }

    public enum Focus
    {
        None,
        Buy,
        Sell,
        Age,
        Loan,
        Name,
        OpenList,
    }

    private bool IsSellable { get; set; } = true;

    [Theory]
    [InlineData(Focus.None, "Buy", "Buy")]
    [InlineData(Focus.Buy, "Buy", "Buy")]
    [InlineData(Focus.Sell, "Sell", "Sell")]
    [InlineData(Focus.Age, "Age", "Age")]
    [InlineData(Focus.Name, "Buy", "Buy")]
    [InlineData(Focus.Loan, "", "")]
    [InlineData(Focus.OpenList, "", "")]
    public void On_a_page_the_focused_button_takes_the_fill_from_the_default_and_Enter_presses_what_is_filled(
        Focus focus, string filled, string enterPresses)
    {
        Give(focus);

        // The fill is read before Enter is sent, since a press may change it. The two expected
        // texts are the same in each row: what is filled is what gets pressed.
        Assert.Equal(filled, string.Join(' ', Filled()));
        stage.Dispatch(stage.Enter);
        Assert.Equal(enterPresses, string.Join(' ', pressed));
        // A focused switch leaves no button filled and Enter flips it, so the list of presses
        // stays empty and only the switch's state shows that Enter arrived. With the list open,
        // neither happens.
        Assert.Equal(focus == Focus.Loan, loan.IsOn);
    }

    [Theory]
    [InlineData(Focus.None, "No")]
    [InlineData(Focus.Buy, "No")]
    [InlineData(Focus.Age, "No")]
    public void A_dialog_takes_the_fill_from_the_screen_under_it_whatever_was_focused_there(Focus focus, string filled)
    {
        stage.Dispatch(() => stage.Dialogs.Show(new Dialog("Sure?", "", "No", new Choice("Yes", () => pressed.Add("Yes")), Choice.Close("No"))));
        // The focus goes to a control under the open dialog, and the dialog's default answer must
        // still be the one that is filled.
        Give(focus);

        Assert.Equal(filled, string.Join(' ', Filled()));
    }

    [Fact]
    public void In_a_dialog_the_ringed_answer_is_filled_and_Enter_gives_it_and_the_fill_returns_when_the_ring_leaves()
    {
        var dialog = stage.Dialogs.Show(new Dialog("Sure?", "", "No", new Choice("Yes", () => pressed.Add("Yes")), Choice.Close("No")));
        stage.Dispatch(() => { });

        stage.Focus(dialog.Buttons[0]);
        Assert.Equal(["Yes"], Filled());

        stage.Focus(null);
        Assert.Equal(["No"], Filled());

        stage.Focus(dialog.Buttons[0]);
        stage.Dispatch(stage.Enter);
        // Giving the answer also closes the dialog, which is why the page's default button has the
        // fill again on the next line.
        Assert.Equal(("Yes", true), (string.Join(' ', pressed), stage.Dialogs.Top is null));
        Assert.Equal(["Buy"], Filled());
    }

    [Fact]
    public void A_focused_button_that_is_switched_off_is_filled_no_more_and_Enter_presses_nothing()
    {
        Give(Focus.Sell);
        IsSellable = false;
        // The button asks for its enabled state through a delegate, so the new value is only
        // noticed when the stage next runs a dispatch, even an empty one.
        stage.Dispatch(() => { });

        Assert.Empty(Filled());
        stage.Dispatch(stage.Enter);
        Assert.Empty(pressed);
    }

    /// <summary>
    /// Screen and dialog are read together, so a fill left behind under a dialog would appear as a
    /// second name and fail the comparison.
    /// </summary>
    private IEnumerable<string> Filled() =>
        stage.Screen.Shown().Concat(stage.Dialogs.Top?.Shown() ?? []).OfType<Button>().Where(button => button.IsFilled).Select(button => button.Text);

    private void Give(Focus focus)
    {
        Control? control = focus switch
        {
            Focus.Buy => buy,
            Focus.Sell => sell,
            Focus.Age => age,
            Focus.Loan => loan,
            Focus.Name or Focus.OpenList => name,
            _ => null,
        };
        // Name and OpenList focus the same field; only the open list tells them apart, and it
        // keeps Enter from reaching the default button.
        stage.Focus(control, isListOpen: focus == Focus.OpenList);
    }

    private sealed class Sheet : Page
    {
        public Sheet(params Control[] controls)
            : base("Sheet") => Add(controls);
    }

    private sealed class Board(Page page, Button main) : Stage(TimeProvider.System)
    {
        private readonly Frame frame = new(page, main);

        public override Screen Screen => frame;

        public override DialogStack Dialogs { get; } = new();

        public override Palette Palette => throw new NotSupportedException();

        /// <summary>
        /// Rethrown so that a fault inside a dispatch fails the test.
        /// </summary>
        protected override void OnFault(Exception fault) => throw fault;
    }

    private sealed class Frame(Page page, Button main) : Screen
    {
        public override Button? MainButton => main;

        public override Page CurrentPage() => page;
    }
}
