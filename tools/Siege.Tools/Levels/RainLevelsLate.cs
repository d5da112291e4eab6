using Siege.Game.Content;
using static Siege.Game.Characters.TypeCharacter;
using static Siege.Game.Content.BlockTypeEnum;
using static Siege.Tools.Levels.Contraptions;
using static Siege.Tools.Levels.RainStructures;
using static Siege.Tools.Levels.Structures;

namespace Siege.Tools.Levels;

/// <summary>
/// Levels 28 to 41 of the rainy map: fortresses of walls with windows, towers and keeps, built tall and of the
/// weaker woods where a good shot brings them down, their tanks deep inside and their enemies spread so that two or
/// three shots are needed. The last is the rain keep.
/// </summary>
internal static class RainLevelsLate
{
    private const float G = LevelDraft.Ground;

    public static LevelDraft Build(int level) => level switch
    {
        28 => WindowedFort(),
        29 => PitKeep(),
        30 => PowderTowers(),
        31 => CliffCastle(),
        32 => Harbour(),
        33 => Cathedral(),
        34 => StepPyramid(),
        35 => IronPlinths(),
        36 => BalloonCitadel(),
        37 => Gatehouse(),
        38 => GreyCitadel(),
        39 => StormWall(),
        40 => TwinKeeps(),
        41 => RainKeep(),
        _ => throw new ArgumentOutOfRangeException(nameof(level)),
    };

    // Two walls with windows guard a three-floor hall; a thin tower stands behind.
    private static LevelDraft WindowedFort()
    {
        var d = New("windowed fort: walls with windows either side of a three-floor hall", Terrain.Flat(), 104f);
        d.Characters(BirdYellow, BirdWhiteChiken, BirdBlackGorilla, BirdYellow);
        var wall = WindowWall(d, BlockViolet, 4.5f, G, 5, 1, 1);
        Crenels(d, BlockViolet, 4.5f, wall, 2);
        var hall = Arcade(d, BlockOrange, BlockYellow, 11f, G, 2, 3, 0b100010);
        d.Tank(8.55f, G);
        Crenels(d, BlockOrange, 11f, hall, 4);
        wall = WindowWall(d, BlockYellow, 17.5f, G, 5, 3, 0);
        Crenels(d, BlockYellow, 17.5f, wall, 2);
        var tower = Column(d, BlockYellow, 21f, G, 6);
        d.Block(BlockYellow, Shape.Triangle, 21f, tower);
        d.Collectable(14f, G + 11f, 1);
        d.Grass(-6f);
        d.Grass(1f, 2);
        return d;
    }

    // A grey-towered castle sunk in a moat pit, an iron portcullis at its gate.
    private static LevelDraft PitKeep()
    {
        var d = New("pit keep: a castle sunk in a moat behind an iron portcullis", GroundPlan.Start("moat").Pit(4f, 20.4f, 1.5f).Finish(), 108f);
        d.Characters(BirdZebra, BirdYellow, BirdGreen, BirdBrowHorse);
        var floor = G - 1.5f;
        d.Anchor(Shape.Rect, 5f, floor, upright: true);
        d.Anchor(Shape.Square, 5f, floor + 2f);
        var left = SquareTower(d, BlockGrey, 7f, floor, 2, 6);
        d.Enemy(7f, left, 2);
        var hall = Arcade(d, BlockYellow, BlockBrown, 12f, floor, 2, 2, 0b1001);
        d.Tank(14f, floor);
        var top = Hut(d, BlockViolet, 12f, hall, BlockBrown, enemyType: 2);
        d.Block(BlockViolet, Shape.Triangle, 12f, top);
        var right = SquareTower(d, BlockGrey, 17f, floor, 2, 6);
        Crenels(d, BlockGrey, 17f, right, 2);
        d.Enemy(19.5f, floor, 1);
        d.Collectable(12f, G + 10f, 1);
        d.Grass(-6f);
        d.Grass(22f, 2);
        return d;
    }

