namespace Tolvane.Utils;

/// <summary>
/// The formats that the game composes around its texts, alike in every language: a translation supplies the words, never
/// the marks between them (docs/content.md lists them for translators).
/// </summary>
public static class FixedFormats
{
    /// <summary>A value after its label: "Power : 37,556", "Gifts sent : 0", "Time needed : 45M".</summary>
    public static string Labelled(string label, string value) => $"{label} : {value}";

    /// <summary>Who speaks in the chat: "[Name] :".</summary>
    public static string Speaker(string name) => $"[{name}] :";

    /// <summary>A mission's goal and how far it has come: "Deploy 3 knights (1 / 3)".</summary>
    public static string Progress(string goal, long done, long total) => $"{goal} ({done} / {total})";

    /// <summary>The range that an option may roll, its ends already written as numbers: "4~6.4%".</summary>
    public static string OptionRange(string least, string most) => $"{least}~{most}%";

    /// <summary>Where a commander's shards drop: "The Sundial Ruins 1 - 5(Normal)".</summary>
    public static string StageSource(string act, int area, int stage, string difficulty) =>
        $"{act} {area} - {stage}({difficulty})";

    /// <summary>
    /// The summon's countdown, "{0:00} : {1:00} : {2:00}", its marks set smaller than the digits.
    /// </summary>
    public static string SummonCountdown(TimeSpan time) =>
        $"{time.Hours:00}<size=15> : </size>{time.Minutes:00}<size=10> </size>:<size=10> </size>{time.Seconds:00}";

    /// <summary>The question of an expand dialog, what it gains, and its limit in round brackets.</summary>
    public static string ExpandQuestion(string question, string gain, string limit) => $"{question} \n {gain} \n ( {limit} )";
}
