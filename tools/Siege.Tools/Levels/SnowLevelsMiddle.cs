/*
 * Turns a level number into a finished draft, through one switch and one private builder per
 * level. A builder creates its own draft with its terrain, sets the characters, places the pieces
 * and returns the draft, so the levels share no state beyond the ground height. Structures go up
 * from the bottom: a helper adds pieces to the draft and returns the height of its top, which
 * becomes the base of whatever stands on it. Horizontal positions are plain numbers, so the gaps
 * between neighbours hold only while centres and widths agree.
 */
using Siege.Game.Content;
using static Siege.Game.Characters.TypeCharacter;
using static Siege.Game.Content.BlockTypeEnum;
using static Siege.Tools.Levels.Contraptions;
using static Siege.Tools.Levels.SnowStructures;
using static Siege.Tools.Levels.Structures;

namespace Siege.Tools.Levels;

/// <summary>
/// Levels 14 to 27 of the snowy map: lanterns, stairs, cliffs and stilts, tanks among igloos and hung between icicles,
/// balloon cable cars, growing from a couple of dozen pieces to forty.
/// </summary>
internal static class SnowLevelsMiddle
{
    /// <summary>
    /// Base for the heights in this class, written as G plus an offset. Raised or sunken terrain is
    /// not looked up, so a builder adds the terrain's height itself.
    /// </summary>
    private const float G = LevelDraft.Ground;

    /// <summary>
    /// Builds a fresh draft on every call. A number outside 14 to 27 throws instead of falling back
    /// to another level.
    /// </summary>
    public static LevelDraft Build(int level) => level switch
    {
        14 => Lantern(),
        15 => IceStairs(),
        16 => CliffGondola(),
        17 => PowderIgloos(),
        18 => IceShelves(),
        19 => WindowsOfIce(),
        20 => GlacierCastle(),
        21 => Avalanche(),
        22 => StiltVillage(),
        23 => KegBridges(),
        24 => HangingTanks(),
        25 => CableCars(),
        26 => IceHutPyramid(),
        27 => IronStands(),
        _ => throw new ArgumentOutOfRangeException(nameof(level)),
    };

    private static LevelDraft Lantern()
    {
        var d = new LevelDraft("lantern: balloons crown a violet tower, a tank at its foot beside a capped bunker", Terrain.Flat());
        d.FieldOfView = 104f;
        d.Characters(BirdYellow, BirdBlackGorilla, BirdWhiteChiken, BirdYellow);
        // The mask reads from the lowest bit up: 0b011 fills floors 0 and 1 with types 0 and 1 and
        // leaves the third empty. Three huts of 2.5 put the top at G + 7.5, where the balloon
        // shelf goes.
        var top = Tower(d, BlockViolet, 7f, G, 3, 0b011, BlockGreen, 0);
        BalloonShelf(d, BlockBlue, 7f, top, enemyType: 1, balloonType: 1);
        d.Tank(11f, G);
        var roof = Bunker(d, BlockYellow, BlockGreen, 15f, G, 2);
        Pyramid(d, BlockBlue, 15f, roof, 4);
        var post = Column(d, BlockBlue, 19.5f, G, 4);
        d.Enemy(19.5f, post, 0);
        d.Collectable(11f, G + 9f, 1);
        d.Grass(-3f);
        d.Grass(11.8f, 2);
        return d;
    }

    private static LevelDraft IceStairs()
    {
        var d = new LevelDraft("ice stairs: a hut on every stair of a glacier, balloons on the middle roof",
            GroundPlan.Start("stairs").Step(6f, 1f).Step(11f, 2f).Step(16f, 3f).Finish());
        d.FieldOfView = 104f;
        d.Characters(BirdBlackGorilla, BirdYellow, BirdBrowHorse);
        var post = Column(d, BlockBlue, 4.5f, G, 2);
        d.Enemy(4.5f, post, 1);
        // The base offsets of the three huts repeat the step heights in the ground plan, so change
        // both together. A hut is 4 wide and spans 6.3 to 10.3 here, inside the stair that runs
        // from 6 to 11; the next two also start 0.3 past their step.
        var roof = Hut(d, BlockBlue, 8.3f, G + 1f, BlockBlue, enemyType: 0);
        Pyramid(d, BlockBlue, 8.3f, roof, 2);
        roof = Hut(d, BlockOrange, 13.3f, G + 2f, BlockBlue, enemyType: 1);
        BalloonShelf(d, BlockBlue, 13.3f, roof, enemyType: 2);
        roof = Hut(d, BlockViolet, 18.3f, G + 3f, BlockViolet, enemyType: 2);
        Pyramid(d, BlockBlue, 18.3f, roof, 3);
        d.Collectable(13.3f, G + 9.5f, 1);
        d.Grass(-2f);
        return d;
    }

