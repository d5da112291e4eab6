using Siege.Engine;

namespace Siege.Art.Pictures;

/// <summary>Every picture of the game, drawn by <c>Content/Art</c> at start-up (or reloaded from the disk cache) and looked up by name.</summary>
public sealed class ArtLibrary
{
    /// <summary>Scale of world sprites (characters, blocks, terrain...).</summary>
    public const float WorldPixelsPerUnit = 128f;

    /// <summary>Scale of interface sprites; 9-slice borders are in these pixels.</summary>
    public const float UiPixelsPerUnit = 100f;

    /// <summary>Number of slingshot skins the art draws.</summary>
    public const int SlingshotSkins = SlingshotArt.Count;

    /// <summary>Size in interface pixels of the coin shop's coin-pile pictures.</summary>
    public const int CoinPileWidth = UiCoinPileArt.Width, CoinPileHeight = UiCoinPileArt.Height;

    private readonly Dictionary<string, Sprite> _sprites;

    /// <summary>
    /// Atlas pages and the wrapping textures, in a fixed order; the host may upload up front those not marked
    /// <see cref="Texture2D.OnDemand"/> (the interface pages the menu draws).
    /// </summary>
    public IReadOnlyList<Texture2D> Textures { get; }

    /// <summary>True when some picture of this library was drawn now, false when all came from the cache.</summary>
    public bool WasBaked { get; }

    public IEnumerable<string> Names => _sprites.Keys;

    private ArtLibrary(Dictionary<string, Sprite> sprites, IReadOnlyList<Texture2D> textures, bool wasBaked)
    {
        _sprites = sprites;
        Textures = textures;
        WasBaked = wasBaked;
    }

    /// <summary>Reloads the pictures from <paramref name="cacheFolder"/> when this build drew them before, otherwise draws them and caches them there.</summary>
    public static ArtLibrary Load(string cacheFolder) => Load(cacheFolder, ArtCatalog.Recipes);

    /// <summary>
    /// Only the named pictures, with a cache of their own in <paramref name="cacheFolder"/>: the few the loading bar
    /// needs on the first frame, while the whole library loads beside it.
    /// </summary>
    public static ArtLibrary Load(string cacheFolder, IReadOnlyCollection<string> names)
    {
        ArgumentNullException.ThrowIfNull(names);
        var recipes = ArtCatalog.Recipes.Where(r => names.Contains(r.Name)).ToList();
        if (recipes.Count != names.Count)
            throw new KeyNotFoundException($"No sprite named '{names.First(n => recipes.All(r => r.Name != n))}' in the art catalogue.");
        return Load(cacheFolder, recipes);
    }

    private static ArtLibrary Load(string cacheFolder, IReadOnlyList<SpriteRecipe> recipes)
    {
        if (string.IsNullOrWhiteSpace(cacheFolder)) throw new ArgumentException("The art cache needs a folder.", nameof(cacheFolder));
        var layout = AtlasLayout.Plan(recipes);
        var textures = new Texture2D[layout.Textures.Count];
        var missing = new List<int>();
        for (var t = 0; t < textures.Length; t++)
        {
            var file = ArtCache.FileFor(cacheFolder, layout.Textures[t]);
            if (ArtCache.IsIntact(file, layout.Textures[t])) textures[t] = FromCache(layout, t, file);
            else missing.Add(t);
        }
        if (missing.Count > 0)
        {
            AtlasBaker.Bake(layout, missing, (t, pixels) =>
            {
                var spec = layout.Textures[t];
                var file = ArtCache.FileFor(cacheFolder, spec);
                // Once on disk the picture is read from there when the host takes it; only a disk that refuses it keeps it in memory.
                textures[t] = ArtCache.TrySave(file, spec, pixels)
                    ? FromCache(layout, t, file)
                    : new Texture2D(spec.Name, spec.Width, spec.Height, pixels) { Repeat = spec.Repeat, OnDemand = spec.OnDemand };
                // Each texture leaves its pieces' canvases behind; gone at once, the next texture reuses their room.
                FreedMemory.GiveBack();
            });
            ArtCache.RemoveStale(cacheFolder);
        }
        return Build(layout, textures, missing.Count > 0);
    }

    private static Texture2D FromCache(AtlasLayout layout, int texture, string file)
    {
        var spec = layout.Textures[texture];
        return new Texture2D(spec.Name, spec.Width, spec.Height, new CachedTexturePixels(file, layout, texture)) { Repeat = spec.Repeat, OnDemand = spec.OnDemand };
    }

    public Sprite Get(string name) =>
        _sprites.TryGetValue(name, out var sprite) ? sprite : throw new KeyNotFoundException($"No sprite named '{name}' in the art library.");

    public bool Contains(string name) => _sprites.ContainsKey(name);

    private static ArtLibrary Build(AtlasLayout layout, Texture2D[] textures, bool baked)
    {
        var sprites = new Dictionary<string, Sprite>(layout.Recipes.Count, StringComparer.Ordinal);
        for (var i = 0; i < layout.Recipes.Count; i++)
        {
            var r = layout.Recipes[i];
            var p = layout.Placements[i];
            sprites.Add(r.Name, new Sprite(r.Name, textures[p.Texture], new RectInt(p.X, p.Y, r.Width, r.Height), r.Pivot, r.PixelsPerUnit) { Border = r.Border });
            foreach (var part in r.Parts)
                sprites.Add(part.Name, new Sprite(part.Name, textures[p.Texture], new RectInt(p.X + part.X, p.Y + part.Y, part.Width, part.Height), r.Pivot, r.PixelsPerUnit));
        }
        return new ArtLibrary(sprites, textures, baked);
    }
}
