/*
 * Holds one flag per collectable slot of a level and turns the flags to and from JSON;
 * DataSaveLevels keeps one such object per level and calls both methods from its own.
 */
using System.Text.Json;

namespace Siege.Game.Saves;

/// <summary>The collectable slots of one level that were ever collected.</summary>
public sealed class DataSaveCollectables
{
    private bool[] _collectables;

    public DataSaveCollectables() : this(0) { }

    public DataSaveCollectables(int length) => _collectables = new bool[length];

    public bool[] Collectables
    {
        get => _collectables;
        set => _collectables = value ?? throw new ArgumentNullException(nameof(value));
    }

    internal void WriteJson(Utf8JsonWriter writer)
    {
        writer.WriteStartObject();
        // The private field's name is the JSON key, so renaming the field changes the save format.
        SaveJson.WriteArray(writer, nameof(_collectables), _collectables);
        writer.WriteEndObject();
    }

    internal static DataSaveCollectables ReadJson(JsonElement record, string at)
    {
        SaveJson.RequireMembers(record, at, nameof(_collectables));
        return new() { _collectables = SaveJson.GetBoolArray(record, nameof(_collectables)) ?? [] };
    }
}
