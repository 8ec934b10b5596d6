/*
 * Drives the screen on which the player picks a stage and a team before the fight. Initialize
 * attaches the handlers once, and DataRefrash redraws what hangs on the stage, at the start and
 * after each arrow. The selected stage and the repeat setting live on the board, and the selected
 * team in the player's state, so they outlast this scene. Start checks the team and has the
 * presenter pay. The answer comes back as OnSuccessBattleReady, which loads the battle, or as
 * OnErrorBattleReady.
 */
using R3;
using Tolvane.GameAI;
using Tolvane.MVP;
using Tolvane.Manager;
using Tolvane.Model;
using Tolvane.Service;
using Tolvane.Utils;

namespace Tolvane.Scene.BattleReady;

/// <summary>A stage before the fight: who waits there, what it pays, and which team goes.</summary>
public sealed class AdventureBattleReadyScene : BattleReadyScene, IAdventureBattleReadyView
{
    public RecyclingList itemScrollRect = null!;
    public List<BattleReadyTimeSlot> battleReadyTimeSlots = [];
    public Button arrow_left = null!, arrow_right = null!;
    public IReadOnlyList<Toggle> TeamToggles = [];
    public Toggle AutoBattle = null!;
    public HelpPanel goHelpPopup = null!;

    [Inject] readonly AdventureBattleReadyPresenter presenter = null!;
    [Inject] readonly CriteriaService criteriaService = null!;
    [Inject] readonly StartRefusals refusals = null!;

    public AdventureBattleReadyPresenter GetPresenter() => presenter;

    public void Initialize()
    {
        audioPlayer.PlayBgmSound("(bgm)worldmap");
        commonUi.DisplayWealth(Enums.WealthUI.Key | Enums.WealthUI.Riftkey);
        commonUi.DisplayButton(Enums.ButtonUI.Home | Enums.ButtonUI.Back | Enums.ButtonUI.Help,
            GetLocalize("adventure_ready:name"), () => GManager.instance.LoadSceneAsync(Enums.Scene.Worldmap), OnOpenHelp);
        goHelpPopup.CloseButton.OnClick(() => GManager.instance.OnClosePopup(goHelpPopup));
        ObjectPool.SetInactive();

        start.OnClick(Start);
        DataRefrash();
        TouchArrow(arrow_left, criteriaService.GetPrevScenarioID);
        TouchArrow(arrow_right, criteriaService.GetNextScenarioID);
        BindShared();

        // A selected team beyond the three tabs finds no toggle, and then none is switched on
        // here.
        TeamToggles.ElementAtOrDefault(userService.user.SelectedTeam)?.IsOn = true;
        foreach (var (index, toggle) in TeamToggles.Index())
            TeamButton(toggle, (Enums.TeamType)index);

        // The box takes the stored setting before the subscription exists. The other way round, a
        // value reported on subscribing could overwrite the setting with the box's default.
        AutoBattle.IsOn = BlackBoard.continuity;
        Own(AutoBattle.Values.Subscribe(isOn =>
        {
            GManager.instance.DisableToastPopup();
            BlackBoard.continuity = isOn;
        }));

        // A level gained in battle changes the ability points, so they are fetched again before
        // the player goes on.
        if (UserService.IsUserLevelUP)
            presenter.Request_Ability_Data();
    }

    /// <summary>Shows all that depends on the selected stage.</summary>
    public void DataRefrash()
    {
        long id = BlackBoard.ScenarioID, next = criteriaService.GetNextScenarioID(id);
        scenarioTitle.Text = $"<color=#EADEC8><size=20> {StageId.Area(id)}-{StageId.Stage(id)} </size></color> "
            + $"'{localizeService.GetScenarioTitle(id)}'";
        // A next id that is not greater than the current one means that there is no further stage.
        // Only a real next stage is asked whether it is open.
        arrow_right.Shown = next > id && userService.IsOpenStage(next);
        // An id of 0 or less stands for no previous stage.
        arrow_left.Shown = criteriaService.GetPrevScenarioID(id) > 0;

        // Has to come before the refill, which takes its count from the list that this call
        // renews.
        presenter.RefrashEnemyUnitData();
        Refill(scrollRect, presenter.GetEnemyUnitData().Count);
        EnemyTeamBattlePower.Value = presenter.GetEnemyTeamBattlePower();

        foreach (var (index, slot) in battleReadyTimeSlots.Index())
            slot.DataSet(index);
        Refill(itemScrollRect, presenter.GetScenarioReward().Count);

        var stage = criteriaService.GetBattlesScenarioData(id);
        Keys.Show(stage.enteranceWealth, stage.enteranceCost);
    }

    public void OnOpenHelp()
    {
        GManager.instance.OnOpenPopup(goHelpPopup, action: OnCloseHelp, isActionClose: true);
        goHelpPopup.OpenTween.PlayForward();
    }

    public void OnCloseHelp() => goHelpPopup.Close();

    public void OnSuccessBattleReady(AdvBattleStartRespDTO dto) => GManager.instance.LoadSceneAsync(Enums.Scene.AdventureBattle);

    /// <summary>
    /// Three codes lead to a message or an offer. Any other code is only logged, and the player
    /// stays on this screen.
    /// </summary>
    public void OnErrorBattleReady(string code)
    {
        Log.Diagnostic($"Error : {code}");
        if (code == StartRefusals.CannotPay)
            refusals.ShowLackOf(CODE.KEY);
        else if (code == StartRefusals.InventoryFull)
            refusals.OfferToMakeRoomForWhatIsFull();
        else if (code == StartRefusals.NotOpen)
            refusals.Notify("reject_jump_stage");
    }

    /// <summary>
    /// By the first frame the layout has filled the fields that Initialize uses.
    /// </summary>
    protected override void OnFirstFrame() => Initialize();

    void Start()
    {
        // The number of the selected team is cast to the enum so that its text is the type's name,
        // which is what the request carries.
        if (presenter.AccessibleBattle())
            presenter.StartAdventureBattle(BlackBoard.ScenarioID, $"{(Enums.TeamType)userService.user.SelectedTeam}");
    }

    /// <summary>
    /// The step is handed over as a function because it has to start from the stage that is
    /// selected at the tap, not from the one at the time of wiring.
    /// </summary>
    void TouchArrow(Button arrow, Func<long, long> step) => arrow.OnClick(() =>
    {
        GManager.instance.DisableToastPopup();
        // The battle scene reads this same id, so stepping here also decides which stage is
        // fought.
        BlackBoard.ScenarioID = step(BlackBoard.ScenarioID);
        DataRefrash();
    });

    /// <summary>
    /// A change of tabs turns one toggle off and another on. Only the one that goes on is acted
    /// upon, so the old tab cannot select its team again.
    /// </summary>
    void TeamButton(Toggle toggle, Enums.TeamType type) => Own(toggle.Values.Where(isOn => isOn).Subscribe(_ =>
    {
        userService.user.SelectedTeam = (int)type;
        squadView.SetTeamType(type);
        // RenderSquad gives back the power of the squad it draws, so the team type has to be set
        // before it.
        MyTeamBattlePower.Value = squadView.RenderSquad();
    }));
}
