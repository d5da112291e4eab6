/*
 * Builds the last and largest drafts of the map, one builder per level number, with no state
 * shared between them. A builder sets terrain, field of view and characters, then stacks its
 * structures by passing the height returned by one helper as the base of the next. The same local
 * is often reused for a second stack, so the order of the statements matters. Raised or sunken
 * ground appears twice, once in the ground plan and once as an offset from G, and the two have to
 * agree.
 */
using Siege.Game.Content;
using static Siege.Game.Characters.TypeCharacter;
using static Siege.Game.Content.BlockTypeEnum;
using static Siege.Tools.Levels.Contraptions;
using static Siege.Tools.Levels.SnowStructures;
using static Siege.Tools.Levels.Structures;

namespace Siege.Tools.Levels;

/// <summary>
/// Levels 28 to 41 of the snowy map: citadels, fortresses and palaces of ice over tanks, on shelves and steps, behind
/// frozen pillars and stone, built so that a good shot brings a whole structure down; the last is the map's keep.
/// </summary>
internal static class SnowLevelsLate
{
    private const float G = LevelDraft.Ground;

    /// <summary>
    /// A new level needs an arm here as well as a builder: SnowLevels sends everything from 28 up
    /// to this switch, and a number without an arm throws.
    /// </summary>
    public static LevelDraft Build(int level) => level switch
    {
        28 => IceCitadel(),
        29 => FrozenFortress(),
        30 => TwinSpires(),
        31 => KegTrench(),
        32 => Gondolas(),
        33 => GlacierSteps(),
        34 => PowderCitadel(),
        35 => IceDam(),
        36 => BalloonBridge(),
        37 => HighShelf(),
        38 => Blizzard(),
        39 => FrozenTemple(),
        40 => IcePalace(),
        41 => IceKeep(),
        _ => throw new ArgumentOutOfRangeException(nameof(level)),
    };

    private static LevelDraft IceCitadel()
    {
        var d = new LevelDraft("ice citadel: three ice floors and a dome on a tank hut, a tank hung beside, a tower beyond", Terrain.Flat());
        d.FieldOfView = 108f;
        d.Characters(BirdYellow, BirdBrowHorse, BirdYellow, BirdWhiteChiken);
        // The running y carries the tower at 8 upwards: tank hut, two ice floors, then the dome.
        // Inserting a floor means adding a line that takes y and assigns it back.
        var y = KegHut(d, BlockGrey, BlockBrown, 8f, G, enemyType: 1);
        y = Hut(d, BlockBlue, 8f, y, BlockBlue, enemyType: 2);
        y = Hut(d, BlockBlue, 8f, y, BlockViolet, enemyType: 2);
        Pyramid(d, BlockBlue, 8f, y, 2);
        // This pyramid starts again from the ground, directly below the tank hung at G + 5, so a
        // falling tank lands on it.
        Pyramid(d, BlockBlue, 11.5f, G, 2);
        HangingTank(d, 11.5f, G + 5f);
        var top = Tower(d, BlockBlue, 15f, G, 3, 0b101, BlockViolet, 1);
        Pyramid(d, BlockBlue, 15f, top, 3);
        var wall = Wall(d, BlockBlue, 20f, G, 5);
        d.Enemy(20f, wall, 2);
        d.Collectable(11.5f, G + 11f, 1);
        d.Grass(-3f);
        d.Grass(22f, 1);
        return d;
    }

