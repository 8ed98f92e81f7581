namespace Bathhouse.Game.Boot.Net;

/// <summary>The server presets, in the order of <see cref="SocketManager.ServerIps"/>.</summary>
public enum ServerType
{
    Local,
    Test,

    /// <summary>The address and a token come from the HTTP login.</summary>
    Online,
    Test_kw,
    Test_pvn,
}
