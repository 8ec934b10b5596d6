/*
 * Looks up what it costs and yields to raise heroes, commanders, towers and the account, along
 * with team and quest rows. Single-row lookups return the first match in table order. Most key
 * columns are a level or a grade, and the parameter name tells which column is compared. A missing
 * row throws, except in the methods with a nullable result, which leave that case to the caller.
 */
using Tolvane.Model;
using Tolvane.Utils;

namespace Tolvane.Service;

public sealed partial class CriteriaService
{
    /// <summary>
    /// Gives null when the table has no row for the target level, so a caller can ask about a level
    /// that may not exist.
    /// </summary>
    public UnitHeroesLevelData? GetUnitHeroesLevelData(int targetLevel) =>
        Criteria.units_heroes_level.Find(row => row.targetLevel == targetLevel);

    public UnitHeroesReinforceExpData GetUnitHeroesReinforceExpData(int targetLevel) =>
        Criteria.units_heroes_reinforce_exp.Find(row => row.targetLevel == targetLevel) ?? throw NotFound(targetLevel);

    public UnitHeroesReinforceExpValueData GetUnitHeroesReinforceExpValueData(int targetLevel) =>
        Criteria.units_heroes_reinforce_exp_value.Find(row => row.targetLevel == targetLevel) ?? throw NotFound(targetLevel);

    /// <summary>
    /// Reads the reinforced table, not the reinforce table of the method above. Both are keyed by
    /// target level, and only the row type tells the results apart.
    /// </summary>
    public UnitHeroesReinforcedExpValueData GetUnitHeroesReinforcedExpValueData(int targetLevel) =>
        Criteria.units_heroes_reinforced_exp_value.Find(row => row.targetLevel == targetLevel) ?? throw NotFound(targetLevel);

    public UnitHeroesReinforcePriceData GetUnitHeroesReinforcePriceData(int grade) =>
        Criteria.units_heroes_reinforce_price.Find(row => row.grade == grade) ?? throw NotFound(grade);

    public UnitHeroesSellPriceData GetUnitHeroesSellPriceData(int targetGrade) =>
        Criteria.units_heroes_sell_price.Find(row => row.targetGrade == targetGrade) ?? throw NotFound(targetGrade);

    public UnitHeroesTeardownValueData GetUnitHeroesTeardownValueData(int level) =>
        Criteria.units_heroes_teardown_value.Find(row => row.level == level) ?? throw NotFound(level);

    /// <summary>
    /// Compares targetLevel, while GetUnitHeroesTeardownValueData compares level in a table of its
    /// own.
    /// </summary>
    public UnitHeroesReinforcedTeardownValueData GetUnitHeroesReinforcedTeardownValueData(int targetLevel) =>
        Criteria.units_heroes_reinforced_teardown_value.Find(row => row.targetLevel == targetLevel)
        ?? throw NotFound(targetLevel);

    /// <summary>
    /// Matches the level alone and ignores gradeLimit; should two rows share a level, the first is
    /// taken.
    /// </summary>
    public UnitHeroesSkilllevelUpPriceData GetUnitHeroesSkilllevelUpPriceData(int level) =>
        Criteria.units_heroes_skill_level_up_price.Find(row => row.level == level) ?? throw NotFound(level);

    /// <summary>
    /// Same lookup as GetUnitHeroesSkilllevelUpPriceData, with the same exception for an unknown
    /// level.
    /// </summary>
    public UnitHeroesSkilllevelUpPriceData GetHeroLevelUpPriceBySKillLevel(int level) =>
        GetUnitHeroesSkilllevelUpPriceData(level);

    /// <summary>
    /// FindAll builds a new list, which is empty when no row has this grade limit.
    /// GetHeroMaxSkillLevelByGrade takes the greatest level from it: rows for levels 4, 5 and 6
    /// give 6, and an empty list makes it throw.
    /// </summary>
    public List<UnitHeroesSkilllevelUpPriceData> GetHeroSKillLevelUpPriceDataByGrade(int grade) =>
        Criteria.units_heroes_skill_level_up_price.FindAll(row => row.gradeLimit == grade);

    /// <summary>The highest skill level that a hero of the grade can reach.</summary>
    public int GetHeroMaxSkillLevelByGrade(int grade) =>
        GetHeroSKillLevelUpPriceDataByGrade(grade).MaxBy(row => row.level)?.level ?? throw NotFound(grade);

    /// <summary>
    /// The throwing form of FindUnitHeroesEvolutionCostData, for callers that already know the
    /// evolution exists.
    /// </summary>
    public UnitHeroesEvolutionCostData GetUnitHeroesEvolutionCostData(Enums.Job job, int targetGrade) =>
        FindUnitHeroesEvolutionCostData(job, targetGrade) ?? throw NotFound((job, targetGrade));

    /// <summary>None for a grade that evolving does not lead to.</summary>
    public UnitHeroesEvolutionCostData? FindUnitHeroesEvolutionCostData(Enums.Job job, int targetGrade) =>
        Criteria.units_heroes_evolution_cost.Find(row => row.jobs == job && row.targetGrade == targetGrade);

    /// <summary>
    /// Keyed by level, unlike GetUnitTowersLevelupCostData, which is keyed by targetLevel; check
    /// which level is meant before passing the same number to both.
    /// </summary>
    public UnitCommandersLevelupCostData GetUnitCommandersLevelupCostData(int level) =>
        Criteria.units_commanders_level_up_cost.Find(row => row.level == level) ?? throw NotFound(level);

    public UnitCommandersSkilllevelUpPriceData GetUnitCommandersSkilllevelUpPriceData(int level) =>
        Criteria.units_commanders_skill_level_up_price.Find(row => row.level == level) ?? throw NotFound(level);

    public UnitTowersLevelupCostData GetUnitTowersLevelupCostData(int targetLevel) =>
        Criteria.units_towers_level_up_cost.Find(row => row.targetLevel == targetLevel) ?? throw NotFound(targetLevel);

    public UnitTowersSkilllevelUpPriceData GetUnitTowersSkilllevelUpPriceData(int level) =>
        Criteria.units_towers_skill_level_up_price.Find(row => row.level == level) ?? throw NotFound(level);

    public ConstantUsersAbilitiesData GetConstantUsersAbilitiesData(long uid) =>
        Criteria.constant_users_abilities.Find(row => row.uid == uid) ?? throw NotFound(uid);

    /// <summary>
    /// Throws beyond the highest level, so code that probes for a next level should call
    /// FindConstantUsersExpData and test for null.
    /// </summary>
    public ConstantUsersExpData GetConstantUsersExpData(int level) => FindConstantUsersExpData(level) ?? throw NotFound(level);

    /// <summary>The row of an account level; none beyond the highest.</summary>
    public ConstantUsersExpData? FindConstantUsersExpData(int level) =>
        Criteria.constant_users_exp.Find(row => row.level == level);

    public ConstantUsersTeamData GetConstantUsersTeamData(Enums.TeamType team_type) =>
        Criteria.constant_users_team.Find(row => row.team_type == team_type) ?? throw NotFound(team_type);

    /// <summary>
    /// The list comes straight from Criteria without a copy, so sorting or filtering it in place
    /// could disturb other readers.
    /// </summary>
    public List<QuestData> GetQuestDatas() => Criteria.quests;

    public QuestData GetQuestData(long uid) =>
        Criteria.quests.Find(row => row.uid == uid) ?? throw NotFound(uid);
}