    private static LevelDraft FrozenFortress()
    {
        var d = new LevelDraft("frozen fortress: a castle with a tank in its keep behind a frozen grey colonnade, a bunker on a shelf",
            GroundPlan.Start("shelf").Plateau(18f, 26f, 2f).Finish());
        d.FieldOfView = 108f;
        d.Characters(BirdZebra, BirdBrowHorse, BirdYellow, BirdYellow);
        Colonnade(d, BlockGrey, BlockGrey, 5f, G, 1, 0b1, 2);
        // The single bay runs from 5 to 9, so 7 is its centre. The base G + 2.5 is the colonnade's
        // top, 2 for the pillars and 0.5 for the plank, written out by hand because the returned
        // height is not kept.
        Column(d, BlockBlue, 7f, G + 2.5f, 2);
        // One height serves both towers, since the column at 16 has the same base and the same
        // five blocks. If either changes, the enemy at 16 needs a height of its own.
        var towerTop = Column(d, BlockBlue, 10f, G, 5);
        Column(d, BlockBlue, 16f, G, 5);
        d.Block(BlockBlue, Shape.Rect, 11f, G, upright: true);
        d.Block(BlockBlue, Shape.Rect, 15f, G, upright: true);
        d.Enemy(12.4f, G, 1);
        d.Tank(13.6f, G);
        // The plank is 4 wide, so centred at 13 it reaches from the upright at 11 to the one at
        // 15, roofing the enemy and the tank. The keep then starts at G + 2.5, on top of its
        // half-unit thickness.
        d.Block(BlockBlue, Shape.Plank, 13f, G + 2f);
        var keep = Hut(d, BlockBlue, 13f, G + 2.5f, BlockBlue, enemyType: 2);
        Pyramid(d, BlockBlue, 13f, keep, 2);
        d.Enemy(10f, towerTop, 0);
        d.Enemy(16f, towerTop, 2);
        var roof = Bunker(d, BlockGrey, BlockBlue, 21f, G + 2f, 0);
        Pyramid(d, BlockBlue, 21f, roof, 3);
        d.Collectable(7f, G + 6.5f, 1);
        d.Grass(1f);
        return d;
    }

    private static LevelDraft TwinSpires()
    {
        var d = new LevelDraft("twin spires: two three-floor towers far apart over tank cellars, ice shelves between", Terrain.Flat());
        d.FieldOfView = 110f;
        d.Characters(BirdBlackGorilla, BirdYellow, BirdWhiteChiken, BirdYellow);
        // Both spires come from one body, so a change here alters the two alike. The test against
        // 14 is false for the spire at 8 and true for the one at 21, which puts the second spire's
        // tank on the side facing the first.
        foreach (var (cx, walls) in (ReadOnlySpan<(float, BlockTypeEnum)>)[(8f, BlockBlue), (21f, BlockGreen)])
        {
            var y = KegHut(d, walls, BlockBlue, cx, G, enemyType: 1, tankLeft: cx > 14f);
            y = Hut(d, walls, cx, y, BlockViolet, enemyType: 2);
            y = Hut(d, walls, cx, y, BlockViolet, enemyInside: false);
            Pyramid(d, BlockBlue, cx, y, 2);
        }
        var shelf = Shelves(d, BlockBlue, BlockBlue, 14.25f, G, 3, 0b101);
        d.Enemy(14.25f, shelf, 2);
        d.Collectable(14.25f, G + 12f, 1);
        d.Grass(-2f);
        return d;
    }

    private static LevelDraft KegTrench()
    {
        // The pit from 9 to 19 is 1.5 deep and centred at 14, where the tank stands, with the
        // bunkers 2.5 to either side. The igloos at 7 and 21 use G instead, because they are on
        // the rims, 2 outside each edge.
        var floor = G - 1.5f;
        var d = new LevelDraft("keg trench: tanks in a row down a trench between ice bunkers, igloos on the rims",
            GroundPlan.Start("trench").Pit(9f, 19f, 1.5f).Finish());
        d.FieldOfView = 108f;
        d.Characters(BirdYellow, BirdPinkPig, BirdBlackGorilla, BirdYellow);
        Igloo(d, BlockBlue, 7f, G, enemyType: 0, topEnemy: 1);
        Bunker(d, BlockBlue, BlockBlue, 11.5f, floor, 2);
        d.Tank(14f, floor);
        Bunker(d, BlockViolet, BlockBlue, 16.5f, floor, 0, tankOnRoof: true);
        Igloo(d, BlockBlue, 21f, G, enemyType: 2);
        d.Collectable(14f, floor + 2.5f, 1);
        d.Grass(2f);
        return d;
    }

