/*
 * Runs the adventure's battle from the filled pool to the result popups. On a victory the base
 * class closes the battle and reports it. The answer arrives in OnSuccessBattleEnd, which lets the
 * closing cut play before DoVictoryBattleEnd stores the progress and opens the popups. A defeat is
 * logged and goes straight to its own popup, without a report through the presenter. The hero that
 * a victory adds to the teams is kept undoable in dismissRecruit until the report is either
 * answered or given up.
 */
using Tolvane.Manager;
using Tolvane.Model;
using Tolvane.Platform.Devices;
using Tolvane.Scene.Inventory;
using Tolvane.Utils;

namespace Tolvane.Scene.AdventureBattle;

/// <summary>A battle that the player has entered from a stage's ready screen.</summary>
public sealed class AdventureBattleScene : CampaignScene
{
    const string LastScenarioKey = "lastScenario";
    const int LastArea = 5;

    public Node hard = null!, hell = null!;

    [Inject] readonly PopupEquipInfo popupEquipInfo = null!;
    [Inject] readonly PopupHeroInfo popupHeroInfo = null!;
    [Inject] readonly InventoryItemInfo itemInfo = null!;

    Action? dismissRecruit;

    /// <summary>
    /// Just the first area on Normal gives false. Area 1 on Hard gives true, because the pair
    /// differs in its first half.
    /// </summary>
    protected override bool CanTowerWalk =>
        (StageId.Difficulty(StageUid), StageId.Area(StageUid)) != (Enums.BattlesDifficulty.Normal, 1);

    public override void Initialize()
    {
        base.Initialize();
        RefillPool();
        popupEquipInfo.Node.Hide();
        popupHeroInfo.Node.Hide();
        itemInfo.Node.Hide();
    }

    public override void LoadMap(string map)
    {
        base.LoadMap(map);
        hard.Shown = StageId.Difficulty(StageUid) == Enums.BattlesDifficulty.Hard;
        hell.Shown = StageId.Difficulty(StageUid) == Enums.BattlesDifficulty.Hell;
    }

    public override void OpenPopupVictory()
    {
        base.OpenPopupVictory();
        towerMove.SetOn(false);
        RegisterRecruit();
    }

    public override void OpenPopupDefeat()
    {
        Analytics.LogAdventureBattle(StageUid, clear: false);
        CloseLostBattle();
        diContainer.Instantiate(CampaignResultLayouts.LosePath);
    }

    public override void OnSuccessBattleEnd(AdvBattleEndRespDTO dto) =>
        Narrate(TutorialManager.ScenarioType.TowerDestroyed, () => DoVictoryBattleEnd(dto));

    protected override void BeginBattle()
    {
        base.BeginBattle();
        battleCtrlBtn.SetEnable(true);
    }

    protected override void LeaveUnreported()
    {
        // Takes the recruit out of the teams again, since the victory that earned it was not
        // recorded. It is null when RegisterRecruit had nobody to add.
        dismissRecruit?.Invoke();
        StopRepeating();
        GManager.instance.LoadSceneAsync(Enums.Scene.AdventureBattleReady);
    }

    void DoVictoryBattleEnd(AdvBattleEndRespDTO dto)
    {
        // It lags one stage behind, since this victory is not recorded yet. Its reader only asks whether it is there.
        long latest = userService.GetScenarioCleared().cleared.LastOrDefault()?.scenarioUid ?? CODE.TutorialCode;
        Device.Settings.SetInt(LastScenarioKey, (int)criteriaService.GetNextScenarioID(latest));
        Device.Settings.Save();

        DeferClear(dto.stars);
        userService.QuestUpdate(dto.quests);
        ShowResults(dto, () =>
        {
            var popup = diContainer.Instantiate<VictoryReward>(CampaignResultLayouts.VictoryPath);
            // Both numbers have to match: the last stage of area 4 keeps its next button. The
            // difficulty is not asked, so the end of area 5 hides the button on each of them.
            if (StageId.Area(StageUid) == LastArea && StageId.Stage(StageUid) == GameEndBtn.LastStage)
                popup.buttons.nextBtn.Hide();
            popup.SetUp(dto);
        });
    }

    /// <summary>Some stages add a hero to all adventure teams on their first clear. The server does the same unasked.</summary>
    void RegisterRecruit()
    {
        // A first victory still counts as uncleared here, because its record waits in ClearedData
        // for a result button.
        if (userService.IsCleared(StageUid) || criteriaService.GetBattlesScenarioTutorialRewardsData(StageUid) is not { } row)
            return;
        // Of several copies of the hero, the one with the lowest uid joins.
        if (userService.GetHeroes().Where(hero => hero.seedUid == row.registerHero).MinBy(hero => hero.uid) is not { } recruit)
            return;

        // Teams that already hold the recruit are left out, so the undo takes away only what was
        // added here. FindAll fixes the list at once. A lazy query would run again in the undo,
        // when the teams hold the recruit, and find none of them.
        var teams = userService.user.teams
            .FindAll(team => team.teamType <= Enums.TeamType.scenario_3 && !team.heroes.Contains(recruit.uid));
        teams.ForEach(team => team.heroes.Add(recruit.uid));
        dismissRecruit = () => teams.ForEach(team => team.heroes.Remove(recruit.uid));
    }
}
