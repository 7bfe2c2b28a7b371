// The game's own window, with a reporter in it. It shows a life from the seed that is given, or else the sampler.
using Threescore.Desktop;
using Threescore.Desktop.TestHost;
using Threescore.Engine;
using Threescore.Engine.Storage;
using Threescore.Life;

var time = new HeldTime();
using var window = new MainWindow(Start);
window.Components.Add(new Reporter(window, time, Console.Out));
return WindowRunner.Run(window, Console.Error) is null ? 1 : 0;

Stage Start(IPlatform platform) => args is [var seed]
    ? Launcher.Start(new AppServices(
        Path.Combine(AppContext.BaseDirectory, "content"),
        DataFolder.ForUser("Threescore"),
        platform,
        new Dice(new Random(int.Parse(seed, null))),
        time,
        Console.Error))
    : new Sampler();
