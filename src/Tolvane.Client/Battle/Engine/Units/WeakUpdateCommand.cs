using Tolvane.Service;

namespace Tolvane.GameAI;

/// <summary>Charges the HUD's weak gauge for one use of a second skill, whichever side used it.</summary>
public class WeakUpdateCommand(Boid boid, int exeCountDn) : UpdateCommand(boid, exeCountDn)
{
    public override void Execute()
    {
        base.Execute();
        BlackBoard.WeakGauge?.AddWeakProgress(BlackBoard.CriteriaService.GetWeakChargePoint());
    }
}

/// <summary>The same in the lane race, whose HUD has no gauge to charge.</summary>
public sealed class DummyWeakUpdateCommand(Boid boid, int exeCountDn) : WeakUpdateCommand(boid, exeCountDn);