    private static LevelDraft Gondolas()
    {
        var d = new LevelDraft("gondolas: ice cabins on balloons on two iron beams above a wall of windows", Terrain.Flat());
        d.FieldOfView = 110f;
        d.Characters(BirdYellow, BirdBlackGorilla, BirdWhiteChiken, BirdYellow);
        // Six mask bits cover three bays on two floors. The enemy mask 0b101010 and the tank mask
        // 0b000101 share no bit, so no window holds both.
        var top = WindowWall(d, BlockBlue, BlockBlue, 6f, G, 3, 2, 0b101010, tanks: 0b000101);
        Pyramid(d, BlockBlue, 10f, top, 2);
        Pyramid(d, BlockBlue, 14f, top, 2);
        // The cabin is built first, as the argument is evaluated before the call, and its returned
        // height carries the triangle. The cabins hang over the outer bay centres, 8 and 16, at
        // different heights, while the pyramids below stand over the inner walls at 10 and 14.
        d.Block(BlockBlue, Shape.Triangle, 8f, Cabin(d, BlockViolet, 8f, top + 3f, 0));
        d.Block(BlockBlue, Shape.Triangle, 16f, Cabin(d, BlockViolet, 16f, top + 4.5f, 1));
        var post = Column(d, BlockGrey, 21.5f, G, 3);
        d.Enemy(21.5f, post, 2);
        d.Collectable(12f, top + 6f, 1);
        d.Grass(-2f);
        return d;
    }

    /// <summary>
    /// The ground rises by 2 at x = 14, so everything from the column at 14.6 rightwards is based
    /// on G + 2, and what stands to the left on G. Moving a structure across that line means
    /// changing its base too.
    /// </summary>
    private static LevelDraft GlacierSteps()
    {
        var d = new LevelDraft("glacier steps: an ice castle below and a stone castle on the step above",
            GroundPlan.Start("steps").Step(14f, 2f).Finish());
        d.FieldOfView = 110f;
        d.Characters(BirdBrowHorse, BirdZebra, BirdYellow, BirdBlackGorilla);
        var post = Column(d, BlockBlue, 6.5f, G, 3);
        d.Enemy(6.5f, post, 2);
        Castle(d, BlockBlue, BlockBlue, 10.5f, G, 4, towerEnemies: true);
        Column(d, BlockBlue, 14.6f, G + 2f, 3);
        Castle(d, BlockGrey, BlockViolet, 18.5f, G + 2f, 4, towerEnemies: true);
        // Wall runs first and gives the pyramid its base; the pyramid's own result is then where
        // the enemy stands.
        var far = Pyramid(d, BlockBlue, 23f, Wall(d, BlockBlue, 23f, G + 2f, 4), 2);
        d.Enemy(23f, far, 2);
        d.Collectable(14.5f, G + 9f, 1);
        d.Grass(-6f);
        return d;
    }

    private static LevelDraft PowderCitadel()
    {
        var d = new LevelDraft("powder citadel: grey tank huts under ice floors on a shelf and below it",
            GroundPlan.Start("shelf").Plateau(15f, 24f, 3f).Finish());
        d.FieldOfView = 110f;
        d.Characters(BirdZebra, BirdYellow, BirdPinkPig, BirdYellow);
        var y = KegHut(d, BlockGrey, BlockBlue, 8f, G, enemyType: 1);
        y = Hut(d, BlockBlue, 8f, y, BlockBlue, enemyType: 0);
        Pyramid(d, BlockBlue, 8f, y, 4);
        var wall = Wall(d, BlockBlue, 12.5f, G, 4);
        d.Enemy(12.5f, wall, 2);
        // Reassigning y starts a second stack on the shelf, 3 above the ground, so the first one
        // must be finished by now. The igloo at 21.7 shares the shelf and repeats its height.
        y = KegHut(d, BlockGrey, BlockBrown, 17.5f, G + 3f, enemyType: 2, tankLeft: true);
        y = Hut(d, BlockBlue, 17.5f, y, BlockBlue, enemyType: 1);
        Pyramid(d, BlockBlue, 17.5f, y, 2);
        Igloo(d, BlockBlue, 21.7f, G + 3f, enemyType: 0, domeRows: 3);
        d.Collectable(12.5f, G + 8f, 1);
        d.Grass(-3f);
        return d;
    }

