using System.Numerics;
using Siege.Game.Content;
using static Siege.Game.Content.BlockTypeEnum;
using static Siege.Game.Characters.TypeCharacter;
using static Siege.Tools.Levels.Buildings;
using static Siege.Tools.Levels.Structures;

namespace Siege.Tools.Levels;

/// <summary>
/// The leafy map, made by hand. Its first seven levels bring in one character each with a small structure that its
/// skill opens; the next seven the kinds of building the game is made of (towers, bridges, pyramids, pinned and
/// frozen pieces, balloons, tanks). Levels 14 on are in <see cref="LeafLevelsMiddle"/> and <see cref="LeafLevelsLate"/>.
/// </summary>
internal static class LeafLevels
{
    public const int Map = 0;
    private const float G = LevelDraft.Ground;

    public static LevelDraft Build(int level) => level switch
    {
        0 => FirstShot(),
        1 => Farmyard(),
        2 => Greenhouse(),
        3 => Lookouts(),
        4 => SunkenRoof(),
        5 => CratesAndTank(),
        6 => GreyPress(),
        7 => TwinTowers(),
        8 => PitBridge(),
        9 => GreatPyramid(),
        10 => PinnedLedges(),
        11 => FrozenGate(),
        12 => BalloonGarden(),
        13 => TankCellar(),
        < 28 => LeafLevelsMiddle.Build(level),
        _ => LeafLevelsLate.Build(level),
    };

    // An enemy on a yellow post in front of a woodpile and a shed: a plain pull at the post knocks it down.
    private static LevelDraft FirstShot()
    {
        var d = new LevelDraft("first shot: an enemy on a post before a woodpile and a shed", Terrain.Flat());
        d.Characters(BirdYellow, BirdYellow, BirdYellow);
        var top = Column(d, BlockYellow, 3f, G, 3);
        d.Enemy(3f, top);
        Pyramid(d, BlockYellow, 7.5f, G, 3);
        var shed = Hut(d, BlockYellow, 12.5f, G, BlockOrange, enemyInside: false);
        d.Block(BlockOrange, Shape.Triangle, 12.5f, shed);
        d.Grass(-8f);
        d.Grass(14f, 1);
        // Dots to a target, with the hand pulsing over the pouch: pull back, aim, let go.
        d.Tutorial("tutorial_aim", new Vector2(-12.68f, -3.11f), new Vector2(-0.63f, -0.41f));
        return d;
    }

    // The brown horse's burst of speed goes through an orange fence, a lookout on it, into the hut behind.
    private static LevelDraft Farmyard()
    {
        var d = new LevelDraft("brown horse: an orange fence before a hut", Terrain.Flat());
        d.Characters(BirdBrowHorse, BirdBrowHorse, BirdYellow);
        for (var i = 0; i < 4; i++) d.Block(BlockOrange, Shape.Rect, 3f + i, G, upright: true);
        d.Block(BlockOrange, Shape.Plank, 4.5f, G + 2f);
        d.Enemy(4.5f, G + 2.5f, 1);
        var top = Hut(d, BlockOrange, 10f, G);
        d.Block(BlockOrange, Shape.Triangle, 10f, top);
        Pyramid(d, BlockYellow, 15f, G, 2);
        d.Collectable(5f, G + 5f);
        d.Grass(-6f, 2);
        d.Grass(17.5f);
        return d;
    }

    // Blue glass shelves behind a hill: the white hen's bomb falls in from above.
    private static LevelDraft Greenhouse()
    {
        var terrain = GroundPlan.Start("hills").Hill(-3f, 6f, 2f).Finish();
        var d = new LevelDraft("white hen: a glass greenhouse behind a hill", terrain);
        d.Characters(BirdWhiteChiken, BirdWhiteChiken, BirdYellow);
        var top = Shelves(d, BlockBlue, BlockBlue, 11f, G, 3, 0b101);
        Roof(d, BlockBlue, 9f, top, 4);
        d.Block(BlockBlue, Shape.Square, 15f, G);
        d.Block(BlockBlue, Shape.Square, 16f, G);
        d.Block(BlockBlue, Shape.Small, 15.5f, G + 1f);
        d.Collectable(1.5f, G + 5f, 1);
        d.Grass(-7f);
        return d;
    }

