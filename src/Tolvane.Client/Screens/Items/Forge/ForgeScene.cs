/*
 * Switches between the menu and the work panels, and decides which one a visit opens on. On the
 * first frame Initialize collects the views that ForgeLayout has assigned and shows the menu, then
 * GoToMenu may replace it with the panel asked for. A work panel returns through ActivateMainView
 * once it has slid away.
 */
using Tolvane.Manager;
using Tolvane.Model;
using Tolvane.MVP;
using Tolvane.Service;
using Tolvane.Utils;

namespace Tolvane.Scene.Forge;

/// <summary>The forge's panels.</summary>
public enum ForgeMenu { Main = 0, Combine = 1, Craft = 2, Evo = 3, Upgrade = 4 }

/// <summary>The smithy: a menu and four work panels, of which one is shown.</summary>
public sealed class ForgeScene : SceneWithHelp, IForgeView
{
    public Node MainView = null!, CombineView = null!, CraftView = null!, EvoView = null!, UpgradeView = null!;
    public ForgeItemPopup itemPopup = null!;
    public ScreenLock screenLock = null!;

    [Inject] readonly CommonUI commonUi = null!;
    [Inject] readonly AudioPlayer audioPlayer = null!;
    [Inject] readonly LocalizeService localize = null!;

    List<Node> viewList = [];

    /// <summary>The panel that the next visit opens on. Each visit sets it back.</summary>
    public static ForgeMenu gotoMenu { get; set; }

    public void Initialize()
    {
        audioPlayer.PlayBgmSound("(bgm)smith");
        // The order must match ForgeMenu's numbers, because GoToMenu uses them as indexes: Evo is
        // 3 and EvoView stands at 3.
        viewList = [MainView, CombineView, CraftView, EvoView, UpgradeView];
        ActivateMainView();
    }

    /// <summary>
    /// Compares by reference, so a node that isn't in viewList hides all the views.
    /// </summary>
    public void ActivateView(Node panel)
    {
        foreach (var view in viewList)
            view.Shown = view == panel;
    }

    /// <summary>
    /// Also puts back the menu's title and buttons and hides the wealth display, which a panel's
    /// ShowTopBar had changed.
    /// </summary>
    public void ActivateMainView()
    {
        ActivateView(MainView);
        commonUi.DisplayButton(
            Enums.ButtonUI.Back | Enums.ButtonUI.Help, localize.GetLocalizeName("forge"), eventHelp: OnOpenHelp);
        commonUi.HideWeaalth();
    }

    public void GoToMenu()
    {
        // A number outside the list gives null and leaves the current view as it is.
        if (viewList.ElementAtOrDefault((int)gotoMenu) is { } panel)
            ActivateView(panel);
        gotoMenu = ForgeMenu.Main;

        // Checked last, so it wins over gotoMenu: a visit with both set opens on crafting. The
        // flag is cleared to affect one visit only.
        if (!GManager.instance.isEquipBook)
            return;
        GManager.instance.isEquipBook = false;
        commonUi.RemoveSceneStack(Enums.Scene.Encyclopedia);
        ActivateView(CraftView);
    }

    public LocalizeService GetService() => localize;

    /// <summary>Describes an item, with a button that selects or releases it by running <paramref name="action"/>.</summary>
    public void ShowItemPopup(UsersInventory.Equip item, bool select, Action action) => itemPopup.SetUpUI(item, select, action);

    protected override void OnFirstFrame()
    {
        // Has to precede GoToMenu, which needs viewList filled and whose choice of panel the menu
        // would otherwise cover.
        Initialize();
        commonUi.RemoveSceneStack(Enums.Scene.Shop);
        commonUi.RemoveSceneStack(Enums.Scene.Forge);
        GoToMenu();
    }

    /// <summary>
    /// A static value outlives the scene, so it needs its own reset.
    /// </summary>
    [ResetsWithGame]
    static void Reset() => gotoMenu = ForgeMenu.Main;
}
