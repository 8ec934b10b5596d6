using System.CommandLine;
using System.Globalization;
using Tolvane.Desktop;

namespace Tolvane.Workbench;

/// <summary>The developers' tool: runs the real game without a window.</summary>
static class Program
{
    // The bare window is a yardstick for the game's start, so nothing else may be loaded on its way.
    static int Main(string[] args) => args is [BareWindow.Argument] ? BareWindow.ShowOneFrame() : RunVerb(args);

    static int RunVerb(string[] args)
    {
        Housekeeping.TuneAllocator();
        CultureInfo.DefaultThreadCurrentCulture = CultureInfo.InvariantCulture;

        // Scenes and templates are found in the assemblies that are loaded, and the game must be among them.
        _ = typeof(Game).Assembly.FullName;

        var workbench = new RootCommand("Runs Tolvane without a window, against its local server.");
        foreach (var verb in Discovery.Instances<Verb>().OrderBy(verb => verb.Name))
            workbench.Add(verb);
        return workbench.Parse(args).Invoke();
    }
}
