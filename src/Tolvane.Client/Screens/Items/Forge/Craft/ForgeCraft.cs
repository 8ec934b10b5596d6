/*
 * Runs crafting: it shows the anvils, lists the recipes by kind, and sends the requests to craft,
 * collect, finish at once and unlock. A confirmed recipe arrives at OnItemSelect and takes the
 * first idle anvil, while the anvils call back with their own index. That index is the anvil's
 * place both in anvilList and in the presenter's status list. Each answer goes to the presenter,
 * and the view is then drawn from the presenter's status or from the answer. Since another panel
 * may be in front by then, the steps that rebuild this one or clear the top bar check IsInFront
 * first.
 */
using Tolvane.Manager;
using Tolvane.Model;
using Tolvane.MVP;
using Tolvane.Service;
using Tolvane.Utils;

namespace Tolvane.Scene.Forge;

/// <summary>The anvils, and the list of recipes to put on them.</summary>
public sealed class ForgeCraft : ForgePanel
{
    /// <summary>The kind of each tab after the first, which shows every recipe.</summary>
    public static readonly IReadOnlyList<Enums.EquipmentType> subTypeMap =
    [
        Enums.EquipmentType.weapon, Enums.EquipmentType.armor, Enums.EquipmentType.helmet,
        Enums.EquipmentType.earring, Enums.EquipmentType.necklace, Enums.EquipmentType.ring,
    ];

    public Node mainPanel = null!;
    public Button craftButton = null!, libraryButton = null!;
    public Drawer openEquipListAnim = null!;
    public TweenAlpha dimSort = null!;
    public ItemPicker recipes = null!;
    public Label touchText = null!;
    public List<Anvil> anvilList = [];
    public ForgeCraftComplete craftCompleteObj = null!;

    [Inject] readonly UserService userService = null!;
    [Inject] readonly ConfirmMsg confirmMsg = null!;

    /// <summary>
    /// The recipes of the chosen tab. Rows look themselves up here by index, so the list is
    /// replaced before Refill is called with its count.
    /// </summary>
    List<CraftItem> craftItemList = [];

    protected override Enums.WealthUI Counters => Enums.WealthUI.Jewel;

    protected override string TitleKey => "produce_equips:name";

    // Nothing keeps the player here while a request is out, so an answer may find the menu or another panel in front.
    bool IsInFront => Node.IsActive && !Lock.IsHeld;

    /// <summary>
    /// Brings the panel back to its first look: first tab, anvils as the presenter has them, drawer
    /// closed and top bar shown. The list is refilled by a call of its own, so it is fresh even if
    /// setting the tab raises no event.
    /// </summary>
    public void ResetScene()
    {
        ResetFilter();
        mainPanel.Show();
        SetUpAnvils();
        CloseEquipPanel();
        ChangeEquipToggle(0);
    }

    public void ChangeEquipToggle(int index)
    {
        // Tab 0 takes every recipe. The others are one ahead of subTypeMap, which has no entry for
        // the first: tab 3 reads entry 2, the helmets.
        craftItemList = presenter.GetCraftItemData()
            .FindAll(recipe => index == 0 || recipe.equipmentType == subTypeMap[index - 1]);
        recipes.Refill(craftItemList.Count);
    }

    public void CloseEquipPanel()
    {
        SlideOut();
        ShowTopBar();
    }

    /// <summary>
    /// Called by a recipe's row once the player has confirmed. The drawer closes even when no anvil
    /// turns out to be free.
    /// </summary>
    public void OnItemSelect(CraftItem item)
    {
        CloseEquipPanel();
        // Idle is what remains when the other three states are ruled out. Working, Done, Idle
        // gives 2; with no idle anvil the result is -1. It reads the stations, so SetUpAnvils must
        // have run.
        int anvilId = anvilList.FindIndex(anvil => anvil is { OnLocked: false, OnCraft: false, OnComplete: false });
        if (anvilId < 0)
        {
            Refuse(localizeService.GetLocalizeDesc("reject:full_produce_slot"));
            return;
        }

        Run(forgeRepository
            .SendItemCraft(item.seedUid, anvilId, answer => presenter.UpdateCraftStart(answer, anvilId, item), LogError)
            .ThenShow(answer =>
            {
                // The anvil is set to work whatever is in front; only the rebuild after it depends
                // on that.
                anvilList[anvilId].SetUpAnvilForCraft(answer);
                ResetIfInFront();
            })
            .OrShow(status =>
            {
                // A full inventory is the one status answered here with an offer; others show
                // nothing from this handler.
                if (status == FullInventoryDialog.Status)
                    confirmMsg.OfferToMakeRoom(localizeService, userService);
            }));
    }

