using Siege.Game.Content;

namespace Siege.Tools.Levels;

/// <summary>
/// Larger buildings made of many pieces: walls with windows, rows of huts, square towers, bridges of several spans,
/// dominoes and battlements. Like <see cref="Structures"/>, each is built bottom-up with pieces that touch exactly,
/// takes its left edge or centre and the height it stands on, and returns the height of its top.
/// </summary>
internal static class Buildings
{
    /// <summary>
    /// A wall of squares <paramref name="planks"/> × 4 wide and <paramref name="rows"/> rows high, a course of planks
    /// over every row. Each window, a square left out (row and column from the bottom left), shelters an enemy; the
    /// course above spans it.
    /// </summary>
    public static float WindowWall(LevelDraft d, BlockTypeEnum stone, BlockTypeEnum course, float x0, float y, int planks, int rows, params (int Row, int Column)[] windows)
    {
        var enemy = 0;
        for (var r = 0; r < rows; r++)
        {
            for (var c = 0; c < planks * 4; c++)
            {
                if (windows.Contains((r, c))) d.Enemy(x0 + 0.5f + c, y, enemy++ % 3);
                else d.Block(stone, Shape.Square, x0 + 0.5f + c, y);
            }
            for (var p = 0; p < planks; p++) d.Block(course, Shape.Plank, x0 + 2f + 4f * p, y + 1f);
            y += 1.5f;
        }
        return y;
    }

    /// <summary>
    /// <paramref name="bays"/> huts side by side from <paramref name="x0"/> (each 4 wide, their pillars touching),
    /// <paramref name="floors"/> high; an enemy shelters in every (bay, floor) listed.
    /// </summary>
    public static float HutRow(LevelDraft d, BlockTypeEnum walls, BlockTypeEnum roof, float x0, float y, int bays, int floors, params (int Bay, int Floor)[] enemies)
    {
        for (var f = 0; f < floors; f++)
            for (var b = 0; b < bays; b++)
                Structures.Hut(d, walls, x0 + 2f + 4f * b, y + 2.5f * f, roof, enemyInside: enemies.Contains((b, f)), enemyType: (b + f) % 3);
        return y + 2.5f * floors;
    }

    /// <summary>A tower two squares wide and <paramref name="height"/> high, centred on <paramref name="cx"/>.</summary>
    public static float SquareTower(LevelDraft d, BlockTypeEnum m, float cx, float y, int height)
    {
        Structures.Column(d, m, cx - 0.5f, y, height);
        return Structures.Column(d, m, cx + 0.5f, y, height);
    }

    /// <summary>
    /// A deck of <paramref name="spans"/> planks on piers of <paramref name="pierHeight"/> squares, one pier every 4
    /// units from <paramref name="x0"/>: each plank rests on half of the two piers at its ends.
    /// </summary>
    public static float Spans(LevelDraft d, BlockTypeEnum pier, BlockTypeEnum deck, float x0, float y, int spans, int pierHeight)
    {
        for (var k = 0; k <= spans; k++) Structures.Column(d, pier, x0 + 4f * k, y, pierHeight);
        var top = y + pierHeight;
        for (var k = 0; k < spans; k++) d.Block(deck, Shape.Plank, x0 + 4f * k + 2f, top);
        return top + 0.5f;
    }

    /// <summary>Small blocks on a wall's top, one every unit from <paramref name="x0"/> + 0.25: the crenels between them.</summary>
    public static float Battlements(LevelDraft d, BlockTypeEnum m, float x0, float y, int count)
    {
        for (var i = 0; i < count; i++) d.Block(m, Shape.Small, x0 + 0.25f + i, y);
        return y + 0.5f;
    }

    /// <summary>Planks standing on end every <paramref name="spacing"/> units: a knock on the first topples the row.</summary>
    public static float Dominoes(LevelDraft d, BlockTypeEnum m, float x0, float y, int count, float spacing)
    {
        for (var i = 0; i < count; i++) d.Block(m, Shape.Plank, x0 + i * spacing, y, upright: true);
        return y + 4f;
    }

    /// <summary>A roof of triangles over a span from <paramref name="x0"/>, one per unit.</summary>
    public static float Roof(LevelDraft d, BlockTypeEnum m, float x0, float y, int count)
    {
        for (var i = 0; i < count; i++) d.Block(m, Shape.Triangle, x0 + 0.5f + i, y);
        return y + 1f;
    }
}
