using BenchmarkDotNet.Attributes;
using Threescore.Autoplayer;

namespace Threescore.Benchmarks;

/// <summary>The whole of each operation, with the real file and its flush to disk.</summary>
[MemoryDiagnoser]
[SimpleJob(warmupCount: 6, iterationCount: 12)]
public class SaveBenchmarks
{
    private HeadlessGame game = null!;

    [Params(300, 3_000)]
    public int Persons { get; set; }

    [GlobalSetup]
    public void SetUp() => game = CrowdedLife.Of(Persons);

    [GlobalCleanup]
    public void CleanUp() => game.Dispose();

    [Benchmark]
    public void Save() => game.Do(() => game.Scene.Saves.Save());

    [Benchmark]
    public void Load() => game.Do(game.Scene.Saves.Load);
}
