using Tolvane.Utils;

namespace Tolvane.GameAI;

// Who is attacking whom.
public abstract partial class BlackBoard
{
    /// <summary>For each unit key, the units that have it as their target.</summary>
    public static Dictionary<int, List<Boid>> groupTargetMe { get; private set; } = [];

    /// <summary>Makes a unit drop its target and its attacks, and look for a new target in the next tick.</summary>
    public static void ReleaseTarget(Boid boid)
    {
        LeaveAttackers(boid);
        boid.Target = Boid.NoTarget;
        boid.TickCountDetect = -1;
        boid.CmdController.AICmdStack.Remove(CommandType.Attack);
    }

    public virtual void OnDetect(int target, Boid boid)
    {
        if (!groupTargetMe.TryGetValue(target, out var attackers)) groupTargetMe.Add(target, [boid]);
        else if (!attackers.Contains(boid)) attackers.Add(boid);
    }

    /// <summary>Makes everyone who attacks a unit look again: this is how a tower's besiegers notice a new defender.</summary>
    public void ReleaseTargetsByKey(int targetKey)
    {
        if (!groupTargetMe.TryGetValue(targetKey, out var attackers)) return;

        foreach (var attacker in attackers.ToArray()) ReleaseTarget(attacker);
    }

    /// <summary>Makes everyone who attacks a unit go on with the given skill.</summary>
    public void ModifySkillByKey(int targetKey, Enums.Skill skill)
    {
        if (!groupTargetMe.TryGetValue(targetKey, out var attackers)) return;

        foreach (var attacker in attackers)
        {
            if (attacker.CmdController.AICmdStack.Get(CommandType.Attack) is AttackCommand attack) attack.skill = skill;
        }
    }

    public bool TargetMe(int key) => groupTargetMe.TryGetValue(key, out var attackers) && attackers.Count > 0;

    static void LeaveAttackers(Boid boid)
    {
        if (groupTargetMe.TryGetValue(boid.Target, out var attackers)) attackers.Remove(boid);
    }
}
