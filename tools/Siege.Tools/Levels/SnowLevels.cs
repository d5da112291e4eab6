/*
 * Turns a level number into a LevelDraft written out in code. Each builder opens a new draft with
 * its terrain, names the characters, then adds structures, collectables and grass to it. The
 * structure helpers write into the draft they are given, and many return the height at which the
 * next piece can rest, so stacked pieces have to be added from the bottom up. Heights are offsets
 * from G, which means that a mesa or pit height given to the ground plan is repeated by hand in
 * whatever stands there.
 */
using Siege.Game.Content;
using static Siege.Game.Characters.TypeCharacter;
using static Siege.Game.Content.BlockTypeEnum;
using static Siege.Tools.Levels.Contraptions;
using static Siege.Tools.Levels.SnowStructures;
using static Siege.Tools.Levels.Structures;

namespace Siege.Tools.Levels;

/// <summary>
/// The snowy map, made by hand. Its first levels teach what the snow brings: ice (blue) that shatters at a touch,
/// frozen pillars that slide but never topple, and balloons that hold planks, cages and slabs up until they pop.
/// Then igloo villages, crevasses and ice shelves, and at the end fortresses whose collapse is the reward. Levels 0
/// to 13 are here, the rest in <see cref="SnowLevelsMiddle"/> and <see cref="SnowLevelsLate"/>.
/// </summary>
internal static class SnowLevels
{
    public const int Map = 2;
    private const float G = LevelDraft.Ground;

    /// <summary>
    /// Levels 14 to 27 go to the middle class and 28 upwards to the late one, which throws past 41.
    /// A negative number also reaches the last arm and, being below 28, goes to the middle class.
    /// </summary>
    public static LevelDraft Build(int level) => level switch
    {
        0 => FirstFrost(),
        1 => BalloonPerches(),
        2 => IceBridge(),
        3 => BalloonCage(),
        4 => FrozenColumns(),
        5 => Icicles(),
        6 => SlabTrap(),
        7 => IglooVillage(),
        8 => BalloonStairs(),
        9 => FrozenLake(),
        10 => SnowFort(),
        11 => TankCellar(),
        12 => CrevasseBridge(),
        13 => HingedGate(),
        _ => level < 28 ? SnowLevelsMiddle.Build(level) : SnowLevelsLate.Build(level),
    };

    /// <summary>
    /// The second igloo stands at 16, the middle of the mesa from 13 to 19, and its base G + 1.2
    /// repeats the mesa's height. Change one and the other must follow, or the igloo floats or
    /// sinks into the ground.
    /// </summary>
    private static LevelDraft FirstFrost()
    {
        var d = new LevelDraft("first frost: two ice igloos and an iron shelf between them, and ice shatters at a touch",
            GroundPlan.Start("drifts").Mesa(13f, 19f, 1.2f, 1.5f).Finish());
        d.Characters(BirdYellow, BirdYellow, BirdYellow);
        Igloo(d, BlockBlue, 5.5f, G, enemyType: 0, domeRows: 3);
        IronShelf(d, BlockBlue, 11f, G + 5f, 2);
        Igloo(d, BlockBlue, 16f, G + 1.2f, enemyType: 1, domeRows: 3, topEnemy: 2);
        d.Collectable(11f, G + 9f);
        d.Grass(-4f);
        d.Grass(8.5f, 1);
        return d;
    }

    private static LevelDraft BalloonPerches()
    {
        var d = new LevelDraft("balloon perches: planks on balloons hold enemies up; pop one and they tumble", Terrain.Flat());
        d.Characters(BirdYellow, BirdYellow, BirdYellow);
        BalloonPerch(d, BlockBlue, 6.5f, G, 2, enemyType: 1);
        // The hut's returned roof height is the base of the balloon shelf, so the shelf follows if
        // the hut changes.
        var roof = Hut(d, BlockViolet, 16.5f, G, BlockViolet, enemyType: 0);
        BalloonShelf(d, BlockBlue, 16.5f, roof, enemyType: 2, balloonType: 1);
        var post = Column(d, BlockBlue, 12f, G, 3);
        d.Enemy(12f, post, 1);
        d.Collectable(12f, G + 6.5f, 1);
        d.Grass(-3f, 2);
        d.Grass(9.8f);
        return d;
    }

