namespace Bathhouse.Game.Staff;

/// <summary>
/// Where the cards of an opened box land, one after another: three rows of three, then a fourth row; a last row of one or
/// two cards is centred. Past twelve cards the places are used again from the first, so that every card has one.
/// </summary>
public sealed class BoxRevealPlaces(int cards)
{
    public const int Count = 12;

    // The places 9 to 11 also give the x of a centred last row: one card at 9, two at 10 and 11.
    private const int CentredOne = 9, CentredLeft = 10, CentredRight = 11;

    private static readonly Vector2[] Places =
    [
        new(-333, 271), new(-23, 271), new(287, 271),
        new(-333, -115), new(-23, -115), new(287, -115),
        new(-333, -501), new(-23, -501), new(287, -501),
        new(-23, -371), new(-178, -371), new(132, -371),
    ];

    /// <summary>This opening's own copy, as the centring changes it.</summary>
    private readonly Vector2[] places = [.. Places];

    private int next;

    /// <summary>The landing places of every card, in order.</summary>
    public static IReadOnlyList<Vector2> Of(int cards)
    {
        var places = new BoxRevealPlaces(cards);
        return [.. Enumerable.Range(0, cards).Select(_ => places.Next())];
    }

    /// <summary>The place of the next card.</summary>
    public Vector2 Next()
    {
        var number = next + 1;
        var place = next % Count;
        if (cards % 3 == 2 && number + 1 == cards)
        {
            places[place].X = Places[CentredLeft].X;
            places[(place + 1) % Count].X = Places[CentredRight].X;
        }
        else if (cards % 3 == 1 && number == cards)
        {
            places[place].X = Places[CentredOne].X;
        }

        next++;
        return places[place];
    }
}
