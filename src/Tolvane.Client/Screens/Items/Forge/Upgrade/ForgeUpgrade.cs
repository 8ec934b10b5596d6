/*
 * Lets the player choose one piece of equipment, previews its main option one tier up with the
 * gold price, and sends the attempt. OnItemSelect fills the preview and takes the item out of the
 * list, Upgrade sends it, and ShowResult plays the effect and opens the success or failure view,
 * which gets Ready as its callback. The flag isClick is held from the sending until Ready or a
 * failed request, so one attempt runs at a time. Tier numbers fall as tiers rise, so the next tier
 * is tier - 1.
 */
using System.Collections;
using Tolvane.Model;
using Tolvane.Service;
using Tolvane.Utils;
using static Tolvane.Model.UsersInventory;

namespace Tolvane.Scene.Forge;

/// <summary>Tries to raise the tier of a piece of equipment, for gold.</summary>
public sealed class ForgeUpgrade : ForgePanel
{
    const float CraftSeconds = 2;
    const int FirstBoostedGrade = 5;

    public Drawer[] tweeners = [];
    public ItemPicker equipList = null!;
    public Node optionPanel = null!, hint = null!;
    public TierStep tierStep = null!;
    public GameButton Upgrade_Btn = null!;
    public Button buttonDim = null!, closeButton = null!;
    public ForgingEffect craftAnim = null!;
    public ForgeUpgradeSuccess sucess = null!;
    public ForgeUpgradeFail fail = null!;

    [Inject] readonly ForgeUpgradePanel forgeUpgradePanel = null!;
    [Inject] readonly AssetService assetService = null!;
    [Inject] readonly CriteriaService criteriaService = null!;

    List<Equip> itemList = [];
    int currentEquipmentCategoryIndex;
    Equip? currentlySelectedItem;
    /// <summary>
    /// Kept beyond ShowResult, because Ready runs later from the reveal's callback and needs the
    /// item as it was answered.
    /// </summary>
    ForgeItemUpgradeResponse response = new();
    bool isClick;

    protected override Enums.WealthUI Counters => Enums.WealthUI.Gold;

    protected override string TitleKey => "equip_upgrade:name";

    public List<Equip> GetItemList() => itemList;

    public Equip? GetCurrentlySelectItem() => currentlySelectedItem;

    public List<Hero> GetHeroList() => presenter.GetHeroList();

    /// <summary>The portrait of the hero who wears an item, or null.</summary>
    public Sprite? WearerOf(Equip item) =>
        GetHeroList().Find(hero => hero.equips.Contains(item.uid)) is { } wearer
            ? assetService.GetHeroSprite(wearer.seedUid)
            : null;

    /// <summary>
    /// ShowChoice has to come before ChangeItemCategory, which leaves the current choice out of the
    /// list. The item needs at least one option, since options[0] is its main one.
    /// </summary>
    public void OnItemSelect(Equip item)
    {
        ShowChoice(item);
        var main = item.options[0];
        tierStep.Show(
            assetService.GetOptionName(main.uid), item.tier, LiveTexts.Plain(main.value), item.tier - 1, $"{TargetValue(item)}");
        forgeUpgradePanel.SetUpUI(item);
        ChangeItemCategory(currentEquipmentCategoryIndex);
    }

    /// <summary>
    /// Nothing is chosen by the tap itself: the popup gets the callback, which either selects the
    /// item or clears the choice.
    /// </summary>
    public void ClickSlot(Equip item, bool select) =>
        forgeScene.ShowItemPopup(item, select, select ? () => OnItemSelect(item) : ClearChoice);

    public void ResetUI()
    {
        forgeUpgradePanel.ResetUI();
        ShowChoice(null);
    }

    public void ClearChoice()
    {
        ResetUI();
        ChangeItemCategory(currentEquipmentCategoryIndex);
    }

    public void OnItemRemove(Equip? item) => ClearChoice();

    public void OnSlotItemClick(Equip? item) => ClearChoice();

    public void RefrashItemCategory() =>
        itemList = presenter.GetItemList(HeroUtil.GetItemSubTypeByIndex(currentEquipmentCategoryIndex));

    public void RefeshScroll() => equipList.Refill(itemList.Count);

