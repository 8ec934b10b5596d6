using System.Text.RegularExpressions;

namespace Tolvane.Workbench.Checks;

/// <summary>Finds the text keys that the client's source spells out, and reports those that have no text.</summary>
static partial class TextKeyScan
{
    const string Solution = "Tolvane.slnx";

    /// <summary>The faults of the client's source, in the repository that this program was built in.</summary>
    public static List<string> Faults(IReadOnlyDictionary<string, string> texts)
    {
        var root = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Combine(root.FullName, Solution)))
            root = root.Parent ?? throw new DirectoryNotFoundException($"No folder above the program holds {Solution}.");

        var client = Path.Combine(root.FullName, "src", "Tolvane.Client");
        return
        [
            .. from file in Directory.GetFiles(client, "*.cs", SearchOption.AllDirectories).Order(StringComparer.Ordinal)
               let name = Path.GetRelativePath(client, file)
               where name.Split(Path.DirectorySeparatorChar)[0] is not ("bin" or "obj")
               from line in File.ReadLines(file).Index()
               from key in Keys(line.Item)
               where !texts.ContainsKey(key)
               select $"{name}:{line.Index + 1}: no text \"{key}\"",
        ];
    }

    /// <summary>The whole keys in a line of source. A key that is put together at run time can't be seen.</summary>
    public static IEnumerable<string> Keys(string line)
    {
        if (line.TrimStart().StartsWith("//", StringComparison.Ordinal))
            return [];

        var looked = Lookup().Matches(line).Select(match => match.Groups["stem"].Value + match.Groups["kind"].Value switch
        {
            "Name" => ":name",
            "Desc" => ":description",
            _ => "",
        });
        return looked.Union(WholeKey().Matches(line).Select(match => match.Groups["key"].Value));
    }

    [GeneratedRegex("""GetLocalize(?<kind>Name|Desc|Or|)\("(?<stem>[^"]+)"\s*[,)]""")]
    private static partial Regex Lookup();

    // One of the keys that the client asks for is misspelt.
    [GeneratedRegex("""(?<!\+\s*)"(?<key>\w[\w:]*:(name|description|descrption))"(?!\s*\+)""")]
    private static partial Regex WholeKey();
}
