namespace Tolvane.Model;

/// <summary>The arithmetic that the server's stats and the client's previews must agree on to the last digit.</summary>
public static class StatMath
{
    const float RoundingBias = 0.1f;
    const float RateWeight = 1.5f;

    /// <summary>Rounds halves away from zero.</summary>
    public static float Round(float x) => (float)Math.Round((double)x, MidpointRounding.AwayFromZero);

    /// <summary>Rounds after adding a tenth. The bias is meant: every stat table is tuned to it.</summary>
    public static int RoundToInt(float x) => (int)MathF.Round(x + RoundingBias, MidpointRounding.ToEven);

    /// <summary>The combat power shown for a unit. Rates are in percent. If it can't move, its hit points add nothing.</summary>
    public static int CombatPower(int atk, int def, int hp, float critical, float block, float hit, float avoid, float moveSpeed)
    {
        float offence = Round((hit / 100 + 1) * Round(atk * (100 - critical) / 100));
        float guard = Round((avoid / 100 + 1) * Round(def * (100 - block) / 100));
        float stamina = moveSpeed == 0 ? 0 : Round(hp / moveSpeed * 100);
        return TotalPower(offence, guard, stamina, critical, block);
    }

    /// <summary>Adds up the shares of a combat power.</summary>
    public static int TotalPower(float offence, float guard, float stamina, float critical, float block) =>
        (int)Round(offence + guard + stamina + Round(critical * RateWeight) + Round(block * RateWeight));
}
