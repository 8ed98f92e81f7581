using System.Text.Json;
using System.Text.Json.Serialization;
using Bathhouse.Rules.Tables;

namespace Bathhouse.Rules.Protocol;

/// <summary>An amount that may come as a JSON number or text, read with the precision of the client's 32-bit floats.</summary>
internal sealed class LooseNumber : JsonConverter<double>
{
    public override bool HandleNull => true;

    public override double Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
        Cells.Float(LooseText.Of(ref reader));

    public override void Write(Utf8JsonWriter writer, double value, JsonSerializerOptions options) =>
        writer.WriteNumberValue(value);
}