    /// <summary>
    /// The pit runs from 7 to 13 and is 1.5 deep, so its floor is G - 1.5, the height passed to
    /// Span and to the enemy at 8.4. The span starts at 6, one unit before the rim, so that the
    /// deck begins on solid ground. The collectable at G - 0.9 hangs 0.6 above the pit floor, under
    /// the deck.
    /// </summary>
    private static LevelDraft IceBridge()
    {
        var d = new LevelDraft("ice bridge: enemies on an ice deck over a crevasse and one down in it, one on an iron shelf",
            GroundPlan.Start("crevasse").Pit(7f, 13f, 1.5f).Finish());
        d.Characters(BirdBrowHorse, BirdYellow, BirdYellow);
        var deck = Span(d, BlockBlue, BlockBlue, 6f, G, G - 1.5f, 2);
        d.Enemy(8f, deck, 0);
        d.Enemy(12f, deck, 2);
        d.Enemy(8.4f, G - 1.5f, 1);
        var roof = Hut(d, BlockBlue, 17.5f, G, BlockBlue, enemyType: 1);
        d.Block(BlockBlue, Shape.Triangle, 17.5f, roof);
        IronShelf(d, BlockBlue, 4.5f, G + 5f, 2);
        d.Collectable(10f, G - 0.9f, 1);
        d.Grass(-2f);
        d.Grass(4f, 1);
        return d;
    }

    private static LevelDraft BalloonCage()
    {
        var d = new LevelDraft("balloon cage: an ice hut carried on two balloons, a slab on balloons over a pair, balloons on a high iron beam", Terrain.Flat());
        d.Characters(BirdYellow, BirdWhiteChiken, BirdYellow);
        Column(d, BlockBlue, 4.5f, G, 2);
        Column(d, BlockBlue, 7.5f, G, 2);
        // Both columns are two blocks high, so both balloons start at G + 2. Only the second
        // result is kept because the two balloons end at the same height; give the columns
        // different heights and the plank across them no longer lies level.
        d.BalloonOn(4.5f, G + 2f, 0);
        var floor = d.BalloonOn(7.5f, G + 2f, 2);
        d.Block(BlockBlue, Shape.Plank, 6f, floor);
        // The plank is centred at 6, halfway between the balloons at 4.5 and 7.5, and the extra
        // 0.5 is its thickness, which puts the hut on its upper face.
        var roof = Hut(d, BlockBlue, 6f, floor + 0.5f, BlockBlue, enemyType: 1);
        d.Block(BlockBlue, Shape.Triangle, 6f, roof);
        var slab = BalloonTrap(d, BlockBlue, BlockBlue, 15f, G);
        Pyramid(d, BlockBlue, 15f, slab, 2);
        BalloonLedge(d, BlockGrey, BlockBlue, 10.5f, G + 7.5f, 2, iron: true);
        d.Collectable(12.5f, G + 1f);
        d.Grass(-5f);
        d.Grass(8.8f, 2);
        return d;
    }

    private static LevelDraft FrozenColumns()
    {
        var d = new LevelDraft("frozen columns: ice pillars frozen upright slide but never topple", Terrain.Flat());
        d.Characters(BirdZebra, BirdYellow, BirdYellow);
        // The colonnade starts at 4 and its bays are 4 wide, so the pieces placed on top at 6, 10
        // and 14 sit over the bay centres. The mask has one bit per bay: 0b101 picks the two outer
        // ones.
        var top = Colonnade(d, BlockBlue, BlockBlue, 4f, G, 3, 0b101);
        Pyramid(d, BlockBlue, 6f, top, 2);
        d.Enemy(10f, top, 1);
        BalloonShelf(d, BlockBlue, 14f, top, enemyType: 2);
        IronShelf(d, BlockBlue, 18f, G + 6f, 0);
        d.Collectable(10f, G + 7.5f, 1);
        d.Grass(-4f);
        d.Grass(18.5f, 1);
        return d;
    }

    /// <summary>
    /// The two ledges are pinned at fixed heights and nothing is stacked on a returned value, so
    /// these structures can be moved independently of one another.
    /// </summary>
    private static LevelDraft Icicles()
    {
        var d = new LevelDraft("icicles: balloon shelves on pinned ice ledges at two heights, an igloo below", Terrain.Flat());
        d.Characters(BirdYellow, BirdYellow, BirdBlackGorilla);
        BalloonLedge(d, BlockBlue, BlockBlue, 6f, G + 2.5f, 0);
        BalloonLedge(d, BlockBlue, BlockBlue, 11.5f, G + 7f, 2);
        Igloo(d, BlockBlue, 17f, G, enemyType: 1, domeRows: 2);
        d.Collectable(14.5f, G + 9f, 1);
        d.Grass(-2f);
        d.Grass(9f, 2);
        return d;
    }