    private static LevelDraft IceDam()
    {
        var top = G + 4f;
        var d = new LevelDraft("ice dam: an ice wall holds grey boulders on a high shelf above a wall of windows",
            GroundPlan.Start("shelf").Plateau(-1f, 6f, 4f).Finish());
        d.FieldOfView = 108f;
        d.Characters(BirdBrowHorse, BirdYellow, BirdZebra, BirdYellow);
        // Places the boulders at 0.5, 1.55 and 2.6, all on the shelf, which ends at 6. The columns
        // at 4 and 5 stand between them and that edge, the taller one nearer the boulders, so
        // breaking them opens the way down.
        for (var i = 0; i < 3; i++) d.Block(BlockGrey, Shape.Circle, 0.5f + i * 1.05f, top);
        Column(d, BlockBlue, 4f, top, 3);
        Column(d, BlockBlue, 5f, top, 2);
        // The wall starts at 7, one unit beyond the shelf's edge. Here both tank bits are also set
        // in the enemy mask, so those windows hold an enemy and a tank together. The wall ends at
        // 19, which makes 13 the centre for the pyramid.
        var roofs = WindowWall(d, BlockBlue, BlockBlue, 7f, G, 3, 2, 0b011101, tanks: 0b000101);
        Pyramid(d, BlockBlue, 13f, roofs, 4);
        var post = Column(d, BlockBlue, 20.5f, G, 3);
        d.Enemy(20.5f, post, 1);
        d.Collectable(3f, top + 4f, 1);
        d.Grass(22f);
        return d;
    }

    private static LevelDraft BalloonBridge()
    {
        var floor = G - 1f;
        var d = new LevelDraft("balloon bridge: a deck laid on balloons over a crevasse, huts on it and enemies below",
            GroundPlan.Start("crevasse").Pit(8f, 18f, 1f).Finish());
        d.FieldOfView = 110f;
        d.Characters(BirdWhiteChiken, BirdYellow, BirdGreen, BirdYellow);
        // Three decks a hair apart, each on its own pair of balloons: the rims and posts in the crack hold the balloons.
        var rim = Column(d, BlockBlue, 7.4f, G, 2);
        Column(d, BlockBlue, 18.6f, G, 2);
        // These posts start 1 lower than the rim columns and have one block more, so they too end
        // at G + 2. That is why rim can serve as the base of all six balloons; deepen the pit and
        // the posts must grow with it.
        foreach (var x in (ReadOnlySpan<float>)[10.4f, 11.5f, 14.5f, 15.6f]) Column(d, BlockBlue, x, floor, 3);
        var balloon = 0;
        // The counter modulo 3 cycles through the balloon types: 0, 1, 2, 0, 1, 2 from left to
        // right.
        foreach (var x in (ReadOnlySpan<float>)[7.4f, 10.4f, 11.5f, 14.5f, 15.6f, 18.6f]) d.BalloonOn(x, rim, balloon++ % 3);
        var deck = rim + LevelDraft.BalloonSize.Y;
        // Each plank is centred on its pair of balloons, here halfway between 7.4 and 10.4. The
        // centres are 4.1 apart and a plank is 4 wide, which leaves a gap of 0.1, so one deck can
        // fall without dragging its neighbour.
        d.Block(BlockBlue, Shape.Plank, 8.9f, deck);
        d.Block(BlockBlue, Shape.Plank, 13f, deck);
        d.Block(BlockBlue, Shape.Plank, 17.1f, deck);
        var roof = Hut(d, BlockBlue, 8.9f, deck + 0.5f, BlockBlue, enemyType: 0);
        d.Block(BlockBlue, Shape.Triangle, 8.9f, roof);
        roof = Hut(d, BlockViolet, 17.1f, deck + 0.5f, BlockBlue, enemyType: 1);
        Pyramid(d, BlockBlue, 17.1f, roof, 2);
        d.Enemy(13f, deck + 0.5f, 2);
        d.Enemy(9f, floor, 1);
        d.Enemy(13f, floor, 0);
        Igloo(d, BlockBlue, 22f, G, enemyType: 2, domeRows: 3);
        d.Collectable(13f, floor + 0.7f, 1);
        d.Grass(2f);
        return d;
    }

