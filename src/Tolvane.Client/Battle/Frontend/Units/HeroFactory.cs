using Tolvane.GameAI;
using Tolvane.Model;
using Tolvane.Utils;

namespace Tolvane.Scene;

/// <summary>Makes a hero or a monster: on a random lane beside its tower, with a flash, a bar and an icon.</summary>
abstract class HeroFactory(BattleField field, Enums.Tag side) : UnitFactory(field, side)
{
    const int GroundLanes = 6;

    /// <summary>How far in front of its tower the unit starts.</summary>
    protected virtual int HeadStart => 1;

    protected virtual int BarOrderAboveUnit => 1;

    public sealed override Node Create(Unit unit, Boid? parent = null)
    {
        var lane = unit.job == Enums.Job.glider ? Dice.Range(GroundLanes, KeyManager.LaneCount) : Dice.Range(0, GroundLanes);
        var boid = CreateWalker(unit, lane, HeadStart);
        OnBorn(boid);

        var view = CreatePooledView<GameAI.View.Hero>(boid, SortingLayers.Of((Enums.Layer)lane), body: new(Facing * 50, 140));
        view.Node.Order = BlackBoard.KeyIssuer.IssueLaneOrderKey(lane);
        if (boid.IsPlayer) Arm(view);
        Dress(view);

        BlackBoard.OnCreate(boid, view);
        AddHpBar(view, BarOrderAboveUnit);
        BattleEffects.PlayOnce("CC_Born", view.Position, view);
        AddMinimapIcon(boid);
        if (Hides(unit)) SetAssassin(boid, view);
        return view.Node;
    }

    /// <summary>What happens to the unit before it has a view.</summary>
    protected virtual void OnBorn(Boid boid) => TriggerBorn(boid);

    /// <summary>What happens to the unit before it is registered.</summary>
    protected virtual void Dress(GameAI.View.Hero view) { }

    protected virtual bool Hides(Unit unit) => unit.job == Enums.Job.assassin;

    static void Arm(GameAI.View.Hero view)
    {
        var weapon = view.Boid.unitService.DedicatedWeaponEquipped()
            ? WeaponAttacher.WpSlot.Dedicated_Weapon
            : WeaponAttacher.WpSlot.Normal_Weapon;
        view.Node.Get<WeaponAttacher>()?.SetUp(view.anim, weapon);
    }

    /// <summary>An assassin enters hidden, and the other side's trappers each get to lay a mine again.</summary>
    void SetAssassin(Boid boid, GameAI.View.Hero view)
    {
        boid.unitService.SetPositionType(Enums.UnitAttribute.invisible);
        view.Alpha = 0.5f;
        BlackBoard.DamagePresenter.DisplayCC(StatusWords.Hidden, view.Node);
        view.hpBar?.SetOnHidingIcon();

        foreach (var other in BlackBoard.Boids.All)
        {
            var stats = other.unitService;
            if (other.Tag != Side && stats.GetJob() == Enums.Job.trapper) stats.detectable[1] = stats.detectableTemp[1];
        }
    }
}
