/*
 * Login prepares the attribution and video services, makes sure a device id is stored and starts
 * the LoginServer routine, which waits for Fetch and passes a successful reply to LoginCallback.
 * LoginCallback gives the address and token to SocketManager and then adds Net_LoginSdkDone.
 * SignInCallback only records the platform account and asks the host to validate it; a later
 * LoginCallback reads that account to mark it as known and drop the device id. LoginType and
 * curAcount therefore carry state from one call to the next.
 */
using System.Security.Cryptography;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;
using Bathhouse.Game.Boot.Net;

namespace Bathhouse.Game.Store;

// The HTTP login of the Online preset: trades the device's id for the game server's address and a token.
public sealed partial class AdManager
{
    public const int PlatformAccount = 0;
    public const int DeviceAccount = 1;

    private const int DeviceIdDigits = 32;
    private const int LongestLoginReply = 64 * 1024;

    private static readonly Uri UsualLoginServer = new("http://127.0.0.1:7001");
    private static readonly TimeSpan LoginTimeLimit = TimeSpan.FromSeconds(10);

    /// <summary>
    /// A count rather than a flag, so overlapping logins keep IsLoggingIn true until the last
    /// reply: two starts and one reply leave 1.
    /// </summary>
    private int loginsUnderWay;

    /// <summary>"1" for a login as this device, "0" for one with a platform account.</summary>
    public string LoginType { get; private set; } = "";

    /// <summary>The platform account that the host signed in.</summary>
    public string? curAcount { get; private set; }

    public bool IsLoggingIn => loginsUnderWay > 0;

    public void Login(int acountType)
    {
        Attribution.Initialise(Settings.AttributionKey, ChannelName);
        RewardedVideo.Initialise(ChannelName, Settings.AdvertisingAppId, Settings.AdvertisingAppKey);
        LoadVideo(Settings.VideoPlacement);
        LoadingHubWindow.Instance.Show();
        if (!Preferences.Has(PreferenceKeys.GuestId))
        {
            // The id is the only key to the player's save, so it goes to disk at once.
            Preferences.SetString(PreferenceKeys.GuestId, NewDeviceId());
            Preferences.Save();
            Attribution.Register();
        }

        LoginType = acountType == DeviceAccount ? "1" : "0";
        Attribution.Login();
        Attribution.Event("event_1");
        StartRoutine(LoginServer(Preferences.GetString(PreferenceKeys.GuestId)));
    }

    public void LoginCallback(string responseData)
    {
        LoadingHubWindow.Instance.Hide();
        Log.Info("logincallback:" + TokenValue().Replace(responseData, LineLog.Mask));
        if (Member(Member(Json.Parse(responseData), "result"), "data") is not JsonObject data)
        {
            Msg.Tips.Fire(LocalizationManager.Text("loginErrorText"));
            // These two replies also drop the connection; any other reply without result.data only
            // shows the tip.
            if (responseData is "" or "0")
                SocketManager.Instance.Disconnect();
            return;
        }

        if (curAcount is not null)
        {
            // The mark under the account's own name is what SignInCallback looks for, and with the
            // device id gone the next Login draws a new one.
            Preferences.SetString(curAcount, "1");
            Preferences.Delete(PreferenceKeys.GuestId);
        }

        SocketManager.Instance.SetIp(data["url"].Text());
        SocketManager.Instance.CurSdkToken = data["token"].Text();
        SocketManager.Instance.AddMessage(SocketMessage.Net_LoginSdkDone);
        if (LoginType == "0")
            Preferences.SetInt(PreferenceKeys.LoginSdk, 1);
    }

    /// <summary>The host's answer to a platform sign-in.</summary>
    public void SignInCallback(string acount)
    {
        (curAcount, LoginType) = (acount, "0");
        // A marked account sends no id; otherwise the stored device id goes along, or a fresh one
        // that is not saved here.
        var idToValidate = Preferences.Has(acount) ? "" : Preferences.GetString(PreferenceKeys.GuestId, NewDeviceId());
        Host.Call(HostActivity.SignInValidate, idToValidate);
    }

    private static string NewDeviceId() => RandomNumberGenerator.GetHexString(DeviceIdDigits, lowercase: true);

    /// <summary>
    /// Gives null for a missing key or a node that is not an object, so nested lookups need no
    /// checks between them.
    /// </summary>
    private static JsonNode? Member(JsonNode? node, string key) => (node as JsonObject)?[key];

    /// <summary>
    /// Matches only the value after the key, so "token":"ab12" loses ab12 in the log and keeps its
    /// key and quotes.
    /// </summary>
    [GeneratedRegex("""(?<="token"\s*:\s*"?)[^",}\s]+""")]
    private static partial Regex TokenValue();

    /// <summary>
    /// Throws on an error status, an unfollowed redirect or a reply above 65,536 bytes, and is
    /// cancelled after 10 seconds; LoginServer reads the outcome from the task.
    /// </summary>
    private static async Task<string> Fetch(Uri server, string guid)
    {
        // A redirect could lead the id to a server without TLS.
        using var http = new HttpClient(new HttpClientHandler { AllowAutoRedirect = false, UseProxy = !server.IsLoopback });
        (http.Timeout, http.MaxResponseContentBufferSize) = (LoginTimeLimit, LongestLoginReply);
        return await http.GetStringAsync(new Uri(server, $"/login?atype=5&id_cellphone={Uri.EscapeDataString(guid)}&g=4"));
    }

    private IEnumerator<Wait> LoginServer(string guid)
    {
        Log.Info("LoginServer");
        var server = LinkSettings.LoginServer ?? UsualLoginServer;
        // Plain http passes only for this machine, as with the usual server on 127.0.0.1.
        if (server.Scheme != Uri.UriSchemeHttps && !server.IsLoopback)
        {
            Log.Error($"The login server {server.Host} is on another machine and needs https.");
            yield break;
        }

        // Counted only after the address check, whose early exit would otherwise leave IsLoggingIn
        // true.
        loginsUnderWay++;
        var reply = Task.Run(() => Fetch(server, guid));
        yield return Wait.For(reply);
        loginsUnderWay--;

        if (reply.IsCompletedSuccessfully)
            LoginCallback(reply.Result);
        else
            Log.Error(reply.Exception?.GetBaseException().Message ?? "The login server did not answer in time.");
    }
}
