namespace Siege.Art.Pictures;

/// <summary>Every recipe of the game, family by family; names are the contract with content and code.</summary>
internal static class ArtCatalog
{
    public static IReadOnlyList<SpriteRecipe> Recipes { get; } = Collect();

    /// <summary>
    /// World sprites the menu shows too (the play card's slingshot and character, the collectables counter): they
    /// share the interface pages, so the menu needs no page of world art. One missing here costs only memory.
    /// </summary>
    public static IReadOnlySet<string> ShownInMenu { get; } = new HashSet<string>(StringComparer.Ordinal)
    {
        "sling_0_front", "char_0", "char_0_eyes_rest", "char_0_eyes_flight", "collectable_0",
    };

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
        var seen = new HashSet<string>(StringComparer.Ordinal);
        foreach (var r in all)
            if (!seen.Add(r.Name)) throw new InvalidOperationException($"Two sprites are named '{r.Name}'.");
        return all;
    }
}
