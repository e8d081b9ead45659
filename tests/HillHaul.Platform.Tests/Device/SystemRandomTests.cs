/*
 * Checks how a whole step from 0 to Steps is mapped onto a float range, and that random draws keep
 * to their range. FromStep is tested apart from the random source, so both ends can be checked
 * exactly.
 */
using HillHaul.Platform.Device;

namespace HillHaul.Platform.Tests.Device;

public class SystemRandomTests
{
    /// <summary>
    /// The result moves from min to max by step / Steps: a quarter of the way from -1 to 1 is -0.5.
    /// A reversed range runs downwards, and the ends must be exact, with no rounding error.
    /// </summary>
    [Theory]
    [InlineData(0f, 5.9f, 0, 0f)]
    [InlineData(0f, 5.9f, SystemRandom.Steps, 5.9f)]
    [InlineData(2f, 4f, SystemRandom.Steps / 2, 3f)]
    [InlineData(-1f, 1f, SystemRandom.Steps / 4, -0.5f)]
    [InlineData(4f, 2f, 0, 4f)]
    [InlineData(4f, 2f, SystemRandom.Steps, 2f)]
    [InlineData(3f, 3f, 123, 3f)]
    public void Steps_map_onto_the_closed_range_with_both_ends_reachable(float min, float max, int step, float expected)
    {
        Assert.Equal(expected, SystemRandom.FromStep(min, max, step));
    }

    [Fact]
    public void The_step_below_the_top_stays_inside_the_range()
    {
        var value = SystemRandom.FromStep(0f, 5.9f, SystemRandom.Steps - 1);

        Assert.InRange(value, 5.89999f, 5.9f);
        // Cutting to an int gives 5, so a caller using 0 to 5.9 to pick a whole number stays
        // within 0 to 5.
        Assert.Equal(5, (int)value);
    }

    [Fact]
    public void Draws_stay_within_the_range()
    {
        var random = new SystemRandom(42);
        for (var i = 0; i < 1000; i++)
        {
            Assert.InRange(random.Range(-2f, 7.5f), -2f, 7.5f);
        }
    }
}
