using Siege.Game.Content;
using static Siege.Game.Content.BlockTypeEnum;
using static Siege.Game.Characters.TypeCharacter;
using static Siege.Tools.Levels.Buildings;
using static Siege.Tools.Levels.Contraptions;
using static Siege.Tools.Levels.Structures;

namespace Siege.Tools.Levels;

/// <summary>
/// Levels 29 to 41 of the leafy map: castles, pyramids, bridges and towers of forty to eighty pieces whose fall is
/// the reward of a good shot, their enemies spread so that most take two or three. The keep, level 42, is in
/// <see cref="LeafKeep"/>.
/// </summary>
internal static class LeafLevelsLate
{
    private const float G = LevelDraft.Ground;

    public static LevelDraft Build(int level) => level switch
    {
        28 => WatchtowerWall(),
        29 => PlateauCastle(),
        30 => StepPyramid(),
        31 => TwinBridges(),
        32 => SkyPlatforms(),
        33 => CitadelWall(),
        34 => CliffLedges(),
        35 => TankDepot(),
        36 => StoneBunkers(),
        37 => HillFort(),
        38 => Aqueduct(),
        39 => Gatehouse(),
        40 => Windmill(),
        41 => LeafKeep.Build(),
        _ => throw new ArgumentOutOfRangeException(nameof(level)),
    };

    // A windowed wall, a hut in its shadow and a tall watchtower with a lookout on top.
    private static LevelDraft WatchtowerWall()
    {
        var d = new LevelDraft("watchtower behind a windowed wall", Terrain.Flat());
        d.FieldOfView = 104f;
        d.Characters(BirdBrowHorse, BirdWhiteChiken, BirdYellow, BirdGreen);
        var wall = WindowWall(d, BlockOrange, BlockYellow, 3f, G, 2, 3, (1, 6));
        Battlements(d, BlockYellow, 3f, wall, 8);
        var hut = Hut(d, BlockGreen, 13f, G, enemyType: 1);
        d.Block(BlockGreen, Shape.Triangle, 13f, hut);
        SquareTower(d, BlockViolet, 16.5f, G, 5);
        var tower = SquareTower(d, BlockViolet, 18.5f, G, 5);
        d.Block(BlockOrange, Shape.Plank, 17.5f, tower);
        var lookout = Hut(d, BlockBlue, 17.5f, tower + 0.5f, BlockOrange, enemyType: 2);
        d.Block(BlockBlue, Shape.Triangle, 17.5f, lookout);
        d.Collectable(17.5f, lookout + 3f, 1);
        d.Grass(-3f, 2);
        return d;
    }

    // A castle on a plateau behind a moat: towers at both ends, a windowed curtain wall and a keep of three floors.
    private static LevelDraft PlateauCastle()
    {
        var top = G + 2f;
        var terrain = GroundPlan.Start("plateau").Pit(2.5f, 6f, 1.5f).Plateau(7f, 45f, 2f).Finish();
        var d = new LevelDraft("castle on a plateau behind a moat", terrain);
        d.FieldOfView = 106f;
        d.Characters(BirdZebra, BirdBrowHorse, BirdPinkPig, BirdYellow);
        CappedTower(d, BlockGreen, 9f, top, 6, 0);
        var curtain = WindowWall(d, BlockViolet, BlockOrange, 10f, top, 1, 2, (0, 1));
        Battlements(d, BlockViolet, 10f, curtain, 4);
        var keep = Tower(d, BlockGreen, 16f, top, 3, 0b101, BlockOrange, enemyType: 1);
        Roof(d, BlockGreen, 14f, keep, 4);
        CappedTower(d, BlockGreen, 19.5f, top, 6, 2);
        d.Collectable(4.25f, G - 0.5f, 1);
        d.Grass(-2f);
        return d;
    }

    /// <summary>A tower two squares wide with a rect on top and an enemy standing on it.</summary>
    private static float CappedTower(LevelDraft d, BlockTypeEnum m, float cx, float y, int height, int enemyType)
    {
        var top = SquareTower(d, m, cx, y, height);
        d.Block(m, Shape.Rect, cx, top);
        d.Enemy(cx, top + 1f, enemyType);
        return top + 2f;
    }

