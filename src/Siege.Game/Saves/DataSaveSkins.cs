using System.Text.Json;

namespace Siege.Game.Saves;

/// <summary>The skins record: keys of the bought slingshot skins, in order of buying.</summary>
public sealed class DataSaveSkins : ISaveRecord<DataSaveSkins>
{
    private List<string> _unlockSkinsHondas = [];

    public List<string> UnlockSkinsHondas
    {
        get => _unlockSkinsHondas;
        set => _unlockSkinsHondas = value ?? throw new ArgumentNullException(nameof(value));
    }

    public void WriteJson(Utf8JsonWriter writer)
    {
        writer.WriteStartObject();
        SaveJson.WriteArray(writer, nameof(_unlockSkinsHondas), _unlockSkinsHondas);
        writer.WriteEndObject();
    }

    /// <summary>Keeps the non-empty keys of the stored list once each, in their order.</summary>
    public static DataSaveSkins ReadJson(JsonElement record)
    {
        SaveJson.RequireMembers(record, "$", nameof(_unlockSkinsHondas));
        var data = new DataSaveSkins();
        var stored = SaveJson.GetStringList(record, nameof(_unlockSkinsHondas));
        if (stored is null) return data;
        var seen = new HashSet<string>(StringComparer.Ordinal);
        foreach (var key in stored)
            if (key.Length > 0 && seen.Add(key)) data._unlockSkinsHondas.Add(key);
        return data;
    }
}