    public void CompleteAnvil(int anvilId) =>
        Run(forgeRepository.SendAnvilComplete(anvilId, answer => presenter.UpdateCraftComplete(answer, anvilId), LogError)
            .ThenShow(ShowCrafted));

    public void CompleteAnvilNow(int anvilId) =>
        Run(forgeRepository.SendAnvilCompleteNow(anvilId, answer => presenter.UpdateCraftComplete(answer, anvilId), LogError)
            .ThenShow(ShowCrafted));

    public void UnlockAnvil(int anvilId)
    {
        var anvil = anvilList[anvilId];
        // Once the station has left the locked state, a further confirmation sends no second
        // request.
        if (!anvil.OnLocked)
            return;
        Run(forgeRepository.SendUnlockAnvil(anvilId, presenter.UpdateAnvilUnlock, LogError).ThenShow(_ => anvil.UnLockAnvil()));
    }

    /// <summary>Rebuilds the panel, unless that would take the top bar from another one or from a result.</summary>
    public void ResetIfInFront()
    {
        // ShowCrafted hides mainPanel while a result is up, so an unlock or a craft that ends
        // meanwhile leaves the result alone. Closing the result calls ResetScene, which shows the
        // panel again.
        if (IsInFront && mainPanel.Shown)
            ResetScene();
    }

    public CraftItem GetCraftItemByIndex(int index) => craftItemList[index];

    public long GetItemAmount(long seedUid) => userService.GetItemAmount(seedUid);

    public long GetChipUid(long id) => presenter.GetItemChipData(id);

    public void ClickLibrary()
    {
        GManager.instance.isEquipBook = true;
        GManager.instance.LoadSceneAsync(Enums.Scene.Encyclopedia);
    }

    protected override void OnCreated()
    {
        touchText.Text = localizeService.GetLocalizeDesc("confrim:touch_recommended");
        craftButton.OnClick(OpenEquipPanel);
        libraryButton.OnClick(ClickLibrary);
        recipes.CloseButton.OnClick(CloseEquipPanel);
        recipes.Tabs.OnSelected(ChangeEquipToggle);
    }

    protected override void OnEnabled() => ResetScene();

    /// <summary>
    /// Only closes the drawer and lifts the dimming. Bringing back the top bar is left to the
    /// caller, as CloseEquipPanel does.
    /// </summary>
    protected override void SlideOut()
    {
        openEquipListAnim.Close();
        dimSort.PlayReverse();
    }

    protected override void ResetFilter() => recipes.Tabs.SelectedIndex = 0;

    static void LogError(string status) => Log.Diagnostic($"Forge craft error {status}");

    void OpenEquipPanel()
    {
        // HideCommonUI would forget the back action.
        commonUI.HideButton(isBackNull: false);
        commonUI.Root.Hide();
        openEquipListAnim.Open();
        dimSort.PlayForward();
    }

    void SetUpAnvils()
    {
        // Paired by position, and Zip stops at the shorter list: with three anvils and two
        // statuses, the third anvil would stay as it was.
        foreach (var (anvil, status) in anvilList.Zip(presenter.GetAnvilStatus()))
            anvil.SetUpUi(status, localizeService);
    }

    void ShowCrafted(ForgeCraftCompleteResponse answer)
    {
        // The anvils are redrawn even behind another panel, because the job is gone from its anvil
        // either way. The result itself is shown only in front, where clearing the top bar takes
        // it from no other panel.
        SetUpAnvils();
        if (!IsInFront)
            return;
        ClearTopBar();
        mainPanel.Hide();
        craftCompleteObj.SetUpUI(answer.result);
    }
}
