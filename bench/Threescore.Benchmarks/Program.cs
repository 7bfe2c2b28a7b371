using BenchmarkDotNet.Running;
using Threescore.Benchmarks;

BenchmarkSwitcher.FromAssembly(typeof(CrowdedLife).Assembly).Run(args);
