using Tolvane.GameAI;
using Tolvane.Repository;
using Tolvane.Scene.SevenDaysBattle;

namespace Tolvane.MVP;

/// <summary>Sets the chosen dungeon up for those of the dungeon's team who are not banned, and reports a victory.</summary>
public sealed class SevenDaysBattlePresenter(ISevenDaysBattleView view, SevenDaysBattleRepository repository) : SiegePresenter
{
    const int WeekdayDigit = 2;

    static long DungeonId => SevenDaysBattleBlackBoard.uid;

    public override void LoadMap() => view.LoadMap(criteriaService.GetSvnDaysMapName(DungeonId));

    public override void SetTower() => view.SetTower(userService.GetSvnDaysTower(DungeonId));

    public override void SetUI()
    {
        var banned = criteriaService.GetBattlesDungeonDailyBanlistData($"{DungeonId}"[WeekdayDigit] - '0').limit;
        var team = userService.GetSevenDaysTeam().Where(id => !banned.Contains(criteriaService.GetUnitData(id).job));
        DealCards(view, HeroBtn.Template, team, userService.GetHeroFrom7DaysTeam);

        view.SetBottomUi(WithoutCommander);
        view.SetStageTitle(DungeonId);
        SetInitSoul(criteriaService.GetInitSoulCount());
    }

    // The boxes apply their own rewards as they open.
    public void EndBattle()
    {
        var completed = SevenDaysBattleBlackBoard.missions.ConvertAll(mission => mission.completed);
        Routine.Start(repository.EndBattle(completed, answer => userService.QuestUpdate(answer.quests))
            .ThenShow(view.OnSuccessBattleEnd)
            .OrShow(view.OnErrorBattleEnd));
    }
}
