using Tolvane.Service;
using Tolvane.Utils;

namespace Tolvane.Scene.SevenDaysBattle;

/// <summary>Puts a dungeon's missions into words.</summary>
static class MissionGoals
{
    /// <summary>What a mission asks for. One of an unknown type has no text.</summary>
    public static string DescribeMission(
        this LocalizeService texts, Enums.MissonType type, Enums.Job job, int count) => type switch
        {
            Enums.MissonType.generate =>
                texts.GetLocalizeDesc("daily_dungeoun_battle_goal1", texts.GetRunning($"job_{job}"), count),
            Enums.MissonType.rage_generate => texts.GetLocalizeDesc("daily_dungeoun_battle_goal2", count),
            Enums.MissonType.no_damage => texts.GetLocalizeDesc("daily_dungeoun_battle_goal3"),
            _ => "",
        };
}
