/*
 * Runs the tabs, the unit list and the total power of the team screen. Init loads the owned
 * commanders and towers, wires the controls and then draws the first team. From there each tab
 * changes one of three indexes, currentTeamIndex, currentJobIndex or currentUnitIndex, through its
 * Filter method, which redraws what depends on it. The list on show is heroList, commanderList or
 * towerList, by currentUnitIndex, and the ByIndex lookups take positions in these lists.
 */
using Tolvane.Manager;
using Tolvane.Model;
using Tolvane.Repository;
using Tolvane.Service;
using Tolvane.Utils;

namespace Tolvane.Scene.Team;

/// <summary>Where the six saved teams are composed. This file holds the tabs and the list of units.</summary>
public sealed partial class TeamUpScene : Component
{
    /// <summary>
    /// These are also the positions of the category tabs and of their labels in txtSelect, so the
    /// orders must agree.
    /// </summary>
    public const int HeroCategory = 0, CommanderCategory = 1, TowerCategory = 2;

    const float RefusalSeconds = 2, Faded = 150f / 255;

    static readonly Color colorSelect = Color.Rgb(0xffae00), colorDefault = new Color(Faded, Faded, Faded).WithAlpha(Faded);

    static readonly Enums.Scene[] ReadyScenes =
        [Enums.Scene.AdventureBattleReady, Enums.Scene.RumbleBattleMatch, Enums.Scene.SevenDaysBattleReady];

    /// <summary>
    /// FilterTeamByType looks up a button for each gate in JobGate.All, and a missing job would
    /// throw.
    /// </summary>
    public readonly Dictionary<Enums.Job, Button> jobLocks = [];
    public readonly List<Label> txtSelect = [];
    public TabBar heroCategoryTabList = null!, teamTypeToggleList = null!, teamCategory = null!;
    public RecyclingList scrollRect = null!;
    public Node bottomTabDim = null!, objCommander = null!, objTower = null!, noUnits = null!;
    public Label totalPower = null!;
    public Button autoTeamUp = null!;
    public TeamHeroInfo heroInfo = null!;
    public TeamCommanderInfo commanderInfo = null!;
    public TeamTowerInfo towerInfo = null!;

    [Inject] readonly UserService userService = null!;
    [Inject] readonly TeamRepository teamRepository = null!;
    [Inject] readonly CommonUI commonUI = null!;
    [Inject] readonly CriteriaService criteriaService = null!;
    [Inject] readonly TeamPresenter teamPresenter = null!;
    [Inject] readonly AssetService assetService = null!;
    [Inject] readonly LocalizeService localizeService = null!;
    [Inject] readonly AudioPlayer audioPlayer = null!;

    /// <summary>
    /// Filtered by the job tab and sorted, so a position in it holds only until the next
    /// FilterHeroByJob.
    /// </summary>
    List<UsersInventory.Hero> heroList = [];
    List<UsersInventory.Commander> commanderList = [];
    List<UsersInventory.Tower> towerList = [];
    int currentJobIndex;

    public int currentTeamIndex { get; private set; }

    public int currentUnitIndex { get; private set; }

    /// <summary>
    /// Looked up at each use, so it follows a change of index and a team replaced in the user's
    /// data.
    /// </summary>
    UsersTeam currentTeam => userService.user.teams[currentTeamIndex];

    public UsersTeam GetCurrentTeam() => currentTeam;

    public List<UsersInventory.Hero> GetHeroList() => heroList;

    public TeamPresenter GetPresenter() => teamPresenter;

    public int GetCurrentUnitIndex() => currentUnitIndex;

    public UsersInventory.Hero FindHeroByIndex(int index) => heroList[index];

    public UsersInventory.Commander FindCommanderByIndex(int index) => commanderList[index];

    public UsersInventory.Tower FindTowerByIndex(int index) => towerList[index];

    /// <summary>
    /// Goes to the user service, since heroList lacks the heroes that the job filter hides; the
    /// commander and tower lists are not filtered by a tab and can be searched directly.
    /// </summary>
    public UsersInventory.Hero? FindHeroByUid(long uid) => userService.GetHeroById(uid);

    public UsersInventory.Commander? FindCommanderByUid(long uid) => commanderList.Find(commander => commander.uid == uid);

    public UsersInventory.Tower? FindTowerByUid(long uid) => towerList.Find(tower => tower.uid == uid);

    public bool IsTeamedUp(UsersInventory.Hero hero) => currentTeam.heroes.Contains(hero.uid);

    public bool IsTeamedUp(UsersInventory.Commander commander) => currentTeam.commander == commander.uid;

    public bool IsTeamedUp(UsersInventory.Tower tower) => currentTeam.tower == tower.uid;

    public UnitsActiveSkillsData? GetUnitsActiveSkillsData(long uid) => criteriaService.GetUnitsActiveSkillsData(uid);

    public void SetUpUI() => FilterTeamByCategory(HeroCategory, true);

    public void BackButtonEvent()
    {
        GManager.instance.viewHero = null;
        GManager.instance.LoadSceneAsync(Enums.Scene.Hero);
    }

