using System.Text.Json;
using System.Text.Json.Serialization;

namespace Bathhouse.Game.Boot;

/// <summary>
/// What belongs to a deployment: addresses and keys. All of it may be left out, and then the game needs no network.
/// </summary>
public sealed record GameSettings
{
    public const string FileName = "settings.json";

    private static readonly JsonSerializerOptions Format = new(JsonSerializerDefaults.Web)
    {
        RespectNullableAnnotations = true,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
    };

    /// <summary>Set by the host before the first scene.</summary>
    public static GameSettings Current { get; set; } = new();

    /// <summary>The asset server's host and port. Giving one switches on the version check, the unpack and the update.</summary>
    public string? AssetServer { get; init; }

    /// <summary>The login server. Giving one selects the online preset.</summary>
    public Uri? LoginServer { get; init; }

    /// <summary>The public key that a hot-fix module must be signed for, in base64. Without one, no module is started.</summary>
    public string? HotFixKey { get; init; }

    /// <summary>The public key that a test fixture must be signed for, in base64. Without one, no fixture is started.</summary>
    public string? FixtureKey { get; init; }

    public string AttributionKey { get; init; } = "";

    public string AdvertisingAppId { get; init; } = "";

    public string AdvertisingAppKey { get; init; } = "";

    /// <summary>The one placement that is shown for every reward.</summary>
    public string VideoPlacement { get; init; } = "desktop-card";

    /// <summary>The base address of the HTTP service beside the game server.</summary>
    public string ServiceUrl { get; init; } = "http://127.0.0.1:8081/Server/";

    public string ServiceKey { get; init; } = "";

    /// <summary>The public key, in hexadecimal, of the one certificate that a pinned request accepts.</summary>
    public string ServicePublicKey { get; init; } = "";

    /// <summary>Reads the settings of a data folder; without a file, the defaults.</summary>
    /// <exception cref="JsonException">The file holds something else than settings.</exception>
    public static GameSettings Read(string folder)
    {
        var path = Path.Combine(folder, FileName);
        return (File.Exists(path) ? JsonSerializer.Deserialize<GameSettings>(File.ReadAllText(path), Format) : null) ?? new();
    }
}
