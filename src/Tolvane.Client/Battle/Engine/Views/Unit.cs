using R3;
using Tolvane.Manager;
using Tolvane.Model;

namespace Tolvane.GameAI.View;

/// <summary>Shows one simulated unit, on the rig that it is added to. It follows the simulation and decides nothing.</summary>
public abstract partial class Unit : Component
{
    public const string BodyName = "body";
    public const string HpBarName = "hp";
    public const string ShadowName = "shadow";

    /// <summary>How high the bar floats over the ordinary hero that status effects are drawn for.</summary>
    const float OrdinaryBarHeight = 255;

    Node? body;
    Vector2 velocity;

    public Boid Boid { get; private set; } = null!;

    /// <summary>The pooled effects on the unit, which go back to the pool at the latest when it leaves the battle.</summary>
    public List<Node> Child { get; } = [];

    /// <summary>The bar over the unit. A tower has its bar on the HUD instead.</summary>
    public HpBar? hpBar => field ??= Node.Find(HpBarName)?.Get<HpBar>();

    public Rig anim => (Rig)Node;

    /// <summary>Where its feet are drawn. Views and effects all hang from nodes at the world's origin.</summary>
    public Vector2 Position => Node.Position;

    /// <summary>Where projectiles fly to and hits are shown.</summary>
    public Vector2 BodyPosition => Position + ((body ??= Node.Find(BodyName))?.Position ?? default) * Node.Scale;

    /// <summary>How many times an ordinary hero's height the figure has, going by its bar.</summary>
    public float Stature => Boid.unitService.GetHPbarLocation() is [_, > 0 and var y, ..] ? y / OrdinaryBarHeight : 1;

    /// <summary>The opacity of the figure, and not of its bar.</summary>
    public float Alpha
    {
        get => anim.Color.A;
        set => anim.Color = anim.Color.WithAlpha(value);
    }

    public void SetBoid(Boid boid) => Boid = boid;

    /// <summary>Shows the share of its HP that the unit has left.</summary>
    public virtual void SetCurrHp(float v) => hpBar?.SetCurrHp(v);

    public void SetTint(Color tint) => anim.Color = tint.WithAlpha(Alpha);

    public void HideBarAndShadow()
    {
        hpBar?.SetDisabled();
        hpBar?.SetCCsDisabled();
        Node.Find(ShadowName)?.Hide();
    }

    /// <summary>Puts the figure and its minimap icon where the unit is.</summary>
    public void Snap()
    {
        Node.Position = Boid.Position.CurrPos;
        BlackBoard.Minimap.OnMove(Boid.Key, Position);
    }

    /// <summary>
    /// Draws the figure one tick nearer to the unit, as a critically damped spring with a smoothing time of one tick.
    /// </summary>
    public void Follow(ref Vector2 velocity)
    {
        const float Stiffness = 2 / Clock.FixedStep;
        var decay = MathF.Exp(-Stiffness * Clock.FixedStep);
        Vector2 target = Boid.Position.CurrPos;
        var gap = Position - target;
        var pull = (velocity + Stiffness * gap) * Clock.FixedStep;
        velocity = (velocity - Stiffness * pull) * decay;
        Node.Position = target + (gap + pull) * decay;
    }

    /// <summary>Gives an attached effect back to the pool, unless that has happened.</summary>
    public void Release(Node? effect)
    {
        if (effect is not null && Child.Remove(effect)) ObjectPool.Destroy(effect);
    }

    /// <summary>A timer that ends with the view.</summary>
    public void AfterFixedSteps(int steps, Action action) =>
        Observable.TimerFrame(steps, Clock.FixedSteps).Subscribe(_ => action()).AddTo(this);

    protected override void OnCreated()
    {
        // A pooled rig comes back as its last unit left it: dead, tinted or half hidden.
        anim.Reset();
        anim.Rotation = 0;
        anim.Playback.Event += State_Event;
        Loop(Ani.Idle);
    }

    protected override void OnFirstFrame() => anim.Flipped = !Boid.IsPlayer;

    protected sealed override void OnFixedStep()
    {
        if (Boid.BlackBoard.GameState.StateType != StateType.OnGoingState) return;
        if (Boid.CmdController.AICmdStack.Peek() is not MoveCommand move || !Boid.IsInBattle) return;

        var animation = move.Moved ? Ani.Run : Ani.Idle;
        if (!IsPlaying(animation)) Loop(animation);
        if (!move.Moved) return;

        Follow(ref velocity);
        BlackBoard.Minimap.OnMove(Boid.Key, Position);
    }

    static void ShakeCamera() => TrackingCamera.Current?.Shaker.Shake(preset: 0);

    void State_Event(Playback playback, RigEvent e)
    {
        if (e.Name == "sound") Boid.PlaySound(e.Text);
        else if (e.Name == "cam_vert") ShakeCamera();
    }
}
