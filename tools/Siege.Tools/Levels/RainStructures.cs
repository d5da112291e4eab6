using Siege.Game.Content;

namespace Siege.Tools.Levels;

/// <summary>
/// The rainy map's own structures: iron frames that nothing moves, works sunk in pits, arcades of huts that read as
/// walls with windows, and the towers and keeps of its fortresses. Each builds bottom-up from a centre x and the
/// height it stands on and returns the height of its top.
/// </summary>
internal static class RainStructures
{
    /// <summary>
    /// A rainy level's draft at the field of view <paramref name="fov"/>. Views wider than 104° stand the slingshot
    /// half a unit further back for every 2°: the builder keeps the pieces clear of the powers bar measured from
    /// there, and moves the slingshot itself further left where the bar still needs it.
    /// </summary>
    public static LevelDraft New(string theme, Terrain terrain, float fov = 100f)
    {
        var d = new LevelDraft(theme, terrain) { FieldOfView = fov };
        if (fov <= 104f) return d;
        var x = LevelDraft.HondaX - 0.5f - (fov - 106f) * 0.5f;
        d.Honda = new System.Numerics.Vector2(x, terrain.HeightAt(x));
        return d;
    }

    /// <summary>
    /// Two iron posts of <paramref name="posts"/> upright rects under an iron plank: a table that stays where it is
    /// built, whatever hits it. Width 4; the top is the plank's.
    /// </summary>
    public static float IronTable(LevelDraft d, float cx, float y, int posts = 1)
    {
        for (var i = 0; i < posts; i++)
        {
            d.Anchor(Shape.Rect, cx - 1.5f, y + i * 2f, upright: true);
            d.Anchor(Shape.Rect, cx + 1.5f, y + i * 2f, upright: true);
        }
        d.Anchor(Shape.Plank, cx, y + posts * 2f);
        return y + posts * 2f + 0.5f;
    }

    /// <summary>A row of <paramref name="bays"/> huts side by side, <paramref name="floors"/> high: a wall whose windows hold enemies.</summary>
    /// <param name="enemies">Bit (floor × bays + bay) set for each window that holds an enemy.</param>
    public static float Arcade(LevelDraft d, BlockTypeEnum walls, BlockTypeEnum decks, float cx, float y, int bays, int floors, long enemies, int enemyType = 0)
    {
        var left = cx - (bays - 1) * 2f;
        for (var f = 0; f < floors; f++)
            for (var b = 0; b < bays; b++)
            {
                var x = left + b * 4f;
                var floor = y + f * 2.5f;
                d.Block(walls, Shape.Rect, x - 1.5f, floor, upright: true);
                d.Block(walls, Shape.Rect, x + 1.5f, floor, upright: true);
                if ((enemies >> (f * bays + b) & 1) != 0) d.Enemy(x, floor, (enemyType + f + b) % 3);
                d.Block(decks, Shape.Plank, x, floor + 2f);
            }
        return y + floors * 2.5f;
    }

    /// <summary>A tower of squares <paramref name="width"/> columns wide and <paramref name="height"/> high.</summary>
    public static float SquareTower(LevelDraft d, BlockTypeEnum m, float cx, float y, int width, int height)
    {
        for (var c = 0; c < width; c++)
            Structures.Column(d, m, cx - (width - 1) * 0.5f + c, y, height);
        return y + height;
    }

    /// <summary>Small blocks along a top, every other half unit: battlements. <paramref name="count"/> of them centred on cx.</summary>
    public static float Crenels(LevelDraft d, BlockTypeEnum m, float cx, float y, int count)
    {
        for (var i = 0; i < count; i++)
            d.Block(m, Shape.Small, cx - (count - 1) * 0.5f + i, y);
        return y + 0.5f;
    }

    /// <summary>A hut, or an enemy alone, on a deck across two stilts of <paramref name="height"/> upright rects. Width 4.</summary>
    public static float StiltHouse(LevelDraft d, BlockTypeEnum stilts, BlockTypeEnum house, float cx, float y, int height, int enemyType = 0, bool roof = true)
    {
        Structures.Column(d, stilts, cx - 1.5f, y, height, Shape.Rect, upright: true);
        Structures.Column(d, stilts, cx + 1.5f, y, height, Shape.Rect, upright: true);
        var deck = y + height * 2f;
        d.Block(stilts, Shape.Plank, cx, deck);
        deck += 0.5f;
        if (!roof)
        {
            d.Enemy(cx, deck, enemyType);
            return deck + 1f;
        }
        return Structures.Hut(d, house, cx, deck, enemyType: enemyType);
    }

    /// <summary>A rect wall <paramref name="rows"/> high with an enemy in a window: that row is two piles of small blocks with an enemy between.</summary>
    public static float WindowWall(LevelDraft d, BlockTypeEnum m, float cx, float y, int rows, int window, int enemyType = 0)
    {
        for (var r = 0; r < rows; r++)
        {
            if (r == window)
            {
                d.Block(m, Shape.Small, cx - 0.75f, y);
                d.Block(m, Shape.Small, cx + 0.75f, y);
                d.Block(m, Shape.Small, cx - 0.75f, y + 0.5f);
                d.Block(m, Shape.Small, cx + 0.75f, y + 0.5f);
                d.Enemy(cx, y, enemyType);
            }
            else d.Block(m, Shape.Rect, cx, y);
            y += 1f;
        }
        return y;
    }
}
