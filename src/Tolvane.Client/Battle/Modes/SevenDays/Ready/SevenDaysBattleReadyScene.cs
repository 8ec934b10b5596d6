/*
 * Lays out the chosen dungeon on the first frame, and turns the answer to a start request into a
 * change of scene or a refusal. Initialize reads the dungeon, its bans, enemies and missions
 * through the presenter and passes them to the parts that the layout stored in the fields. The
 * start button calls the presenter, which comes back through OnSuccessStartBattle or
 * OnErrorStartBattle.
 */
using Tolvane.GameAI;
using Tolvane.MVP;
using Tolvane.Manager;
using Tolvane.Model;
using Tolvane.Scene.SevenDaysBattle;
using Tolvane.Utils;

namespace Tolvane.Scene.SevenDaysBattleReady;

/// <summary>A dungeon before the fight: who waits there, who must stay behind, and what its missions pay.</summary>
public sealed class SevenDaysBattleReadyScene : BattleReadyScene, ISevenDaysBattleReadyView
{
    public List<SevenDaysBattleReadyMission> battleReadyMissions = [];
    public BannedJobs bans = null!;

    [Inject] readonly SevenDaysBattleReadyPresenter presenter = null!;
    [Inject] readonly StartRefusals refusals = null!;

    public SevenDaysBattleReadyPresenter GetPresenter() => presenter;

    public void Initialize()
    {
        audioPlayer.PlayBgmSound("(bgm)labyrinth");
        commonUi.DisplayWealth(Enums.WealthUI.Riftkey);
        commonUi.DisplayButton(Enums.ButtonUI.Home | Enums.ButtonUI.Back, GetLocalize("adventure_ready:name"),
            () => GManager.instance.LoadSceneAsync(Enums.Scene.SevenDaysBattleMatch));
        ObjectPool.SetInactive();

        var dungeon = presenter.GetSevenDayData();
        // The bans are looked up by weekday, not by dungeon id, so the dungeons of one day share
        // them.
        var banned = presenter.GetBanList((int)dungeon.weekday).limit;
        Keys.Show(CODE.RIFTKEY, dungeon.entranceCost);
        scenarioTitle.Text = localizeService.GetLocalizeName($"level{dungeon.difficulty}_daily_dungeoun_title");
        bans.Show(banned);

        BindShared();
        // The team type comes first, since RenderSquad is told only the bans and not which team to
        // draw.
        squadView.SetTeamType(Enums.TeamType.daily_dungeon);
        MyTeamBattlePower.Value = squadView.RenderSquad(banned);
        EnemyTeamBattlePower.Value = presenter.GetEnemyTeamBattlePower();
        // The ids have to be stored before the refill, because the cells read them by index and
        // the count is taken from the same list.
        presenter.SetEnemyUnitData();
        Refill(scrollRect, presenter.GetEnemyUnitData().Count);

        // Zip pairs panels and missions by position and stops at the shorter side, so a dungeon
        // with two missions would fill only the first two panels.
        foreach (var (panel, row) in battleReadyMissions.Zip(presenter.GetMissions()))
        {
            string goal = localizeService.DescribeMission(row.missionType, row.unitClass, row.count);
            panel.SetReward(goal, row.defaultRewardItems, row.defaultRewardAmount);
        }
    }

    public void OnSuccessStartBattle(SvnBattleRespDTO dto) => GManager.instance.LoadSceneAsync(Enums.Scene.SevenDaysBattle);

    /// <summary>
    /// Each known refusal has its own response. A status other than these three is only logged
    /// here.
    /// </summary>
    public void OnErrorStartBattle(string e)
    {
        Log.Diagnostic($"Error : {e}");
        if (e == StartRefusals.CannotPay)
            refusals.ShowLackOf(CODE.RIFTKEY);
        else if (e == StartRefusals.InventoryFull)
            refusals.OfferToMakeRoomForWhatIsFull();
        else if (e == StartRefusals.NotOpen)
            refusals.Flash("reject_daily_change");
    }

    protected override void OnFirstFrame()
    {
        Initialize();
        start.OnClick(presenter.StartBattle);
        presenter.CreatePooledObject();
    }
}
