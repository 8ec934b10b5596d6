using System.Text.RegularExpressions;
using Tolvane.Model;
using Tolvane.UI;

namespace Tolvane.Service;

public sealed partial class LocalizeService
{
    /// <summary>An active skill's description, its "{column}" placeholders filled for a skill level.</summary>
    public string GetActionSKillDesc(long skillUid, int skillLevel)
    {
        string key = $"{skillUid}:description";
        return Find(key) is { } text ? Compute(text, skillUid, skillLevel) : ErrorCode(key);
    }

    string Compute(string text, long uid, int level) => criteriaService.GetUnitsActiveSkillsData(uid) is { } skill
        ? Placeholder().Replace(text, placeholder => ConvertData(placeholder.Groups["column"].Value, skill, level))
        : text;

    string ConvertData(string column, UnitsActiveSkillsData skill, int level) => column switch
    {
        // Single precision on purpose: in double precision 0.29 would read as 28 per cent.
        "value" => $"{(double)MathF.Truncate((skill.value + level * skill.increaseValue) * 100)}",
        "target_count" => $"{skill.targetCount}",
        "options_success_rate" => Numbers.Plain(skill.OptionsSuccessRate + level * skill.increaseSuccessRate),
        "attack_count" => $"{skill.attackCount}",
        "duration" => $"{skill.duration}",
        "rate_from" => GetRunning(skill.rateFrom.ToString()),
        "use_options" => GetRunning(skill.useOptions.ToString()),
        "target_attribute" => GetLocalizeName(skill.targetAttribute.ToString()),
        _ => "error",
    };

    /// <summary>
    /// A stat, status or job as a sentence names it, where the language writes it apart from its label: « (102 % de
    /// l'attaque) » where the label reads "Attaque", "Despliega 3 caballeros" where it reads "Caballero".
    /// </summary>
    public string GetRunning(string stem) => Find($"{stem}:running") ?? GetLocalizeName(stem);

    [GeneratedRegex("{(?<column>[^{}]*)}")]
    private static partial Regex Placeholder();
}
