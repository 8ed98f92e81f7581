namespace Bathhouse.Game.Core;

/// <summary>The horn's calls and boost as the server last told them.</summary>
public sealed class HornRecords : Singleton<HornRecords>
{
    /// <summary>The calls made towards the next boost.</summary>
    public int HornClickCount { get; set; }

    /// <summary>The server time at which the horn's boost began.</summary>
    public int HornADTime { get; set; }
}
