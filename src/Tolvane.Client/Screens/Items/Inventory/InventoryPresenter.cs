/*
 * Turns the player's mirrored inventory into the lists the view shows, and holds the services that
 * the other parts of the class send requests and look things up with. GetItemList is the centre:
 * it filters and sorts one category, stores the result and its row count, and has the view lay out
 * that many rows. The sell mode builds on it, as its flags are numbered by these rows and must be
 * renewed with every new list. Enchantment materials come from the same equipment query but are
 * kept in a list of their own, apart from the row count.
 */
using Tolvane.Manager;
using Tolvane.Model;
using Tolvane.Repository;
using Tolvane.Scene.Inventory;
using Tolvane.Scene.Store;
using Tolvane.Service;
using static Tolvane.Model.UsersInventory;
using static Tolvane.Utils.Enums;
using Badge = Tolvane.Model.UsersInventory.Badge;

namespace Tolvane.MVP;

/// <summary>Builds the inventory's lists from the mirror, keeps the selection for a sale, and sends the requests.</summary>
public sealed partial class InventoryPresenter(LocalizeService localize) : SummonLooks(localize)
{
    /// <summary>
    /// Found by its id, which the installer's binding has to share.
    /// </summary>
    [Inject(IInventoryView.Id)] readonly IInventoryView view = null!;
    [Inject] readonly UserService userService = null!;
    [Inject] readonly CriteriaService criteriaService = null!;
    [Inject] readonly UserRepository userRepository = null!;
    [Inject] readonly HttpManager httpManager = null!;
    [Inject] readonly AssetService assetService = null!;

    /// <summary>
    /// The category of the last list built. The sale of flagged rows takes its type and its wares
    /// from here.
    /// </summary>
    ItemMainType shownType;

    public List<Equip> equipList { get; private set; } = [];
    public List<Badge> badgeList { get; private set; } = [];
    public List<SummonTicket> ticketList { get; private set; } = [];

    /// <summary>The stacks of the craft or of the tool category.</summary>
    public List<Item> itemList { get; private set; } = [];

    public List<Equip> EnchantMaterialList { get; private set; } = [];

    /// <summary>The rows of the list on show, after every filter.</summary>
    public int CurDataCount { get; private set; }

    /// <summary>The grade and worn filter is applied.</summary>
    public bool isSort { get; set; }

    /// <summary>
    /// Gives an empty Limit when there is none for the type, so callers can read its fields without
    /// a check.
    /// </summary>
    public Limit GetSlotLimit(InventoryLimitType type) => userService.GetLimitSlot(type) ?? new Limit();

    public AssetService GetAsset() => assetService;

    public Unit? GetUnit(Tribe tribe, Job job) => criteriaService.GetUnitData(tribe, job);

    public long GetItemChipData(long uid) => criteriaService.GetItemsChipsData(uid).equipUid;

    public long GetCommanderChipData(long uid) => criteriaService.GetItemsCommanderChipsData(uid).commanderUid;

    public void GetItemList(ItemMainType mType, ItemSubType sType, SortUI sortUI)
    {
        // A category outside this range leaves the previous list, count and selection untouched.
        // Quest lies within it and gives an empty list of 0 rows.
        if (mType is < ItemMainType.equip or > ItemMainType.quest)
            return;

        shownType = mType;
        CurDataCount = mType switch
        {
            ItemMainType.equip => (equipList = [.. Equips(sType, sortUI).ThenBy(e => e.job).ThenByDescending(e => e.tier)]).Count,
            ItemMainType.badge => (badgeList = [.. Badges(sType, sortUI)]).Count,
            ItemMainType.craft or ItemMainType.tool => (itemList = [.. Stacks(mType, sType)]).Count,
            ItemMainType.ticket => (ticketList = [.. Tickets(sType)]).Count,
            _ => 0,
        };

        // The flags are row numbers, and mean nothing in another list.
        bool wasSelling = SellArr is not null;
        SellArr = null;
        // The old flags are gone before the view lays out the new rows. Selling is taken up again
        // last, because the new flags are sized by CurDataCount: moving from equipment to badges
        // keeps the mode with nothing flagged, while moving to craft closes it.
        view.SetScrool(CurDataCount);
        if (wasSelling)
            판매준비(mType is ItemMainType.equip or ItemMainType.badge);
    }

    /// <summary>The free equipment that could be fed to an enchantment, apart from <paramref name="selectData"/>.</summary>
    public List<Equip> GetMaterialEquipList(IReadOnlyCollection<Equip> selectData, ItemSubType sType, SortUI sortUI) =>
        EnchantMaterialList =
        [
            .. Equips(sType, sortUI).ThenByDescending(equip => equip.tier)
                .Where(equip => equip.occupiedTo == 0 && !selectData.Contains(equip)),
        ];

    /// <summary>
    /// The "all" tab lets every category through.
    /// </summary>
    static bool Matches(ItemSubType category, ItemSubType sType) => sType == ItemSubType.all || category == sType;

    /// <summary>
    /// A category not named here gives null, which equals no main type, so such a stack appears in
    /// no list. A new kind of stack has to be added here to be seen.
    /// </summary>
    static ItemMainType? MainTypeOf(Item stack) => stack.itemCategory switch
    {
        ItemSubType.chips or ItemSubType.manufacture or ItemSubType.commanderChips => ItemMainType.craft,
        ItemSubType.expTicket or ItemSubType.evostones or ItemSubType.upgradeScroll => ItemMainType.tool,
        _ => null,
    };

    /// <summary>
    /// Returned as an ordered sequence so that callers can add their own ties: the equipment list
    /// goes on with job and tier, the materials with tier alone. While isSort is off, the grade and
    /// worn settings of the sort panel are ignored.
    /// </summary>
    IOrderedEnumerable<Equip> Equips(ItemSubType sType, SortUI sortUI) =>
        userService.GetUserInventoryEquip()
            .Where(equip => Matches(equip.itemCategory, sType) && (!isSort || sortUI.Passes(equip.grade, equip.occupiedTo)))
            .OrderByDescending(equip => equip.grade).ThenBy(equip => equip.itemCategory);

    // Tiers count up from S, so every list has its worst tier first. That is meant.
    IEnumerable<Badge> Badges(ItemSubType sType, SortUI sortUI) =>
        from badge in userService.GetUserInventoryBadge()
        where Matches(badge.itemCategory, sType) && (!isSort || sortUI.Passes(badge.grade, badge.occupiedTo))
        orderby badge.grade descending, badge.itemCategory, badge.tier descending
        select badge;

    /// <summary>
    /// Commander chips are filed under the chips tab, having none of their own. Empty stacks are
    /// hidden under "all" but kept under their own tab: an evostone stack with amount 0 is missing
    /// from the first and listed in the second.
    /// </summary>
    IEnumerable<Item> Stacks(ItemMainType mType, ItemSubType sType) =>
        from stack in userService.GetUserInventoryItem()
        let tab = stack.itemCategory == ItemSubType.commanderChips ? ItemSubType.chips : stack.itemCategory
        where MainTypeOf(stack) == mType && (sType == ItemSubType.all ? stack.amount > 0 : tab == sType)
        orderby stack.itemCategory, stack.tier descending
        select stack;

    /// <summary>
    /// Grouped by category, with the highest seedUid first within each.
    /// </summary>
    IEnumerable<SummonTicket> Tickets(ItemSubType sType) =>
        from ticket in userService.GetTicket()
        where Matches(ticket.itemCategory, sType)
        orderby ticket.itemCategory, ticket.seedUid descending
        select ticket;
}
