using System.Globalization;

namespace Tolvane.Platform.Audio.Synthesis;

/// <summary>One line of a score or of the instrument list: "word word name=value : bar | bar".</summary>
sealed class ScoreLine
{
    const StringSplitOptions Tidy = StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries;

    ScoreLine(string text)
    {
        string[] halves = text.Split(':', 2);
        var head = halves[0].Split(' ', Tidy).ToLookup(word => word.Contains('='));
        Words = [.. head[false]];
        Settings = head[true].Select(setting => setting.Split('=')).ToDictionary(pair => pair[0], pair => pair[1]);
        Bars = [.. halves.Skip(1).SelectMany(bars => bars.Split('|', Tidy)).Select(bar => bar.Split(' ', Tidy))];
    }

    public string[] Words { get; }
    public Dictionary<string, string> Settings { get; }

    /// <summary>The steps of each bar, which share its time equally.</summary>
    public string[][] Bars { get; }

    /// <summary>Leaves out blank lines and those that start with "#".</summary>
    public static IEnumerable<ScoreLine> ParseAll(IEnumerable<string> lines) =>
        lines.Select(line => line.Trim()).Where(line => line is [not '#', ..]).Select(line => new ScoreLine(line));

    public float Number(int word) => float.Parse(Words[word], CultureInfo.InvariantCulture);

    public float Setting(string name, float otherwise) =>
        Settings.TryGetValue(name, out string? value) ? float.Parse(value, CultureInfo.InvariantCulture) : otherwise;
}
