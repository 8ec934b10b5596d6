/*
 * Validates the texts that the client shows. Check compares the repeated entries of a key, then
 * judges each text by the kind of placeholder it uses, and ends with CheckBuiltKeys, which
 * rebuilds keys from enum names and numbers and requires a text for each. TranslationRules reads
 * Markers and SpeakOfSelling too, so a change to them alters what translations must hold.
 */
using System.Text;
using System.Text.RegularExpressions;
using Tolvane.LocalServer.Content;
using Tolvane.Utils;

namespace Tolvane.Workbench.Checks;

/// <summary>The texts themselves: one meaning for a key, sound placeholders, and the keys that code puts together.</summary>
sealed partial class TextRules(GameContent content) : Rules(content)
{
    /// <summary>Texts in which the client replaces a literal marker, and doesn't format.</summary>
    internal static readonly Dictionary<string, string[]> Markers = new()
    {
        ["reject:lack_amount:description"] = ["()"],
        ["after_sale_with_price:description"] = ["(name1)", "{name2}", "{mount}"],
        ["confirm:inventory_limit_up_count:description"] = ["20"],
    };

    static readonly string[] TakeAValue = ["confirm:manufacture:description", "confirm:black_market_slot_open:description"];

    /// <summary>They serve decomposing too, for which the client replaces the word for selling.</summary>
    internal static readonly string[] SpeakOfSelling = ["after_sale_with_price:description", "confirm:sell:description"];

    /// <summary>Keys that a screen picks by number.</summary>
    static readonly (string Stem, int[] Numbers)[] Families =
    [
        ("scenario_ready_battle:combat_power_guide_", [.. Steps(1, 5)]),
        ("daily_dungeoun_battle_goal", [.. Steps(1, 3)]),
        ("lobby_guide:", [.. Steps(1, 9), 11]),
    ];

    protected override void Check()
    {
        foreach (var entries in Content.TextEntries.GroupBy(entry => entry.Key))
        {
            About("text", entries.Key);
            // A key may stand in several sources as long as its text is the same in each.
            Require(entries.DistinctBy(entry => entry.Text).Count() == 1,
                $"it differs between {string.Join(" and ", entries.Select(entry => entry.Source))}");
        }

        // Skill descriptions use named placeholders. The known ones are stripped and a brace left
        // over fails the text, so {value} passes and {speed} doesn't.
        var skillKeys = Data.units_active_skills.Select(skill => $"{skill.uid}:description").ToHashSet();
        foreach (var (key, text) in Content.Texts)
        {
            About("text", key);
            Require(text != "", "it is empty");
            // Just one of the three placeholder rules applies to a text. The marker rule has to
            // win over the last, because a literal such as {name2} is no numbered placeholder and
            // would fail IsFormat.
            if (Markers.TryGetValue(key, out var markers))
                Require(markers.All(text.Contains), $"it must hold {string.Join(", ", markers)}");
            else if (skillKeys.Contains(key))
                Require(!SkillPlaceholder().Replace(text, "").ContainsAny('{', '}'), "a skill text has no such placeholder");
            else
                Require(IsFormat(text), "its placeholders are malformed");
            Require(!TakeAValue.Contains(key) || text.Contains("{0}"), "it must hold {0}");
            Require(!SpeakOfSelling.Contains(key) || text.Contains(Content.Texts.GetValueOrDefault("sell:name", "")),
                "it must hold the word of sell:name");
        }

        CheckBuiltKeys();
    }

    void CheckBuiltKeys()
    {
        About("texts");
        string[] stems =
        [
            .. Enum.GetNames<Enums.Tribe>().Select(tribe => $"tribe_{tribe}"),
            .. Enum.GetNames<Enums.Job>().Select(job => $"job_{job}"),
            .. Enum.GetNames<Enums.ItemSubType>(),
            .. Enum.GetNames<Enums.EquipmentType>(),
            .. Enum.GetNames<Enums.RateFrom>(),
            .. Enum.GetNames<Enums.UnitAttribute>(),
        ];
        foreach (var stem in stems)
            RequireName(stem);
        // This relies on the enum's order: categories from chips upward need a mention text, lower
        // ones don't.
        foreach (var category in Enum.GetValues<Enums.ItemSubType>().Where(category => category >= Enums.ItemSubType.chips))
            RequireText($"mention:{category}:description");

        foreach (var (stem, numbers) in Families)
            Array.ForEach(numbers, number => RequireText($"{stem}{number}:description"));
    }

    /// <summary>
    /// Leaves the verdict to the .NET parser: "{0} of {1}" passes, while "{0" and "{name}" throw.
    /// Whether the caller supplies enough values isn't tested.
    /// </summary>
    static bool IsFormat(string text)
    {
        try
        {
            CompositeFormat.Parse(text);
            return true;
        }
        catch (FormatException)
        {
            return false;
        }
    }

    [GeneratedRegex(
        @"\{(value|target_count|options_success_rate|attack_count|duration|rate_from|use_options|target_attribute)\}")]
    private static partial Regex SkillPlaceholder();
}
