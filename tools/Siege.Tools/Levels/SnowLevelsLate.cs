using static Siege.Game.Characters.TypeCharacter;
using static Siege.Game.Content.BlockTypeEnum;
using static Siege.Tools.Levels.Contraptions;
using static Siege.Tools.Levels.Structures;

namespace Siege.Tools.Levels;

/// <summary>
/// Levels 21 to 41 of the snowy map: boulders on ice shelves, frozen pillars, tanks in stone and enemies on
/// balloons far apart, so the last levels take two or three good shots.
/// </summary>
internal static class SnowLevelsLate
{
    private const float G = LevelDraft.Ground;

    public static LevelDraft Build(int level) => level switch
    {
        21 => Avalanche(),
        22 => IceShelves(),
        23 => FrozenPosts(),
        24 => CableCars(),
        25 => KegVault(),
        26 => CrevasseFort(),
        27 => SnowBunkers(),
        28 => FarIgloo(),
        29 => TwinTraps(),
        30 => IceCitadel(),
        31 => HighShelf(),
        32 => KegChain(),
        33 => LanternLedges(),
        34 => FrozenFortress(),
        35 => TwinSpires(),
        36 => KegCliff(),
        37 => Gondolas(),
        38 => GlacierSteps(),
        39 => PowderCitadel(),
        40 => Blizzard(),
        41 => IcePalace(),
        _ => throw new ArgumentOutOfRangeException(nameof(level)),
    };

    // A grey boulder rests on an ice shelf above two glass huts: knock it down on them.
    private static LevelDraft Avalanche()
    {
        var top = G + 4f;
        var d = new LevelDraft("avalanche: a boulder on a shelf above glass huts",
            GroundPlan.Start("shelf").Plateau(0f, 5f, 4f).Finish());
        d.Characters(BirdBrowHorse, BirdZebra, BirdYellow, BirdYellow);
        d.Block(BlockGrey, Shape.Circle, 4.2f, top);
        d.Block(BlockGrey, Shape.Circle, 2.8f, top);
        Hut(d, BlockBlue, 8f, G, BlockBlue, enemyType: 0);
        var hut = Hut(d, BlockBlue, 12.5f, G, BlockBlue, enemyType: 2);
        d.Enemy(12.5f, hut, 1);
        d.Collectable(2.5f, top + 3f, 1);
        d.Grass(17f);
        d.Grass(-4f, 2);
        return d;
    }

    // Four shelves of ice, enemies on three of them, a hut beside.
    private static LevelDraft IceShelves()
    {
        var d = new LevelDraft("ice shelves: enemies stacked in blue and violet", Terrain.Flat());
        d.FieldOfView = 104f;
        d.Characters(BirdWhiteChiken, BirdBlackGorilla, BirdYellow);
        var top = Shelves(d, BlockBlue, BlockViolet, 10f, G, 4, 0b1011);
        d.Block(BlockBlue, Shape.Triangle, 10f, top);
        Bunker(d, BlockOrange, BlockViolet, 16f, G, 1);
        d.Collectable(13f, G + 6f);
        d.Grass(3f, 1);
        return d;
    }

    // Frozen violet posts that slide but do not topple, each with an enemy on top.
    private static LevelDraft FrozenPosts()
    {
        var terrain = GroundPlan.Start("drifts").Mesa(11f, 18f, 1.5f).Finish();
        var d = new LevelDraft("frozen posts: enemies on pillars that never topple", terrain);
        d.Characters(BirdYellow, BirdBrowHorse, BirdBlackGorilla);
        var xs = new[] { (5f, 0f), (12f, 1.5f), (16f, 1.5f) };
        for (var i = 0; i < xs.Length; i++)
        {
            var (x, h) = xs[i];
            d.Block(BlockViolet, Shape.Rect, x, G + h, upright: true, hold: Hold.NoSpin);
            d.Block(BlockViolet, Shape.Rect, x, G + h + 2f, upright: true, hold: Hold.NoSpin);
            d.Enemy(x, G + h + 4f, i);
        }
        d.Collectable(14f, G + 2.2f, 1);
        d.Grass(0f);
        return d;
    }

