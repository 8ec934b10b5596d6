/*
 * Supplies the campaign's variants of unit creation. The hero and boss factories only fill in
 * steps that HeroFactory.Create calls in a fixed order, while the commander's factory has a Create
 * of its own. In both, birth effects come before the view exists, and the view is registered
 * before its bar and icon are added.
 */
using Tolvane.GameAI;
using Tolvane.Manager;
using Tolvane.Model;
using Tolvane.Utils;

namespace Tolvane.Scene.AdventureBattle;

/// <summary>Makes a hero of the player's, furious if the weak gauge is full, and counts it in the statistics.</summary>
class PlayerHeroFactory(BattleField field) : HeroFactory(field, Enums.Tag.Player)
{
    protected sealed override void Dress(GameAI.View.Hero view)
    {
        var (boid, statistics) = (view.Boid, BlackBoard.BattleStatistics);
        // Without a HUD the comparison with null is false, so the hero enters without fury.
        if (Field.battleUI?.Weak >= 1)
        {
            boid.unitService.SetFuryStat();
            ShowFury(view, AddAura(view));
        }
        statistics.Add(boid, BattleStatistics.StatisticsItem.InBattleCount);
        statistics.Add(boid, BattleStatistics.StatisticsItem.UsedSoulCount, boid.unitService.GetSoulCost());
    }

    protected virtual void ShowFury(GameAI.View.Hero view, Node? aura)
    {
        view.anim.LeavesTrail = true;
        if (view.Boid.unitService.GetJob() == Enums.Job.titan) aura?.Scale = new(2);
    }

    static Rig? AddAura(GameAI.View.Hero view)
    {
        var aura = BattleEffects.Loop(ObjectPool.FuryAura, Vector2.Zero, view);
        // Hung from the hero's node, the aura moves with it.
        aura?.SetParent(view.Node);
        return aura;
    }
}

sealed class EnemyHeroFactory(BattleField field) : HeroFactory(field, Enums.Tag.Enemy);

/// <summary>Makes a boss, which makes an entrance and never hides.</summary>
sealed class EnemyBossFactory(BattleField field) : HeroFactory(field, Enums.Tag.Enemy)
{
    protected override int BarOrderAboveUnit => 0;

    protected override void OnBorn(Boid boid)
    {
        // The entrance has to be added before the base method triggers the birth.
        AddEntrance(boid);
        base.OnBorn(boid);
    }

    /// <summary>
    /// Otherwise a boss with the assassin job would enter hidden.
    /// </summary>
    protected override bool Hides(Unit unit) => false;
}

/// <summary>Makes the player's commander, which makes its entrance on the tower's own lane.</summary>
sealed class PlayerCommanderFactory(BattleField field) : UnitFactory(field, Enums.Tag.Player)
{
    const Enums.Layer Lane = Enums.Layer.Unit_Layer3;

    public override Node Create(Unit unit, Boid? parent = null)
    {
        // The parent is ignored, and the lane is fixed rather than drawn at random.
        var boid = CreateWalker(unit, (int)Lane, headStart: 1);
        AddEntrance(boid);
        TriggerBorn(boid);

        var view = CreatePooledView<GameAI.View.Commander>(boid, SortingLayers.Of(Lane), body: new(50, 140));
        BlackBoard.OnCreate(boid, view);
        AddHpBar(view);
        AddMinimapIcon(boid);
        return view.Node;
    }
}
