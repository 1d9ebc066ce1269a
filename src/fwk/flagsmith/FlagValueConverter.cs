using System.Text.Json;
using System.Text.Json.Serialization;

namespace FWK.Flagsmith;

/// <summary>Reads any value as text: the service sends numbers and booleans bare, and null for a flag without a value.</summary>
sealed class FlagValueConverter : JsonConverter<string>
{
    public override bool HandleNull => true;

    public override string Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
        reader.TokenType is JsonTokenType.String or JsonTokenType.Null
            ? reader.GetString() ?? ""
            : JsonElement.ParseValue(ref reader).GetRawText();

    public override void Write(Utf8JsonWriter writer, string value, JsonSerializerOptions options) =>
        writer.WriteStringValue(value);
}