    private static LevelDraft SlabTrap()
    {
        var d = new LevelDraft("slab trap: a grey slab held on balloons over two enemies, balloons on a high iron beam, an ice tower beyond", Terrain.Flat());
        d.Characters(BirdYellow, BirdWhiteChiken, BirdYellow);
        // The trap's result already allows for its higher posts, so the triangle lands on the slab
        // without an offset of its own.
        var slab = BalloonTrap(d, BlockBlue, BlockGrey, 6.5f, G, postsHigh: 2);
        d.Block(BlockGrey, Shape.Triangle, 6.5f, slab);
        BalloonLedge(d, BlockGrey, BlockBlue, 11f, G + 7.5f, 0, iron: true);
        var top = Tower(d, BlockBlue, 15f, G, 2, 0b11, BlockBlue, 1);
        d.Block(BlockBlue, Shape.Triangle, 15f, top);
        d.Collectable(11f, G + 4f);
        d.Grass(-4f, 1);
        d.Grass(19f);
        return d;
    }

    private static LevelDraft IglooVillage()
    {
        var d = new LevelDraft("igloo village: a big igloo, a small one on a drift and an ice cairn between",
            GroundPlan.Start("drifts").Mesa(13f, 19f, 1f, 1.5f).Finish());
        // Set for the wider levels; a builder that leaves it out keeps the value the draft starts
        // with.
        d.FieldOfView = 104f;
        d.Characters(BirdYellow, BirdWhiteChiken, BirdYellow);
        Igloo(d, BlockBlue, 6.5f, G, enemyType: 0, topEnemy: 1);
        Pyramid(d, BlockBlue, 10.5f, G, 2);
        Igloo(d, BlockBlue, 16f, G + 1f, enemyType: 2, domeRows: 3);
        d.Collectable(10.5f, G + 6f, 1);
        d.Grass(-4f);
        d.Grass(20.5f, 1);
        return d;
    }

    /// <summary>
    /// The perches stand 5 apart, at 6, 11 and 16, with posts of 1, 2 and 3 blocks. The additional
    /// enemy at 11 is on the ground, under the middle perch.
    /// </summary>
    private static LevelDraft BalloonStairs()
    {
        var d = new LevelDraft("balloon stairs: three balloon perches on ice posts one, two and three high", Terrain.Flat());
        d.FieldOfView = 104f;
        d.Characters(BirdYellow, BirdBlackGorilla, BirdYellow);
        BalloonPerch(d, BlockBlue, 6f, G, 1, enemyType: 0, balloonType: 0);
        BalloonPerch(d, BlockViolet, 11f, G, 2, enemyType: 1, balloonType: 1);
        BalloonPerch(d, BlockBlue, 16f, G, 3, enemyType: 2, balloonType: 2);
        d.Enemy(11f, G, 2);
        d.Collectable(8.5f, G + 7.5f, 1);
        d.Grass(-3f);
        d.Grass(19.5f, 2);
        return d;
    }

    private static LevelDraft FrozenLake()
    {
        // The floor repeats the pit's depth of 1.5. The huts at 7.5 and 12.5 lie evenly about 10,
        // the centre of the pit from 5 to 15, where the tank and the pinned ledge are placed too.
        var floor = G - 1.5f;
        var d = new LevelDraft("frozen lake: ice huts on the floor of a pit with a tank between, a pinned ledge above",
            GroundPlan.Start("pit").Pit(5f, 15f, 1.5f).Finish());
        d.Characters(BirdGreen, BirdYellow, BirdGreen);
        var left = Hut(d, BlockBlue, 7.5f, floor, BlockBlue, enemyType: 0);
        Pyramid(d, BlockBlue, 7.5f, left, 3);
        d.Tank(10f, floor);
        var right = Hut(d, BlockBlue, 12.5f, floor, BlockBlue, enemyType: 2);
        Pyramid(d, BlockBlue, 12.5f, right, 3);
        Ledge(d, BlockBlue, 10f, G + 5f, 1);
        d.Collectable(17.5f, G + 4f);
        d.Grass(1f, 1);
        d.Grass(18f);
        return d;
    }

