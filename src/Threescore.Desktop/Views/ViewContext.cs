using Threescore.Desktop.Styling;
using Threescore.Engine.Controls;

namespace Threescore.Desktop.Views;

/// <summary>What every view is built with.</summary>
/// <param name="Send">Passes an input to the game.</param>
/// <param name="ShowPopup">Lays a popup over everything else, or with null takes it away.</param>
internal sealed record ViewContext(Theme Theme, Animations Animations, Action<Action> Send, Action<DropdownPopup?> ShowPopup)
{
    /// <summary>True inside a card or dialog, where a further card needs another colour to stand out.</summary>
    public bool OnPanel { get; init; }

    public Metrics Metrics => Theme.Metrics;

    public Colours Colours => Theme.Colours;

    public Color CardFill => OnPanel ? Colours.Inset : Colours.Panel;

    public View ViewOf(Control control) => control switch
    {
        Link link => new LinkView(link, this),
        Tab tab => new TabView(tab, this),
        Button button => new ButtonView(button, this),
        Label label => new LabelView(label, this),
        Figure figure => new FigureView(figure, this),
        Picture { Caption: null } portrait => new PortraitView(portrait, this),
        Picture picture => new PictureView(picture, this),
        ProgressBar bar => new ProgressBarView(bar, this),
        Toggle toggle => new ToggleView(toggle, this),
        TextField field => new TextFieldView(field, this),
        Slider slider => new SliderView(slider, this),
        NumberControl number => new SpinnerView(number, this),
        Selector { DropsDown: true } dropdown => new DropdownView(dropdown, this),
        Selector list => new OpenListView(list, this),
        LogView log => new LogTextView(log, this),
        Card card => new CardView(card, this),
        Row row => new RowView(row, this),
        _ => new ColumnView(control, this),
    };
}
