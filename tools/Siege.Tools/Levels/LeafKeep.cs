using Siege.Game.Content;
using static Siege.Game.Content.BlockTypeEnum;
using static Siege.Game.Characters.TypeCharacter;
using static Siege.Tools.Levels.Buildings;
using static Siege.Tools.Levels.Structures;

namespace Siege.Tools.Levels;

/// <summary>
/// The last level of the leafy map: the keep. An outer wall, two tall towers, two windowed curtain walls and a keep
/// of four floors with a tank in its cellar, over ninety pieces that come down together when the cellar blows.
/// </summary>
internal static class LeafKeep
{
    private const float G = LevelDraft.Ground;

    public static LevelDraft Build()
    {
        var d = new LevelDraft("the leafy keep: towers, curtain walls and a keep over a tank cellar", Terrain.Flat());
        d.FieldOfView = 110f;
        d.Characters(BirdBrowHorse, BirdWhiteChiken, BirdPinkPig, BirdZebra, BirdGreen);

        var outer = WindowWall(d, BlockOrange, BlockYellow, 3f, G, 1, 3, (1, 2));
        Battlements(d, BlockYellow, 3f, outer, 4);
        CornerTower(d, BlockGreen, 8f, 7, 0);
        var curtain = WindowWall(d, BlockViolet, BlockOrange, 9f, G, 1, 2, (1, 2));
        Battlements(d, BlockOrange, 9f, curtain, 4);

        // The keep's cellar holds a tank instead of a guard: a shot that reaches it brings the four floors down.
        d.Block(BlockYellow, Shape.Rect, 13.5f, G, upright: true);
        d.Block(BlockYellow, Shape.Rect, 16.5f, G, upright: true);
        d.Tank(15f, G);
        d.Block(BlockOrange, Shape.Plank, 15f, G + 2f);
        var keep = Tower(d, BlockYellow, 15f, G + 2.5f, 3, 0b011, BlockOrange, enemyType: 1);
        Roof(d, BlockYellow, 13f, keep, 4);

        var right = WindowWall(d, BlockViolet, BlockOrange, 17f, G, 1, 2);
        Battlements(d, BlockOrange, 17f, right, 4);
        CornerTower(d, BlockGreen, 22f, 7, 2);

        d.Collectable(15f, keep + 4f, 1);
        d.Collectable(5f, outer + 5f);
        d.Grass(-4f);
        d.Grass(1f, 2);
        return d;
    }

    // A corner tower two squares wide, capped with a rect, a guard on top.
    private static void CornerTower(LevelDraft d, BlockTypeEnum m, float cx, int height, int enemyType)
    {
        var top = SquareTower(d, m, cx, G, height);
        d.Block(m, Shape.Rect, cx, top);
        d.Enemy(cx, top + 1f, enemyType);
    }
}
