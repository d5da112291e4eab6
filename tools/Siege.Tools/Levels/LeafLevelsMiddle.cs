using Siege.Game.Content;
using static Siege.Game.Content.BlockTypeEnum;
using static Siege.Game.Characters.TypeCharacter;
using static Siege.Tools.Levels.Buildings;
using static Siege.Tools.Levels.Contraptions;
using static Siege.Tools.Levels.Structures;

namespace Siege.Tools.Levels;

/// <summary>
/// Levels 15 to 28 of the leafy map: villages, walls and forts of thirty to fifty pieces on shaped ground, where the
/// shot that finds the weak point brings more down and the harder ones take two shots.
/// </summary>
internal static class LeafLevelsMiddle
{
    private const float G = LevelDraft.Ground;

    public static LevelDraft Build(int level) => level switch
    {
        14 => WindowedWall(),
        15 => StiltVillage(),
        16 => Lighthouse(),
        17 => Terraces(),
        18 => HangingTanks(),
        19 => Barracks(),
        20 => Drawbridge(),
        21 => RidgeFort(),
        22 => BalloonBridge(),
        23 => IronGallery(),
        24 => HutPyramids(),
        25 => TwinForts(),
        26 => DominoRow(),
        27 => MoatCastle(),
        _ => throw new ArgumentOutOfRangeException(nameof(level)),
    };

    // An orange wall with enemies looking out of three windows, and a square tower at its end.
    private static LevelDraft WindowedWall()
    {
        var d = new LevelDraft("wall with windows: enemies behind an orange wall and a corner tower", Terrain.Flat());
        d.Characters(BirdWhiteChiken, BirdBrowHorse, BirdYellow, BirdBlackGorilla);
        var top = WindowWall(d, BlockOrange, BlockYellow, 5f, G, 2, 3, (0, 2), (1, 5), (2, 1));
        Battlements(d, BlockYellow, 5f, top, 8);
        var tower = SquareTower(d, BlockViolet, 16f, G, 5);
        d.Block(BlockYellow, Shape.Rect, 16f, tower);
        d.Enemy(16f, tower + 1f, 1);
        d.Collectable(9f, top + 4f, 1);
        d.Grass(-4f);
        d.Grass(19f, 2);
        return d;
    }

    // Three houses on stilts, on flat ground and on two mesas, an enemy in each and one under the middle house.
    private static LevelDraft StiltVillage()
    {
        var terrain = GroundPlan.Start("hills").Hill(-6f, -1f, 1.2f).Mesa(9f, 13f, 1.5f).Mesa(16f, 20f, 1f).Finish();
        var d = new LevelDraft("stilt village: houses on stilts over mesas", terrain);
        d.FieldOfView = 102f;
        d.Characters(BirdYellow, BirdBrowHorse, BirdGreen, BirdYellow);
        StiltHouse(d, BlockYellow, BlockOrange, 3.5f, G, 2, 0);
        StiltHouse(d, BlockViolet, BlockOrange, 11f, G + 1.5f, 3, 1);
        d.Enemy(11f, G + 1.5f, 2);
        StiltHouse(d, BlockYellow, BlockGreen, 18f, G + 1f, 2, 2);
        d.Collectable(7.5f, G + 7f);
        d.Collectable(14.5f, G + 9f, 1);
        d.Grass(6f, 1);
        return d;
    }

    // A hut on a plank on two columns of squares, its roof capped with triangles.
    private static void StiltHouse(LevelDraft d, BlockTypeEnum stilts, BlockTypeEnum roof, float cx, float y, int height, int enemyType)
    {
        Column(d, stilts, cx - 1.5f, y, height);
        Column(d, stilts, cx + 1.5f, y, height);
        d.Block(roof, Shape.Plank, cx, y + height);
        var top = Hut(d, stilts, cx, y + height + 0.5f, roof, enemyType: enemyType);
        Roof(d, roof, cx - 1.5f, top, 3);
    }

    // A slender tower of squares on a mesa with the keeper's lantern room on top, and his hut below.
    private static LevelDraft Lighthouse()
    {
        var top = G + 2f;
        var terrain = GroundPlan.Start("mesa").Mesa(8f, 14f, 2f).Finish();
        var d = new LevelDraft("lighthouse: a slender tower on a mesa with a lantern room", terrain);
        d.FieldOfView = 104f;
        d.Characters(BirdBrowHorse, BirdYellow, BirdGreen);
        var tower = SquareTower(d, BlockYellow, 11f, top, 8);
        d.Block(BlockOrange, Shape.Plank, 11f, tower);
        var lantern = Hut(d, BlockBlue, 11f, tower + 0.5f, BlockOrange, enemyType: 2);
        d.Block(BlockOrange, Shape.Triangle, 11f, lantern);
        d.Block(BlockBlue, Shape.Small, 9.25f, lantern);
        d.Block(BlockBlue, Shape.Small, 12.75f, lantern);
        var hut = Hut(d, BlockOrange, 19f, G, enemyType: 1);
        Roof(d, BlockOrange, 17f, hut, 4);
        Column(d, BlockYellow, 4f, G, 2);
        Column(d, BlockYellow, 5f, G, 1);
        d.Enemy(5f, G + 1f);
        d.Collectable(11f, lantern + 3f, 1);
        d.Grass(1f);
        return d;
    }

