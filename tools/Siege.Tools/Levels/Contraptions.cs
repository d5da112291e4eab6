using Siege.Game.Content;

namespace Siege.Tools.Levels;

/// <summary>
/// Structures built around balloons and explosive tanks: pieces held up by balloons that drop when one pops, and
/// tanks hidden where a knock sets them off among the enemies. Each builds bottom-up and returns the height of its top.
/// </summary>
internal static class Contraptions
{
    /// <summary>
    /// A plank resting on two balloons with an enemy on it; a popped balloon tips the plank and the enemy with it.
    /// Width 4.
    /// </summary>
    public static float BalloonShelf(LevelDraft d, BlockTypeEnum plank, float cx, float y, int enemyType = 0, int balloonType = 0, bool enemy = true)
    {
        d.BalloonOn(cx - 1.5f, y, balloonType);
        var top = d.BalloonOn(cx + 1.5f, y, (balloonType + 1) % 3);
        d.Block(plank, Shape.Plank, cx, top);
        top += 0.5f;
        if (enemy) d.Enemy(cx, top, enemyType);
        return top + (enemy ? 1f : 0f);
    }

    /// <summary>
    /// A heavy plank held on balloons above enemies between two square posts: pop a balloon and the plank drops on
    /// them. Width 4; the posts are <paramref name="posts"/> squares high.
    /// </summary>
    public static float BalloonTrap(LevelDraft d, BlockTypeEnum posts, BlockTypeEnum slab, float cx, float y, int postsHigh = 1, int enemies = 2)
    {
        var top = Structures.Column(d, posts, cx - 1.5f, y, postsHigh);
        Structures.Column(d, posts, cx + 1.5f, y, postsHigh);
        if (enemies == 1) d.Enemy(cx, y, 1);
        else
        {
            d.Enemy(cx - 0.5f, y, 0);
            d.Enemy(cx + 0.5f, y, 2);
        }
        d.BalloonOn(cx - 1.5f, top, 2);
        top = d.BalloonOn(cx + 1.5f, top, 1);
        d.Block(slab, Shape.Plank, cx, top);
        return top + 0.5f;
    }

    /// <summary>A hut with an enemy and an explosive tank side by side inside. Width 4.</summary>
    public static float KegHut(LevelDraft d, BlockTypeEnum walls, BlockTypeEnum roof, float cx, float y, int enemyType = 0, bool tankLeft = false)
    {
        var side = tankLeft ? -1f : 1f;
        d.Block(walls, Shape.Rect, cx - 1.5f, y, upright: true);
        d.Block(walls, Shape.Rect, cx + 1.5f, y, upright: true);
        d.Enemy(cx - 0.5f * side, y, enemyType);
        d.Tank(cx + 0.5f * side, y);
        d.Block(roof, Shape.Plank, cx, y + 2f);
        return y + 2.5f;
    }

    /// <summary>
    /// A low bunker: square walls two high, a plank roof, an enemy inside; a tank sits on the roof when asked, so a
    /// knock from above sets it off. Width 4.
    /// </summary>
    public static float Bunker(LevelDraft d, BlockTypeEnum walls, BlockTypeEnum roof, float cx, float y, int enemyType = 1, bool tankOnRoof = false, bool enemyOnRoof = false)
    {
        Structures.Column(d, walls, cx - 1.5f, y, 2);
        Structures.Column(d, walls, cx + 1.5f, y, 2);
        d.Enemy(cx, y, enemyType);
        d.Block(roof, Shape.Plank, cx, y + 2f);
        var top = y + 2.5f;
        if (tankOnRoof) d.Tank(cx + (enemyOnRoof ? 1f : 0f), top);
        if (enemyOnRoof) d.Enemy(cx - (tankOnRoof ? 1f : 0f), top, (enemyType + 1) % 3);
        return top + (tankOnRoof ? LevelDraft.TankSize.Y : enemyOnRoof ? 1f : 0f);
    }

    /// <summary>A tank hung in the air: it stays put until a hit sets it off, and its blast reaches 1.5 units.</summary>
    public static void HangingTank(LevelDraft d, float x, float y) => d.Tank(x, y - LevelDraft.TankSize.Y * 0.5f, kinematic: true);

    /// <summary>
    /// A pinned plank in the air, or an iron beam that nothing moves, with a balloon shelf on it: pop a balloon and the
    /// enemy tumbles off the height. Width 4.
    /// </summary>
    public static float BalloonLedge(LevelDraft d, BlockTypeEnum ledge, BlockTypeEnum plank, float cx, float y, int enemyType = 0, bool iron = false)
    {
        if (iron) d.Anchor(Shape.Plank, cx, y, kinematic: true);
        else d.Block(ledge, Shape.Plank, cx, y, hold: Hold.Pinned);
        return BalloonShelf(d, plank, cx, y + 0.5f, enemyType, balloonType: enemyType % 3);
    }
}
