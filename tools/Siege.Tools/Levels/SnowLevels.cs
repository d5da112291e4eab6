using static Siege.Game.Characters.TypeCharacter;
using static Siege.Game.Content.BlockTypeEnum;
using static Siege.Tools.Levels.Contraptions;
using static Siege.Tools.Levels.Structures;

namespace Siege.Tools.Levels;

/// <summary>
/// The snowy map, made by hand: ice (blue) and stone in drifts, crevasses and ice shelves; pinned icicle ledges and
/// frozen pillars that slide but never topple; balloons and tanks as in the rain, set deeper. Levels 0 to 20 are
/// here, the rest in <see cref="SnowLevelsLate"/>.
/// </summary>
internal static class SnowLevels
{
    public const int Map = 2;
    private const float G = LevelDraft.Ground;

    public static LevelDraft Build(int level) => level switch
    {
        0 => FirstSnow().Nearer(7f),
        1 => Igloo().Nearer(8f),
        2 => Sleigh().Nearer(7f),
        3 => FrostKeg().Nearer(7f),
        4 => Icicles().Nearer(4f),
        5 => SnowHollow().Nearer(6f),
        6 => PigDrift().Nearer(6f),
        7 => FrozenPillars().Nearer(8f),
        8 => CliffPerch().Nearer(6f),
        9 => KegOnIce().Nearer(7f),
        10 => SnowFort().Nearer(6f),
        11 => Crevasse().Nearer(6f),
        12 => IceCellar().Nearer(5f),
        13 => Snowdrifts().Nearer(3f),
        14 => Lantern(),
        15 => FrozenLake(),
        16 => IceStairs(),
        17 => HingedGate(),
        18 => PowderIgloos(),
        19 => IceTrap(),
        20 => GlacierCastle(),
        _ => SnowLevelsLate.Build(level),
    };

    // An enemy on two ice blocks in the open.
    private static LevelDraft FirstSnow()
    {
        var d = new LevelDraft("first snow: an enemy on two ice blocks", GroundPlan.Start("drifts").Hill(11f, 15f, 0.6f).Finish());
        d.Characters(BirdYellow, BirdYellow, BirdYellow);
        var top = Column(d, BlockBlue, 7f, G, 2);
        d.Enemy(7f, top, 0);
        d.Collectable(7f, G + 5f);
        d.Grass(2f);
        d.Grass(12f, 1);
        return d;
    }

    // A small ice pyramid with an enemy on top and one at its foot.
    private static LevelDraft Igloo()
    {
        var d = new LevelDraft("igloo: an ice pyramid with an enemy on top", Terrain.Flat());
        d.Characters(BirdBrowHorse, BirdYellow, BirdYellow);
        var top = Pyramid(d, BlockBlue, 9f, G, 3);
        d.Enemy(9f, top, 1);
        d.Enemy(12f, G, 2);
        d.Collectable(5f, G + 4f, 1);
        d.Grass(-3f, 2);
        d.Grass(15f);
        return d;
    }

    // A sleigh of a plank on two balloons with two enemies riding it.
    private static LevelDraft Sleigh()
    {
        var d = new LevelDraft("sleigh: two enemies on a plank held by balloons", GroundPlan.Start("drifts").Mesa(7f, 13f, 1f).Finish());
        d.Characters(BirdWhiteChiken, BirdYellow, BirdYellow);
        d.BalloonOn(8.5f, G + 1f, 1);
        var deck = d.BalloonOn(11.5f, G + 1f, 2);
        d.Block(BlockYellow, Shape.Plank, 10f, deck);
        d.Enemy(9.3f, deck + 0.5f, 0);
        d.Enemy(10.7f, deck + 0.5f, 2);
        d.Collectable(10f, G + 6f);
        d.Grass(3f, 1);
        d.Grass(17f);
        return d;
    }

    // A tank inside a violet hut beside an enemy.
    private static LevelDraft FrostKeg()
    {
        var d = new LevelDraft("frost keg: a tank in a violet hut", Terrain.Flat());
        d.Characters(BirdYellow, BirdYellow, BirdBrowHorse);
        var top = KegHut(d, BlockViolet, BlockBlue, 10f, G, enemyType: 1, tankLeft: true);
        d.Block(BlockViolet, Shape.Triangle, 10f, top);
        d.Enemy(15f, G, 0);
        d.Collectable(12.5f, G + 4.5f, 1);
        d.Grass(-6f);
        d.Grass(5f, 2);
        return d;
    }

