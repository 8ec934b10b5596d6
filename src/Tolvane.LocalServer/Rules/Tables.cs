using System.Runtime.CompilerServices;
using Tolvane.Model;
using Tolvane.Utils;

namespace Tolvane.LocalServer;

/// <summary>The master data with the look-ups that most rules need. Servers share it, so its rows must never change.</summary>
public sealed class Tables
{
    static readonly ConditionalWeakTable<Criteria, Tables> Indexed = [];

    readonly Dictionary<long, Unit> units;
    readonly Dictionary<long, UnitsLevelUpStatsData> levelGains;
    readonly Dictionary<long, UnitsIncreaseStatsData> gradeGains;
    readonly Dictionary<long, ItemsData> items;
    readonly Dictionary<long, ItemsEquipsData> equips;

    Tables(Criteria rows)
    {
        Rows = rows;
        units = Index(rows.units, row => row.uid);
        levelGains = Index(rows.units_level_up_stats, row => row.uid);
        gradeGains = Index(rows.units_increase_stats, row => row.uid);
        items = Index(rows.items, row => row.uid);
        equips = Index(rows.items_equips, row => row.uid);
        Heroes = [.. rows.units.Where(unit => unit is { unitType: Enums.UnitType.hero, isPlayable: true })];
        Commanders = [.. rows.items_commander_chips.Select(chip => Unit(chip.commanderUid))];
        Towers = [.. rows.units.Where(unit => unit is { unitType: Enums.UnitType.tower, isPlayable: true })];
        SpecialWeapons = [.. rows.items_equips.Where(row => row.equipType is Enums.EquipmentType.specials)];
        OrdinaryEquipment = [.. rows.items_equips.Except(SpecialWeapons)];
    }

    /// <summary>The currencies that a wallet holds.</summary>
    public static IReadOnlyList<long> Currencies { get; } =
        [CODE.GOLD, CODE.JEWEL, CODE.GARNET, CODE.OPAL, CODE.KEY, CODE.RIFTKEY];

    /// <summary>Every table, as the client gets it.</summary>
    public Criteria Rows { get; }

    /// <summary>The heroes that a player can own.</summary>
    public IReadOnlyList<Unit> Heroes { get; }

    /// <summary>The commanders that a player can own.</summary>
    public IReadOnlyList<Unit> Commanders { get; }

    /// <summary>The towers that a player can own.</summary>
    public IReadOnlyList<Unit> Towers { get; }

    public IReadOnlyList<ItemsEquipsData> SpecialWeapons { get; }

    public IReadOnlyList<ItemsEquipsData> OrdinaryEquipment { get; }

    public static Tables Of(Criteria criteria) => Indexed.GetValue(criteria, rows => new Tables(rows));

    public bool IsUnit(long uid) => units.ContainsKey(uid);

    public Unit Unit(long uid) => units[uid];

    public ItemsEquipsData Equip(long uid) => equips[uid];

    public ItemsBadgesData Badge(long uid) => Rows.items_badges.First(row => row.uid == uid);

    /// <summary>What a unit gains per level; nothing when it has no row.</summary>
    public UnitsLevelUpStatsData LevelGain(long unitUid) => levelGains.GetValueOrDefault(unitUid) ?? new();

    /// <summary>What a unit gains per grade and reinforcement; nothing when it has no row.</summary>
    public UnitsIncreaseStatsData GradeGain(long unitUid) => gradeGains.GetValueOrDefault(unitUid) ?? new();

    public int MaxHeroes(Enums.TeamType team) => Rows.constant_users_team.First(row => row.team_type == team).max_heroes;

    /// <summary>A named constant as the client reads a whole number: cut toward zero.</summary>
    public long Constant(string key) => (long)Rows.constant_client.First(row => row.key == key).value;

    /// <summary>What kind of thing an id names: a currency, a unit or an item.</summary>
    public Enums.ItemSubType Category(long uid)
    {
        if (Currencies.Contains(uid))
            return Enums.ItemSubType.wealth;
        return IsUnit(uid) ? Enums.ItemSubType.units : items[uid].itemCategory;
    }

    // The client takes the first of two rows with one key, so the server must too.
    static Dictionary<long, T> Index<T>(List<T> rows, Func<T, long> key) => rows.DistinctBy(key).ToDictionary(key);
}