    // An eight-row pyramid of squares over two chambers, an enemy in one and one on the summit, glass pyramids beside.
    private static LevelDraft StepPyramid()
    {
        var d = new LevelDraft("great pyramid over two hidden chambers", Terrain.Flat());
        d.FieldOfView = 106f;
        d.Characters(BirdWhiteChiken, BirdZebra, BirdYellow, BirdPinkPig);
        var floor = HutRow(d, BlockYellow, BlockOrange, 5f, G, 2, 1, (0, 0));
        var summit = Pyramid(d, BlockGreen, 9f, floor, 8);
        d.Enemy(9f, summit, 2);
        Pyramid(d, BlockBlue, 2.5f, G, 3);
        Pyramid(d, BlockBlue, 16f, G, 3);
        var hut = Hut(d, BlockYellow, 20f, G, enemyType: 1);
        d.Block(BlockYellow, Shape.Triangle, 20f, hut);
        d.Collectable(13f, G + 9f);
        d.Grass(18f, 1);
        return d;
    }

    // Two bridges over two pits, a guard hut on each deck and a capped tower between them.
    private static LevelDraft TwinBridges()
    {
        var terrain = GroundPlan.Start("pit").Pit(2f, 9f, 1f).Pit(13f, 20f, 1f).Finish();
        var d = new LevelDraft("twin bridges over two pits", terrain);
        d.FieldOfView = 106f;
        d.Characters(BirdBlackGorilla, BirdYellow, BirdBrowHorse, BirdYellow);
        foreach (var x0 in (ReadOnlySpan<float>)[2f, 13f])
        {
            Column(d, BlockOrange, x0 - 0.5f, G, 2);
            Column(d, BlockOrange, x0 + 3.5f, G - 1f, 3);
            Column(d, BlockOrange, x0 + 7.5f, G, 2);
            d.Block(BlockYellow, Shape.Plank, x0 + 1.5f, G + 2f);
            d.Block(BlockYellow, Shape.Plank, x0 + 5.5f, G + 2f);
            // The guard stands on the seam of two deck planks, where only the eight-sided enemy keeps still.
            var hut = Hut(d, BlockViolet, x0 + 3.5f, G + 2.5f, BlockYellow, enemyType: 2);
            d.Block(BlockViolet, Shape.Triangle, x0 + 3.5f, hut);
        }
        CappedTower(d, BlockGreen, 11f, G, 5, 0);
        d.Collectable(11f, G + 10f, 1);
        d.Grass(-4f, 2);
        return d;
    }

    // Three square towers of rising height, each topped by a plank that rests on two balloons with an enemy on it.
    private static LevelDraft SkyPlatforms()
    {
        var d = new LevelDraft("sky platforms: perches on balloons on top of towers", GroundPlan.Start("hills").Hill(-5f, 1f, 1.5f).Finish());
        d.FieldOfView = 106f;
        d.Characters(BirdYellow, BirdBlackGorilla, BirdWhiteChiken, BirdYellow);
        var k = 0;
        foreach (var (x, height) in (ReadOnlySpan<(float, int)>)[(5f, 3), (11.5f, 5), (18f, 7)])
        {
            var tower = SquareTower(d, BlockOrange, x, G, height);
            d.Block(BlockYellow, Shape.Plank, x, tower);
            BalloonShelf(d, BlockViolet, x, tower + 0.5f, enemyType: k, balloonType: k);
            k++;
        }
        d.Enemy(8.25f, G, 1);
        d.Collectable(14.75f, G + 12f);
        d.Grass(15f, 1);
        return d;
    }

    // A long brown wall three planks wide with enemies in its windows, between two capped towers.
    private static LevelDraft CitadelWall()
    {
        var d = new LevelDraft("citadel wall: a long windowed wall between two towers", Terrain.Flat());
        d.FieldOfView = 108f;
        d.Characters(BirdZebra, BirdBrowHorse, BirdWhiteChiken, BirdYellow);
        CappedTower(d, BlockGreen, 3f, G, 5, 0);
        WindowWall(d, BlockBrown, BlockYellow, 4.5f, G, 3, 3, (0, 2), (1, 9), (2, 5));
        CappedTower(d, BlockGreen, 17.5f, G, 5, 2);
        var hut = Hut(d, BlockOrange, 21f, G, enemyType: 1);
        d.Block(BlockOrange, Shape.Triangle, 21f, hut);
        d.Collectable(10.5f, G + 8f, 1);
        d.Grass(-5f, 1);
        return d;
    }