    public void ChangeItemCategory(int idx)
    {
        currentEquipmentCategoryIndex = idx;
        RefrashItemCategory();
        // The chosen item lies on the bench, so it must not be offered again. With no choice the
        // comparison is with null and removes nothing.
        itemList.RemoveAll(item => item.uid == currentlySelectedItem?.uid);
        RefeshScroll();
    }

    /// <summary>
    /// The cost is the one last set on the bench: the chosen item's price, or 0 after ResetUI.
    /// </summary>
    public bool NotEnoughWealth() => !commonUI.EnoughWelath(CODE.GOLD, forgeUpgradePanel.GoldCost);

    /// <summary>After a result: the item is chosen again while there is a tier left to try for.</summary>
    public void Ready()
    {
        isClick = false;
        // OnEnabled clears the choice through ResetUI, so the item can be selected only after it.
        // A failed attempt comes back this way too.
        OnEnabled();
        if (response.result.tier != Enums.Tier.S)
            OnItemSelect(response.result);
    }

    protected override void OnCreated()
    {
        equipList.Tabs.OnSelected(ChangeItemCategory);
        closeButton.OnClick(ClearChoice);
        Upgrade_Btn.OnClick(Upgrade);
        buttonDim.OnClick(() => RefuseIfPoor());
    }

    protected override void OnEnabled()
    {
        ShowTopBar();
        Array.ForEach(tweeners, drawer => drawer.Open());
        ResetUI();
        itemList = presenter.GetItemList(Enums.ItemSubType.all);
        RefeshScroll();
    }

    protected override void SlideOut() => Array.ForEach(tweeners, drawer => drawer.Close());

    protected override void ResetFilter() => equipList.Tabs.SelectedIndex = 0;

    protected override void OnRequestFailed()
    {
        // Without this a failed request would leave the flag set, and Upgrade would keep returning
        // early.
        isClick = false;
        base.OnRequestFailed();
    }

    /// <summary>
    /// Keeps the two states apart: with an item the option panel and a live button, without one the
    /// hint and the cover over the button.
    /// </summary>
    void ShowChoice(Equip? item)
    {
        currentlySelectedItem = item;
        optionPanel.Shown = Upgrade_Btn.Interactable = item is not null;
        hint.Shown = buttonDim.Shown = item is null;
    }

    // The table has no value for the tiers below A.
    int TargetValue(Equip item)
    {
        var row = criteriaService.GetItemsEquipsData(item.seedUid)
            ?? throw new KeyNotFoundException($"The master data has no equipment {item.seedUid}.");
        // The column belongs to the tier aimed for: an item at B aims for A and takes value2, one
        // at A aims for S and takes value3.
        int value = item.tier switch
        {
            Enums.Tier.A => row.value3,
            Enums.Tier.B => row.value2,
            _ => 0,
        };
        // For specials the grade counts as well: one of grade 5 goes through ForgeLimits.Evolved,
        // one of grade 4 keeps the table's value.
        return item is { itemCategory: Enums.ItemSubType.specials, grade: >= FirstBoostedGrade }
            ? ForgeLimits.Evolved(value, item.grade)
            : value;
    }

    bool RefuseIfPoor()
    {
        bool isPoor = NotEnoughWealth();
        if (isPoor)
            Refuse(localizeService.lack_money);
        return isPoor;
    }

    void Upgrade()
    {
        // A shortage of gold shows its notice and stops before isClick is set, so a later tap can
        // still go through.
        if (currentlySelectedItem is not { } item || RefuseIfPoor() || isClick)
            return;

        isClick = true;
        // The cast drops the decimals of the main option, so 12.7 is passed on as 12.
        SendHolding(
            forgeRepository.SendForgeItemUpgrade(item.uid, presenter.UpdateUpgrade,
                status => Log.Diagnostic($"Forge upgrade error {status}")),
            answer => ShowResult(answer, before: (long)item.options[0].value));
    }

    IEnumerator ShowResult(ForgeItemUpgradeResponse answer, long before)
    {
        response = answer;
        // The result waits for the effect, so the outcome is not shown before the forging has
        // played.
        yield return craftAnim.Play(CraftSeconds);
        ClearTopBar();
        if (answer.isSuccess)
            sucess.SetUpUI(answer, before);
        else
            fail.SetUpUI(answer.result);
        Lock.Release();
    }
}
