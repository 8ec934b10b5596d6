using Tolvane.Utils;

namespace Tolvane.GameAI;

/// <summary>The names of the animations that a battle plays.</summary>
public static class Ani
{
    public const string Idle = nameof(Enums.RigAni.idle);
    public const string Run = nameof(Enums.RigAni.run);
    public const string RunBack = nameof(Enums.RigAni.run_back);
    public const string Born = nameof(Enums.RigAni.born);
    public const string Dead = nameof(Enums.RigAni.dead);
    public const string Down = nameof(Enums.RigAni.down);
    public const string KnockBack = nameof(Enums.RigAni.knock_back);
    public const string Stand = nameof(Enums.RigAni.stand);
    public const string Sit = nameof(Enums.RigAni.sit);
    public const string Win = nameof(Enums.RigAni.win);
    public const string Lose = nameof(Enums.RigAni.lose);
    public const string Skill1 = nameof(Enums.RigAni.active_1);
    public const string Skill1AtAir = Skill1 + "_air";
    public const string Skill2 = nameof(Enums.RigAni.active_2);

    /// <summary>The stance that follows a first skill which has a duration.</summary>
    public const string Skill1Held = Skill1 + "_1";

    /// <summary>The one animation of an effect or a projectile.</summary>
    public const string Effect = nameof(Enums.RigAni.play_1);
}
