namespace Tolvane.Model;

/// <summary>One size of the tickets that give a hero experience.</summary>
public sealed record ExpTicket(long SeedUid, int Exp)
{
    const int LOW_EXP = 20, MID_EXP = 100, HIGH_EXP = 500;

    /// <summary>Low, middle and high.</summary>
    public static IReadOnlyList<ExpTicket> All { get; } =
        [new(21808070, LOW_EXP), new(21808080, MID_EXP), new(21808090, HIGH_EXP)];
}
