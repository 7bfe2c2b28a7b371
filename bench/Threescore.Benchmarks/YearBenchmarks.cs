using BenchmarkDotNet.Attributes;
using BenchmarkDotNet.Engines;
using Threescore.Autoplayer;

namespace Threescore.Benchmarks;

/// <summary>One tap of the age button. Every year starts from the same save, as deaths would otherwise make later years cheaper.</summary>
[MemoryDiagnoser]
[SimpleJob(RunStrategy.Monitoring, warmupCount: 40, iterationCount: 40)]
public class YearBenchmarks
{
    private HeadlessGame game = null!;

    [Params(300, 3_000)]
    public int Persons { get; set; }

    [GlobalSetup]
    public void SetUp() => game = CrowdedLife.Of(Persons);

    [IterationSetup]
    public void Rewind() => game.Do(game.Scene.Saves.Load);

    [GlobalCleanup]
    public void CleanUp() => game.Dispose();

    [Benchmark]
    public void Year() => game.Do(game.Scene.Age.Age);
}
