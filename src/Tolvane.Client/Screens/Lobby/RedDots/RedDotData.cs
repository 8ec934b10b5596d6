namespace Tolvane;

/// <summary>The things that can wait for the player.</summary>
public enum RedDotContent
{
    manufacture_evostone = 0,
    manufacture_badge = 1,
    manufacture_equip = 2,
    get_commander = 3,
    get_tower = 4,
    summon_free_equip = 5,
    summon_free_hero = 6,
    quest = 7,
    mail = 8,
    friendGift = 9,
    friendRequest = 10,
}

/// <summary>How deep in the menus a mark stands.</summary>
public enum RedDotDepth { depth1_1, depth1_2, depth2_1, depth2_2, depth3_1, depth3_2 }

/// <summary>A plain dot, or one with a number.</summary>
public enum RedDotType { Normal, Count }

/// <summary>Whether something of one kind waits, and for quests and mail how much.</summary>
public sealed class RedDotData(RedDotContent content, params IReadOnlyList<RedDotDepth> depths)
{
    public RedDotContent content { get; } = content;
    public IReadOnlyList<RedDotDepth> depths { get; } = depths;
    public bool active { get; set; }
    public int count { get; set; }
}
