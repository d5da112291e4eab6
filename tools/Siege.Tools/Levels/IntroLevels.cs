using System.Numerics;
using static Siege.Game.Characters.TypeCharacter;
using static Siege.Game.Content.BlockTypeEnum;
using static Siege.Tools.Levels.Structures;

namespace Siege.Tools.Levels;

/// <summary>
/// The first twelve levels of the leafy map, made by hand: one thing new in each. A single enemy first, then each
/// character kind and block material in turn, then towers, bridges, pyramids, pinned ledges and frozen pieces.
/// </summary>
internal static class IntroLevels
{
    public const int Count = 12;

    public static LevelDraft Build(int level) => level switch
    {
        0 => FirstShot(),
        1 => Hut(),
        2 => Glass(),
        3 => Spread(),
        4 => Roof(),
        5 => Crowd(),
        6 => Crusher(),
        7 => TallTower(),
        8 => PitBridge(),
        9 => Pyramids(),
        10 => Ledges(),
        11 => Frozen(),
        _ => throw new ArgumentOutOfRangeException(nameof(level)),
    };

    // One enemy on a short yellow column: aim and release.
    private static LevelDraft FirstShot()
    {
        var d = new LevelDraft("first shot: one enemy on a short column", Terrain.Flat());
        d.Characters(BirdYellow, BirdYellow, BirdYellow);
        var top = Column(d, BlockYellow, 3f, LevelDraft.Ground, 3);
        d.Enemy(3f, top);
        d.Grass(-8f);
        d.Grass(11f, 1);
        // Dots to a target, with the hand pulsing over the pouch: pull back, aim, let go.
        d.Tutorial("tutorial_aim", new Vector2(-12.68f, -3.11f), new Vector2(-0.63f, -0.41f));
        return d;
    }

    // The brown horse speeds up on a tap: an orange hut to break open.
    private static LevelDraft Hut()
    {
        var d = new LevelDraft("brown horse: an orange hut", Terrain.Flat());
        d.Characters(BirdBrowHorse, BirdBrowHorse, BirdYellow);
        Structures.Hut(d, BlockOrange, 5f, LevelDraft.Ground);
        d.Block(BlockOrange, Shape.Triangle, 5f, LevelDraft.Ground + 2.5f);
        d.Collectable(2f, 0f);
        d.Grass(-6f, 2);
        return d;
    }

    // Blue blocks shatter easily; the white hen drops a bomb on a glass box behind a low hill.
    private static LevelDraft Glass()
    {
        var g = LevelDraft.Ground;
        var terrain = Terrain.Profile("hills").Corner(Terrain.Left, g).Smooth(-4f, g).Smooth(2f, g + 1.8f).Smooth(7f, g)
            .Corner(Terrain.Right, g);
        var d = new LevelDraft("white hen: a glass box behind a hill", terrain);
        d.Characters(BirdWhiteChiken, BirdWhiteChiken, BirdYellow);
        var top = Shelves(d, BlockBlue, BlockBlue, 12f, g, 2, 0b01);
        d.Block(BlockBlue, Shape.Small, 12f, top);
        d.Collectable(2f, 2f, 1);
        return d;
    }

    // Three enemies in a row on violet posts: the black gorilla's three balls sweep them.
    private static LevelDraft Spread()
    {
        var g = LevelDraft.Ground;
        var d = new LevelDraft("black gorilla: three violet posts", Terrain.Flat());
        d.Characters(BirdBlackGorilla, BirdBlackGorilla, BirdYellow);
        for (var i = 0; i < 3; i++)
        {
            var x = 3f + i * 3.5f;
            var top = i == 1 ? Column(d, BlockViolet, x, g, 2, Shape.Rect, upright: true) : Column(d, BlockViolet, x, g, 2);
            d.Enemy(x, top, i);
        }
        d.Collectable(10f, 1f);
        d.Grass(-3f, 1);
        d.Grass(16f, 2);
        return d;
    }

