using R3;
using Tolvane.Manager;
using Tolvane.Scene;
using Tolvane.Service;
using Tolvane.Utils;

namespace Tolvane.GameAI;

/// <summary>
/// The battle world: its units and their views, who targets whom, the game states, the gauges and the statistics.
/// </summary>
public abstract partial class BlackBoard(
    CriteriaService criteriaService, UserService userService, LocalizeService localizeService)
{
    /// <summary>The length of a tick in seconds.</summary>
    public static readonly Fix tickSpan = (Fix)Clock.FixedStep;

    /// <summary>Ticks per second. It is a hair above 50, which is what lets round durations floor to round counts.</summary>
    public static readonly Fix frameCountPerSec = 1 / tickSpan;

    /// <summary>The most that the soul costs of the player's live units may add up to.</summary>
    public readonly int maxCost = 20;

    BoidRegistry? ownBoids;

    // The player's choices, which outlive every battle.
    public static long ScenarioID { get; set; }
    public static bool continuity { get; set; }
    public static bool autoToggle { get; set; }
    public static float timeScale { get; set; } = 1;

    // The running battle. SetUp replaces all of these, so subscribe after it.
    public static ReactiveProperty<int> tickCount { get; private set; } = new();
    public static Enums.GameOver gameOver { get; set; } = Enums.GameOver.Init;
    public static Enums.PlayType playType { get; set; }
    public static BoidRegistry Boids { get; private set; } = new();
    public static Dictionary<int, View.Unit> Views { get; private set; } = [];
    public static Minimap Minimap { get; private set; } = new();

    public ReactiveProperty<float> Soul { get; private set; } = new();
    public ReactiveProperty<float> ESoul { get; private set; } = new();

    /// <summary>The soul costs of the player's live units, added up.</summary>
    public ReactiveProperty<int> TotalSoul { get; private set; } = new();

    public ReactiveProperty<int> PlayerCount { get; private set; } = new();
    public ReactiveProperty<int> EnemyCount { get; private set; } = new();

    public IGameState GameState { get; set; } = new InitState();
    public InitState InitState { get; } = new();
    public LockState LockState { get; } = new();
    public StartState StartState { get; private set; } = null!;
    public OnGoingState OnGoingState { get; private set; } = null!;
    public PacketExeState PacketExeState { get; private set; } = null!;
    public EndState EndState { get; private set; } = null!;

    public BattleStatistics BattleStatistics { get; private set; } = new();
    public KeyManager KeyIssuer { get; private set; } = new();

    // Commands reach their collaborators through their unit's blackboard, so a tick never asks the container for anything.
    public CriteriaService CriteriaService { get; } = criteriaService;
    public UserService UserService { get; } = userService;
    public LocalizeService LocalizeService { get; } = localizeService;
    public DamagePresenter DamagePresenter { get; } = new();
    public OptionFactory OptionFactory { get; private set; } = new();
    public PassiveSkillTrigger PassiveTrigger { get; private set; } = null!;
    public IAddWeak? WeakGauge { get; set; }
    public ITowerMove? TowerMove { get; set; }
    public IUnitFactory? PlayerInstallMine { get; set; }
    public IUnitFactory? EnemyInstallMine { get; set; }

    public abstract BattleMode Mode { get; }

    /// <summary>Starts a new battle, idle until the scene sets <see cref="GameState"/> to <see cref="StartState"/>.</summary>
    public virtual void SetUp(IBattleView view)
    {
        StartState = new(this);
        OnGoingState = CreateOnGoingState(new Commander());
        PacketExeState = new(this);
        EndState = new(this, view);
        GameState = InitState;

        tickCount = new();
        gameOver = Enums.GameOver.Init;
        playType = Enums.PlayType.Normal;
        ForgetUnits();
        ownBoids = Boids;
        Minimap = CreateMinimap();

        KeyIssuer = new();
        BattleStatistics = new();
        (Soul, ESoul) = (new(), new());
        (TotalSoul, PlayerCount, EnemyCount) = (new(), new(), new());

        OptionFactory = new();
        OptionFactory.SetUp();
        PassiveTrigger = new(OptionFactory, CriteriaService);
    }

    public virtual void TearDown()
    {
        GameState = InitState;
        BattleStatistics = new();

        // A scene that is left late must not take the units of the battle after it along.
        if (Boids == ownBoids) ForgetUnits();
    }

    public virtual void OnCreate(Boid boid, View.Unit unit)
    {
        Boids.Add(boid);
        Views.Add(boid.Key, unit);
    }

    public virtual void OnDestroy(Boid boid)
    {
        Boids.Remove(boid.Key);
        RemoveView(boid.Key);
        ReleaseTargetsByKey(boid.Key);
        groupTargetMe.Remove(boid.Key);
        LeaveAttackers(boid);
    }

    /// <summary>Lets the survivors cheer or mourn. A draw counts as the player's loss.</summary>
    public virtual void OnEnd()
    {
        Log.Diagnostic("== on game end");
        Clock.Scale = 1;

        var winner = gameOver == Enums.GameOver.Victory ? Enums.Tag.Player : Enums.Tag.Enemy;
        foreach (var boid in Boids.All)
        {
            if (!boid.IsTower) boid.View?.Loop(boid.Tag == winner ? Ani.Win : Ani.Lose);
        }
    }

    public Boid? GetPlayerTower() => FindTower(Enums.Tag.Player);

    public Boid? GetEnemyTower() => FindTower(Enums.Tag.Enemy);

    /// <summary>Ends the battle in favour of a side. A second decision in the same tick makes it a draw.</summary>
    public void Decide(Enums.GameOver outcome)
    {
        gameOver = gameOver == Enums.GameOver.Running ? outcome : Enums.GameOver.Draw;
        GameState = EndState;
    }

    // The lane race replaces these four commands by its own.
    public virtual MoveCommand CreateMoveCommand(Boid boid, Boid limit) => new(boid, limit);

    public virtual DestroyCommand CreateDestroyCommand(Boid boid) => new AdvDestroyCommand(boid);

    public virtual WeakUpdateCommand CreateWeakUpdateCommand(Boid boid, int exeCountDn) => new(boid, exeCountDn);

    public virtual HpUpdateCommand CreateHpUpdateCommand(Boid boid, int exeCountDn, DamagePresenter.DamageTextType textType) =>
        new(boid, exeCountDn, textType);

    /// <summary>Ends the presentation of a unit: its attached effects go back to the pool, and commands find no view.</summary>
    internal static void RemoveView(int key)
    {
        if (!Views.Remove(key, out var view)) return;

        foreach (var effect in view.Child) ObjectPool.Destroy(effect);
        view.Child.Clear();
    }

    protected virtual OnGoingState CreateOnGoingState(Commander commander) =>
        new(this, commander, CriteriaService.GetPlayBattleTime());

    protected virtual Minimap CreateMinimap() => new();

    static void ForgetUnits() => (Boids, Views, groupTargetMe) = (new(), [], []);

    [ResetsWithGame]
    static void Reset()
    {
        (ScenarioID, continuity, autoToggle, timeScale) = (0, false, false, 1);
        (tickCount, gameOver, playType, Minimap) = (new(), Enums.GameOver.Init, Enums.PlayType.Normal, new());
        ForgetUnits();
    }

    static Boid? FindTower(Enums.Tag side)
    {
        foreach (var boid in Boids.All)
        {
            if (boid.Tag == side && boid.IsTower) return boid;
        }
        return null;
    }
}
