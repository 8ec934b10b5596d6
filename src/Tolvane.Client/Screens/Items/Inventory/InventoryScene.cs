/*
 * Runs the storehouse screen, where tabs choose a main category and a sub type and a change of
 * either asks the presenter for the matching list. OnFirstFrame calls Initialize, which wires the
 * tabs, the filter drawer, selling and the workbenches. Reloads go through InventoryRefrash, which
 * passes on curMainType, curSubType and sortUI, so these must be up to date before it is called.
 * SetScrool takes the number of rows and refills the recycling list, whose cells read the category
 * and the presenter back through this scene.
 */
using R3;
using Tolvane.Manager;
using Tolvane.MVP;
using Tolvane.Service;
using Tolvane.Utils;
using static Tolvane.Utils.Enums;

namespace Tolvane.Scene.Inventory;

/// <summary>The storehouse: everything that the player owns apart from units, by category.</summary>
public sealed partial class InventoryScene : Component, IInventoryView
{
    const string Music = "(bgm)lobby";
    const float NoticeSeconds = 1;

    public Node listPage = null!, emptyNote = null!, limitPlate = null!;
    public IReadOnlyList<Toggle> MainToggles = [];
    public TabBar[] Sub_category = [];
    public RecyclingList scrollRect = null!;
    public SortUI sortUI = null!;
    public Button Sort_Btn = null!, Limit_btn = null!;
    public Label limit_txt = null!, hint = null!;

    readonly List<Toggle> AllToggle = [];

    [Inject] readonly InventoryPresenter presenter = null!;
    [Inject] readonly CommonUI commonUI = null!;
    [Inject] readonly UserService userService = null!;
    [Inject] readonly LocalizeService localize = null!;
    [Inject] readonly AudioPlayer audioPlayer = null!;
    [Inject] readonly ConfirmCost confirmCost = null!;

    InventoryItemInfo itemInfo = null!;
    /// <summary>
    /// The select methods compare a reported tab with these two and return if it is the same, so a
    /// repeated report asks for no list.
    /// </summary>
    ItemMainType curMainType;
    ItemSubType curSubType;
    /// <summary>
    /// How many sub types the rows numbered so far have used up, their "all" tabs not counted.
    /// </summary>
    int subcount;

    [Inject] public InventoryEquipInfo equipInfo { get; private set; } = null!;
    [Inject] public InventoryBadgeInfo badgeInfo { get; private set; } = null!;
    [Inject] public InventoryTicketInfo ticketInfo { get; private set; } = null!;

    public InventoryPresenter GetPresenter() => presenter;

    public ItemMainType GetCategoryMain() => curMainType;

    /// <summary>The master id of an owned hero, or <see cref="MarkedItemSlot.NoHero"/>.</summary>
    public long GetHeroSeedUid(long uid) => userService.GetHeroById(uid)?.seedUid ?? MarkedItemSlot.NoHero;

    public void Initialize()
    {
        itemInfo = GManager.instance.GetItemInfo();

        // A toggle reports its value at once, so the category that is on fills the first list.
        foreach (var (index, toggle) in MainToggles.Index())
            WhenOn(toggle, () => SelectMainType(ItemMainType.equip + index));
        // The rows must be numbered in this order, since each one starts where the last one
        // stopped.
        foreach (var row in Sub_category)
            NumberSubTypes(row.Tabs);

        Sort_Btn.OnClick(sortUI.Toggle);
        sortUI.ApplyButton.OnClick(ApplyFilter);
        InitializeSelling();
        InitializeWorkbenches();
    }

    public void InventoryRefrash() => presenter.GetItemList(curMainType, curSubType, sortUI);

    public void RefrashData() => InventoryRefrash();

    /// <summary>
    /// Takes zero as well: the list is then emptied and the note shown in its place. The total is
    /// set first because the refill works from it.
    /// </summary>
    public void SetScrool(int count)
    {
        scrollRect.TotalCount = count;
        scrollRect.RefillCells();
        emptyNote.Shown = count == 0;
    }

