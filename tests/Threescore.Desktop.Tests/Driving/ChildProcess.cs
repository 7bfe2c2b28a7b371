using System.Collections.Concurrent;
using System.Diagnostics;

namespace Threescore.Desktop.Tests.Driving;

/// <summary>A program that a test started, and that does not outlive the test.</summary>
internal sealed class ChildProcess : IDisposable
{
    private readonly Process process;
    private readonly BlockingCollection<string> output = [];
    private readonly ConcurrentQueue<string> errors = [];
    private readonly Thread[] readers;

    public ChildProcess(ProcessStartInfo start)
    {
        start.RedirectStandardOutput = start.RedirectStandardError = true;
        process = Process.Start(start)!;

        // On threads of their own: the tests block the pool's while they wait for these lines.
        readers = [Read(process.StandardOutput, output.Add, output.CompleteAdding), Read(process.StandardError, errors.Enqueue, () => { })];
    }

    public int Id => process.Id;

    public IReadOnlyList<string> Errors => [.. errors];

    /// <summary>The lines written to standard error since the last call, which are then gone.</summary>
    public string TakeErrors()
    {
        List<string> taken = [];
        while (errors.TryDequeue(out var line))
        {
            taken.Add(line);
        }

        return string.Join('\n', taken);
    }

    public string ReadLine() => output.TryTake(out var line, Patience.Limit)
        ? line
        : throw new IOException($"{process.StartInfo.FileName} did not answer. Its errors:\n{string.Join('\n', errors)}");

    /// <summary>Waits for the program to end, and gives its exit code.</summary>
    public int WaitForExit()
    {
        Assert.True(process.WaitForExit(Patience.Limit), $"{process.StartInfo.FileName} did not end.");
        Array.ForEach(readers, reader => reader.Join());
        return process.ExitCode;
    }

    /// <summary>Asks the program to end, as a shutdown does, and gives its exit code.</summary>
    public int Terminate()
    {
        if (!process.HasExited)
        {
            using var kill = Process.Start("sh", ["-c", $"kill {process.Id}"]);
        }

        return WaitForExit();
    }

    public void Dispose()
    {
        process.Kill();
        WaitForExit();
        process.Dispose();
        output.Dispose();
    }

    private static Thread Read(StreamReader stream, Action<string> add, Action finish)
    {
        var thread = new Thread(() =>
        {
            while (stream.ReadLine() is { } line)
            {
                add(line);
            }

            finish();
        });
        thread.Start();
        return thread;
    }
}
