using Siege.Game.Content;
using static Siege.Game.Characters.TypeCharacter;
using static Siege.Game.Content.BlockTypeEnum;
using static Siege.Tools.Levels.Contraptions;
using static Siege.Tools.Levels.RainStructures;
using static Siege.Tools.Levels.Structures;

namespace Siege.Tools.Levels;

/// <summary>
/// The rainy map, made by hand. It opens on what it brings, iron that nothing moves and pits that hide their
/// enemies below the grass, each opening level with two targets apart; the middle builds towers, bridges and
/// stilt villages over the pits; the last third is fortresses whose fall is the reward (see
/// <see cref="RainLevelsMiddle"/> and <see cref="RainLevelsLate"/>). Levels 0 to 13 are here.
/// </summary>
internal static class RainLevels
{
    public const int Map = 1;
    private const float G = LevelDraft.Ground;

    public static LevelDraft Build(int level) => level switch
    {
        0 => IronTableLevel(),
        1 => FloodedCrates(),
        2 => IronPiers(),
        3 => IronShield(),
        4 => IronGallows(),
        5 => TwinPresses(),
        6 => IronCage(),
        7 => PitTower(),
        8 => IronPier(),
        9 => BalloonFerry(),
        10 => StiltVillage(),
        11 => PowderCellar(),
        12 => GlassArcade(),
        13 => IronPlinthPyramid(),
        _ => RainLevelsMiddle.Build(level),
    };

    // An iron table that no shot moves, a hut on it; two more enemies shelter in a shallow pit.
    private static LevelDraft IronTableLevel()
    {
        var d = New("iron table: a hut on iron that stays put, a shelter in a shallow pit", GroundPlan.Start("pit").Pit(11.5f, 17f, 1f).Finish());
        d.Characters(BirdYellow, BirdYellow, BirdYellow);
        var top = IronTable(d, 6f, G);
        top = Hut(d, BlockYellow, 6f, top, enemyType: 1);
        d.Block(BlockYellow, Shape.Triangle, 6f, top);
        var post = Column(d, BlockYellow, 9.5f, G, 2, Shape.Rect, upright: true);
        d.Enemy(9.5f, post, 2);
        var floor = G - 1f;
        Bridge(d, BlockYellow, BlockYellow, 14f, floor, 1, enemyUnder: true, enemyType: 0);
        d.Enemy(14f, floor + 1.5f, 2);
        d.Collectable(1f, 2f);
        d.Grass(-9f);
        d.Grass(19f, 1);
        return d;
    }

    // Crates stacked down in a flooded pit: the green bird dives in where a flat shot skims over.
    private static LevelDraft FloodedCrates()
    {
        var d = New("flooded crates: a crate pyramid and a glass bridge down in a pit, an iron post beyond", GroundPlan.Start("pit").Pit(7f, 17.4f, 1.5f).Finish());
        d.Characters(BirdGreen, BirdYellow, BirdGreen);
        var floor = G - 1.5f;
        var top = Pyramid(d, BlockOrange, 9.5f, floor, 3);
        d.Enemy(9.5f, top, 1);
        top = Bridge(d, BlockBlue, BlockYellow, 14.5f, floor, 2, enemyUnder: true);
        d.Enemy(14.5f, top, 2);
        d.Anchor(Shape.Square, 19.3f, G);
        d.Anchor(Shape.Square, 19.3f, G + 1f);
        d.Enemy(19.3f, G + 2f, 0);
        d.Collectable(12f, floor + 0.6f, 1);
        d.Grass(-6f);
        d.Grass(3f, 2);
        return d;
    }

