using static Siege.Game.Characters.TypeCharacter;
using static Siege.Game.Content.BlockTypeEnum;
using static Siege.Tools.Levels.Contraptions;
using static Siege.Tools.Levels.Structures;

namespace Siege.Tools.Levels;

/// <summary>
/// Levels 21 to 41 of the rainy map: structures of the stronger materials, spread so that one shot seldom reaches
/// every enemy, with tanks deep inside and enemies held high on balloons.
/// </summary>
internal static class RainLevelsLate
{
    private const float G = LevelDraft.Ground;

    public static LevelDraft Build(int level) => level switch
    {
        21 => HutPyramidKeg(),
        22 => SunkenCamp(),
        23 => BalloonSpire(),
        24 => TwinTowersKeg(),
        25 => GlassWindow(),
        26 => PitCastle(),
        27 => PowderHuts(),
        28 => TwoForts(),
        29 => Gondola(),
        30 => KeepOfPowder(),
        31 => CliffAndSpire(),
        32 => KegPyramid(),
        33 => LedgesOverPit(),
        34 => StepFortress(),
        35 => TwinCastles(),
        36 => MesaBunkers(),
        37 => BalloonTraps(),
        38 => ThreeRedoubts(),
        39 => GreyCitadel(),
        40 => StormWall(),
        41 => Stronghold(),
        _ => throw new ArgumentOutOfRangeException(nameof(level)),
    };

    // A pyramid of violet huts with a tank at its foot.
    private static LevelDraft HutPyramidKeg()
    {
        var d = new LevelDraft("hut pyramid: violet huts with a tank at the foot", Terrain.Flat());
        d.Characters(BirdYellow, BirdBlackGorilla, BirdPinkPig);
        HutPyramid(d, BlockViolet, 12f, G, 2, 3, BlockOrange, firstEnemyType: 2);
        d.Tank(7f, G);
        d.Collectable(12f, G + 7.5f, 1);
        d.Grass(2f);
        d.Grass(18f, 2);
        return d;
    }

    // From a raised slingshot down into a hollow: a brown bunker and a blue hut sit low.
    private static LevelDraft SunkenCamp()
    {
        var d = new LevelDraft("sunken camp: a bunker and a hut in a hollow below a raised slingshot",
            GroundPlan.Start("raised slingshot", 2.5f).Pit(2f, 19f, 1.5f).Finish());
        d.Characters(BirdGreen, BirdZebra, BirdYellow);
        var floor = G - 1.5f;
        Bunker(d, BlockBrown, BlockBrown, 6.5f, floor, enemyType: 0, enemyOnRoof: true);
        var top = Hut(d, BlockBlue, 14f, floor, BlockBrown, enemyType: 2);
        d.Block(BlockBrown, Shape.Triangle, 14f, top);
        d.Collectable(10.3f, floor + 0.6f);
        d.Grass(-12f, 1);
        d.Grass(21f);
        return d;
    }

    // Balloons crown a three-floor orange tower; the top enemy sits on them.
    private static LevelDraft BalloonSpire()
    {
        var d = new LevelDraft("balloon spire: a shelf on balloons atop a tower", Terrain.Flat());
        d.FieldOfView = 106f;
        d.Characters(BirdYellow, BirdWhiteChiken, BirdBrowHorse);
        var top = Tower(d, BlockOrange, 11f, G, 3, 0b101, BlockBrown, 1);
        BalloonShelf(d, BlockGreen, 11f, top, enemyType: 0, balloonType: 2);
        d.Collectable(6f, G + 9f, 1);
        d.Grass(0f);
        d.Grass(16f, 1);
        return d;
    }

    // Two towers with a tank hung between them at the height of their upper floors.
    private static LevelDraft TwinTowersKeg()
    {
        var d = new LevelDraft("twin towers and a tank hung between them", Terrain.Flat());
        d.Characters(BirdYellow, BirdBrowHorse, BirdYellow);
        var top = Tower(d, BlockViolet, 6f, G, 2, 0b10, BlockGreen, 0);
        d.Block(BlockViolet, Shape.Triangle, 6f, top);
        HangingTank(d, 10.5f, G + 4.2f);
        top = Tower(d, BlockGreen, 15f, G, 2, 0b11, BlockGreen, 2);
        d.Block(BlockGreen, Shape.Triangle, 15f, top);
        d.Collectable(10.5f, G + 1f);
        d.Grass(-4f, 2);
        d.Grass(19.5f);
        return d;
    }