    // Two four-floor towers with tanks in their cellars, a yellow pyramid between them.
    private static LevelDraft PowderTowers()
    {
        var d = New("powder towers: a tall tower on a tank cellar behind a pyramid and a tower", Terrain.Flat(), 108f);
        d.Characters(BirdYellow, BirdPinkPig, BirdYellow, BirdBrowHorse);
        foreach (var (cx, m) in (ReadOnlySpan<(float, BlockTypeEnum)>)[(6f, BlockOrange), (19f, BlockViolet)])
        {
            var y = cx > 10f ? KegHut(d, m, BlockYellow, cx, G, enemyType: 1, tankLeft: true) : Hut(d, m, cx, G, BlockYellow, enemyType: 1);
            y = Tower(d, m, cx, y, 2, 0b10, BlockYellow, 0);
            Crenels(d, m, cx, y, 3);
        }
        var top = Pyramid(d, BlockYellow, 12.5f, G, 4);
        d.Enemy(12.5f, top, 2);
        d.Collectable(12.5f, G + 9f, 1);
        d.Grass(-6f);
        d.Grass(23f, 1);
        return d;
    }

    // A castle on a cliff top, a tower at the cliff's edge and a gatehouse below.
    private static LevelDraft CliffCastle()
    {
        var cliff = G + 3f;
        var d = New("cliff castle: a castle on a cliff, an edge tower above a gatehouse", GroundPlan.Start("cliff").Plateau(10f, 30f, 3f).Finish(), 110f);
        d.Characters(BirdBrowHorse, BirdYellow, BirdZebra, BirdWhiteChiken);
        Column(d, BlockBrown, 4f, G, 4);
        Column(d, BlockBrown, 7f, G, 4);
        d.Enemy(5.5f, G, 1);
        d.Block(BlockBrown, Shape.Plank, 5.5f, G + 4f);
        Crenels(d, BlockBrown, 5.5f, G + 4.5f, 3);
        var edge = Tower(d, BlockOrange, 12f, cliff, 2, 0b10, BlockYellow, 0);
        d.Enemy(12f, edge, 2);
        Castle(d, BlockGreen, BlockGrey, 17.5f, cliff, 5, towerEnemies: false);
        var keep = Arcade(d, BlockYellow, BlockGreen, 22.6f, cliff, 1, 2, 0b11);
        Crenels(d, BlockYellow, 22.6f, keep, 2);
        d.Collectable(9f, G + 6f, 1);
        d.Grass(-6f);
        d.Grass(1f, 2);
        return d;
    }

    // A harbour basin: quays on iron piers with warehouses of tanks, a raft on balloons between them.
    private static LevelDraft Harbour()
    {
        var d = New("harbour: warehouses of tanks on quays over a basin, a balloon raft between", GroundPlan.Start("basin").Pit(4f, 21.4f, 1.5f).Finish(), 108f);
        d.Characters(BirdYellow, BirdPinkPig, BirdWhiteChiken, BirdYellow);
        var floor = G - 1.5f;
        foreach (var x in (ReadOnlySpan<float>)[5f, 9f, 16f, 20f])
        {
            d.Anchor(Shape.Square, x, floor);
            d.Block(BlockBrown, Shape.Small, x, floor + 1f);
        }
        var quay = G;
        d.Block(BlockBrown, Shape.Plank, 7f, quay);
        d.Block(BlockBrown, Shape.Plank, 18f, quay);
        var top = KegHut(d, BlockOrange, BlockYellow, 7f, quay + 0.5f, enemyType: 0);
        top = Hut(d, BlockOrange, 7f, top, BlockYellow, enemyType: 2);
        d.Block(BlockOrange, Shape.Triangle, 7f, top);
        d.Block(BlockYellow, Shape.Small, 5.25f, top);
        d.Block(BlockYellow, Shape.Small, 8.75f, top);
        top = KegHut(d, BlockViolet, BlockYellow, 18f, quay + 0.5f, enemyType: 1, tankLeft: true);
        top = Shelves(d, BlockViolet, BlockViolet, 18f, top, 1, 0b1);
        top = Hut(d, BlockViolet, 18f, top, BlockYellow, enemyInside: false);
        d.Block(BlockViolet, Shape.Triangle, 18f, top);
        top = Column(d, BlockBlue, 22.5f, G, 4);
        d.Block(BlockBlue, Shape.Triangle, 22.5f, top);
        var raft = d.BalloonOn(11.5f, floor, 0);
        d.BalloonOn(13.5f, floor, 2);
        d.Block(BlockYellow, Shape.Plank, 12.5f, raft);
        d.Enemy(12.5f, raft + 0.5f, 1);
        d.Block(BlockYellow, Shape.Small, 10.75f, raft + 0.5f);
        d.Block(BlockYellow, Shape.Small, 14.25f, raft + 0.5f);
        d.Collectable(12.5f, G + 7f, 1);
        d.Grass(-6f);
        d.Grass(23f, 2);
        return d;
    }