    // Two cable cars: balloon shelves on pinned ledges at two heights.
    private static LevelDraft CableCars()
    {
        var d = new LevelDraft("cable cars: enemies on balloons on two high ledges", Terrain.Flat());
        d.FieldOfView = 104f;
        d.Characters(BirdYellow, BirdWhiteChiken, BirdBlackGorilla);
        BalloonLedge(d, BlockGrey, BlockBlue, 6f, G + 4f, 0);
        BalloonLedge(d, BlockGrey, BlockBlue, 14f, G + 7f, 2, iron: true);
        d.Enemy(18.5f, G, 1);
        d.Block(BlockBlue, Shape.Square, 19.5f, G);
        d.Collectable(10f, G + 9f, 1);
        d.Grass(2f);
        d.Grass(11f, 2);
        return d;
    }

    // A grey tank hut under a grey slab, and a tank hung above it.
    private static LevelDraft KegVault()
    {
        var d = new LevelDraft("keg vault: a grey tank hut and a tank hung above", Terrain.Flat());
        d.Characters(BirdYellow, BirdZebra, BirdYellow);
        var top = KegHut(d, BlockGrey, BlockGrey, 10f, G, enemyType: 0);
        d.Block(BlockGrey, Shape.Rect, 10f, top);
        HangingTank(d, 10f, top + 1.9f);
        var hut = Hut(d, BlockGreen, 16.5f, G, BlockGrey, enemyType: 2);
        d.Enemy(16.5f, hut, 1);
        d.Collectable(6f, G + 6f, 1);
        d.Grass(2f);
        return d;
    }

    // A castle with ice walls on the floor of a crevasse, a grey post beyond.
    private static LevelDraft CrevasseFort()
    {
        var floor = G - 1.5f;
        var d = new LevelDraft("crevasse fort: a castle down a crack in the ice", GroundPlan.Start("crevasse").Pit(4f, 14f, 1.5f).Finish());
        d.Characters(BirdZebra, BirdGreen, BirdYellow);
        Castle(d, BlockBlue, BlockBrown, 9f, floor, 4, towerEnemies: true);
        var post = Column(d, BlockGrey, 17.5f, G, 3);
        d.Enemy(17.5f, post, 2);
        d.Collectable(13f, floor + 0.7f, 1);
        d.Grass(0f);
        return d;
    }

    // Bunkers on three snow steps, a tank on the middle roof.
    private static LevelDraft SnowBunkers()
    {
        var terrain = GroundPlan.Start("steps").Step(3f, 1f).Step(9f, 2.5f).Step(15f, 4f).Finish();
        var d = new LevelDraft("snow bunkers: three steps, a tank on the middle roof", terrain);
        d.FieldOfView = 104f;
        d.Characters(BirdYellow, BirdPinkPig, BirdBrowHorse);
        Bunker(d, BlockYellow, BlockBlue, 5.5f, G + 1f, 0);
        Bunker(d, BlockViolet, BlockBlue, 11.5f, G + 2.5f, 2, tankOnRoof: true, enemyOnRoof: true);
        Bunker(d, BlockBrown, BlockBlue, 17.5f, G + 4f, 1);
        d.Collectable(14.5f, G + 9f, 1);
        d.Grass(-3f);
        return d;
    }

    // A hut pyramid near and a tall grey igloo far, each with enemies.
    private static LevelDraft FarIgloo()
    {
        var d = new LevelDraft("far igloo: a hut pyramid near, a grey pyramid far", Terrain.Flat());
        d.FieldOfView = 104f;
        d.Characters(BirdYellow, BirdZebra, BirdYellow, BirdGreen);
        HutPyramid(d, BlockOrange, 8f, G, 2, 2, BlockBlue, firstEnemyType: 2);
        var top = Pyramid(d, BlockGrey, 17.5f, G, 4);
        d.Enemy(17.5f, top, 2);
        d.Enemy(14f, G, 1);
        d.Collectable(12.5f, G + 7f, 1);
        d.Grass(1f);
        return d;
    }