    private static LevelDraft CliffGondola()
    {
        // Repeats the plateau height of 3 given to the ground plan below; if only one changes, the
        // igloo and the balloons no longer meet the cliff top.
        var top = G + 3f;
        var d = new LevelDraft("cliff gondola: an ice cage on balloons at the lip of a snow cliff, a wall of windows below",
            GroundPlan.Start("cliff").Plateau(3.5f, 12f, 3f).Finish());
        d.FieldOfView = 104f;
        d.Characters(BirdYellow, BirdGreen, BirdWhiteChiken);
        Igloo(d, BlockBlue, 5.5f, top, enemyType: 0, domeRows: 2);
        d.BalloonOn(8.5f, top, 1);
        // Only this balloon's returned height is kept, and the plank across both is laid at it, so
        // the two balloons must stand at the same height.
        var floor = d.BalloonOn(11.5f, top, 2);
        d.Block(BlockBlue, Shape.Plank, 10f, floor);
        // The extra 0.5 is the thickness of the plank that carries the hut.
        Hut(d, BlockBlue, 10f, floor + 0.5f, BlockBlue, enemyType: 1);
        // One floor of two bays from x = 13 puts the hut centres at 15 and 19, where the two
        // triangles go. Both window bits are set, giving enemies of types 0 and 1.
        var roofs = WindowWall(d, BlockBlue, BlockBlue, 13f, G, 2, 1, 0b11);
        d.Block(BlockBlue, Shape.Triangle, 15f, roofs);
        d.Block(BlockBlue, Shape.Triangle, 19f, roofs);
        d.Collectable(12.7f, G + 1f, 1);
        d.Grass(-4f);
        return d;
    }

    private static LevelDraft PowderIgloos()
    {
        var d = new LevelDraft("powder igloos: a tank between two big igloos, a tank hut beyond", Terrain.Flat());
        d.FieldOfView = 104f;
        d.Characters(BirdYellow, BirdPinkPig, BirdYellow);
        Igloo(d, BlockBlue, 6f, G, enemyType: 2, topEnemy: 0);
        // Halfway between the igloos, which cover 4 to 8 and 11 to 15, so the tank has 1.5 on
        // either side of its centre.
        d.Tank(9.5f, G);
        Igloo(d, BlockBlue, 13f, G, enemyType: 1);
        var roof = KegHut(d, BlockGrey, BlockBlue, 18f, G, enemyType: 0);
        d.Block(BlockGrey, Shape.Triangle, 18f, roof);
        d.Collectable(9.5f, G + 5f, 1);
        d.Grass(-4f);
        d.Grass(21f, 1);
        return d;
    }

    private static LevelDraft IceShelves()
    {
        var d = new LevelDraft("ice shelves: three violet shelves crowned by balloons, a bunker and low shelves beside", Terrain.Flat());
        d.FieldOfView = 104f;
        d.Characters(BirdWhiteChiken, BirdBlackGorilla, BirdYellow);
        // Layers 0 and 1 hold enemies, of types 1 and 2 because a shelf's type is its layer plus
        // one, modulo 3. Three layers of 1.5 end at G + 4.5.
        var top = Shelves(d, BlockBlue, BlockViolet, 7f, G, 3, 0b011);
        BalloonShelf(d, BlockBlue, 7f, top, enemyType: 2);
        var roof = Bunker(d, BlockOrange, BlockViolet, 13.5f, G, 1);
        Pyramid(d, BlockBlue, 13.5f, roof, 3);
        // Only the middle layer's bit is set, so this stack holds a single enemy, of type 2.
        Shelves(d, BlockOrange, BlockBlue, 18.5f, G, 3, 0b010);
        d.Collectable(13.5f, G + 6f);
        d.Grass(-3f, 1);
        return d;
    }

