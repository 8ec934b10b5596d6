using Tolvane.Utils;

namespace Tolvane.GameAI;

/// <summary>A unit's death, which outranks everything. Each mode says what follows from it.</summary>
public abstract class DestroyCommand(Boid boid) : AICommand(boid, exeCountDn: 0, remainDuration: 1)
{
    public sealed override CommandType CommandType => CommandType.Destroy;

    public sealed override int Priority => Priorities.Final;

    public override void Execute()
    {
        base.Execute();
        Log.Diagnostic($"== destroy : {Boid.Key}");
    }
}

/// <summary>A death in a battle between towers: the fall of a tower decides it.</summary>
public sealed class AdvDestroyCommand(Boid boid) : DestroyCommand(boid)
{
    public override void Execute()
    {
        base.Execute();
        Boid.CmdController.UpdateCmdList.Add(Boid.IsTower ? new TowerDestroyUpdateCommand(Boid) : new DestroyUpdateCommand(Boid));
        BlackBoard.Minimap.OnDestroy(Boid.Key);
        CheckGameOver();
    }

    void CheckGameOver()
    {
        if (Boid.IsTower) BlackBoard.Decide(Boid.IsPlayer ? Enums.GameOver.Defeat : Enums.GameOver.Victory);
    }
}

/// <summary>Lets a unit fall, puts up its tombstone and takes it out of the battle.</summary>
public sealed class DestroyUpdateCommand(Boid boid) : UpdateCommand(boid)
{
    const string Tombstone = "Ef_Grave";

    readonly View.Unit? unit = boid.View;

    public override void Execute()
    {
        base.Execute();
        if (unit is not null && Boid.unitService.GetJob() is not (Enums.Job.trap or Enums.Job.obstacle)) PutUpTombstone(unit);
        BlackBoard.OnDestroy(Boid);
        unit?.Leave(View.Unit.OverlayTrack, Ani.Dead);
    }

    public override void Dispose() => unit?.HideBarAndShadow();

    void PutUpTombstone(View.Unit view)
    {
        if (BattleEffects.PlayOnce(Tombstone, Boid.Position.CurrPos, view) is not { } grave) return;

        grave.Order = view.Node.Order;
        grave.Flipped = !Boid.IsPlayer;
    }
}

/// <summary>Lets a tower collapse. It stays registered: the battle is over.</summary>
public sealed class TowerDestroyUpdateCommand(Boid boid) : UpdateCommand(boid)
{
    public override void Execute()
    {
        base.Execute();
        Boid.View?.Finale(View.Unit.OverlayTrack, Ani.Dead);
    }
}
