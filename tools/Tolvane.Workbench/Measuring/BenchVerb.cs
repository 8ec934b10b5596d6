using System.CommandLine;
using Tolvane.Workbench.Battles;

namespace Tolvane.Workbench;

/// <summary>Measures something about the game.</summary>
interface IBenchmark
{
    IEnumerable<(string Name, double Value)> Figures();
}

/// <summary>Prints the figures of every benchmark, one to a line.</summary>
sealed class BenchVerb : Verb
{
    readonly Option<string[]> only = new("--only")
    {
        Description = "Only the benchmarks whose names contain one of these, such as battle or ladder.",
        HelpName = "NAME",
        AllowMultipleArgumentsPerToken = true,
    };

    public BenchVerb() : base("bench", "Print measurements, a name and a value to a line. Build it with -c Release.") =>
        Add(only);

    protected override bool Run(ParseResult given)
    {
        // The window's go first: its figures for loading and for memory are those of a fresh process.
        bool hasDisplay = BareWindow.HasDisplay();
        IBenchmark[] benchmarks = hasDisplay
            ? [new WindowBench(), new StartBench(), new BattleBench(), new LadderBench()]
            : [new BattleBench(), new LadderBench()];
        if (!hasDisplay)
            Console.Error.WriteLine("There is no display, so the window's figures are left out.");
        string[] wanted = given.GetValue(only) is { Length: > 0 } names ? names : [""];
        var chosen = benchmarks.Where(benchmark =>
            wanted.Any(name => benchmark.GetType().Name.Contains(name, StringComparison.OrdinalIgnoreCase)));
        foreach (var (name, value) in chosen.SelectMany(benchmark => benchmark.Figures()))
            Console.WriteLine($"{name} {value:0.##}");
        return true;
    }
}
