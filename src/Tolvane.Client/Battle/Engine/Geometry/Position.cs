namespace Tolvane.GameAI;

/// <summary>
/// Where a unit is, and where it was before its last step. Its two vectors take turns, so that walking allocates nothing:
/// whoever wants to keep a position keeps a copy.
/// </summary>
public sealed class Position
{
    public FixVector PrevPos { get; private set; } = new();

    public FixVector CurrPos { get; private set; } = new();

    /// <summary>Puts the unit somewhere without a step.</summary>
    public void Place(FixVector position)
    {
        CurrPos.Set(position.X, position.Y, position.Z);
        PrevPos.Set(position.X, position.Y, position.Z);
    }

    public void StepTo(Fix x, Fix y, Fix z)
    {
        (PrevPos, CurrPos) = (CurrPos, PrevPos);
        CurrPos.Set(x, y, z);
    }

    public void StepBy(FixVector step) => StepTo(CurrPos.X + step.X, CurrPos.Y + step.Y, CurrPos.Z + step.Z);
}