    // A deck on iron piers over a pit, an enemy beneath it; a violet hut on an iron table beyond.
    private static LevelDraft IronPiers()
    {
        var d = New("iron piers: a deck on iron piers over a pit, a hut on an iron table beyond", GroundPlan.Start("pit").Pit(7.5f, 14.9f, 1.5f).Finish());
        d.Characters(BirdYellow, BirdBrowHorse, BirdYellow);
        var floor = G - 1.5f;
        foreach (var x in (ReadOnlySpan<float>)[9f, 13f])
        {
            d.Anchor(Shape.Square, x, floor);
            d.Anchor(Shape.Square, x, floor + 1f);
        }
        var deck = floor + 2f;
        d.Block(BlockOrange, Shape.Plank, 11f, deck);
        d.Block(BlockOrange, Shape.Small, 9.25f, deck + 0.5f);
        d.Block(BlockOrange, Shape.Small, 12.75f, deck + 0.5f);
        d.Enemy(10.3f, deck + 0.5f, 1);
        d.Enemy(11.7f, deck + 0.5f, 2);
        d.Enemy(11f, floor, 0);
        var top = IronTable(d, 18f, G);
        top = Hut(d, BlockViolet, 18f, top, enemyType: 0);
        d.Enemy(18f, top, 2);
        d.Collectable(8f, floor + 0.6f);
        d.Grass(-4f, 1);
        d.Grass(5f);
        return d;
    }

    // An iron wall stops flat shots: the hen's bomb comes down behind it; a glass shelter waits in a pit.
    private static LevelDraft IronShield()
    {
        var d = New("iron shield: an iron wall before a bunker, a glass shelter in a pit", GroundPlan.Start("pit").Pit(13.5f, 19f, 1.5f).Finish());
        d.Characters(BirdWhiteChiken, BirdYellow, BirdWhiteChiken);
        d.Anchor(Shape.Rect, 4.5f, G, upright: true);
        d.Anchor(Shape.Rect, 4.5f, G + 2f, upright: true);
        d.Enemy(4.5f, G + 4f, 2);
        var top = Bunker(d, BlockYellow, BlockOrange, 8.5f, G, enemyType: 1, enemyOnRoof: true);
        var floor = G - 1.5f;
        top = Shelves(d, BlockBlue, BlockBlue, 16.25f, floor, 1, 0b1);
        top = Hut(d, BlockYellow, 16.25f, top, enemyType: 2);
        d.Block(BlockBlue, Shape.Triangle, 16.25f, top);
        d.Collectable(4.5f, G + 6f, 1);
        d.Grass(-7f);
        d.Grass(11.5f, 2);
        return d;
    }

    // Stilts in a pit under an iron beam that hangs in the air: the gorilla's balls sweep the stilts.
    private static LevelDraft IronGallows()
    {
        var d = New("iron gallows: three stilts in a pit under a glass hut on a hung iron beam", GroundPlan.Start("pit").Pit(6f, 16.4f, 1.5f).Finish());
        d.Characters(BirdBlackGorilla, BirdYellow, BirdBlackGorilla);
        var floor = G - 1.5f;
        for (var i = 0; i < 3; i++)
        {
            var x = 8f + i * 3f;
            var top = Column(d, BlockViolet, x, floor, 2, Shape.Rect, upright: true);
            d.Enemy(x, top, i);
        }
        d.Anchor(Shape.Plank, 11f, -0.5f, kinematic: true);
        var roof = Hut(d, BlockBlue, 11f, 0f, enemyType: 1);
        d.Block(BlockBlue, Shape.Triangle, 11f, roof);
        d.Collectable(18f, G + 3f, 1);
        d.Grass(-5f);
        d.Grass(18.5f, 2);
        return d;
    }

    // Two pits, a grey press in each and a brown post between: the zebra's drop breaks grey.
    private static LevelDraft TwinPresses()
    {
        var d = New("twin presses: grey slabs over enemies in two pits, a brown post between",
            GroundPlan.Start("pits").Pit(4f, 9.9f, 1.5f).Pit(14f, 19.9f, 1.5f).Finish());
        d.Characters(BirdZebra, BirdYellow, BirdZebra);
        var floor = G - 1.5f;
        foreach (var (cx, m) in (ReadOnlySpan<(float, BlockTypeEnum)>)[(7f, BlockGrey), (17f, BlockBrown)])
        {
            d.Block(m, Shape.Square, cx - 1.5f, floor);
            d.Block(m, Shape.Square, cx + 1.5f, floor);
            d.Enemy(cx, floor, 2);
            d.Block(BlockGrey, Shape.Plank, cx, floor + 1f);
            d.Block(m, Shape.Rect, cx, floor + 1.5f);
            d.Enemy(cx, floor + 2.5f, 0);
        }
        var top = Column(d, BlockBrown, 12f, G, 3);
        d.Block(BlockBrown, Shape.Triangle, 12f, top);
        d.Collectable(12f, G + 6f, 1);
        d.Grass(-6f, 2);
        d.Grass(11f);
        return d;
    }

