/*
 * Evolves a weapon in two phases, told apart by currentlySelectedItem: while it is null a pick
 * becomes the target, and afterwards each pick becomes a sacrifice. Choosing the target fetches
 * its cost, which fixes the number of places in slotItemList, and narrows the candidates to its
 * grade. Evolve checks the places and the balance and sends the uids, and ShowResult plays the
 * effect and opens the result. Closing the result, like removing the target, leads to ResetUI,
 * which starts again from the first phase.
 */
using System.Collections;
using Tolvane.Model;
using Tolvane.Utils;
using static Tolvane.Model.UsersInventory;

namespace Tolvane.Scene.Forge;

/// <summary>Raises the grade of one special weapon, the target, by sacrificing others of its grade.</summary>
public sealed class ForgeEvolve : ForgePanel
{
    public const int ShortRow = 4, LongRow = 5;

    const float SuccessSeconds = 1;

    public Drawer openAnimation = null!, listAnimation = null!;
    public ItemPicker candidates = null!;
    public List<ForgeEvoSacrificeSlot> slotItemList4OBj = [], slotItemList5OBj = [];
    public Button evolveButton = null!;
    public ForgingEffect successAnim = null!;

    [Inject] readonly ForgeEvoSlotPanel slotPanel = null!;
    [Inject] readonly Container diContainer = null!;

    /// <summary>
    /// The candidates now listed. It is the panel's own list, from FindAll, so weapons can be taken
    /// out and put back without changing the presenter's.
    /// </summary>
    List<Equip> itemList = [];
    Equip? currentlySelectedItem;
    /// <summary>
    /// One entry for each sacrifice asked for, with null for a free place. A place's index is also
    /// that of its view in SlotViews.
    /// </summary>
    Equip?[] slotItemList = new Equip?[LongRow];
    ForgeSpecialWeaponsEvolutionCostData? evolItem;

    public int currentEquipmentCategoryIndex { get; private set; }

    protected override Enums.WealthUI Counters =>
        Enums.WealthUI.Garnet | Enums.WealthUI.WisdomStone_H | Enums.WealthUI.RageStone_H | Enums.WealthUI.EndureStone_H;

    protected override string TitleKey => "evolution:name";

    protected override float LeaveSeconds => 0.65f;

    /// <summary>
    /// Chosen by the array's length, so slotItemList must be replaced before the views of a new
    /// target are used.
    /// </summary>
    List<ForgeEvoSacrificeSlot> SlotViews => slotItemList.Length == ShortRow ? slotItemList4OBj : slotItemList5OBj;

    public List<Equip> GetItemList() => itemList;

    public Equip? GetCurrentlySelectItem() => currentlySelectedItem;

    /// <summary>
    /// Drops the target, its cost and all sacrifices. The views of both rows are reset, whichever
    /// was in use. The fields are cleared before ListCandidates, which would otherwise still filter
    /// by the old target and set the button by the old places.
    /// </summary>
    public void ResetUI()
    {
        ShowTopBar();
        slotPanel.ResetUI();
        Array.Clear(slotItemList);
        (currentlySelectedItem, evolItem) = (null, null);
        foreach (var slot in slotItemList4OBj.Concat(slotItemList5OBj))
            slot.ResetUI();
        ListCandidates(Enums.Job.all);
    }

    public void OnItemSelect(Equip item)
    {
        if (currentlySelectedItem is null)
            ChooseTarget(item);
        else
            Sacrifice(item);
    }

    public void OnSacrificeSlotClick(Equip? item)
    {
        // Found by uid; a tap on an empty place brings null and ends here.
        int index = item is null ? -1 : Array.FindIndex(slotItemList, placed => placed?.uid == item.uid);
        if (index < 0)
            return;
        slotItemList[index] = null;
        SlotViews[index].ResetUI();
        // It goes to the end of the list, whatever tab is chosen, until the list is next built.
        itemList.Add(item!);
        RefreshScroll();
    }

    /// <summary>
    /// Opens the weapon's popup. Its action picks the weapon when select is true, and otherwise
    /// takes the target off, which resets the whole panel.
    /// </summary>
    public void ClickSlot(Equip item, bool select) =>
        forgeScene.ShowItemPopup(item, select, select ? () => OnItemSelect(item) : ResetUI);

    public void OnSlotItemClick(Equip? item)
    {
        if (currentlySelectedItem is { } target)
            ClickSlot(target, select: false);
    }

