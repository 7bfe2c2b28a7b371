namespace Threescore.Life;

public static class Launcher
{
    /// <summary>The game, or a <see cref="FailureStage"/> if its content is damaged.</summary>
    public static Stage Start(AppServices services)
    {
        try
        {
            return new App(services, new GameContent(services.ContentRoot));
        }
        catch (ContentException damage)
        {
            services.Errors.WriteLine(damage.Message);
            return new FailureStage(services, damage.Message);
        }
    }
}