    // An iron cage with brown crates, enemies and a tank inside: the pig's burst in the doorway sets it off.
    private static LevelDraft IronCage()
    {
        var d = New("iron cage: crates, a tank and enemies behind iron, one on the roof", Terrain.Flat());
        d.Characters(BirdPinkPig, BirdYellow, BirdPinkPig);
        var post = Column(d, BlockBrown, 5f, G, 2, Shape.Rect, upright: true);
        d.Enemy(5f, post, 2);
        d.Anchor(Shape.Square, 8.5f, G + 3f);
        d.Anchor(Shape.Rect, 15.5f, G, upright: true);
        d.Anchor(Shape.Rect, 15.5f, G + 2f, upright: true);
        d.Anchor(Shape.Plank, 10f, G + 4f);
        d.Anchor(Shape.Plank, 14f, G + 4f);
        var top = Column(d, BlockBrown, 10f, G, 2);
        d.Block(BlockBrown, Shape.Triangle, 10f, top);
        top = Column(d, BlockBrown, 14.5f, G, 2);
        d.Block(BlockBrown, Shape.Triangle, 14.5f, top);
        d.Enemy(11.2f, G, 1);
        d.Tank(12.3f, G);
        d.Enemy(13.4f, G, 2);
        d.Block(BlockBrown, Shape.Small, 9f, G + 4.5f);
        d.Block(BlockBrown, Shape.Small, 15f, G + 4.5f);
        d.Enemy(10.5f, G + 4.5f, 0);
        d.Collectable(4f, G + 1f, 1);
        d.Grass(-6f);
        d.Grass(18f, 1);
        return d;
    }

    // A three-floor tower stands in a pit, its top at the height of the huts around it.
    private static LevelDraft PitTower()
    {
        var d = New("pit tower: a tower rising out of a pit between iron-table shelves and a grey bridge",
            GroundPlan.Start("pit").Pit(9f, 15.4f, 1.5f).Finish());
        d.Characters(BirdYellow, BirdWhiteChiken, BirdGreen, BirdYellow);
        var floor = G - 1.5f;
        var top = IronTable(d, 5f, G);
        Shelves(d, BlockBlue, BlockBlue, 5f, top, 2, 0b10);
        top = Tower(d, BlockOrange, 12.2f, floor, 3, 0b101, BlockYellow, 1);
        d.Enemy(12.2f, top, 2);
        top = Bridge(d, BlockGrey, BlockBrown, 18f, G, 2, enemyUnder: true, enemyType: 2);
        d.Block(BlockGrey, Shape.Triangle, 18f, top);
        d.Collectable(9.3f, G + 5f, 1);
        d.Grass(-3f);
        d.Grass(16.5f, 2);
        return d;
    }