    // The green bird dives: an enemy under a green roof on a gentle rise, and one on a balloon perch.
    private static LevelDraft Roof()
    {
        var g = LevelDraft.Ground;
        var terrain = Terrain.Profile("rise").Corner(Terrain.Left, g).Smooth(3f, g).Smooth(8f, g + 1f).Smooth(19f, g + 1f)
            .Smooth(23f, g).Corner(Terrain.Right, g);
        var d = new LevelDraft("green diver: a green roof on a rise", terrain);
        d.Characters(BirdGreen, BirdGreen, BirdYellow);
        var y = g + 1f;
        Structures.Hut(d, BlockGreen, 11f, y);
        d.Block(BlockGreen, Shape.Rect, 11f, y + 2.5f);
        d.Block(BlockGreen, Shape.Triangle, 11f, y + 3.5f);
        d.Collectable(5f, 3f);
        // Beyond the roof an enemy rides a plank on two balloons: pop one and it tips off.
        Structures.BalloonPerch(d, BlockGreen, 16.5f, y, 2, enemyType: 1, balloonType: 1);
        return d;
    }

    // The pink pig bursts: three enemies packed in brown crates on a plateau.
    private static LevelDraft Crowd()
    {
        var g = LevelDraft.Ground;
        var top = g + 2f;
        var terrain = Terrain.Profile("plateau").Corner(Terrain.Left, g).Smooth(2f, g).Corner(5f, top).Corner(19f, top)
            .Smooth(22f, g).Corner(Terrain.Right, g);
        var d = new LevelDraft("pink pig: brown crates on a plateau", terrain);
        d.Characters(BirdPinkPig, BirdPinkPig, BirdYellow);
        Shelves(d, BlockBrown, BlockYellow, 9f, top, 2, 0b11);
        Shelves(d, BlockBrown, BlockYellow, 14f, top, 1, 0b1);
        d.Grass(0f, 2);
        return d;
    }

    // The zebra drops like a stone: grey slabs over an enemy that only a blow from above reaches.
    private static LevelDraft Crusher()
    {
        var g = LevelDraft.Ground;
        var d = new LevelDraft("zebra: grey slabs pressed over an enemy", Terrain.Flat());
        d.Characters(BirdZebra, BirdZebra, BirdYellow);
        Column(d, BlockGrey, 4.5f, g, 2);
        Column(d, BlockGrey, 9.5f, g, 2);
        d.Block(BlockGrey, Shape.Rect, 6f, g, upright: true);
        d.Block(BlockGrey, Shape.Rect, 8f, g, upright: true);
        d.Enemy(7f, g, 2);
        d.Block(BlockYellow, Shape.Plank, 7f, g + 2f);
        d.Block(BlockYellow, Shape.Plank, 7f, g + 2.5f);
        d.Block(BlockGrey, Shape.Small, 4.5f, g + 2f);
        d.Block(BlockGrey, Shape.Small, 9.5f, g + 2f);
        d.Collectable(7f, 2f, 1);
        return d;
    }

    // A tall tower of mixed huts with an enemy on two floors and an explosive tank on the ground floor.
    private static LevelDraft TallTower()
    {
        var g = LevelDraft.Ground;
        var d = new LevelDraft("tower: three floors of huts", Terrain.Flat());
        d.FieldOfView = 104f;
        d.Characters(BirdYellow, BirdBrowHorse, BirdGreen, BirdYellow);
        var y = Structures.TankHut(d, BlockYellow, 10f, g, BlockOrange);
        y = Structures.Hut(d, BlockBlue, 10f, y, BlockOrange, enemyInside: false);
        y = Structures.Hut(d, BlockViolet, 10f, y, BlockOrange, enemyInside: true, enemyType: 1);
        d.Block(BlockViolet, Shape.Triangle, 10f, y);
        d.Grass(4f);
        d.Grass(16f, 2);
        return d;
    }