    // A cliff face with pinned ledges and an iron balloon ledge, crates at its foot and a tower on top.
    private static LevelDraft CliffLedges()
    {
        var cliff = G + 7f;
        var terrain = GroundPlan.Start("plateau").Plateau(15f, 45f, 7f).Finish();
        var d = new LevelDraft("cliff face: pinned ledges and an iron balloon ledge", terrain);
        d.FieldOfView = 106f;
        d.Characters(BirdBrowHorse, BirdYellow, BirdBlackGorilla, BirdYellow);
        Ledge(d, BlockViolet, 12.5f, G + 2.5f, 0);
        Ledge(d, BlockYellow, 12.5f, G + 5f, 1);
        Ledge(d, BlockOrange, 12.5f, G + 7.5f, 2);
        BalloonLedge(d, BlockYellow, BlockOrange, 8f, G + 6f, enemyType: 2, iron: true);
        var top = Tower(d, BlockGreen, 18f, cliff, 2, 0b11, BlockOrange, enemyType: 1);
        Roof(d, BlockGreen, 16f, top, 4);
        Pyramid(d, BlockYellow, 6f, G, 4);
        Pyramid(d, BlockYellow, 2f, G, 3);
        d.Collectable(12.5f, G + 10f, 1);
        d.Grass(0f, 2);
        return d;
    }

    // Three towers standing on tank huts with crates between them: a blast at one end brings its neighbour down.
    private static LevelDraft TankDepot()
    {
        var d = new LevelDraft("tank depot: three towers over tanks in a row", Terrain.Flat());
        d.FieldOfView = 106f;
        d.Characters(BirdPinkPig, BirdYellow, BirdWhiteChiken, BirdYellow);
        foreach (var x in (ReadOnlySpan<float>)[5f, 11f, 17f])
        {
            var top = TankHut(d, BlockYellow, x, G, BlockOrange, 1);
            top = Hut(d, BlockOrange, x, top, BlockYellow, enemyType: 2);
            top = Hut(d, BlockYellow, x, top, BlockOrange, enemyInside: false);
            Roof(d, BlockOrange, x - 2f, top, 4);
        }
        Pyramid(d, BlockOrange, 8f, G, 2);
        Pyramid(d, BlockOrange, 14f, G, 2);
        d.Collectable(11f, G + 11f);
        d.Grass(-3f);
        return d;
    }

    // Two-storey bunkers of grey and brown squares with tanks on their roofs: only a heavy blow from above cracks them.
    private static LevelDraft StoneBunkers()
    {
        var d = new LevelDraft("stone bunkers with tanks on their roofs", GroundPlan.Start("hills").Hill(-2f, 3f, 1.2f).Finish());
        d.FieldOfView = 104f;
        d.Characters(BirdZebra, BirdGreen, BirdPinkPig, BirdYellow);
        foreach (var (x, m) in (ReadOnlySpan<(float, BlockTypeEnum)>)[(6f, BlockGrey), (12f, BlockBrown), (18f, BlockGrey)])
        {
            var roof = Bunker(d, m, BlockYellow, x, G, enemyType: 1);
            roof = Bunker(d, m, BlockYellow, x, roof, enemyType: 2, tankOnRoof: true);
            d.Block(m, Shape.Small, x - 1.75f, roof - LevelDraft.TankSize.Y);
            d.Block(m, Shape.Small, x + 1.75f, roof - LevelDraft.TankSize.Y);
        }
        d.Collectable(9f, G + 8f, 1);
        d.Grass(9f, 2);
        return d;
    }

    // A fort on a mesa behind iron shields that nothing moves: a windowed wall and a tower of two floors.
    private static LevelDraft HillFort()
    {
        var top = G + 2.5f;
        var terrain = GroundPlan.Start("mesa").Mesa(8f, 23f, 2.5f).Finish();
        var d = new LevelDraft("hill fort behind iron shields", terrain);
        d.FieldOfView = 106f;
        d.Characters(BirdWhiteChiken, BirdGreen, BirdYellow, BirdZebra);
        d.Anchor(Shape.Rect, 8.5f, top, upright: true);
        d.Anchor(Shape.Rect, 8.5f, top + 2f, upright: true);
        var wall = WindowWall(d, BlockGreen, BlockYellow, 10f, top, 2, 2, (1, 5));
        Battlements(d, BlockGreen, 10f, wall, 8);
        var tower = Tower(d, BlockOrange, 20f, top, 2, 0b11, BlockYellow, enemyType: 1);
        Roof(d, BlockOrange, 18f, tower, 4);
        Pyramid(d, BlockYellow, 2.5f, G, 3);
        d.Collectable(8.5f, top + 7f, 1);
        d.Grass(-4f, 1);
        return d;
    }

