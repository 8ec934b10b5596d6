/*
 * Answers questions about units by scanning the lists of the installed Criteria on each call, so
 * results follow whatever SetCriteria installed last. The lookups by tribe see playable rows only,
 * while GetUnitData by uid finds a row whether playable or not and throws when there is none. The
 * other uid lookups return null for a unit without a row in their table.
 */
using Tolvane.Model;
using Tolvane.Utils;

namespace Tolvane.Service;

public sealed partial class CriteriaService
{
    /// <summary>
    /// Hands out the live list, so sorting it or adding to it changes which row the lookups meet
    /// first.
    /// </summary>
    public List<Unit> GetUnitDataList() => Criteria.units;

    public Unit GetUnitData(long uid) =>
        Criteria.units.Find(row => row.uid == uid) ?? throw NotFound(uid);

    /// <summary>The first playable unit of a tribe and job.</summary>
    public Unit? GetUnitData(Enums.Tribe tribe, Enums.Job job) =>
        Criteria.units.Find(row => row.isPlayable && row.tribe == tribe && row.job == job);

    /// <summary>The playable units of a tribe and type.</summary>
    public List<Unit> GetUnitsData(Enums.Tribe tribe, Enums.UnitType type) =>
        Criteria.units.FindAll(row => row.isPlayable && row.tribe == tribe && row.unitType == type);

    public UnitsActiveSkillsData? GetUnitsActiveSkillsData(long uid) => Criteria.units_active_skills.Find(row => row.uid == uid);

    public UnitsPassiveSkillsData? GetUnitsPassiveSkillsData(long uid) =>
        Criteria.units_passive_skills.Find(row => row.uid == uid);

    public UnitsLevelUpStatsData? GetUnitsLevelUpStatsData(long uid) => Criteria.units_level_up_stats.Find(row => row.uid == uid);

    public UnitsOptionsData? GetUnitsOptionsData(long uid) => Criteria.units_options.Find(row => row.uid == uid);

    public UnitsIncreaseStatsData? GetUnitsIncreaseStatsData(long uid) =>
        Criteria.units_increase_stats.Find(row => row.uid == uid);

    public UnitsProjectilesData? GetUnitsProjectilesData(long uid) => Criteria.units_projectiles.Find(row => row.uid == uid);
}
