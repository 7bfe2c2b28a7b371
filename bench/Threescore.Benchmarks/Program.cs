using BenchmarkDotNet.Configs;
using BenchmarkDotNet.Jobs;
using BenchmarkDotNet.Running;
using Threescore.Benchmarks;

// The game ships without profile-guided compilation (Runtime.props), whose probes would double the time of a year midway through a run.
var asShipped = BenchmarkDotNet.Jobs.Job.Default.WithEnvironmentVariable("DOTNET_TieredPGO", "0").AsMutator();
BenchmarkSwitcher.FromAssembly(typeof(CrowdedLife).Assembly).Run(args, DefaultConfig.Instance.AddJob(asShipped));
