using System.Collections.Specialized;
using System.Net;

namespace Bathhouse.Server.Network;

/// <summary>The HTTP login: trades a device's id for the game server's address and a token.</summary>
internal static class WebLogin
{
    private const string Refused = "0";

    public static string Answer(NameValueCollection query, IPAddress address, Dispatcher dispatcher, int gamePort) =>
        dispatcher.IssueToken(query["id_cellphone"] ?? "", address) is { } token
            ? Line.Json(new { result = new { data = new { url = $"{IPAddress.Loopback}:{gamePort}", token } } })
            : Refused;
}