    private static LevelDraft WindowsOfIce()
    {
        var d = new LevelDraft("windows of ice: a two-floor ice wall of four bays, enemies at alternate windows", Terrain.Flat());
        d.FieldOfView = 106f;
        d.Characters(BirdWhiteChiken, BirdZebra, BirdWhiteChiken);
        // A window's bit is floor × 4 + bay. Bits 0 and 2 fill bays 0 and 2 below with types 0 and
        // 2; bits 5 and 7 fill bays 1 and 3 above, both type 2. Changing the number of bays shifts
        // the upper floor's bits, so the mask must change with it.
        var top = WindowWall(d, BlockBlue, BlockViolet, 5f, G, 4, 2, 0b10100101);
        d.Block(BlockBlue, Shape.Triangle, 7f, top);
        d.Block(BlockBlue, Shape.Triangle, 19f, top);
        // The bays are centred on 7, 11, 15 and 19, so x = 13 is the seam of the two middle roofs
        // and the cairn bears on both.
        Pyramid(d, BlockBlue, 13f, top, 3);
        d.Collectable(13f, G + 8.5f, 1);
        d.Grass(-3f);
        d.Grass(2f, 2);
        return d;
    }

    private static LevelDraft GlacierCastle()
    {
        // Must equal the plateau height in the ground plan. The wall, castle and igloo cover 4 to
        // 6, 7.5 to 13.5 and 14 to 18, which uses the shelf from edge to edge; widening one means
        // moving the others.
        var top = G + 2.5f;
        var d = new LevelDraft("glacier castle: an ice castle with violet towers, an igloo and a low wall on an ice shelf",
            GroundPlan.Start("shelf").Plateau(4f, 18f, 2.5f).Finish());
        d.FieldOfView = 104f;
        d.Characters(BirdGreen, BirdYellow, BirdBrowHorse);
        var wall = Wall(d, BlockBlue, 5f, top, 2);
        d.Enemy(5f, wall, 2);
        // Tower enemies take the place of the triangles, so this call adds three enemies: type 1
        // in the keep, types 0 and 2 on the towers at top + 4.
        Castle(d, BlockBlue, BlockViolet, 10.5f, top, 4, towerEnemies: true);
        Igloo(d, BlockBlue, 16f, top, enemyType: 0, domeRows: 3);
        d.Collectable(20f, G + 1f, 1);
        d.Grass(-4f);
        d.Grass(20.5f, 2);
        return d;
    }

    private static LevelDraft Avalanche()
    {
        var top = G + 4f;
        // No field of view is set for this level, so the draft keeps the value it starts with.
        var d = new LevelDraft("avalanche: grey boulders on a high shelf above ice huts and an igloo",
            GroundPlan.Start("shelf").Plateau(0f, 5f, 4f).Finish());
        d.Characters(BirdZebra, BirdBrowHorse, BirdYellow, BirdYellow);
        // The pieces sit 1.1 apart while a square is 1 wide, so they do not start pressed
        // together. The two circles are nearest the edge at x = 5, with the square behind them.
        d.Block(BlockGrey, Shape.Circle, 4.4f, top);
        d.Block(BlockGrey, Shape.Circle, 3.3f, top);
        d.Block(BlockGrey, Shape.Square, 2.2f, top);
        var roof = Hut(d, BlockBlue, 8f, G, BlockBlue, enemyType: 0);
        Pyramid(d, BlockBlue, 8f, roof, 3);
        roof = Hut(d, BlockBlue, 12.5f, G, BlockBlue, enemyType: 2);
        d.Enemy(12.5f, roof, 1);
        Igloo(d, BlockBlue, 17.5f, G, enemyType: 1, domeRows: 2);
        d.Collectable(2.5f, top + 3f, 1);
        d.Grass(-4f, 2);
        return d;
    }

