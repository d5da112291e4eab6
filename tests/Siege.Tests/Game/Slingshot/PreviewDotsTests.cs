using System.Numerics;
using Siege.Engine;
using Siege.Tests.Fixtures;
using Xunit;

namespace Siege.Tests.Game.Slingshot;

/// <summary>The preview dots read on every map: a dark rim that shows on snow and white peaks round a light core that shows on a stormy sky.</summary>
public sealed class PreviewDotsTests
{
    [Theory]
    [InlineData(86)]
    [InlineData(43)]
    public void Zoomed_fully_out_the_first_dot_shows_a_dark_rim_round_a_light_core(int level)
    {
        using var world = new GameWorld(level: level, width: 1280, height: 720);
        world.WaitUntilPickable();
        world.Input.HoldKey(KeyCode.S);
        world.StepSeconds(2f);
        world.Input.ReleaseKey(KeyCode.S);
        world.Pull(new Vector2(-3.5f, -2f));
        var dot = world.Trajectory.Points[0];
        Assert.True(dot.SceneObject.ActiveInHierarchy);

        var renderer = dot.SceneObject.GetComponent<SpriteRenderer>()!;
        var sprite = renderer.Sprite!;
        var width = world.Screen(new Vector2(dot.Position.X + sprite.Size.X * dot.LocalScale.X, dot.Position.Y)).X - world.Screen(new Vector2(dot.Position.X, dot.Position.Y)).X;
        var (rim, core) = RimAndCore(sprite);
        Assert.True(rim * width / sprite.Rect.Width >= 1.5f, $"the dark rim is {rim * width / sprite.Rect.Width:F2} px wide on the screen");
        Assert.True(core * width / sprite.Rect.Width >= 4f, $"the light core is {core * width / sprite.Rect.Width:F2} px wide on the screen");
        world.Release();
    }

    /// <summary>Along the sprite's middle row: the dark opaque pixels from the left edge in, then the light ones.</summary>
    private static (int Rim, int Core) RimAndCore(Sprite sprite)
    {
        var texture = sprite.Texture;
        var row = new byte[texture.RowBytes];
        texture.ReadRows(sprite.Rect.Y + sprite.Rect.Height / 2, row);
        int rim = 0, core = 0;
        for (var x = sprite.Rect.X; x < sprite.Rect.X + sprite.Rect.Width; x++)
        {
            var i = x * 4;
            if (row[i + 3] < 200) continue;
            var luminance = (0.2126f * row[i] + 0.7152f * row[i + 1] + 0.0722f * row[i + 2]) / 255f;
            if (luminance < 0.3f && core == 0) rim++;
            else if (luminance > 0.7f) core++;
        }
        return (rim, core);
    }
}
