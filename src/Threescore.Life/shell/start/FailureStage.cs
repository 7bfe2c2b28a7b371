/*
 * Shows one page with the reason for the failure and an Exit button. It works from the app
 * services alone, with no scene or life behind it, and faults raised meanwhile go to the error
 * log.
 */
using Threescore.Engine.Text;

namespace Threescore.Life.Shell;

/// <summary>Stands in for a game that cannot start, and says why.</summary>
public sealed class FailureStage(AppServices services, string reason) : Stage(services.Time)
{
    public override Screen Screen { get; } = new SinglePageScreen(new FailurePage(reason, services.Platform));

    public override DialogStack Dialogs { get; } = new();

    /// <summary>
    /// Colour schemes come from the app's content, which this stage is not given.
    /// </summary>
    public override Palette Palette => Palette.Plain;

    protected override void OnFault(Exception fault) => services.Errors.WriteLine(fault);

    private sealed class FailurePage : Page
    {
        public FailurePage(string reason, IPlatform platform)
            : base("")
        {
            Centred = true;
            Add(
                new Label("Threescore cannot start") { Style = TextStyle.Title, Centred = true },
                new Card(new Label(Markup.Escape(reason))),
                new Button("Exit", platform.Quit) { Accented = true });
        }
    }
}
