namespace Tolvane.Utils;

public static partial class Enums
{
    /// <summary>The quest boards.</summary>
    public enum QuestType
    {
        achieve = 0,
        daily = 1,
        weekly = 2,
        arena_daily = 3,
        arena_weekly = 4,
    }

    /// <summary>How a quest's target must be met.</summary>
    public enum QuestCase
    {
        clear = 0,
        action = 1,
        perfect = 2,
    }

    /// <summary>What a quest counts.</summary>
    public enum QuestTarget
    {
        all = 0,
        scenario = 1,
        skill_tower = 2,
        skill_hero = 3,
        skill_commander = 4,
        reinforce_hero = 5,
        purchase_key = 6,
        manufacture_evostone = 7,
        manufacture_equip = 8,
        manufacture_badge = 9,
        hero_evolution = 10,
        equip_combine = 11,
        daily_dungeon = 12,
        black_market = 13,
        arena = 14,
        rumble_battle = 15,
    }

    /// <summary>How far a quest has come.</summary>
    public enum QuestState
    {
        Progress = 0,
        Complete = 1,
        Clear = 2,
    }
}
