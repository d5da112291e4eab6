/*
 * Gathers the sprite recipes of the art families into one list, in the order the families are
 * added, and refuses duplicate names.
 */
namespace Siege.Game;

/// <summary>Every recipe of the game, family by family; names are the contract with content and code.</summary>
internal static class ArtCatalog
{
    /// <summary>
    /// Built once by the static initializer, so a duplicate name surfaces as a
    /// TypeInitializationException and later accesses fail too.
    /// </summary>
    public static IReadOnlyList<SpriteRecipe> Recipes { get; } = Collect();

    private static IReadOnlyList<SpriteRecipe> Collect()
    {
        var all = new List<SpriteRecipe>();
        all.AddRange(CharacterArt.Recipes());
        all.AddRange(EnemyArt.Recipes());
        all.AddRange(BlockArt.Recipes());
        all.AddRange(PropArt.Recipes());
        all.AddRange(SlingshotArt.Recipes());
        all.AddRange(EffectArt.Recipes());
        all.AddRange(UiFrameArt.Recipes());
        all.AddRange(UiIconArt.Recipes());
        all.AddRange(UiBadgeArt.Recipes());
        all.AddRange(UiCoinPileArt.Recipes());
        all.AddRange(PowersArt.Recipes());
        all.AddRange(TerrainArt.Recipes());
        all.AddRange(BackgroundArt.Recipes());
        // Ordinal comparison is case-sensitive: "ui_coin" twice throws, while "ui_coin" and
        // "UI_coin" both pass.
        var seen = new HashSet<string>(StringComparer.Ordinal);
        foreach (var r in all)
            if (!seen.Add(r.Name)) throw new InvalidOperationException($"Two sprites are named '{r.Name}'.");
        return all;
    }
}