    private static LevelDraft StiltVillage()
    {
        // The pit's depth taken from the ground; it has to match the 1.5 in the ground plan, or
        // the stilts and the enemy miss the pit floor.
        var floor = G - 1.5f;
        var d = new LevelDraft("stilt village: ice huts on frozen stilts over a pit, an enemy on the pit floor",
            GroundPlan.Start("pit").Pit(5f, 17f, 1.5f).Finish());
        d.FieldOfView = 104f;
        d.Characters(BirdGreen, BirdYellow, BirdZebra);
        foreach (var (cx, walls) in (ReadOnlySpan<(float, BlockTypeEnum)>)[(7.5f, BlockBlue), (12.7f, BlockViolet)])
        {
            // With spin held, the stilts can slide but not topple, so a hut is not lost just
            // because a stilt tips over.
            d.Block(walls, Shape.Rect, cx - 1.5f, floor, upright: true, hold: Hold.NoSpin);
            d.Block(walls, Shape.Rect, cx + 1.5f, floor, upright: true, hold: Hold.NoSpin);
            d.Block(BlockBlue, Shape.Plank, cx, floor + 2f);
            // Stilts of 2 and a plank of 0.5 put the hut at floor + 2.5, which is G + 1, clear of
            // the pit's rim. The test on cx only tells the two huts apart: 7.5 gets type 0 and
            // 12.7 gets type 1.
            var roof = Hut(d, BlockBlue, cx, floor + 2.5f, walls, enemyType: cx < 10f ? 0 : 1);
            Pyramid(d, BlockBlue, cx, roof, 2);
        }
        // The platforms cover 5.5 to 9.5 and 10.7 to 14.7, so 10.1 is the middle of the 1.2 gap
        // between them, and the collectable hangs in the same gap.
        d.Enemy(10.1f, floor, 2);
        var post = Column(d, BlockGrey, 19.5f, G, 3);
        d.Enemy(19.5f, post, 0);
        d.Collectable(10.1f, G + 0.3f, 1);
        d.Grass(1f);
        return d;
    }

    private static LevelDraft KegBridges()
    {
        var d = new LevelDraft("keg bridges: three ice bridges with tanks on their decks over enemies", Terrain.Flat());
        d.FieldOfView = 104f;
        d.Characters(BirdYellow, BirdPinkPig, BirdYellow);
        var deck = Bridge(d, BlockBlue, BlockBlue, 6f, G, 2, enemyType: 0);
        // The tank and the enemy stand 1 to either side of the bridge's centre to share its deck
        // at G + 2.5. The third bridge mirrors this, with its tank on the right.
        d.Tank(5f, deck);
        d.Enemy(7f, deck, 1);
        // The variable is reused for each bridge, so pieces meant for a deck must be placed before
        // the next bridge is built.
        deck = Bridge(d, BlockViolet, BlockBlue, 11f, G, 2, enemyType: 2);
        var roof = KegHut(d, BlockBlue, BlockBlue, 11f, deck, enemyType: 0);
        d.Block(BlockBlue, Shape.Triangle, 11f, roof);
        deck = Bridge(d, BlockBlue, BlockBlue, 16f, G, 2, enemyType: 1);
        d.Tank(17f, deck);
        d.Enemy(15f, deck, 2);
        d.Collectable(11f, G + 8.5f, 1);
        d.Grass(-2f);
        d.Grass(20f, 1);
        return d;
    }

    private static LevelDraft HangingTanks()
    {
        var d = new LevelDraft("hanging tanks: tanks hung between guarded icicle ledges over an igloo and a bunker", Terrain.Flat());
        d.FieldOfView = 104f;
        d.Characters(BirdYellow, BirdWhiteChiken, BirdBlackGorilla);
        Bunker(d, BlockBlue, BlockBlue, 6f, G, 1);
        Ledge(d, BlockBlue, 6f, G + 3f, 0);
        HangingTank(d, 9f, G + 4.5f);
        Igloo(d, BlockBlue, 12f, G, enemyType: 2);
        // The igloo below is a hut of 2.5 under four dome rows, topping out at G + 6.5, so this
        // ledge clears it by 0.5. A taller dome would run into the plank.
        Ledge(d, BlockBlue, 12f, G + 7f, 1);
        HangingTank(d, 15f, G + 4.5f);
        Ledge(d, BlockBlue, 18f, G + 3f, 2);
        // The post ends at G + 2 and the ledge above starts at G + 3, which leaves exactly the
        // height of 1 that an enemy takes. One more square would push the enemy into the plank.
        var post = Column(d, BlockBlue, 18f, G, 2);
        d.Enemy(18f, post, 0);
        d.Collectable(15f, G + 8.5f, 1);
        d.Grass(-3f);
        d.Grass(18f, 2);
        return d;
    }

