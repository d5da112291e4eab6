/*
 * Loads the default content folder through ContentRegistry and pins facts about it that code
 * relies on: counts, table order, names, collider shapes and shared references. The registry is a
 * static field, loaded once and then only read by the tests, so their order doesn't matter. Many
 * checks tie an index to a number inside a sprite or clip name, so reordering a content table
 * breaks them even when the entries themselves are unchanged.
 */
using Siege.Game.Characters;
using Siege.Game.Content;
using Siege.Game.Levels;
using Xunit;

namespace Siege.Tests.Game.Content;

public sealed class ShippedContentTests
{
    /// <summary>
    /// A failed load surfaces as a type initialisation error in each test of the class, not as one
    /// failing assertion.
    /// </summary>
    private static readonly ContentRegistry Content = ContentRegistry.Load(ContentFolder.Default, ContractSources.Create());

    [Fact]
    public void Every_map_has_its_appearance_record_and_42_levels()
    {
        var levels = Content.LevelManager;
        Assert.Equal(3, levels.MapCount);
        // With three maps this demands 3 * 42 = 126 levels in one flat array, the layout that
        // splitting a global index into map and level depends on.
        Assert.Equal(LevelManagerSo.LevelsPerMap * levels.MapCount, levels.LevelsSo.Length);
        Assert.All(levels.LevelsSo, level =>
        {
            Assert.NotEmpty(level.DataLevelsEnemies);
            Assert.NotEmpty(level.DataLevelsBlocks);
            // InRange includes both ends, so a level may queue one to eight characters.
            Assert.InRange(level.DataLevelCharacter.Length, 1, 8);
        });
    }

    [Fact]
    public void Leaves_rain_and_snow_each_come_with_their_own_backdrop_and_ground()
    {
        var maps = Content.LevelManager.GetDataMapsLevels;
        Assert.Equal([TypeParticles.ParticleLeaf, TypeParticles.ParticleRain, TypeParticles.ParticleSnow], maps.Select(m => m.EnvironmentMap.TypeParticles));
        // Three distinct values among three maps means no two maps share a backdrop; the next two
        // checks do the same for the first edge sprite and the base fill.
        Assert.Equal(3, maps.Select(m => m.EnvironmentMap.Sprite).Distinct().Count());
        Assert.Equal(3, maps.Select(m => m.SpriteShapeMap.SpriteShape.EdgeSprites[0]).Distinct().Count());
        Assert.Equal(3, maps.Select(m => m.SpriteShapeBaseMap.SpriteShape.FillSprite).Distinct().Count());
    }

    [Fact]
    public void Block_colliders_match_the_baked_shapes()
    {
        // Seven materials in six shapes, then the iron anchors: static square, rect and plank, kinematic plank.
        Assert.Equal(46, Content.Blocks.Count);
        // The position in the list decides what is expected: 0 to 41 are the 7 * 6 breakable
        // blocks and 42 to 45 the anchors. Inserting a block anywhere but in its place shifts the
        // later ones into the wrong case.
        for (var i = 0; i < Content.Blocks.Count; i++)
        {
            var kind = Content.Blocks[i];
            var name = kind.SpriteMain.Name;
            if (i < 42)
            {
                Assert.Equal($"{name}_cracked", kind.SpriteCracked.Name);
                // The number in the sprite name must equal the enum value, so renumbering
                // BlockTypeEnum means renaming sprites too.
                Assert.StartsWith($"block_{(int)kind.BlockType}_", name);
                Assert.Equal(BlockBodyType.Dynamic, kind.Rigidbody2DType);
            }
            else
            {
                // Anchors have no separate cracked picture: both sprites carry the same name.
                Assert.Equal(name, kind.SpriteCracked.Name);
                // Index 42 maps to square, 43 to rect, and 44 and 45 both to plank. The last two
                // share a name, so only the body type checked next tells them apart.
                Assert.Equal($"block_anchor_{((string[])["square", "rect", "plank", "plank"])[i - 42]}", name);
                Assert.Equal(i == 45 ? BlockBodyType.Kinematic : BlockBodyType.Static, kind.Rigidbody2DType);
            }
            // The text after the last underscore picks the shape, so "block_anchor_plank" gives
            // "plank" and anchors go through the same collider checks as the breakable blocks.
            switch (name[(name.LastIndexOf('_') + 1)..])
            {
                case "square": AssertBox(kind, 1f, 1f); break;
                case "rect": AssertBox(kind, 2f, 1f); break;
                case "plank": AssertBox(kind, 4f, 0.5f); break;
                case "small": AssertBox(kind, 0.5f, 0.5f); break;
                case "circle":
                    // Exactly one collider flag may be set; the size fields alone would not show
                    // which shape is in use.
                    Assert.True(kind.CircleCollider && !kind.BoxCollider && !kind.PolyCollider);
                    Assert.Equal(0.5f, kind.CircleColliderSize);
                    break;
                case "triangle":
                    Assert.True(kind.PolyCollider && !kind.BoxCollider && !kind.CircleCollider);
                    // The comparison is ordered, so the same three corners listed from another
                    // starting point would fail.
                    Assert.Equal([new(-0.5f, -0.5f), new(0.5f, -0.5f), new(0f, 0.5f)], kind.PolyColliderSize);
                    break;
                default: Assert.Fail($"unknown block shape in {name}"); break;
            }
        }
    }

