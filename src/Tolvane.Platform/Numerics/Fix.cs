/*
 * Does fixed-point arithmetic on a single long that counts steps of 2^-32, so 1.5 is held as 3 *
 * 2^31. The operators work on whole numbers only, widening to 128 bits where a product or quotient
 * needs it, and send results that don't fit through Limit to the nearest end of the range.
 * Floating point appears in the conversions and as a first guess in Sqrt.
 */
using System.Globalization;

namespace Tolvane.Platform.Numerics;

/// <summary>A signed 32.32 fixed-point number, whose arithmetic saturates and gives the same bits on every machine.</summary>
public readonly record struct Fix : IComparable<Fix>
{
    const int FractionBits = 32;
    const double Scale = 1L << FractionBits;

    public static readonly Fix Zero = 0;
    public static readonly Fix One = 1;
    public static readonly Fix MinValue = new(long.MinValue);
    public static readonly Fix MaxValue = new(long.MaxValue);

    Fix(long raw) => Raw = raw;

    /// <summary>The value in units of 2^-32.</summary>
    public long Raw { get; }

    public static Fix FromRaw(long raw) => new(raw);

    public static implicit operator Fix(int value) => new((long)value << FractionBits);

    /// <summary>Truncates toward zero.</summary>
    public static explicit operator Fix(float value) => (Fix)(double)value;

    /// <summary>Truncates toward zero.</summary>
    public static explicit operator Fix(double value) => new((long)(value * Scale));

    /// <summary>Floors: -0.5 becomes -1.</summary>
    public static explicit operator int(Fix value) => (int)(value.Raw >> FractionBits);

    public static explicit operator float(Fix value) => (float)value.Raw * (float)(1 / Scale);

    public static explicit operator double(Fix value) => value.Raw / Scale;

    public static Fix operator +(Fix a, Fix b)
    {
        var sum = a.Raw + b.Raw;
        // A sum has wrapped only if its sign differs from the signs of both operands.
        var overflowed = ((a.Raw ^ sum) & (b.Raw ^ sum)) < 0;
        return overflowed ? Limit(negative: a.Raw < 0) : new(sum);
    }

    public static Fix operator -(Fix a, Fix b)
    {
        var difference = a.Raw - b.Raw;
        // Only operands of unlike sign can overflow here, and then the difference has lost the
        // sign of a.
        var overflowed = ((a.Raw ^ b.Raw) & (a.Raw ^ difference)) < 0;
        return overflowed ? Limit(negative: a.Raw < 0) : new(difference);
    }

    /// <summary>
    /// The lowest long has no positive counterpart, so its negation saturates.
    /// </summary>
    public static Fix operator -(Fix a) => a.Raw == long.MinValue ? MaxValue : new(-a.Raw);

    /// <summary>The exact product, floored.</summary>
    public static Fix operator *(Fix a, Fix b)
    {
        // The 128-bit product has 64 fraction bits, so the result is its middle 64 bits, and it
        // fits only if the high half fits an int. For 1.5 * 2 the high half is 3 and the low half
        // 0, which gives 3.
        var high = Math.BigMul(a.Raw, b.Raw, out long low);
        return high == (int)high ? new((high << FractionBits) | (low >>> FractionBits)) : Limit(negative: high < 0);
    }

    /// <summary>The exact quotient rounded to the nearest step, halves away from zero.</summary>
    public static Fix operator /(Fix a, Fix b)
    {
        if (b.Raw == 0) throw new DivideByZeroException();

        var divisor = Magnitude(b.Raw);
        // Adding half the divisor before dividing rounds the magnitude, and the sign comes back
        // afterwards. Raw 1 divided by 2 thus gives raw 1, and raw -1 gives raw -1.
        var quotient = (((UInt128)Magnitude(a.Raw) << FractionBits) + divisor / 2) / divisor;
        var negative = (a.Raw ^ b.Raw) < 0;
        return quotient > long.MaxValue ? Limit(negative) : new(negative ? -(long)quotient : (long)quotient);
    }

    public static bool operator <(Fix a, Fix b) => a.Raw < b.Raw;

    public static bool operator >(Fix a, Fix b) => a.Raw > b.Raw;

    public static bool operator <=(Fix a, Fix b) => a.Raw <= b.Raw;

    public static bool operator >=(Fix a, Fix b) => a.Raw >= b.Raw;

    public static Fix Abs(Fix value) => value.Raw < 0 ? -value : value;

    /// <summary>The square root, rounded to the nearest step.</summary>
    public static Fix Sqrt(Fix value)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(value.Raw, nameof(value));

        // A double's root is within one step of the answer; whole-number arithmetic settles the last bit.
        var square = (Int128)value.Raw << FractionBits;
        // The root of raw * 2^32 is already in raw units: 4 has raw 2^34, and the root of 2^66 is
        // 2^33, which is 2. The second loop steps up once the square lies past the midpoint root +
        // 1/2; in small numbers, 6 keeps root 2 and 7 moves to 3.
        var root = (Int128)Math.Sqrt((double)square);
        while (root * root > square) root--;
        while (root * root + root < square) root++;
        return new((long)root);
    }

    public int CompareTo(Fix other) => Raw.CompareTo(other.Raw);

    public override string ToString() => (Raw / (decimal)Scale).ToString("0.##########", CultureInfo.InvariantCulture);

    static Fix Limit(bool negative) => new(negative ? long.MinValue : long.MaxValue);

    /// <summary>
    /// Negating long.MinValue wraps to itself, and the cast then reads it as 2^63, the right
    /// magnitude.
    /// </summary>
    static ulong Magnitude(long raw) => raw < 0 ? (ulong)-raw : (ulong)raw;
}
