using Microsoft.Xna.Framework;

namespace Threescore.WindowBenchmarks;

/// <summary>The least that a MonoGame program can do, in a window of the game's size.</summary>
internal sealed class EmptyWindow : Game
{
    public const string Argument = "--empty-window";

    private EmptyWindow() => _ = new GraphicsDeviceManager(this)
    {
        PreferredBackBufferWidth = ShippedGame.Width,
        PreferredBackBufferHeight = ShippedGame.Height,
    };

    public static void Show()
    {
        using var window = new EmptyWindow();
        window.Run();
    }

    protected override void Draw(GameTime gameTime) => GraphicsDevice.Clear(Color.CornflowerBlue);
}
