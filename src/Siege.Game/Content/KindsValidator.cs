/*
 * Checks records already read from content against rules that their types cannot express: counts,
 * order, ranges and collider shapes. Each public method takes the records of one file and passes
 * each rule to ContentRules with a JSON path, so an error points at the record and member at
 * fault. The first broken rule ends the check, which lets later steps rely on earlier ones.
 * Polygon and Size hold the shape rules that several kinds share. Nothing is stored, so the public
 * methods can run in any order.
 */
using System.Numerics;
using Siege.Engine;
using Siege.Game.Characters;
using static Siege.Game.Content.ContentRules;

namespace Siege.Game.Content;

/// <summary>The rules of the per-kind assets the pools hold.</summary>
internal static class KindsValidator
{
    private const int CharacterKinds = 7;
    private const int Materials = 7;
    private const int EyePictures = 4;

    /// <summary>
    /// A block kind may set more than one collider flag, and each set flag has its own measurements
    /// checked. Measurements of a collider that is switched off are ignored, so a box size of (0,
    /// 0) passes when BoxCollider is false.
    /// </summary>
    public static void Blocks(BlocksSo[] blocks, string file)
    {
        Require(blocks.Length > 0, file, "$", "expected at least one block kind");
        for (var i = 0; i < blocks.Length; i++)
        {
            var b = blocks[i];
            // Indexes count from zero, so a bad layer in the fourth kind is reported at
            // $[3].LayerMask.
            var at = $"$[{i}]";
            Require(b.LayerMask is >= 0 and <= 31, file, $"{at}.LayerMask", $"{b.LayerMask} is not a physics layer: expected 0..31");
            Require(b.PolyCollider || b.CircleCollider || b.BoxCollider, file, at, "the kind uses no collider: set PolyCollider, CircleCollider or BoxCollider");
            if (b.PolyCollider) Polygon(b.PolyColliderSize, file, $"{at}.PolyColliderSize");
            if (b.CircleCollider) RequireFinitePositive(b.CircleColliderSize, file, $"{at}.CircleColliderSize", "the circle radius");
            if (b.BoxCollider)
            {
                Size(b.BoxColliderSize, file, $"{at}.BoxColliderSize");
                // Zero is allowed here, unlike for the sides, and means square corners.
                Require(b.EdgeRadius >= 0f, file, $"{at}.EdgeRadius", $"the edge radius must not be negative, found {b.EdgeRadius}");
            }
        }
    }

    public static void BlockTypes(BlockTypes[] types, string file)
    {
        RequireCount(types, Materials, Materials, file, "$", "material records (one per block material, in material order)");
        for (var m = 0; m < types.Length; m++)
        {
            // The position in the array decides the material: index 2 is BlockOrange and must
            // carry DamageOrange (450). The seven thresholds all differ, so two swapped records
            // are caught too.
            var expected = DamageOf((BlockTypeEnum)m);
            Require(types[m].damage == expected, file, $"$[{m}].damage",
                $"material {(BlockTypeEnum)m} breaks at {expected}, found {types[m].damage}");
        }
    }

    public static void Enemies(EnemySo[] enemies, string file)
    {
        Require(enemies.Length > 0, file, "$", "expected at least one enemy kind");
        for (var i = 0; i < enemies.Length; i++)
        {
            var e = enemies[i];
            var at = $"$[{i}]";
            Require(e.CircleCollider2D || e.PolygonCollider2D, file, at, "the kind uses no collider: set CircleCollider2D or PolygonCollider2D");
            // One collider is checked per enemy, and the circle comes first: the polygon is looked
            // at only when the circle flag is off.
            if (e.CircleCollider2D) RequireFinitePositive(e.SizeCircleCollider, file, $"{at}.SizeCircleCollider", "the circle radius");
            else Polygon(e.SizePolygonCollider2D, file, $"{at}.SizePolygonCollider2D");
        }
    }

    public static void Balloons(BalloonSo[] balloons, string file) =>
        Require(balloons.Length > 0, file, "$", "expected at least one balloon kind");

