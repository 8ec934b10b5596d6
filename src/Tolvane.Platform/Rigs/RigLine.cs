/*
 * Splits one line of a rig file into words and options, and evaluates their texts as numbers,
 * pairs and colours on request. The constructor only splits; RigReader then asks for words by
 * position and passes in the names that values may use. Errors get their file and line from Fault.
 */
using System.Globalization;
using SkiaSharp;

namespace Tolvane.Platform.Rigs;

/// <summary>A line of a rig file, split into plain words and <c>name=value</c> options.</summary>
sealed class RigLine
{
    readonly string origin;

    public RigLine(string file, int number, string text)
    {
        origin = $"{file}, line {number}";
        Indented = text.StartsWith(' ');
        var comment = text.IndexOf("//", StringComparison.Ordinal);
        foreach (var word in (comment < 0 ? text : text[..comment]).Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries))
        {
            if (word.Split('=', 2) is [var name, var value]) Options.Add((name, value));
            else Words.Add(word);
        }
    }

    public bool Indented { get; }

    public List<string> Words { get; } = [];

    public List<(string Name, string Value)> Options { get; } = [];

    public string this[int index] => index < Words.Count ? Words[index] : throw Fault("the line is too short");

    /// <summary>
    /// The last option of that name wins; if there is none, FindLast gives the default tuple, whose
    /// Value is null.
    /// </summary>
    public string? Option(string name) => Options.FindLast(option => option.Name == name).Value;

    public InvalidDataException Fault(string message) => new($"{origin}: {message}");

    /// <summary>Reads a number, a named number, or two of these joined by +, - or *.</summary>
    public float Number(string text, IReadOnlyDictionary<string, float> names)
    {
        if (float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var number)) return number;
        if (names.TryGetValue(text, out number)) return number;
        if (text.StartsWith('-') && names.TryGetValue(text[1..], out number)) return -number;
        // Splitting at the last + or - before trying * makes * bind tighter and keeps sums in
        // order from the left: with w = 5, 10-w+3 is (10-w)+3 = 8, and 2*w+3 is 13. A sign at
        // position 0 is no operator, so -w*2 splits at the *.
        var split = text.LastIndexOfAny(['+', '-']);
        if (split <= 0) split = text.LastIndexOf('*');
        if (split <= 0) throw Fault($"'{text}' is not a number");
        var (left, right) = (Number(text[..split], names), Number(text[(split + 1)..], names));
        return text[split] switch { '+' => left + right, '-' => left - right, _ => left * right };
    }

    /// <summary>Reads two numbers with a separator between them, or one that stands for both.</summary>
    public Between Pair(string text, string separator, IReadOnlyDictionary<string, float> names)
    {
        var ends = text.Split(separator, 2);
        return new Between(Number(ends[0], names), Number(ends[^1], names));
    }

    /// <summary>
    /// A colour code needs its #, since SKColor.TryParse also takes bare hex digits and would read
    /// a mistyped name such as "bed" as a colour.
    /// </summary>
    public SKColor Colour(string text, IReadOnlyDictionary<string, SKColor> palette) =>
        palette.TryGetValue(text, out var colour) || (text.StartsWith('#') && SKColor.TryParse(text, out colour))
            ? colour
            : throw Fault($"'{text}' is not a colour");
}
