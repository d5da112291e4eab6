/*
 * Keeps two claim arrays, one per track, in which the same position means the same pass step, and
 * turns them to and from JSON. DataSaveGame nests it in its own record and calls WriteJson and
 * ReadJson from its own.
 */
using System.Text.Json;

namespace Siege.Game.Saves;

/// <summary>Which battle-pass rewards were claimed, per step of the free and the premium track.</summary>
public sealed class DataSaveProductPassBattle
{
    private bool[] _productsClaimedFree;
    private bool[] _productsClaimedPaid;

    internal DataSaveProductPassBattle() : this(0) { }

    /// <summary>
    /// One length sizes both tracks, and all steps start unclaimed.
    /// </summary>
    internal DataSaveProductPassBattle(int lengthPassBattle)
    {
        _productsClaimedFree = new bool[lengthPassBattle];
        _productsClaimedPaid = new bool[lengthPassBattle];
    }

    public bool[] ProductsClaimedFree
    {
        // Hands out the live array; SaveDataGame merges stored claims by passing it as the target.
        get => _productsClaimedFree;
        set => _productsClaimedFree = value ?? throw new ArgumentNullException(nameof(value));
    }

    public bool[] ProductsClaimedPaid
    {
        get => _productsClaimedPaid;
        set => _productsClaimedPaid = value ?? throw new ArgumentNullException(nameof(value));
    }

    internal void WriteJson(Utf8JsonWriter writer)
    {
        writer.WriteStartObject();
        SaveJson.WriteArray(writer, nameof(_productsClaimedFree), _productsClaimedFree);
        SaveJson.WriteArray(writer, nameof(_productsClaimedPaid), _productsClaimedPaid);
        writer.WriteEndObject();
    }

    internal static DataSaveProductPassBattle ReadJson(JsonElement record, string at)
    {
        SaveJson.RequireMembers(record, at, nameof(_productsClaimedFree), nameof(_productsClaimedPaid));
        // Each track is read on its own and falls back to an empty array, so the two can differ in
        // length here.
        return new()
        {
            _productsClaimedFree = SaveJson.GetBoolArray(record, nameof(_productsClaimedFree)) ?? [],
            _productsClaimedPaid = SaveJson.GetBoolArray(record, nameof(_productsClaimedPaid)) ?? [],
        };
    }
}
