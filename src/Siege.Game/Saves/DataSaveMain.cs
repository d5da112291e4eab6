/*
 * Holds the two currency balances and the premium flag as plain fields, and turns them to and from
 * JSON. The field names serve as the JSON keys in both WriteJson and ReadJson, so renaming a field
 * changes the save format.
 */
using System.Text.Json;
using Siege.Game.Utilities;

namespace Siege.Game.Saves;

/// <summary>The main record: currencies and whether the premium battle-pass track is bought.</summary>
public sealed class DataSaveMain : ISaveRecord<DataSaveMain>
{
    private int _coins;
    private int _diamonds;
    private bool _passbattle;

    /// <summary>
    /// Assigning replaces the amount as given; an addition that could pass the largest int belongs
    /// in AddCoins or AddDiamonds.
    /// </summary>
    public int Coins { get => _coins; set => _coins = value; }
    public int Diamonds { get => _diamonds; set => _diamonds = value; }
    public bool PassBattle { get => _passbattle; set => _passbattle = value; }

    /// <summary>Adds coins without wrapping past the largest amount.</summary>
    public void AddCoins(int amount) => _coins = SaturatingMath.Add(_coins, amount);

    /// <summary>Adds diamonds without wrapping past the largest amount.</summary>
    public void AddDiamonds(int amount) => _diamonds = SaturatingMath.Add(_diamonds, amount);

    public void WriteJson(Utf8JsonWriter writer)
    {
        writer.WriteStartObject();
        writer.WriteNumber(nameof(_coins), _coins);
        writer.WriteNumber(nameof(_diamonds), _diamonds);
        writer.WriteBoolean(nameof(_passbattle), _passbattle);
        writer.WriteEndObject();
    }

    public static DataSaveMain ReadJson(JsonElement record)
    {
        SaveJson.RequireMembers(record, "$", nameof(_coins), nameof(_diamonds), nameof(_passbattle));
        var data = new DataSaveMain();
        // The out argument is the field itself, so it takes whatever value the helper assigns; the
        // returned bool is not used.
        SaveJson.TryGetInt(record, nameof(_coins), out data._coins, min: 0);
        SaveJson.TryGetInt(record, nameof(_diamonds), out data._diamonds, min: 0);
        SaveJson.TryGetBool(record, nameof(_passbattle), out data._passbattle);
        return data;
    }
}
