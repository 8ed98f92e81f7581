using System.Text.Json.Nodes;

namespace Bathhouse.Game.Core;

/// <summary>Staff cards that are away on a mission.</summary>
public sealed class DispatchData(JsonNode? data)
{
    public List<int> CardList { get; } = [.. data.Member("c").Ints()];

    /// <summary>The map that sent them; "0" marks a place without a mission.</summary>
    public string SceneID { get; } = data.Text("s");

    public string PlaceID { get; } = data.Text("p");

    /// <summary>A row of "CardDispatchReward".</summary>
    public string RewardID { get; } = data.Text("r");

    /// <summary>In server seconds.</summary>
    public string FinishTime { get; } = data.Text("t");
}
