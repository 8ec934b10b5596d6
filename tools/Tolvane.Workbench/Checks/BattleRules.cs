using Tolvane.LocalServer.Content;
using Tolvane.Model;
using Tolvane.Utils;

namespace Tolvane.Workbench.Checks;

/// <summary>The rules that stages and dungeons share.</summary>
abstract class BattleRules(GameContent content) : Rules(content)
{
    /// <summary>With ten entries, the shares that the ready screen shows add up to 100%.</summary>
    const int QueueLength = 10;

    protected void CheckEnemies(EnemyLineUp lineUp, IEnumerable<EnemyMultipliers> strengths)
    {
        RequireUnit(lineUp.enemyTowerUid, Enums.UnitType.tower);
        Require(lineUp.enemyHeroUid.Count == QueueLength, $"the queue holds {QueueLength} enemies");
        foreach (var enemy in lineUp.enemyHeroUid.Distinct())
        {
            // Templates are pooled by id, so a hero on both sides would share one.
            Require(RequireUnit(enemy, Enums.UnitType.hero) is not { isPlayable: true }, $"{enemy} is the player's too");
        }

        foreach (var enemy in lineUp.enemyHeroUid.Distinct().Append(lineUp.enemyTowerUid))
        {
            var strength = strengths.FirstOrDefault(row => row.stageUid == lineUp.uid && row.enemyUid == enemy);
            Require(strength is { attack: > 0, hp: > 0, movespeed: > 0 }, $"{enemy} has no strength here");
        }
    }
}
