/*
 * Converts flags in the JSON of lines by turning the token into text through LooseText, then into
 * a whole number.
 */
using System.Text.Json;
using System.Text.Json.Serialization;
using Bathhouse.Rules.Tables;

namespace Bathhouse.Rules.Protocol;

/// <summary>A flag, written as 1 or 0; only 1 reads as set.</summary>
internal sealed class LooseFlag : JsonConverter<bool>
{
    public override bool HandleNull => true;

    /// <summary>
    /// Both 1 and "1" give true; 2 gives false, and so does a JSON true, whose text is no number.
    /// </summary>
    public override bool Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
        Cells.Int(LooseText.Of(ref reader)) == 1;

    public override void Write(Utf8JsonWriter writer, bool value, JsonSerializerOptions options) =>
        writer.WriteNumberValue(value ? 1 : 0);
}