    // Two traps of slabs on balloons, stone over one pair and ice over the other.
    private static LevelDraft TwinTraps()
    {
        var d = new LevelDraft("twin traps: slabs on balloons over a pair below and one on a mesa", GroundPlan.Start("mesa").Mesa(13f, 19f, 3f).Finish());
        d.Characters(BirdBlackGorilla, BirdYellow, BirdWhiteChiken);
        BalloonTrap(d, BlockBrown, BlockGrey, 5f, G);
        var top = BalloonTrap(d, BlockGrey, BlockBrown, 16f, G + 3f, 1, 1);
        d.Block(BlockGrey, Shape.Triangle, 15f, top);
        d.Collectable(8f, G + 1f, 1);
        d.Grass(-2f);
        d.Grass(8f, 2);
        return d;
    }

    // A three-floor grey and ice tower on a tank hut, a tank hung beside its top.
    private static LevelDraft IceCitadel()
    {
        var d = new LevelDraft("ice citadel: a tower on a tank hut, a tank hung by its top", Terrain.Flat());
        d.FieldOfView = 106f;
        d.Characters(BirdYellow, BirdBrowHorse, BirdYellow, BirdWhiteChiken);
        var y = KegHut(d, BlockGrey, BlockBrown, 12f, G, enemyType: 1);
        y = Hut(d, BlockGrey, 12f, y, BlockBrown, enemyType: 2);
        d.Block(BlockBlue, Shape.Triangle, 12f, y);
        HangingTank(d, 15.2f, G + 4f);
        var post = Column(d, BlockGrey, 19.5f, G, 3);
        d.Enemy(19.5f, post, 2);
        d.Collectable(7f, G + 8f, 1);
        d.Grass(3f);
        d.Grass(18f, 1);
        return d;
    }

    // Shelves on a high ice shelf, a glass hut at its foot.
    private static LevelDraft HighShelf()
    {
        var top = G + 4f;
        var d = new LevelDraft("high shelf: brown shelves high on the ice", GroundPlan.Start("shelf").Plateau(9f, 20f, 4f).Finish());
        d.FieldOfView = 104f;
        d.Characters(BirdGreen, BirdYellow, BirdZebra);
        var shelf = Shelves(d, BlockBrown, BlockGreen, 15f, top, 2, 0b11);
        d.Block(BlockBrown, Shape.Triangle, 15f, shelf);
        var hut = Hut(d, BlockBlue, 4f, G, BlockGreen, enemyType: 1);
        d.Block(BlockBlue, Shape.Small, 4f, hut);
        d.Collectable(10.5f, top + 3f, 1);
        d.Grass(7.5f, 2);
        d.Grass(-5f);
        return d;
    }

    // Tanks in a row between bunkers: one blast sets off the next.
    private static LevelDraft KegChain()
    {
        var d = new LevelDraft("keg chain: tanks in a row between bunkers", Terrain.Flat());
        d.FieldOfView = 104f;
        d.Characters(BirdYellow, BirdPinkPig, BirdBlackGorilla, BirdYellow);
        Bunker(d, BlockGreen, BlockGrey, 5f, G, 0);
        d.Tank(8f, G);
        d.Tank(9.4f, G);
        Bunker(d, BlockViolet, BlockGrey, 13f, G, 1, enemyOnRoof: true);
        d.Tank(16f, G);
        Bunker(d, BlockBrown, BlockGrey, 19.5f, G, 2);
        d.Collectable(9f, G + 5f, 1);
        d.Grass(-4f);
        return d;
    }

