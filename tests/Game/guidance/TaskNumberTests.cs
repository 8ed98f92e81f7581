/*
 * Checks the short form of large numbers: 9999 keeps its digits and 10000 becomes 10k. Digits are
 * cut and not rounded up, so 999999 gives 999.99k and stays below the next unit.
 */
using Bathhouse.Game.Guidance;

namespace Bathhouse.Tests.Game.Guidance;

public sealed class TaskNumberTests
{
    [Theory]
    [InlineData(9999, "9999")]
    [InlineData(10000, "10k")]
    [InlineData(10500, "10.5k")]
    [InlineData(12034, "12.0k")]
    [InlineData(999999, "999.99k")]
    [InlineData(1234567, "1.23M")]
    [InlineData(16777216, "16.77M")]
    [InlineData(2000000000, "2B")]
    public void Large_numbers_are_shortened_in_the_largest_unit(long value, string text) =>
        Assert.Equal(text, TaskNumbers.TransitionString(value));
}