    // Three violet lookouts in a row, an enemy on each roof: the gorilla's three balls sweep the line.
    private static LevelDraft Lookouts()
    {
        var d = new LevelDraft("black gorilla: three lookouts in a row", Terrain.Flat());
        d.Characters(BirdBlackGorilla, BirdBlackGorilla, BirdYellow);
        for (var i = 0; i < 3; i++)
        {
            var x = 5f + i * 5f;
            var top = Hut(d, BlockViolet, x, G, enemyInside: false);
            d.Enemy(x, top, i);
            d.Block(BlockViolet, Shape.Small, x - 1.5f, top);
            d.Block(BlockViolet, Shape.Small, x + 1.5f, top);
        }
        d.Collectable(10f, G + 6f);
        d.Grass(-3f, 1);
        d.Grass(19f, 2);
        return d;
    }

    // A green hut down in a dip under a heavy roof, and beyond it an enemy riding a plank on two balloons.
    private static LevelDraft SunkenRoof()
    {
        var terrain = GroundPlan.Start("valley").Pit(4f, 14f, 1f).Finish();
        var d = new LevelDraft("green diver: a roofed hut in a dip, a balloon perch beyond", terrain);
        d.Characters(BirdGreen, BirdGreen, BirdYellow);
        var floor = G - 1f;
        var top = Hut(d, BlockGreen, 9f, floor, enemyType: 1);
        top = Column(d, BlockGreen, 9f, top, 1, Shape.Rect);
        d.Block(BlockGreen, Shape.Triangle, 9f, top);
        d.Block(BlockGreen, Shape.Square, 6.5f, floor);
        d.Block(BlockGreen, Shape.Square, 11.5f, floor);
        BalloonPerch(d, BlockYellow, 17.5f, G, 2, enemyType: 2, balloonType: 1);
        d.Collectable(13f, G + 6f);
        d.Grass(-5f, 2);
        return d;
    }

    // Brown crates on a plateau with a tank between them: the pink pig's burst sets it off.
    private static LevelDraft CratesAndTank()
    {
        var top = G + 2f;
        var d = new LevelDraft("pink pig: brown crates round a tank on a plateau", GroundPlan.Start("plateau").Plateau(4f, 19f, 2f).Finish());
        d.Characters(BirdPinkPig, BirdPinkPig, BirdYellow);
        Shelves(d, BlockBrown, BlockYellow, 8f, top, 2, 0b11);
        d.Tank(11f, top);
        var crate = Shelves(d, BlockBrown, BlockYellow, 14f, top, 1, 0b1);
        d.Enemy(14f, crate, 2);
        d.Block(BlockBrown, Shape.Square, 17f, top);
        d.Block(BlockBrown, Shape.Square, 18f, top);
        d.Block(BlockBrown, Shape.Square, 17.5f, top + 1f);
        d.Collectable(11f, top + 5f);
        d.Grass(0f, 2);
        return d;
    }

    // Grey slabs pressed over two enemies, a third on a grey post: only the zebra's drop from above breaks in.
    private static LevelDraft GreyPress()
    {
        var d = new LevelDraft("zebra: two grey presses over enemies", Terrain.Flat());
        d.Characters(BirdZebra, BirdZebra, BirdYellow);
        foreach (var x in (ReadOnlySpan<float>)[7f, 14f])
        {
            Column(d, BlockGrey, x - 2.5f, G, 2);
            Column(d, BlockGrey, x + 2.5f, G, 2);
            d.Block(BlockGrey, Shape.Rect, x - 1f, G, upright: true);
            d.Block(BlockGrey, Shape.Rect, x + 1f, G, upright: true);
            d.Enemy(x, G, x > 10f ? 2 : 0);
            d.Block(BlockYellow, Shape.Plank, x, G + 2f);
            d.Block(BlockGrey, Shape.Rect, x, G + 2.5f);
        }
        d.Enemy(4.5f, G + 2f, 1);
        d.Collectable(10.5f, G + 1f, 1);
        d.Grass(-2f);
        return d;
    }

