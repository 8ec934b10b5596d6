/*
 * Creates mines for both sides at the spot where a trapper's second active skill emerges, using
 * one shared Create that the two sealed factories specialise by side.
 */
using Tolvane.GameAI;
using Tolvane.Model;
using Tolvane.Utils;

namespace Tolvane.Scene.AdventureBattle;

/// <summary>
/// Makes a mine beside its trapper, drawn with it. It has no command of its own, and only ever looks for targets.
/// </summary>
abstract class MineFactory(BattleField field, Enums.Tag side) : UnitFactory(field, side)
{
    public sealed override Node Create(Unit unit, Boid? parent = null)
    {
        // The interface lets the parent be omitted, but a mine takes its place from it, so null is
        // refused before anything is built.
        ArgumentNullException.ThrowIfNull(parent);

        var place = parent.Position.CurrPos + (FixVector)parent.Muzzle(Enums.Skill.active_2);
        var boid = CreateBoid(unit, place.X, place.Y, parent);

        var view = CreatePooledView<GameAI.View.Mine>(boid, parent.View?.Node.Layer, body: new(20, 20));
        // Copies the trapper's order as it is now; if the trapper has no view, both layer and
        // order are passed as null.
        view.Node.Order = parent.View?.Node.Order;
        view.Play(Ani.Born, then: Ani.Idle);
        BlackBoard.OnCreate(boid, view);
        AddHpBar(view);
        AddMinimapIcon(boid);
        return view.Node;
    }
}

sealed class PlayerInstallMineFactory(BattleField field) : MineFactory(field, Enums.Tag.Player)
{
    protected override void LogCreation(Boid boid, Enums.UnitType type) =>
        Log.Diagnostic($"== mine create : Key={boid.Key}, type={type}, tag={Side}, {boid.GetHashCode()}");
}

sealed class EnemyInstallMineFactory(BattleField field) : MineFactory(field, Enums.Tag.Enemy);
