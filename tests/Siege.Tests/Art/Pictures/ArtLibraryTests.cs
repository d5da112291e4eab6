/*
 * Checks the baked art against what the game expects of it: names, sizes, pivots, borders, upload
 * timing and atlas packing. The tests only read one library, which the class fixture bakes once,
 * so their order does not matter. Most look sprites up by name and compare their geometry; the
 * blank check also reads the pixels, and the packing check groups the sprites by the texture they
 * share.
 */
using System.Numerics;
using Siege.Art.Pictures;
using Siege.Engine;
using Siege.Tests.Game;
using Xunit;

namespace Siege.Tests.Art.Pictures;

public sealed class ArtLibraryTests : IClassFixture<ArtFixture>
{
    private readonly ArtLibrary _art;

    public ArtLibraryTests(ArtFixture fixture) => _art = fixture.Art;

    [Fact]
    public void Every_contract_name_is_there_with_a_sane_sprite()
    {
        // Collected first, so a failure lists the missing names together instead of stopping at
        // the first lookup.
        var missing = SpriteContract.Names().Where(n => !_art.Contains(n)).ToList();
        Assert.Empty(missing);
        // Read once per texture, since many sprites can share a page and reading it again for each
        // would repeat the work.
        var pixels = _art.Textures.ToDictionary(t => t, t => t.ReadPixels());
        foreach (var name in SpriteContract.Names())
        {
            var sprite = _art.Get(name);
            Assert.Equal(name, sprite.Name);
            Assert.InRange(sprite.Pivot.X, 0f, 1f);
            Assert.InRange(sprite.Pivot.Y, 0f, 1f);
            // Interface sprites use 100 pixels per unit and the rest 128, so a 128-pixel picture
            // outside the interface is one unit wide.
            Assert.Equal(name.StartsWith("ui_", StringComparison.Ordinal) ? 100f : 128f, sprite.PixelsPerUnit);
            Assert.True(HasVisiblePixels(sprite, pixels[sprite.Texture]), $"'{name}' is blank.");
        }
    }

    [Fact]
    public void Interface_sprites_go_up_ahead_and_level_art_waits_for_its_first_draw()
    {
        foreach (var name in _art.Names)
        {
            var texture = _art.Get(name).Texture;
            var forMenu = name.StartsWith("ui_", StringComparison.Ordinal) || ArtCatalog.ShownInMenu.Contains(name);
            // Being held back is a property of the whole texture, so a page that mixed menu
            // sprites with level-only ones would fail for one of the two kinds.
            Assert.True(texture.OnDemand != forMenu, $"'{name}' on '{texture.Name}' is {(texture.OnDemand ? "" : "not ")}held back for its first draw");
        }
        // Fixed examples, so the test also fails if one of these is added to the menu list, which
        // the loop above would accept.
        Assert.All(new[] { "background_0", "terrain_fill_1", "block_3_square", "char_5" }, name => Assert.True(_art.Get(name).Texture.OnDemand, name));
    }

    [Theory]
    [InlineData("square", 1f, 1f)]
    [InlineData("rect", 2f, 1f)]
    [InlineData("plank", 4f, 0.5f)]
    [InlineData("triangle", 1f, 1f)]
    [InlineData("circle", 1f, 1f)]
    [InlineData("small", 0.5f, 0.5f)]
    public void Blocks_are_exactly_their_size_in_units_with_a_centre_pivot(string shape, float width, float height)
    {
        // Seven numbers, each plain and cracked, make 14 sprites per shape. Sizes are compared
        // exactly, so being one pixel off fails.
        for (var m = 0; m < 7; m++)
        foreach (var name in new[] { $"block_{m}_{shape}", $"block_{m}_{shape}_cracked" })
        {
            var sprite = _art.Get(name);
            Assert.Equal(new Vector2(width, height), sprite.Size);
            Assert.Equal(new Vector2(0.5f, 0.5f), sprite.Pivot);
        }
    }

    [Fact]
    public void Overlays_and_arms_line_up_with_what_they_sit_on()
    {
        for (var k = 0; k < 7; k++)
        {
            var body = _art.Get($"char_{k}");
            // 1.14 is twice the collider radius of 0.57, the narrowest body that still spans the
            // collider.
            Assert.True(body.Size.X >= 1.14f, "the body must cover the 0.57 collider radius");
            foreach (var state in new[] { "rest", "flight", "blink", "hit" })
                AssertSameFrame(body, _art.Get($"char_{k}_eyes_{state}"));
        }
        for (var n = 0; n < 3; n++)
        {
            AssertSameFrame(_art.Get($"enemy_{n}"), _art.Get($"enemy_{n}_eyes_open"));
            AssertSameFrame(_art.Get($"enemy_{n}"), _art.Get($"enemy_{n}_eyes_closed"));
        }
        for (var s = 0; s < 4; s++)
        {
            var back = _art.Get($"sling_{s}_back");
            AssertSameFrame(back, _art.Get($"sling_{s}_front"));
            // Zero puts the pivot on the bottom edge; the front has the same pivot by the check
            // above.
            Assert.Equal(0f, back.Pivot.Y);
        }
        for (var n = 0; n < 3; n++) Assert.Equal(new Vector2(0.5f, 0f), _art.Get($"grass_{n}").Pivot);
        Assert.True(_art.Get("tutorial_hand").Pivot.Y > 0.9f, "the hand points with its fingertip at the top");
    }

