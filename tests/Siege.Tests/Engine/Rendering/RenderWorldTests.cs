/*
 * Checks the order in which renderers are drawn, what disabling, deactivating and destroying do to
 * the registered set, and the values a new or copied material starts with. Renderers register with
 * the runtime's rendering world as they are added, and GetDrawOrder is read without stepping a
 * frame, so changes have to show at once.
 */
using System.Numerics;
using Siege.Engine;
using Xunit;

namespace Siege.Tests.Engine.Rendering;

public sealed class RenderWorldTests : RenderingFixture
{
    [Fact]
    public void Draw_order_is_layer_then_order_then_material_and_texture_then_creation()
    {
        var atlasA = MakeTexture(8, 8, "a");
        var atlasB = MakeTexture(8, 8, "b");
        var dissolve = new Material("dissolve", ShaderNames.Dissolve);
        // Creation order is the last tie-break, so the order of the calls below matters; the two
        // atlases are interleaved on purpose to show that sorting groups them.
        SpriteRenderer Make(string name, int order, Texture2D atlas, Material? material = null, int layer = 0)
        {
            var r = Add<SpriteRenderer>(name);
            r.Sprite = MakeSprite(atlas, new RectInt(0, 0, 8, 8));
            r.SortingOrder = order;
            r.SortingLayer = layer;
            r.SharedMaterial = material;
            return r;
        }
        var top = Make("top", 5, atlasA);
        var b1 = Make("b1", 0, atlasB);
        var a1 = Make("a1", 0, atlasA);
        var d1 = Make("d1", 0, atlasA, dissolve);
        var b2 = Make("b2", 0, atlasB);
        var a2 = Make("a2", 0, atlasA);
        var background = Make("background", 99, atlasA, layer: -1);

        var order = Host.Runtime.Rendering.GetDrawOrder().ToArray();
        // The background's layer of -1 outweighs its order of 99. Among the order 0 renderers, d1
        // shares atlasA with a1 but comes after both atlases, since material is compared before
        // texture.
        Assert.Equal<Renderer>([background, a1, a2, b1, b2, d1, top], order);

        // Order -1 moves top ahead of the others in layer 0 but not ahead of the background, whose
        // layer is lower.
        top.SortingOrder = -1;
        a2.SceneObject.SetActive(false);
        Assert.Equal<Renderer>([background, top, a1, b1, b2, d1], Host.Runtime.Rendering.GetDrawOrder().ToArray());
        SceneObject.Destroy(b1.SceneObject);
        // Seven were made; a2 is inactive and b1 destroyed, which leaves five.
        Assert.Equal(5, Host.Runtime.Rendering.RendererCount);
    }

    [Fact]
    public void Disabled_renderers_stay_registered_but_invisible()
    {
        var r = Add<SpriteRenderer>("r");
        r.Enabled = false;
        Assert.False(r.IsVisible);
        // A disabled renderer still takes a place in the draw order, so whoever walks it has to
        // check IsVisible. Deactivating the object removes it altogether.
        Assert.Equal(1, Host.Runtime.Rendering.GetDrawOrder().Length);
        r.Enabled = true;
        Assert.True(r.IsVisible);
        r.SceneObject.SetActive(false);
        Assert.False(r.IsVisible);
        Assert.Equal(0, Host.Runtime.Rendering.GetDrawOrder().Length);
    }

    [Fact]
    public void New_material_starts_with_its_shader_defaults_whatever_the_case_of_its_name()
    {
        var dissolve = new Material("d", "Dissolve");
        Assert.Equal(1f, dissolve.GetFloat(ShaderProperties.Dissolve));
        Assert.Equal(Color.White, dissolve.GetColor(ShaderProperties.Color));
        var fill = new Material("f", ShaderNames.TerrainFill);
        Assert.Equal(new Vector4(1, 1, 0, 0), fill.GetVector(ShaderProperties.Tiling));
        var background = new Material("b", ShaderNames.Background);
        Assert.Equal(0.5f, background.GetFloat(ShaderProperties.Height));
        Assert.False(new Material("t", "tint").HasFloat(ShaderProperties.Dissolve));

        dissolve.SetFloat(ShaderProperties.Dissolve, 0.25f);
        // The copy takes the changed 0.25 and not the shader's default of 1, yet gets an id of its
        // own.
        var copy = new Material(dissolve);
        Assert.Equal(0.25f, copy.GetFloat(ShaderProperties.Dissolve));
        Assert.NotEqual(dissolve.Id, copy.Id);
    }
}
