using System.Collections;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Unicode;

namespace Bathhouse.Rules.Protocol;

/// <summary>
/// The JSON inside the lines: compact, with Unicode as it is and spaces escaped, since the client splits a line at spaces
/// too. It is read loosely: numbers and texts stand in for each other, and a text that is no number reads as 0. A missing
/// member, a null, or a list or object where none belongs fails the whole read with an <see cref="InvalidDataException"/>.
/// </summary>
public static class LineJson
{
    private static readonly JsonSerializerOptions Format = new()
    {
        Encoder = JavaScriptEncoder.Create(UnicodeRanges.All),
        RespectRequiredConstructorParameters = true,
        RespectNullableAnnotations = true,
        AllowDuplicateProperties = false,
        Converters = { new LooseInt(), new LooseNumber(), new LooseText(), new LooseFlag() },
    };

    /// <summary>Compact JSON with its spaces escaped.</summary>
    public static string Write<T>(T value) => JsonSerializer.Serialize(value, Format).Replace(" ", "\\u0020");

    /// <exception cref="InvalidDataException">The text is no JSON of this shape.</exception>
    public static T Read<T>(string? text)
        where T : notnull => Checked<T>(() => JsonSerializer.Deserialize<T>(text ?? "", Format));

    /// <inheritdoc cref="Read{T}(string?)"/>
    public static T Read<T>(JsonNode? node)
        where T : notnull => Checked<T>(() => node is null ? default : node.Deserialize<T>(Format));

    /// <summary>The serialiser refuses a null member, but lets a null stand in a list or as the value of an object.</summary>
    private static void RefuseNullItems(object? value)
    {
        switch (value)
        {
            case null or string or ValueType:
                return;
            case IDictionary members:
                foreach (DictionaryEntry member in members)
                    RefuseNullItems(member.Value ?? throw new InvalidDataException($"The member {member.Key} is null."));
                return;
            case IEnumerable items:
                foreach (var item in items)
                    RefuseNullItems(item ?? throw new InvalidDataException("A list holds a null."));
                return;
            default:
                foreach (var property in value.GetType().GetProperties()
                    .Where(property => property.GetIndexParameters().Length == 0))
                    RefuseNullItems(property.GetValue(value));
                return;
        }
    }

    private static T Checked<T>(Func<T?> read)
        where T : notnull
    {
        try
        {
            var value = read() ?? throw new InvalidDataException($"A {typeof(T).Name} is missing.");
            RefuseNullItems(value);
            return value;
        }
        catch (JsonException problem)
        {
            throw new InvalidDataException($"A {typeof(T).Name} cannot be read: {problem.Message}", problem);
        }
    }
}
