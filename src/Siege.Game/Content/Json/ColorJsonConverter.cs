/*
 * Reads a colour by passing the JSON string to Color.FromHex, and writes one as eight hex digits,
 * so an opaque colour comes out ending in FF.
 */
using System.Text.Json.Serialization;
using System.Text.Json;
using Siege.Engine;

namespace Siege.Game.Content;

/// <summary>Colours as "#RRGGBB" or "#RRGGBBAA" strings.</summary>
internal sealed class ColorJsonConverter : JsonConverter<Color>
{
    public override Color Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        if (reader.TokenType != JsonTokenType.String)
            throw new JsonException("expected a colour string \"#RRGGBB\" or \"#RRGGBBAA\"");
        var text = reader.GetString()!;
        try
        {
            return Color.FromHex(text);
        }
        catch (FormatException)
        {
            // Rethrown as a JsonException, so bad text fails the same way as a wrong token type.
            throw new JsonException($"'{text}' is not a colour; expected \"#RRGGBB\" or \"#RRGGBBAA\"");
        }
    }

    public override void Write(Utf8JsonWriter writer, Color value, JsonSerializerOptions options)
    {
        // Clamping first keeps each channel within two hex digits: 1.2 becomes 255 (FF), and 0.5
        // gives 127.5, which rounds to 128 (80).
        static int B(float c) => (int)MathF.Round(Math.Clamp(c, 0f, 1f) * 255f);
        writer.WriteStringValue($"#{B(value.R):X2}{B(value.G):X2}{B(value.B):X2}{B(value.A):X2}");
    }
}
