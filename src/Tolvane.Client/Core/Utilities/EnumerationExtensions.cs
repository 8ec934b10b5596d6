/*
 * Treats enumeration values as int bit masks without boxing them. Each flag operation checks IsInt
 * before it calls Bits, since Unsafe.BitCast throws when the sizes differ. For other underlying
 * types the two tests answer false, while Add and Remove throw.
 */
using System.Runtime.CompilerServices;

namespace Tolvane.Utils;

/// <summary>Flag operations on 32-bit enumerations.</summary>
public static class EnumerationExtensions
{
    /// <summary>Whether every bit of <paramref name="value"/> is set.</summary>
    public static bool Has<T>(this T flags, T value) where T : struct, Enum =>
        IsInt<T>() && (Bits(flags) & Bits(value)) == Bits(value);

    public static bool Is<T>(this T flags, T value) where T : struct, Enum => IsInt<T>() && Bits(flags) == Bits(value);

    public static T Add<T>(this T flags, T value) where T : struct, Enum => IsInt<T>()
        ? Unsafe.BitCast<int, T>(Bits(flags) | Bits(value))
        : throw new ArgumentException($"Could not append value from enumerated type '{typeof(T).Name}'.");

    /// <summary>
    /// Clears the bits of the value and keeps the rest: 7 without 2 gives 5, and bits that were not
    /// set change nothing.
    /// </summary>
    public static T Remove<T>(this T flags, T value) where T : struct, Enum => IsInt<T>()
        ? Unsafe.BitCast<int, T>(Bits(flags) & ~Bits(value))
        : throw new ArgumentException($"Could not remove value from enumerated type '{typeof(T).Name}'.");

    /// <summary>The number of bits set in <paramref name="value"/>.</summary>
    public static int GetSetBitCount<T>(this T _, long value) where T : struct, Enum => BitOperations.PopCount((ulong)value);

    /// <summary>
    /// Only int passes; uint is refused too, although it has the same size.
    /// </summary>
    static bool IsInt<T>() where T : struct, Enum => typeof(T).GetEnumUnderlyingType() == typeof(int);

    static int Bits<T>(T value) where T : struct, Enum => Unsafe.BitCast<T, int>(value);
}
