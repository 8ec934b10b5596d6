/*
 * Lists the player's equipment for the selected hero, one category at a time. Both the tab bar and
 * the hero's slots end in List, which sorts what is owned, filters it by category and refills the
 * scrolling list; the cells then fetch their items from equipmentList by index. The two ways in
 * differ only for weapons, where the slot's way puts the special ones first.
 */
using Tolvane.Service;
using Tolvane.Utils;
using static Tolvane.Model.UsersInventory;

namespace Tolvane.Scene.Heroes;

/// <summary>The equipment tab: all that the player owns, by category, with what the hero can put on first.</summary>
public sealed class HeroInventory : Component
{
    public TabBar equipmentToggleList = null!;
    public RecyclingList scrollRect = null!;
    public Label categoryName = null!;
    public Node emptyNote = null!;

    [Inject] readonly HeroScene heroScene = null!;
    [Inject] readonly UserService userService = null!;
    [Inject] readonly AssetService assetService = null!;

    List<Equip> equipmentList = [];

    /// <summary>
    /// The order of these values is the sort order of the list.
    /// </summary>
    enum Availability { Usable, Worn, Unusable }

    public int currentEquipmentCategoryIndex { get; private set; }

    public List<Equip> GetEquipmentList() => equipmentList;

    public void SetToggleInventory(int index) => equipmentToggleList.SelectedIndex = index;

    /// <summary>Lists the current category anew.</summary>
    public void SetUpUI() => List(currentEquipmentCategoryIndex, specialsAsWeapons: false);

    public void ChangeEquipmentCategory(int idx)
    {
        // Selecting the tab of the category already listed does nothing, so special weapons listed
        // by ChangeEquipmentCategoryFromSlot stay when the tab is moved to match.
        if (idx != currentEquipmentCategoryIndex)
            List(idx, specialsAsWeapons: false);
    }

    /// <summary>Lists a category as a slot sees it: the weapons begin with the special ones.</summary>
    public void ChangeEquipmentCategoryFromSlot(int idx) => List(idx, specialsAsWeapons: true);

    public void EquipSetUpUI() => ChangeEquipmentCategoryFromSlot(currentEquipmentCategoryIndex);

    public void SetUpHeroInventory()
    {
        scrollRect.TotalCount = equipmentList.Count;
        scrollRect.RefillCells();
        emptyNote.Shown = equipmentList.Count == 0;
    }

    protected override void OnCreated() => equipmentToggleList.OnSelected(ChangeEquipmentCategory);

    void List(int idx, bool specialsAsWeapons)
    {
        // Without a selected hero the old list and index stay as they are.
        if (heroScene.GetSelectedHero() is not { } hero)
            return;
        currentEquipmentCategoryIndex = idx;
        var category = HeroUtil.GetItemSubTypeByIndex(idx);
        var sorted = SortEquipmentList(hero);
        // FindAll keeps the sorted order within a kind, but the kinds are joined whole: a special
        // weapon that the hero cannot wear still precedes a usable ordinary one.
        equipmentList = category switch
        {
            Enums.ItemSubType.all => sorted,
            Enums.ItemSubType.weapon when specialsAsWeapons => [.. OfKind(Enums.ItemSubType.specials), .. OfKind(category)],
            _ => OfKind(category),
        };
        categoryName.Text = $"{assetService.GetItemCategory(category)} ({equipmentList.Count})";
        SetUpHeroInventory();

        List<Equip> OfKind(Enums.ItemSubType kind) => sorted.FindAll(item => item.itemCategory == kind);
    }

    // The player's own list keeps the order by grade, and automatic equipping breaks its ties by it.
    List<Equip> SortEquipmentList(Hero hero)
    {
        var owned = userService.GetUserInventoryEquip();
        // ToList has to run before Clear, because the LINQ query is lazy and would otherwise read
        // an emptied list.
        var byGrade = owned.OrderByDescending(item => item.grade).ToList();
        owned.Clear();
        owned.AddRange(byGrade);
        // OrderBy is stable, so items of equal availability stay in order of falling grade.
        return [.. owned.OrderBy(AvailabilityOf)];

        Availability AvailabilityOf(Equip item) => !HeroUtil.CanWear(hero, item) ? Availability.Unusable
            : item.occupiedTo > 0 ? Availability.Worn
            : Availability.Usable;
    }

    public sealed class Factory() : PanelFactory<HeroInventory>(EquipmentLayouts.Tab);
}
