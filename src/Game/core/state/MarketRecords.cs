namespace Bathhouse.Game.Core;

/// <summary>The maps' material markets as the server last told them; the game clock counts down their refreshes.</summary>
public sealed class MarketRecords : Singleton<MarketRecords>
{
    /// <summary>One market a map.</summary>
    public List<AlpsMallData> curAlpsMallData { get; } = [];

    /// <summary>A market, in place of the one of its map.</summary>
    public void ApplyMarket(AlpsMallData market) => curAlpsMallData.Put(market, held => held.sceneId == market.sceneId);

    /// <summary>A purchase at the market of this map.</summary>
    public void ApplyMarketPurchase(string mapId, int position) =>
        curAlpsMallData.Find(market => market.sceneId == mapId.ToInt())?.haveBoughtId.Add(position);

    /// <summary>One game minute: each market comes nearer its refresh.</summary>
    public void CountDown(float seconds)
    {
        foreach (var market in curAlpsMallData)
        {
            if (market.refreshTime > 0)
                market.refreshTime = Math.Max(0, market.refreshTime - seconds);
        }
    }
}
