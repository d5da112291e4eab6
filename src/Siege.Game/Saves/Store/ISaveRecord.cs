using System.Text.Json;

namespace Siege.Game.Saves;

/// <summary>A saved record: written as one JSON object whose members are its saved fields in declaration order.</summary>
public interface ISaveRecord<TSelf> where TSelf : class, ISaveRecord<TSelf>
{
    /// <summary>Writes the record as one JSON object value: members named after its fields, in field order.</summary>
    void WriteJson(Utf8JsonWriter writer);

    /// <summary>
    /// Builds a record from a JSON object: members present set their fields, unknown members are skipped, absent ones
    /// keep the parameterless construction's value; a member of the wrong kind or out of its range throws
    /// <see cref="InvalidDataException"/>, since such a file was not written by the game.
    /// </summary>
    static abstract TSelf ReadJson(JsonElement record);
}