    // A balloon shelf on a pinned ledge, a guarded ledge higher up, a bunker below.
    private static LevelDraft LanternLedges()
    {
        var d = new LevelDraft("lantern ledges: balloons on a ledge, a guarded ledge above", GroundPlan.Start("hollow").Pit(8f, 20f, 1.5f).Finish());
        d.FieldOfView = 104f;
        d.Characters(BirdWhiteChiken, BirdYellow, BirdGreen);
        BalloonLedge(d, BlockViolet, BlockOrange, 8f, G + 5f, 1);
        IronShelf(d, BlockGrey, 13f, G + 7.5f, 0);
        Bunker(d, BlockGrey, BlockBlue, 15f, G - 1.5f, 2);
        d.Collectable(18.5f, G - 0.8f, 1);
        d.Grass(2f);
        return d;
    }

    // A grey castle behind frozen pillars.
    private static LevelDraft FrozenFortress()
    {
        var d = new LevelDraft("frozen fortress: a grey castle behind frozen pillars, a bunker on a shelf", GroundPlan.Start("shelf").Plateau(16f, 22f, 2f).Finish());
        d.Characters(BirdZebra, BirdBrowHorse, BirdYellow, BirdYellow);
        d.Block(BlockGrey, Shape.Rect, 5f, G, upright: true, hold: Hold.NoSpin);
        d.Block(BlockGrey, Shape.Rect, 5f, G + 2f, upright: true, hold: Hold.NoSpin);
        Castle(d, BlockBrown, BlockGrey, 11f, G, 4, towerEnemies: true);
        var roof = Bunker(d, BlockGrey, BlockGrey, 18.5f, G + 2f, 0);
        d.Block(BlockGrey, Shape.Triangle, 18.5f, roof);
        d.Collectable(7f, G + 0.8f, 1);
        d.Grass(0f);
        return d;
    }

    // Two three-floor spires far apart.
    private static LevelDraft TwinSpires()
    {
        var d = new LevelDraft("twin spires: two tall towers far apart", Terrain.Flat());
        d.FieldOfView = 106f;
        d.Characters(BirdBlackGorilla, BirdYellow, BirdWhiteChiken, BirdYellow);
        var top = Tower(d, BlockBlue, 5f, G, 3, 0b101, BlockGreen, 0);
        d.Block(BlockBlue, Shape.Triangle, 5f, top);
        top = Tower(d, BlockGreen, 18.5f, G, 3, 0b110, BlockBlue, 1);
        d.Block(BlockGreen, Shape.Triangle, 18.5f, top);
        d.Collectable(11.75f, G + 10f, 1);
        d.Grass(11.75f);
        return d;
    }

    // A tank hut at the edge of a cliff over a hut below.
    private static LevelDraft KegCliff()
    {
        var top = G + 3f;
        var d = new LevelDraft("keg cliff: a tank hut at the cliff edge, a hut below", GroundPlan.Start("cliff").Plateau(2f, 11f, 3f).Finish());
        d.Characters(BirdYellow, BirdPinkPig, BirdYellow);
        var hut = KegHut(d, BlockBrown, BlockViolet, 8.5f, top, enemyType: 0);
        d.Enemy(8.5f, hut, 2);
        var low = Hut(d, BlockBlue, 15.5f, G, BlockViolet, enemyType: 1);
        d.Block(BlockBlue, Shape.Triangle, 15.5f, low);
        d.Collectable(12.5f, G + 0.8f, 1);
        d.Grass(4f);
        return d;
    }

    // Two gondolas of enemies on balloons on pinned beams.
    private static LevelDraft Gondolas()
    {
        var d = new LevelDraft("gondolas: enemies on balloons on two iron beams", Terrain.Flat());
        d.FieldOfView = 104f;
        d.Characters(BirdYellow, BirdBlackGorilla, BirdWhiteChiken);
        BalloonLedge(d, BlockBrown, BlockBlue, 6f, G + 6f, 2, iron: true);
        BalloonLedge(d, BlockBrown, BlockBlue, 17f, G + 8f, 0, iron: true);
        var post = Column(d, BlockGrey, 11.5f, G, 2);
        d.Enemy(11.5f, post, 1);
        d.Collectable(11.5f, G + 9f, 1);
        d.Grass(2f);
        d.Grass(20f, 2);
        return d;
    }

