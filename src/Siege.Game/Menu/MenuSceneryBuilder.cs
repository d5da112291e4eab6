using System.Numerics;
using Siege.Engine;
using Siege.Game.Content;
using Siege.Game.Levels;

namespace Siege.Game.Menu;

/// <summary>
/// The menu's scenery as the levels show it: a camera on the chosen map's backdrop, scrolling slowly, with its
/// falling leaves, rain or snow in front. The whole scene stays in view, from its ground to its clouds.
/// </summary>
internal static class MenuSceneryBuilder
{
    /// <summary>The scene's height at the backdrop's depth, in world units.</summary>
    private const float SceneHeight = 160f;

    /// <summary>Where the camera looks: the middle of the backdrop's scene, from the levels' camera distance.</summary>
    private static readonly Vector3 Eye = new(EnvironmentBuilder.BackgroundBottomCentre.X, EnvironmentBuilder.BackgroundBottomCentre.Y + SceneHeight * 0.5f, -10f);

    public static MapEnvironment Build(ContentRegistry content, ISpriteSource art)
    {
        var depth = EnvironmentBuilder.BackgroundBottomCentre.Z - Eye.Z;
        var camera = new SceneObject("Menu Camera").AddComponent(new Camera
        {
            FieldOfView = 2f * MathF.Atan(SceneHeight * 0.5f / depth) * 180f / MathF.PI,
            BackgroundColor = Color.FromBytes(150, 210, 245),
        });
        camera.Transform.Position = Eye;
        return EnvironmentBuilder.Build(content, content.LevelManager, art, null, null);
    }
}