    // Three terraces climbing away, a hut on each, the highest two floors up.
    private static LevelDraft Terraces()
    {
        var terrain = GroundPlan.Start("steps").Step(3f, 1f).Step(9f, 2.5f).Step(15f, 4f).Finish();
        var d = new LevelDraft("terraces: huts on three steps climbing away", terrain);
        d.FieldOfView = 102f;
        d.Characters(BirdBlackGorilla, BirdYellow, BirdWhiteChiken, BirdYellow);
        var first = Hut(d, BlockYellow, 5.5f, G + 1f, BlockOrange);
        Roof(d, BlockYellow, 3.5f, first, 4);
        var second = Hut(d, BlockOrange, 11.5f, G + 2.5f, enemyType: 1);
        second = Hut(d, BlockOrange, 11.5f, second, enemyType: 2);
        Roof(d, BlockOrange, 9.5f, second, 4);
        var third = Hut(d, BlockViolet, 18f, G + 4f, BlockOrange, enemyInside: false);
        third = Hut(d, BlockViolet, 18f, third, BlockOrange, enemyType: 0);
        Battlements(d, BlockViolet, 16f, third, 2);
        d.Block(BlockViolet, Shape.Small, 19.75f, third);
        d.Enemy(18.5f, third, 1);
        d.Block(BlockViolet, Shape.Square, 14f, G + 2.5f);
        d.Block(BlockViolet, Shape.Square, 8f, G + 1f);
        d.Collectable(9f, G + 8f);
        d.Grass(0f, 2);
        return d;
    }

    // A walled yard with tanks hung over it: a hit on a tank rains its blast on the enemies below.
    private static LevelDraft HangingTanks()
    {
        var d = new LevelDraft("hanging tanks over a walled yard", Terrain.Flat());
        d.Characters(BirdYellow, BirdBlackGorilla, BirdWhiteChiken);
        var left = SquareTower(d, BlockGreen, 5f, G, 4);
        SquareTower(d, BlockGreen, 17f, G, 4);
        Battlements(d, BlockGreen, 4f, left, 2);
        Battlements(d, BlockGreen, 16f, left, 2);
        var hut = Hut(d, BlockYellow, 11f, G, BlockOrange, enemyType: 1);
        Roof(d, BlockYellow, 9f, hut, 4);
        d.Enemy(7.5f, G);
        d.Enemy(14.5f, G, 2);
        d.Block(BlockYellow, Shape.Square, 8.5f, G);
        d.Block(BlockYellow, Shape.Square, 13.5f, G);
        d.Block(BlockYellow, Shape.Small, 8.5f, G + 1f);
        d.Block(BlockYellow, Shape.Small, 13.5f, G + 1f);
        HangingTank(d, 7.5f, G + 4f);
        HangingTank(d, 14.5f, G + 4f);
        HangingTank(d, 11f, G + 7f);
        d.Collectable(11f, G + 9f, 1);
        d.Grass(0f);
        d.Grass(19.5f, 1);
        return d;
    }

    // A row of three huts two floors high, enemies in three of them, triangles along the roof.
    private static LevelDraft Barracks()
    {
        var d = new LevelDraft("barracks: a row of huts two floors high", GroundPlan.Start("flat").Hill(-4f, 1f, 0.8f).Finish());
        d.Characters(BirdBrowHorse, BirdPinkPig, BirdYellow);
        var top = HutRow(d, BlockYellow, BlockOrange, 5f, G, 3, 2, (0, 0), (2, 0), (1, 1));
        Roof(d, BlockYellow, 5f, top, 12);
        d.Block(BlockOrange, Shape.Square, 18f, G);
        d.Block(BlockOrange, Shape.Square, 19f, G);
        d.Block(BlockOrange, Shape.Square, 18.5f, G + 1f);
        d.Collectable(11f, top + 3f);
        d.Grass(3f, 2);
        return d;
    }

