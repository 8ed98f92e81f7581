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

    /// <summary>
    /// Takes the server's line, and ignores any other. A line that cannot be read is logged and changes nothing.
    /// </summary>
    public void Read(string[] fields)
    {
        if (fields is not [SocketMessage.Net_JobMarketReturn, ..])
            return;

        try
        {
            if (JobMarketLine.Read(fields) is { } line)
                Take(line);
        }
        catch (InvalidDataException problem)
        {
            LogUtil_qtm.LogSocket($"parse {nameof(JobMarketLine)} data Exception:{problem}");
        }
    }

    private void Take(JobMarketLine line)
    {
        talentsIdList = [.. line.Candidates.Select(TalentProperties.Of)];
        (areaId, surplusCount, surplusTime) = ($"{line.AreaId}", line.FreeRefreshes, line.SecondsToFree);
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
