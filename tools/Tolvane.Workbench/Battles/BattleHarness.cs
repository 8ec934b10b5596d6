using Tolvane.GameAI;
using Tolvane.Manager;
using Tolvane.Model;
using Tolvane.Scene;
using Tolvane.Service;
using Tolvane.Utils;

namespace Tolvane.Workbench.Battles;

/// <summary>
/// One battle on the real engine, without a scene, a server or a window. It stands in for the HUD, and fails on a logged error.
/// Making one resets the engine, so only one can exist at a time.
/// </summary>
public sealed partial class BattleHarness : IDisposable
{
    static readonly string[] UnitFolders = ["Hero", "Monster", "Commander", "Obstacle"];

    static readonly string[] FixedEffects =
    [
        "ATK_Default01", "ATK_Default02", "ATK_Default03", "ATK_Weak01", "ATK_Weak02", "ATK_BombTW99",
        "CC_Born", "CC_Angry", "Ef_Grave",
    ];

    readonly Criteria criteria;
    readonly bool standIns;
    readonly List<LogEntry> errors = [];

    /// <param name="criteria">The tables; those of the game are <c>GameContent.Load().Criteria</c>.</param>
    /// <param name="mode">The rules.</param>
    /// <param name="seed">Decides the rolls and the lanes: the same seed gives the same battle.</param>
    /// <param name="standIns">Whether to do without the art. Otherwise stand-ins take the place of missing art only.</param>
    public BattleHarness(Criteria criteria, BattleMode mode = BattleMode.Scenario, int seed = 1, bool standIns = false)
    {
        (this.criteria, this.standIns) = (criteria, standIns);
        Engine.Reset();
        Log.Written += Record;
        Dice.Seed(seed);
        Rolls.Seed(seed);

        var tables = new CriteriaService { Criteria = criteria };
        var texts = new LocalizeService(tables);
        UserService = new UserService(tables, texts);
        BlackBoard = mode switch
        {
            BattleMode.Rumble => new RumbleBattleBlackBoard(tables, UserService, texts),
            BattleMode.SevenDays => new SevenDaysBattleBlackBoard(tables, UserService, texts),
            _ => new AdventureBattleBlackBoard(tables, UserService, texts),
        };
        Stage.Enter("Battle", new Installer(BlackBoard));
        BlackBoard.SetUp(this);
        var minimap = Stage.Root.Add(new Node("minimap").Hidden());
        Field = mode == BattleMode.Rumble
            ? new BattleField(BlackBoard, Stage.Root)
            : new BattleField(BlackBoard, Stage.Root, minimap, battleUI: this, towerMove: this);
    }

    public BlackBoard BlackBoard { get; }

    public BattleField Field { get; }

    /// <summary>An empty account. Load one into it before making units, if their skill levels matter.</summary>
    public UserService UserService { get; }

    /// <summary>The popup that the battle has opened at its end. Running out of time is a draw.</summary>
    public Enums.GameOver? Outcome { get; private set; }

    /// <summary>Puts up the towers (or the poles, whatever the records) and starts the battle; the next step is tick 1.</summary>
    public void Begin(Unit playerTower, Unit enemyTower)
    {
        Preload();
        Provide("Prefab/RumbleBattle/RumblePole");
        Provide($"Prefab/Unit/Tower/{playerTower.uid}");
        Provide($"Prefab/Unit/Tower/{enemyTower.uid}");
        homes = (Field.pTowerFactory.Create(playerTower.Clone()), Field.eTowerFactory.Create(enemyTower.Clone()));
        BlackBoard.GameState = BlackBoard.StartState;
        Step();
    }