    // Icicle ledges pinned in the air at three heights: the gorilla's balls reach all three.
    private static LevelDraft Icicles()
    {
        var d = new LevelDraft("icicles: three pinned ice ledges", Terrain.Flat());
        d.Characters(BirdBlackGorilla, BirdBlackGorilla, BirdYellow);
        Ledge(d, BlockBlue, 5f, G + 3f, 0, guard: false);
        Ledge(d, BlockBlue, 10f, G + 4.3f, 1, guard: false);
        Ledge(d, BlockBlue, 15f, G + 5.6f, 2, guard: false);
        d.Collectable(10f, G + 8f, 1);
        d.Grass(0f);
        d.Grass(18f, 1);
        return d;
    }

    // A hollow in the snow with an enemy under a green roof.
    private static LevelDraft SnowHollow()
    {
        var d = new LevelDraft("snow hollow: a green hut in a dip", GroundPlan.Start("hollow").Pit(6f, 15f, 1.5f).Finish());
        d.Characters(BirdGreen, BirdYellow, BirdGreen);
        var floor = G - 1.5f;
        var top = Hut(d, BlockGreen, 10.5f, floor, BlockGreen, enemyType: 2);
        d.Block(BlockGreen, Shape.Square, 10.5f, top);
        d.Enemy(18f, G, 1);
        d.Collectable(7.3f, floor + 0.7f, 1);
        d.Grass(2f);
        d.Grass(16.5f, 2);
        return d;
    }

    // Brown bunkers in a drift with a tank between them: the pig's burst.
    private static LevelDraft PigDrift()
    {
        var d = new LevelDraft("pig drift: brown bunkers and a tank", Terrain.Flat());
        d.Characters(BirdPinkPig, BirdYellow, BirdPinkPig);
        Bunker(d, BlockBrown, BlockBrown, 7f, G, 0);
        d.Tank(10f, G);
        Bunker(d, BlockBrown, BlockYellow, 13f, G, 2, enemyOnRoof: true);
        d.Collectable(10f, G + 4f);
        d.Grass(-4f, 1);
        d.Grass(17f);
        return d;
    }

    // Grey pillars frozen upright hold a grey lid over an enemy: only the zebra's weight breaks in.
    private static LevelDraft FrozenPillars()
    {
        var d = new LevelDraft("frozen pillars: grey lid on pillars that never topple", Terrain.Flat());
        d.Characters(BirdZebra, BirdYellow, BirdZebra);
        d.Block(BlockGrey, Shape.Rect, 9.5f, G, upright: true, hold: Hold.NoSpin);
        d.Block(BlockGrey, Shape.Rect, 12.5f, G, upright: true, hold: Hold.NoSpin);
        d.Enemy(11f, G, 1);
        d.Block(BlockYellow, Shape.Plank, 11f, G + 2f);
        d.Block(BlockGrey, Shape.Rect, 11f, G + 2.5f);
        d.Enemy(11f, G + 3.5f, 0);
        d.Collectable(11f, G + 7f, 1);
        d.Grass(4f);
        return d;
    }

    // An enemy on balloons at the edge of a snow cliff: a pop and it drops off the face.
    private static LevelDraft CliffPerch()
    {
        var top = G + 3f;
        var d = new LevelDraft("cliff perch: balloons at the edge of a snow cliff", GroundPlan.Start("cliff").Plateau(6f, 13f, 3f).Finish());
        d.Characters(BirdYellow, BirdWhiteChiken, BirdYellow);
        BalloonShelf(d, BlockOrange, 10f, top, enemyType: 1, balloonType: 2);
        var hut = Hut(d, BlockBlue, 18.5f, G, BlockOrange, enemyType: 2);
        d.Block(BlockBlue, Shape.Triangle, 18.5f, hut);
        d.Collectable(15f, G + 1f, 1);
        d.Grass(2f, 2);
        d.Grass(7f);
        return d;
    }

    // A tank hung on the ice beside a glass tower.
    private static LevelDraft KegOnIce()
    {
        var d = new LevelDraft("keg on ice: a hung tank beside a glass tower", Terrain.Flat());
        d.Characters(BirdYellow, BirdYellow, BirdBrowHorse);
        var top = Tower(d, BlockBlue, 14f, G, 2, 0b11, BlockViolet, 1);
        d.Block(BlockBlue, Shape.Triangle, 14f, top);
        HangingTank(d, 11.2f, G + 2.8f);
        d.Collectable(8f, G + 7f);
        d.Grass(1f, 1);
        d.Grass(18.5f);
        return d;
    }

