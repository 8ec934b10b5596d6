using System.Diagnostics;

namespace Tolvane.Workbench;

/// <summary>Starts the programs that are built into the workbench's own folder.</summary>
static class Sibling
{
    public static Process Start(string program, params string[] arguments) =>
        Process.Start(new ProcessStartInfo(Path.Combine(AppContext.BaseDirectory, program), arguments)
        {
            RedirectStandardOutput = true,
        })!;
}