    // Two hut towers joined at the top by a plank, an enemy on it and one on each tower's middle floor.
    private static LevelDraft TwinTowers()
    {
        var d = new LevelDraft("twin towers joined by a sky bridge", Terrain.Flat());
        d.FieldOfView = 102f;
        d.Characters(BirdYellow, BirdBrowHorse, BirdGreen, BirdYellow);
        var left = Tower(d, BlockYellow, 6f, G, 3, 0b010, BlockOrange);
        Tower(d, BlockViolet, 13f, G, 3, 0b010, BlockOrange, enemyType: 1);
        d.Block(BlockOrange, Shape.Plank, 9.5f, left);
        d.Enemy(9.5f, left + 0.5f, 2);
        d.Block(BlockYellow, Shape.Triangle, 4.5f, left);
        d.Block(BlockYellow, Shape.Triangle, 6.5f, left);
        d.Block(BlockViolet, Shape.Triangle, 12.5f, left);
        d.Block(BlockViolet, Shape.Triangle, 14.5f, left);
        d.Tank(18f, G);
        d.Block(BlockYellow, Shape.Square, 19f, G);
        d.Collectable(9.5f, left + 4f, 1);
        d.Grass(-4f);
        d.Grass(17f, 1);
        return d;
    }

    // A deck of three spans over a shallow pit, enemies on the deck and one down in the pit.
    private static LevelDraft PitBridge()
    {
        var terrain = GroundPlan.Start("pit").Pit(4.5f, 15.5f, 1f).Finish();
        var d = new LevelDraft("bridge: three spans over a pit", terrain);
        d.Characters(BirdYellow, BirdWhiteChiken, BirdBlackGorilla);
        // The rim piers stand on the ground, the middle two on the pit floor a unit lower.
        Column(d, BlockOrange, 4f, G, 2);
        Column(d, BlockOrange, 8f, G - 1f, 3);
        Column(d, BlockOrange, 12f, G - 1f, 3);
        Column(d, BlockOrange, 16f, G, 2);
        var deck = G + 2f;
        for (var k = 0; k < 3; k++) d.Block(BlockYellow, Shape.Plank, 6f + 4f * k, deck);
        deck += 0.5f;
        d.Enemy(6f, deck);
        d.Enemy(14f, deck, 2);
        Battlements(d, BlockYellow, 8.5f, deck, 4);
        d.Enemy(10f, G - 1f, 1);
        var top = Hut(d, BlockOrange, 18.5f, G, enemyInside: false);
        d.Block(BlockOrange, Shape.Triangle, 18.5f, top);
        d.Collectable(10f, G + 0.3f, 1);
        d.Grass(-1f, 2);
        return d;
    }

    // A six-row green pyramid on a plateau with an enemy on its summit and two at its foot, a small blue one beside it.
    private static LevelDraft GreatPyramid()
    {
        var top = G + 1.5f;
        var terrain = GroundPlan.Start("plateau").Plateau(3f, 14f, 1.5f).Finish();
        var d = new LevelDraft("pyramids: a great green one on a plateau, a glass one beside", terrain);
        d.FieldOfView = 102f;
        d.Characters(BirdGreen, BirdZebra, BirdYellow, BirdPinkPig);
        var summit = Pyramid(d, BlockGreen, 8.5f, top, 6);
        d.Enemy(8.5f, summit);
        d.Enemy(4.5f, top, 1);
        d.Enemy(12.5f, top, 2);
        var small = Pyramid(d, BlockBlue, 18f, G, 3);
        d.Enemy(18f, small, 1);
        d.Collectable(8.5f, summit + 3f);
        d.Grass(15.5f, 1);
        return d;
    }