    private static LevelDraft CableCars()
    {
        var d = new LevelDraft("cable cars: ice cabins on balloons on two iron beams over a small castle", Terrain.Flat());
        d.FieldOfView = 104f;
        d.Characters(BirdYellow, BirdWhiteChiken, BirdBlackGorilla);
        Cabin(d, BlockBlue, 6f, G + 4f, 0);
        Cabin(d, BlockBlue, 15f, G + 6f, 2);
        // The towers end at G + 3 and their triangles at G + 4, level with the underside of the
        // left beam, whose end reaches over the left tower. Raising the towers means raising that
        // cabin too.
        Castle(d, BlockBlue, BlockGrey, 10.5f, G, 3, towerEnemies: false);
        var post = Column(d, BlockGrey, 19.5f, G, 4);
        d.Enemy(19.5f, post, 1);
        d.Collectable(10.5f, G + 8f, 1);
        d.Grass(-3f);
        d.Grass(17f, 2);
        return d;
    }

    private static LevelDraft IceHutPyramid()
    {
        var d = new LevelDraft("hut pyramid: three rows of ice huts capped by a cairn, walls at both sides", Terrain.Flat());
        d.FieldOfView = 104f;
        d.Characters(BirdPinkPig, BirdYellow, BirdWhiteChiken);
        // The upper huts stand on the seam of two roofs, where only an eight-sided enemy keeps still.
        var top = HutPyramid(d, BlockBlue, 12f, G, 3, 1, BlockBlue, firstEnemyType: 2);
        // The pyramid call places one enemy, in the summit hut, so the rest are added by hand at
        // the hut centres it computes: 8, 12 and 16 in the bottom row, 10 and 14 in the next at G
        // + 2.5. The outer bottom huts stay empty. Changing the pyramid's centre or rows means
        // moving these too.
        d.Enemy(10f, G + 2.5f, 2);
        d.Enemy(14f, G + 2.5f, 2);
        d.Enemy(12f, G, 0);
        Pyramid(d, BlockBlue, 12f, top, 3);
        var wall = Wall(d, BlockBlue, 4.5f, G, 3);
        d.Enemy(4.5f, wall, 0);
        wall = Wall(d, BlockBlue, 19.5f, G, 4);
        d.Block(BlockBlue, Shape.Triangle, 19.5f, wall);
        d.Collectable(4.5f, G + 7f, 1);
        d.Grass(-3f);
        return d;
    }

    private static LevelDraft IronStands()
    {
        var d = new LevelDraft("iron stands: ice huts on iron stands that nothing moves, an ice wall and cairns between", Terrain.Flat());
        d.FieldOfView = 104f;
        d.Characters(BirdBrowHorse, BirdZebra, BirdYellow);
        // The post and its plank are anchors, so only the hut, from G + 4.5 to G + 7, and the
        // cairn on it can be knocked down.
        var top = IronStand(d, BlockGreen, 7f, G, enemyType: 1);
        Pyramid(d, BlockBlue, 7f, top, 3);
        d.Enemy(4.6f, G, 0);
        var wall = Wall(d, BlockBlue, 11.5f, G, 4);
        d.Enemy(11.5f, wall, 2);
        top = IronStand(d, BlockBlue, 16f, G, enemyType: 0);
        Pyramid(d, BlockBlue, 16f, top, 2);
        Pyramid(d, BlockBlue, 19.5f, G, 3);
        d.Collectable(11.5f, G + 8f, 1);
        d.Grass(-3f, 1);
        return d;
    }
}