    // A cathedral: a three-bay nave three floors high, a spire on its crossing.
    private static LevelDraft Cathedral()
    {
        var d = New("cathedral: a nave of three bays and three floors under a spire", Terrain.Flat(), 110f);
        d.Characters(BirdYellow, BirdBlackGorilla, BirdZebra, BirdYellow);
        var nave = Arcade(d, BlockBlue, BlockOrange, 13f, G, 3, 3, 0b010_101_010);
        var spire = Hut(d, BlockBlue, 13f, nave, BlockOrange, enemyType: 2);
        spire = Column(d, BlockOrange, 13f, spire, 2);
        d.Block(BlockBlue, Shape.Triangle, 13f, spire);
        d.Block(BlockOrange, Shape.Triangle, 9f, nave);
        d.Block(BlockOrange, Shape.Triangle, 17f, nave);
        d.Block(BlockBlue, Shape.Square, 10f, nave);
        d.Block(BlockBlue, Shape.Square, 16f, nave);
        var porch = Column(d, BlockViolet, 4f, G, 3, Shape.Rect, upright: true);
        d.Enemy(4f, porch, 0);
        d.Collectable(13f, spire + 3f, 1);
        d.Grass(-6f);
        d.Grass(22f, 2);
        return d;
    }

    // Tiers of huts climbing three steps, each tier narrower than the one below.
    private static LevelDraft StepPyramid()
    {
        var terrain = GroundPlan.Start("steps").Step(7.5f, 1f).Step(12.5f, 2f).Finish();
        var d = New("step pyramid: tiers of huts climbing the steps", terrain, 108f);
        d.Characters(BirdGreen, BirdYellow, BirdBlackGorilla, BirdBrowHorse);
        var y0 = G;
        Arcade(d, BlockGreen, BlockYellow, 5f, y0, 1, 2, 0b01);
        Arcade(d, BlockYellow, BlockGreen, 9.9f, G + 1f, 1, 3, 0b100);
        var top = Arcade(d, BlockGreen, BlockYellow, 16.5f, G + 2f, 2, 3, 0b100_001);
        top = Hut(d, BlockYellow, 16.5f, top, BlockGreen, enemyType: 2);
        d.Block(BlockGreen, Shape.Triangle, 16.5f, top);
        Crenels(d, BlockYellow, 5f, y0 + 5f, 3);
        Crenels(d, BlockGreen, 9.9f, G + 1f + 7.5f, 3);
        d.Collectable(8f, G + 10f, 1);
        d.Grass(-6f);
        d.Grass(23f, 2);
        return d;
    }

    // Three towers, each on its own iron plinth at a different height.
    private static LevelDraft IronPlinths()
    {
        var d = New("iron plinths: three towers standing on iron at three heights", Terrain.Flat(), 108f);
        d.Characters(BirdBrowHorse, BirdYellow, BirdZebra, BirdGreen);
        var plinths = new[] { (5.5f, 0, BlockViolet), (11.5f, 1, BlockOrange), (17.5f, 2, BlockGreen) };
        foreach (var (x, h, m) in plinths)
        {
            var y = h == 0 ? G : IronTable(d, x, G, h);
            y = Tower(d, m, x, y, 3 - h + 1, 0b0101, BlockYellow, h);
            d.Block(m, Shape.Triangle, x, y);
        }
        d.Enemy(21.5f, G, 2);
        d.Collectable(14.5f, G + 10f, 1);
        d.Grass(-6f);
        d.Grass(22.5f, 2);
        return d;
    }

