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

    /// <summary>
    /// One row for the tower and for each kind of monster. Rates and speed are never scaled. The monsters' attack and HP
    /// take the shape's factors on top of the strength; the tower's do not.
    /// </summary>
    public static void AddStrength<T>(List<T> table, EnemyLineUp lineUp, float strength, RankShape? shape = null)
        where T : EnemyMultipliers, new()
    {
        foreach (var enemy in lineUp.enemyHeroUid.Distinct().Prepend(lineUp.enemyTowerUid))
        {
            var (attack, hp) = enemy == lineUp.enemyTowerUid || shape is null ? (1f, 1f) : (shape.Attack, shape.Hp);
            table.Add(new T
            {
                uid = table.Count + 1,
                stageUid = lineUp.uid,
                enemyUid = enemy,
                attack = MathF.Round(strength * attack, 3),
                defence = strength,
                hp = MathF.Round(strength * hp, 3),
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

/// <summary>What a monster in the ranks trades of its attack for HP, as factors on its stage's strength.</summary>
sealed record RankShape(float Attack, float Hp);