    /// <summary>Pools all that the tables name. Call it again after adding to them.</summary>
    public void Preload()
    {
        foreach (var unit in criteria.units.Where(unit => unit.unitType != Enums.UnitType.tower))
        {
            var paths = UnitFolders.Select(folder => $"Prefab/Unit/{folder}/{unit.uid}").ToList();
            Pool(paths.Find(Templates.Exists) ?? paths[0]);
        }
        foreach (var projectile in criteria.units_projectiles) Pool($"Prefab/Battle/Projectile/{projectile.uid}");

        var effects = FixedEffects
            .Concat(criteria.units_options.Select(option => option.rigPrefabName))
            .Concat(criteria.units_active_skills.Select(skill => skill.efxName));
        foreach (var effect in effects.Where(name => name.Length > 0).Distinct()) Pool($"Prefab/Battle/Effect/{effect}");
        foreach (var path in standIns ? Templates.In("Prefab/Battle/TxEffect") : PoolingBattleObject.Common) ObjectPool.Add(path);

        void Pool(string path) => ObjectPool.Add(Provide(path));
    }

    /// <summary>Sends in a copy of a hero, monster, boss or commander, free of charge.</summary>
    public Boid Deploy(Unit unit, Enums.Tag side)
    {
        var factory = (side, unit.unitType) switch
        {
            (Enums.Tag.Player, Enums.UnitType.commander) => Field.PCmdrFactory,
            (Enums.Tag.Player, _) => Field.PUnitFactory,
            (_, Enums.UnitType.commander or Enums.UnitType.boss) => Field.EBossFactory,
            _ => Field.EUnitFactory,
        };
        var boid = factory.Create(unit.Clone()).Get<GameAI.View.Unit>()!.Boid;
        BlackBoard.ReleaseTargetsByKey(Field.Homes[side].Key);
        if (BlackBoard.Mode == BattleMode.Rumble) Cards[side].Add(new RaceCard(unit.uid));
        return boid;
    }

    /// <summary>Runs frames of one fixed step each, animations included.</summary>
    public void Step(int steps = 1)
    {
        for (var i = 0; i < steps; i++)
        {
            Engine.Step();
            if (errors is [var first, ..]) throw new InvalidOperationException(first.Message, first.Exception);
        }
    }

    public Enums.GameOver RunToEnd(Action? beforeEachStep = null)
    {
        while (Outcome is null)
        {
            beforeEachStep?.Invoke();
            Step();
        }
        return Outcome.Value;
    }

    /// <summary>
    /// Plays a battle between towers out: each side sends its line-up in, round and round, as fast as its soul allows.
    /// </summary>
    public Enums.GameOver Fight(IReadOnlyList<Unit> team, IReadOnlyList<Unit> enemies)
    {
        var (heroesSent, enemiesSent) = (0, 0);
        return RunToEnd(() =>
        {
            var hero = team[heroesSent % team.Count];
            if (BlackBoard.TotalSoul.Value + hero.soulcost <= BlackBoard.maxCost && Buy(hero, Enums.Tag.Player)) heroesSent++;
            if (enemies.Count > 0 && Buy(enemies[enemiesSent % enemies.Count], Enums.Tag.Enemy)) enemiesSent++;
        });
    }

    public void Dispose()
    {
        Log.Written -= Record;
        Engine.Reset();
    }

    bool Buy(Unit unit, Enums.Tag side)
    {
        var soul = side == Enums.Tag.Player ? BlackBoard.Soul : BlackBoard.ESoul;
        var cost = Math.Max(1, unit.soulcost);
        if (soul.Value < cost) return false;

        soul.Value -= cost;
        Deploy(unit, side);
        return true;
    }

    string Provide(string templatePath)
    {
        if (standIns || !Templates.Exists(templatePath)) StandIns.Register(templatePath);
        return templatePath;
    }

    void Record(LogEntry entry)
    {
        if (entry.Severity == LogSeverity.Error) errors.Add(entry);
    }

    sealed class Installer(BlackBoard blackBoard) : SceneInstaller
    {
        public override void InstallBindings() => Bind<BlackBoard>().FromInstance(blackBoard);

        protected override Node BuildScene() => new Node().With(new AdventureBattleTimeManager());
    }
}
