using Tolvane.Model;
using Tolvane.Utils;

namespace Tolvane.Scene;

/// <summary>Rates a team's combat power against the enemy's, from 1 (hopeless) to 5 (overwhelming).</summary>
public static class PowerGuide
{
    /// <summary>The team's power in per cent of the enemy's, up to which each rating holds.</summary>
    public static readonly IReadOnlyList<int> CombatPowerRate = [30, 60, 120, 200];

    /// <summary>The power of a line-up, in which an enemy counts as often as it stands there.</summary>
    public static int Total(IEnumerable<Unit> lineUp) => lineUp.Sum(unit => MathUtil.ComputeBattlePowerOrigin(
        unit.attack, unit.defence, unit.hp, unit.criticalRate, unit.blockRate, unit.hitRate, unit.avoidRate, unit.movespeed));

    // Compared in whole numbers: a quotient of exactly 30 or 60 per cent does not survive single precision.
    public static int Rate(int own, int enemy) =>
        1 + CombatPowerRate.Count(threshold => enemy <= 0 || own * 100L > (long)threshold * enemy);
}
