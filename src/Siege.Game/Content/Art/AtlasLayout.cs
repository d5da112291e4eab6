/*
 * Gives each sprite recipe a texture and a top-left corner without drawing anything. Plan splits
 * the recipes: repeating ones each get a texture of their own, the rest are sorted and packed into
 * pages. Page textures come after the repeating ones, whose count is known only after the first
 * loop, so a packed sprite holds a negative page code until the last loop turns it into a texture
 * index.
 */
namespace Siege.Game;

/// <summary>Where every sprite lives: its texture and its rectangle. Pure arithmetic, so a cached bake can be re-laid out without drawing.</summary>
internal sealed class AtlasLayout
{
    public const int PageSize = 2048;
    public const int Padding = 2;

    public readonly record struct TextureSpec(string Name, int Width, int Height, bool Repeat);
    /// <summary>
    /// X and Y point at the picture itself, inside its padding; its size stays in the recipe at the
    /// same index.
    /// </summary>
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
                // A repeating picture fills its texture exactly, so it starts at 0, 0 without
                // padding. The count read before the Add is the index the new texture gets.
                placements[i] = new Placement(textures.Count, 0, 0);
                textures.Add(new TextureSpec(r.Name, r.Width, r.Height, true));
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

        var pages = new List<SkylinePacker>();
        foreach (var i in packed)
        {
            var w = recipes[i].Width + 2 * Padding;
            var h = recipes[i].Height + 2 * Padding;
            // With padding on both sides a sprite may measure at most 2044 each way. The result of
            // placing on a fresh page is not looked at below, so oversized sprites must be stopped
            // here.
            if (w > PageSize || h > PageSize)
                throw new InvalidOperationException($"Sprite '{recipes[i].Name}' ({recipes[i].Width}x{recipes[i].Height}) does not fit an atlas page.");
            var page = -1;
            (int X, int Y) spot = default;
            // Earlier pages are tried first, so small sprites can fill the room that tall ones
            // left.
            for (var p = 0; p < pages.Count && page < 0; p++)
                if (pages[p].TryPlace(w, h, out spot)) page = p;
            if (page < 0)
            {
                pages.Add(new SkylinePacker(PageSize, PageSize));
                page = pages.Count - 1;
                pages[page].TryPlace(w, h, out spot);
            }
            // Page 0 is stored as -1 and page 2 as -3, so a page code never looks like a repeating
            // texture's index.
            placements[i] = new Placement(-1 - page, spot.X + Padding, spot.Y + Padding);
        }

        var firstPage = textures.Count;
        for (var p = 0; p < pages.Count; p++)
        {
            // The last page is usually part full: trim its height so it costs no more memory than it holds.
            var height = p == pages.Count - 1 ? Math.Min(PageSize, (pages[p].UsedHeight + 63) / 64 * 64) : PageSize;
            // The last page's height is rounded up to a multiple of 64: a used height of 700 gives
            // 763 / 64 = 11, so 704.
            textures.Add(new TextureSpec($"art_page_{p}", PageSize, height, false));
        }
        // With three repeating textures, code -2 means page 1 and becomes 3 + 1 = 4. Repeating
        // sprites already hold a final index of 0 or more and are left alone.
        for (var i = 0; i < placements.Length; i++)
            if (placements[i].Texture < 0) placements[i] = placements[i] with { Texture = firstPage + (-1 - placements[i].Texture) };

        return new AtlasLayout(recipes, textures, placements);
    }
}