    // A citadel whose roofs rest on balloons: pop them and the roofs come down on the enemies inside.
    private static LevelDraft BalloonCitadel()
    {
        var d = New("balloon citadel: roofs held on balloons over enemies between walls", Terrain.Flat(), 108f);
        d.Characters(BirdWhiteChiken, BirdYellow, BirdBlackGorilla, BirdYellow);
        foreach (var (cx, posts, m) in (ReadOnlySpan<(float, int, BlockTypeEnum)>)[(6f, 2, BlockBrown), (12f, 3, BlockGreen), (18f, 2, BlockBrown)])
        {
            var top = BalloonTrap(d, m, BlockGrey, cx, G, posts, 2);
            top = Shelves(d, m, BlockYellow, cx, top, 1, cx < 10f ? 0 : 0b1);
            d.Block(m, Shape.Triangle, cx, top);
        }
        d.Collectable(9f, G + 9f, 1);
        d.Grass(-6f);
        d.Grass(22f, 2);
        return d;
    }

    // Two gate towers over a moat, bridged at the top by a heavy lintel with a watch hut on it.
    private static LevelDraft Gatehouse()
    {
        var d = New("gatehouse: two towers over a moat joined by a lintel carrying a watch hut", GroundPlan.Start("moat").Pit(10.6f, 13.8f, 1.5f).Finish(), 108f);
        d.Characters(BirdYellow, BirdZebra, BirdGreen, BirdBlackGorilla);
        var left = SquareTower(d, BlockOrange, 9f, G, 3, 6);
        var right = SquareTower(d, BlockOrange, 15f, G, 3, 6);
        d.Block(BlockBrown, Shape.Plank, 12f, left);
        var hut = Hut(d, BlockYellow, 12f, left + 0.5f, BlockBrown, enemyType: 1);
        d.Block(BlockYellow, Shape.Triangle, 12f, hut);
        d.Block(BlockOrange, Shape.Small, 7.75f, left);
        d.Block(BlockOrange, Shape.Small, 16.25f, right);
        d.Enemy(8.9f, left, 2);
        d.Enemy(15f, right, 2);
        d.Enemy(12.2f, G - 1.5f, 0);
        var keep = Arcade(d, BlockYellow, BlockOrange, 21.5f, G, 1, 2, 0b10);
        d.Block(BlockYellow, Shape.Triangle, 21.5f, keep);
        d.Collectable(12.5f, G - 0.9f, 1);
        d.Grass(-6f);
        d.Grass(3f, 2);
        return d;
    }

    // A citadel of grey and brown on a mound, walls two blocks thick round a keep of windows.
    private static LevelDraft GreyCitadel()
    {
        var d = New("grey citadel: thick grey walls round a brown keep on a mound", GroundPlan.Start("mound").Mesa(5f, 21f, 1f).Finish(), 110f);
        d.Characters(BirdZebra, BirdBrowHorse, BirdYellow, BirdZebra, BirdPinkPig);
        var y = G + 1f;
        foreach (var x in (ReadOnlySpan<float>)[6.5f, 19.5f])
        {
            var tower = SquareTower(d, BlockGrey, x, y, 2, 6);
            d.Enemy(x, tower, 2);
            d.Block(BlockGrey, Shape.Small, x - 0.75f, tower);
            d.Block(BlockGrey, Shape.Small, x + 0.75f, tower);
        }
        var keep = Arcade(d, BlockBrown, BlockGrey, 13f, y, 2, 3, 0b000110);
        d.Tank(11.05f, y);
        keep = Hut(d, BlockBrown, 13f, keep, BlockGrey, enemyType: 2);
        d.Block(BlockGrey, Shape.Triangle, 13f, keep);
        d.Collectable(13f, G + 13f, 1);
        d.Grass(-6f);
        d.Grass(2f, 2);
        return d;
    }

