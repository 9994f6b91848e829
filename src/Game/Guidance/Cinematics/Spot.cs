/*
 * Holds a castle tile or a step between tiles, and reads such pairs from JSON. Both converters go
 * through PairReader, which checks the array's shape. SpotConverter then insists on whole numbers,
 * while OffsetConverter, registered in CutsceneJson, lets a Vector2 have fractions. Bad input ends
 * in a JsonException.
 */
using System.Text.Json;
using System.Text.Json.Serialization;
using Solvo.Game.Castle.Layout;

namespace Solvo.Game.Guidance.Cinematics;

/// <summary>A tile of the castle, or a step from one, written [column, row].</summary>
[JsonConverter(typeof(SpotConverter))]
public readonly record struct Spot(int Column, int Row)
{
    /// <summary>The centre of the tile.</summary>
    public Vector2 Position => TileGeometry.PositionOf(Column, Row);

    /// <summary>
    /// Adds a step to a tile by parts: [10, 4] and [-1, 2] give [9, 6].
    /// </summary>
    public static Spot operator +(Spot tile, Spot step) => new(tile.Column + step.Column, tile.Row + step.Row);

    /// <summary>
    /// Lets the characters' homes, which are tuples, be passed as spots.
    /// </summary>
    public static implicit operator Spot((int column, int row) tile) => new(tile.column, tile.row);
}

/// <summary>Reads a pair of numbers, [x, y].</summary>
internal static class PairReader
{
    /// <summary>
    /// Starts on the opening bracket and leaves the reader on the closing one, as a converter must.
    /// Each test moves one token on, so [3] fails at the second number and [1, 2, 3] at the end.
    /// </summary>
    public static (double X, double Y) Read(ref Utf8JsonReader reader)
    {
        if (reader.TokenType != JsonTokenType.StartArray || !NextNumber(ref reader, out var x)
            || !NextNumber(ref reader, out var y) || !reader.Read() || reader.TokenType != JsonTokenType.EndArray)
            throw new JsonException("A place is written [x, y].");
        return (x, y);
    }

    private static bool NextNumber(ref Utf8JsonReader reader, out double number)
    {
        // Set first because an out parameter needs a value even when a test below fails early.
        number = 0;
        return reader.Read() && reader.TokenType == JsonTokenType.Number && reader.TryGetDouble(out number);
    }

    public static void Write(Utf8JsonWriter writer, double x, double y)
    {
        writer.WriteStartArray();
        writer.WriteNumberValue(x);
        writer.WriteNumberValue(y);
        writer.WriteEndArray();
    }
}

internal sealed class SpotConverter : JsonConverter<Spot>
{
    public override Spot Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        var (column, row) = PairReader.Read(ref reader);
        // 3.0 passes as 3, while 3.5 is refused rather than rounded.
        return double.IsInteger(column) && double.IsInteger(row)
            ? new Spot((int)column, (int)row)
            : throw new JsonException("A tile is written [column, row], in whole numbers.");
    }

    public override void Write(Utf8JsonWriter writer, Spot value, JsonSerializerOptions options) =>
        PairReader.Write(writer, value.Column, value.Row);
}

internal sealed class OffsetConverter : JsonConverter<Vector2>
{
    public override Vector2 Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        var (x, y) = PairReader.Read(ref reader);
        return new Vector2((float)x, (float)y);
    }

    public override void Write(Utf8JsonWriter writer, Vector2 value, JsonSerializerOptions options) =>
        PairReader.Write(writer, value.X, value.Y);
}