    // Castles up two glacier steps.
    private static LevelDraft GlacierSteps()
    {
        var terrain = GroundPlan.Start("steps").Step(9.5f, 2f).Finish();
        var d = new LevelDraft("glacier steps: a castle on each step", terrain);
        d.FieldOfView = 106f;
        d.Characters(BirdBrowHorse, BirdZebra, BirdYellow, BirdBlackGorilla);
        Castle(d, BlockGreen, BlockBlue, 4.5f, G, 4, towerEnemies: true);
        Castle(d, BlockGrey, BlockViolet, 16.5f, G + 2f, 4, towerEnemies: false);
        d.Collectable(10.5f, G + 8f, 1);
        d.Grass(-6f);
        return d;
    }

    // Grey tank huts side by side with enemies on their roofs.
    private static LevelDraft PowderCitadel()
    {
        var d = new LevelDraft("powder citadel: grey tank huts with enemies on the roofs", GroundPlan.Start("shelf").Plateau(13f, 20f, 3f).Finish());
        d.Characters(BirdZebra, BirdYellow, BirdPinkPig, BirdYellow);
        var top = KegHut(d, BlockGrey, BlockGrey, 7f, G, enemyType: 1);
        d.Block(BlockGrey, Shape.Triangle, 7f, top);
        top = KegHut(d, BlockGrey, BlockBrown, 16.5f, G + 3f, enemyType: 2, tankLeft: true);
        d.Enemy(16.5f, top, 1);
        d.Collectable(11f, G + 2f, 1);
        d.Grass(10.5f);
        return d;
    }

    // From a raised slingshot into a blizzard: an ice wall, shelves crowned with balloons, a grey bunker.
    private static LevelDraft Blizzard()
    {
        var d = new LevelDraft("blizzard: an ice wall, balloons on shelves, a grey bunker",
            GroundPlan.Start("raised slingshot", 2.5f).Finish());
        d.FieldOfView = 104f;
        d.Characters(BirdWhiteChiken, BirdYellow, BirdZebra, BirdGreen);
        Wall(d, BlockBlue, 1f, G, 5);
        var top = Shelves(d, BlockGreen, BlockViolet, 8f, G, 2, 0b10);
        BalloonShelf(d, BlockViolet, 8f, top, enemyType: 0, balloonType: 1);
        Bunker(d, BlockGrey, BlockGrey, 16f, G, 2, enemyOnRoof: true);
        d.Collectable(4f, G + 1f, 1);
        d.Grass(12f);
        return d;
    }

    // The ice palace: a castle on a shelf, a tank hut, balloons on a beam and an enemy in a crevasse.
    private static LevelDraft IcePalace()
    {
        var top = G + 2f;
        var d = new LevelDraft("ice palace: a castle on a shelf, a hung tank, balloons and a crevasse",
            GroundPlan.Start("palace").Pit(7.5f, 10.6f, 1.5f).Plateau(11.4f, 19f, 2f).Finish());
        d.FieldOfView = 106f;
        d.Characters(BirdBlackGorilla, BirdYellow, BirdZebra, BirdPinkPig, BirdGreen);
        d.Enemy(9f, G - 1.5f, 2);
        HangingTank(d, 10.6f, G + 4.5f);
        Castle(d, BlockGrey, BlockBlue, 15f, top, 4, towerEnemies: true);
        BalloonLedge(d, BlockGrey, BlockYellow, 20.5f, G + 9f, 1);
        d.Collectable(9f, G + 2f, 1);
        d.Collectable(16f, G + 11f);
        d.Grass(-6f);
        return d;
    }
}
