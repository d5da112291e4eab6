using Siege.Game.Content;

namespace Siege.Tools.Levels;

/// <summary>
/// The snowy map's own structures: igloos, frozen colonnades, spans over crevasses, walls of windows and balloon cabins.
/// Each builds bottom-up from a centre (or left edge) and the height it stands on and returns the height of its top.
/// </summary>
internal static class SnowStructures
{
    /// <summary>
    /// An igloo: a hut sheltering an enemy under a dome of squares stepped in from the roof plank (four, three, two,
    /// one), the top enemy on the cap when asked. Width 4.
    /// </summary>
    public static float Igloo(LevelDraft d, BlockTypeEnum m, float cx, float y, int enemyType = 0, int domeRows = 4, int? topEnemy = null)
    {
        var top = Structures.Hut(d, m, cx, y, m, enemyType: enemyType);
        top = Structures.Pyramid(d, m, cx, top, domeRows);
        if (topEnemy is { } type) d.Enemy(cx, top, type);
        return top;
    }

    /// <summary>
    /// Bays of two upright rects frozen so they slide but never topple, each bay roofed by a plank, an enemy in the
    /// bays listed in <paramref name="enemyBays"/>. The bays stand side by side from <paramref name="left"/>; width 4 each.
    /// </summary>
    public static float Colonnade(LevelDraft d, BlockTypeEnum pillars, BlockTypeEnum lintel, float left, float y, int bays, int enemyBays, int enemyType = 0)
    {
        for (var b = 0; b < bays; b++)
        {
            var cx = left + 2f + b * 4f;
            d.Block(pillars, Shape.Rect, cx - 1.5f, y, upright: true, hold: Hold.NoSpin);
            d.Block(pillars, Shape.Rect, cx + 1.5f, y, upright: true, hold: Hold.NoSpin);
            if ((enemyBays >> b & 1) != 0) d.Enemy(cx, y, (enemyType + b) % 3);
            d.Block(lintel, Shape.Plank, cx, y + 2f);
        }
        return y + 2.5f;
    }

    /// <summary>
    /// A wall of windows: <paramref name="floors"/> rows of <paramref name="bays"/> huts side by side from
    /// <paramref name="left"/>, an enemy looking out of every window whose bit is set in <paramref name="windows"/>
    /// (bit floor × bays + bay); above the first floor they are eight-sided, which keep still on a roof that gives a
    /// little. A bay whose bit is set in <paramref name="tanks"/> holds an explosive tank beside its enemy, so a blast
    /// there brings the floors above down. Width 4 per bay.
    /// </summary>
    public static float WindowWall(LevelDraft d, BlockTypeEnum walls, BlockTypeEnum floorsOf, float left, float y, int bays, int floors, long windows, long tanks = 0)
    {
        for (var f = 0; f < floors; f++)
        {
            for (var b = 0; b < bays; b++)
            {
                var bit = f * bays + b;
                var cx = left + 2f + b * 4f;
                var enemy = (windows >> bit & 1) != 0;
                var type = f == 0 ? bit % 3 : 2;
                if ((tanks >> bit & 1) == 0)
                {
                    Structures.Hut(d, walls, cx, y, floorsOf, enemyInside: enemy, enemyType: type);
                    continue;
                }
                Structures.Hut(d, walls, cx, y, floorsOf, enemyInside: false);
                // A hair off the wall and the tank, so a round enemy is not nudged into rolling.
                if (enemy) d.Enemy(cx - 0.47f, y, type);
                d.Tank(enemy ? cx + 0.53f : cx, y);
            }
            y += 2.5f;
        }
        return y;
    }

    /// <summary>
    /// A deck of two planks end to end from <paramref name="left"/> over a crack: square columns
    /// <paramref name="rimHeight"/> high at both ends on the rim, and one post in the middle that rises from the floor
    /// of the crack to the deck. Width 8.
    /// </summary>
    public static float Span(LevelDraft d, BlockTypeEnum columns, BlockTypeEnum deck, float left, float rim, float floor, int rimHeight)
    {
        var top = Structures.Column(d, columns, left + 0.5f, rim, rimHeight);
        Structures.Column(d, columns, left + 7.5f, rim, rimHeight);
        var y = floor;
        while (top - y >= 1f - 1e-3f) { d.Block(columns, Shape.Square, left + 4f, y); y += 1f; }
        if (top - y > 0.25f) d.Block(columns, Shape.Small, left + 4f, y);
        d.Block(deck, Shape.Plank, left + 2f, top);
        d.Block(deck, Shape.Plank, left + 6f, top);
        return top + 0.5f;
    }

    /// <summary>
    /// An iron beam that nothing moves with two balloons on it, a plank of <paramref name="floor"/> on them and an ice
    /// cabin on the plank sheltering an enemy: pop a balloon and the cabin drops off the height. Width 4.
    /// </summary>
    public static float Cabin(LevelDraft d, BlockTypeEnum floor, float cx, float y, int enemyType)
    {
        d.Anchor(Shape.Plank, cx, y, kinematic: true);
        d.BalloonOn(cx - 1.5f, y + 0.5f, enemyType % 3);
        var deck = d.BalloonOn(cx + 1.5f, y + 0.5f, (enemyType + 1) % 3);
        d.Block(floor, Shape.Plank, cx, deck);
        return Structures.Hut(d, BlockTypeEnum.BlockBlue, cx, deck + 0.5f, BlockTypeEnum.BlockBlue, enemyType: enemyType);
    }
}
