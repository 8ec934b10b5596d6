using Tolvane.Model;
using Tolvane.Utils;

namespace Tolvane.LocalServer.Content.Tables;

/// <summary>How stages and dungeons turn a queue and a strength into their enemy rows.</summary>
static class Enemies
{
    public static List<long> Queue(Row row, int rotation)
    {
        var queue = row.Ints("queue").ConvertAll(Ids.Monster);
        return [.. queue.Select((_, index) => queue[(index + rotation) % queue.Count])];
    }

    /// <summary>One row for the tower and for each kind of monster. Rates and speed are never scaled.</summary>
    public static void AddStrength<T>(List<T> table, EnemyLineUp lineUp, float strength) where T : EnemyMultipliers, new()
    {
        foreach (var enemy in lineUp.enemyHeroUid.Distinct().Prepend(lineUp.enemyTowerUid))
        {
            table.Add(new T
            {
                uid = table.Count + 1,
                stageUid = lineUp.uid,
                enemyUid = enemy,
                attack = strength,
                defence = strength,
                hp = strength,
                criticalRate = 1,
                blockRate = 1,
                hitRate = 1,
                avoidRate = 1,
                movespeed = 1,
            });
        }
    }

    public static RewardsData Reward(long item, long amount, Enums.RewardBox box = Enums.RewardBox.Default) =>
        new() { uid = item, amount = amount, boxType = box };
}
