using Tolvane.GameAI;
using Tolvane.Model;
using Tolvane.Repository;
using Tolvane.Scene.AdventureBattle;

namespace Tolvane.MVP;

/// <summary>Sets the selected stage up for the selected team, and reports its end.</summary>
public class AdventureBattlePresenter(IAdventureBattleView view, AdventureBattleRepository repository) : SiegePresenter
{
    [Inject] readonly UserRepository userRepository = null!;

    public override void LoadMap() => view.LoadMap(criteriaService.GetMapName(BlackBoard.ScenarioID));

    public override void SetTower() => view.SetTower(userService.GetTower(BlackBoard.ScenarioID));

    public override void SetUI()
    {
        var team = userService.GetHeroUnitIdByTeam(userService.user.SelectedTeam);
        DealCards(view, HeroBtn.Template, team, userService.GetHero);

        bool hasBoss = criteriaService.GetBattlesScenarioBossData(BlackBoard.ScenarioID) is not null;
        view.SetBottomUi(hasBoss ? WithCommander : WithoutCommander);
        if (hasBoss)
            view.SetCommanderButton(userService.GetCommander(userService.GetCommanderByTeam()));

        view.SetStageTitle(BlackBoard.ScenarioID);
        SetInitSoul(criteriaService.GetInitSoulCount());
    }

    // The result popups apply the answer, piece by piece as they show it.
    public void EndBattle(int sec) =>
        Routine.Start(repository.EndBattle(sec, _ => { }).ThenShow(view.OnSuccessBattleEnd).OrShow(view.OnErrorBattleEnd));

    public void GetUnitInfo(string unit_type, long unit_uid) =>
        Routine.Start(repository.GetUnitInfo(unit_type, unit_uid, UpdateHero));

    /// <summary>Fetches the points of a new level. The board can be reached without passing the ready screen.</summary>
    public void RefreshAbilities() =>
        Routine.Start(userRepository.GetUserAbility(answer => userService.user.status.abilities = answer.abilities));

    void UpdateHero(UnitInfoDTO dto)
    {
        userService.UpdateHero(dto.uid, dto.level, dto.exp, dto.combatPower);

        // Without the stats of its new level the hero would fight on with the old ones until the next sign-in.
        if (dto.hp.Count == 0 || userService.GetHeroById(dto.uid) is not { } hero)
            return;
        (hero.attack, hero.defence, hero.hp) = (dto.attack, dto.defence, dto.hp);
        userService.UpdateHeroData(hero);
    }
}