    public static void Collectables(CollectableSo[] collectables, string file)
    {
        Require(collectables.Length > 0, file, "$", "expected at least one collectable kind");
        for (var i = 0; i < collectables.Length; i++)
        {
            var c = collectables[i];
            var at = $"$[{i}]";
            Require(c.CircleCollider || c.BoxCollider, file, at, "the kind uses no collider: set CircleCollider or BoxCollider");
            // Both flags may be set, and then both shapes must be valid.
            if (c.CircleCollider) RequireFinitePositive(c.CircleColliderSize, file, $"{at}.CircleColliderSize", "the circle radius");
            if (c.BoxCollider) Size(c.BoxColliderSize, file, $"{at}.BoxColliderSize");
        }
    }

    public static void GrassInteractive(GrassInteractiveSo[] grass, string file)
    {
        Require(grass.Length > 0, file, "$", "expected at least one grass kind");
        for (var i = 0; i < grass.Length; i++)
            Size(grass[i].BoxColliderSize, file, $"$[{i}].BoxColliderSize");
    }

    /// <summary>
    /// The number of kinds must match exactly, while four is only the minimum for eye pictures;
    /// extra ones are accepted.
    /// </summary>
    public static void Characters(CharactersSo[] characters, string file)
    {
        RequireCount(characters, CharacterKinds, CharacterKinds, file, "$", "character kinds (one per kind, in kind order)");
        for (var k = 0; k < characters.Length; k++)
            Require(characters[k].spritesEyes.Length >= EyePictures, file, $"$[{k}].spritesEyes",
                $"expected at least {EyePictures} eye pictures (rest, flight, blink, hit), found {characters[k].spritesEyes.Length}");
    }

    public static void PhysicsMaterials(Dictionary<string, PhysicsMaterialSo> materials, string file)
    {
        // The path uses the material's name instead of an index, because these records are keyed
        // by name.
        foreach (var (name, m) in materials)
        {
            Require(m.Friction >= 0f, file, $"$.{name}.Friction", $"friction must not be negative, found {m.Friction}");
            // Both ends are allowed, from no bounce at 0 to full bounce at 1; friction has a lower
            // bound only.
            Require(m.Bounciness is >= 0f and <= 1f, file, $"$.{name}.Bounciness", $"bounciness must be within 0..1, found {m.Bounciness}");
        }
    }

    /// <summary>
    /// The last arm serves BlockGrey and would also take any undefined value, so a new material
    /// needs its own arm, and Materials must grow with it.
    /// </summary>
    private static BlockDamage DamageOf(BlockTypeEnum material) => material switch
    {
        BlockTypeEnum.BlockBlue => BlockDamage.DamageBlue,
        BlockTypeEnum.BlockYellow => BlockDamage.DamageYellow,
        BlockTypeEnum.BlockOrange => BlockDamage.DamageOrange,
        BlockTypeEnum.BlockViolet => BlockDamage.DamageViolet,
        BlockTypeEnum.BlockGreen => BlockDamage.DamageGreen,
        BlockTypeEnum.BlockBrown => BlockDamage.DamageBrown,
        _ => BlockDamage.DamageGrey,
    };

    /// <summary>
    /// The order matters: the count and the bounds are settled first, so FindFault only receives at
    /// least three points of limited size.
    /// </summary>
    private static void Polygon(Vector2[] points, string file, string path)
    {
        Require(points.Length >= 3, file, path, $"a polygon needs at least 3 points, found {points.Length}");
        for (var i = 0; i < points.Length; i++)
            Require(MathF.Abs(points[i].X) <= MaxKindSize && MathF.Abs(points[i].Y) <= MaxKindSize, file, $"{path}[{i}]",
                $"a polygon point must lie within {MaxKindSize} of the kind's centre, found ({points[i].X}, {points[i].Y})");
        // Null means the polygon is accepted; otherwise the text completes the sentence that
        // starts with "the polygon".
        var fault = PolygonCollider2D.FindFault(points);
        Require(fault is null, file, path, $"the polygon {fault}");
    }

    /// <summary>
    /// Zero fails and MaxKindSize itself passes, for each side separately, so a box of width 1 and
    /// height 0 is refused.
    /// </summary>
    private static void Size(Vector2 size, string file, string path) =>
        Require(size.X is > 0f and <= MaxKindSize && size.Y is > 0f and <= MaxKindSize, file, path,
            $"both sides must be above 0 and at most {MaxKindSize}, found ({size.X}, {size.Y})");
}
