namespace Tolvane.Utils;

public static partial class Enums
{
    /// <summary>Sorting layers by name; a unit's lane index is its layer.</summary>
    public enum Layer
    {
        Unit_Layer1 = 0,
        Unit_Layer2 = 1,
        Unit_Layer3 = 2,
        Unit_Layer4 = 3,
        Unit_Layer5 = 4,
        Unit_Layer6 = 5,
        Unit_Layer7 = 6,
        Unit_Layer8 = 7,
        Unit_Layer9 = 8,
        Env_Layer1 = 9,
        Env_Layer2 = 10,
        Env_Layer3 = 11,
        Env_Layer4 = 12,
        Env_Layer5 = 13,
        Env_Layer6 = 14,
    }

    /// <summary>Animation names that rigs contain.</summary>
    public enum RigAni
    {
        active_1 = 0,
        active_2 = 1,
        dead = 2,
        down = 3,
        idle = 4,
        knock_back = 5,
        lose = 6,
        run = 7,
        run_back = 8,
        stand = 9,
        sit = 10,
        win = 11,
        play_1 = 12,
        play_2 = 13,
        born = 14,
    }

    /// <summary>State and outcome of a battle.</summary>
    public enum GameOver
    {
        Init = 1,
        Running = 2,
        Draw = 0,
        Victory = 100,
        Defeat = -100,
    }

    /// <summary>The side that a battle unit fights on.</summary>
    public enum Tag
    {
        Player = 0,
        Enemy = 1,
    }

    /// <summary>Whether the battlefield is mirrored.</summary>
    public enum PlayType
    {
        Normal = 0,
        Reverse = 1,
    }

    /// <summary>A unit's skill slots.</summary>
    public enum Skill
    {
        active_1 = 0,
        active_2 = 1,
        passive_1 = 2,
        passive_2 = 3,
    }

    /// <summary>Kind of an ability-board bonus.</summary>
    public enum SkillAttrType
    {
        attacktype = 0,
        defencetype = 1,
    }

    /// <summary>Kind of an active skill.</summary>
    public enum SkillType
    {
        melee = 0,
        range = 1,
        buff = 2,
        heal = 3,
    }

    /// <summary>The side that an active skill aims at.</summary>
    public enum SkillTargetType
    {
        enemy = 0,
        alliance = 1,
        self = 2,
    }

    /// <summary>Where a unit stands, and what a skill can reach; the name is a text code.</summary>
    public enum UnitAttribute
    {
        all = 0,
        ground = 1,
        air = 2,
        self = 3,
        invisible = 4,
    }

    /// <summary>The stat that a skill, option or bonus refers to; the name is a text code.</summary>
    public enum RateFrom
    {
        none = 0,
        attack = 1,
        defence = 2,
        hp = 3,
        hit_rate = 4,
        avoid_rate = 5,
        block_rate = 6,
        critical_rate = 7,
        attack_distance = 8,
        movespeed = 9,
        cooltime = 10,
        decrease_melee_damage_rate = 11,
        decrease_range_damage_rate = 12,
        resistance_magical_cc_rate = 13,
        resistance_physical_cc_rate = 14,
    }

    /// <summary>Kind of a battle unit.</summary>
    public enum UnitType
    {
        hero = 0,
        commander = 1,
        tower = 2,
        obstacle = 3,
        boss = 4,
    }

    /// <summary>The game mode that an ability bonus applies to.</summary>
    public enum ContentType
    {
        all = 0,
        dungeon = 1,
        scenario = 2,
        pvp = 3,
    }

    /// <summary>Mission kinds of the seven-days dungeon.</summary>
    public enum MissonType
    {
        generate = 0,
        rage_generate = 1,
        no_damage = 2,
    }

    /// <summary>The first digit of a stage id.</summary>
    public enum BattlesDifficulty
    {
        Normal = 1,
        Hard = 2,
        Hell = 3,
        Nightmare = 4,
    }

    /// <summary>Weekdays as the server numbers them.</summary>
    public enum DayOfWeek
    {
        Sunday = 7,
        Monday = 1,
        Tuesday = 2,
        Wednesday = 3,
        Thursday = 4,
        Friday = 5,
        Saturday = 6,
    }
}