    // A wall of glass shields brown shelves of three enemies; a pick-up hides behind the wall.
    private static LevelDraft GlassWindow()
    {
        var d = new LevelDraft("glass window: blue wall before brown shelves", Terrain.Flat());
        d.Characters(BirdBrowHorse, BirdBlackGorilla, BirdZebra);
        Wall(d, BlockBlue, 5f, G, 5);
        var top = Shelves(d, BlockBrown, BlockOrange, 11f, G, 3, 0b111);
        d.Block(BlockBrown, Shape.Triangle, 11f, top);
        d.Collectable(7f, G + 0.7f, 1);
        d.Enemy(17f, G, 1);
        d.Grass(-6f);
        d.Grass(19f, 2);
        return d;
    }

    // A castle with grey towers sits on the floor of a wide pit.
    private static LevelDraft PitCastle()
    {
        var floor = G - 1.5f;
        var d = new LevelDraft("pit castle: grey towers on a pit floor", GroundPlan.Start("pit").Pit(5f, 17f, 1.5f).Finish());
        d.Characters(BirdZebra, BirdYellow, BirdWhiteChiken);
        Castle(d, BlockOrange, BlockGrey, 11f, floor, 4, towerEnemies: true);
        d.Enemy(19f, G, 0);
        d.Block(BlockGrey, Shape.Square, 20f, G);
        d.Collectable(15.2f, floor + 0.6f, 1);
        d.Grass(1f);
        return d;
    }

    // Two tank huts: grey walls with a brown roof, green walls with a blue roof.
    private static LevelDraft PowderHuts()
    {
        var d = new LevelDraft("powder huts: two huts with tanks inside", GroundPlan.Start("mesa").Mesa(13f, 19f, 1.5f).Finish());
        d.Characters(BirdYellow, BirdPinkPig, BirdYellow);
        var top = KegHut(d, BlockGrey, BlockBrown, 5f, G, enemyType: 2);
        d.Block(BlockGrey, Shape.Triangle, 5f, top);
        top = KegHut(d, BlockGreen, BlockBlue, 16f, G + 1.5f, enemyType: 0, tankLeft: true);
        d.Enemy(16f, top, 1);
        d.Collectable(10.5f, G + 6f);
        d.Grass(-8f);
        d.Grass(10f, 2);
        return d;
    }

    // A violet castle near and a brown tower far: no single arc reaches both.
    private static LevelDraft TwoForts()
    {
        var d = new LevelDraft("two forts: a castle near and a tower far", Terrain.Flat());
        d.Characters(BirdBlackGorilla, BirdBrowHorse, BirdYellow, BirdYellow);
        Castle(d, BlockViolet, BlockBrown, 5.5f, G, 4, towerEnemies: true);
        var top = Tower(d, BlockBrown, 18.5f, G, 2, 0b11, BlockGrey, 1);
        d.Block(BlockGrey, Shape.Triangle, 18.5f, top);
        d.Collectable(11.5f, G + 8f, 1);
        d.Grass(-2f);
        d.Grass(11.5f, 1);
        return d;
    }

    // A gondola: an iron beam high up carries two enemies on balloons, a bunker waits below.
    private static LevelDraft Gondola()
    {
        var d = new LevelDraft("gondola: enemies on balloons on a high iron beam", Terrain.Flat());
        d.FieldOfView = 104f;
        d.Characters(BirdWhiteChiken, BirdYellow, BirdBlackGorilla);
        d.Anchor(Shape.Plank, 9f, G + 7f, kinematic: true);
        d.BalloonOn(7.5f, G + 7.5f, 0);
        d.BalloonOn(10.5f, G + 7.5f, 1);
        d.Block(BlockBlue, Shape.Plank, 9f, G + 8.45f);
        d.Enemy(8.2f, G + 8.95f, 2);
        d.Enemy(9.8f, G + 8.95f, 0);
        var top = Bunker(d, BlockBrown, BlockGrey, 16f, G, 1);
        d.Block(BlockBrown, Shape.Square, 16f, top);
        d.Collectable(9f, G + 4f);
        d.Grass(2f, 2);
        d.Grass(20f);
        return d;
    }

    // A tank hut behind grey towers, enemies on the towers.
    private static LevelDraft KeepOfPowder()
    {
        var d = new LevelDraft("keep of powder: a tank hut between grey towers", Terrain.Flat());
        d.Characters(BirdYellow, BirdZebra, BirdPinkPig, BirdYellow);
        var towerTop = Column(d, BlockGrey, 10.5f, G, 4);
        Column(d, BlockGrey, 17.5f, G, 4);
        d.Enemy(10.5f, towerTop, 2);
        d.Enemy(17.5f, towerTop, 2);
        var top = KegHut(d, BlockBrown, BlockGrey, 14f, G, enemyType: 1);
        d.Block(BlockBrown, Shape.Triangle, 14f, top);
        d.Collectable(14f, G + 6f, 1);
        d.Grass(1f);
        d.Grass(18f, 1);
        return d;
    }

