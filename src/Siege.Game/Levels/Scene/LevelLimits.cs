using System.Numerics;
using Siege.Engine;
using Siege.Game.Utilities;

namespace Siege.Game.Levels;

/// <summary>
/// The out-of-bounds zones around every level: trigger walls left and right and a floor below the terrain, tagged
/// "Limit". Whatever reaches one has left the play area: blocks break, enemies die, characters retire, tanks vanish.
/// Levels are authored between x = −45 and 45 above y = −18 (the base slab's bottom), so these sit clear of every
/// structure and reach high enough for any shot.
/// </summary>
public static class LevelLimits
{
    public const string Name = "Limits";

    /// <summary>Inner faces of the side walls.</summary>
    public const float SideX = 60f;

    /// <summary>Top face of the floor.</summary>
    public const float FloorY = -22f;

    /// <summary>Top of the side walls: the highest a level's content may stand.</summary>
    public const float Top = 160f;

    private const float Thickness = 20f;

    /// <summary>True for a point strictly between the walls, above the floor and below the walls' top.</summary>
    public static bool Contains(Vector2 point) =>
        point.X is > -SideX and < SideX && point.Y is > FloorY and < Top;

    /// <summary>Builds the three zones under a new "Limits" object at the world origin.</summary>
    public static SceneObject Create(Transform? parent = null)
    {
        var root = new SceneObject(Name, parent);
        var wallHeight = Top - FloorY + Thickness;
        var wallCentreY = (Top + FloorY - Thickness) / 2f;
        Zone("LimitLeft", root, new Vector2(-SideX - Thickness / 2f, wallCentreY), new Vector2(Thickness, wallHeight));
        Zone("LimitRight", root, new Vector2(SideX + Thickness / 2f, wallCentreY), new Vector2(Thickness, wallHeight));
        Zone("LimitBottom", root, new Vector2(0f, FloorY - Thickness / 2f), new Vector2(2f * (SideX + Thickness), Thickness));
        return root;
    }

    private static void Zone(string name, SceneObject root, Vector2 centre, Vector2 size)
    {
        var zone = new SceneObject(name, root.Transform) { Tag = TagsManager.TAG_LIMIT, Layer = Layers.Limits };
        zone.Transform.LocalPosition = new Vector3(centre, 0f);
        zone.AddComponent(new BoxCollider2D { IsTrigger = true, Size = size });
    }
}
