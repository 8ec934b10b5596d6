namespace Tolvane.GameAI;

/// <summary>The pause with which a boss or a commander enters. Only death interrupts it.</summary>
public sealed class AdventCommand(Boid boid, int remainDuration) : AICommand(boid, exeCountDn: 0, remainDuration)
{
    public override CommandType CommandType => CommandType.Advent;

    public override int Priority => Priorities.Advent;
}

/// <summary>Plays a unit's entrance.</summary>
public sealed class AdventUpdateCommand(Boid boid) : UpdateCommand(boid)
{
    public override void Execute()
    {
        base.Execute();
        Boid.View?.Play(Ani.Born);
    }
}