    // A brown bunker on a cliff-top and a glass spire beyond it.
    private static LevelDraft CliffAndSpire()
    {
        var top = G + 2.5f;
        var d = new LevelDraft("cliff and spire: a bunker on a cliff, a glass tower beyond", GroundPlan.Start("plateau").Plateau(1f, 9f, 2.5f).Finish());
        d.FieldOfView = 104f;
        d.Characters(BirdBrowHorse, BirdYellow, BirdGreen);
        Bunker(d, BlockBrown, BlockGreen, 5f, top, 2, enemyOnRoof: true);
        var spire = Tower(d, BlockBlue, 16.5f, G, 3, 0b110, BlockViolet, 0);
        d.Block(BlockBlue, Shape.Triangle, 16.5f, spire);
        d.Collectable(12f, G + 0.7f, 1);
        d.Grass(-3f);
        d.Grass(11.5f, 2);
        return d;
    }

    // A brown hut pyramid with a tank on each side of its foot.
    private static LevelDraft KegPyramid()
    {
        var d = new LevelDraft("keg pyramid: brown huts flanked by tanks", Terrain.Flat());
        d.Characters(BirdYellow, BirdYellow, BirdWhiteChiken, BirdBlackGorilla);
        HutPyramid(d, BlockBrown, 11f, G, 2, 3, BlockGreen, firstEnemyType: 2);
        d.Tank(6.2f, G);
        d.Tank(15.8f, G);
        d.Enemy(18f, G, 2);
        d.Block(BlockBrown, Shape.Square, 19f, G);
        d.Collectable(11f, G + 7f);
        d.Grass(1f, 1);
        return d;
    }

    // Over a pit: an enemy on balloons on a pinned ledge, another on a high ledge, a third in the pit.
    private static LevelDraft LedgesOverPit()
    {
        var floor = G - 1.5f;
        var d = new LevelDraft("ledges over a pit: balloons, pins and a pit-dweller", GroundPlan.Start("pit").Pit(4f, 18f, 1.5f).Finish());
        d.FieldOfView = 104f;
        d.Characters(BirdYellow, BirdBlackGorilla, BirdGreen);
        BalloonLedge(d, BlockOrange, BlockViolet, 8f, G + 4f, enemyType: 1);
        IronShelf(d, BlockBrown, 15f, G + 6.5f, 0);
        var top = Bunker(d, BlockGreen, BlockGreen, 12f, floor, 2);
        d.Block(BlockGreen, Shape.Triangle, 12f, top);
        d.Collectable(5f, floor + 1f, 1);
        d.Grass(-6f);
        d.Grass(19.5f, 2);
        return d;
    }

    // Bunkers up three steps: orange, brown and grey.
    private static LevelDraft StepFortress()
    {
        var terrain = GroundPlan.Start("steps").Step(4f, 1.5f).Step(10f, 3f).Step(16f, 4.5f).Finish();
        var d = new LevelDraft("step fortress: a bunker on each step", terrain);
        d.FieldOfView = 106f;
        d.Characters(BirdBrowHorse, BirdZebra, BirdYellow, BirdYellow);
        Bunker(d, BlockOrange, BlockOrange, 6.5f, G + 1.5f, 0);
        Bunker(d, BlockBrown, BlockBrown, 12.5f, G + 3f, 2, enemyOnRoof: true);
        Bunker(d, BlockGrey, BlockGrey, 18.5f, G + 4.5f, 1);
        d.Collectable(15f, G + 10f, 1);
        d.Grass(-4f);
        return d;
    }

    // Two castles, grey-towered and green-walled, with a gap between them.
    private static LevelDraft TwinCastles()
    {
        var d = new LevelDraft("twin castles", Terrain.Flat());
        d.FieldOfView = 104f;
        d.Characters(BirdBlackGorilla, BirdYellow, BirdZebra, BirdGreen);
        Castle(d, BlockBrown, BlockGrey, 6f, G, 4, towerEnemies: true);
        Castle(d, BlockGreen, BlockViolet, 16f, G, 5, towerEnemies: false);
        d.Collectable(11f, G + 0.8f, 1);
        d.Collectable(11f, G + 9f);
        d.Grass(-6f, 2);
        return d;
    }

    // Bunkers on two mesas with a tank hung over the valley between them.
    private static LevelDraft MesaBunkers()
    {
        var terrain = GroundPlan.Start("mesas").Mesa(0f, 6f, 2f).Mesa(13f, 19f, 2f).Finish();
        var d = new LevelDraft("mesa bunkers and a hung tank between them", terrain);
        d.Characters(BirdYellow, BirdPinkPig, BirdBrowHorse);
        Bunker(d, BlockViolet, BlockBrown, 3f, G + 2f, 0, enemyOnRoof: true);
        HangingTank(d, 9.5f, G + 2.5f);
        Bunker(d, BlockGrey, BlockBrown, 16f, G + 2f, 2, tankOnRoof: true);
        d.Collectable(9.5f, G + 6f, 1);
        d.Grass(9.5f);
        return d;
    }