    // A gate between two towers under a pinned lintel, the yard behind it guarded by hinged ledges.
    private static LevelDraft Drawbridge()
    {
        var d = new LevelDraft("gate: a pinned lintel between towers and hinged ledges", Terrain.Flat());
        d.FieldOfView = 102f;
        d.Characters(BirdGreen, BirdYellow, BirdBrowHorse, BirdZebra);
        var left = SquareTower(d, BlockOrange, 6f, G, 5);
        SquareTower(d, BlockOrange, 14f, G, 5);
        var lintel = d.Block(BlockBrown, Shape.Plank, 10f, left, hold: Hold.Pinned);
        d.Block(BlockBrown, Shape.Rect, 6f, left);
        d.Block(BlockBrown, Shape.Rect, 14f, left);
        d.Block(BlockOrange, Shape.Small, 8.5f, left + 0.5f, hinge: lintel);
        d.Block(BlockOrange, Shape.Small, 11.5f, left + 0.5f, hinge: lintel);
        d.Enemy(10f, left + 0.5f, 2);
        var hut = Hut(d, BlockViolet, 10f, G, BlockOrange, enemyType: 1);
        d.Block(BlockViolet, Shape.Triangle, 10f, hut);
        Ledge(d, BlockYellow, 18.5f, G + 3f, 0);
        d.Enemy(6f, left + 1f, 0);
        d.Collectable(10f, left + 4f, 1);
        d.Grass(2f, 1);
        return d;
    }

    // A fort behind a high ridge: flat shots bury themselves in the hill, a lob drops in.
    private static LevelDraft RidgeFort()
    {
        var terrain = GroundPlan.Start("hills").Hill(-1f, 7f, 3.5f).Finish();
        var d = new LevelDraft("ridge fort: a fort behind a high ridge", terrain);
        d.Characters(BirdWhiteChiken, BirdYellow, BirdZebra, BirdYellow);
        var wall = Structures.Wall(d, BlockGreen, 9f, G, 4);
        Battlements(d, BlockGreen, 8f, wall, 2);
        var keep = Tower(d, BlockGreen, 13f, G, 3, 0b101, BlockOrange, enemyType: 1);
        Roof(d, BlockGreen, 11f, keep, 4);
        var store = Tower(d, BlockYellow, 18f, G, 2, 0b01, BlockOrange, enemyType: 2);
        Roof(d, BlockYellow, 16f, store, 4);
        Column(d, BlockGreen, 10.5f, G, 1);
        d.Collectable(3f, G + 7f);
        d.Grass(9f, 2);
        return d;
    }

    // A pit spanned by three planks that rest on balloons: pop one and its enemy drops into the pit.
    private static LevelDraft BalloonBridge()
    {
        var terrain = GroundPlan.Start("pit").Pit(4f, 18f, 1.5f).Finish();
        var d = new LevelDraft("balloon bridge: planks on balloons over a pit", terrain);
        d.FieldOfView = 102f;
        d.Characters(BirdBlackGorilla, BirdYellow, BirdWhiteChiken);
        var floor = G - 1.5f;
        for (var k = 0; k < 3; k++)
        {
            var cx = 6.5f + 4.5f * k;
            var post = Column(d, BlockViolet, cx - 1.5f, floor, 2);
            Column(d, BlockViolet, cx + 1.5f, floor, 2);
            BalloonShelf(d, BlockYellow, cx, post, enemyType: k, balloonType: k);
        }
        Column(d, BlockViolet, 3.5f, G, 3);
        Column(d, BlockViolet, 18.5f, G, 3);
        Column(d, BlockViolet, 2.5f, G, 2);
        Column(d, BlockViolet, 19.5f, G, 2);
        d.Block(BlockYellow, Shape.Triangle, 3.5f, G + 3f);
        d.Block(BlockYellow, Shape.Triangle, 18.5f, G + 3f);
        d.Collectable(11.5f, G - 0.8f, 1);
        d.Grass(0f);
        return d;
    }

    // Two iron shelves fixed to the face of a cliff, enemies under lids, and huts on the cliff top.
    private static LevelDraft IronGallery()
    {
        var cliff = G + 6f;
        var terrain = GroundPlan.Start("plateau").Plateau(13f, 45f, 6f).Finish();
        var d = new LevelDraft("iron gallery: shelves fixed to a cliff face, huts on top", terrain);
        d.FieldOfView = 104f;
        d.Characters(BirdYellow, BirdBrowHorse, BirdGreen, BirdYellow);
        IronShelf(d, BlockViolet, 10.5f, G + 2f, 1);
        IronShelf(d, BlockViolet, 10.5f, G + 5f, 2);
        Pyramid(d, BlockYellow, 4f, G, 3);
        var top = HutRow(d, BlockYellow, BlockOrange, 13.5f, cliff, 2, 1, (0, 0), (1, 0));
        Roof(d, BlockYellow, 13.5f, top, 8);
        Column(d, BlockOrange, 10.5f, G, 1);
        Column(d, BlockOrange, 9f, G, 1);
        Column(d, BlockOrange, 12f, G, 1);
        Column(d, BlockOrange, 7.5f, G, 1);
        d.Collectable(6f, G + 9f, 1);
        d.Grass(4f, 2);
        return d;
    }

