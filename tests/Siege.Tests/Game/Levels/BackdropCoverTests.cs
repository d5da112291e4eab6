/*
 * Measures the rendered backdrop against the camera's view and inspects the top pixels of the
 * backdrop pictures. The first test runs a whole GameWorld, zooms out with a held key and compares
 * the sprite's scaled size with the view at the sprite's depth. The second reads the textures
 * straight from the shared art library without a world.
 */
using System.Numerics;
using Siege.Engine;
using Siege.Game.Levels;
using Siege.Tests.Fixtures;
using Xunit;

namespace Siege.Tests.Game.Levels;

/// <summary>The backdrop behind every level covers the whole view, whatever the window's shape and the zoom, and shows open sky above its scene.</summary>
public sealed class BackdropCoverTests
{
    /// <summary>
    /// The window shapes include a portrait and a very wide one, since the first strains the height
    /// and the second the width.
    /// </summary>
    [Theory]
    [InlineData(0, 1024, 768)]
    [InlineData(43, 1024, 768)]
    [InlineData(86, 1280, 720)]
    [InlineData(0, 720, 1280)]
    [InlineData(43, 3440, 1440)]
    public void Zoomed_fully_out_the_backdrop_covers_the_view(int level, int width, int height)
    {
        using var world = new GameWorld(level: level, width: width, height: height);
        world.WaitUntilPickable();
        world.Input.HoldKey(KeyCode.S);
        world.StepSeconds(2f);
        world.Input.ReleaseKey(KeyCode.S);
        world.Step(2);

        var background = Background(world);
        var camera = world.Camera.mainCamera;
        var eye = camera.Transform.Position;
        // The view widens with distance, so it is measured where the backdrop stands. Half its
        // height is depth times the tangent of half the field of view: depth 10 at 60 degrees
        // gives about 5.8.
        var depth = background.Transform.Position.Z - eye.Z;
        var halfHeight = depth * MathF.Tan(camera.FieldOfView * 0.5f * MathF.PI / 180f);
        var halfWidth = halfHeight * camera.Aspect;
        var quad = background.Sprite!.Size * new Vector2(background.Transform.LocalScale.X, background.Transform.LocalScale.Y);
        var centre = background.Transform.Position;
        Assert.True(centre.X - quad.X / 2 <= eye.X - halfWidth && centre.X + quad.X / 2 >= eye.X + halfWidth, $"the backdrop leaves the view's sides open ({quad.X:F0} wide for {2 * halfWidth:F0})");
        Assert.True(centre.Y - quad.Y / 2 <= eye.Y - halfHeight && centre.Y + quad.Y / 2 >= eye.Y + halfHeight, $"the backdrop leaves the view's top or bottom open ({quad.Y:F0} tall for {2 * halfHeight:F0})");
    }

    [Theory]
    [InlineData("background_0")]
    [InlineData("background_1")]
    [InlineData("background_2")]
    public void Each_backdrop_ends_its_sky_in_rows_of_one_colour(string name)
    {
        var texture = GameplayLibraries.Art.Get(name).Texture;
        // Eight rows at four bytes a pixel. Every later pixel is compared with the very first one,
        // channel by channel with a tolerance of 2, so a slow gradient cannot slip through as
        // small steps between neighbours. The fourth byte is not compared.
        var rows = new byte[texture.RowBytes * 8];
        texture.ReadRows(0, rows);
        for (var i = 4; i < rows.Length; i += 4)
            Assert.True(Math.Abs(rows[i] - rows[0]) <= 2 && Math.Abs(rows[i + 1] - rows[1]) <= 2 && Math.Abs(rows[i + 2] - rows[2]) <= 2,
                $"{name}'s top rows change colour at pixel {i / 4 % texture.Width}, row {i / texture.RowBytes}: a view above them would show a band or a smear");
    }

    private static SpriteRenderer Background(GameWorld world)
    {
        foreach (var renderer in world.Runtime.Rendering.Renderers)
            if (renderer is SpriteRenderer sprite && sprite.SceneObject.Name == "Background") return sprite;
        throw new Xunit.Sdk.XunitException("The level has no background.");
    }
}
