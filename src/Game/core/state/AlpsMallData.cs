using System.Text.Json.Nodes;

namespace Bathhouse.Game.Core;

/// <summary>The material market of one map.</summary>
public sealed class AlpsMallData
{
    /// <summary>Seconds until the free refresh.</summary>
    public float refreshTime { get; set; }

    /// <summary>The positions in <see cref="haveId"/> that were bought.</summary>
    public List<int> haveBoughtId { get; } = [];

    /// <summary>The rows of "SceneStore" on offer.</summary>
    public List<int> haveId { get; } = [];

    public string lastDiamondRefreshTime { get; private set; } = "0";

    public int diamondRefreshCount { get; private set; }

    public int sceneId { get; private set; }

    public AlpsMallData Init(JsonNode? data)
    {
        haveId.Refill(data.Member("c").Ints());
        haveBoughtId.Refill(data.Member("g").Ints());
        refreshTime = data.Int("t") - GlobalDataManater.Instance.GetCurServerTimeStamp();
        (lastDiamondRefreshTime, diamondRefreshCount, sceneId) = (data.Text("rt"), data.Int("d"), data.Int("s"));
        return this;
    }
}
