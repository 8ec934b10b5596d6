/*
 * Plays battles on a BattleHarness and checks who wins, whether a seed can be replayed, what is
 * left once the troops are dead and how much a tick allocates; one more test reads the passive
 * skill table alone. A harness is created first, Begin gives it the two towers, and Fight, or
 * Deploy with Step, then moves the battle on. Results are read from the harness and from the
 * static BlackBoard while the harness is still open. The tables are loaded once and shared by the
 * tests, so a test that alters a row does so on a clone or a copy.
 */
using Tolvane.GameAI;
using Tolvane.LocalServer.Content;
using Tolvane.Manager;
using Tolvane.Model;
using Tolvane.Service;
using Tolvane.Utils;
using Tolvane.Workbench.Battles;

namespace Tolvane.Client.Tests.Battle;

/// <summary>Battles on the game's own tables and art, from the first tick to the popup.</summary>
public sealed class WholeBattleTests
{
    static readonly Criteria Tables = GameContent.Load().Criteria;
    static readonly Unit Tower = Tables.units.First(unit => unit.uid == Ids.FirstTower);

    static readonly Unit[] Fighters =
        [.. Tables.units.Where(unit => unit.unitType is not (Enums.UnitType.tower or Enums.UnitType.obstacle))];

    static readonly Unit[] Army =
        [.. Fighters.Where(unit => unit is { unitType: Enums.UnitType.hero, isPlayable: true }).Take(5)];

    [Theory]
    [InlineData(true, Enums.GameOver.Victory)]
    [InlineData(false, Enums.GameOver.Defeat)]
    public void An_army_that_meets_only_a_token_guard_takes_the_tower(bool playerHasArmy, Enums.GameOver outcome)
    {
        // With 1 attack and 1 hit point the guard cannot hold off five heroes, so the side with
        // the army has to win. The first list given to Fight is the player's, hence the swapped
        // arguments for the defeat.
        var guard = Army[0].Clone();
        (guard.attack, guard.hp, guard.soulcost) = (1, 1, 10);
        using var battle = new BattleHarness(Tables);
        battle.Begin(Tower, Tower);

        Assert.Equal(outcome, playerHasArmy ? battle.Fight(Army, [guard]) : battle.Fight([guard], Army));
    }

    [Fact]
    public void The_same_seed_gives_the_same_battle_with_or_without_the_art()
    {
        Assert.Equal(Play(seed: 1, standIns: false), Play(seed: 1, standIns: true));
        // Without this check the comparison above would also pass if the seed had no effect at
        // all.
        Assert.NotEqual(Play(seed: 1, standIns: true), Play(seed: 2, standIns: true));

        static string Play(int seed, bool standIns)
        {
            using var battle = new BattleHarness(Tables, seed: seed, standIns: standIns);
            battle.Begin(Tower, Tower);
            battle.Fight(Army, Army);
            return string.Join(
                ' ', BlackBoard.Boids.Values.Select(boid => $"{boid.Key}:{boid.X}:{boid.unitService.GetCurrHP()}"));
        }
    }

    [Theory]
    [InlineData(BattleMode.Scenario, 1)]
    [InlineData(BattleMode.Scenario, 2)]
    [InlineData(BattleMode.SevenDays, 3)]
    [InlineData(BattleMode.Rumble, 4)]
    public void A_brawl_of_every_unit_and_effect_runs_clean_and_gives_back_all_that_it_borrowed(BattleMode mode, int seed)
    {
        var tables = Wire.Copy<Criteria>(Tables);
        // A thousand life points here and a thousandfold tower below keep the brawl from being
        // decided early; the test expects no outcome at its end.
        tables.constant_client.First(constant => constant.key == "rumble_battle_life_point").value = 1000;
        var tower = Tower.Clone();
        tower.hp *= 1000;
        using var battle = new BattleHarness(tables, mode, seed);
        battle.Begin(tower, tower);

        // The same seed drives the harness and these choices, so a failing row can be played again
        // exactly.
        var random = new Random(seed);
        var waiting = Fighters.ToArray();
        random.Shuffle(waiting);
        HashSet<long> effectsCast = [];
        foreach (var unit in waiting)
        {
            battle.Weak = random.Next(2);
            var newcomer = battle.Deploy(unit, random.Next(2) == 0 ? Enums.Tag.Player : Enums.Tag.Enemy);
            battle.Step(50);

            var option = tables.units_options[newcomer.Key % tables.units_options.Count];
            // The list needs at least one living unit besides the towers after the 50 ticks, or
            // the indexing below throws.
            var troops = BlackBoard.Boids.Values.Where(boid => !boid.IsTower).ToList();
            Cast(option, troops[random.Next(troops.Count)], troops[random.Next(troops.Count)]);
            // Walks the options by the number of distinct effects cast so far: after 10 of them
            // the next index is 10. This fills the gaps left by the choice by key above.
            Cast(tables.units_options[effectsCast.Count % tables.units_options.Count], newcomer, newcomer);
            FireByHand(troops[^1].Position.CurrPos);
        }

        // Compares sorted lists, so an effect that the factory knows but no cast reached fails the
        // test, just like one it does not know.
        Assert.Equal(battle.BlackBoard.OptionFactory.Uids.Order(), effectsCast.Order());
        Assert.All(BlackBoard.Boids.Values, boid => Assert.InRange((double)boid.Position.CurrPos.Y, -1100, 900));

        // A mine that is laid at the last moment needs a second round.
        for (var round = 0; round < 2; round++)
        {
            foreach (var boid in BlackBoard.Boids.Values.Where(boid => !boid.IsTower)) boid.unitService.SetCurrHP(0);
            battle.Step(250);
        }
        Assert.Null(battle.Outcome);
        Assert.Equal((0, 0, 0), (ObjectPool.OnLoan, battle.BlackBoard.TotalSoul.Value, battle.BlackBoard.EnemyCount.Value));
        Assert.All(BlackBoard.groupTargetMe.Values, Assert.Empty);

        void Cast(UnitsOptionsData option, Boid caster, Boid target)
        {
            battle.BlackBoard.OptionFactory.Create(option.uid, caster, target, null, option, exeCountDn: 0)!.Execute();
            effectsCast.Add(option.uid);
        }

        static void FireByHand(FixVector point)
        {
            foreach (var boid in BlackBoard.Boids.Values.Where(boid => boid.IsPlayer))
            {
                // The attacker at index 1 decides which command is pushed; units with another kind
                // there are left alone.
                var attacker = boid.unitService.attackable[1];
                if (attacker is TowerRangeMulti) boid.CmdController.AICmdStack.Push(new TowerRangeAttackCommand(boid, point));
                if (attacker is CmdrRangeMulti) boid.CmdController.AICmdStack.Push(new CmdrRangeAttackCommand(boid, point));
            }
        }
    }

    [Fact]
    public void Every_passive_skill_waits_for_something_that_can_happen()
    {
        // A trigger that is new in the tables fails here until its name joins this list.
        string[] raised = ["born", "kill", "critical", "attack", "avoid", "block"];

        Assert.All(Tables.units_passive_skills, passive => Assert.Contains(passive.trigger, raised));

        // A hero is born before its fury sets in.
        Assert.DoesNotContain(Tables.units_passive_skills, passive => passive is { isRage: true, trigger: "born" });
    }

    [Fact]
    public void A_tick_of_forty_fighting_units_allocates_at_most_two_kilobytes() =>
        Assert.InRange(BattleBench.Measure(units: 40).Bytes, 0, 2000);
}
