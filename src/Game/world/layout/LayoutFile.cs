using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Bathhouse.Game.World;

/// <summary>The form of a layout on disk: one line of JSON in UTF-16 with a byte-order mark.</summary>
public static class LayoutFile
{
    private static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    /// <summary>The name of a map's layout, and of the bundle that holds it.</summary>
    public static string NameOf(string mapId) => "Map" + mapId;

    public static string ToJson(object record) => JsonSerializer.Serialize(record, Options);

    public static byte[] ToBytes(object record) => [.. Encoding.Unicode.Preamble, .. Encoding.Unicode.GetBytes(ToJson(record))];

    /// <exception cref="JsonException">The text is no such record.</exception>
    public static T Parse<T>(string json) =>
        JsonSerializer.Deserialize<T>(json, Options) ?? throw new JsonException($"The text holds no {typeof(T).Name}.");
}
