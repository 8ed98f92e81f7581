/*
 * Checks the pure arithmetic of the roulette table, with no scene or frames. Chip values are
 * derived from the size of the gold, and chip counts from those values and the gold; the wheel
 * half maps numbers to pockets, pockets to turns and numbers to colours.
 */
using Bathhouse.Game.MiniGames;

namespace Bathhouse.Tests.Game.MiniGames;

/// <summary>The chips that the gold is shown in, and where the ball lies for each number.</summary>
public sealed class RouletteChipsTests
{
    /// <summary>
    /// Four chip values are kept, shifted up as the gold gains digits. 123,456 starts at 100 and
    /// splits into 1, 2, 3 and 4 chips from the largest down; the remaining 56 is not shown.
    /// </summary>
    [Theory]
    [InlineData(0, new long[] { 1, 10, 100, 1000 }, new long[] { 0, 0, 0, 0 })]
    [InlineData(9_999, new long[] { 1, 10, 100, 1000 }, new long[] { 9, 9, 9, 9 })]
    [InlineData(12_480, new long[] { 10, 100, 1000, 10_000 }, new long[] { 8, 4, 2, 1 })]
    [InlineData(123_456, new long[] { 100, 1000, 10_000, 100_000 }, new long[] { 4, 3, 2, 1 })]
    public void The_chips_follow_the_golds_digits_and_count_the_largest_first(long gold, long[] values, long[] counts)
    {
        Assert.Equal(values, RouletteChips.ValuesFor(gold));
        Assert.Equal(counts, RouletteChips.CountsFor(values, gold));
    }

    [Fact]
    public void The_chosen_chip_drops_to_what_the_gold_pays_and_faces_are_short()
    {
        long[] values = [1, 10, 100, 1000];
        Assert.Equal([5, 0, 0, 0], RouletteChips.CountsFor(values, 5));
        // The chosen index 3 falls to the largest chip the gold covers: 50 gives index 1, the 10
        // chip. With no gold at all it still gives index 0, not a negative one.
        Assert.Equal([3, 1, 0, 0], new[] { 5000L, 50, 5, 0 }.Select(gold => RouletteChips.Affordable(values, 3, gold)));
        Assert.Equal(["1", "100", "1K", "10K", "1M", "1500"],
            new[] { 1L, 100, 1000, 10_000, 1_000_000, 1500 }.Select(RouletteChips.Face));
    }

    [Fact]
    public void Every_number_has_a_pocket_of_its_own_and_the_ball_turns_onto_it()
    {
        var pockets = Enumerable.Range(0, 25).Select(RouletteWheel.PocketOf).ToList();
        Assert.Equal(25, pockets.Distinct().Count());
        Assert.DoesNotContain(RouletteWheel.Blank, pockets);
        Assert.All(
            Enumerable.Range(0, 25), number => Assert.Equal(number, RouletteWheel.NumberOf(RouletteWheel.PocketOf(number))));
        // From 12 to 13 the turn grows by two sectors, so numbers above 12 lie one pocket further
        // than their value.
        Assert.Equal((0f, -12 * RouletteWheel.Sector, -14 * RouletteWheel.Sector),
            (RouletteWheel.TurnOf(0), RouletteWheel.TurnOf(12), RouletteWheel.TurnOf(13)));
        Assert.Equal(
            [RouletteField.Green, RouletteField.Black, RouletteField.Red], new[] { 0, 7, 24 }.Select(RouletteWheel.FieldOf));
    }
}
