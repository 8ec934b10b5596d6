using System.Diagnostics;
using Tolvane.GameAI;
using Tolvane.LocalServer.Content;
using Tolvane.Model;
using Tolvane.Utils;

namespace Tolvane.Workbench.Battles;

/// <summary>
/// Measures undrawn battles of the game's own heroes. A tick here is a whole frame, with its views and animations.
/// </summary>
public sealed class BattleBench : IBenchmark
{
    public const int Crowd = 40;

    const int WarmUpTicks = 1000;
    const int MeasuredTicks = 2000;
    const int LapTicks = 20;
    const int Runs = 8;

    /// <summary>Keeps everyone alive, so that the crowd stays as large as it is meant to be.</summary>
    const int Stamina = 1000;

    /// <summary>The figures sim_speed, tick_growth and tick_bytes.</summary>
    public IEnumerable<(string Name, double Value)> Figures()
    {
        var runs = Enumerable.Range(0, Runs).Select(_ => (Usual: Measure(Crowd), Large: Measure(4 * Crowd))).ToList();
        var seconds = SecondsPerTick([.. runs.Select(run => run.Usual.Laps)]);

        yield return ("sim_speed", Clock.FixedStep / seconds);
        yield return ("tick_growth", SecondsPerTick([.. runs.Select(run => run.Large.Laps)]) / seconds);
        yield return ("tick_bytes", runs[^1].Usual.Bytes);
    }

    /// <summary>The seconds that each lap of a fight of so many units takes, and the bytes that a tick allocates.</summary>
    public static (double[] Laps, double Bytes) Measure(int units)
    {
        using var battle = Stage(units);
        battle.Step(WarmUpTicks);

        var laps = new double[MeasuredTicks / LapTicks];
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        for (var lap = 0; lap < laps.Length; lap++)
        {
            var started = Stopwatch.GetTimestamp();
            battle.Step(LapTicks);
            laps[lap] = Stopwatch.GetElapsedTime(started).TotalSeconds;
        }
        return (laps, (double)(GC.GetAllocatedBytesForCurrentThread() - allocated) / MeasuredTicks);
    }

    /// <summary>
    /// A running battle of two armies of every job, about to meet in the middle of the field. Nobody dies in it.
    /// </summary>
    public static BattleHarness Stage(int units)
    {
        var criteria = GameContent.Load().Criteria;
        var tower = Hardy(criteria.units.First(unit => unit.uid == Ids.FirstTower));

        var battle = new BattleHarness(criteria);
        battle.BlackBoard.LocalizeService.ParseLocalizeData(Wire.Copy<Localize>(GameContent.Load().Localize));
        battle.Begin(tower, tower);
        Muster(units, criteria.units.FindAll(unit => unit is { unitType: Enums.UnitType.hero, isPlayable: true }), battle.Deploy);
        return battle;
    }

    /// <summary>Lines up so many undying copies of the heroes, half on each side of the field's middle.</summary>
    public static void Muster(int units, IReadOnlyList<Unit> heroes, Func<Unit, Enums.Tag, Boid> deploy)
    {
        const int Gap = 300, Depth = 900;

        for (var i = 0; i < units; i++)
        {
            var boid = deploy(Hardy(heroes[i % heroes.Count]), i % 2 == 0 ? Enums.Tag.Player : Enums.Tag.Enemy);
            boid.SetPosition(new FixVector(-boid.Facing * (Gap + Dice.Range(0, Depth)), boid.Position.CurrPos.Y, 0));
            boid.View!.Snap();
        }
    }

    /// <summary>Every run is the same battle, so each lap counts at its best, free of the compiler and other processes.</summary>
    static double SecondsPerTick(double[][] runs) =>
        Enumerable.Range(0, runs[0].Length).Sum(lap => runs.Min(laps => laps[lap])) / MeasuredTicks;

    static Unit Hardy(Unit unit)
    {
        var copy = unit.Clone();
        copy.hp *= Stamina;
        return copy;
    }
}