    private static LevelDraft HighShelf()
    {
        // Repeats the plateau's height of 4. The pieces from 14 to 22 stand on it, while the hut
        // at 8 is on the lower ground before the edge at 12.
        var top = G + 4f;
        var d = new LevelDraft("high shelf: an ice fortress high on a shelf over tanks, huts at its foot",
            GroundPlan.Start("shelf").Plateau(12f, 24f, 4f).Finish());
        d.FieldOfView = 110f;
        d.Characters(BirdGreen, BirdYellow, BirdZebra, BirdPinkPig);
        var roof = Hut(d, BlockBlue, 8f, G, BlockBlue, enemyType: 1);
        Pyramid(d, BlockBlue, 8f, roof, 4);
        d.Tank(14f, top);
        var y = Shelves(d, BlockBlue, BlockBlue, 17f, top, 3, 0b101);
        Pyramid(d, BlockBlue, 17f, y, 3);
        d.Tank(19.5f, top);
        // Reuses y for the tower, so the pyramid on the shelves has to be placed first. The mask
        // has one bit for each of the three floors.
        y = Tower(d, BlockBlue, 22f, top, 3, 0b100, BlockBlue, 2);
        d.Block(BlockBlue, Shape.Triangle, 22f, y);
        d.Collectable(11f, top + 3f, 1);
        d.Grass(3.5f, 2);
        return d;
    }

    private static LevelDraft Blizzard()
    {
        // The 2.5 raises the ground at the slingshot only; the structures are still based on G.
        var d = new LevelDraft("blizzard: from a raised slingshot over an ice wall into balloon-topped shelves and a tank bunker",
            GroundPlan.Start("raised slingshot", 2.5f).Finish());
        d.FieldOfView = 110f;
        d.Characters(BirdWhiteChiken, BirdYellow, BirdZebra, BirdGreen);
        var wall = Wall(d, BlockBlue, 7f, G, 6);
        d.Block(BlockBlue, Shape.Triangle, 7f, wall);
        var top = Shelves(d, BlockGreen, BlockBlue, 11.5f, G, 3, 0b110);
        BalloonShelf(d, BlockViolet, 11.5f, top, enemyType: 0, balloonType: 1);
        Bunker(d, BlockGrey, BlockBlue, 17f, G, 2, tankOnRoof: true);
        var tower = Tower(d, BlockBlue, 21.5f, G, 2, 0b11, BlockBlue, 0);
        Pyramid(d, BlockBlue, 21.5f, tower, 3);
        d.Collectable(7f, G + 8f, 1);
        d.Grass(14.5f);
        return d;
    }

    private static LevelDraft FrozenTemple()
    {
        var d = new LevelDraft("frozen temple: a colonnade of frozen ice under an ice pediment, enemies in every bay", Terrain.Flat());
        d.FieldOfView = 110f;
        d.Characters(BirdBlackGorilla, BirdYellow, BirdZebra, BirdYellow);
        // The second tier starts at the same x with the same four bays, so its pillars stand above
        // those of the first. Together they run from 6 to 22, centred at 14, where the pediment
        // rests. The tanks come after the reassignment and therefore sit on the upper deck, 4.6 to
        // either side of that centre.
        var top = Colonnade(d, BlockBlue, BlockBlue, 6f, G, 4, 0b1111);
        top = Colonnade(d, BlockBlue, BlockViolet, 6f, top, 4, 0b0110, 1);
        Pyramid(d, BlockBlue, 14f, top, 6);
        d.Tank(9.4f, top);
        d.Tank(18.6f, top);
        d.Collectable(14f, G + 14f, 1);
        d.Grass(-2f);
        d.Grass(24f, 2);
        return d;
    }

