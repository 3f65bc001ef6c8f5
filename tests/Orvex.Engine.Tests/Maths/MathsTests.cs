/*
 * Checks rounding, interpolation and clamping on plain values, with no engine running.
 */
namespace Orvex.Engine.Tests;

public sealed class MathsTests
{
    [Theory]
    [InlineData(2.5, 2)]
    [InlineData(3.5, 4)]
    [InlineData(-2.5, -2)]
    [InlineData(2.51, 3)]
    public void Halves_round_to_the_even_neighbour(double value, int rounded) => Assert.Equal(rounded, Maths.Round(value));

    [Fact]
    public void Interpolation_keeps_to_its_ends_and_crossed_bounds_do_not_throw()
    {
        Assert.Equal((0f, 10f, 2.5f), (Maths.Lerp(0, 10, -1), Maths.Lerp(0, 10, 2), Maths.Lerp(0, 10, 0.25f)));
        // With a lower bound of 2 above an upper bound of 1, Math.Clamp would throw; here 0 gives
        // 2 and 5 gives 1.
        Assert.Equal((2, 1), (Maths.Clamp(0, 2, 1), Maths.Clamp(5, 2, 1)));
    }
}
