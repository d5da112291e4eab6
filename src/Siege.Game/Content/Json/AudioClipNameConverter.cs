/*
 * Reads a JSON string as an AudioClipName once the clip source confirms the name, and writes the
 * bare name back without a lookup, so options built without a source can still write clips.
 */
using System.Text.Json.Serialization;
using System.Text.Json;

namespace Siege.Game.Content;

/// <summary>A clip name, accepted only when the sound library has that clip.</summary>
internal sealed class AudioClipNameConverter : JsonConverter<AudioClipName>
{
    private readonly IClipSource? _clips;

    public AudioClipNameConverter(IClipSource? clips) => _clips = clips;

    public override AudioClipName Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        if (reader.TokenType != JsonTokenType.String)
            throw new JsonException("expected the name of a sound clip");
        var name = reader.GetString()!;
        // A missing source is treated like an unknown clip, so reading without one fails for each
        // name.
        if (_clips is null || !_clips.Contains(name))
            throw new JsonException($"there is no sound clip named '{name}'");
        return new AudioClipName(name);
    }

    public override void Write(Utf8JsonWriter writer, AudioClipName value, JsonSerializerOptions options) =>
        writer.WriteStringValue(value.Name);
}
