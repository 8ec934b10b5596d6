/*
 * Finds the costs, yields and recipes of forging and alchemy in the Criteria tables. A lookup
 * scans its table from the top and takes the first row whose key columns equal the arguments, so
 * table order decides between duplicates. When no row fits, methods with a nullable result return
 * null and the others throw what NotFound makes of the key.
 */
using Tolvane.Model;
using Tolvane.Utils;

namespace Tolvane.Service;

public sealed partial class CriteriaService
{
    public ForgeEquipsReinforceExpData GetForgeEquipsReinforceExpData(int level) =>
        Criteria.forge_equips_reinforce_exp.Find(row => row.level == level) ?? throw NotFound(level);

    public ForgeEquipsReinforceExpValueData GetForgeEquipsReinforceExpValueData(int level) =>
        Criteria.forge_equips_reinforce_exp_value.Find(row => row.level == level) ?? throw NotFound(level);

    public ForgeEquipsReinforcePriceData GetForgeEquipsReinforcePriceData(int grade) =>
        Criteria.forge_equips_reinforce_price.Find(row => row.grade == grade) ?? throw NotFound(grade);

    public OptionsChangeCostData GetOptionsChangeCostData(int count) =>
        Criteria.options_change_cost.Find(row => row.count == count) ?? throw NotFound(count);

    /// <summary>
    /// Grade, tier and equipment type must match together. A row that fits two of the three is
    /// passed over, and the exception carries the whole triple.
    /// </summary>
    public ForgeEquipsUpgradeCostData GetForgeEquipsUgardeCostData(
        int grade, Enums.Tier tier, Enums.ForgeUpgradeType equipType) =>
        Criteria.forge_equips_upgrade_cost.Find(row => row.grade == grade && row.tier == tier && row.equipType == equipType)
        ?? throw NotFound((grade, tier, equipType));

    /// <summary>
    /// Hands out the list as Criteria gives it, with no copy made here, so callers should treat it
    /// as read-only.
    /// </summary>
    public List<ForgeEquipsUpgradeCostData> GetForgeEquipsUgardeCostData() => Criteria.forge_equips_upgrade_cost;

    public ForgeSpecialWeaponsCombineCostData GetForgeSpecialWeaponsCombineCostData(int grade) =>
        Criteria.forge_special_weapons_combine_cost.Find(row => row.grade == grade) ?? throw NotFound(grade);

    /// <summary>
    /// One row can serve several jobs: the job has to be among the row's jobs, and the grade has to
    /// be equal.
    /// </summary>
    public ForgeSpecialWeaponsEvolutionCostData GetForgeSpecialWeaponsEvolutionCostData(Enums.Job job, int grade) =>
        Criteria.forge_special_weapons_evolution_cost.Find(row => row.grade == grade && row.jobs.Contains(job))
        ?? throw NotFound((job, grade));

    public ForgeEquipsManufactureData GetForgeEquipsManufactureData(long uid) =>
        Criteria.forge_equips_manufacture.Find(row => row.uid == uid) ?? throw NotFound(uid);

    public AlchemyBadgeManufactureData GetAlchemyBadgeManufactureData(int level) =>
        Criteria.alchemy_badge_manufacture.Find(row => row.level == level) ?? throw NotFound(level);

    /// <summary>What sacrificing the badge with this item id gives and costs.</summary>
    public AlchemyBadgeReinforceCostData GetAlchemyBadgeReinforceCostData(long uid) =>
        Criteria.alchemy_badge_reinforce_cost.Find(row => row.badge == uid) ?? throw NotFound(uid);

    /// <summary>
    /// Gives null for a level without a row instead of throwing, so the caller has to handle that
    /// case.
    /// </summary>
    public AlchemyBadgeReinforceExpData? GetAlchemyBadgeReinforceExpData(int level) =>
        Criteria.alchemy_badge_reinforce_exp.Find(row => row.level == level);

    public AlchemyBadgeReinforceTimecostData GetAlchemyBadgeReinforceTimecostData(long uid) =>
        Criteria.alchemy_badge_reinforce_timecost.Find(row => row.uid == uid) ?? throw NotFound(uid);

    /// <summary>The recipe that consumes this stone.</summary>
    public AlchemyEvostoneCombineData GetAlchemyEvostoneCombineData(long mtrluid) =>
        Criteria.alchemy_evostone_combine.Find(row => row.material == mtrluid) ?? throw NotFound(mtrluid);

    /// <summary>
    /// A level without a recipe gives null here, whereas GetAlchemyBadgeManufactureData throws for
    /// one.
    /// </summary>
    public AlchemyEvostoneManufactureData? GetAlchemyEvostoneManufactureData(int level) =>
        Criteria.alchemy_evostone_manufacture.Find(row => row.level == level);
}