    public void OnItemRemove(Equip? item) => ResetUI();

    /// <summary>
    /// The tab's index is used directly as a job, so the tabs must stand in the order of the values
    /// of Enums.Job.
    /// </summary>
    public void ChangeItemCategory(int idx) => ListCandidates((Enums.Job)(currentEquipmentCategoryIndex = idx));

    /// <summary>
    /// To be called after any change to itemList or slotItemList. Grey is only a look here: a tap
    /// still reaches Evolve, which says what is missing.
    /// </summary>
    public void RefreshScroll()
    {
        candidates.Refill(itemList.Count);
        evolveButton.Grey = slotItemList.Contains(null);
    }

    protected override void OnCreated()
    {
        evolveButton.OnClick(Evolve);
        candidates.Tabs.OnSelected(ChangeItemCategory);
        candidates.CloseButton.OnClick(ResetUI);
    }

    protected override void OnEnabled()
    {
        openAnimation.Open();
        ResetUI();
    }

    protected override void SlideOut()
    {
        openAnimation.Close();
        listAnimation.Close();
    }

    protected override void ResetFilter() => candidates.Tabs.SelectedIndex = 0;

    void ListCandidates(Enums.Job job)
    {
        itemList = presenter.GetItemListForSpecialWeaponEvolution().FindAll(item => job is Enums.Job.all || item.job == job);
        // With a target chosen, only weapons of its grade stay, less the target and those already
        // placed, so none can be offered twice.
        if (currentlySelectedItem is { } target)
            itemList.RemoveAll(item => item == target || item.grade != target.grade || slotItemList.Contains(item));
        RefreshScroll();
    }

    void ChooseTarget(Equip item)
    {
        // The cost depends on the target's job and grade. A row asking for 4 gives four free
        // places and the short row of views. ListCandidates comes last, because it reads the
        // target and the places set here.
        evolItem = presenter.GetSpecialWeaponEvoCost(item.job, item.grade);
        slotItemList = new Equip?[slotPanel.OpenEvoPanel(evolItem)];
        slotPanel.SetUpUI(currentlySelectedItem = item);

        // Sacrifices may be of any job, so the tab is passed over until it next changes.
        ListCandidates(Enums.Job.all);
    }

    void Sacrifice(Equip item)
    {
        // The leftmost free place is taken: after the second of four is put back, the next pick
        // fills that gap. With no place free the pick is ignored.
        int index = Array.IndexOf(slotItemList, null);
        if (index < 0)
            return;
        slotItemList[index] = item;
        SlotViews[index].SetUpUI(item);
        itemList.Remove(item);
        RefreshScroll();
    }

    void Evolve()
    {
        // While the lock is held, by a request or by the result's effect, a tap does nothing.
        if (Lock.IsHeld)
            return;

        // Missing weapons are reported before missing currency. Passing this test also means that
        // no place is null when the uids are collected for Send.
        if (currentlySelectedItem is not { } target || evolItem is not { } cost || slotItemList.Contains(null))
            Refuse(localizeService.GetLocalizeDesc("reject_notfull_material"));
        else if (!commonUI.EnoughWelath(cost.materialItem, cost.materialAmount)
            || !commonUI.EnoughWelath(cost.wealth, cost.price))
            Refuse(localizeService.lack_money);
        else
            Send(target.uid, [.. slotItemList.Select(item => item!.uid)]);
    }

    /// <summary>
    /// The sacrifices' uids go to the presenter along with the answer, for its own update.
    /// </summary>
    void Send(long target, List<long> sacrifices) => SendHolding(
        forgeRepository.SendForgeEvolove(target, sacrifices, answer => presenter.UpdateEvolve(answer, sacrifices),
            status => Log.Diagnostic($"Forge evolove error {status}")),
        answer => ShowResult(answer.result));

    /// <summary>
    /// Runs after the answer, with the lock still held so that no second evolution starts during
    /// the effect. The places stay filled until the result is closed and calls ResetUI.
    /// </summary>
    IEnumerator ShowResult(Equip evolved)
    {
        evolItem = null;
        yield return successAnim.Play(SuccessSeconds);
        ClearTopBar();
        // Made under this panel's node, because the result finds the ForgeEvolve to reset among
        // its parents.
        diContainer.Instantiate<ForgeEvolveComplete>(ForgeEvolveComplete.Path, Node).SetUpUI(evolved);
        Lock.Release();
        LoadingInstance.UnBlock();
    }
}
