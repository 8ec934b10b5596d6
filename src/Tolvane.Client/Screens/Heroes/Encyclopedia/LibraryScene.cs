/*
 * Runs the encyclopedia screen, whose main view and two book views take turns under one top bar.
 * On the first frame Initialize starts the presenter's work, connects the book buttons and shows
 * the main view; the collection rates come in through SetHaveRate. Opening a book switches the
 * view and gives the bar a title and a back action. The flag isEquipBook on GManager bends this
 * path: SetHaveRate then opens the equipment book by itself, and back is not sent to the main
 * view.
 */
using Tolvane.Manager;
using Tolvane.MVP;
using Tolvane.Service;
using Tolvane.Utils;
using static Tolvane.Utils.Enums;

namespace Tolvane.Scene.Library;

/// <summary>What the encyclopedia's presenter tells its screen.</summary>
public interface ILibraryView
{
    /// <summary>Shows how much has been collected, in percent.</summary>
    void SetHaveRate(float hero, float equip, int scenario);
}

/// <summary>The encyclopedia: a shelf of three books, two of which can be opened.</summary>
public sealed class LibraryScene : SceneWithHelp, ILibraryView
{
    const string HeroBook = "heroes_book:name", EquipBook = "equips_book:name";

    public Node MainView = null!, HeroView = null!, EquipView = null!;
    public Button HeroBtn = null!, EquipBtn = null!, ScenarioBtn = null!;
    public Label HeroRate = null!, EquipRate = null!, ScenarioRate = null!;

    [Inject] readonly LocalizeService localize = null!;
    [Inject] readonly LibraryPresenter presenter = null!;
    [Inject] readonly CommonUI commonUI = null!;
    [Inject] readonly AudioPlayer audioPlayer = null!;

    /// <summary>The forge has sent the player to the equipment book, and back from there leads to the forge.</summary>
    static bool IsEquipBook => GManager.instance.isEquipBook;

    Node[] viewList => [MainView, HeroView, EquipView];

    public LibraryPresenter GetPresenter() => presenter;

    public void Initialize()
    {
        audioPlayer.PlayBgmSound("(bgm)library");
        presenter.SetTableData();
        presenter.Request_Library_Data();
        // The forge keeps its place in the scene stack only when the player came from it, so that
        // back can return there.
        if (!IsEquipBook)
            commonUI.RemoveSceneStack(Enums.Scene.Forge);

        HeroBtn.OnClick(() => OpenBook(HeroView, HeroBook, ActivateMain));
        // IsEquipBook is read at the click and not when the button is connected.
        EquipBtn.OnClick(() => OpenBook(EquipView, EquipBook, IsEquipBook ? null : ActivateMain));
        ScenarioBtn.OnClick(() => GManager.instance.ShowPopupMessage("업데이트 예정입니다", duration: 2));
        ActivateMain();
    }

    public void SetHaveRate(float hero, float equip, int scenario)
    {
        (HeroRate.Text, EquipRate.Text, ScenarioRate.Text) = (Percent(hero), Percent(equip), Percent(scenario));
        // This click needs the handler from Initialize, and ActivateMain must have run before it,
        // or the main view would replace the book again.
        if (IsEquipBook)
            EquipBtn.Click();

        // At most one decimal is written: 12.34 gives 12.3 and 50 stays 50.
        static string Percent(float rate) => string.Create(Numbers.Culture, $"{rate:0.#}<size=40>%</size>");
    }

    public void ActivateView(Node root)
    {
        // A root that is not in viewList would leave the three views hidden.
        foreach (var view in viewList)
            view.Shown = view == root;
    }

    public void ActivateMain()
    {
        ActivateView(MainView);
        commonUI.HideWeaalth();
        commonUI.DisplayButton(ButtonUI.Back | ButtonUI.Help, localize.GetLocalize("library:name"), eventHelp: OnOpenHelp);
    }

    /// <summary>Gives the top bar back to the book that is open.</summary>
    public void ActivateViewEvent()
    {
        if (!MainView.Shown)
            ShowBookBar(HeroView.Shown ? HeroBook : EquipBook, ActivateMain);
    }

    protected override void OnFirstFrame() => Initialize();

    void OpenBook(Node root, string titleKey, Action? back)
    {
        ActivateView(root);
        ShowBookBar(titleKey, back);
    }

    void ShowBookBar(string titleKey, Action? back)
    {
        commonUI.HideWeaalth();
        commonUI.DisplayButton(ButtonUI.Home | ButtonUI.Back, localize.GetLocalize(titleKey), back);
    }
}
