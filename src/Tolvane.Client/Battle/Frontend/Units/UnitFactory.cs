using System.Globalization;
using Tolvane.GameAI;
using Tolvane.Manager;
using Tolvane.Model;
using Tolvane.Utils;

namespace Tolvane.Scene;

/// <summary>The steps that all unit factories are made of. Each kind of unit takes some of them, in its own order.</summary>
abstract class UnitFactory(BattleField field, Enums.Tag side) : IUnitFactory
{
    const float IconSize = MinimapDisc.Diameter;

    protected BattleField Field { get; } = field;

    protected Enums.Tag Side { get; } = side;

    protected BlackBoard BlackBoard => Field.BlackBoard;

    protected int Facing => Side == Enums.Tag.Player ? 1 : -1;

    public abstract Node Create(Unit unit, Boid? parent = null);

    protected Boid CreateBoid(Unit unit, Fix x, Fix y, Boid? parent = null)
    {
        var boid = new AdventureBattle.BoidFactory(BlackBoard).Create(unit, parent);
        boid.Tag = Side;
        boid.SetPosition(new FixVector(x, y, 0));
        boid.Key = BlackBoard.KeyIssuer.IssueKey();
        LogCreation(boid, unit.unitType);
        return boid;
    }

    protected virtual void LogCreation(Boid boid, Enums.UnitType type) =>
        Log.Diagnostic($"== create : Key={boid.Key}, type={type}, tag={Side}, {boid.GetHashCode()}");

    /// <summary>Starts a unit at its side's tower or pole, walking towards the other.</summary>
    protected Boid CreateWalker(Unit unit, int lane, int headStart)
    {
        var boid = CreateBoid(unit, Field.Homes[Side].X + Facing * headStart, BattleField.lanes[lane]);
        var goal = Field.Homes[Side == Enums.Tag.Player ? Enums.Tag.Enemy : Enums.Tag.Player];
        boid.CmdController.AICmdStack.Push(BlackBoard.CreateMoveCommand(boid, goal));
        return boid;
    }

    /// <summary>Has a unit stand for two seconds while it makes its entrance.</summary>
    protected static void AddEntrance(Boid boid)
    {
        boid.CmdController.AICmdStack.Push(new AdventCommand(boid, 2 * Ticks.PerSecond));
        boid.Queue(new AdventUpdateCommand(boid));
    }

    protected void TriggerBorn(Boid boid) => BlackBoard.PassiveTrigger.Trigger(boid, PassiveSkillTrigger.PassiveTrigger.born);

    /// <summary>Shows a unit by the pooled figure that is named after its id.</summary>
    protected T CreatePooledView<T>(Boid boid, int? layer, Vector2 body) where T : GameAI.View.Unit, new()
    {
        var name = boid.unitService.GetUnitID().ToString(CultureInfo.InvariantCulture);
        var figure = ObjectPool.Instantiate(name) ?? Field.battle.Add(MissingFigure(name));
        figure.Find(GameAI.View.Unit.ShadowName)?.Show();
        if (figure.Find(GameAI.View.Unit.BodyName) is null) AddBody(figure, body);
        return Bind<T>(figure, boid, layer);
    }

    /// <summary>Shows a unit by a figure of its own, which lives as long as the scene.</summary>
    protected T CreateBuiltView<T>(Boid boid, string template, Enums.Layer layer) where T : GameAI.View.Unit, new()
    {
        var figure = Field.battle.Add(Templates.TryBuild(template) ?? MissingFigure(template));
        figure.Name = boid.IsPlayer ? "pTower" : "eTower";
        Field.Homes[Side] = boid;
        return Bind<T>(figure, boid, SortingLayers.Of(layer));
    }

    protected static void AddBody(Node figure, Vector2 position) =>
        figure.Add(new Node(GameAI.View.Unit.BodyName) { Position = position });

    protected void AddHpBar(GameAI.View.Unit view, int orderAboveUnit = 0)
    {
        var bar = new HpBar { Order = view.Node.Order + orderAboveUnit };
        if (view.Boid.unitService.GetHPbarLocation() is [var x, var y, ..]) bar.Position = new(x, y);
        bar.SetUp(Side);
        view.Node.Add(bar);
    }

    /// <summary>Adds the unit's icon behind those that are there, so that the towers' stay on top.</summary>
    protected void AddMinimapIcon(Boid boid, string name = "")
    {
        if (Field.minimap is null) return;

        var badge = new Image(MinimapDisc.Of(Side));
        var job = $"Sprite/Icon/Job/{boid.unitService.GetJob()}";
        if (Sprites.Exists(job)) badge.Add(new Image(job).Fill());
        Field.minimap.Add(badge.Named(name).Sized(IconSize).Padded(3).Floating()).SiblingIndex = 0;
        BlackBoard.Minimap.OnCreate(boid.Key, badge, boid.Position.CurrPos);
    }

    static T Bind<T>(Node figure, Boid boid, int? layer) where T : GameAI.View.Unit, new()
    {
        (figure.Position, figure.Layer) = (boid.Position.CurrPos, layer);
        var view = figure.AddComponent<T>();
        view.SetBoid(boid);
        return view;
    }

    /// <summary>The battle goes on with an unseen unit: a scene that is being left has had its pool emptied.</summary>
    static Rig MissingFigure(string name)
    {
        Log.Warning($"There is no figure for the unit {name}.");
        return new Rig();
    }
}
