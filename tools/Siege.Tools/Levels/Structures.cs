using Siege.Game.Content;

namespace Siege.Tools.Levels;

/// <summary>
/// Recipes for the structures of a level, each built bottom-up from a centre x and the height it stands on. Pieces
/// touch exactly, so a structure stands still until something hits it. Each returns the height of its top.
/// </summary>
internal static class Structures
{
    /// <summary>A stack of <paramref name="count"/> pieces of one shape.</summary>
    public static float Column(LevelDraft d, BlockTypeEnum m, float x, float y, int count, Shape shape = Shape.Square, bool upright = false)
    {
        for (var i = 0; i < count; i++)
        {
            d.Block(m, shape, x, y, upright);
            y += LevelDraft.Height(shape, upright);
        }
        return y;
    }

    /// <summary>Two upright pillars under a plank: an enemy fits between them. Width 4.</summary>
    public static float Hut(LevelDraft d, BlockTypeEnum m, float cx, float y, BlockTypeEnum? roof = null, bool enemyInside = true, int enemyType = 0)
    {
        d.Block(m, Shape.Rect, cx - 1.5f, y, upright: true);
        d.Block(m, Shape.Rect, cx + 1.5f, y, upright: true);
        if (enemyInside) d.Enemy(cx, y, enemyType);
        d.Block(roof ?? m, Shape.Plank, cx, y + 2f);
        return y + 2.5f;
    }

    /// <summary>Huts stacked <paramref name="floors"/> high, an enemy on every floor listed in <paramref name="enemyFloors"/>.</summary>
    public static float Tower(LevelDraft d, BlockTypeEnum m, float cx, float y, int floors, int enemyFloors, BlockTypeEnum? roof = null, int enemyType = 0)
    {
        for (var f = 0; f < floors; f++)
            y = Hut(d, m, cx, y, roof, enemyInside: (enemyFloors >> f & 1) != 0, enemyType: (enemyType + f) % 3);
        return y;
    }

    /// <summary>Rows of squares, each one shorter than the one below; width = <paramref name="rows"/>.</summary>
    public static float Pyramid(LevelDraft d, BlockTypeEnum m, float cx, float y, int rows, Shape shape = Shape.Square)
    {
        for (var r = 0; r < rows; r++)
        {
            var count = rows - r;
            for (var i = 0; i < count; i++)
                d.Block(m, shape, cx - (count - 1) * 0.5f + i, y);
            y += 1f;
        }
        return y;
    }

    /// <summary>
    /// A pyramid of huts: <paramref name="rows"/> huts at the bottom, one fewer above each, every hut sheltering an
    /// enemy when <paramref name="enemies"/> asks (counted from the top).
    /// The summit hut's floor is the seam of two roofs: an eight-sided enemy (<paramref name="firstEnemyType"/> 2) sits
    /// still on it where a round one may roll.
    /// </summary>
    public static float HutPyramid(LevelDraft d, BlockTypeEnum m, float cx, float y, int rows, int enemies, BlockTypeEnum? roof = null, int firstEnemyType = 0)
    {
        var placed = 0;
        var tops = new List<(float X, float Y, int Row)>();
        for (var r = 0; r < rows; r++)
        {
            var count = rows - r;
            for (var i = 0; i < count; i++)
                tops.Add((cx - (count - 1) * 2f + i * 4f, y + r * 2.5f, r));
        }
        // Enemies go from the top hut down so the summit is always occupied.
        tops.Sort((a, b) => b.Row.CompareTo(a.Row));
        foreach (var (x, hy, _) in tops)
        {
            d.Block(m, Shape.Rect, x - 1.5f, hy, upright: true);
            d.Block(m, Shape.Rect, x + 1.5f, hy, upright: true);
            if (placed < enemies) { d.Enemy(x, hy, (placed + firstEnemyType) % 3); placed++; }
            d.Block(roof ?? m, Shape.Plank, x, hy + 2f);
        }
        return y + rows * 2.5f;
    }

    /// <summary>Two columns of <paramref name="height"/> squares bridged by a plank; width 4.</summary>
    public static float Bridge(LevelDraft d, BlockTypeEnum pillars, BlockTypeEnum deck, float cx, float y, int height, bool enemyUnder = true, int enemyType = 0)
    {
        Column(d, pillars, cx - 1.5f, y, height);
        Column(d, pillars, cx + 1.5f, y, height);
        if (enemyUnder) d.Enemy(cx, y, enemyType);
        d.Block(deck, Shape.Plank, cx, y + height);
        return y + height + 0.5f;
    }

    /// <summary>
    /// A keep between two square towers: walls of rects, a plank roof, triangles on the towers. An enemy in the keep and
    /// one on each tower when asked. Width 6.
    /// </summary>
    public static float Castle(LevelDraft d, BlockTypeEnum walls, BlockTypeEnum towers, float cx, float y, int towerHeight, bool towerEnemies)
    {
        Column(d, towers, cx - 2.5f, y, towerHeight);
        Column(d, towers, cx + 2.5f, y, towerHeight);
        d.Block(walls, Shape.Rect, cx - 1.5f, y, upright: true);
        d.Block(walls, Shape.Rect, cx + 1.5f, y, upright: true);
        d.Enemy(cx, y, 1);
        d.Block(walls, Shape.Plank, cx, y + 2f);
        d.Block(walls, Shape.Triangle, cx, y + 2.5f);
        var top = y + towerHeight;
        if (towerEnemies)
        {
            d.Enemy(cx - 2.5f, top, 0);
            d.Enemy(cx + 2.5f, top, 2);
        }
        else
        {
            d.Block(towers, Shape.Triangle, cx - 2.5f, top);
            d.Block(towers, Shape.Triangle, cx + 2.5f, top);
        }
        return MathF.Max(top + 1f, y + 3.5f);
    }