    /// <summary>Shows the rows of the list, filtered as it is, against the slots for equipment.</summary>
    public void SetInventoryLimit()
    {
        var limit = presenter.GetSlotLimit(InventoryLimitType.items_equips);
        // The count turns red as soon as the slots are used up, not only beyond them: with 200
        // slots, 199 rows are white and 200 are red.
        string color = presenter.CurDataCount < limit.limit ? "#ffffff" : "#ff0000";
        limitPlate.Shown = Limit_btn.Shown = curMainType == ItemMainType.equip;
        Limit_btn.Grey = limit.limit >= limit.maxLimit;
        limit_txt.Text = $"<color={color}>{presenter.CurDataCount}</color><color=#787878>/{limit.limit}</color>";
    }

    protected override void OnFirstFrame()
    {
        audioPlayer.PlayBgmSound(Music);
        SetTitle(State.List);
        Initialize();
        foreach (var scene in (Enums.Scene[])[Enums.Scene.Shop, Enums.Scene.Forge, Enums.Scene.Alchemy])
            commonUI.RemoveSceneStack(scene);
    }

    static void Notify(string message, float seconds = NoticeSeconds) => GManager.instance.ShowPopupMessage(message, seconds);

    /// <summary>
    /// Passes on only the change to on, so the tab that goes off in a switch starts nothing. The
    /// subscription ends with this component.
    /// </summary>
    void WhenOn(Toggle toggle, Action action) => toggle.Values.Where(isOn => isOn).Subscribe(_ => action()).AddTo(this);

    // After each row's "all", the tabs of all rows run through the sub types in order.
    void NumberSubTypes(IReadOnlyList<Toggle> row)
    {
        AllToggle.Add(row[0]);
        foreach (var (index, toggle) in row.Index())
        {
            // With rows of 4 and 3 tabs, the first covers sub types 1 to 3 and leaves subcount at
            // 3, so the second covers 4 and 5. The value is worked out here and not in the
            // handler, which runs after subcount has moved on.
            var type = index == 0 ? ItemSubType.all : (ItemSubType)(subcount + index);
            WhenOn(toggle, () => SelectSubType(type));
        }
        subcount += row.Count - 1;
    }

    void SelectMainType(ItemMainType type)
    {
        if (type == curMainType)
            return;

        // Set before the tabs below are touched, because turning on an "all" tab can run
        // SelectSubType, which reloads with this category.
        curMainType = type;
        AllToggle.ForEach(toggle => toggle.IsOn = true);
        // The first row belongs to equip, the second to the type after it, and so on. A type
        // beyond the last row matches none, which hides them all.
        foreach (var (index, row) in Sub_category.Index())
            row.Shown = type == ItemMainType.equip + index;
        SellList_btn.Shown = Sort_Btn.Shown = type is ItemMainType.equip or ItemMainType.badge;
        hint.Text = localize.GetLocalizeDesc($"inventory_tab:{type}");
        presenter.isSort = false;
        sortUI.ClearFlag();
        sortUI.Slide(open: false);
        // Still needed after the tabs were reset: if "all" was already on, SelectSubType returned
        // early, and the sort flags have been cleared since.
        InventoryRefrash();
        SetInventoryLimit();
    }

    void SelectSubType(ItemSubType type)
    {
        if (type == curSubType)
            return;

        curSubType = type;
        InventoryRefrash();
    }

    void ApplyFilter()
    {
        sortUI.Slide(open: false);
        // Set before the reload so that the request finds the filter switched on. SelectMainType
        // switches it off again.
        presenter.isSort = true;
        InventoryRefrash();
    }

    void IfAffordable(Action purchase, params IEnumerable<(long Wealth, long Price)> costs)
    {
        // Each cost must be covered, and the check stops at the first that isn't. With no costs at
        // all the purchase goes ahead.
        if (costs.All(cost => commonUI.EnoughWelath(cost.Wealth, cost.Price)))
            purchase();
        else
            Notify(LocalizeService.lackmoney);
    }
}
