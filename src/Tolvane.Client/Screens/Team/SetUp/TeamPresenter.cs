using Tolvane.Model;
using Tolvane.Service;
using Tolvane.Utils;

namespace Tolvane.Scene.Team;

/// <summary>The rules of the team being edited, and the maker of its figures.</summary>
public sealed class TeamPresenter
{
    const float FigureScale = 0.6f, TowerScale = 0.75f;

    [Inject] readonly TeamUpScene teamUpScene = null!;
    [Inject] readonly CriteriaService criteriaService = null!;
    [Inject] readonly UserService userService = null!;

    AssetService assetService = null!;
    UsersInventory.Hero? currentReplaceHero;

    public void SetAssetService(AssetService service) => assetService = service;

    /// <summary>The test is meant to be equality: a team that holds too many does not count as full.</summary>
    public bool IsMaxHeroCount()
    {
        var team = teamUpScene.GetCurrentTeam();
        return team.heroes.Count == criteriaService.GetConstantUsersTeamData(team.teamType).max_heroes;
    }

    public bool SameJobExistInTeam(UsersInventory.Hero hero) => FindSameJobInTeam(hero) is not null;

    public UsersInventory.Hero? FindSameJobInTeam(UsersInventory.Hero hero) =>
        teamUpScene.GetCurrentTeam().heroes.Select(userService.GetHeroById).FirstOrDefault(member => member?.job == hero.job);

    /// <summary>The hero who waits for a place in a full team.</summary>
    public void SetCurrentReplaceHero(UsersInventory.Hero hero) => currentReplaceHero = hero;

    public UsersInventory.Hero? GetCurrentReplaceHero() => currentReplaceHero;

    public TeamUnit CreateNewHero(UsersInventory.Hero hero) =>
        TeamUnit.Make(assetService.GetHeroSkeleton(hero.seedUid), hero.uid, Enums.UnitType.hero, FigureScale, hero.job);

    public TeamUnit CreateNewCommander(UsersInventory.Commander commander) =>
        TeamUnit.Make(assetService.GetCommanderSkeleton(commander.seedUid), commander.uid, Enums.UnitType.commander, FigureScale);

    public TeamUnit CreateNewTower(UsersInventory.Tower tower) =>
        TeamUnit.Make(assetService.GetTowerSkeleton(tower.seedUid), tower.uid, Enums.UnitType.tower, TowerScale);

    [Inject]
    void Init() => Log.Diagnostic("Init team presenter");
}