    /// <summary>
    /// Planks stacked on pairs of squares, <paramref name="layers"/> high, an enemy on each layer listed in
    /// <paramref name="enemyLayers"/>; width 4.
    /// </summary>
    public static float Shelves(LevelDraft d, BlockTypeEnum spacers, BlockTypeEnum planks, float cx, float y, int layers, int enemyLayers)
    {
        for (var k = 0; k < layers; k++)
        {
            d.Block(spacers, Shape.Square, cx - 1.5f, y);
            d.Block(spacers, Shape.Square, cx + 1.5f, y);
            if ((enemyLayers >> k & 1) != 0) d.Enemy(cx, y, (k + 1) % 3);
            d.Block(planks, Shape.Plank, cx, y + 1f);
            y += 1.5f;
        }
        return y;
    }

    /// <summary>A wall of horizontal rects, <paramref name="rows"/> high, in front of something; width 2.</summary>
    public static float Wall(LevelDraft d, BlockTypeEnum m, float cx, float y, int rows) => Column(d, m, cx, y, rows, Shape.Rect);

    /// <summary>A plank pinned in the air with an enemy on it: the pin lets go when it is hit.</summary>
    public static float Ledge(LevelDraft d, BlockTypeEnum m, float cx, float y, int enemyType = 0, bool guard = true)
    {
        var plank = d.Block(m, Shape.Plank, cx, y, hold: Hold.Pinned);
        d.Enemy(cx, y + 0.5f, enemyType);
        if (guard)
        {
            d.Block(m, Shape.Small, cx - 1.5f, y + 0.5f, hinge: plank);
            d.Block(m, Shape.Small, cx + 1.5f, y + 0.5f, hinge: plank);
        }
        return y + 1.5f;
    }

    /// <summary>
    /// A hut that shelters an enemy beside an explosive tank: a hit on the tank blows the hut apart. Width 4.
    /// </summary>
    public static float TankHut(LevelDraft d, BlockTypeEnum m, float cx, float y, BlockTypeEnum? roof = null, int enemyType = 0)
    {
        d.Block(m, Shape.Rect, cx - 1.5f, y, upright: true);
        d.Block(m, Shape.Rect, cx + 1.5f, y, upright: true);
        d.Enemy(cx - 0.45f, y, enemyType);
        d.Tank(cx + 0.52f, y);
        d.Block(roof ?? m, Shape.Plank, cx, y + 2f);
        return y + 2.5f;
    }

    /// <summary>
    /// A plank that rests on two balloons on top of two columns, an enemy on it: pop a balloon and the plank tips the
    /// enemy off. Width 4.
    /// </summary>
    public static float BalloonPerch(LevelDraft d, BlockTypeEnum m, float cx, float y, int height, int enemyType = 0, int balloonType = 0)
    {
        Column(d, m, cx - 1.5f, y, height);
        Column(d, m, cx + 1.5f, y, height);
        var top = y + height;
        d.Balloon(cx - 1.5f, top + BalloonHeight * 0.5f, balloonType);
        d.Balloon(cx + 1.5f, top + BalloonHeight * 0.5f, (balloonType + 1) % 3);
        d.Block(m, Shape.Plank, cx, top + BalloonHeight);
        d.Enemy(cx, top + BalloonHeight + 0.5f, enemyType);
        return top + BalloonHeight + 1.5f;
    }

    /// <summary>A balloon's capsule height: what it holds up rests this far above what holds the balloon.</summary>
    public const float BalloonHeight = 0.95f;

    /// <summary>
    /// An iron post that nothing moves, two uprights high, with an iron plank across its top and a hut of
    /// <paramref name="m"/> on it sheltering an enemy: the shot must knock the hut off its fixed stand. Width 4.
    /// </summary>
    public static float IronStand(LevelDraft d, BlockTypeEnum m, float cx, float y, int enemyType = 0)
    {
        d.Anchor(Shape.Rect, cx, y, upright: true);
        d.Anchor(Shape.Rect, cx, y + 2f, upright: true);
        d.Anchor(Shape.Plank, cx, y + 4f);
        return Hut(d, m, cx, y + 4.5f, enemyType: enemyType);
    }

    /// <summary>An iron shelf fixed in the air with an enemy on it between two guards under a lid. Width 4.</summary>
    public static float IronShelf(LevelDraft d, BlockTypeEnum guards, float cx, float y, int enemyType = 0)
    {
        d.Anchor(Shape.Plank, cx, y);
        d.Enemy(cx, y + 0.5f, enemyType);
        d.Block(guards, Shape.Square, cx - 1.5f, y + 0.5f);
        d.Block(guards, Shape.Square, cx + 1.5f, y + 0.5f);
        d.Block(guards, Shape.Plank, cx, y + 1.5f);
        return y + 2f;
    }
}