    // A bridge over a pit: the enemies stand on the deck, a knock sends them down.
    private static LevelDraft PitBridge()
    {
        var g = LevelDraft.Ground;
        var pit = g - 2.5f;
        var terrain = Terrain.Profile("pit").Corner(Terrain.Left, g).Corner(8.6f, g).Corner(9f, pit).Corner(11f, pit)
            .Corner(11.4f, g).Corner(Terrain.Right, g);
        var d = new LevelDraft("bridge: enemies on a deck over a pit", terrain);
        d.Characters(BirdYellow, BirdWhiteChiken, BirdBlackGorilla);
        Column(d, BlockOrange, 8f, g, 2);
        Column(d, BlockOrange, 12f, g, 2);
        var deck = g + 2f;
        d.Block(BlockYellow, Shape.Plank, 10f, deck);
        d.Enemy(9.25f, deck + 0.5f);
        d.Enemy(10.75f, deck + 0.5f, 2);
        Column(d, BlockOrange, 16f, g, 3, Shape.Rect);
        d.Enemy(16f, g + 3f, 1);
        d.Collectable(10f, g - 1.2f, 1);
        return d;
    }

    // A square pyramid on a plateau and a smaller one beside it.
    private static LevelDraft Pyramids()
    {
        var g = LevelDraft.Ground;
        var top = g + 1.5f;
        var terrain = Terrain.Profile("plateau").Corner(Terrain.Left, g).Smooth(1f, g).Corner(4f, top).Corner(13f, top)
            .Smooth(16f, g).Corner(Terrain.Right, g);
        var d = new LevelDraft("pyramids: squares on a plateau", terrain);
        d.FieldOfView = 102f;
        d.Characters(BirdGreen, BirdZebra, BirdYellow, BirdPinkPig);
        var summit = Pyramid(d, BlockGreen, 8.5f, top, 4);
        d.Enemy(8.5f, summit);
        d.Enemy(12f, top, 1);
        var small = Pyramid(d, BlockBlue, 18.5f, g, 2);
        d.Enemy(18.5f, small, 2);
        d.Grass(15.5f, 1);
        return d;
    }

    // Ledges pinned in the air hold until something hits them; an iron stand never gives.
    private static LevelDraft Ledges()
    {
        var g = LevelDraft.Ground;
        var d = new LevelDraft("pinned ledges over a valley", Terrain.Profile("valley").Corner(Terrain.Left, g).Smooth(2f, g)
            .Smooth(9f, g - 1.5f).Smooth(16f, g).Corner(Terrain.Right, g));
        d.Characters(BirdBrowHorse, BirdYellow, BirdBlackGorilla);
        Ledge(d, BlockViolet, 5f, g + 4f);
        Ledge(d, BlockYellow, 12f, g + 6f, 1);
        Structures.IronStand(d, BlockBrown, 18f, g, enemyType: 2);
        d.Collectable(8.5f, g + 2f);
        return d;
    }

    // Pillars that slide but never topple, and a frozen wheel on a hill, guard two enemies.
    private static LevelDraft Frozen()
    {
        var g = LevelDraft.Ground;
        var terrain = Terrain.Profile("hills").Corner(Terrain.Left, g).Smooth(-2f, g).Smooth(3f, g + 1.2f).Smooth(6f, g + 1.2f)
            .Smooth(9f, g).Smooth(18f, g).Corner(Terrain.Right, g);
        var d = new LevelDraft("frozen pillars and a wheel", terrain);
        d.Characters(BirdZebra, BirdPinkPig, BirdYellow, BirdGreen);
        var hill = g + 1.2f;
        d.Block(BlockGrey, Shape.Circle, 4.5f, hill, hold: Hold.NoSpin);
        d.Block(BlockGrey, Shape.Rect, 11f, g, upright: true, hold: Hold.NoSpin);
        d.Block(BlockGrey, Shape.Rect, 14f, g, upright: true, hold: Hold.NoSpin);
        d.Enemy(12.5f, g, 0);
        d.Block(BlockOrange, Shape.Plank, 12.5f, g + 2f);
        var top = Column(d, BlockOrange, 12.5f, g + 2.5f, 1);
        d.Enemy(12.5f, top, 1);
        d.Grass(7f, 2);
        return d;
    }
}
