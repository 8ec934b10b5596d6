using Tolvane.Manager;
using Tolvane.MVP.Model.DTO;
using Tolvane.Repository;
using Tolvane.Service;
using Tolvane.Utils;
using static Tolvane.Model.UsersInventory;

namespace Tolvane.Scene.Heroes;

/// <summary>The roster of owned heroes, by job. It owns the selection that every panel of the scene works on.</summary>
public sealed partial class HeroScene : Component
{
    const Enums.WealthUI Currencies = Enums.WealthUI.Gold | Enums.WealthUI.Jewel | Enums.WealthUI.Garnet | Enums.WealthUI.Opal;
    const Enums.ButtonUI BarButtons = Enums.ButtonUI.Home | Enums.ButtonUI.Back | Enums.ButtonUI.Help;

    /// <summary>A container for each job, the warriors' first.</summary>
    public readonly List<Node> heroPosition = [];

    public Node heroMainPanel = null!;
    public Button teamButton = null!;
    public HelpPanel HelpInven = null!, HelpDetail = null!;

    /// <summary>The cells in navigation order.</summary>
    readonly List<HeroItem> heroList = [];

    [Inject] readonly UserService userService = null!;
    [Inject] readonly CriteriaService criteriaService = null!;
    [Inject] readonly LocalizeService localizeService = null!;
    [Inject] readonly CommonUI commonUI = null!;
    [Inject] readonly AudioPlayer audioPlayer = null!;
    [Inject] readonly HeroInfo.Factory heroInfoFactory = null!;
    [Inject] readonly HeroRepository heroRepository = null!;
    [Inject] readonly Container container = null!;
    [Inject] readonly ConfirmCost confirmCost = null!;
    [Inject] readonly ConfirmMsg confirmMsg = null!;

    List<Hero> heroes = [];
    Hero? selectedHero;

    /// <summary>Made when the first hero is opened.</summary>
    public HeroInfo heroInfo { get; private set; } = null!;

    /// <summary>Null while the roster is shown.</summary>
    public Hero? GetSelectedHero() => selectedHero;

    public List<Hero> GetHeroList() => heroes;

    public bool TeamedUp(Hero hero) => userService.GetContainsHeroInTeam(hero.uid).Count > 0;

    public string GetLocalize(string value) => localizeService.GetLocalize(value);

    public void ActivateMain()
    {
        commonUI.HideCommonUI();
        ShowTopBar(back: null, OnOpenHelpInven);
        selectedHero = null;
        HideBatchPanels();
        heroMainPanel.Show();
    }

    /// <summary>Selects a hero and shows its panel. With <paramref name="show"/>, going back leaves the scene.</summary>
    public void ActivateHeroInfo(Hero hero, bool show)
    {
        selectedHero = hero;
        heroMainPanel.Hide();
        heroInfo ??= heroInfoFactory.Create();
        heroInfo.Node.Show();
        heroInfo.SetUpInfoPanel(show);
        heroInfo.UpdateDefaultTab();
    }

    public void ShowTopBar(Action? back, Action help)
    {
        commonUI.DisplayWealth(Currencies);
        commonUI.DisplayButton(BarButtons, GetLocalize("hero_detail_information:name"), back, help);
    }

    /// <summary>Stores a changed hero. An answer may come late, so it neither needs the scene nor moves the selection.</summary>
    public void UpdateHero(Hero hero)
    {
        userService.UpdateHero(hero);
        if (selectedHero?.uid == hero.uid)
            selectedHero = hero;
        UpdateHeroUI();
    }

    /// <inheritdoc cref="UpdateHero(Hero)"/>
    public void UpdateHero(HeroResultDTO answer) => UpdateHero(answer.result);

    public void UpdateHeroUI()
    {
        if (!IsDestroyed)
            CreateHeroes();
    }

