using Tolvane.Manager;
using Tolvane.Model;
using Tolvane.Repository;
using Tolvane.Service;

namespace Tolvane.Scene.Inventory;

/// <summary>Uses a summon ticket: at random, or for the result that the player picks from its list.</summary>
public sealed class InventoryTicketInfo(InventoryScene scene) : Component
{
    const long FirstEquipTicket = 43_000_000;

    public Face objRandom = new(), objSelect = new();
    public RecyclingList scrollRect = null!;

    [Inject] readonly AssetService assetService = null!;
    [Inject] readonly CriteriaService criteriaService = null!;
    [Inject] readonly LocalizeService localize = null!;
    [Inject] readonly ConfirmMsg confirmMsg = null!;

    UsersInventory.SummonTicket data = new();
    List<UsersInventory.SummonElement> elements = [];

    // An element and not its cell, which shows another one once the list has scrolled.
    UsersInventory.SummonElement? selectElement;

    /// <summary>The player picks the result. The id alone tells, whatever the record says.</summary>
    bool isType => data.seedUid is (> 42_700_000 and < FirstEquipTicket) or (> 43_700_000 and < 44_000_000);

    public void RenderUI(UsersInventory.SummonTicket data)
    {
        this.data = data;
        scrollRect.ClearCells();
        (objSelect.Root.Shown, objRandom.Root.Shown) = (isType, !isType);
        GManager.instance.OnOpenPopup(Node);
        SelectHero(null);

        var face = isType ? objSelect : objRandom;
        face.ItemImage.Sprite = assetService.GetItemIcon(data.seedUid);
        face.ItemTypeTitle.Text = localize.GetLocalizeName("summon_ticket");
        face.ItemName.Text = localize.GetLocalizeName(data.seedUid);
        face.Description.Text = localize.GetLocalizeDesc(data.seedUid);

        elements = isType ? [.. data.products.SelectMany(product => product.elements)] : [];
        scrollRect.TotalCount = elements.Count;
        scrollRect.RefillCells();
    }

    /// <summary>Picks the result that a cell shows, or with null none.</summary>
    public void SelectHero(SummonItem? item)
    {
        selectElement = item is null ? null : elements[item.slotIndex];
        objSelect.Summon_Btn.Grey = selectElement is null;
        scrollRect.RefreshCells();
    }

    public bool isSelect(SummonItem item) =>
        selectElement is not null && selectElement == elements.ElementAtOrDefault(item.slotIndex);

    /// <summary>True for a ticket that gives a hero.</summary>
    public bool GetItemType() => data.seedUid < FirstEquipTicket;

    public int GetGrade() => unchecked((int)data.seedUid) % 10;

    public Unit? GetUnitData(int idx) => idx < elements.Count ? criteriaService.GetUnitData(elements[idx].uid) : null;

    public ItemsEquipsData? GetItemData(int idx) =>
        idx < elements.Count ? criteriaService.GetItemsEquipsData(elements[idx].uid) : null;

    public void ClickSummon()
    {
        scene.ClickHeroSummon(data, selectElement?.uid ?? UserRepository.RandomProduct);
        ClickClose();
    }

    public void ClickClose() => GManager.instance.OnClosePopup();

    protected override void OnCreated()
    {
        objRandom.Close_Btn.OnClick(ClickClose);
        objSelect.Close_Btn.OnClick(ClickClose);
        objRandom.Summon_Btn.OnClick(ClickSummon);
        objSelect.Summon_Btn.OnClick(SummonSelected);
    }

    void SummonSelected()
    {
        if (selectElement is not null)
            ClickSummon();
        else
            confirmMsg.SetMessageDirect(LocalizeService.alert_title, localize.GetLocalize("alert:select_with_list:description"))
                .SetCallback(null);
    }

    /// <summary>The widgets of one of the panel's two layouts.</summary>
    public sealed class Face
    {
        public Node Root = null!;
        public Image ItemImage = null!;
        public Label ItemTypeTitle = null!, ItemName = null!, Description = null!;
        public Button Summon_Btn = null!, Close_Btn = null!;
    }
}
