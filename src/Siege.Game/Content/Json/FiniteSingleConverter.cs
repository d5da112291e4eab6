using System.Text.Json.Serialization;
using System.Text.Json;
using System.Text;

namespace Siege.Game.Content;

/// <summary>
/// Floats of content files: plain JSON numbers that a float holds as a finite value. A number too large for a float
/// (1e999, 1e39) would otherwise become infinity and only fail once the level is played.
/// </summary>
internal sealed class FiniteSingleConverter : JsonConverter<float>
{
    public override float Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) => ReadFinite(ref reader);

    public override void Write(Utf8JsonWriter writer, float value, JsonSerializerOptions options) =>
        writer.WriteNumberValue(float.IsFinite(value) ? value : throw new JsonException($"{value} is not a finite number"));

    public static float ReadFinite(ref Utf8JsonReader reader)
    {
        if (reader.TokenType != JsonTokenType.Number)
            throw new JsonException("expected a number");
        if (reader.TryGetSingle(out var value) && float.IsFinite(value)) return value;
        throw new JsonException($"expected a finite number that fits a float, found {Raw(ref reader)}");
    }

    private static string Raw(ref Utf8JsonReader reader) =>
        Encoding.UTF8.GetString(reader.HasValueSequence ? System.Buffers.BuffersExtensions.ToArray(reader.ValueSequence) : reader.ValueSpan.ToArray());
}
