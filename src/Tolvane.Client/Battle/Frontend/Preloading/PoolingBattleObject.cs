using Tolvane.GameAI;
using Tolvane.Manager;
using Tolvane.Model;
using Tolvane.Service;

namespace Tolvane.Utils;

/// <summary>Fills the pool with all that the coming battle can ask it for.</summary>
public sealed class PoolingBattleObject(UserService userService, CriteriaService criteriaService)
{
    static readonly string[] CommonFolders =
        ["Prefab/Battle/Projectile", "Prefab/Unit/Obstacle", "Prefab/Battle/TxEffect", "Prefab/Battle/Effect"];

    /// <summary>The projectiles, mines, texts and effects, which every mode needs.</summary>
    public static IEnumerable<string> Common => CommonFolders.SelectMany(folder => Templates.In(folder));

    public static IEnumerable<string> Heroes(IEnumerable<long> seedIds) => seedIds.Select(id => $"Prefab/Unit/Hero/{id}");

    /// <summary>
    /// For the adventure or tutorial stage in <see cref="BlackBoard.ScenarioID"/>, fought by the selected team.
    /// </summary>
    public void CreatePooledObject() => ObjectPool.Initialize(
    [
        .. Heroes(userService.GetHeroUnitIdByTeam(userService.user.SelectedTeam)),
        .. Monsters(criteriaService.GetBattlesScenarioUnitsData(BlackBoard.ScenarioID).enemyHeroUid),
        .. Templates.In("Prefab/Unit/Commander"),
        .. Common,
    ]);

    /// <summary>For the dungeon in <see cref="SevenDaysBattleBlackBoard.uid"/>.</summary>
    public void CreateSvnDaysObject()
    {
        var enemies = criteriaService.GetBattlesDungeonDailyUnitsData(SevenDaysBattleBlackBoard.uid).enemyHeroUid;
        foreach (var id in enemies) Log.Diagnostic($"== e id : {id}");
        ObjectPool.Initialize([.. Heroes(userService.GetSevenDaysTeam()), .. Monsters(enemies), .. Common]);
    }

    static IEnumerable<string> Monsters(IEnumerable<long> ids) => ids.Select(id => $"Prefab/Unit/Monster/{id}");
}
