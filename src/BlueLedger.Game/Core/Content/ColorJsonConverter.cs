/*
 * Converts colours to and from text for the JSON objects that DataAssetManager reads.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace BlueLedger.Game.Core.Content;

/// <summary>Stores a colour as "#RRGGBB" or "#RRGGBBAA".</summary>
internal sealed class ColorJsonConverter : JsonConverter<Color>
{
    /// <summary>
    /// Text that does not parse throws JsonException, which makes LoadOrCreateDataAsset log it and
    /// return a default object.
    /// </summary>
    public override Color Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
        Color.TryParse(reader.GetString(), out var color) ? color : throw new JsonException();

    public override void Write(Utf8JsonWriter writer, Color value, JsonSerializerOptions options) =>
        writer.WriteStringValue(value.ToString());
}
