/*
 * Runs the combining of two owned weapons from choice to result. TapSlot opens the weapon list, a
 * confirmed weapon reaches OnItemSelect, and each pick moves from specialItemList to sacItemList
 * and adds its price. OnFrame keeps the button disabled while Obstacle names a reason. Combine
 * sends the weapons and wishes, CompleteAnim plays the effect and shows the new weapon, and
 * closing that result calls ResetScene, which starts the cycle anew.
 */
using System.Collections;
using Tolvane.Model;
using Tolvane.Utils;
using static Tolvane.Model.UsersInventory;

namespace Tolvane.Scene.Forge;

/// <summary>Makes one new special weapon out of two, guided by a wish list.</summary>
public sealed partial class ForgeCombine : ForgePanel
{
    const float SuccessSeconds = 2;

    /// <summary>The job of each filter tab.</summary>
    public static readonly IReadOnlyList<Enums.Job> jobMap =
    [
        Enums.Job.all, Enums.Job.warrior, Enums.Job.assassin, Enums.Job.glider, Enums.Job.archer,
        Enums.Job.knight, Enums.Job.titan, Enums.Job.bishop, Enums.Job.wizard, Enums.Job.trapper,
    ];

    public Node mainPanel = null!;
    public Drawer equipAnim = null!, wishListAnim = null!;
    public ItemPicker equipList = null!;
    public ForgeCombineSlotItem slot1 = null!, slot2 = null!;
    public GameButton combineButton = null!;
    public Button buttonDim = null!;
    public Price goldCostText = null!, garnetCostText = null!;
    public Label comNpcText1 = null!, comNpcText2 = null!, touchText = null!;
    public ForgingEffect successAnim = null!;
    public CombineComplete completeObj = null!;

    /// <summary>
    /// The weapons chosen so far. IsSlotFull counts this list and not the slots, so both must
    /// change together.
    /// </summary>
    readonly List<Equip> sacItemList = [];
    long goldCost, garnetCost;

    /// <summary>The owned weapons in the list.</summary>
    public List<Equip> specialItemList { get; private set; } = [];

    protected override Enums.WealthUI Counters => Enums.WealthUI.Gold | Enums.WealthUI.Jewel | Enums.WealthUI.Garnet;

    protected override string TitleKey => "combine_specials:name";

    /// <summary>The key of the reason why the weapons can't be combined yet, or null.</summary>
    string? Obstacle =>
        !IsSlotFull() ? "alert:select_combine_specials:description"
        : FreeWishSlot() is not null ? "alert:regist_wishlist:description"
        : !IsAffordable ? "reject:lack_money:description"
        : null;

    bool IsAffordable => commonUI.EnoughWelath(CODE.GOLD, goldCost) && commonUI.EnoughWelath(CODE.GARNET, garnetCost);

    public void ResetScene()
    {
        ShowTopBar();
        mainPanel.Show();
        ShowCosts(gold: 0, garnet: 0);
        // The choices are cleared before the lists are filled, because ListWeapons leaves out what
        // is in sacItemList, and ListWishes what is in the wish slots.
        sacItemList.Clear();
        slot1.RemoveSlot();
        slot2.RemoveSlot();
        wishListSlotList.ForEach(slot => slot.RemoveSlot());
        ResetFilter();
        ListWeapons(0);
        ListWishes(0);
    }

    public void OnItemSelect(Equip item)
    {
        if (IsSlotFull())
            return;
        sacItemList.Add(item);
        specialItemList.Remove(item);
        equipList.Refresh(specialItemList.Count);

        if (slot1.isActive)
        {
            slot2.SetUpSlot(item);
            CloseEquipPanel();
        }
        else
        {
            slot1.SetUpSlot(item);
        }
        UpdateCost(item, add: 1);
    }

    /// <summary>
    /// Undoes OnItemSelect. An empty slot 1 gives a null uid, which equals no weapon's, so the
    /// weapon is then taken out of slot 2.
    /// </summary>
    public void OnItemRemove(Equip item)
    {
        sacItemList.Remove(item);
        (slot1.item?.uid == item.uid ? slot1 : slot2).RemoveSlot();
        UpdateCost(item, add: 0);
        specialItemList.Add(item);
        equipList.Refresh(specialItemList.Count);
    }

