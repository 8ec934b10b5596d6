using System.CommandLine;

namespace Tolvane.Workbench;

/// <summary>Measures something about the game. Every class that implements it is found.</summary>
interface IBenchmark
{
    IEnumerable<(string Name, double Value)> Figures();
}

/// <summary>Prints the figures of every benchmark, one to a line.</summary>
sealed class BenchVerb() : Verb("bench", "Prints measurements, a name and a value to a line. Build it with -c Release.")
{
    protected override bool Run(ParseResult given)
    {
        var benchmarks = Discovery.Implementations<IBenchmark>().Select(type => (IBenchmark)Activator.CreateInstance(type)!);
        foreach (var (name, value) in benchmarks.SelectMany(benchmark => benchmark.Figures()))
            Console.WriteLine($"{name} {value:0.##}");
        return true;
    }
}
