namespace Bathhouse.Game.Economy;

/// <summary>The delayed order as other features reach it: its window, and its countdown that waits for other windows.</summary>
public interface IDelayedOrder
{
    /// <summary>Opens the delayed order's window from a tap on its customer; false if there is none.</summary>
    bool OpenDelayTheOrderFromCustomer();

    /// <summary>
    /// The player has seen what the house earned while away: a waiting customer goes, and the next order is asked for.
    /// </summary>
    void Resume();

    /// <summary>The lucky wheel has closed.</summary>
    void WheelClosed();
}
