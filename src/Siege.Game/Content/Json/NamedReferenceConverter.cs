/*
 * Converts between a name in JSON and an object that already exists, using the two delegates given
 * to the constructor: one finds the object by name, the other gives its name for writing. It never
 * creates a T itself.
 */
using System.Text.Json.Serialization;
using System.Text.Json;

namespace Siege.Game.Content;

/// <summary>A reference written as the name of something the loader already knows (a sprite, template, material...).</summary>
internal sealed class NamedReferenceConverter<T> : JsonConverter<T> where T : class
{
    private readonly string _what;
    private readonly Func<string, T?> _find;
    private readonly Func<T, string> _nameOf;

    public NamedReferenceConverter(string what, Func<string, T?> find, Func<T, string> nameOf)
    {
        _what = what;
        _find = find;
        _nameOf = nameOf;
    }

    public override T Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        if (reader.TokenType != JsonTokenType.String)
            throw new JsonException($"expected the name of a {_what}");
        var name = reader.GetString()!;
        // The finder signals an unknown name with null. A JSON null does not get here, because the
        // serializer handles null for reference types itself.
        return _find(name) ?? throw new JsonException($"there is no {_what} named '{name}'");
    }

    public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options) =>
        writer.WriteStringValue(_nameOf(value));
}
