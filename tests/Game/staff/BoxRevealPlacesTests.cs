/*
 * Pins the layout of revealed cards to exact coordinates. Columns are 310 apart and the first rows
 * 386 apart. Past twelve cards the layout starts over, so 14 cards place the last two as a box of
 * two would.
 */
using System.Numerics;
using Bathhouse.Game.Staff;

namespace Bathhouse.Tests.Game.Staff;

/// <summary>Where the cards of an opened box land: the grid, the centred last row, and more cards than places.</summary>
public sealed class BoxRevealPlacesTests
{
    /// <summary>
    /// Two cards in a last row move half a column inward, to -178 and 132; a single one takes the
    /// middle, -23.
    /// </summary>
    public static TheoryData<int, int, float, float> Landings => new()
    {
        // cards, which card (from 0), x, y
        { 1, 0, -23, 271 },
        { 2, 0, -178, 271 },
        { 2, 1, 132, 271 },
        { 4, 2, 287, 271 },
        { 4, 3, -23, -115 },
        { 5, 3, -178, -115 },
        { 5, 4, 132, -115 },
        { 9, 8, 287, -501 },
        { 12, 11, 132, -371 },
        { 13, 12, -23, 271 },
        { 14, 12, -178, 271 },
        { 14, 13, 132, 271 },
        { 20, 17, 287, -115 },
        { 20, 18, -178, -501 },
        { 20, 19, 132, -501 },
    };

    [Theory]
    [MemberData(nameof(Landings))]
    public void Each_card_lands_in_its_place(int cards, int card, float x, float y) =>
        Assert.Equal(new Vector2(x, y), BoxRevealPlaces.Of(cards)[card]);

    [Fact]
    public void Every_card_of_a_large_box_has_a_place_and_the_centring_never_carries_over()
    {
        var many = BoxRevealPlaces.Of(30);
        Assert.Equal(30, many.Count);
        Assert.Equal(BoxRevealPlaces.Of(BoxRevealPlaces.Count), many.Skip(BoxRevealPlaces.Count).Take(BoxRevealPlaces.Count));

        // Centring two cards first would expose a shared table of places that had been changed in
        // passing.
        BoxRevealPlaces.Of(2);
        Assert.Equal([new(-333, 271), new(-23, 271), new(287, 271)], BoxRevealPlaces.Of(3));
    }
}
