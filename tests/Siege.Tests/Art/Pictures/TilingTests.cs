using Siege.Art.Pictures;
using Xunit;

namespace Siege.Tests.Art.Pictures;

public sealed class TilingTests
{
    public static TheoryData<string> WrappingNames()
    {
        var names = new TheoryData<string>();
        foreach (var recipe in ArtCatalog.Recipes.Where(r => r.Repeat)) names.Add(recipe.Name);
        return names;
    }

    /// <summary>
    /// A picture wraps when drawing it with its origin moved by half a period gives the same picture rolled by half a
    /// period: then its right edge runs on into its left edge (and its bottom into its top) like any other column.
    /// Rasterising a shape at another offset may move a few edge pixels slightly; a layer that fails to wrap changes
    /// whole areas, or a small feature completely.
    /// </summary>
    [Theory]
    [MemberData(nameof(WrappingNames))]
    public void Wrapping_textures_join_seamlessly(string name)
    {
        var recipe = ArtCatalog.Recipes.Single(r => r.Name == name);
        var plain = Draw(recipe, 0, 0);
        AssertRolled(recipe, plain, recipe.Width / 2, 0, "left/right");
        if (name.StartsWith("terrain_fill_", StringComparison.Ordinal)) AssertRolled(recipe, plain, 0, recipe.Height / 2, "top/bottom");
    }

    private static void AssertRolled(SpriteRecipe recipe, byte[] plain, int dx, int dy, string edges)
    {
        var shifted = Draw(recipe, -dx, -dy);
        int w = recipe.Width, h = recipe.Height, worst = 0, different = 0;
        for (var y = 0; y < h; y++)
        for (var x = 0; x < w; x++)
        {
            var diff = PremultipliedDifference(shifted, (y * w + x) * 4, plain, (((y + dy) % h) * w + (x + dx) % w) * 4);
            worst = Math.Max(worst, diff);
            if (diff > 8) different++;
        }
        Assert.True(worst <= 64 && different <= w * h / 2000, $"'{recipe.Name}' does not wrap {edges}: {different} pixels differ, by up to {worst}.");
    }

    /// <summary>Largest channel difference of two straight-alpha pixels once each is multiplied by its alpha, as they show on screen.</summary>
    private static int PremultipliedDifference(byte[] a, int i, byte[] b, int j)
    {
        var diff = Math.Abs(a[i + 3] - b[j + 3]);
        for (var ch = 0; ch < 3; ch++) diff = Math.Max(diff, Math.Abs(a[i + ch] * a[i + 3] - b[j + ch] * b[j + 3]) / 255);
        return diff;
    }

    private static byte[] Draw(SpriteRecipe recipe, float dx, float dy)
    {
        var pixels = new byte[recipe.Width * recipe.Height * 4];
        AtlasBaker.Render(recipe, pixels, dx, dy);
        return pixels;
    }
}