    // A snow fort: ice walls between grey towers, all manned.
    private static LevelDraft SnowFort()
    {
        var d = new LevelDraft("snow fort: ice walls between grey towers", Terrain.Flat());
        d.Characters(BirdYellow, BirdZebra, BirdBlackGorilla);
        Castle(d, BlockBlue, BlockGrey, 11f, G, 4, towerEnemies: true);
        d.Collectable(11f, G + 6.5f, 1);
        d.Grass(0f);
        d.Grass(16f, 2);
        return d;
    }

    // A crevasse bridged by a plank on violet posts, enemies on the deck and a tower beyond.
    private static LevelDraft Crevasse()
    {
        var d = new LevelDraft("crevasse: a deck over a narrow crack", GroundPlan.Start("crevasse").Pit(7.6f, 10.4f, 3f).Finish());
        d.Characters(BirdYellow, BirdBlackGorilla, BirdWhiteChiken);
        Column(d, BlockViolet, 7f, G, 2);
        Column(d, BlockViolet, 11f, G, 2);
        d.Block(BlockBlue, Shape.Plank, 9f, G + 2f);
        d.Enemy(8.3f, G + 2.5f, 2);
        d.Enemy(9.7f, G + 2.5f, 0);
        var top = Shelves(d, BlockOrange, BlockBlue, 16f, G, 2, 0b10);
        d.Block(BlockOrange, Shape.Small, 16f, top);
        d.Collectable(9f, G - 1.2f, 1);
        d.Grass(3f);
        return d;
    }

    // A tank beside the ground-floor enemy of a three-floor ice tower.
    private static LevelDraft IceCellar()
    {
        var d = new LevelDraft("ice cellar: a tank under three floors", Terrain.Flat());
        d.FieldOfView = 104f;
        d.Characters(BirdYellow, BirdWhiteChiken, BirdYellow);
        var y = KegHut(d, BlockViolet, BlockBlue, 10f, G, enemyType: 2);
        y = Hut(d, BlockBlue, 10f, y, BlockBlue, enemyType: 0);
        y = Hut(d, BlockBlue, 10f, y, BlockViolet, enemyInside: false);
        d.Enemy(10f, y, 1);
        d.Collectable(15f, G + 9f, 1);
        d.Grass(4f, 2);
        d.Grass(16f);
        return d;
    }

    // Two huts between snowdrifts.
    private static LevelDraft Snowdrifts()
    {
        var terrain = GroundPlan.Start("drifts").Hill(1f, 4.5f, 1.4f).Hill(11f, 14f, 1.2f).Finish();
        var d = new LevelDraft("snowdrifts: a hut between the drifts, another on an iron stand", terrain);
        d.Characters(BirdBrowHorse, BirdYellow, BirdGreen);
        var top = Hut(d, BlockYellow, 7.5f, G, BlockBlue, enemyType: 0);
        d.Enemy(7.5f, top, 2);
        IronStand(d, BlockGreen, 17f, G, enemyType: 1);
        d.Collectable(12.5f, G + 3.5f, 1);
        d.Grass(-5f);
        return d;
    }

    // A lantern: balloons crown a two-floor violet tower, a hut stands beside it.
    private static LevelDraft Lantern()
    {
        var d = new LevelDraft("lantern: balloons atop a violet tower", Terrain.Flat());
        d.Characters(BirdYellow, BirdBlackGorilla, BirdWhiteChiken);
        var top = Tower(d, BlockViolet, 9f, G, 2, 0b01, BlockGreen, 0);
        BalloonShelf(d, BlockBlue, 9f, top, enemyType: 1, balloonType: 1);
        Bunker(d, BlockYellow, BlockGreen, 16f, G, 2);
        d.Collectable(12.5f, G + 9f, 1);
        d.Grass(3f);
        d.Grass(19.5f, 1);
        return d;
    }

    // A frozen lake: a pit with a tank and an enemy in an ice box, grey bunker beyond.
    private static LevelDraft FrozenLake()
    {
        var floor = G - 1.5f;
        var d = new LevelDraft("frozen lake: a tank in an ice box down a pit", GroundPlan.Start("pit").Pit(5f, 13f, 1.5f).Finish());
        d.Characters(BirdZebra, BirdGreen, BirdYellow);
        Column(d, BlockBlue, 7f, floor, 2);
        Column(d, BlockBlue, 11f, floor, 2);
        d.Enemy(8.5f, floor, 2);
        d.Tank(9.5f, floor);
        d.Block(BlockBlue, Shape.Plank, 9f, floor + 2f);
        var top = Bunker(d, BlockGrey, BlockYellow, 17f, G, 0);
        d.Enemy(17f, top, 1);
        d.Collectable(12.2f, floor + 0.7f);
        d.Grass(1f, 2);
        return d;
    }

