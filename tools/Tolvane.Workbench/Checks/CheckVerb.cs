/*
 * Loads the content, gathers the faults of its rules and texts, adds those of the assets unless
 * --no-assets is given, and prints them with a closing line. The run succeeds only if the list is
 * empty.
 */
using System.CommandLine;
using Tolvane.LocalServer.Content;

namespace Tolvane.Workbench.Checks;

/// <summary>Prints every fault of the content, and of the texts and assets that it calls for.</summary>
sealed class CheckVerb : Verb
{
    readonly Option<bool> noAssets = new("--no-assets") { Description = "Leave out pictures, animations and sounds." };

    public CheckVerb() : base("check", "Check the master data, the texts and the assets that they name.") => Add(noAssets);

    protected override bool Run(ParseResult given)
    {
        List<string> faults;
        try
        {
            var content = GameContent.Load();
            faults = [.. ContentCheck.Faults(content), .. TextKeyScan.Faults(content.Texts)];
            if (!given.GetValue(noAssets))
            {
                Engine.Reset();
                faults.AddRange(new AssetCheck(content).Faults().Distinct());
            }
        }
        catch (InvalidDataException malformed)
        {
            // Malformed data ends the checks, and its message replaces any faults gathered so far,
            // so the run still fails.
            faults = [malformed.Message];
        }

        faults.ForEach(Console.WriteLine);
        Console.WriteLine(faults.Count == 0 ? "The content is sound." : $"Faults: {faults.Count}.");
        return faults.Count == 0;
    }
}
