using Tolvane.Service;
using Tolvane.Utils;

namespace Tolvane.GameAI;

/// <summary>One simulated unit: a hero, boss, commander, tower, mine or obstacle of either side.</summary>
public sealed class Boid(UnitService unitService, BlackBoard blackBoard, Boid? parent)
{
    /// <summary>Keys count from 1, so this names no unit.</summary>
    public const int NoTarget = 0;

    public readonly UnitService unitService = unitService;

    public int Key { get; set; }

    public Enums.Tag Tag { get; set; }

    /// <summary>The trapper that laid this mine.</summary>
    public Boid? Parent { get; } = parent;

    public BlackBoard BlackBoard { get; } = blackBoard;

    public Position Position { get; } = new();

    public CommandController CmdController { get; private set; } = null!;

    /// <summary>The key of the unit that it acts on.</summary>
    public int Target { get; set; }

    /// <summary>Paces the search for a target; at -1 the unit searches in the next tick.</summary>
    public int TickCountDetect { get; set; } = -1;

    /// <summary>The ticks since its last attack.</summary>
    public int AccumAtkCoolTime { get; set; }

    /// <summary>Its place along the lanes, which is all that the rules look at.</summary>
    public Fix X => Position.CurrPos.X;

    public bool IsPlayer => Tag == Enums.Tag.Player;

    /// <summary>+1 for the player's units, which face growing X, and -1 for the enemy's.</summary>
    public int Facing => IsPlayer ? 1 : -1;

    public bool IsTower => unitService.GetUnitType() == Enums.UnitType.tower;

    /// <summary>Whether it is still registered in the world, which outlasts its last hit point by a tick.</summary>
    public bool IsInBattle => BlackBoard.Boids.ContainsKey(Key);

    /// <summary>What shows the unit; null once it has left the screen.</summary>
    public View.Unit? View => BlackBoard.Views.TryGetValue(Key, out var view) ? view : null;

    /// <summary>Readies the unit at full health, and able to attack at once.</summary>
    public void SetUp(CommandController cmdCtrlr)
    {
        CmdController = cmdCtrlr;
        unitService.SetCurrHP(unitService.GetHP());
        AccumAtkCoolTime = unitService.GetAtkCoolTicks();
    }

    public void SetPosition(FixVector pos) => Position.Place(pos);

    /// <summary>Puts a command on the unit's dispatch list.</summary>
    public void Queue(Command command) => CmdController.DispatchCmdList.Add(command);

    /// <summary>How far ahead of this unit another one is; negative when it is behind.</summary>
    public Fix Lead(Boid other) => IsPlayer ? other.X - X : X - other.X;

    /// <summary>Where a skill's projectile starts, from the unit's feet.</summary>
    public Vector2 Muzzle(Enums.Skill skill)
    {
        var point = skill == Enums.Skill.active_1
            ? unitService.GetSkill1ProjectileStartPoint()
            : unitService.GetSkill2ProjectileStartPoint();
        return point is [var x, var y, ..] ? new(Facing * x, y) : Vector2.Zero;
    }

    public void PlaySound(string s) => AudioPlayer.PlayEfxSound(s);
}
