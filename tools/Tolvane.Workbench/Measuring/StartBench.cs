/*
 * Starts a bare window and then the game, several times over, and reports the best times and how
 * the two compare. The bare window is timed until it prints a line, the game until three notes
 * have turned up in the log files of its own new data folder, which are read again and again while
 * it runs.
 */
using System.Diagnostics;
using Tolvane.Desktop;

namespace Tolvane.Workbench;

/// <summary>Times new processes to their first frame: the game's, and a bare window's. Each counts at its best.</summary>
/// <remarks>The game's first frame is its launch card, so the first frame of a scene is timed as well.</remarks>
sealed class StartBench : IBenchmark
{
    const int Runs = 5;

    static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    public IEnumerable<(string Name, double Value)> Figures()
    {
        // The list is filled once, before the first figure is given; left lazy, each Min would
        // start the processes again.
        var runs = Enumerable.Range(0, Runs).Select(_ => (Bare: StartBareWindow(), Game: StartGame())).ToList();
        yield return ("start_ms", runs.Min(run => run.Game.Frame).TotalMilliseconds);
        yield return ("title_ms", runs.Min(run => run.Game.Title).TotalMilliseconds);
        yield return ("game_start_ratio", runs.Min(run => run.Game.Drawing) / runs.Min(run => run.Bare));
        yield return ("start_ratio", runs.Min(run => run.Game.Frame) / runs.Min(run => run.Bare));
    }

    static TimeSpan StartBareWindow()
    {
        var watch = Stopwatch.StartNew();
        using var process = Sibling.Start("Tolvane.Workbench", BareWindow.Argument);
        return process.StandardOutput.ReadLine() is not null
            ? watch.Elapsed
            : throw new DriverException("No bare window came up.");
    }

    static (TimeSpan Frame, TimeSpan Drawing, TimeSpan Title) StartGame()
    {
        var data = Directory.CreateTempSubdirectory();
        var watch = Stopwatch.StartNew();
        using var process = Sibling.Start("Tolvane.Desktop", "--data", data.FullName);
        try
        {
            // The three waits run from left to right on one watch, so each time counts from the
            // start of the process.
            return (Await(GameWindow.FirstFrameNote), Await(GameWindow.GameFrameNote), Await("Scene: Splash"));
        }
        finally
        {
            // The game has to be gone before the folder that holds its open log is deleted.
            process.Kill();
            process.WaitForExit();
            data.Delete(recursive: true);
        }

        TimeSpan Await(string note) => SpinWait.SpinUntil(() => IsLogged(data, note), Patience)
            ? watch.Elapsed
            : throw new DriverException($"The game never logged \"{note}\".");
    }

    static bool IsLogged(DirectoryInfo data, string note) => data.EnumerateFiles("*.log", SearchOption.AllDirectories).Any(log =>
    {
        // Sharing for writing lets the log be read while the game still has it open.
        using var reader = new StreamReader(log.Open(FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        return reader.ReadToEnd().Contains(note, StringComparison.Ordinal);
    });
}