    private static LevelDraft SnowFort()
    {
        var d = new LevelDraft("snow fort: an ice keep between grey towers behind low ice walls", Terrain.Flat());
        d.Characters(BirdYellow, BirdZebra, BirdBlackGorilla);
        var wall = Wall(d, BlockBlue, 5.5f, G, 4);
        d.Block(BlockBlue, Shape.Triangle, 5.5f, wall);
        Castle(d, BlockBlue, BlockGrey, 12f, G, 4, towerEnemies: true);
        // The variable is reused, so the triangle for the first wall has to be placed before this
        // line. The walls at 5.5 and 18.5 are both 6.5 from the castle's centre at 12.
        wall = Wall(d, BlockBlue, 18.5f, G, 4);
        d.Enemy(18.5f, wall, 1);
        d.Collectable(12f, G + 8f, 1);
        d.Grass(-3f);
        d.Grass(8f, 2);
        return d;
    }

    private static LevelDraft TankCellar()
    {
        var d = new LevelDraft("tank cellar: a tank under three floors of ice, a second tower beside", Terrain.Flat());
        d.FieldOfView = 104f;
        d.Characters(BirdYellow, BirdWhiteChiken, BirdYellow);
        // Each storey's returned height is the base of the next, so these calls cannot be
        // reordered. The third storey is empty inside; its enemy stands on the roof, at the final
        // y.
        var y = KegHut(d, BlockViolet, BlockBlue, 7f, G, enemyType: 2);
        y = Hut(d, BlockBlue, 7f, y, BlockBlue, enemyType: 0);
        y = Hut(d, BlockBlue, 7f, y, BlockViolet, enemyInside: false);
        d.Enemy(7f, y, 1);
        d.Tank(11f, G);
        var top = Tower(d, BlockBlue, 15f, G, 3, 0b010, BlockBlue, 1);
        d.Block(BlockBlue, Shape.Triangle, 15f, top);
        d.Collectable(19.5f, G + 6f, 1);
        d.Grass(-2f, 2);
        d.Grass(20f);
        return d;
    }

    private static LevelDraft CrevasseBridge()
    {
        var d = new LevelDraft("crevasse bridge: a violet hut on a two-span ice bridge, enemies down in the crack",
            GroundPlan.Start("crevasse").Pit(7.5f, 13.5f, 1.5f).Finish());
        d.FieldOfView = 104f;
        d.Characters(BirdGreen, BirdYellow, BirdBrowHorse);
        // The span starts at 6.5, one unit before the pit's rim at 7.5. Its middle is 10.5, the
        // centre of the pit, where the hut stands on the deck; the two enemies below are 1.6 to
        // either side of it.
        var deck = Span(d, BlockBlue, BlockBlue, 6.5f, G, G - 1.5f, 2);
        var roof = Hut(d, BlockViolet, 10.5f, deck, BlockViolet, enemyType: 2);
        d.Block(BlockViolet, Shape.Triangle, 10.5f, roof);
        d.Enemy(8.9f, G - 1.5f, 2);
        d.Enemy(12.1f, G - 1.5f, 1);
        Igloo(d, BlockBlue, 18.5f, G, enemyType: 1, domeRows: 2);
        d.Collectable(10.5f, G - 0.9f, 1);
        d.Grass(-2f);
        d.Grass(15.5f, 2);
        return d;
    }

    private static LevelDraft HingedGate()
    {
        var d = new LevelDraft("hinged gate: frozen grey posts under a pinned lintel with hinged guards, a wall of windows behind", Terrain.Flat());
        d.FieldOfView = 104f;
        d.Characters(BirdBrowHorse, BirdZebra, BirdYellow);
        // The posts at 5 and 9 frame the enemy at 7. An upright block is 2 high, so the lintel
        // pinned at G + 2 lies at the level of their tops.
        d.Block(BlockGrey, Shape.Rect, 5f, G, upright: true, hold: Hold.NoSpin);
        d.Block(BlockGrey, Shape.Rect, 9f, G, upright: true, hold: Hold.NoSpin);
        d.Enemy(7f, G, 0);
        Ledge(d, BlockGreen, 7f, G + 2f, 2);
        // Two bays by two floors need four mask bits, and 0b1001 sets two of them. The bays are 4
        // wide from 12, so the triangles at 14 and 18 sit over the bay centres and the pyramid at
        // 16 over the wall between.
        var top = WindowWall(d, BlockBlue, BlockBlue, 12f, G, 2, 2, 0b1001);
        d.Block(BlockBlue, Shape.Triangle, 14f, top);
        d.Block(BlockBlue, Shape.Triangle, 18f, top);
        Pyramid(d, BlockBlue, 16f, top, 2);
        d.Collectable(7f, G + 6.5f, 1);
        d.Grass(-3f, 1);
        d.Grass(10.5f);
        return d;
    }
}
