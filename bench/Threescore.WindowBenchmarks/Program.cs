/*
 * Runs the named measures, or all of them without arguments; exit code 1 means a missed limit, 2
 * an unknown name.
 */
using Threescore.WindowBenchmarks;

// StartUp runs this executable again with that argument, which the name check below would reject.
if (args is [EmptyWindow.Argument])
{
    EmptyWindow.Show();
    return 0;
}

var measures = new OrderedDictionary<string, Func<Result>>
{
    ["start"] = StartUp.Measure,
    ["tap"] = TapToFrame.Measure,
    ["idle"] = Footprint.MeasureIdling,
    ["memory"] = Footprint.MeasureMemory,
};
if (!args.All(measures.ContainsKey))
{
    Console.Error.WriteLine($"Usage: Threescore.WindowBenchmarks [{string.Join("] [", measures.Keys)}]");
    return 2;
}

var allMet = true;
foreach (var name in args is [] ? [.. measures.Keys] : args)
{
    var result = measures[name]();
    Console.WriteLine($"{name,-7} {result}");
    allMet &= result.IsMet;
}

return allMet ? 0 : 1;
