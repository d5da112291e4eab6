/*
 * Mirrors the pass's JSON for System.Text.Json: page size, reward kinds and the two tracks; as the
 * members are required, a file lacking one of them fails to load.
 */
using System.Text.Json.Serialization;

namespace Siege.Game.BattlePass;

/// <summary>content/pass/passbattle.json as written.</summary>
internal sealed class PassBattleFile
{
    [JsonPropertyName("amountIntances")] public required int AmountIntances { get; init; }
    [JsonPropertyName("amountArticles")] public required int AmountArticles { get; init; }
    /// <summary>
    /// Order matters: a step's TypeReward is a zero-based position in this list, so moving an entry
    /// changes what existing steps pay out visually.
    /// </summary>
    [JsonPropertyName("eventRewards")] public required PassRewardKindEntry[] EventRewards { get; init; }
    [JsonPropertyName("listPassBattleFree")] public required PassStepEntry[] ListPassBattleFree { get; init; }
    [JsonPropertyName("listPassBattlePaid")] public required PassStepEntry[] ListPassBattlePaid { get; init; }
}

internal sealed class PassRewardKindEntry
{
    [JsonPropertyName("nameReward")] public required string NameReward { get; init; }
    [JsonPropertyName("spriteReward")] public required string SpriteReward { get; init; }
}

internal sealed class PassStepEntry
{
    [JsonPropertyName("typeReward")] public required int TypeReward { get; init; }
    [JsonPropertyName("amountPassBattle")] public required AmountPassBattle AmountPassBattle { get; init; }
}
