using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;
using Bathhouse.Rules.Tables;

namespace Bathhouse.Rules.Protocol;

/// <summary>A whole number that may come as a JSON number or text; anything else, a fraction included, reads as 0.</summary>
internal sealed class LooseInt : JsonConverter<int>
{
    public override bool HandleNull => true;

    public override int Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
        Cells.Int(LooseText.Of(ref reader));

    public override void Write(Utf8JsonWriter writer, int value, JsonSerializerOptions options) => writer.WriteNumberValue(value);

    public override int ReadAsPropertyName(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
        Cells.Int(reader.GetString());

    public override void WriteAsPropertyName(Utf8JsonWriter writer, int value, JsonSerializerOptions options) =>
        writer.WritePropertyName(value.ToString(CultureInfo.InvariantCulture));
}
