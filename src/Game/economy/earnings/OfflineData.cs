namespace Bathhouse.Game.Economy;

/// <summary>What happened on a map during one absence.</summary>
public sealed class OfflineData
{
    public string offlineId { get; set; } = "";

    public int OfflineSeconds { get; set; }

    /// <summary>The cash earned, net of wages.</summary>
    public float offlineCashNum { get; set; }

    public float offlinePay { get; set; }

    /// <summary>How many staff left, by area id.</summary>
    public Dictionary<string, int> autoLeaveEmployDic { get; } = [];
}
