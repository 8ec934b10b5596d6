using Tolvane.Model;

namespace Tolvane.GameAI;

/// <summary>Shows a status effect for as long as it lasts and its receiver is on the screen.</summary>
public abstract class OptionUpdateCommand(OptionOrder order) : UpdateCommand(order.Receiver, order.ExeCountDn, order.Duration)
{
    int index = HpBar.NoSlot;

    public UnitsOptionsData OptionData { get; } = order.OptionData;

    public sealed override void Execute()
    {
        base.Execute();
        if (Boid.View is not { } view) return;

        if (Begin()) Start(view);
        Run(view);
    }

    public sealed override void Dispose()
    {
        if (Boid.View is { } view) End(view);
    }

    protected virtual void Start(View.Unit view) { }

    /// <summary>The work of every tick, the first included.</summary>
    protected virtual void Run(View.Unit view) { }

    protected virtual void End(View.Unit view) => view.hpBar?.SetOffOptionIcon(index);

    protected void ShowIcon(View.Unit view) => index = view.hpBar?.SetOnOptionIcon(OptionData.iconName) ?? HpBar.NoSlot;
}

/// <summary>Shows a status effect by a word, an icon and an effect object that loops until the end.</summary>
public abstract class LastingUpdateCommand(OptionOrder order) : OptionUpdateCommand(order)
{
    protected Rig? Effect { get; private set; }

    /// <summary>The animation that the unit loops meanwhile, if any.</summary>
    protected virtual string? Pose => null;

    protected override void Start(View.Unit view)
    {
        Effect = BattleEffects.Wear(OptionData.rigPrefabName, view);
        if (Pose is not null) view.Loop(Pose);
        BlackBoard.DamagePresenter.DisplayCC(OptionData.fontImageName, view.Node);
        ShowIcon(view);
    }

    protected override void End(View.Unit view)
    {
        view.Release(Effect);
        base.End(view);
    }
}

/// <summary>A lasting effect that follows its unit, and pulses it between white and a colour about once a second.</summary>
public abstract class PulsingUpdateCommand(OptionOrder order, float red, float green, float blue) : LastingUpdateCommand(order)
{
    static readonly int freq = Ticks.PerSecond / 2;

    int tick;
    int v = 1;

    protected sealed override void Run(View.Unit view)
    {
        Effect?.Position = Boid.Position.CurrPos;

        if (tick == freq) v = -1;
        else if (tick == 0) v = 1;
        tick += v;
        view.SetTint(Color.Lerp(Color.White, new(red, green, blue), (float)tick / freq));
    }

    protected sealed override void End(View.Unit view)
    {
        base.End(view);
        view.SetTint(Color.White);
    }
}

/// <summary>Shows a change of a stat by one flash at the unit, and an icon for as long as it lasts.</summary>
public abstract class FlashUpdateCommand(OptionOrder order, bool showsIcon = true) : OptionUpdateCommand(order)
{
    protected sealed override void Start(View.Unit view)
    {
        BattleEffects.Flash(OptionData.rigPrefabName, view);
        if (showsIcon) ShowIcon(view);
    }
}

/// <summary>Keeps the view of a unit that is being thrown about on its simulated position.</summary>
public abstract class MovedUpdateCommand(OptionOrder order, string animation) : OptionUpdateCommand(order)
{
    protected sealed override void Start(View.Unit view) => view.Play(animation, then: Ani.Idle);

    protected sealed override void Run(View.Unit view) => view.Snap();
}
