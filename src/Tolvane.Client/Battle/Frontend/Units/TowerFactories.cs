/*
 * Makes the two towers of a battle. Create sets one order for both sides: the boid, its born
 * passives, the view, the board's record, and then Connect, where each subclass adds what only its
 * own tower needs. CreateBuiltView also enters the boid as its side's home. CreateWalker reads the
 * homes of both sides for a start and a goal, so both towers have to be made before any walker.
 */
using Tolvane.GameAI;
using Tolvane.Model;
using Tolvane.Utils;

namespace Tolvane.Scene.AdventureBattle;

/// <summary>Makes a tower. It has no command of its own, and only ever looks for targets.</summary>
abstract class TowerFactory(BattleField field, Enums.Tag side, int y, Enums.Layer layer, Vector2 body) : UnitFactory(field, side)
{
    const float Size = 2;

    public sealed override Node Create(Unit unit, Boid? parent = null)
    {
        // Facing is 1 for the player and -1 for the enemy, so the towers stand at -halfMap and
        // +halfMap.
        var boid = CreateBoid(unit, -Facing * Field.halfMap, y);
        TriggerBorn(boid);

        var view = CreateBuiltView<GameAI.View.Tower>(boid, $"Prefab/Unit/Tower/{unit.uid}", layer);
        AddBody(view.Node.Scaled(Size), body);
        BlackBoard.OnCreate(boid, view);
        Connect(view);
        // CreateBuiltView has named the node by now, so the icon becomes pTowerMini or eTowerMini.
        AddMinimapIcon(boid, $"{view.Node.Name}Mini");
        return view.Node;
    }

    protected sealed override void LogCreation(Boid boid, Enums.UnitType type) =>
        Log.Diagnostic($"== create : Key {boid.Key}, {type} [{Side}]");

    protected abstract void Connect(GameAI.View.Tower view);
}

sealed class PlayerTowerFactory(BattleField field)
    : TowerFactory(field, Enums.Tag.Player, y: -288, Enums.Layer.Unit_Layer9, body: new(-20, 120))
{
    protected override void Connect(GameAI.View.Tower view)
    {
        if (Field.battleUI is { } battleUI) view.SetBattleUi(battleUI);
        BlackBoard.TowerMove?.SetTower(view.Boid.Key);
    }
}

sealed class EnemyTowerFactory(BattleField field)
    : TowerFactory(field, Enums.Tag.Enemy, y: -420, Enums.Layer.Unit_Layer1, body: new(-10, 120))
{
    /// <summary>A rig's flip spares its children, so those are mirrored by hand.</summary>
    protected override void Connect(GameAI.View.Tower view)
    {
        view.anim.StartsFlipped = true;
        view.Node.Find("Back")?.Scale *= new Vector2(-1, 1);
        view.Node.Find(GameAI.View.Unit.ShadowName)?.Scale *= new Vector2(-1, 1);
    }
}
