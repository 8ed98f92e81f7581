namespace Bathhouse.Rules.Protocol;

/// <summary>Logs in with the account's key, or asks for a new account with <see cref="Wire.NewAccount"/>.</summary>
[Request(SocketMessage.Net_login)]
public sealed record LoginRequest(string Account) : ClientRequest;

/// <summary>Logs in with the token of the web login.</summary>
[Request(SocketMessage.Net_tokenLogin)]
public sealed record TokenLoginRequest(string Token) : ClientRequest;

/// <summary>The heartbeat, whose counter the answer echoes.</summary>
[Request(SocketMessage.Net_heart)]
public sealed record HeartbeatRequest(int Counter) : ClientRequest;

/// <summary>Tells that the game goes to the background.</summary>
/// <param name="Unused">A field that the server does not read.</param>
[Request(SocketMessage.Net_onApplicationPause)]
public sealed record PauseRequest(string Unused = "") : ClientRequest;

/// <summary>Saves the guide's progress.</summary>
/// <param name="Old">The index before, which the server does not read.</param>
/// <param name="Mark">The index to go on from.</param>
[Request(SocketMessage.Net_SaveToturial)]
public sealed record TutorialSaveRequest(string Old, int Mark) : ClientRequest
{
    public TutorialSaveRequest(int old, int mark)
        : this(LineText.Of(old), mark) { }
}

/// <summary>Tells that the game's night was skipped on a map; the game's hours are the client's own.</summary>
[Request(SocketMessage.Net_GameTimeChange, Numbered = true)]
public sealed record NightSkipRequest(int Map) : ClientRequest;

/// <summary>A purchase of the store as the phone reports it, which this server does not credit.</summary>
[Request(SocketMessage.Net_purchaseReport)]
public sealed record PurchaseReportRequest(string First, string Second, string Product, string Fourth) : ClientRequest;

/// <summary>Credits a purchase by its signed receipt.</summary>
[Request(SocketMessage.Net_purchaseConfirm)]
public sealed record PurchaseConfirmRequest(string Package, string Product, string Token) : ClientRequest;

/// <summary>A developer's command, "Name||field||field", which only a server in debug answers.</summary>
[Request(SocketMessage.Net_command)]
public sealed record CommandRequest(string Command) : ClientRequest;
