using Tolvane.Model;

namespace Tolvane.GameAI.View;

/// <summary>The view of a hero, a monster or a boss.</summary>
public sealed class Hero : Unit;

public sealed class Commander : Unit;

public sealed class Mine : Unit;

/// <summary>The view of a lane race's goal pole, which is mirrored by its scale and has no HP.</summary>
public sealed class Pole : Unit
{
    public override void SetCurrHp(float v) => throw new NotImplementedException("A pole has no HP.");

    protected override void OnFirstFrame() { }
}

/// <summary>The view of a tower. Its HP bar is the HUD's image tagged "pHpBar" or "eHpBar".</summary>
public sealed class Tower : Unit
{
    const float WarningRatio = 0.3f;

    Image? hpBarTower;

    public override void SetCurrHp(float v)
    {
        if (hpBarTower is null) return;

        // Once the player's bar blinks, it goes on blinking even if the tower is mended.
        hpBarTower.FillAmount = v;
        if (v < WarningRatio && Boid.IsPlayer && hpBarTower.Get<TweenColor>() is { IsPlaying: false } blink)
            blink.PlayFromBeginning();
    }

    /// <summary>Has the HUD warn the player, from now on, while the tower is attacked out of sight.</summary>
    public void SetBattleUi(IBattleHud battleUI) => Every(1, () =>
    {
        if (Boid.IsPlayer && Boid.BlackBoard.TargetMe(Boid.Key) && !anim.IsInSight) battleUI.SetWarningVisible();
        else battleUI.SetWarningInvisible();
    });

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        hpBarTower = Stage.FindByTag(Boid.IsPlayer ? "pHpBar" : "eHpBar")?.Get<Image>();
    }
}