    // A long grey wall with two windows before a hall of huts; enemies watch from its top.
    private static LevelDraft StormWall()
    {
        var d = New("storm wall: a long wall with windows before a hall, a raised slingshot", GroundPlan.Start("raised slingshot", 2f).Finish(), 110f);
        d.Characters(BirdWhiteChiken, BirdZebra, BirdYellow, BirdGreen);
        WindowWall(d, BlockGrey, 4.5f, G, 5, 1, 0);
        Wall(d, BlockGrey, 6.5f, G, 5);
        WindowWall(d, BlockGrey, 8.5f, G, 5, 3, 2);
        Crenels(d, BlockGrey, 6.5f, G + 5f, 4);
        d.Enemy(9f, G + 5f, 1);
        var hall = Arcade(d, BlockYellow, BlockViolet, 16.5f, G, 2, 2, 0b0110);
        hall = Arcade(d, BlockViolet, BlockYellow, 16.5f, hall, 1, 1, 0);
        d.Enemy(16.5f, hall - 2.5f, 2);
        d.Block(BlockViolet, Shape.Triangle, 16.5f, hall);
        d.Tank(14.5f, G);
        d.Collectable(4.5f, G + 9f, 1);
        d.Grass(11.5f);
        d.Grass(23f, 2);
        return d;
    }

    // Two keeps face each other across a pit, each two floors of windows under a watch hut.
    private static LevelDraft TwinKeeps()
    {
        var d = New("twin keeps: two keeps of windows facing each other across a pit", GroundPlan.Start("pit").Pit(11f, 14.9f, 1.5f).Finish(), 110f);
        d.Characters(BirdBlackGorilla, BirdYellow, BirdZebra, BirdGreen, BirdYellow);
        foreach (var (cx, walls, m) in (ReadOnlySpan<(float, BlockTypeEnum, BlockTypeEnum)>)[(7f, BlockViolet, BlockYellow), (19f, BlockOrange, BlockBrown)])
        {
            var top = Arcade(d, walls, m, cx, G, 2, 2, cx < 10f ? 0b0110 : 0b1001);
            top = Hut(d, walls, cx, top, m, enemyType: 2);
            d.Block(walls, Shape.Triangle, cx, top);
            Crenels(d, m, cx - 3.25f, G + 5f, 2);
            Crenels(d, m, cx + 3.25f, G + 5f, 2);
        }
        d.Enemy(13f, G - 1.5f, 1);
        d.Tank(12f, G - 1.5f);
        d.Collectable(13f, G + 8f, 1);
        d.Grass(-6f);
        d.Grass(24f, 2);
        return d;
    }

    // The rain keep: a gatehouse before a moat, two tall towers flanking a hall of windows over a powder store,
    // a watch hut on the hall and a balloon-held lookout on the far tower.
    private static LevelDraft RainKeep()
    {
        var d = New("the rain keep: gatehouse, moat and a hall of windows between two tall towers", GroundPlan.Start("moat").Pit(7.5f, 10.4f, 1.5f).Finish(), 110f);
        d.Characters(BirdBlackGorilla, BirdYellow, BirdZebra, BirdPinkPig, BirdBrowHorse);
        var gate = Column(d, BlockBrown, 4f, G, 3);
        Column(d, BlockBrown, 7f, G, 3);
        d.Block(BlockBrown, Shape.Square, 5.5f, G);
        d.BalloonOn(4f, gate, 0);
        gate = d.BalloonOn(7f, gate, 2);
        d.Block(BlockGrey, Shape.Plank, 5.5f, gate);
        Crenels(d, BlockBrown, 5.5f, gate + 0.5f, 4);
        var left = SquareTower(d, BlockGrey, 11.5f, G, 2, 10);
        Crenels(d, BlockGrey, 11.5f, left, 2);
        var hall = Arcade(d, BlockOrange, BlockBrown, 17f, G, 2, 3, 0b101010);
        d.Tank(15f, G);
        var top = Hut(d, BlockViolet, 17f, hall, BlockGrey, enemyType: 2);
        d.Block(BlockViolet, Shape.Triangle, 17f, top);
        Crenels(d, BlockOrange, 14f, hall, 2);
        Crenels(d, BlockOrange, 20f, hall, 2);
        var right = SquareTower(d, BlockGrey, 22.5f, G, 2, 10);
        d.Enemy(22.5f, right, 2);
        d.Block(BlockGrey, Shape.Small, 21.75f, right);
        d.Block(BlockGrey, Shape.Small, 23.25f, right);
        d.Tank(15f, G + 2.5f);
        d.Tank(15f, G + 5f);

        d.Collectable(9f, G - 0.8f, 1);
        d.Collectable(17f, top + 3f);
        d.Grass(-8f);
        d.Grass(2f, 1);
        return d;
    }
}
