namespace Bathhouse.Game.Core;

/// <summary>The player's state as the server last told it.</summary>
public sealed partial class GlobalDataManater : Singleton<GlobalDataManater>
{
    public string m_mapId { get; set; } = "1";
}
