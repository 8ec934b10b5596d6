/*
 * Picks the equipment that the forge's panels may offer from the player's inventory, and looks up
 * recipes and costs through criteriaService. The item lists are built anew at each call and don't
 * follow later changes to the inventory, so a panel has to ask again after an answer has been
 * applied. Only GetItemList also keeps its result, in ItemEquips.
 */
using Tolvane.Model;
using Tolvane.Service;
using Tolvane.Utils;
using static Tolvane.Model.UsersInventory;

namespace Tolvane.MVP;

/// <summary>The lists, recipes and costs that the forge's panels share.</summary>
public sealed partial class ForgePresenter(
    CriteriaService criteriaService, LocalizeService localizeService, UserService userService)
{
    /// <summary>
    /// Upgrading takes grades 4 and 5, evolving takes grades up to 4, and combining takes those
    /// below 6. A grade 4 special can therefore turn up in all three lists, a grade 5 one only for
    /// upgrading and combining.
    /// </summary>
    const int LowestUpgradeGrade = 4, HighestEvolvingGrade = 4, FinalGrade = 6;

    /// <summary>The result of the latest <see cref="GetItemList"/>.</summary>
    public List<Equip> ItemEquips { get; private set; } = [];

    /// <summary>
    /// Filters the inventory afresh at each use, and keeps its order.
    /// </summary>
    IEnumerable<Equip> SpecialWeapons =>
        userService.GetUserInventoryEquip().Where(item => item.itemCategory is Enums.ItemSubType.specials);

    /// <summary>The equipment whose tier can be raised, worn or not. Within a kind the worst tier comes first.</summary>
    public List<Equip> GetItemList(Enums.ItemSubType sType) => ItemEquips =
    [
        .. from item in userService.GetUserInventoryEquip()
           where sType is Enums.ItemSubType.all || item.itemCategory == sType
           where item is { grade: >= LowestUpgradeGrade and < FinalGrade, tier: not Enums.Tier.S }
           orderby item.grade descending, item.itemCategory, item.tier descending
           select item,
    ];

    /// <summary>
    /// Weapons in use are left out by their own occupiedTo, where 0 means free.
    /// </summary>
    public List<Equip> GetItemListForSpecialWeaponEvolution() =>
        [.. SpecialWeapons.Where(item => item is { grade: <= HighestEvolvingGrade, occupiedTo: 0 })];

    public List<Equip> GetForgeCombineItemList(Enums.Job job)
    {
        // Here the heroes' equips decide what is worn, not the item's occupiedTo. The set spares a
        // search through every hero for each weapon.
        var worn = GetHeroList().SelectMany(hero => hero.equips).ToHashSet();
        return
        [
            .. from item in SpecialWeapons
               where job is Enums.Job.all || item.job == job
               where !worn.Contains(item.uid) && item.grade < FinalGrade
               select item,
        ];
    }

    public ForgeSpecialWeaponsEvolutionCostData GetSpecialWeaponEvoCost(Enums.Job job, int grade) =>
        criteriaService.GetForgeSpecialWeaponsEvolutionCostData(job, grade);

    public ForgeSpecialWeaponsCombineCostData GetCombineCostData(int grade) =>
        criteriaService.GetForgeSpecialWeaponsCombineCostData(grade);

    /// <summary>The equipment that a shard belongs to.</summary>
    public long GetItemChipData(long uid) => criteriaService.GetItemsChipsData(uid).equipUid;

    public List<Hero> GetHeroList() => userService.GetHeroes();

    /// <summary>The player's own list, not a copy.</summary>
    public List<AnvilStatus> GetAnvilStatus() => userService.user.status.forgeAnvils;

    /// <summary>
    /// Converts every row at each call, so keep the result instead of asking repeatedly.
    /// </summary>
    public List<CraftItem> GetCraftItemData() => criteriaService.GetAllItemsEquipsData().ConvertAll(ToRecipe);

    /// <summary>
    /// The same recipes, narrowed to specials before they are converted.
    /// </summary>
    public List<CraftItem> GetWishStoreItemList() =>
        [.. criteriaService.GetAllItemsEquipsData().Where(row => row.equipType is Enums.EquipmentType.specials).Select(ToRecipe)];

    CraftItem ToRecipe(ItemsEquipsData row) => CraftItem.Of(row, criteriaService, localizeService);
}
