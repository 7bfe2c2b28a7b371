/*
 * Opens a window that makes its stage through Start, and exits with 1 when the run yields null or
 * a FailureStage, otherwise 0.
 */
using Threescore.Desktop;
using Threescore.Engine;
using Threescore.Engine.Storage;
using Threescore.Life;
using Threescore.Life.Shell;

using var window = new MainWindow(Start);
return WindowRunner.Run(window, Console.Error) is null or FailureStage ? 1 : 0;

static Stage Start(IPlatform platform) => Launcher.Start(new AppServices(
    Path.Combine(AppContext.BaseDirectory, "content"),
    DataFolder.ForUser("Threescore"),
    platform,
    new Dice(new Random()),
    TimeProvider.System,
    Console.Error));
