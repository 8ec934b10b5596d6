using Tolvane.GameAI;
using Tolvane.Model;
using Tolvane.Utils;

namespace Tolvane.Scene.RumbleBattle;

/// <summary>Makes a hero of the lane race: right at its pole, and without a passive at its birth.</summary>
abstract class RacerFactory(BattleField field, Enums.Tag side) : HeroFactory(field, side)
{
    protected sealed override int HeadStart => 0;

    protected sealed override void OnBorn(Boid boid)
    {
        if (boid.IsPlayer) Log.Diagnostic($"== Rumble unit id : {boid.unitService.GetUnitID()}");
    }
}

sealed class PlayerHeroFactory(BattleField field) : RacerFactory(field, Enums.Tag.Player);

sealed class EnemyHeroFactory(BattleField field) : RacerFactory(field, Enums.Tag.Enemy);

/// <summary>Makes a goal pole. It is never registered in the world: only its place matters.</summary>
abstract class PoleFactory(BattleField field, Enums.Tag side) : UnitFactory(field, side)
{
    const int Y = -337;
    const float Size = 2.2f;

    public sealed override Node Create(Unit unit, Boid? parent = null)
    {
        var boid = CreateBoid(unit, -Facing * Field.halfMap, Y);
        var view = CreateBuiltView<GameAI.View.Pole>(boid, "Prefab/RumbleBattle/RumblePole", Enums.Layer.Unit_Layer1);
        view.Node.Scale = new(Facing * Size, Size);
        return view.Node;
    }

    protected sealed override void LogCreation(Boid boid, Enums.UnitType type) =>
        Log.Diagnostic($"== create : Key {boid.Key}, {type} [{Side}]");
}

sealed class PlayerTowerFactory(BattleField field) : PoleFactory(field, Enums.Tag.Player);

sealed class EnemyTowerFactory(BattleField field) : PoleFactory(field, Enums.Tag.Enemy);