    // Huts on iron beams jutting from a cliff: knock them off their fixed perches.
    private static LevelDraft IronPier()
    {
        var d = New("iron pier: huts on iron beams jutting out from a cliff, a tank hung between them", GroundPlan.Start("cliff").Plateau(13f, 30f, 3f).Finish());
        d.Characters(BirdBrowHorse, BirdYellow, BirdBrowHorse);
        var cliff = G + 3f;
        var post = Column(d, BlockViolet, 6f, G, 2, Shape.Rect, upright: true);
        d.Enemy(6f, post, 2);
        d.Anchor(Shape.Plank, 10.6f, cliff - 0.5f, kinematic: true);
        var top = Hut(d, BlockYellow, 10.6f, cliff, BlockOrange, enemyType: 1);
        top = Hut(d, BlockYellow, 10.6f, top, BlockOrange, enemyInside: false);
        d.Block(BlockOrange, Shape.Triangle, 10.6f, top);
        d.Anchor(Shape.Plank, 5f, cliff + 3.5f, kinematic: true);
        top = Shelves(d, BlockViolet, BlockViolet, 5f, cliff + 4f, 1, 0b1);
        d.Enemy(5f, top, 0);
        top = Tower(d, BlockOrange, 17f, cliff, 2, 0b11, BlockBrown, 2);
        d.Block(BlockBrown, Shape.Triangle, 17f, top);
        top = Wall(d, BlockGrey, 20f, cliff, 3);
        d.Enemy(20f, top, 2);
        HangingTank(d, 7.6f, -2.5f);
        d.Block(BlockViolet, Shape.Small, 3.25f, cliff + 5.5f);
        d.Block(BlockViolet, Shape.Small, 6.75f, cliff + 5.5f);
        d.Collectable(13f, G + 1f, 1);
        d.Grass(-5f);
        d.Grass(8f, 1);
        return d;
    }

    // A raft of planks on balloons floats over a pit with enemies on it: pop one and they sink.
    private static LevelDraft BalloonFerry()
    {
        var d = New("balloon ferry: rafts on balloons over a pit, a hut on each bank", GroundPlan.Start("pit").Pit(7f, 17.4f, 1.5f).Finish());
        d.Characters(BirdYellow, BirdWhiteChiken, BirdYellow);
        var floor = G - 1.5f;
        foreach (var cx in (ReadOnlySpan<float>)[10f, 14.5f])
        {
            var post = Column(d, BlockBlue, cx - 1.5f, floor, 1);
            Column(d, BlockBlue, cx + 1.5f, floor, 1);
            var deck = d.BalloonOn(cx - 1.5f, post, 0);
            d.BalloonOn(cx + 1.5f, post, cx > 12f ? 2 : 1);
            d.Block(BlockYellow, Shape.Plank, cx, deck);
            if (cx > 12f)
            {
                d.Block(BlockYellow, Shape.Square, cx, deck + 0.5f);
                d.Enemy(cx, deck + 1.5f, 0);
            }
            else
            {
                d.Enemy(cx - 0.7f, deck + 0.5f, 1);
                d.Enemy(cx + 0.7f, deck + 0.5f, 2);
                d.Block(BlockYellow, Shape.Small, cx - 1.75f, deck + 0.5f);
                d.Block(BlockYellow, Shape.Small, cx + 1.75f, deck + 0.5f);
            }
        }
        var top = Hut(d, BlockOrange, 4.5f, G, enemyType: 0);
        d.Block(BlockOrange, Shape.Triangle, 4.5f, top);
        top = Hut(d, BlockGreen, 18.5f, G, enemyInside: false);
        d.Block(BlockGreen, Shape.Rect, 18.5f, top);
        d.Enemy(18.5f, top + 1f, 1);
        d.Collectable(12f, floor + 0.6f, 1);
        d.Grass(-6f, 2);
        return d;
    }

    // Huts on tall stilts stand over a flooded pit, one more on the bank.
    private static LevelDraft StiltVillage()
    {
        var d = New("stilt village: huts on stilts over a flooded pit", GroundPlan.Start("pit").Pit(5f, 19.4f, 1.5f).Finish(), 104f);
        d.Characters(BirdBlackGorilla, BirdYellow, BirdGreen);
        var floor = G - 1.5f;
        var top = StiltHouse(d, BlockBrown, BlockYellow, 8f, floor, 2, enemyType: 1);
        d.Block(BlockYellow, Shape.Triangle, 8f, top);
        top = StiltHouse(d, BlockBrown, BlockOrange, 12.5f, floor, 3, enemyType: 2);
        d.Block(BlockOrange, Shape.Triangle, 12.5f, top);
        StiltHouse(d, BlockBrown, BlockYellow, 16.8f, floor, 1, enemyType: 0, roof: false);
        d.Enemy(8f, floor, 0);
        d.Collectable(12.5f, floor + 0.6f, 1);
        d.Grass(-5f, 1);
        d.Grass(20f);
        return d;
    }

