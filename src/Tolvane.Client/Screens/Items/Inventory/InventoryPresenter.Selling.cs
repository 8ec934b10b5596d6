/*
 * Keeps the selection of the sell mode, prices it, and sends sales and the purchase of slots.
 * Flags are row numbers in the list on show, and Wares gives that list in the same order, so
 * flags, prices and the request agree on what a row is. A change of flags leads to AddUpSale,
 * which totals the selection and has the view show it. A sale reaches the mirror first and the
 * view afterwards.
 */
using Tolvane.Manager;
using Tolvane.MVP.Model.DTO;
using static Tolvane.Utils.Enums;

namespace Tolvane.MVP;

// Making room: by selling, or by buying slots.
public sealed partial class InventoryPresenter
{
    /// <summary>
    /// Sent to the server as the item_type of a sale.
    /// </summary>
    public const string SellEquips = "equips", SellBadges = "badges", SellStacks = "normal";

    /// <summary>One flag for each row of the list; null outside the sell mode.</summary>
    public bool[]? SellArr { get; private set; }

    /// <summary>The gold that the flagged rows fetch.</summary>
    public long SellPrice { get; private set; }

    /// <summary>"Prepare to sell": drops the selection, and turns the sell mode on with an empty one, or off.</summary>
    public void 판매준비(bool isOpen)
    {
        (SellArr, SellPrice) = (isOpen ? new bool[CurDataCount] : null, 0);
        // The flags and the price are set before the view is told, because opening the bar writes
        // SellPrice and refreshes the cells.
        if (isOpen)
            view.SellPopupOpen();
        else
            view.SellPopupClose();
    }

    public void SellDataUpdate(ItemMainType type, int index, bool isOn)
    {
        // The index must be a row of the list on show, below CurDataCount. Outside the sell mode
        // nothing is flagged, and the total comes out as 0.
        SellArr?[index] = isOn;
        AddUpSale(type);
    }

    /// <summary>Flags or unflags every row of a grade that nobody wears.</summary>
    public void SortGradeItem(ItemMainType type, int GradeNum, bool isOn)
    {
        foreach (var (index, ware) in Wares(type).Index())
        {
            // A worn item is passed over both ways, so its flag stays as it was: with grade 3
            // switched on, a free item of grade 3 is flagged and a worn one is not.
            if (ware.Grade == GradeNum && ware.Wearer == 0)
                SellArr?[index] = isOn;
        }
        AddUpSale(type);
        view.GradeSort();
    }

    /// <summary>
    /// Without a price record the item counts as 0 gold.
    /// </summary>
    public long GetSalePrice(long seedUid, int grade) => criteriaService.GetItemsSalesPriceData(seedUid, grade)?.salePrice ?? 0;

    public long GetSalePrice(long seedUid) => criteriaService.GetItemsSalesPriceData(seedUid)?.salePrice ?? 0;

    /// <summary>
    /// The category last listed decides the type, and each flagged row is sold as a single piece.
    /// Sell copies the rows into its request at once, so dropping the flags later does not change
    /// what was sent.
    /// </summary>
    public void Request_Inven_ItemSell() => Sell(
        shownType switch { ItemMainType.equip => SellEquips, ItemMainType.badge => SellBadges, _ => SellStacks },
        Flagged(shownType).Select(ware => new SoldDTO { uid = ware.Uid, amount = 1 }));

    public void Request_Inven_Sell_Popup(long uid, string sellType, Node Popup) =>
        Sell(sellType, [new SoldDTO { uid = uid, amount = 1 }], Popup);

    public void Request_Inven_SellItem_Popup(long uid, long amount, Node Popup) =>
        Sell(SellStacks, [new SoldDTO { uid = uid, amount = amount }], Popup);

    public void Request_Inven_Expande() =>
        httpManager.FromCoroutine(() => userRepository.PutInventoryExpand(answer =>
        {
            userService.user.inventory.limits = answer.result;
            Pay(answer.wallet);
        }).ThenShow(_ => view.InventoryExpandSucces()));

    /// <summary>
    /// Must keep the order of the lists, without filtering, since the position of a ware is its
    /// row. Stacks and tickets give no wares and so cannot be flagged for a sale.
    /// </summary>
    IEnumerable<Ware> Wares(ItemMainType type) => type switch
    {
        ItemMainType.equip => equipList.Select(equip => new Ware(equip.uid, equip.seedUid, equip.grade, equip.occupiedTo)),
        ItemMainType.badge => badgeList.Select(badge => new Ware(badge.uid, badge.seedUid, badge.grade, badge.occupiedTo)),
        _ => [],
    };

    IEnumerable<Ware> Flagged(ItemMainType type) => Wares(type).Where((_, index) => SellArr?[index] == true);

    void AddUpSale(ItemMainType type)
    {
        // Summed afresh each time, so flagging a row twice does not count it twice: rows worth 100
        // and 250 give 350, however often they were touched.
        SellPrice = Flagged(type).Sum(ware => GetSalePrice(ware.SeedUid, ware.Grade));
        view.SellUi();
    }

    void Sell(string type, IEnumerable<SoldDTO> items, Node? popup = null)
    {
        var sale = new ItemSellRequestDTO { item_type = type, items = [.. items] };
        LoadingInstance.NetworkBlock(true);
        httpManager.FromCoroutine(() => userRepository.DeleteInventorySell(sale, ApplySale, LogError).ThenShow(answer =>
        {
            if (popup is not null)
                GManager.instance.OnClosePopup(popup);
            view.SellSucces(answer);
        }));
    }

    void ApplySale(ItemSellResponDTO answer)
    {
        userService.UpdateWealth(answer.wallet);
        // Goes by what the answer says was sold, not by what was asked for.
        foreach (var sold in answer.sold)
            userService.RemoveItemInUid(sold.itemCategory, sold.uid, sold.amount);
    }

    /// <summary>What a sale needs to know of a piece of equipment or a badge.</summary>
    readonly record struct Ware(long Uid, long SeedUid, int Grade, long Wearer);
}