    /// <summary>Follows the sale of a hero who has already left the inventory.</summary>
    public void RemoveHero(Hero heroToRemove)
    {
        CreateHeroes();
        if (selectedHero?.uid == heroToRemove.uid)
            selectedHero = heroList.FirstOrDefault()?.hero;
        if (heroes.Count == 0)
            GManager.instance.LoadSceneAsync(Enums.Scene.Hero);
    }

    public void NavigateLeft() => Navigate(-1);

    public void NavigateRight() => Navigate(1);

    public void OnOpenHelpInven() => OpenHelp(HelpInven, OnCloseHelpInven);

    public void OnCloseHelpInven() => CloseHelp(HelpInven);

    public void OnOpenHelpDetail() => OpenHelp(HelpDetail, OnCloseHelpDetail);

    public void OnCloseHelpDetail() => CloseHelp(HelpDetail);

    protected override void OnCreated() => Init();

    static void OpenHelp(HelpPanel help, Action close)
    {
        GManager.instance.OnOpenPopup(help, action: close, isActionClose: true);
        help.OpenTween.PlayForward();
    }

    static void CloseHelp(HelpPanel help)
    {
        help.Close();
        GManager.instance.OnClosePopup(help);
    }

    void Init()
    {
        audioPlayer.PlayBgmSound("(bgm)lobby");
        commonUI.RemoveSceneStack(Enums.Scene.Shop);
        commonUI.RemoveSceneStack(Enums.Scene.Inventory);
        commonUI.RemoveSceneStack(Enums.Scene.Alchemy);
        InitUI();

        teamButton.OnClick(() => GManager.instance.LoadSceneAsync(Enums.Scene.Team));
        limitButton.OnClick(AskToExpand);
        HelpInven.CloseButton.OnClick(OnCloseHelpInven);
        HelpDetail.CloseButton.OnClick(OnCloseHelpDetail);
        Connect(heroSellPanel);
        Connect(heroDecomPanel);

        if (GManager.instance.viewHero is { } preselected)
            ActivateHeroInfo(preselected, show: true);
        else
            ForgetDetours();
        GManager.instance.viewHero = null;
    }

    // A trip to the teams and back stacks both scenes, and a reload stacks this one again.
    void ForgetDetours()
    {
        const int OwnEntries = 2;

        commonUI.RemoveSceneStack(Enums.Scene.Team);
        for (int i = 0; i < OwnEntries && commonUI.GetPreSceneName(isRemove: false) == nameof(Enums.Scene.Hero); i++)
            commonUI.RemoveSceneStack(Enums.Scene.Hero);
    }

    void InitUI()
    {
        ActivateMain();
        CreateHeroes();
    }

    List<Hero> GetHeroUnitList() =>
    [
        .. userService.GetHeroes()
            .OrderByDescending(hero => userService.GetContainsHeroInTeam(hero.uid).Count)
            .ThenByDescending(hero => hero.grade)
            .ThenByDescending(hero => hero.level)
            .ThenBy(hero => hero.uid),
    ];

    void CreateHeroes()
    {
        heroes = GetHeroUnitList();
        heroList.Clear();
        // The names stand in rows across the columns: a size smaller puts them all on one line, as in the hero book.
        var names = new LabelGroup { OneLineAStepSmaller = true };
        foreach (var (index, column) in heroPosition.Index())
        {
            column.DestroyChildren();
            foreach (var hero in heroes.Where(hero => hero.job == Enums.Job.warrior + index))
            {
                var cell = container.Instantiate<HeroItem>(HeroItem.Path, column);
                cell.SetHeroScene(this);
                cell.Show(hero);
                names.Add(cell.heroName);
                heroList.Add(cell);
            }
        }
        ShowHeroCount();
        InitSellDecomUI();
    }

    void Navigate(int step)
    {
        int index = heroList.FindIndex(cell => cell.hero.uid == selectedHero?.uid);
        if (index >= 0)
            ActivateHeroInfo(heroList[(index + step + heroList.Count) % heroList.Count].hero, show: false);
    }
}
