using System.Numerics;
using Siege.Engine;
using Siege.Game.Levels;
using Siege.Tests.Fixtures;
using Xunit;

namespace Siege.Tests.Game.Levels.Shipped;

/// <summary>
/// Every shipped level on a 1280 × 720 window, as it opens and once the camera has framed it: no enemy, balloon,
/// tank, pick-up or the slingshot lies under the powers bar or the top counters, where the player could not see it.
/// Each piece's bounds are projected through the level's camera and intersected with those panels' rectangles.
/// </summary>
public sealed class InterfaceClearanceTests
{
    private const int Width = 1280;
    private const int Height = 720;

    /// <summary>Long enough for the framing tween, the pop-in of the pieces and the slide of the panels.</summary>
    private const float SettleSeconds = 2.5f;

    public static TheoryData<int> ShippedLevels() => ShippedLevelLayoutTests.LevelNumbers();

    [Theory]
    [MemberData(nameof(ShippedLevels))]
    public void Nothing_to_play_lies_under_the_powers_bar_or_the_top_counters(int level)
    {
        using var world = new GameWorld(level, width: Width, height: Height);
        world.Step();
        var opening = Pieces(world);
        world.StepSeconds(SettleSeconds);
        var settled = Pieces(world);
        var ui = world.Ui;
        var panels = new (string Name, Rect Rect)[]
        {
            ("the powers bar", ui.MenuUIPanelPowers.PanelRectPowers.GetScreenRect()),
            ("the top-left counter", ui.PanelTopLeft.GetScreenRect()),
            ("the top-right counters", ui.PanelTopRight.GetScreenRect()),
        };
        var hidden = new List<string>();
        foreach (var (when, pieces) in (ReadOnlySpan<(string, List<(string, Rect)>)>)[("at the opening camera", opening), ("after the camera settles", settled)])
            foreach (var (piece, bounds) in pieces)
                foreach (var (panel, rect) in panels)
                    if (Overlaps(bounds, rect)) hidden.Add($"{piece} {when} lies under {panel} ({Pixels(bounds)} against {Pixels(rect)})");
        Assert.True(hidden.Count == 0, $"level {LevelManagerSo.MapIndex(level) + 1}-{LevelManagerSo.LevelInMap(level) + 1}:\n" + string.Join("\n", hidden));
    }

    [Fact]
    public void A_piece_placed_under_the_powers_bar_is_found()
    {
        using var copy = LevelEdits.Fixture();
        copy.Edit(LevelEdits.FixtureLevel, node =>
        {
            var enemy = node["DataLevelsEnemies"]![0]!["Position"]!.AsArray();
            enemy[0] = -6f;
            enemy[1] = -6.5f;
        });
        using var world = new GameWorld(0, copy.Folder, Width, Height);
        world.StepSeconds(SettleSeconds);
        var bar = world.Ui.MenuUIPanelPowers.PanelRectPowers.GetScreenRect();
        Assert.Contains(Pieces(world), p => p.What == "enemy 0" && Overlaps(p.Bounds, bar));
    }

    /// <summary>The screen rectangles of what the player must see: the level's pieces from their records, the slingshot from its pictures.</summary>
    private static List<(string What, Rect Bounds)> Pieces(GameWorld world)
    {
        var level = world.Assets.Content.LevelManager.GetLevel(Level.LevelCurrent);
        var pieces = new List<(string, Rect)>();
        for (var i = 0; i < level.DataLevelsEnemies.Length; i++)
        {
            var e = level.DataLevelsEnemies[i];
            var radius = (e.Type == 2 ? 0.4619f : 0.5f) * MathF.Max(e.SizeEnemy.X, e.SizeEnemy.Y);
            pieces.Add(($"enemy {i}", Project(world, e.Position, new Vector2(radius))));
        }
        for (var i = 0; i < level.DataLevelsBalloons.Length; i++)
            pieces.Add(($"balloon {i}", Project(world, level.DataLevelsBalloons[i].Position, new Vector2(0.425f, 0.475f))));
        for (var i = 0; i < level.DataLevelsTanksExplosives.Length; i++)
            pieces.Add(($"tank {i}", Project(world, level.DataLevelsTanksExplosives[i].Position, new Vector2(0.45f, 0.625f))));
        // A pick-up pulses up to 1.1 of its unit size.
        for (var i = 0; i < level.DataLevelsCollectables.Length; i++)
            pieces.Add(($"collectable {i}", Project(world, level.DataLevelsCollectables[i].Position, new Vector2(0.55f))));
        pieces.Add(("the slingshot", Slingshot(world)));
        return pieces;
    }

    private static Rect Slingshot(GameWorld world)
    {
        var renderers = new List<SpriteRenderer>();
        world.Honda.SceneObject.GetComponentsInChildren(renderers);
        var quads = new SpriteQuad[SpriteRenderer.MaxTiledQuads];
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        foreach (var renderer in renderers)
        {
            if (!renderer.Enabled || !renderer.SceneObject.ActiveInHierarchy) continue;
            var count = renderer.GetQuads(quads);
            for (var q = 0; q < count; q++)
                foreach (var corner in (ReadOnlySpan<Vector3>)[quads[q].BottomLeft, quads[q].BottomRight, quads[q].TopRight, quads[q].TopLeft])
                {
                    var s = world.Screen(new Vector2(corner.X, corner.Y));
                    min = Vector2.Min(min, s);
                    max = Vector2.Max(max, s);
                }
        }
        return Rect.FromMinMax(min, max);
    }

    private static Rect Project(GameWorld world, Vector3 centre, Vector2 half)
    {
        var c = new Vector2(centre.X, centre.Y);
        return Rect.FromMinMax(world.Screen(c - half), world.Screen(c + half));
    }

    private static bool Overlaps(Rect a, Rect b) => a.XMin < b.XMax && b.XMin < a.XMax && a.YMin < b.YMax && b.YMin < a.YMax;

    private static string Pixels(Rect r) => FormattableString.Invariant($"x {r.XMin:0}..{r.XMax:0}, y {r.YMin:0}..{r.YMax:0}");
}