    // Ice stairs with an enemy on a post on every stair.
    private static LevelDraft IceStairs()
    {
        var terrain = GroundPlan.Start("stairs").Step(4f, 1f).Step(8f, 2f).Step(12f, 3f).Step(16f, 4f).Finish();
        var d = new LevelDraft("ice stairs: a post on every stair", terrain);
        d.FieldOfView = 104f;
        d.Characters(BirdBlackGorilla, BirdYellow, BirdBrowHorse);
        var materials = new[] { BlockBlue, BlockOrange, BlockViolet, BlockBrown };
        for (var i = 0; i < 4; i++)
        {
            var x = 6f + i * 4f;
            var top = Column(d, materials[i], x, G + 1f + i, 2);
            d.Enemy(x, top, i % 3);
        }
        d.Collectable(10f, G + 8.5f, 1);
        d.Grass(-2f);
        return d;
    }

    // A hinged gate: frozen grey pillars, guards hinged to a pinned lintel, enemies behind.
    private static LevelDraft HingedGate()
    {
        var d = new LevelDraft("hinged gate: frozen pillars and a pinned lintel", Terrain.Flat());
        d.Characters(BirdBrowHorse, BirdZebra, BirdYellow);
        d.Block(BlockGrey, Shape.Rect, 8f, G, upright: true, hold: Hold.NoSpin);
        d.Block(BlockGrey, Shape.Rect, 12f, G, upright: true, hold: Hold.NoSpin);
        d.Enemy(10f, G, 0);
        Ledge(d, BlockGreen, 10f, G + 2f, 2);
        var top = Column(d, BlockOrange, 16f, G, 2, Shape.Rect, upright: true);
        d.Enemy(16f, top, 1);
        d.Collectable(10f, G + 6f, 1);
        d.Grass(3f, 1);
        d.Grass(19f);
        return d;
    }

    // Two brown igloo huts with a tank on each side.
    private static LevelDraft PowderIgloos()
    {
        var d = new LevelDraft("powder igloos: brown huts with tanks at their sides", Terrain.Flat());
        d.Characters(BirdYellow, BirdPinkPig, BirdYellow);
        var top = Hut(d, BlockBrown, 7f, G, BlockBlue, enemyType: 2);
        d.Block(BlockBrown, Shape.Triangle, 7f, top);
        d.Tank(11f, G);
        top = KegHut(d, BlockBrown, BlockBlue, 15.5f, G, enemyType: 0);
        d.Enemy(15.5f, top, 1);
        d.Collectable(11f, G + 4f, 1);
        d.Grass(0f);
        return d;
    }

    // A grey slab on balloons over two enemies between ice posts.
    private static LevelDraft IceTrap()
    {
        var d = new LevelDraft("ice trap: a grey slab held over enemies on balloons", GroundPlan.Start("drifts").Hill(1f, 5f, 1f).Finish());
        d.Characters(BirdYellow, BirdWhiteChiken, BirdYellow);
        var top = BalloonTrap(d, BlockBlue, BlockGrey, 10f, G);
        d.Enemy(10f, top, 2);
        var hut = Hut(d, BlockViolet, 17f, G, BlockViolet, enemyType: 1);
        d.Block(BlockBlue, Shape.Triangle, 17f, hut);
        d.Collectable(13.5f, G + 1f);
        d.Grass(6.5f, 1);
        return d;
    }

    // A castle on a glacier shelf with a steep ice face.
    private static LevelDraft GlacierCastle()
    {
        var top = G + 2.5f;
        var d = new LevelDraft("glacier castle: violet walls on an ice shelf", GroundPlan.Start("shelf").Plateau(5f, 17f, 2.5f).Finish());
        d.Characters(BirdGreen, BirdYellow, BirdBrowHorse);
        Castle(d, BlockViolet, BlockBlue, 11f, top, 4, towerEnemies: true);
        d.Collectable(2f, G + 6f, 1);
        d.Grass(-4f);
        d.Grass(19f, 2);
        return d;
    }
}
