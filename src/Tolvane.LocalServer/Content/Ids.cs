using Tolvane.Utils;

namespace Tolvane.LocalServer.Content;

/// <summary>The fixed ids of the content and the schemes of the others; docs/content.md lists them all.</summary>
public static class Ids
{
    public const long Gold = (long)Enums.WealthType.Gold;
    public const long Jewel = (long)Enums.WealthType.Jewel;
    public const long Garnet = (long)Enums.WealthType.Garnet;
    public const long Opal = (long)Enums.WealthType.Opal;
    public const long Key = (long)Enums.WealthType.Key;
    public const long RiftKey = (long)Enums.WealthType.Riftkey;

    public const long Recruit = 31990301;
    public const long FirstCommander = 35010301;
    public const long FirstTower = 33992101;
    public const long DungeonTower = 34112101;
    public const long MonstersMine = 36010101;

    public const long Prologue = 10000;
    public const long LastTutorialStage = 10102;

    public static long Hero(Enums.Tribe tribe, Enums.Job job) => 31010000 + 100 * (int)tribe + (int)job;

    /// <summary>A monster by its last three digits: the area, then its number there.</summary>
    public static long Monster(int number) => 32010000 + number;

    public static long Boss(int area) => 32020001 + 100 * area;

    public static long EnemyTower(int area) => 33002101 + 10000 * area;

    public static long Mine(Enums.Tribe tribe) => 36010001 + 100 * (int)tribe;

    /// <summary>A unit's skill. The last digit of a heal matters: 1 tends any ally, 2 the favoured jobs.</summary>
    public static long Skill(long unit, Enums.Skill slot) => unit * 10 + (int)slot + 1;

    public static long Equip(Enums.EquipmentType slot, int grade) => 11010000 + 100 * ((int)slot + 1) + grade;

    /// <summary>A hero's special weapon, which keeps this id as it evolves.</summary>
    public static long SpecialWeapon(long hero) => 12010000 + hero % 10000;

    public static long EquipChip(long equip) => equip + 2000000;

    public static long CommanderChip(long commander) => 15010000 + commander % 10000;

    public static long Badge(Enums.Badge family, int kind, int grade) =>
        16000000 + 10000 * ((int)family + 1) + 100 * kind + grade;

    public static long Box(int grade) => 21408000 + grade;

    public static long Scroll(Enums.ForgeUpgradeType type, int grade) => 21608000 + 100 * ((int)type + 1) + grade;

    /// <summary>A forge material of kind 1 (ore), 2 (cloth) or 3 (dust).</summary>
    public static long Material(int kind, Enums.Quality quality) => 21708000 + 100 * kind + Size(quality);

    public static long ExpTicket(Enums.Quality quality) => 21808000 + Size(quality);

    public static long Stone(Enums.EvoStone kind, Enums.Quality quality) => 21908000 + 100 * ((int)kind + 1) + Size(quality);

    public static long HeroTicket(int grade, bool chosen = false) => (chosen ? 42700000 : 42100000) + grade;

    public static long EquipTicket(int grade, bool chosen = false) => (chosen ? 43700000 : 43100000) + grade;

    /// <summary>The option of equipment or a badge that raises a stat by a percentage.</summary>
    public static long RandomOption(Enums.RateFrom stat) => 6000 + (int)stat;

    /// <summary>The main option of equipment, which raises a stat by an amount.</summary>
    public static long MainOption(Enums.RateFrom stat) => 6100 + (int)stat;

    public static long Stage(int difficulty, int area, int number) => 10000 * difficulty + 100 * area + number;

    public static long Dungeon(int level, Enums.DayOfWeek day) => 100 * level + (int)day;

    static int Size(Enums.Quality quality) => 70 + 10 * (int)quality;
}
