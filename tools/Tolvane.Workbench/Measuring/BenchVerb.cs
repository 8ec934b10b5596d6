using System.CommandLine;
using Tolvane.Workbench.Battles;

namespace Tolvane.Workbench;

/// <summary>Measures something about the game.</summary>
interface IBenchmark
{
    IEnumerable<(string Name, double Value)> Figures();
}

/// <summary>Prints the figures of every benchmark, one to a line.</summary>
sealed class BenchVerb() : Verb("bench", "Print measurements, a name and a value to a line. Build it with -c Release.")
{
    protected override bool Run(ParseResult given)
    {
        // The window's go first: its figures for loading and for memory are those of a fresh process.
        IBenchmark[] benchmarks = BareWindow.HasDisplay()
            ? [new WindowBench(), new StartBench(), new BattleBench()]
            : [new BattleBench()];
        if (benchmarks is [_])
            Console.Error.WriteLine("There is no display, so the window's figures are left out.");
        foreach (var (name, value) in benchmarks.SelectMany(benchmark => benchmark.Figures()))
            Console.WriteLine($"{name} {value:0.##}");
        return true;
    }
}