    // A pyramid of six huts, each hut's roof the floor of the one above, and a small pyramid of squares at each foot.
    private static LevelDraft HutPyramids()
    {
        var d = new LevelDraft("pyramid of huts between two small pyramids", Terrain.Flat());
        d.FieldOfView = 102f;
        d.Characters(BirdPinkPig, BirdZebra, BirdYellow);
        // The upper huts stand on the seam of two roofs, where only the eight-sided enemy keeps still.
        var top = HutPyramid(d, BlockOrange, 11f, G, 3, 1, BlockYellow, firstEnemyType: 2);
        d.Enemy(7f, G, 1);
        d.Enemy(15f, G, 0);
        Roof(d, BlockOrange, 9f, top, 4);
        Pyramid(d, BlockViolet, 3f, G, 3);
        Pyramid(d, BlockViolet, 19f, G, 3);
        d.Collectable(11f, top + 3f);
        d.Grass(1f, 1);
        return d;
    }

    // Two forts on either side of a pit, too far apart for one shot: a tower and a tank hut.
    private static LevelDraft TwinForts()
    {
        var terrain = GroundPlan.Start("pit").Pit(9f, 13f, 1.5f).Finish();
        var d = new LevelDraft("twin forts across a pit", terrain);
        d.FieldOfView = 102f;
        d.Characters(BirdBrowHorse, BirdPinkPig, BirdYellow, BirdYellow);
        var left = Tower(d, BlockViolet, 5.5f, G, 3, 0b101, BlockOrange);
        Roof(d, BlockViolet, 3.5f, left, 4);
        var right = TankHut(d, BlockGreen, 16.5f, G, BlockOrange, 1);
        right = Hut(d, BlockGreen, 16.5f, right, BlockOrange, enemyType: 2);
        Roof(d, BlockGreen, 14.5f, right, 4);
        Column(d, BlockGreen, 19.5f, G, 2);
        Pyramid(d, BlockGreen, 11f, G - 1.5f, 2);
        Column(d, BlockViolet, 8.5f, G, 2);
        d.Collectable(11f, G + 2f, 1);
        d.Grass(1f);
        return d;
    }

    // Planks standing on end in a row before a hut tower: topple the first and the row falls into the tower.
    private static LevelDraft DominoRow()
    {
        var d = new LevelDraft("dominoes: planks on end toppling into a tower", Terrain.Flat());
        d.FieldOfView = 102f;
        d.Characters(BirdYellow, BirdBrowHorse, BirdYellow);
        var tops = Dominoes(d, BlockYellow, 2f, G, 6, 2f);
        for (var i = 0; i < 6; i++) d.Block(BlockOrange, Shape.Small, 2f + 2f * i, tops);
        var top = Tower(d, BlockOrange, 15.5f, G, 4, 0b1011, BlockYellow, enemyType: 1);
        Roof(d, BlockOrange, 13.5f, top, 4);
        Pyramid(d, BlockYellow, 19.5f, G, 3);
        d.Collectable(7f, G + 6f);
        d.Grass(-1f, 2);
        return d;
    }

    // The slingshot on a mound, a moat, and beyond it a castle with a keep and two towers.
    private static LevelDraft MoatCastle()
    {
        var terrain = GroundPlan.Start("raised slingshot", 2f).Pit(3f, 7f, 1.5f).Finish();
        var d = new LevelDraft("moat castle: a keep between towers beyond a moat", terrain);
        d.Honda = new System.Numerics.Vector2(LevelDraft.HondaX, terrain.HeightAt(LevelDraft.HondaX));
        d.FieldOfView = 102f;
        d.Characters(BirdZebra, BirdGreen, BirdYellow, BirdWhiteChiken);
        var keep = Tower(d, BlockGreen, 13f, G, 2, 0b11, BlockOrange, enemyType: 1);
        var top = Roof(d, BlockGreen, 11f, keep, 4);
        foreach (var x in (ReadOnlySpan<float>)[9.5f, 16.5f])
        {
            var tower = SquareTower(d, BlockViolet, x, G, 5);
            d.Block(BlockGreen, Shape.Rect, x, tower);
            d.Enemy(x, tower + 1f, x < 13f ? 0 : 2);
        }
        var wall = Structures.Wall(d, BlockViolet, 19.5f, G, 2);
        d.Block(BlockViolet, Shape.Small, 19.5f, wall);
        d.Collectable(5f, G - 0.5f, 1);
        d.Collectable(13f, top + 3f);
        d.Grass(-4f, 1);
        return d;
    }
}
