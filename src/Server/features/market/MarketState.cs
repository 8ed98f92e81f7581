namespace Bathhouse.Server.State;

/// <summary>What one map's material market offers, and which of its goods were bought since it was last drawn.</summary>
public sealed class MarketState
{
    /// <summary>Rows of "SceneStore", in the order the page shows them.</summary>
    public List<int> Offered { get; init; } = [];

    /// <summary>Positions in <see cref="Offered"/>, from 0.</summary>
    public List<int> Bought { get; init; } = [];

    /// <summary>When the next free refresh is due, in server seconds.</summary>
    public int FreeRefreshAt { get; set; }

    /// <summary>When diamonds last drew the market anew, in server seconds; 0 never.</summary>
    public int LastPaidRefresh { get; set; }

    /// <summary>The market as the client reads it, with today's count of paid refreshes.</summary>
    public MarketShape Shape(int mapId, DayState today) =>
        new(mapId, Offered, Bought, FreeRefreshAt, $"{LastPaidRefresh}", today.PaidMarketRefreshes.GetValueOrDefault(mapId));
}
