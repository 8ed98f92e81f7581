using System.Text.Json;
using System.Text.Json.Nodes;

namespace Bathhouse.Game.Core;

/// <summary>
/// Reads the server's JSON, in which numbers and texts stand in for each other. A missing member, or one that is not the list
/// or object asked for, raises an error for which <see cref="IsBadData"/> holds.
/// </summary>
public static class Json
{
    /// <summary>Null for a text that is no JSON.</summary>
    public static JsonNode? Parse(string? text)
    {
        try
        {
            return JsonNode.Parse(text ?? "", documentOptions: new JsonDocumentOptions { AllowDuplicateProperties = false });
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>Whether an error comes from a record of the wrong shape, or a line that is too short.</summary>
    public static bool IsBadData(Exception problem) =>
        problem is InvalidDataException or InvalidOperationException or IndexOutOfRangeException;

    public static string Text(this JsonNode? node) => node?.ToString() ?? "";

    public static int Int(this JsonNode? node) => node.Text().ToInt();

    public static JsonObject Members(this JsonNode? node) =>
        node as JsonObject ?? throw new InvalidDataException("A JSON object is missing.");

    public static JsonArray Items(this JsonNode? node) =>
        node as JsonArray ?? throw new InvalidDataException("A JSON list is missing.");

    public static IEnumerable<int> Ints(this JsonNode? node) => node.Items().Select(item => item.Int());

    public static IEnumerable<string> Texts(this JsonNode? node) => node.Items().Select(item => item.Text());

    /// <summary>An object of whole numbers; empty for anything else.</summary>
    public static Dictionary<string, int> Counts(this JsonNode? node) =>
        (node as JsonObject ?? []).ToDictionary(member => member.Key, member => member.Value.Int());

    public static JsonNode? Member(this JsonNode? node, string key) =>
        node.Members().TryGetPropertyValue(key, out var value)
            ? value
            : throw new InvalidDataException($"The key \"{key}\" is missing.");

    public static string Text(this JsonNode? node, string key) => node.Member(key).Text();

    public static int Int(this JsonNode? node, string key) => node.Member(key).Int();

    public static float Float(this JsonNode? node, string key) => node.Text(key).ToFloat();
}