    [Fact]
    public void Panels_and_buttons_carry_nine_slice_borders_that_fit()
    {
        foreach (var name in new[] { "ui_panel", "ui_panel_dark", "ui_button_green", "ui_button_blue", "ui_button_red", "ui_button_yellow", "ui_bar_bg", "ui_bar_fill", "ui_white" })
        {
            var sprite = _art.Get(name);
            var b = sprite.Border;
            Assert.True(b.X > 0 && b.Y > 0 && b.Z > 0 && b.W > 0, $"'{name}' has no border");
            // X and Z are taken from the width, Y and W from the height. The strict comparison
            // leaves at least one pixel to stretch: borders of 20 and 20 fail on a width of 40 and
            // pass on 41.
            Assert.True(b.X + b.Z < sprite.Rect.Width && b.Y + b.W < sprite.Rect.Height, $"'{name}' borders leave no middle");
        }
    }

    [Fact]
    public void A_missing_sprite_names_itself()
    {
        var error = Assert.Throws<KeyNotFoundException>(() => _art.Get("char_99"));
        Assert.Contains("char_99", error.Message);
        Assert.False(_art.Contains("char_99"));
    }

    [Fact]
    public void Atlas_rectangles_stay_inside_their_page_and_never_overlap()
    {
        // Rectangles are only comparable within one texture, so each page is checked by itself.
        foreach (var group in _art.Names.Select(_art.Get).GroupBy(s => s.Texture))
        {
            var texture = group.Key;
            var sprites = group.ToList();
            // Parts cut from a wrapping picture lie inside the whole one, so the padding and
            // overlap checks would fail here and are skipped.
            if (texture.Repeat)
            {
                // One sprite is the whole wrapping picture; any others are parts cut from it.
                var whole = new RectInt(0, 0, texture.Width, texture.Height);
                Assert.Single(sprites, s => s.Rect == whole);
                Assert.All(sprites, s => Assert.True(s.Rect.X >= 0 && s.Rect.Y >= 0 && s.Rect.X + s.Rect.Width <= texture.Width && s.Rect.Y + s.Rect.Height <= texture.Height, s.Name));
                continue;
            }
            foreach (var s in sprites)
                Assert.True(s.Rect.X >= 2 && s.Rect.Y >= 2 && s.Rect.X + s.Rect.Width <= texture.Width - 2 && s.Rect.Y + s.Rect.Height <= texture.Height - 2,
                    $"'{s.Name}' leaves no padding inside '{texture.Name}'");
            // Starting the second index after the first tests each pair once and never a sprite
            // against itself.
            for (var i = 0; i < sprites.Count; i++)
            for (var j = i + 1; j < sprites.Count; j++)
            {
                // Both rectangles grow by 2 pixels on each side, so neighbours need a gap of at
                // least 4. A sprite covering x 10 to 30 grows to 8 to 32; a neighbour starting at
                // 34 grows to 32 and passes, one at 33 overlaps.
                RectInt a = Grow(sprites[i].Rect), b = Grow(sprites[j].Rect);
                var overlap = a.X < b.X + b.Width && b.X < a.X + a.Width && a.Y < b.Y + b.Height && b.Y < a.Y + a.Height;
                Assert.False(overlap, $"'{sprites[i].Name}' and '{sprites[j].Name}' overlap (with padding) in '{texture.Name}'");
            }
        }
    }

    /// <summary>
    /// The size grows by 4 because the origin also moves back by 2.
    /// </summary>
    private static RectInt Grow(RectInt r) => new(r.X - 2, r.Y - 2, r.Width + 4, r.Height + 4);

    /// <summary>
    /// Pictures of equal size and pivot cover each other exactly when drawn at the same position.
    /// </summary>
    private static void AssertSameFrame(Sprite a, Sprite b)
    {
        Assert.Equal(a.Size, b.Size);
        Assert.Equal(a.Pivot, b.Pivot);
    }

    private static bool HasVisiblePixels(Sprite s, byte[] pixels)
    {
        // Scans only the sprite's own rectangle, so neighbours on the page cannot hide a blank
        // one. Pixels take four bytes with alpha last: on a page 100 wide, x 3 and y 2 give (200 +
        // 3) * 4 + 3 = 815.
        for (var y = s.Rect.Y; y < s.Rect.Y + s.Rect.Height; y++)
        for (var x = s.Rect.X; x < s.Rect.X + s.Rect.Width; x++)
            if (pixels[(y * s.Texture.Width + x) * 4 + 3] > 0) return true;
        return false;
    }
}
