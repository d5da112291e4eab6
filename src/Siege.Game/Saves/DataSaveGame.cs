using System.Text.Json;

namespace Siege.Game.Saves;

/// <summary>The game record: power stock, battle-pass progress and claims, and the slingshot skin in use.</summary>
public sealed class DataSaveGame : ISaveRecord<DataSaveGame>
{
    /// <summary>The record always keeps this many power entries, whatever the powers bar uses.</summary>
    public const int LengthPowers = 5;

    private int[] _amountPowers;
    private int _levelPassBattle;
    private int _expCurrentPassBattle;
    private DataSaveProductPassBattle _dataProductPassBattle;
    private string _selectedSkinHonda;

    public DataSaveGame()
    {
        _amountPowers = [];
        _dataProductPassBattle = new DataSaveProductPassBattle();
        _selectedSkinHonda = string.Empty;
    }

    /// <summary>A first-start record: no powers, pass level 1 with no experience, nothing claimed.</summary>
    public DataSaveGame(int lengthPowers, int lengthPassBattle, string keyCurrentSkinHonda)
    {
        _amountPowers = new int[lengthPowers];
        _levelPassBattle = 1;
        _expCurrentPassBattle = 0;
        _dataProductPassBattle = new DataSaveProductPassBattle(lengthPassBattle);
        _selectedSkinHonda = keyCurrentSkinHonda ?? throw new ArgumentNullException(nameof(keyCurrentSkinHonda));
    }

    /// <summary>Charges of each power by power number.</summary>
    public int[] AmountPowers
    {
        get => _amountPowers;
        set => _amountPowers = value ?? throw new ArgumentNullException(nameof(value));
    }

    /// <summary>Battle-pass level, 1-based: the rewards of steps 0 … level − 1 are unlocked.</summary>
    public int LevelPassBattle { get => _levelPassBattle; set => _levelPassBattle = value; }

    /// <summary>Experience gathered towards the next pass level.</summary>
    public int ExpCurrentPassBattle { get => _expCurrentPassBattle; set => _expCurrentPassBattle = value; }

    public DataSaveProductPassBattle ProductBattlePass
    {
        get => _dataProductPassBattle;
        set => _dataProductPassBattle = value ?? throw new ArgumentNullException(nameof(value));
    }

    /// <summary>Key of the slingshot skin in use.</summary>
    public string SelectedSkinHonda
    {
        get => _selectedSkinHonda;
        set => _selectedSkinHonda = value ?? throw new ArgumentNullException(nameof(value));
    }

    public void WriteJson(Utf8JsonWriter writer)
    {
        writer.WriteStartObject();
        SaveJson.WriteArray(writer, nameof(_amountPowers), _amountPowers);
        writer.WriteNumber(nameof(_levelPassBattle), _levelPassBattle);
        writer.WriteNumber(nameof(_expCurrentPassBattle), _expCurrentPassBattle);
        writer.WritePropertyName(nameof(_dataProductPassBattle));
        _dataProductPassBattle.WriteJson(writer);
        writer.WriteString(nameof(_selectedSkinHonda), _selectedSkinHonda);
        writer.WriteEndObject();
    }

    public static DataSaveGame ReadJson(JsonElement record)
    {
        SaveJson.RequireMembers(record, "$", nameof(_amountPowers), nameof(_levelPassBattle), nameof(_expCurrentPassBattle),
            nameof(_dataProductPassBattle), nameof(_selectedSkinHonda));
        var data = new DataSaveGame { _amountPowers = SaveJson.GetIntArray(record, nameof(_amountPowers), min: 0) ?? [] };
        SaveJson.TryGetInt(record, nameof(_levelPassBattle), out data._levelPassBattle, min: 1);
        SaveJson.TryGetInt(record, nameof(_expCurrentPassBattle), out data._expCurrentPassBattle, min: 0);
        if (SaveJson.TryGetObject(record, nameof(_dataProductPassBattle), out var claims))
            data._dataProductPassBattle = DataSaveProductPassBattle.ReadJson(claims, $"$.{nameof(_dataProductPassBattle)}");
        data._selectedSkinHonda = SaveJson.GetString(record, nameof(_selectedSkinHonda)) ?? string.Empty;
        return data;
    }
}
