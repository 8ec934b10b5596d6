namespace Tolvane.Platform.Rigs;

/// <summary>Rigs by resource path: "Rig/A/b" is the file Rig/A/b.rig of the assets. Each is read once.</summary>
public static class RigLibrary
{
    const string RigEnding = ".rig", SheetEnding = ".parts.svg";

    static readonly Dictionary<string, RigData> rigs = [];
    static readonly Dictionary<string, string> texts = [];
    static readonly Dictionary<string, PartSheet> sheets = [];

    public static bool Exists(string path) => Assets.Exists(path + RigEnding);

    public static IEnumerable<string> In(string folder, bool deep = false) =>
        Assets.In(folder, RigEnding, deep).Select(file => file[..^RigEnding.Length]);

    public static RigData Load(string path) =>
        rigs.TryGetValue(path, out var data) ? data : rigs[path] = new RigReader(Text, Sheet).Read(path);

    /// <summary>Reads a rig from a text, which may name files of the assets. <paramref name="parts"/> is its own sheet.</summary>
    public static RigData Parse(string name, string text, string? parts = null) =>
        new RigReader(
            path => path != name ? Text(path) : parts is null ? text : $"{text}\nparts {name}",
            path => path == name && parts is not null ? new PartSheet(name, parts) : Sheet(path)).Read(name);

    static string Text(string path) => texts.TryGetValue(path, out var text) ? text : texts[path] = File(path + RigEnding);

    static PartSheet Sheet(string path) =>
        sheets.TryGetValue(path, out var sheet) ? sheet : sheets[path] = new PartSheet(path, File(path + SheetEnding));

    static string File(string name) => Assets.Text(name) ?? throw new InvalidDataException($"There is no resource \"{name}\".");
}