    private static LevelDraft IcePalace()
    {
        var top = G + 2f;
        var d = new LevelDraft("ice palace: a two-floor palace between ice towers on a shelf over a crevasse, a hung tank, balloon shelves",
            GroundPlan.Start("palace").Pit(6.5f, 10.1f, 1.5f).Plateau(10.9f, 26f, 2f).Finish());
        d.FieldOfView = 112f;
        d.Characters(BirdBlackGorilla, BirdYellow, BirdZebra, BirdPinkPig, BirdGreen);
        // The pit from 6.5 to 10.1 is centred at 8.3 and 1.5 deep, which gives this enemy's
        // position; the first collectable floats above the same spot.
        d.Enemy(8.3f, G - 1.5f, 2);
        HangingTank(d, 9.9f, G + 4f);
        // Both towers have the same base and six blocks, so one height places both enemies. They
        // stand 3.5 to either side of the palace at 15.
        var tower = Column(d, BlockBlue, 11.5f, top, 6);
        Column(d, BlockBlue, 18.5f, top, 6);
        d.Enemy(11.5f, tower, 0);
        d.Enemy(18.5f, tower, 2);
        var y = KegHut(d, BlockBlue, BlockBlue, 15f, top, enemyType: 1);
        y = Hut(d, BlockBlue, 15f, y, BlockViolet, enemyType: 0);
        Pyramid(d, BlockBlue, 15f, y, 4);
        // The palace is complete, so y now starts the shelves at 22.5 from the plateau again and
        // then carries the balloon shelf.
        y = Shelves(d, BlockBlue, BlockViolet, 22.5f, top, 3, 0b101);
        BalloonShelf(d, BlockBlue, 22.5f, y, enemyType: 1);
        d.Collectable(8.3f, G + 1f, 1);
        d.Collectable(15f, G + 14f);
        d.Grass(-6f);
        return d;
    }

    private static LevelDraft IceKeep()
    {
        var top = G + 1.5f;
        var d = new LevelDraft("the ice keep: two floors of ice over a tank cellar between twin towers, an outer wall, a dome on top",
            GroundPlan.Start("keep").Plateau(7.3f, 27f, 1.5f).Finish());
        d.FieldOfView = 114f;
        d.Characters(BirdYellow, BirdPinkPig, BirdZebra, BirdBlackGorilla, BirdWhiteChiken);
        // The outer wall is built first and returns the pyramid's base. At 8.4 it stands just
        // inside the plateau, which begins at 7.3, so it uses top and not G.
        Pyramid(d, BlockBlue, 8.4f, Wall(d, BlockBlue, 8.4f, top, 4), 2);
        // The towers stand a hair off the keep, so each settles on its own.
        foreach (var x in (ReadOnlySpan<float>)[9.9f, 10.9f, 24.1f, 25.1f]) Column(d, BlockBlue, x, top, 8);
        // The cellar: tanks beside the enemies of the outer bays, so a blast below brings every floor down.
        var y = WindowWall(d, BlockBlue, BlockBlue, 11.5f, top, 3, 3, 0b101010111, tanks: 0b101);
        // The wall starts at 11.5 with three bays 4 wide, so 13.5, 17.5 and 21.5 are the bay
        // centres. It ends at 23.5, and the inner towers at 10.9 and 24.1 are centred 0.6 outside
        // its two ends; widen the wall and they have to move as well.
        Pyramid(d, BlockBlue, 13.5f, y, 2);
        Pyramid(d, BlockBlue, 21.5f, y, 2);
        Pyramid(d, BlockBlue, 17.5f, y, 3);
        d.Collectable(17.5f, G + 18f, 1);
        d.Collectable(4f, G + 6f);
        d.Grass(2f);
        return d;
    }
}
