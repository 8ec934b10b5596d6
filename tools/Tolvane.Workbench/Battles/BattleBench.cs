using System.Diagnostics;
using Tolvane.GameAI;
using Tolvane.LocalServer.Content;
using Tolvane.Model;
using Tolvane.Utils;

namespace Tolvane.Workbench.Battles;

/// <summary>
/// Measures undrawn battles of the game's own heroes. A tick here is a whole frame, with its views and animations.
/// </summary>
public static class BattleBench
{
    const int Crowd = 40;
    const int WarmUpTicks = 1000;
    const int MeasuredTicks = 2000;

    /// <summary>Keeps everyone alive, so that the crowd stays as large as it is meant to be.</summary>
    const int Stamina = 1000;

    /// <summary>The figures sim_speed, tick_growth and tick_bytes.</summary>
    public static IEnumerable<(string Name, double Value)> Figures()
    {
        // The best of several runs: the first still waits for the compiler, and any may be disturbed.
        const int Runs = 5;
        var runs = Enumerable.Range(0, Runs).Select(_ => (Usual: Measure(Crowd), Large: Measure(4 * Crowd))).ToList();
        var seconds = runs.Min(run => run.Usual.Seconds);

        yield return ("sim_speed", Clock.FixedStep / seconds);
        yield return ("tick_growth", runs.Min(run => run.Large.Seconds) / seconds);
        yield return ("tick_bytes", runs[^1].Usual.Bytes);
    }

    /// <summary>What a tick costs on average while so many units are fighting.</summary>
    public static (double Seconds, double Bytes) Measure(int units)
    {
        using var battle = Stage(units);
        battle.Step(WarmUpTicks);

        var (started, allocated) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
        battle.Step(MeasuredTicks);
        var seconds = Stopwatch.GetElapsedTime(started).TotalSeconds;
        return (seconds / MeasuredTicks, (double)(GC.GetAllocatedBytesForCurrentThread() - allocated) / MeasuredTicks);
    }

    /// <summary>
    /// A running battle of two armies of every job, about to meet in the middle of the field. Nobody dies in it.
    /// </summary>
    public static BattleHarness Stage(int units)
    {
        const int Gap = 300, Depth = 900;

        var criteria = GameContent.Load().Criteria;
        var heroes = criteria.units.FindAll(unit => unit is { unitType: Enums.UnitType.hero, isPlayable: true });
        var tower = Hardy(criteria.units.First(unit => unit.uid == Ids.FirstTower));

        var battle = new BattleHarness(criteria);
        battle.BlackBoard.LocalizeService.ParseLocalizeData(Wire.Copy<Localize>(GameContent.Load().Localize));
        battle.Begin(tower, tower);
        for (var i = 0; i < units; i++)
        {
            var boid = battle.Deploy(Hardy(heroes[i % heroes.Count]), i % 2 == 0 ? Enums.Tag.Player : Enums.Tag.Enemy);
            boid.SetPosition(new FixVector(-boid.Facing * (Gap + Dice.Range(0, Depth)), boid.Position.CurrPos.Y, 0));
            boid.View!.Snap();
        }
        return battle;
    }

    static Unit Hardy(Unit unit)
    {
        var copy = unit.Clone();
        copy.hp *= Stamina;
        return copy;
    }
}
