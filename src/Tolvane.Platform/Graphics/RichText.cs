using System.Globalization;
using System.Text.RegularExpressions;

namespace Tolvane.Platform.Graphics;

/// <summary>A stretch of text in one look. Without a colour or a size it has its label's.</summary>
public readonly record struct TextRun(string Text, Color? Color = null, float? Size = null, bool Bold = false);

/// <summary>Reads the tags color, size and b. Anything else between angle brackets is plain text.</summary>
public static partial class RichText
{
    const float LargestSize = 200;

    public static string Plain(string text) => text.Contains('<') ? Tags().Replace(text, "") : text;

    /// <summary>
    /// Makes a text from outside show as it is written, by putting an empty pair of tags after each opening bracket.
    /// </summary>
    public static string Escape(string text) => text.Replace("<", "<<b></b>");

    public static List<TextRun> Parse(string text)
    {
        var runs = new List<TextRun>();
        var (colors, sizes, bold, start) = (new Stack<Color?>(), new Stack<float?>(), 0, 0);
        foreach (Match tag in Tags().Matches(text))
        {
            AddUpTo(tag.Index);
            start = tag.Index + tag.Length;
            if (tag.Groups["color"] is { Success: true } color)
                colors.Push(Color.TryParse(color.ValueSpan, out var parsed) ? parsed : null);
            else if (tag.Groups["size"] is { Success: true } size)
                sizes.Push(Math.Min(float.Parse(size.ValueSpan, CultureInfo.InvariantCulture), LargestSize));
            else if (tag.Value == "</color>")
                colors.TryPop(out _);
            else if (tag.Value == "</size>")
                sizes.TryPop(out _);
            else
                bold += tag.Value == "<b>" ? 1 : -1;
        }
        AddUpTo(text.Length);
        return runs;

        void AddUpTo(int end)
        {
            if (end > start)
                runs.Add(new TextRun(text[start..end], colors.FirstOrDefault(), sizes.FirstOrDefault(), bold > 0));
        }
    }

    [GeneratedRegex("<color=(?<color>#[0-9A-Fa-f]{6,8})>|<size=(?<size>[0-9]{1,4})>|<b>|</(?:color|size|b)>")]
    private static partial Regex Tags();
}