    /// <summary>Adds a weapon's price for an <paramref name="add"/> of 1, and takes it off for any other.</summary>
    public void UpdateCost(Equip item, int add)
    {
        var cost = presenter.GetCombineCostData(item.grade);
        // With weapons of 100 and 300 gold, the cost goes from 0 to 100 to 400, and taking out the
        // first leaves 300.
        int sign = add == 1 ? 1 : -1;
        ShowCosts(goldCost + sign * cost.price_low, garnetCost + sign * cost.price_high);
    }

    public bool IsSlotFull() => sacItemList.Count == ForgeLimits.CombinedWeapons;

    public void OpenEquipPanel()
    {
        equipAnim.Open();
        wishListAnim.Close();
    }

    /// <summary>
    /// Picks the action for the popup, so the lists and costs change when that action runs, not on
    /// the tap.
    /// </summary>
    public void ClickSlot(Equip item, bool select) =>
        forgeScene.ShowItemPopup(item, select, select ? () => OnItemSelect(item) : () => OnItemRemove(item));

    /// <summary>
    /// The lock is released last, once the result is set up, so an early exit added to this routine
    /// would have to release it too. The main panel stays hidden until ResetScene shows it.
    /// </summary>
    public IEnumerator CompleteAnim(Equip item)
    {
        yield return successAnim.Play(SuccessSeconds);
        ClearTopBar();
        mainPanel.Hide();
        completeObj.SetUpUI(item);
        Lock.Release();
    }

    protected override void OnCreated()
    {
        comNpcText1.Text = comNpcText2.Text = localizeService.GetLocalizeDesc("dialogue:forge_npc_after_evolution");
        touchText.Text = localizeService.GetLocalizeDesc("confrim:touch_recommended");

        slot1.Socket.OnClick(() => TapSlot(slot1));
        slot2.Socket.OnClick(() => TapSlot(slot2));
        equipList.CloseButton.OnClick(CloseEquipPanel);
        equipList.Tabs.OnSelected(ListWeapons);
        wishStoreButton.OnClick(OpenWishStore);
        wishStore.CloseButton.OnClick(CloseWishStore);
        wishStore.Tabs.OnSelected(ListWishes);
        combineButton.OnClick(Combine);
        buttonDim.OnClick(() =>
        {
            if (Obstacle is { } reason)
                Refuse(localizeService.GetLocalize(reason));
        });
    }

    protected override void OnEnabled()
    {
        wishListAnim.Open();
        ResetScene();
    }

    protected override void OnFrame()
    {
        // Worked out anew in each frame, so changes in slots, wishes or wealth need no events.
        // Obstacle tests weapons, then wishes, then money, and a tap on the cover reports the
        // first that fails.
        combineButton.Interactable = Obstacle is null;
        buttonDim.Shown = !combineButton.Interactable;
    }

    protected override void SlideOut()
    {
        equipAnim.Close();
        wishListAnim.Close();
    }

    protected override void ResetFilter() => equipList.Tabs.SelectedIndex = 0;

    void TapSlot(ForgeCombineSlotItem slot)
    {
        if (slot.item is { } weapon)
            ClickSlot(weapon, select: false);
        else
            OpenEquipPanel();
    }

    void CloseEquipPanel()
    {
        equipAnim.Close();
        wishListAnim.Open();
    }

    void ListWeapons(int tab)
    {
        // Weapons already chosen are left out, so changing the tab can't offer one twice.
        specialItemList = [.. presenter.GetForgeCombineItemList(jobMap[tab]).Except(sacItemList)];
        equipList.Refill(specialItemList.Count);
    }

    /// <summary>
    /// The one place where the two cost fields are set, which keeps the labels and IsAffordable on
    /// the same numbers.
    /// </summary>
    void ShowCosts(long gold, long garnet)
    {
        goldCostText.Show(CODE.GOLD, goldCost = gold, commonUI.EnoughWelath(CODE.GOLD, gold));
        garnetCostText.Show(CODE.GARNET, garnetCost = garnet, commonUI.EnoughWelath(CODE.GARNET, garnet));
    }

    void Combine()
    {
        // A separate list of uids, which the answer's callback can still use after sacItemList is
        // cleared.
        var equips = sacItemList.ConvertAll(weapon => weapon.uid);
        // The item is taken as present because the button is enabled while Obstacle is null, which
        // requires that no wish slot is free.
        var wishlist = wishListSlotList.ConvertAll(slot => slot.item!.seedUid);
        SendHolding(
            forgeRepository.SendForgeCombine(equips, wishlist, answer => presenter.UpdateCombine(answer, equips),
                status => Log.Diagnostic($"Forge combine error {status}")),
            answer => CompleteAnim(answer.result));
    }
}