    protected override void OnFirstFrame() => Init();

    void Init()
    {
        audioPlayer.PlayBgmSound("(bgm)lobby");
        SetUpTopBar();
        teamPresenter.SetAssetService(assetService);
        commanderList = userService.GetCommander().FindAll(commander => commander.owned);
        towerList = userService.GetInventoryTowers().FindAll(tower => tower.owned);

        foreach (var (job, mark) in jobLocks)
            mark.OnClick(() => ShowRefusal(job));
        // The tab's position is cast to Enums.Job, so the tabs must stand in the order of its
        // values.
        heroCategoryTabList.OnSelected(index => FilterHeroByJob(index, true));
        teamTypeToggleList.OnSelected(SelectTeam);
        teamCategory.OnSelected(SelectCategory);
        autoTeamUp.OnClick(CalculateAutoTeamUp);
        Watch(SumPower, power => totalPower.Text = power.ToThousandsSeparator());

        FilterTeamByType(0, true);
        FilterHeroByJob(0, true);
        // FilterHeroByJob must have filled heroList before this counts it. SelectCategory also
        // colours the labels, which the filters don't do.
        SelectCategory(HeroCategory);
    }

    void SetUpTopBar()
    {
        string previous = commonUI.GetPreSceneName(isRemove: false);
        bool isPreparing = ReadyScenes.Any(scene => scene.ToString() == previous);
        commonUI.DeactivateAllCommonUI();
        commonUI.DisplayButton(isPreparing ? Enums.ButtonUI.Back : Enums.ButtonUI.Back | Enums.ButtonUI.Home);

        // A look at a hero's details must not come between this screen and the battle that it was opened for.
        if (ReadyScenes.Any(commonUI.isSceneStack))
            commonUI.RemoveSceneStack(Enums.Scene.Hero);
        commonUI.RemoveSceneStack(Enums.Scene.Team);
    }

    void SelectTeam(int index)
    {
        // Set ahead of FilterTeamByType, because currentTeam on the next line already reads
        // through it.
        currentTeamIndex = index;
        (objCommander.Shown, objTower.Shown) = (currentTeam.teamType.HasCommander(), currentTeam.teamType.HasTower());
        // The new team may have no commander or tower, so the selection returns to the heroes.
        teamCategory.SelectedIndex = HeroCategory;
        FilterTeamByType(index, true);
        FilterTeamByCategory(currentUnitIndex, true);
    }

    void SelectCategory(int index)
    {
        foreach (var (category, text) in txtSelect.Index())
            text.Color = category == index ? colorSelect : colorDefault;
        FilterTeamByCategory(index, true);
    }

    void FilterTeamByType(int index, bool isNew)
    {
        // The gates are judged by the team's position, so a job can be locked in one team and open
        // in another.
        foreach (var gate in JobGate.All)
            jobLocks[gate.Job].Shown = gate.IsShut(index, userService);
        currentTeamIndex = index;
        if (isNew)
            RenderTeamUI();
    }

    void FilterHeroByJob(int index, bool isNew)
    {
        currentJobIndex = index;
        // Grade outweighs level: grade 5 at level 1 comes before grade 4 at level 60. Heroes equal
        // in both keep the order of GetHeroes, as LINQ's sort is stable.
        heroList =
        [
            .. userService.GetHeroes()
                .Where(hero => (Enums.Job)index == Enums.Job.all || hero.job == (Enums.Job)index)
                .OrderByDescending(hero => hero.grade).ThenByDescending(hero => hero.level),
        ];
        if (isNew)
            RefreshHeroScroll();
    }

    void FilterTeamByCategory(int index, bool isNew)
    {
        currentUnitIndex = index;
        bottomTabDim.Shown = index != HeroCategory;
        // An index other than the commanders' or towers' counts as heroes. The count has to be set
        // before RefillCells is called.
        scrollRect.TotalCount = index switch
        {
            CommanderCategory => commanderList.Count,
            TowerCategory => towerList.Count,
            _ => heroList.Count,
        };
        noUnits.Shown = scrollRect.TotalCount == 0;
        if (isNew)
            scrollRect.RefillCells();
    }

    // The player may have turned to the commanders or towers since the edit that asks for this.
    void RefreshHeroScroll() => FilterTeamByCategory(currentUnitIndex, true);

    void ShowRefusal(Enums.Job job)
    {
        if (JobGate.Of(job) is { } gate)
            GManager.instance.ShowPopupMessage(localizeService.GetLocalize(gate.RefusalKey), RefusalSeconds);
    }

    int SumPower()
    {
        // An empty place or a uid that is not found adds 0: a commander of 300, no tower and
        // heroes of 100 and 250 make 650.
        int power = (FindCommanderByUid(currentTeam.commander)?.CombatPower.Value ?? 0)
            + (FindTowerByUid(currentTeam.tower)?.CombatPower.Value ?? 0);
        return power + currentTeam.heroes.Sum(uid => FindHeroByUid(uid)?.CombatPower.Value ?? 0);
    }
}
