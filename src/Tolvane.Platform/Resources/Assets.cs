namespace Tolvane.Platform.Resources;

/// <summary>
/// The files that are built into the game. A name such as "Sound/bgm/lobby.score" is only ever looked up in the catalogue,
/// so one that came from outside can't reach any other file.
/// </summary>
public static class Assets
{
    static readonly Lazy<SortedDictionary<string, string>> catalogue = new(Catalogue);

    /// <summary>The game asked for a sprite or a template that does not exist.</summary>
    public static event Action<string>? Missing;

    public static bool Exists(string name) => catalogue.Value.ContainsKey(name);

    public static string? Text(string name) => catalogue.Value.TryGetValue(name, out var file) ? File.ReadAllText(file) : null;

    /// <summary>The names with that ending in a folder and, if asked, in those below it.</summary>
    public static IEnumerable<string> In(string folder, string ending = "", bool deep = false) =>
        catalogue.Value.Keys.Where(name => name.EndsWith(ending, StringComparison.Ordinal) && IsIn(name, folder, deep));

    internal static bool IsIn(string name, string folder, bool deep)
    {
        var prefix = folder.Length == 0 ? "" : folder.TrimEnd('/') + "/";
        return name.StartsWith(prefix, StringComparison.Ordinal) && (deep || name.IndexOf('/', prefix.Length) < 0);
    }

    internal static void ReportMissing(string path)
    {
        Log.Warning($"There is no resource \"{path}\".");
        Missing?.Invoke(path);
    }

    static SortedDictionary<string, string> Catalogue()
    {
        var root = Path.Combine(AppContext.BaseDirectory, "assets");
        var files = Directory.Exists(root) ? Directory.GetFiles(root, "*", SearchOption.AllDirectories) : [];
        return new(files.ToDictionary(file => Path.GetRelativePath(root, file).Replace('\\', '/')), StringComparer.Ordinal);
    }
}
