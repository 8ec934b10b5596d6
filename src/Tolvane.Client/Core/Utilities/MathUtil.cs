using Tolvane.Model;

namespace Tolvane.Utils;

/// <summary>Combat power, and the game's ways of rounding.</summary>
public static partial class MathUtil
{
    const float DegreesPerRadian = 57.29578f;

    /// <summary>Rounds halves away from zero.</summary>
    public static float Round(float x) => StatMath.Round(x);

    /// <summary>Rounds with an intended lean upwards of one tenth, so 1.4 gives 2.</summary>
    public static int RoundToInt(float x) => StatMath.RoundToInt(x);

    /// <summary><paramref name="a"/> as a percentage of <paramref name="b"/>.</summary>
    public static float Radio(int a, int b) => (float)a / b * 100;

    public static T Clamp<T>(T value, T min, T max) where T : IComparable<T>
    {
        if (value.CompareTo(min) < 0)
            return min;
        return value.CompareTo(max) <= 0 ? value : max;
    }

    /// <summary>The combat power that screens show. For a unit that can't move, hit points add nothing.</summary>
    public static int ComputeBattlePowerOrigin(
        int atk, int def, int hp, float critical, float block, float hit, float avoid, float moveSpeed) =>
        StatMath.CombatPower(atk, def, hp, critical, block, hit, avoid, moveSpeed);

    /// <summary>A simpler combat power, in which speed plays no part.</summary>
    public static int ComputeBattlePower(
        int atk, int def, int hp, float critical, float block, float hit, float avoid, float moveSpeed) =>
        StatMath.TotalPower(Round(atk * (hit / 100 + 1)), Round(def * (avoid / 100 + 1)), hp, critical, block);

    /// <summary>The direction from <paramref name="b"/> to <paramref name="a"/> in the X-Z plane, in degrees.</summary>
    public static float GetDegree(Vector3 a, Vector3 b) => MathF.Atan2(a.Z - b.Z, a.X - b.X) * DegreesPerRadian;
}
