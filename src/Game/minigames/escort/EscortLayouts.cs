/*
 * Holds the puzzle's level data as a fixed table that Get reads by number. DreamHouseWindow picks
 * the number and creates the matching template, and EscortBoard builds its running level from the
 * same entry. Pins, zones and enemies refer to one another by name, so a renamed pin or zone must
 * be changed in each list that mentions it.
 */
namespace Bathhouse.Game.MiniGames;

/// <summary>
/// The three layouts of the escort puzzle. Each has one right order of pins: the first kills the landlady with a falling pot,
/// the second keeps a pot off the landlord's way, the third drops a crate on the dog before the landlord falls to the exit.
/// </summary>
public static class EscortLayouts
{
    /// <summary>
    /// Must equal the length of All: the window's turn wraps on it, from 3 back to 1, and Get fails
    /// on a number beyond the table.
    /// </summary>
    public const int Count = 3;

    public const string Landlord = "Baozugong";
    public const string Exit = "DreamhouseExit";
    /// <summary>
    /// Item names are also the paths of pictures in the template: the board binds by them, and the
    /// window starts the diamonds' flight from this one.
    /// </summary>
    public const string Gift = "DreamhouseGift";
    public const string Landlady = "DreamhouseWomen";
    public const string Dog = "DreamHouseDog";

    private static readonly Rect View = new(-6, -6, 12, 12);
    /// <summary>
    /// Its top is at -5.5 + 0.5 = -5, so a figure 1.2 tall stands on it with its centre at -4.4.
    /// </summary>
    private static readonly EscortWall Ground = new("Ground", new(0, -5.5f), new(12, 1));
    /// <summary>
    /// Upright, to bar a way: centred at 2.6, it reaches from 1 to 4.2 and so stands on a floor
    /// whose top is at 1.
    /// </summary>
    private static readonly Vector2 WallPin = new(0.3f, 3.2f);
    private static readonly Vector2 FloorPin = new(1.6f, 0.25f);
    private static readonly Vector2 Standing = EscortLayout.LandlordSize;
    private static readonly Vector2 Pot = new(0.8f, 0.8f);
    private static readonly Vector2 GiftSize = new(0.7f, 0.7f);
    private static readonly Vector2 Door = new(0.8f, 1.4f);
    private static readonly Vector2 Step = new(0.4f, 1.2f);

    /// <summary>
    /// Stays below the fields it uses, since static initializers run in textual order and would
    /// otherwise read unset values. In the first layout Needle2 holds the pot straight above the
    /// landlady, so it goes before Needle1, which frees the landlord's start. In the second,
    /// Needle1 alone opens the way, and Needle2 must keep the pot up. In the third the landlord
    /// stands on Needle1, whose pulling also sets off the dog, so Needle2 drops the crate first.
    /// </summary>
    private static readonly EscortLayout[] All =
    [
        new(1, View,
            [Ground, new("Ledge", new(-4, 0.5f), new(4, 1))],
            [
                new("Needle1", new(-3.3f, 2.6f), WallPin, TriggerAction.MoveUp, 1),
                new("Needle2", new(-2.86f, -1.5f), FloorPin, TriggerAction.MoveLeft, 1),
            ],
            [
                new(Gift, EscortItemKind.Gift, new(-4.2f, 1.35f), GiftSize, PlaneShape.Circle),
                new("Pot", EscortItemKind.Trap, new(-2.86f, -0.97f), Pot, PlaneShape.Circle),
                new(Exit, EscortItemKind.Exit, new(1.9f, -4.3f), Door),
            ],
            [
                new("Start", new(-5.2f, 1.6f), Step, TriggerAction.MoveRight, 2, ["Needle1"]),
                new("Edge", new(-1.3f, 1.6f), Step, TriggerAction.JumpRight, 1, []),
                new("Landing", new(0, -4.4f), new(1.2f, 1.2f), TriggerAction.MoveRight, 2, []),
            ],
            new(-5.2f, 1.6f), new(1.78f, -4.4f),
            new(Landlady, new(-2.86f, -4.4f), Standing, [], ["Landing"], new(-2.86f, -4.4f))),
        new(2, View,
            [Ground, new("Floor", new(2, 0.5f), new(8, 1))],
            [
                new("Needle1", new(3.6f, 2.6f), WallPin, TriggerAction.MoveUp, 1),
                new("Needle2", new(0.5f, 3), FloorPin, TriggerAction.MoveRight, 1),
            ],
            [
                new(Gift, EscortItemKind.Gift, new(2.5f, 1.35f), GiftSize, PlaneShape.Circle),
                new("Pot", EscortItemKind.Trap, new(0.5f, 3.53f), Pot, PlaneShape.Circle),
                new(Exit, EscortItemKind.Exit, new(-3.6f, -4.3f), Door),
            ],
            [
                new("Start", new(5, 1.6f), Step, TriggerAction.MoveLeft, 3, ["Needle1"]),
                new("Edge", new(-2.7f, 1.6f), Step, TriggerAction.JumpLeft, 1, []),
            ],
            new(5, 1.6f), new(-3.38f, -4.4f),
            null),
        new(3, View,
            [Ground],
            [
                new("Needle1", new(2.06f, 0), FloorPin, TriggerAction.MoveRight, 1),
                new("Needle2", new(-2.76f, -0.5f), FloorPin, TriggerAction.MoveLeft, 1),
            ],
            [
                new("Crate", EscortItemKind.Trap, new(-2.76f, 0.08f), new(0.9f, 0.9f)),
                new(Exit, EscortItemKind.Exit, new(2.06f, -4.3f), Door),
                new(Gift, EscortItemKind.Gift, new(2.06f, -4.7f), new(0.6f, 0.6f), PlaneShape.Circle),
            ],
            [],
            new(2.06f, 0.725f), new(2.06f, -4.42f),
            new(Dog, new(-2.76f, -4.42f), new(1.2f, 1.16f), ["Needle1"], [], new(-2.76f, -4.42f))),
    ];

    /// <summary>The layout of a number from 1 to <see cref="Count"/>.</summary>
    public static EscortLayout Get(int number) => All[number - 1];
}
