/*
 * Pins the arithmetic under the battle to figures worked out by hand: tick clock, vectors, arcs
 * and rolls. No test here needs a running battle.
 */
using Tolvane.GameAI;

namespace Tolvane.Client.Tests.Battle;

public sealed class GeometryTests
{
    [Fact]
    public void The_clock_is_a_hair_above_fifty_ticks_so_that_round_times_floor_to_round_counts()
    {
        // Fifty is 50 * 2^32 = 214748364800 in raw form, and the rate lies 4800 above it. So 0.2
        // seconds give just over 10 ticks and floor to 10, not 9.
        Assert.Equal(85899344, BlackBoard.tickSpan.Raw);
        Assert.Equal(214748369600, BlackBoard.frameCountPerSec.Raw);
        Assert.Equal([10, 20, 25, 91], new[] { 0.2, 0.4, 0.5, 1.8333 }.Select(seconds => Ticks.FromSeconds(seconds)));
        // Animation runs at 30 frames a second: 10 frames are 16.7 ticks, floored to 16.
        Assert.Equal([0, 1, 16, 25, 50], new[] { 0, 1, 10, 15, 30 }.Select(Ticks.FromAnimationFrame));
    }

    [Fact]
    public void Vectors_multiply_normalise_and_trim()
    {
        FixVector a = new(1, 2, 3), b = new(4, 5, 6), c = new(3, 4, 0);
        Assert.Equal("(-3, 6, -3) (4, 10, 18) (0, 1, 2)", $"{a % b} {a * b} {a - (Fix)1}");
        Assert.Equal(32, (int)a.Dot(b));
        // An index beyond the last axis reads Z.
        Assert.Equal(3, (int)a[7]);
        Assert.True(FixVector.Zero().Normalized().Equals(FixVector.Zero()));

        c.Trim(5);
        Assert.True(c.Equals(new FixVector(3, 4, 0)));
        // Length 5 is cut to 2, so X becomes 3 * 2 / 5 = 1.2.
        c.Trim(2);
        Assert.Equal(1.2, (double)c.X, 6);
        Assert.Equal(1.6, (double)c.Y, 6);
    }

    /// <summary>
    /// A quarter of the way is halfway to the peak, where a quarter of the height difference
    /// remains: 200 + 20 / 4 = 205.
    /// </summary>
    [Theory]
    [InlineData(0, 500, 375)]
    [InlineData(200, 200, 200)]
    [InlineData(220, 200, 205)]
    public void A_level_arc_turns_at_its_peak_even_when_that_is_no_higher_than_its_start(
        float height, float peak, float atQuarter)
    {
        var arc = new ParabolicMotion();
        arc.PreCalculate(new(0, height), new(100, height), peak);

        Vector2[] points = [new(0, height), new(25, atQuarter), new(50, peak), new(75, atQuarter), new(100, height)];
        Assert.Equal(points, arc.Move(4));
    }

    [Fact]
    public void Rolls_a_moment_apart_are_spread_evenly()
    {
        // 100,000 neighbouring seeds, negative ones included, should give each of 100 rolls about
        // 1000 times.
        var counts = Enumerable.Range(-50_000, 100_000).CountBy(Rolls.FromSeed).ToDictionary();

        Assert.Equal(Enumerable.Range(0, 100), counts.Keys.Order());
        Assert.All(counts.Values, count => Assert.InRange(count, 850, 1150));
    }
}