    [Fact]
    public void Materials_carry_their_own_sounds_and_thresholds()
    {
        for (var m = 0; m < 7; m++)
        {
            Assert.Equal($"block_impact_{m}", Content.BlockTypes[m].audioClipImpact.Name);
            Assert.Equal($"block_break_{m}", Content.BlockTypes[m].audioClipExplosion.Name);
        }
        // Indexing by the enum value also ties the enum's numbering to the order of BlockTypes:
        // moving either one alone would read another material's threshold.
        Assert.Equal(200, (int)Content.BlockTypes[(int)BlockTypeEnum.BlockBlue].damage);
        Assert.Equal(900, (int)Content.BlockTypes[(int)BlockTypeEnum.BlockGrey].damage);
    }

    [Fact]
    public void Character_pictures_follow_the_kind_order()
    {
        Assert.Equal(7, Content.Characters.Count);
        for (var k = 0; k < 7; k++)
        {
            var c = Content.Characters[k];
            Assert.Equal($"char_{k}", c.spriteBody.Name);
            // EyesRest and EyesHit are indexes into spritesEyes, so this catches pictures stored
            // in swapped slots as well as wrong ones.
            Assert.Equal($"char_{k}_eyes_rest", c.spritesEyes[CharactersSo.EyesRest].Name);
            Assert.Equal($"char_{k}_eyes_hit", c.spritesEyes[CharactersSo.EyesHit].Name);
        }
    }

    [Fact]
    public void Skins_resolve_keys_with_the_first_skin_as_fallback()
    {
        var skins = Content.Skins;
        Assert.True(skins.GetDataSkins[0].FreeSkin);
        // The position is not the number in the key: "honda_2" sits at index 5. An unknown or null
        // key gives 0, the same answer as the first skin, so callers can't tell a miss from a hit
        // there.
        Assert.Equal(5, skins.IndexKey("honda_2"));
        Assert.Equal(0, skins.IndexKey("gone"));
        Assert.Equal(0, skins.IndexKey(null));
        // ContainsKey returns a key, not a bool: the first argument if a skin has it, otherwise
        // the second. Matching is case-sensitive, so "HONDA_3" falls back.
        Assert.Equal("honda_3", skins.ContainsKey("honda_3", "honda_0"));
        Assert.Equal("honda_0", skins.ContainsKey("HONDA_3", "honda_0"));
        Assert.Equal("Honda_4", skins.GetDataSkins[1].TemplateHonda.Name);
    }

    [Fact]
    public void Material_properties_share_their_named_materials()
    {
        var sprites = Content.GetMaterialProperty("dissolve_sprites");
        // Same compares references, so a copy with equal settings would fail; a change made
        // through one holder has to be seen by the others.
        Assert.Same(Content.GetMaterial("sprites"), sprites.GetMaterial());
        Assert.Same(Content.GetMaterial("sprites"), Content.Pools.Blocks.MaterialSpriteRenderer);
        Assert.Same(Content.GetMaterialProperty("terrain_texture_offset"), Content.Pools.SpriteShapes.MaterialPropertySoSpriteShapeTexture);
    }

    private static void AssertBox(BlocksSo kind, float width, float height)
    {
        // The sprite name is passed as the failure message, since the loop over 46 blocks would
        // otherwise not say which one failed.
        Assert.True(kind.BoxCollider && !kind.CircleCollider && !kind.PolyCollider, kind.SpriteMain.Name);
        Assert.Equal(new System.Numerics.Vector2(width, height), kind.BoxColliderSize);
    }
}
