/*
 * SetUpUI stores the hero, redraws the tab and greys the growth buttons by the same conditions
 * that their handlers test again. The handlers are attached once, in OnCreated, and read the hero
 * field when pressed, so they act on the hero shown last. Growing opens a dialog from its factory;
 * selling and decomposing go through the confirm popup of heroInfo. A hero must have been set
 * before any button is pressed.
 */
using System.Collections;
using Tolvane.Manager;
using Tolvane.Model;
using Tolvane.Service;

namespace Tolvane.Scene.Heroes;

/// <summary>The first tab: a hero's stats, skills, badges and teams, and the doors to growing or parting with it.</summary>
public sealed class HeroDetail : Component
{
    const float TeamRowLimit = 455;
    /// <summary>
    /// An index into the markers, counted from 0: the first three stay in the first row however
    /// wide they are.
    /// </summary>
    const int FirstMovableMarker = 3;

    /// <summary>One for each of the player's teams, in their order.</summary>
    public readonly List<Node> joinTeamList = [];

    public readonly LiveTexts live = new();

    public PowerPlate combatPower = null!;
    public HeroStatRows stats = null!;
    public SkillBrief skill1 = null!, skill2 = null!;
    public BadgeMarks badgeList = null!;
    public Node joinTeamText = null!, transTeam1 = null!, transTeam2 = null!;
    public Button heroLevelUpButton = null!, heroEnhanceButton = null!, heroEvolutionButton = null!;
    public Button statusAllButton = null!, heroSellButton = null!, heroDecomButton = null!;

    [Inject] readonly HeroScene heroScene = null!;
    [Inject] readonly HeroLevelUp.Factory heroLevelUpFactory = null!;
    [Inject] readonly HeroEnhance.Factory heroEnhanceFactory = null!;
    [Inject] readonly HeroEvolution.Factory heroEvolutionFactory = null!;
    [Inject] readonly UserService userService = null!;
    [Inject] readonly LocalizeService localizeService = null!;
    [Inject] readonly Container diContainer = null!;

    UsersInventory.Hero hero = null!;

    bool IsAtTopLevel => hero.level == HeroLimits.Level;
    bool IsFullyReinforced => hero.enhanceLevel == HeroLimits.Reinforcement;
    bool IsFullyEvolved => hero.grade >= HeroLimits.EvolvedGrade;

    public void SetUpUI(UsersInventory.Hero? data)
    {
        // Without a hero the tab keeps the one it already shows.
        if (data is null)
            return;
        hero = data;

        // Drops the former hero's binding first, or its power could go on writing to the same
        // label.
        live.Clear();
        live.Bind(combatPower.Value, hero.CombatPower);
        stats.ShowParts(hero);
        skill1.Show(hero.activeSkill1, hero.activeSkill1Level);
        skill2.Show(hero.activeSkill2, hero.activeSkill2Level);
        badgeList.Show(hero);
        ShowTeams();

        // A grey button still answers, with the reason.
        heroLevelUpButton.Grey = IsAtTopLevel;
        heroEnhanceButton.Grey = IsFullyReinforced;
        // Needs the top level and full reinforcement together, and a grade still below the limit.
        heroEvolutionButton.Grey = !IsAtTopLevel || !IsFullyReinforced || IsFullyEvolved;
    }

    /// <summary>Puts the team markers and their label back into the first row, hidden.</summary>
    public void InitUI()
    {
        // Walking the list in order and bringing each one to the front restores the original order
        // after some had moved to the second row, with the label last.
        foreach (var marker in joinTeamList.Append(joinTeamText))
        {
            marker.Hide();
            marker.SetParent(transTeam1);
            marker.BringToFront();
        }
    }

    protected override void OnCreated() => Init();

    void Init()
    {
        statusAllButton.OnClick(ShowAllStats);
        heroLevelUpButton.OnClick(LevelUp);
        heroEnhanceButton.OnClick(Reinforce);
        heroEvolutionButton.OnClick(Evolve);
        heroSellButton.OnClick(() => heroScene.heroInfo.ShowSellDecomPopup(
            localizeService.GetLocalizeName("sell"), localizeService.GetLocalizeDesc("confirm:sell"),
            heroScene.GetSellAmountByHero(hero), PopupActionComplete.Gold, isSell: true));
        // Uses the sale's question, reworded by AsDecomposition, so a change to that text shows in
        // both popups.
        heroDecomButton.OnClick(() => heroScene.heroInfo.ShowSellDecomPopup(
            localizeService.GetLocalizeName("decompose"),
            heroScene.AsDecomposition(localizeService.GetLocalizeDesc("confirm:sell")),
            heroScene.GetDecomAmountByHero(hero), PopupActionComplete.Opal, isSell: false));
    }

    void ShowTeams()
    {
        // A check still waiting from the previous hero would otherwise run as well and move the
        // markers that were just reset.
        StopRoutines(nameof(TeamSizeCheck));
        InitUI();
        // Paired by position. Markers beyond the number of teams stay hidden, as InitUI left them.
        foreach (var (marker, team) in joinTeamList.Zip(userService.user.teams))
            marker.Shown = team.heroes.Contains(hero.uid);
        joinTeamText.Shown = joinTeamList.Exists(marker => marker.Shown);
        if (joinTeamText.Shown && Node.IsActive)
            Run(TeamSizeCheck(), nameof(TeamSizeCheck));
    }

    // A marker has its caption, and so its width, only once it has been shown.
    IEnumerator TeamSizeCheck()
    {
        yield return Wait.EndOfFrame;
        float end = 0;
        // Indexed before the hidden ones are dropped, so the index is the team's own place. If
        // each entry takes 155 with its gap, teams 1, 2 and 4 end at 155, 310 and 465, and the
        // last, at index 3, moves down. With teams 1, 2 and 3 the 465 falls on index 2, which
        // stays. The sum is not reset, so whatever is shown after a moved marker moves too.
        foreach (var (index, marker) in joinTeamList.Append(joinTeamText).Index().Where(entry => entry.Item.Shown))
        {
            end += marker.PreferredSize.X + Space.XS;
            if (index >= FirstMovableMarker && end >= TeamRowLimit)
                marker.SetParent(transTeam2);
        }
    }

    void ShowAllStats()
    {
        var status = diContainer.Instantiate<HeroStatus>(HeroStatus.Path);
        status.InitUI(hero);
        GManager.instance.OnOpenPopup(status.Node);
    }

    /// <summary>
    /// Passes no hero on: the dialog takes the one selected in the scene, unlike the other two,
    /// which are given this tab's hero.
    /// </summary>
    void LevelUp()
    {
        if (IsAtTopLevel)
            Notices.Show(localizeService.GetLocalizeName("max_level_count"));
        else
            heroLevelUpFactory.Create().InitUI();
    }

    void Reinforce()
    {
        if (IsFullyReinforced)
            Notices.Show(localizeService.GetLocalizeDesc("enhance:max_level_arrival"));
        else
            heroEnhanceFactory.Create().SetUpUI(hero);
    }

    void Evolve()
    {
        // Tested first, so that a hero at the last grade is told so, and not that its level or
        // reinforcement falls short.
        if (IsFullyEvolved)
            Notices.Show(localizeService.GetLocalizeName("max_level_count"));
        else if (IsAtTopLevel && IsFullyReinforced)
            heroEvolutionFactory.Create().SetUpUI(hero);
        else
            Notices.Show(localizeService.GetLocalizeDesc("evolution:limit_condition"));
    }

    public sealed class Factory() : PanelFactory<HeroDetail>(HeroDetailLayout.Build);
}
