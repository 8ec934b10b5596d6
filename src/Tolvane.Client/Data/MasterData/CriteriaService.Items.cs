/*
 * Finds the master rows of items, by uid in most cases and otherwise by owner, job or wealth type.
 * Each search takes the first match in its table. General items, equipment by uid, commander chips
 * by commander and sales prices may be absent and give null; the remaining single-row lookups
 * throw.
 */
using Tolvane.Model;
using Tolvane.Utils;

namespace Tolvane.Service;

public sealed partial class CriteriaService
{
    public ItemsData? GetItemsData(long uid) => Criteria.items.Find(row => row.uid == uid);

    public ItemsEquipsData? GetItemsEquipsData(long uid) => Criteria.items_equips.Find(row => row.uid == uid);

    /// <summary>
    /// Tribe and job need not single out one row; if several fit, the first in the table is
    /// returned.
    /// </summary>
    public ItemsEquipsData GetItemsEquipsData(Enums.Tribe tribe, Enums.Job job) =>
        Criteria.items_equips.Find(row => row.tribe == tribe && row.job == job) ?? throw NotFound((tribe, job));

    public List<ItemsEquipsData> GetItemsEquipsDataList() => Criteria.items_equips;

    /// <summary>
    /// Returns the same list as GetItemsEquipsDataList, uncopied here, so a change made through one
    /// would show in the other.
    /// </summary>
    public List<ItemsEquipsData> GetAllItemsEquipsData() => Criteria.items_equips;

    public ItemsChipsData GetItemsChipsData(long uid) =>
        Criteria.items_chips.Find(row => row.uid == uid) ?? throw NotFound(uid);

    public ItemsCommanderChipsData GetItemsCommanderChipsData(long uid) =>
        Criteria.items_commander_chips.Find(row => row.uid == uid) ?? throw NotFound(uid);

    /// <summary>
    /// Searches by the commander's uid, not the chip's, and gives null for a commander without a
    /// chip.
    /// </summary>
    public ItemsCommanderChipsData? GetCommanderChip(long cmdrId) =>
        Criteria.items_commander_chips.Find(row => row.commanderUid == cmdrId);

    public OptionsNormalData GetOptionsNormalData(long uid) =>
        Criteria.options_normal.Find(row => row.uid == uid) ?? throw NotFound(uid);

    /// <summary>
    /// Ignores the grade: if an item has rows for grades 1 and 2, the one that comes first in the
    /// table is returned.
    /// </summary>
    public ItemsSalesPriceData? GetItemsSalesPriceData(long uid) => Criteria.items_sales_price.Find(row => row.itemUid == uid);

    /// <summary>
    /// Both uid and grade must match; there is no fallback to a row of another grade, and the
    /// result is then null.
    /// </summary>
    public ItemsSalesPriceData? GetItemsSalesPriceData(long uid, int grade) =>
        Criteria.items_sales_price.Find(row => row.itemUid == uid && row.grade == grade);

    public ItemsBadgesData GetItemsBadgesData(long uid) =>
        Criteria.items_badges.Find(row => row.uid == uid) ?? throw NotFound(uid);

    public ItemsEvostonesData GetItemsEvostonesData(long uid) =>
        Criteria.items_evostones.Find(row => row.uid == uid) ?? throw NotFound(uid);

    public ItemsExpticketsData GetItemsExpticketsData(long uid) =>
        Criteria.items_exp_tickets.Find(row => row.uid == uid) ?? throw NotFound(uid);

    public ItemsGradeboxesData GetItemsGradeboxesData(long uid) =>
        Criteria.items_gradeboxes.Find(row => row.uid == uid) ?? throw NotFound(uid);

    public ItemsManufacturematerialsData GetItemsManufacturematerialsData(long uid) =>
        Criteria.items_manufacture_materials.Find(row => row.uid == uid) ?? throw NotFound(uid);

    public ItemsUpgradescrollsData GetItemsUpgradescrollsData(long uid) =>
        Criteria.items_upgrade_scrolls.Find(row => row.uid == uid) ?? throw NotFound(uid);

    public ItemsUserExpticketsData GetItemsUserExpticketsData(long uid) =>
        Criteria.items_user_exp_tickets.Find(row => row.uid == uid) ?? throw NotFound(uid);

    /// <summary>
    /// The wealth type is compared with the row's name column, since the caller has no uid here.
    /// </summary>
    public ItemsWealthData GetItemsWealthData(Enums.WealthType type) =>
        Criteria.items_wealth.Find(row => row.name == type) ?? throw NotFound(type);
}
