using Threescore.Desktop.Layouts;
using Threescore.Desktop.Styling;
using Threescore.Desktop.Widgets;
using Threescore.Engine;

namespace Threescore.Desktop.Views;

/// <summary>All that is in the window: the screen, the top dialog over it, and an opened dropdown over that.</summary>
internal sealed class StageView : Box
{
    private readonly Stage stage;
    private readonly Box screenHolder = new();
    private readonly Box dialogHolder = new();
    private readonly Box popupHolder = new();
    private ViewContext context;
    private ScreenView screen;
    private DialogView? dialog;
    private DropdownPopup? popup;
    private bool isPainting = true;

    public StageView(Stage stage, Theme theme, Animations animations, Action<Action> send)
    {
        this.stage = stage;

        // Opening and closing go the way of any input, so that no widget comes or goes while Myra is walking them.
        context = new ViewContext(theme, animations, send, ShowPopup: opened => send(() => popup = opened));
        screen = new ScreenView(stage.Screen, context);
        Hold(new OverlayLayout(), screenHolder, dialogHolder, popupHolder);
    }

    public Theme Theme => context.Theme;

    public ILayer ActiveLayer => (popupHolder.Items.FirstOrDefault() ?? (Widget?)dialog) as ILayer ?? screen;

    /// <summary>Shows the stage as it is now. A theme other than the present one builds every view anew.</summary>
    public void Sync(Theme theme)
    {
        var oldScreen = screen;
        if (theme != Theme)
        {
            context = context with { Theme = theme };
            (screen, dialog, popup) = (new ScreenView(stage.Screen, context), null, null);
        }

        var subject = screen.Subject;
        screen.Sync(stage.Screen);
        if (screen != oldScreen)
        {
            screen.ResumeFrom(oldScreen);
        }

        if (dialog?.Control != stage.Dialogs.Top)
        {
            (dialog, popup) = (stage.Dialogs.Top is { } top ? new DialogView(top, context) : null, null);
        }

        dialog?.Sync();
        popup = screen.Subject == subject ? popup : null;
        screenHolder.Show(screen);
        dialogHolder.Show(dialog);
        popupHolder.Show(popup);
    }

    public void WithoutPainting(Action render)
    {
        isPainting = false;
        render();
        isPainting = true;
    }

    public override void InternalRender(RenderContext context)
    {
        if (isPainting)
        {
            base.InternalRender(context);
        }
    }
}
