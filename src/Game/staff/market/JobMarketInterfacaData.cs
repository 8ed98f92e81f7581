namespace Bathhouse.Game.Staff;

/// <summary>The last list of candidates that the server sent, for whichever area asked.</summary>
public sealed class JobMarketInterfacaData
{
    private float timeCount;

    public string areaId { get; private set; } = "";

    /// <summary>The free refreshes that are left.</summary>
    public int surplusCount { get; private set; }

    /// <summary>Seconds until the next free refresh.</summary>
    public int surplusTime { get; private set; }

    public List<TalentProperties> talentsIdList { get; private set; } = [];

    public bool IsRefreshFree => surplusCount != 0 || surplusTime <= 0;

    /// <summary>Takes the server's line, and ignores any other.</summary>
    public void Read(string[] fields)
    {
        if (fields is not [SocketMessage.Net_JobMarketReturn, _, var area, var count, var seconds, var candidates, ..])
            return;

        talentsIdList = TalentProperties.ParseList(candidates);
        (areaId, surplusCount, surplusTime) = (area, count.ToInt(), seconds.ToInt());
    }

    /// <summary>Counts the wait down by one frame.</summary>
    public void SurplusTimeUpdate()
    {
        if (IsRefreshFree)
            return;

        timeCount += Clock.Delta;
        if (timeCount >= 1)
            (surplusTime, timeCount) = (surplusTime - 1, 0);
    }
}
