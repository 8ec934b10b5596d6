using Tolvane.GameAI;
using Tolvane.Utils;

namespace Tolvane.Scene;

/// <summary>The tower's cannon: holding its button swings the range and shows the arc, and letting go fires.</summary>
public abstract class CannonControl : Component
{
    public const int dotCnt = 20, atkCooltime = 80;

    const float AimStepSeconds = 0.1f, ArcHeight = 500;

    static readonly Vector2 BesideEnemyTower = new(-50, 150);

    public Node cannon = null!, btnOn = null!, gauge = null!;
    public Button cannonBtn = null!;
    public Bar progress = null!;
    public Image cooltime = null!;

    /// <summary>In the world: holds the dots and the marker, and is seen only while an arc is.</summary>
    public Node arc = null!;

    public List<Node> dots = [];
    public Node targetInst = null!;

    readonly ParabolicMotion parabola = new();

    [Inject] readonly BlackBoard blackBoard = null!;

    IDisposable? longPress;
    Vector2 startPos, destPos;
    Vector2[] paras = [];
    float fillamount, deltaFillamount = Clock.FixedStep, accumTime;
    bool readyToFire;

    protected virtual bool MayAim => true;

    public void OnPointerDown()
    {
        Log.Diagnostic($"== fill amount : {cooltime.FillAmount}");
        if (!cannonBtn.Interactable || !MayAim) return;
        if (blackBoard.GetPlayerTower() is not { } pTower || blackBoard.GetEnemyTower() is not { } eTower) return;

        var muzzle = pTower.unitService.GetSkill2ProjectileStartPoint();
        startPos = (Vector2)pTower.Position.CurrPos + new Vector2(muzzle[0], muzzle[1]);
        destPos = (Vector2)eTower.Position.CurrPos + BesideEnemyTower;
        (readyToFire, gauge.Shown) = (true, true);
        longPress = Every(AimStepSeconds, OnValueChanged);
        OnValueChanged();
    }

    public void OnPointerUp()
    {
        if (readyToFire && paras.Length > 0) Fire();
        Reset();
    }

    public void OnPointerExit() => Reset();

    /// <summary>One step of the swing.</summary>
    public void OnValueChanged()
    {
        if (BlackBoard.gameOver != Enums.GameOver.Running)
        {
            Reset();
            return;
        }

        progress.Value = fillamount = Math.Clamp(fillamount + deltaFillamount, 0, 1);
        Initialize();
        paras = parabola.Move(dotCnt);
        foreach (var (index, dot) in dots.Index()) dot.Position = paras[index];
        (targetInst.Position, arc.Shown) = (paras[^1], true);
        if (fillamount is 0 or 1) deltaFillamount = -deltaFillamount;
    }

    /// <summary>Ends the aiming, without a shot.</summary>
    public void Reset()
    {
        longPress?.Dispose();
        (readyToFire, gauge.Shown, arc.Shown) = (false, false, false);
        (fillamount, deltaFillamount, paras) = (0, Clock.FixedStep, []);
    }

    protected override void OnCreated()
    {
        cannonBtn.Pressed += OnPointerDown;
        cannonBtn.Released += () => (IsPointerOnButton ? OnPointerUp : (Action)OnPointerExit)();
        Log.Diagnostic($"== count : {dots.Count}");
    }

    protected override void OnFrame()
    {
        if (readyToFire && Pointer.IsDown && !IsPointerOnButton) OnPointerExit();
    }

    protected override void OnFixedStep()
    {
        if (!cannonBtn.Interactable) StartCooltime();
    }

    protected override void OnDisabled() => Reset();

    bool IsPointerOnButton => cannonBtn.ScreenBounds.Contains(Pointer.Position);

    /// <summary>The full range is twice the enemy's distance from the middle, wherever the tower has walked to.</summary>
    void Initialize() => parabola.PreCalculate(startPos, new(startPos.X + 2 * destPos.X * fillamount, destPos.Y), ArcHeight);

    /// <summary>The shot is spent even if the tower is too busy sitting down to take the command.</summary>
    void Fire()
    {
        (cannonBtn.Interactable, btnOn.Shown, cooltime.FillAmount, accumTime) = (false, false, 1, atkCooltime);
        if (blackBoard.GetPlayerTower() is { } tower)
            tower.CmdController.AICmdStack.Push(new TowerRangeAttackCommand(tower, paras[^1]));
    }

    void StartCooltime()
    {
        accumTime -= Clock.FixedStep;
        cooltime.FillAmount = accumTime / atkCooltime;
        cannonBtn.Interactable = btnOn.Shown = accumTime <= 0;
    }
}
