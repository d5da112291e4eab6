/*
 * Checks that art loaded from the disk cache equals freshly baked art, and that damaged or
 * unwritable cache files are made good. The class fixture bakes the art once into its own
 * temporary folder, and the tests compare against that library. Tests that damage files first copy
 * the folder under a new unique name and delete the copy at the end, so the shared cache stays
 * whole for the others.
 */
using Siege.Art.Pictures;
using Siege.Game.Startup;
using Xunit;

namespace Siege.Tests.Art.Pictures;

public sealed class ArtCacheTests : IClassFixture<ArtFixture>
{
    private readonly ArtFixture _fixture;

    public ArtCacheTests(ArtFixture fixture) => _fixture = fixture;

    [Fact]
    public void A_second_load_comes_from_the_cache_with_the_pixels_the_baker_draws()
    {
        // The fixture's load started from a new, empty folder and had to bake; this one finds the
        // files that load left there.
        var reloaded = ArtLibrary.Load(_fixture.CacheFolder);

        Assert.True(_fixture.Art.WasBaked);
        Assert.False(reloaded.WasBaked);
        AssertSamePictures(_fixture.Art, reloaded);
        // The layout is planned again here so the baker can draw single textures directly. The
        // check relies on the library listing its textures in layout order, as one index serves
        // both.
        var layout = AtlasLayout.Plan(ArtCatalog.Recipes);
        foreach (var name in new[] { "art_page_0", "background_0", "terrain_edge_1" })
        {
            var t = IndexOf(layout, name);
            Assert.True(AtlasBaker.Bake(layout, t).AsSpan().SequenceEqual(reloaded.Textures[t].ReadPixels()), $"the cached '{name}' is not what the baker draws");
        }
    }

    [Fact]
    public void A_damaged_cache_file_is_drawn_again_and_replaced()
    {
        var folder = Path.Combine(Path.GetTempPath(), $"siege-art-damaged-{Guid.NewGuid():N}");
        try
        {
            CopyFolder(_fixture.CacheFolder, folder);
            var page = Directory.GetFiles(folder, "art_page_0.rgba", SearchOption.AllDirectories).Single();
            // Cuts the page to half its length, so the file is still there but incomplete.
            using (var file = new FileStream(page, FileMode.Open)) file.SetLength(file.Length / 2);

            var healed = ArtLibrary.Load(folder);
            // The second load shows the repair reached the disk: had the page only been redrawn in
            // memory, this load would have to bake again.
            var again = ArtLibrary.Load(folder);

            Assert.True(healed.WasBaked);
            Assert.False(again.WasBaked);
            AssertSamePictures(_fixture.Art, again);
        }
        finally
        {
            Directory.Delete(folder, true);
        }
    }

    [Fact]
    public void A_cache_file_damaged_after_the_load_is_drawn_again_when_the_host_reads_it_and_mended()
    {
        var folder = Path.Combine(Path.GetTempPath(), $"siege-art-late-damage-{Guid.NewGuid():N}");
        try
        {
            CopyFolder(_fixture.CacheFolder, folder);
            var art = ArtLibrary.Load(folder);
            var page = Directory.GetFiles(folder, "background_1.rgba", SearchOption.AllDirectories).Single();
            // Done after the load, so only the later read of the rows can notice the missing byte.
            using (var file = new FileStream(page, FileMode.Open)) file.SetLength(file.Length - 1);

            var t = IndexOf(AtlasLayout.Plan(ArtCatalog.Recipes), "background_1");
            // Room for the last three rows. The single byte cut off belongs to the very last one,
            // so this read has to touch the damage.
            var band = new byte[art.Textures[t].RowBytes * 3];
            art.Textures[t].ReadRows(art.Textures[t].Height - 3, band);

            // Still false, because the files were whole when the library loaded; the redraw during
            // the read does not count as a bake.
            Assert.False(art.WasBaked);
            Assert.True(_fixture.Art.Textures[t].ReadPixels().AsSpan(^band.Length..).SequenceEqual(band), "the last rows were drawn again");
            Assert.False(ArtLibrary.Load(folder).WasBaked, "the file was written back whole");
        }
        finally
        {
            Directory.Delete(folder, true);
        }
    }

    [Fact]
    public void A_cache_that_cannot_be_written_still_gives_the_loading_bar_its_pictures_and_keeps_no_half_file()
    {
        var folder = Path.Combine(Path.GetTempPath(), $"siege-art-unwritable-{Guid.NewGuid():N}");
        try
        {
            var names = BootScene.OverlaySprites;
            // Filtered by the same names as the load below, so the first texture has the name of
            // the page that load will write. The process id in the blocked path matches too, as
            // the load runs in this process.
            var layout = AtlasLayout.Plan(ArtCatalog.Recipes.Where(r => names.Contains(r.Name)).ToList());
            var cache = ArtCache.FolderFor(folder);
            // Where the page's temporary file would go, something that cannot be written as a file, as a full disk refuses it.
            Directory.CreateDirectory(Path.Combine(cache, $"{layout.Textures[0].Name}.rgba.{Environment.ProcessId}.tmp", "blocked"));

            var art = ArtLibrary.Load(folder, names);

            Assert.True(art.WasBaked);
            Assert.All(names, name => Assert.True(art.Contains(name), name));
            // Lists files only, so the blocking folder, whose name also ends in .tmp, does not
            // count.
            Assert.Empty(Directory.GetFiles(cache, "*.tmp"));
            // Nowhere to read it back from, the page stays in memory until the host has taken it.
            var pixels = art.Textures[0].ReadPixels();
            // One non-zero byte is enough to tell a drawn page from an empty buffer.
            Assert.Contains(pixels, b => b != 0);
            art.Textures[0].ReleasePixels();
            Assert.False(art.Textures[0].HasPixels);
        }
        finally
        {
            Directory.Delete(folder, true);
        }
    }

    private static void AssertSamePictures(ArtLibrary expected, ArtLibrary actual)
    {
        Assert.Equal(expected.Names.Order(), actual.Names.Order());
        Assert.Equal(expected.Textures.Count, actual.Textures.Count);
        // Compares by position, so the same textures in another order fail as well.
        for (var t = 0; t < expected.Textures.Count; t++)
        {
            Assert.Equal(expected.Textures[t].Name, actual.Textures[t].Name);
            Assert.Equal(expected.Textures[t].Repeat, actual.Textures[t].Repeat);
            Assert.True(expected.Textures[t].ReadPixels().AsSpan().SequenceEqual(actual.Textures[t].ReadPixels()), $"pixels of '{expected.Textures[t].Name}' differ");
        }
        // Equal pixels alone would not show that each name still points at the same part of its
        // page.
        foreach (var name in expected.Names) Assert.Equal(expected.Get(name).Rect, actual.Get(name).Rect);
    }

    private static int IndexOf(AtlasLayout layout, string texture)
    {
        for (var t = 0; t < layout.Textures.Count; t++)
            if (layout.Textures[t].Name == texture) return t;
        // Throws instead of returning -1, so a misspelt texture name is reported by name.
        throw new KeyNotFoundException(texture);
    }

    private static void CopyFolder(string from, string to)
    {
        // Folders come first, because copying a file does not create the folder it goes into.
        foreach (var dir in Directory.GetDirectories(from, "*", SearchOption.AllDirectories))
            Directory.CreateDirectory(Path.Combine(to, Path.GetRelativePath(from, dir)));
        foreach (var file in Directory.GetFiles(from, "*", SearchOption.AllDirectories))
            File.Copy(file, Path.Combine(to, Path.GetRelativePath(from, file)));
    }
}