    // Violet and yellow ledges pinned in the air over a valley, and a hut on an iron stand that never gives.
    private static LevelDraft PinnedLedges()
    {
        var terrain = GroundPlan.Start("valley").Pit(4f, 13f, 1f).Finish();
        var d = new LevelDraft("pinned ledges over a valley and an iron stand", terrain);
        d.Characters(BirdBrowHorse, BirdYellow, BirdBlackGorilla);
        Ledge(d, BlockViolet, 5f, G + 3f);
        Ledge(d, BlockYellow, 10f, G + 5.5f, 1);
        Ledge(d, BlockViolet, 5f, G + 8f, 2);
        IronStand(d, BlockBrown, 17f, G, enemyType: 2);
        d.Block(BlockBrown, Shape.Triangle, 17f, G + 7f);
        Pyramid(d, BlockYellow, 8.5f, G - 1f, 3);
        d.Collectable(10f, G + 9f);
        d.Grass(1f);
        return d;
    }

    // Grey pillars that slide but never topple guard a gate; behind it two enemies under a plank, a frozen wheel on the hill before it.
    private static LevelDraft FrozenGate()
    {
        var terrain = GroundPlan.Start("hills").Mesa(-1f, 2f, 1.2f).Finish();
        var d = new LevelDraft("frozen gate: pillars that slide but never topple", terrain);
        d.Characters(BirdZebra, BirdPinkPig, BirdYellow, BirdGreen);
        d.Block(BlockGrey, Shape.Circle, 0.5f, G + 1.2f, hold: Hold.NoSpin);
        for (var i = 0; i < 3; i++)
        {
            d.Block(BlockGrey, Shape.Rect, 6f + i, G, upright: true, hold: Hold.NoSpin);
            d.Block(BlockGrey, Shape.Rect, 6f + i, G + 2f, upright: true, hold: Hold.NoSpin);
        }
        var top = Hut(d, BlockOrange, 12.5f, G, enemyType: 0);
        top = Hut(d, BlockOrange, 12.5f, top, enemyType: 1);
        Roof(d, BlockOrange, 10.5f, top, 4);
        Column(d, BlockGrey, 16f, G, 3);
        d.Enemy(16f, G + 3f, 2);
        d.Collectable(7f, G + 6f, 1);
        d.Grass(4f, 2);
        return d;
    }

    // Three perches on balloons over posts: pop a balloon and the plank tips its enemy off.
    private static LevelDraft BalloonGarden()
    {
        var terrain = GroundPlan.Start("hills").Hill(-2f, 3f, 1f).Finish();
        var d = new LevelDraft("balloon garden: three perches held up by balloons", terrain);
        d.Characters(BirdYellow, BirdWhiteChiken, BirdYellow);
        BalloonPerch(d, BlockYellow, 6f, G, 1, enemyType: 0, balloonType: 0);
        BalloonPerch(d, BlockOrange, 11f, G, 3, enemyType: 1, balloonType: 1);
        BalloonPerch(d, BlockViolet, 16f, G, 2, enemyType: 2, balloonType: 2);
        foreach (var x in (ReadOnlySpan<float>)[8.5f, 13.5f])
        {
            d.Block(BlockYellow, Shape.Square, x, G);
            d.Block(BlockYellow, Shape.Small, x, G + 1f);
        }
        d.Collectable(11f, G + 8f, 1);
        d.Grass(-6f);
        d.Grass(19f, 1);
        return d;
    }

    // Three huts in a row with a tank in each cellar and enemies upstairs: one blast sets the next one off.
    private static LevelDraft TankCellar()
    {
        var d = new LevelDraft("tank cellar: a row of huts over three tanks", Terrain.Flat());
        d.FieldOfView = 102f;
        d.Characters(BirdPinkPig, BirdYellow, BirdBrowHorse);
        for (var b = 0; b < 3; b++)
        {
            var cx = 6f + 4f * b;
            d.Block(BlockYellow, Shape.Rect, cx - 1.5f, G, upright: true);
            d.Block(BlockYellow, Shape.Rect, cx + 1.5f, G, upright: true);
            d.Tank(cx, G);
            d.Block(BlockOrange, Shape.Plank, cx, G + 2f);
        }
        var top = HutRow(d, BlockViolet, BlockOrange, 4f, G + 2.5f, 3, 1, (0, 0), (1, 0), (2, 0));
        Roof(d, BlockViolet, 4f, top, 12);
        d.Collectable(10f, top + 4f);
        d.Grass(-2f, 1);
        return d;
    }
}
