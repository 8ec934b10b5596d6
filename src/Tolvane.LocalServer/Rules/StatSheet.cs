/*
 * Turns a unit's master row, growth and gear into the two-entry lists that hold its stats.
 * GearBonus sums the gear by stat, and Fill then writes each list as a base and a bonus, so that
 * adding the entries gives the full stat. Amounts such as attack are whole numbers and take
 * percentages of their base, while rates simply add them. Combat power comes last, because it is
 * computed from the finished lists.
 */
using Tolvane.Model;
using static Tolvane.Utils.Enums;

namespace Tolvane.LocalServer;

/// <summary>How far a unit has come. Commanders and towers grow by level alone.</summary>
public readonly record struct UnitGrowth(int Level, int Grade = 1, int Reinforcement = 0);

/// <summary>What a hero's equipment and badges add, by stat.</summary>
public sealed class GearBonus
{
    const int Decimals = 2;

    readonly Dictionary<RateFrom, float> flat = [];
    readonly Dictionary<RateFrom, float> percent = [];

    /// <summary>
    /// Several pieces may raise one stat, so values add up from 0 and do not replace each other.
    /// </summary>
    public void AddFlat(RateFrom stat, float value) => flat[stat] = flat.GetValueOrDefault(stat) + value;

    public void AddPercent(RateFrom stat, float value) => percent[stat] = percent.GetValueOrDefault(stat) + value;

    /// <summary>The bonus to an amount, of whose base the percentages are taken.</summary>
    internal float OfAmount(RateFrom stat, float basis) =>
        Tidy(flat.GetValueOrDefault(stat) + basis * percent.GetValueOrDefault(stat) / 100);

    /// <summary>The bonus to a rate, which is a percentage itself.</summary>
    internal float OfRate(RateFrom stat) => Tidy(flat.GetValueOrDefault(stat) + percent.GetValueOrDefault(stat));

    /// <summary>The stat panel prints a float as it is, so the noise of adding floats must go.</summary>
    internal static float Tidy(float value) => MathF.Round(value, Decimals);
}

/// <summary>Fills a unit's stat lists: entry 0 exactly as the screens preview it, entry 1 with what it wears.</summary>
public static class StatSheet
{
    public static void Fill(Tables tables, UnitStatsMixin stats, long seedUid, UnitGrowth growth, GearBonus? gear = null)
    {
        var unit = tables.Unit(seedUid);
        var perLevel = tables.LevelGain(seedUid);
        var gain = tables.GradeGain(seedUid);
        var worn = gear ?? new GearBonus();
        // Grade 1 is the starting point and adds nothing; grade 3 counts as two evolutions.
        int evolutions = growth.Grade - 1;

        stats.attack = Amount(
            RateFrom.attack, unit.attack, perLevel.attack, gain.evolutionAttackIncrease, gain.enhanceAttackIncreaseRate);
        stats.defence = Amount(
            RateFrom.defence, unit.defence, perLevel.defence, gain.evolutionDefenceIncrease, gain.enhanceDefenceIncreaseRate);
        stats.hp = Amount(RateFrom.hp, unit.hp, perLevel.hp, gain.evolutionHpIncrease, gain.enhanceHpIncreaseRate);
        stats.criticalRate = Rate(RateFrom.critical_rate, unit.criticalRate, gain.evolutionCriticalRateIncrease);
        stats.blockRate = Rate(RateFrom.block_rate, unit.blockRate, gain.evolutionBlockRateIncrease);
        stats.hitRate = Rate(RateFrom.hit_rate, unit.hitRate, gain.evolutionHitRateIncrease);
        stats.avoidRate = Rate(RateFrom.avoid_rate, unit.avoidRate, gain.evolutionAvoidRateIncrease);
        // Speed has no growth by level or grade, yet gear percentages are taken of it as for an
        // amount.
        stats.movespeed = [unit.movespeed, worn.OfAmount(RateFrom.movespeed, unit.movespeed)];
        stats.increaseDamageRate = [unit.increaseDamageRate, 0];
        stats.decreaseMeleeDamageRate = Rate(RateFrom.decrease_melee_damage_rate, unit.decreaseMeleeDamageRate);
        stats.decreaseRangeDamageRate = Rate(RateFrom.decrease_range_damage_rate, unit.decreaseRangeDamageRate);
        stats.resistanceMagicalCCRate = Rate(RateFrom.resistance_magical_cc_rate, unit.resistanceMagicalCCRate);
        stats.resistancePhysicalCCRate = Rate(RateFrom.resistance_physical_cc_rate, unit.resistancePhysicalCCRate);

        int basePower = CombatPower(stats, entries: 1);
        // The second entry is the difference that gear makes, so the sum of both is the full
        // power, which Contender relies on.
        stats.combatPower = [basePower, CombatPower(stats, entries: 2) - basePower];

        // With 100 born, 10 per level, 20 per grade and 5 percent per reinforcement, level 5,
        // grade 3 and reinforcement 2 give 140 + 40 + 10 = 190. Gear of 15 flat and 10 percent
        // then adds 15 + 19 = 34, so the list is [190, 34].
        List<int> Amount(RateFrom stat, int born, int eachLevel, float eachGrade, float percentEachReinforcement)
        {
            int levelled = born + eachLevel * (growth.Level - 1);
            // The percentage is of the born value alone, so levels and grades do not enlarge it.
            float reinforced = born * (percentEachReinforcement * growth.Reinforcement / 100);
            int basis = StatMath.RoundToInt(levelled + eachGrade * evolutions + reinforced);
            return [basis, (int)StatMath.Round(worn.OfAmount(stat, basis))];
        }

        List<float> Rate(RateFrom stat, float born, float eachGrade = 0) =>
            [GearBonus.Tidy(born + eachGrade * evolutions), worn.OfRate(stat)];
    }

    /// <summary>
    /// Taking 1 entry leaves the gear out, and taking 2 includes it.
    /// </summary>
    static int CombatPower(UnitStatsMixin stats, int entries) =>
        StatMath.CombatPower(
            stats.attack.Take(entries).Sum(),
            stats.defence.Take(entries).Sum(),
            stats.hp.Take(entries).Sum(),
            stats.criticalRate.Take(entries).Sum(),
            stats.blockRate.Take(entries).Sum(),
            stats.hitRate.Take(entries).Sum(),
            stats.avoidRate.Take(entries).Sum(),
            stats.movespeed.Take(entries).Sum());
}
