/*
 * Checks Fix, a number held as a long that counts steps of 1/2^32, against exact BigInteger
 * arithmetic. The sampled tests draw raw values from Raws and work out the true result; where it
 * can leave the range, Saturate clamps it first. The theories pin down the conversions from float
 * and to int and float.
 */
using System.Numerics;
using CsCheck;
using Tolvane.Platform.Numerics;

namespace Tolvane.Platform.Tests.Numerics;

public sealed class FixTests
{
    const int Samples = 20_000;
    static readonly BigInteger Unit = BigInteger.One << 32;
    static readonly long[] Edges = [0, 1, -1, 1L << 31, 1L << 32, -1L << 32, 1L << 33, long.MinValue, long.MaxValue];

    // Every magnitude is equally likely, so that results land both inside the range and beyond it.
    static readonly Gen<long> Raws = Gen.OneOf(
        Gen.Select(Gen.Long, Gen.Int[0, 63], (bits, shift) => bits >> shift),
        Gen.Int[0, Edges.Length - 1].Select(i => Edges[i]));

    static long Saturate(BigInteger value) => (long)BigInteger.Clamp(value, long.MinValue, long.MaxValue);

    [Fact]
    public void Sums_differences_and_floored_products_are_exact_or_saturate() =>
        Gen.Select(Raws, Raws).Sample((a, b) =>
        {
            Assert.Equal(Saturate((BigInteger)a + b), (Fix.FromRaw(a) + Fix.FromRaw(b)).Raw);
            Assert.Equal(Saturate((BigInteger)a - b), (Fix.FromRaw(a) - Fix.FromRaw(b)).Raw);
            // The shift floors: raw -1 times raw 1 gives raw -1, not 0.
            Assert.Equal(Saturate((BigInteger)a * b >> 32), (Fix.FromRaw(a) * Fix.FromRaw(b)).Raw);
            Assert.Equal(Saturate(BigInteger.Abs(a)), Fix.Abs(Fix.FromRaw(a)).Raw);
        }, iter: Samples);

    [Fact]
    public void A_quotient_rounds_to_nearest_with_halves_away_from_zero() =>
        Gen.Select(Raws, Raws.Where(b => b != 0)).Sample((a, b) =>
        {
            var quotient = BigInteger.DivRem(a * Unit, b, out var rest);
            // DivRem truncates, so a rest of half the divisor or more moves the quotient one step
            // away from zero: raw 1 by raw 2^33 leaves 0 and a rest of 2^32, and becomes 1. The
            // operands supply the sign because the quotient may be 0.
            if (2 * BigInteger.Abs(rest) >= BigInteger.Abs(b)) quotient += Math.Sign(a) * Math.Sign(b);
            Assert.Equal(Saturate(quotient), (Fix.FromRaw(a) / Fix.FromRaw(b)).Raw);
        }, iter: Samples);

    [Fact]
    public void A_square_root_is_within_half_a_step() =>
        Raws.Where(raw => raw > 0).Sample(raw =>
        {
            BigInteger twice = 2 * Fix.Sqrt(Fix.FromRaw(raw)).Raw;
            // This is |root - sqrt(raw * 2^32)| <= 1/2, doubled and squared to stay in integers.
            Assert.InRange(4 * Unit * raw, (twice - 1) * (twice - 1), (twice + 1) * (twice + 1));
        }, iter: Samples);

    /// <summary>
    /// 0.001f is exactly 4294967.5 steps, so its two rows tell truncation from both rounding and
    /// flooring.
    /// </summary>
    [Theory]
    [InlineData(0.02f, 85899344)]
    [InlineData(-0.02f, -85899344)]
    [InlineData(0.001f, 4294967)]
    [InlineData(-0.001f, -4294967)]
    [InlineData(-1e-12f, 0)]
    [InlineData(1e20f, long.MaxValue)]
    public void A_float_is_truncated_toward_zero(float value, long raw) => Assert.Equal(raw, ((Fix)value).Raw);

    /// <summary>
    /// The last row is 2^30 + 64 + 2^-32, just above the midpoint of two floats that lie 128 apart.
    /// Rounding to a double first would lose the 2^-32 and then fall to 2^30.
    /// </summary>
    [Theory]
    [InlineData(-1, -1, -2.3283064e-10f)]
    [InlineData((1L << 32) + 1, 1, 1f)]
    [InlineData((1L << 33) - 1, 1, 2f)]
    [InlineData(-3L << 31, -2, -1.5f)]
    [InlineData((1L << 62) + (1L << 38) + 1, (1 << 30) + 64, 1073741952f)]
    public void Leaving_fixed_point_floors_to_an_int_and_rounds_once_to_a_float(long raw, int whole, float nearest)
    {
        Assert.Equal(whole, (int)Fix.FromRaw(raw));
        Assert.Equal(nearest, (float)Fix.FromRaw(raw));
    }

    [Fact]
    public void Division_by_zero_and_the_root_of_a_negative_are_errors()
    {
        Assert.Throws<DivideByZeroException>(() => Fix.One / 0);
        Assert.Throws<ArgumentOutOfRangeException>(() => Fix.Sqrt(Fix.FromRaw(-1)));
    }
}
