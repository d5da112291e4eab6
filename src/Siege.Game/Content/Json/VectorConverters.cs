/*
 * Reads and writes Vector2 and Vector3 as fixed-length number arrays. Each converter supplies a
 * span of its own size, and the shared VectorJson methods take the expected count from the span's
 * length.
 */
using System.Numerics;
using System.Text.Json.Serialization;
using System.Text.Json;

namespace Siege.Game.Content;

/// <summary>Vectors as JSON arrays of numbers: [x, y] and [x, y, z].</summary>
internal static class VectorJson
{
    /// <summary>
    /// Expects the reader on the opening bracket and leaves it on the closing one, where the
    /// serializer requires a converter to stop. The span is scoped so that callers can pass stack
    /// memory alongside the ref reader.
    /// </summary>
    public static void ReadComponents(ref Utf8JsonReader reader, scoped Span<float> into)
    {
        if (reader.TokenType != JsonTokenType.StartArray)
            throw new JsonException($"expected an array of {into.Length} numbers");
        for (var i = 0; i < into.Length; i++)
        {
            // Checked before ReadFinite so that a short array gets the message about the count:
            // for a Vector2, [1] meets the closing bracket at i = 1 and fails here.
            if (!reader.Read() || reader.TokenType != JsonTokenType.Number)
                throw new JsonException($"expected an array of {into.Length} numbers");
            into[i] = FiniteSingleConverter.ReadFinite(ref reader);
        }
        // Catches arrays that are too long: for a Vector2, [1, 2, 3] has a number where the
        // bracket must be.
        if (!reader.Read() || reader.TokenType != JsonTokenType.EndArray)
            throw new JsonException($"expected an array of {into.Length} numbers");
    }

    public static void WriteComponents(Utf8JsonWriter writer, ReadOnlySpan<float> values)
    {
        writer.WriteStartArray();
        // Utf8JsonWriter throws an ArgumentException for NaN or infinity, so neither reaches the
        // output.
        foreach (var v in values) writer.WriteNumberValue(v);
        writer.WriteEndArray();
    }
}

internal sealed class Vector2JsonConverter : JsonConverter<Vector2>
{
    public override Vector2 Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        Span<float> c = stackalloc float[2];
        VectorJson.ReadComponents(ref reader, c);
        return new Vector2(c[0], c[1]);
    }

    public override void Write(Utf8JsonWriter writer, Vector2 value, JsonSerializerOptions options) =>
        VectorJson.WriteComponents(writer, [value.X, value.Y]);
}

internal sealed class Vector3JsonConverter : JsonConverter<Vector3>
{
    public override Vector3 Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        Span<float> c = stackalloc float[3];
        VectorJson.ReadComponents(ref reader, c);
        return new Vector3(c[0], c[1], c[2]);
    }

    public override void Write(Utf8JsonWriter writer, Vector3 value, JsonSerializerOptions options) =>
        VectorJson.WriteComponents(writer, [value.X, value.Y, value.Z]);
}
