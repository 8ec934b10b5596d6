using Tolvane.Utils;

namespace Tolvane.GameAI;

/// <summary>One look for a target, which takes the unit's turn and starts its attack if it finds one.</summary>
public sealed class DetectCommand(Boid boid) : AICommand(boid)
{
    public override CommandType CommandType => CommandType.Detect;

    public override void Execute()
    {
        var skill = Detect();
        var controller = Boid.CmdController;
        controller.AICmdStack.Pop(this);
        if (Boid.Target == Boid.NoTarget) return;

        BlackBoard.OnDetect(Boid.Target, Boid);
        controller.AICmdStack.Push(new AttackCommand(Boid, skill));
        controller.UpdateCmdList.Add(new IdleUpdateCommand(Boid));
    }

    /// <summary>The second skill comes first, except for towers and commanders: theirs is fired by the player.</summary>
    Enums.Skill Detect()
    {
        var stats = Boid.unitService;
        var type = stats.GetUnitType();
        var secondIsManual = type is Enums.UnitType.tower or Enums.UnitType.commander;
        if (!secondIsManual && stats.detectable[1].Detect(Boid)) return Enums.Skill.active_2;

        stats.detectable[0].Detect(Boid);
        if (type == Enums.UnitType.commander && Boid.IsPlayer) Log.Diagnostic($"== commander detect : {Enums.Skill.active_1}");
        return Enums.Skill.active_1;
    }
}