    // Two tiers of arches on square piers, enemies under the arches and on both decks.
    private static LevelDraft Aqueduct()
    {
        var d = new LevelDraft("aqueduct: two tiers of arches", Terrain.Flat());
        d.FieldOfView = 106f;
        d.Characters(BirdBlackGorilla, BirdBrowHorse, BirdYellow, BirdGreen);
        var deck = Spans(d, BlockViolet, BlockOrange, 3.5f, G, 4, 3);
        var upper = Spans(d, BlockViolet, BlockOrange, 5.5f, deck, 3, 2);
        Battlements(d, BlockViolet, 5.5f, upper, 12);
        d.Enemy(5.5f, G, 0);
        d.Enemy(13.5f, G, 1);
        d.Enemy(11.5f, deck, 2);
        d.Enemy(20.5f, G, 0);
        d.Collectable(11.5f, upper + 3f);
        d.Grass(-2f, 2);
        return d;
    }

    // A gate between two tall towers under an iron lintel with a guardhouse on it, and a yard hut behind.
    private static LevelDraft Gatehouse()
    {
        var d = new LevelDraft("gatehouse: a guardhouse on an iron lintel between towers", Terrain.Flat());
        d.FieldOfView = 106f;
        d.Characters(BirdGreen, BirdYellow, BirdBrowHorse, BirdZebra);
        var left = CappedTower(d, BlockGreen, 7f, G, 7, 0);
        CappedTower(d, BlockGreen, 15f, G, 7, 2);
        var lintel = G + 7f;
        d.Anchor(Shape.Plank, 11f, lintel, kinematic: true);
        var guard = Hut(d, BlockYellow, 11f, lintel + 0.5f, BlockOrange, enemyType: 1);
        d.Block(BlockYellow, Shape.Triangle, 11f, guard);
        d.Block(BlockBrown, Shape.Plank, 9.75f, G, upright: true, hold: Hold.Pinned);
        d.Block(BlockBrown, Shape.Plank, 12.25f, G, upright: true, hold: Hold.Pinned);
        var yard = Hut(d, BlockOrange, 20f, G, enemyType: 2);
        Roof(d, BlockOrange, 18f, yard, 4);
        d.Collectable(11f, left + 3f, 1);
        d.Grass(2f, 1);
        return d;
    }

    // A windmill: a square tower with a lantern hut, its hub and four sails pinned on a mast; topple it onto the mill house.
    private static LevelDraft Windmill()
    {
        var d = new LevelDraft("windmill: pinned sails on a tower that falls onto the mill house", GroundPlan.Start("hills").Hill(-6f, 0f, 1.5f).Finish());
        d.FieldOfView = 108f;
        d.Characters(BirdBrowHorse, BirdWhiteChiken, BirdBlackGorilla, BirdPinkPig);
        var tower = SquareTower(d, BlockYellow, 12f, G, 6);
        d.Block(BlockOrange, Shape.Plank, 12f, tower);
        var lantern = Hut(d, BlockOrange, 12f, tower + 0.5f, BlockOrange, enemyInside: false);
        d.Block(BlockBrown, Shape.Rect, 12f, lantern, upright: true, hold: Hold.NoSpin);
        // The pinned hub floats a hair above the mast, so the two never rub.
        var hubY = lantern + 2.6f;
        d.BlockAt(BlockBrown, Shape.Square, 12f, hubY, hold: Hold.Pinned);
        foreach (var (dx, dy) in (ReadOnlySpan<(float, float)>)[(1f, 1f), (-1f, 1f), (-1f, -1f), (1f, -1f)])
        {
            const float Reach = 3.1f / 1.41421356f;
            d.BlockAt(BlockYellow, Shape.Plank, 12f + dx * Reach, hubY + dy * Reach, dx * dy > 0f ? 45f : -45f, hold: Hold.Pinned);
        }
        var house = HutRow(d, BlockYellow, BlockOrange, 15.5f, G, 2, 1, (0, 0), (1, 0));
        Roof(d, BlockYellow, 15.5f, house, 8);
        Pyramid(d, BlockYellow, 6f, G, 3);
        d.Enemy(8.5f, G, 1);
        d.Collectable(12f, hubY + 5f);
        d.Grass(3f, 2);
        return d;
    }
}
