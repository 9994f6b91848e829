/*
 * Lets JSON hold colours as text, leaving both the parsing and the formatting to Color.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Solvo.Platform.Content;

/// <summary>Reads and writes a colour as "#rrggbb".</summary>
public sealed class ColorConverter : JsonConverter<Color>
{
    /// <summary>
    /// The serializer adds the line number to this exception, and ContentFolder.ReadJson reports it
    /// with the file.
    /// </summary>
    public override Color Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
        Color.TryParse(reader.GetString(), out var color) ? color : throw new JsonException("A colour is written \"#rrggbb\".");

    public override void Write(Utf8JsonWriter writer, Color value, JsonSerializerOptions options) =>
        writer.WriteStringValue(value.ToString());
}
