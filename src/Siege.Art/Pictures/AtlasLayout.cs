namespace Siege.Art.Pictures;

/// <summary>Where every sprite lives: its texture and its rectangle. Pure arithmetic, so a cached bake can be re-laid out without drawing.</summary>
internal sealed class AtlasLayout
{
    public const int PageSize = 2048;
    public const int Padding = 2;

    /// <param name="OnDemand">World art and backdrops the menu does not show (or shows one of): the host takes it when first drawn.</param>
    public readonly record struct TextureSpec(string Name, int Width, int Height, bool Repeat, bool OnDemand);
    public readonly record struct Placement(int Texture, int X, int Y);

    public IReadOnlyList<SpriteRecipe> Recipes { get; }
    public IReadOnlyList<TextureSpec> Textures { get; }

    /// <summary>Indexed like <see cref="Recipes"/>.</summary>
    public IReadOnlyList<Placement> Placements { get; }

    private AtlasLayout(IReadOnlyList<SpriteRecipe> recipes, IReadOnlyList<TextureSpec> textures, IReadOnlyList<Placement> placements)
    {
        Recipes = recipes;
        Textures = textures;
        Placements = placements;
    }

    public static AtlasLayout Plan(IReadOnlyList<SpriteRecipe> recipes)
    {
        var placements = new Placement[recipes.Count];
        var textures = new List<TextureSpec>();
        var packed = new List<int>();
        for (var i = 0; i < recipes.Count; i++)
        {
            var r = recipes[i];
            if (r.Repeat)
            {
                placements[i] = new Placement(textures.Count, 0, 0);
                textures.Add(new TextureSpec(r.Name, r.Width, r.Height, true, !ShownInMenu(r)));
            }
            else packed.Add(i);
        }

        // Tallest first keeps the skyline flat; the name breaks ties so the layout never depends on sort stability.
        packed.Sort((a, b) =>
        {
            var byHeight = recipes[b].Height.CompareTo(recipes[a].Height);
            if (byHeight != 0) return byHeight;
            var byWidth = recipes[b].Width.CompareTo(recipes[a].Width);
            return byWidth != 0 ? byWidth : string.CompareOrdinal(recipes[a].Name, recipes[b].Name);
        });

        // The menu's sprites get pages of their own, so it needs nothing else up front.
        var firstPage = textures.Count;
        foreach (var forMenu in (ReadOnlySpan<bool>)[true, false])
        {
            var pages = new List<SkylinePacker>();
            var first = textures.Count - firstPage;
            foreach (var i in packed)
            {
                if (ShownInMenu(recipes[i]) != forMenu) continue;
                var w = recipes[i].Width + 2 * Padding;
                var h = recipes[i].Height + 2 * Padding;
                if (w > PageSize || h > PageSize)
                    throw new InvalidOperationException($"Sprite '{recipes[i].Name}' ({recipes[i].Width}x{recipes[i].Height}) does not fit an atlas page.");
                var page = -1;
                (int X, int Y) spot = default;
                for (var p = 0; p < pages.Count && page < 0; p++)
                    if (pages[p].TryPlace(w, h, out spot)) page = p;
                if (page < 0)
                {
                    pages.Add(new SkylinePacker(PageSize, PageSize));
                    page = pages.Count - 1;
                    pages[page].TryPlace(w, h, out spot);
                }
                placements[i] = new Placement(firstPage + first + page, spot.X + Padding, spot.Y + Padding);
            }
            for (var p = 0; p < pages.Count; p++)
            {
                // The last page is usually part full: trim its height so it costs no more memory than it holds.
                var height = p == pages.Count - 1 ? Math.Min(PageSize, (pages[p].UsedHeight + 63) / 64 * 64) : PageSize;
                textures.Add(new TextureSpec($"art_page_{first + p}", PageSize, height, false, !forMenu));
            }
        }

        return new AtlasLayout(recipes, textures, placements);
    }

    private static bool ShownInMenu(SpriteRecipe recipe) => recipe.IsInterface || ArtCatalog.ShownInMenu.Contains(recipe.Name);
}
