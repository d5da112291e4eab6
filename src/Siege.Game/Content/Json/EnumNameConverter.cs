/*
 * Reads and writes enum values as their names. The factory accepts any enum type and builds the
 * matching nested converter for it, which lists the valid names in its errors.
 */
using System.Text.Json.Serialization;
using System.Text.Json;

namespace Siege.Game.Content;

/// <summary>Enumerations by their exact names only; an unknown name is answered with the valid ones.</summary>
internal sealed class EnumNameConverterFactory : JsonConverterFactory
{
    public override bool CanConvert(Type typeToConvert) => typeToConvert.IsEnum;

    /// <summary>
    /// The enum type is known only at run time, so the generic converter is closed over it by
    /// reflection.
    /// </summary>
    public override JsonConverter CreateConverter(Type typeToConvert, JsonSerializerOptions options) =>
        (JsonConverter)Activator.CreateInstance(typeof(EnumNameConverter<>).MakeGenericType(typeToConvert))!;

    private sealed class EnumNameConverter<T> : JsonConverter<T> where T : struct, Enum
    {
        private static readonly string Names = string.Join(", ", Enum.GetNames<T>());

        public override T Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
        {
            if (reader.TokenType != JsonTokenType.String)
                throw new JsonException($"expected the name of a {typeof(T).Name}, one of {Names}");
            var name = reader.GetString()!;
            // TryParse also takes other spellings, such as "2" or " Static" for
            // BlockBodyType.Static. Both print back as "Static", which differs from the input, so
            // the comparison turns them away.
            if (Enum.TryParse<T>(name, ignoreCase: false, out var value) && value.ToString() == name)
                return value;
            throw new JsonException($"'{name}' is not a {typeof(T).Name}; expected one of {Names}");
        }

        /// <summary>
        /// A value without a defined name would print as a number, so it is refused instead of
        /// written.
        /// </summary>
        public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options) =>
            writer.WriteStringValue(Enum.IsDefined(value) ? value.ToString() : throw new JsonException($"{value} is not a {typeof(T).Name}"));
    }
}
