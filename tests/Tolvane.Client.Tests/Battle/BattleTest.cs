using Tolvane.GameAI;
using Tolvane.Model;
using Tolvane.Service;
using Tolvane.Utils;
using Tolvane.Workbench.Battles;

namespace Tolvane.Client.Tests.Battle;

/// <summary>A battle on tables that each test writes for itself, with stand-in figures and scripted rolls.</summary>
public abstract class BattleTest : IDisposable
{
    protected const Enums.Tag Player = Enums.Tag.Player;
    protected const Enums.Tag Enemy = Enums.Tag.Enemy;
    protected const Enums.Skill First = Enums.Skill.active_1;
    protected const Enums.Skill Second = Enums.Skill.active_2;
    protected const Enums.UnitAttribute Ground = Enums.UnitAttribute.ground;
    protected const Enums.UnitAttribute Air = Enums.UnitAttribute.air;
    protected const Enums.UnitAttribute Hidden = Enums.UnitAttribute.invisible;

    /// <summary>Fails every chance below 50, and passes those from there on.</summary>
    const int OrdinaryRoll = 50;

    readonly Queue<int> script = [];
    long lastUid = 9000;

    protected BattleTest(BattleMode mode = BattleMode.Scenario)
    {
        Battle = new BattleHarness(Tables, mode, standIns: true);
        Rolls.Source = () => script.TryDequeue(out var roll) ? roll : OrdinaryRoll;
        Battle.Begin(Tower(), Tower());
    }

    protected Criteria Tables { get; } = new()
    {
        constant_client =
        [
            new() { key = "soul_charge_speed", value = 0.5f },
            new() { key = "weak_charge_point", value = 0.25f },
        ],
    };

    protected BattleHarness Battle { get; }

    protected BlackBoard Board => Battle.BlackBoard;

    protected int UnusedRolls => script.Count;

    public void Dispose()
    {
        Battle.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static int Hp(Boid boid) => boid.unitService.GetCurrHP();

    protected static int Lost(Boid boid) => boid.unitService.GetHP() - Hp(boid);

    protected static Command? Top(Boid boid) => boid.CmdController.AICmdStack.Peek();

    protected static Enums.UnitAttribute Standing(Boid boid) => boid.unitService.GetUnitPositionType();

    protected static Boid Wound(Boid boid, int hp)
    {
        boid.unitService.SetCurrHP(hp);
        return boid;
    }

    protected void Script(params int[] rolls) => Array.ForEach(rolls, script.Enqueue);

    /// <summary>Runs the battle until the tick of this number has ended.</summary>
    protected void RunTo(int tick) => Battle.Step(tick - BlackBoard.tickCount.Value);

    /// <summary>The ticks up to <paramref name="last"/> in which a value changed.</summary>
    protected List<int> TicksThatChange<T>(Func<T> value, int last)
    {
        List<int> ticks = [];
        for (var tick = BlackBoard.tickCount.Value + 1; tick <= last; tick++)
        {
            var before = value();
            Battle.Step();
            if (!Equals(before, value())) ticks.Add(tick);
        }
        return ticks;
    }

    /// <summary>
    /// A unit without skills that stands still. With skills it strikes once a second, 10 ticks after it starts.
    /// </summary>
    protected Unit Dummy(Action<Unit>? change = null)
    {
        var unit = new Unit
        {
            uid = ++lastUid,
            job = Enums.Job.warrior,
            positionType = Ground,
            hp = 1000,
            attack = 100,
            cooltime = 1,
            attackDistance = 300,
            activeSkill1Frame = [6],
            activeSkill2Frame = [6],
            activeSkill1ProjectileStartingPoint = [30, 40],
            activeSkill2ProjectileStartingPoint = [30, 40],
            hpBarLocation = [0, 200],
        };
        change?.Invoke(unit);
        Tables.units.Add(unit);
        return unit;
    }

    protected Unit Fighter(long skill, Action<Unit>? change = null) => Dummy(unit =>
    {
        unit.activeSkill1 = skill;
        change?.Invoke(unit);
    });

    protected Unit Tower() => Dummy(unit => (unit.unitType, unit.job) = (Enums.UnitType.tower, default));

    /// <summary>Adds a skill, by default one blow at a ground enemy with the whole attack, and gives its id.</summary>
    protected long Skill(Enums.SkillType type = Enums.SkillType.melee, Action<UnitsActiveSkillsData>? change = null)
    {
        var skill = new UnitsActiveSkillsData
        {
            uid = ++lastUid * 10,
            skillType = type,
            targetAttribute = Ground,
            targetCount = 1,
            attackCount = 1,
            value = 1,
        };
        change?.Invoke(skill);
        Tables.units_active_skills.Add(skill);
        return skill.uid;
    }

    /// <summary>Adds a skill that hits up to three enemies within 100 of where it lands.</summary>
    protected long AreaSkill(Action<UnitsActiveSkillsData>? change = null) => Skill(Enums.SkillType.range, skill =>
    {
        Tables.units_projectiles.Add(new() { uid = skill.uid, boundary = 100 });
        (skill.projectileName, skill.targetCount) = ($"{skill.uid}", 3);
        change?.Invoke(skill);
    });

    protected UnitsOptionsData Option(long uid, float seconds = 2, float rate = 0, float value = 0, string type = "")
    {
        var option = new UnitsOptionsData
        {
            uid = uid,
            optionType = type,
            defaultDuration = seconds,
            statsChainingValueRate = rate,
            defaultValueRate = value,
            rigPrefabName = $"Option{uid}",
        };
        Tables.units_options.Add(option);
        return option;
    }

    /// <summary>Starts a status effect in the next tick, as a skill that has passed its roll does.</summary>
    protected void Cast(UnitsOptionsData option, Boid caster, Boid? target, UnitsActiveSkillsData? skill = null)
    {
        Battle.Preload();
        Board.OptionFactory.Create(option.uid, caster, target, skill, option, exeCountDn: 0)!.Execute();
    }

    protected Boid Put(Enums.Tag side, double x, Unit? unit = null, double y = -288)
    {
        unit ??= Dummy();
        Battle.Preload();
        Board.BattleStatistics.SetUp([unit], [unit]);
        var boid = Battle.Deploy(unit, side);
        boid.SetPosition(new FixVector((Fix)x, (Fix)y, 0));
        return boid;
    }

    protected Boid Put(Enums.Tag side, double x, Action<Unit> change) => Put(side, x, Dummy(change));

    protected StatData Stats(Boid boid) =>
        (boid.IsPlayer ? Board.BattleStatistics.pStatistics : Board.BattleStatistics.eStatistics)[boid.unitService.GetUnitID()];
}
