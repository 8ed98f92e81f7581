namespace Bathhouse.Game.Sim;

/// <summary>
/// The kind of a figure. The sheets name kinds by these exact words, and a figure's object name starts with one.
/// </summary>
public enum NewNPCType
{
    none = -1,
    customer = 0,
    sponsor = 1,
    FD_waiter = 2,
    LR_waiter = 3,

    /// <summary>The lounge's waiter, the only kind that answers service calls.</summary>
    L_Waitress = 4,
    BR_Waitress = 5,
    Masseuse = 6,
    chef = 7,
    bartender = 8,
    manager = 9,
    dancer = 10,
    LR_Waitress = 11,
    lifesaver = 12,

    /// <summary>The customer of a delayed order.</summary>
    dingdan = 13,
}