    // Tanks lie in a cellar pit under the floor that carries a tower: one blast brings it down.
    private static LevelDraft PowderCellar()
    {
        var d = New("powder cellar: tanks in a pit under the floor of a tower", GroundPlan.Start("pit").Pit(9f, 15.4f, 1.5f).Finish(), 104f);
        d.Characters(BirdYellow, BirdPinkPig, BirdBrowHorse);
        var floor = G - 1.5f;
        foreach (var x in (ReadOnlySpan<float>)[10.2f, 14.2f])
        {
            d.Block(BlockBrown, Shape.Square, x, floor);
            d.Block(BlockBrown, Shape.Small, x, floor + 1f);
        }
        d.Tank(11.2f, floor);
        d.Enemy(12.2f, floor, 1);
        d.Tank(13.2f, floor);
        d.Block(BlockOrange, Shape.Plank, 12.2f, G);
        var top = Tower(d, BlockViolet, 12.2f, G + 0.5f, 2, 0b10, BlockOrange, 0);
        d.Block(BlockViolet, Shape.Triangle, 12.2f, top);
        top = Hut(d, BlockYellow, 5f, G, enemyType: 0);
        top = Hut(d, BlockYellow, 5f, top, enemyInside: false);
        d.Block(BlockYellow, Shape.Square, 5f, top);
        var post = Column(d, BlockYellow, 18.5f, G, 2);
        d.Enemy(18.5f, post, 2);
        d.Collectable(12.2f, G + 8f, 1);
        d.Grass(-7f);
        d.Grass(17f, 2);
        return d;
    }

    // A wall of glass windows two floors high, an enemy in every other window.
    private static LevelDraft GlassArcade()
    {
        var d = New("glass arcade: a two-floor wall of blue windows on a mound", GroundPlan.Start("mesa").Mesa(5.5f, 18.5f, 1f, 1.5f).Finish(), 104f);
        d.Characters(BirdYellow, BirdBlackGorilla, BirdWhiteChiken);
        var y = G + 1f;
        var top = Arcade(d, BlockBlue, BlockYellow, 12f, y, 3, 2, 0b101_010);
        d.Block(BlockBlue, Shape.Triangle, 8f, top);
        d.Block(BlockBlue, Shape.Triangle, 16f, top);
        d.Enemy(12f, top, 0);
        d.Block(BlockBlue, Shape.Small, 10.75f, top);
        d.Block(BlockBlue, Shape.Small, 13.25f, top);
        top = Column(d, BlockYellow, 21.2f, G, 2);
        d.Enemy(21.2f, top, 1);
        d.Collectable(12f, top + 6f);
        d.Grass(-7f);
        d.Grass(4f, 1);
        return d;
    }

    // A pyramid of green squares on a broad iron plinth, with a watcher on each side.
    private static LevelDraft IronPlinthPyramid()
    {
        var d = New("iron plinth: a green pyramid on an iron base, a watcher on each side", Terrain.Flat(), 104f);
        d.Characters(BirdYellow, BirdGreen, BirdBlackGorilla);
        d.Anchor(Shape.Plank, 10.5f, G + 1f, kinematic: true);
        d.Anchor(Shape.Plank, 14.5f, G + 1f, kinematic: true);
        d.Anchor(Shape.Square, 9f, G);
        d.Anchor(Shape.Square, 16f, G);
        var top = Pyramid(d, BlockGreen, 12.5f, G + 1.5f, 5);
        d.Enemy(12.5f, top, 1);
        d.Enemy(12.5f, G, 0);
        top = Column(d, BlockGreen, 5f, G, 2, Shape.Rect, upright: true);
        d.Enemy(5f, top, 2);
        top = Column(d, BlockYellow, 19.5f, G, 3);
        d.Enemy(19.5f, top, 0);
        d.Collectable(12.5f, G + 7.5f, 1);
        d.Grass(-4f);
        d.Grass(7f, 2);
        return d;
    }
}