    // Grey slabs on balloons above two pairs of enemies: pop the balloons and the slabs fall.
    private static LevelDraft BalloonTraps()
    {
        var d = new LevelDraft("balloon traps: slabs held over enemies", Terrain.Flat());
        d.Characters(BirdWhiteChiken, BirdYellow, BirdBlackGorilla);
        var top = BalloonTrap(d, BlockGrey, BlockGrey, 6f, G);
        d.Block(BlockGrey, Shape.Square, 6f, top);
        top = BalloonTrap(d, BlockBrown, BlockGrey, 15f, G, 1, 1);
        d.Block(BlockBrown, Shape.Triangle, 15f, top);
        d.Collectable(10.5f, G + 5f, 1);
        d.Grass(0f);
        d.Grass(19.5f, 1);
        return d;
    }

    // Three redoubts in a row, each of its own material, pick-ups between them.
    private static LevelDraft ThreeRedoubts()
    {
        var d = new LevelDraft("three redoubts", GroundPlan.Start("hills").Hill(6.3f, 8.7f, 0.8f).Hill(13.3f, 15.7f, 0.8f).Finish());
        d.Characters(BirdYellow, BirdBrowHorse, BirdGreen, BirdBlackGorilla);
        Bunker(d, BlockGreen, BlockOrange, 4f, G, 0);
        Bunker(d, BlockBrown, BlockViolet, 11f, G, 1, enemyOnRoof: true);
        Bunker(d, BlockGrey, BlockYellow, 18f, G, 2);
        d.Collectable(7.5f, G + 2.5f, 1);
        d.Collectable(14.5f, G + 2.5f);
        d.Grass(-6f, 1);
        d.Grass(20f);
        return d;
    }

    // A grey tower with a tank on its ground floor and a bunker with a tank on the roof.
    private static LevelDraft GreyCitadel()
    {
        var d = new LevelDraft("grey citadel: tanks under a grey tower and on a bunker", Terrain.Flat());
        d.FieldOfView = 104f;
        d.Characters(BirdZebra, BirdYellow, BirdPinkPig, BirdYellow);
        var y = KegHut(d, BlockGrey, BlockBrown, 8f, G, enemyType: 2);
        y = Hut(d, BlockGrey, 8f, y, BlockBrown, enemyType: 0);
        d.Block(BlockGrey, Shape.Triangle, 8f, y);
        Bunker(d, BlockGrey, BlockGrey, 17f, G, 1, tankOnRoof: true);
        d.Collectable(12.5f, G + 7f, 1);
        d.Grass(0f);
        d.Grass(12.5f, 2);
        return d;
    }

    // From a raised slingshot over a grey wall: shelves behind it carry balloons with an enemy on top.
    private static LevelDraft StormWall()
    {
        var d = new LevelDraft("storm wall: grey rects before shelves crowned with balloons",
            GroundPlan.Start("raised slingshot", 2f).Finish());
        d.FieldOfView = 104f;
        d.Characters(BirdWhiteChiken, BirdZebra, BirdYellow, BirdGreen);
        Wall(d, BlockGrey, 2f, G, 4);
        var top = Shelves(d, BlockViolet, BlockBrown, 10f, G, 2, 0b11);
        BalloonShelf(d, BlockOrange, 10f, top, enemyType: 2);
        d.Enemy(16f, G, 1);
        d.Block(BlockGrey, Shape.Rect, 17.5f, G, upright: true);
        d.Collectable(5f, G + 1f, 1);
        d.Grass(19.5f);
        return d;
    }

    // The last stand: a castle on a plateau, a tank hut before it, balloons on a far tower.
    private static LevelDraft Stronghold()
    {
        var top = G + 2f;
        var d = new LevelDraft("stronghold: a castle on a plateau, a tank hut, balloons on a far tower",
            GroundPlan.Start("plateau").Plateau(8f, 16f, 2f).Finish());
        d.FieldOfView = 106f;
        d.Characters(BirdBlackGorilla, BirdYellow, BirdZebra, BirdPinkPig, BirdBrowHorse);
        KegHut(d, BlockBrown, BlockGrey, 5f, G, enemyType: 1);
        Castle(d, BlockGrey, BlockBrown, 12f, top, 4, towerEnemies: false);
        var tower = Shelves(d, BlockGreen, BlockBlue, 19.5f, G, 1, 0b01);
        BalloonShelf(d, BlockBlue, 19.5f, tower, enemyType: 0, balloonType: 2);
        d.Collectable(6f, G + 9f, 1);
        d.Collectable(16.9f, G + 0.7f);
        d.Grass(-7f);
        return d;
    }
}
