using static Siege.Game.Characters.TypeCharacter;
using static Siege.Game.Content.BlockTypeEnum;
using static Siege.Tools.Levels.Contraptions;
using static Siege.Tools.Levels.Structures;

namespace Siege.Tools.Levels;

/// <summary>
/// The rainy map, made by hand: a gentle first third that brings in balloons that hold things up and tanks that
/// blow up inside structures, a middle of pits, ledges and towers, and a last third of fortresses that take two or
/// three good shots. Levels 0 to 20 are here, the rest in <see cref="RainLevelsLate"/>.
/// </summary>
internal static class RainLevels
{
    public const int Map = 1;
    private const float G = LevelDraft.Ground;

    public static LevelDraft Build(int level) => level switch
    {
        0 => Drizzle().Nearer(8f),
        1 => GlassShelves().Nearer(8f),
        2 => BalloonLift().Nearer(7f),
        3 => PowderKeg().Nearer(8f),
        4 => ThreeStilts().Nearer(7f),
        5 => SunkenRoof().Nearer(7f),
        6 => PigPen().Nearer(7f),
        7 => GreyPress().Nearer(8f),
        8 => LedgeBalloons().Nearer(7f),
        9 => HangingKeg().Nearer(7f),
        10 => Watchtowers().Nearer(6f),
        11 => PitBridge().Nearer(6f),
        12 => KegCellar().Nearer(6f),
        13 => TwinHills().Nearer(3f),
        14 => HighLift(),
        15 => FloodedVault(),
        16 => SteppedPosts(),
        17 => PinnedLedges(),
        18 => StoneVault(),
        19 => BalloonBridge(),
        20 => PlateauCastle(),
        _ => RainLevelsLate.Build(level),
    };

    // One enemy in a yellow hut on open ground.
    private static LevelDraft Drizzle()
    {
        var d = new LevelDraft("drizzle: one enemy on a yellow hut", GroundPlan.Start("flat").Hill(2f, 6f, 0.8f).Finish());
        d.Characters(BirdYellow, BirdYellow, BirdYellow);
        var top = Hut(d, BlockYellow, 10f, G, enemyInside: false);
        d.Enemy(10f, top, 1);
        d.Collectable(10f, 2f);
        d.Grass(-9f);
        d.Grass(13f, 1);
        return d;
    }

    // The white hen's bomb through blue glass: two enemies on two shelves.
    private static LevelDraft GlassShelves()
    {
        var d = new LevelDraft("glass shelves: enemies behind blue glass and one on top", Terrain.Flat());
        d.Characters(BirdWhiteChiken, BirdYellow, BirdYellow);
        var top = Shelves(d, BlockBlue, BlockBlue, 9f, G, 2, 0b11);
        d.Enemy(9f, top, 2);
        d.Collectable(9f, top + 3.5f, 1);
        d.Grass(-6f, 2);
        d.Grass(15f);
        return d;
    }

    // A balloon holds a plank up on a low mesa: pop it and the enemy tumbles.
    private static LevelDraft BalloonLift()
    {
        var d = new LevelDraft("balloon lift: a plank on balloons on a mesa", GroundPlan.Start("mesa").Mesa(6f, 12f, 1.5f).Finish());
        d.Characters(BirdYellow, BirdBrowHorse, BirdYellow);
        BalloonShelf(d, BlockOrange, 9f, G + 1.5f, enemyType: 1);
        var top = Hut(d, BlockYellow, 17f, G, enemyType: 2);
        d.Block(BlockOrange, Shape.Triangle, 17f, top);
        d.Collectable(13.5f, G + 4f);
        d.Grass(-2f, 1);
        d.Grass(20f);
        return d;
    }

    // A tank beside the enemy in an orange hut, another enemy on the roof: one knock does it all.
    private static LevelDraft PowderKeg()
    {
        var d = new LevelDraft("powder keg: a tank inside an orange hut", Terrain.Flat());
        d.Characters(BirdYellow, BirdYellow, BirdYellow);
        var top = KegHut(d, BlockOrange, BlockOrange, 9f, G);
        d.Enemy(9f, top, 2);
        d.Collectable(4f, G + 5f);
        d.Grass(-8f);
        d.Grass(3f, 2);
        return d;
    }

    // Three violet stilts on rising steps: the gorilla's three balls sweep them.
    private static LevelDraft ThreeStilts()
    {
        var terrain = GroundPlan.Start("steps").Step(6f, 1f).Step(10f, 2f).Step(14f, 3f).Step(18f, 2f).Finish();
        var d = new LevelDraft("three stilts on rising steps", terrain);
        d.Characters(BirdBlackGorilla, BirdBlackGorilla, BirdYellow);
        for (var i = 0; i < 3; i++)
        {
            var x = 8f + i * 4f;
            var top = Column(d, BlockViolet, x, G + 1f + i, 2, Shape.Rect, upright: true);
            d.Enemy(x, top, i);
        }
        d.Collectable(14f, G + 9.5f, 1);
        d.Grass(-4f);
        return d;
    }

    // A green roof down in a pit: the green bird dives into it.
    private static LevelDraft SunkenRoof()
    {
        var d = new LevelDraft("sunken roof: a green hut in a pit", GroundPlan.Start("pit").Pit(5f, 14f, 1.5f).Finish());
        d.Characters(BirdGreen, BirdGreen, BirdYellow);
        var floor = G - 1.5f;
        var top = Hut(d, BlockGreen, 9.5f, floor, enemyType: 1);
        d.Block(BlockGreen, Shape.Rect, 9.5f, top);
        d.Collectable(12.8f, floor + 0.8f, 1);
        d.Enemy(17f, G, 0);
        d.Grass(-6f);
        d.Grass(15.5f, 2);
        return d;
    }

    // Brown crates on a plateau with a tank between them: the pink pig's burst sets it off.
    private static LevelDraft PigPen()
    {
        var top = G + 2f;
        var d = new LevelDraft("pig pen: brown crates and a tank on a plateau", GroundPlan.Start("plateau").Plateau(4f, 18f, 2f).Finish());
        d.Characters(BirdPinkPig, BirdPinkPig, BirdYellow);
        Shelves(d, BlockBrown, BlockYellow, 8f, top, 2, 0b11);
        d.Tank(11f, top);
        var crate = Shelves(d, BlockBrown, BlockYellow, 14f, top, 1, 0b1);
        d.Enemy(14f, crate, 2);
        d.Collectable(11f, top + 4f);
        d.Grass(0f, 2);
        d.Grass(20f, 1);
        return d;
    }

    // Grey slabs over an enemy on a mound: the zebra's drop breaks through.
    private static LevelDraft GreyPress()
    {
        var y = G + 1f;
        var d = new LevelDraft("grey press: slabs over an enemy on a mound", GroundPlan.Start("mesa").Mesa(6f, 16f, 1f).Finish());
        d.Characters(BirdZebra, BirdZebra, BirdYellow);
        Column(d, BlockGrey, 8.5f, y, 2);
        Column(d, BlockGrey, 13.5f, y, 2);
        d.Block(BlockGrey, Shape.Rect, 10f, y, upright: true);
        d.Block(BlockGrey, Shape.Rect, 12f, y, upright: true);
        d.Enemy(11f, y, 2);
        d.Block(BlockYellow, Shape.Plank, 11f, y + 2f);
        d.Block(BlockGrey, Shape.Plank, 11f, y + 2.5f);
        d.Enemy(11f, y + 3f, 0);
        d.Collectable(11f, y + 6f, 1);
        d.Grass(2f);
        return d;
    }

    // Balloons on a pinned ledge hold an enemy high over the ground; a second enemy waits below.
    private static LevelDraft LedgeBalloons()
    {
        var d = new LevelDraft("ledge balloons: an enemy held high on balloons", GroundPlan.Start("valley").Hill(4f, 9f, 1f).Finish());
        d.Characters(BirdYellow, BirdWhiteChiken, BirdYellow);
        BalloonLedge(d, BlockViolet, BlockYellow, 11f, G + 5f, enemyType: 0);
        var top = Bunker(d, BlockOrange, BlockOrange, 17f, G);
        d.Block(BlockOrange, Shape.Triangle, 17f, top);
        d.Collectable(11f, G + 2f);
        d.Grass(-5f, 1);
        d.Grass(13f);
        return d;
    }

    // A tank hangs in the air beside a two-floor tower: hit the tank and the blast opens the tower.
    private static LevelDraft HangingKeg()
    {
        var d = new LevelDraft("hanging keg: a tank in the air beside a tower", Terrain.Flat());
        d.Characters(BirdYellow, BirdBrowHorse, BirdYellow);
        HangingTank(d, 9.3f, G + 3.5f);
        var top = Tower(d, BlockOrange, 12f, G, 2, 0b01, BlockYellow);
        d.Enemy(12f, top, 2);
        d.Collectable(5f, G + 6.5f, 1);
        d.Grass(0f);
        d.Grass(17f, 2);
        return d;
    }

    // A violet keep between yellow towers, every tower manned.
    private static LevelDraft Watchtowers()
    {
        var d = new LevelDraft("watchtowers: a manned violet castle", Terrain.Flat());
        d.Characters(BirdYellow, BirdBlackGorilla, BirdGreen, BirdYellow);
        Castle(d, BlockViolet, BlockYellow, 10f, G, 4, towerEnemies: true);
        d.Collectable(10f, G + 7f);
        d.Grass(-3f, 1);
        d.Grass(16f);
        return d;
    }

    // A deck over a flooded pit with two enemies on it and a balloon guarding a pick-up beneath.
    private static LevelDraft PitBridge()
    {
        var d = new LevelDraft("pit bridge: enemies on a deck over a pit", GroundPlan.Start("pit").Pit(8.6f, 11.4f, 2.5f).Finish());
        d.Characters(BirdYellow, BirdWhiteChiken, BirdBlackGorilla);
        Column(d, BlockOrange, 8f, G, 2);
        Column(d, BlockOrange, 12f, G, 2);
        d.Block(BlockYellow, Shape.Plank, 10f, G + 2f);
        d.Enemy(9.25f, G + 2.5f);
        d.Enemy(10.75f, G + 2.5f, 2);
        var top = Column(d, BlockGreen, 16.5f, G, 3, Shape.Rect);
        d.Enemy(16.5f, top, 1);
        d.Collectable(10f, G - 1.2f, 1);
        d.Balloon(10f, G + 5.5f, 2);
        d.Grass(4f);
        return d;
    }

    // Three floors of huts with a tank beside the enemy on the ground floor.
    private static LevelDraft KegCellar()
    {
        var d = new LevelDraft("keg cellar: a tank under a three-floor tower", Terrain.Flat());
        d.FieldOfView = 104f;
        d.Characters(BirdYellow, BirdYellow, BirdWhiteChiken);
        var y = KegHut(d, BlockYellow, BlockOrange, 11f, G, enemyType: 0);
        y = Hut(d, BlockBlue, 11f, y, BlockOrange, enemyInside: false);
        y = Hut(d, BlockYellow, 11f, y, BlockOrange, enemyType: 2);
        d.Block(BlockBlue, Shape.Triangle, 11f, y);
        d.Collectable(11f, y + 3f);
        d.Grass(3f, 1);
        d.Grass(17f);
        return d;
    }

    // A hut on a mesa and shelves on the far side of a hill.
    private static LevelDraft TwinHills()
    {
        var terrain = GroundPlan.Start("hills").Mesa(2f, 6f, 1.5f).Hill(10f, 13f, 1.2f).Finish();
        var d = new LevelDraft("twin hills: a hut on a mesa, a hut on an iron stand beyond a hill", terrain);
        d.Characters(BirdYellow, BirdBrowHorse, BirdBlackGorilla);
        var top = Hut(d, BlockViolet, 4f, G + 1.5f, enemyType: 1);
        d.Enemy(4f, top, 2);
        IronStand(d, BlockGreen, 17f, G, enemyType: 0);
        d.Collectable(11.5f, G + 3.5f, 1);
        d.Grass(9.5f, 2);
        d.Grass(-8f);
        return d;
    }

    // A balloon shelf crowns a tower of green shelves: pop it and the top enemy falls from the height.
    private static LevelDraft HighLift()
    {
        var d = new LevelDraft("high lift: balloons on top of green shelves", Terrain.Flat());
        d.Characters(BirdYellow, BirdWhiteChiken, BirdBrowHorse);
        var top = Shelves(d, BlockGreen, BlockGreen, 12f, G, 3, 0b001);
        BalloonShelf(d, BlockYellow, 12f, top, enemyType: 2, balloonType: 1);
        d.Enemy(17f, G, 1);
        d.Block(BlockGreen, Shape.Square, 18f, G);
        d.Collectable(12f, G + 10f, 1);
        d.Grass(2f);
        d.Grass(20f, 1);
        return d;
    }

    // A glass vault with a tank sunk in a pit, a bridge of planks above it.
    private static LevelDraft FloodedVault()
    {
        var floor = G - 1.5f;
        var d = new LevelDraft("flooded vault: a tank in a glass box at the bottom of a pit", GroundPlan.Start("pit").Pit(6f, 15f, 1.5f).Finish());
        d.Characters(BirdZebra, BirdYellow, BirdGreen);
        Column(d, BlockBlue, 8f, floor, 2);
        Column(d, BlockBlue, 12f, floor, 2);
        d.Enemy(9.5f, floor, 0);
        d.Tank(10.5f, floor);
        d.Block(BlockBlue, Shape.Plank, 10f, floor + 2f);
        Hut(d, BlockOrange, 18f, G, enemyType: 2);
        d.Enemy(18f, G + 2.5f, 1);
        d.Collectable(14f, floor + 1f);
        d.Grass(3f, 1);
        d.Grass(-6f);
        return d;
    }

    // Brown posts up rising steps, each with an enemy, a pick-up between the tallest two.
    private static LevelDraft SteppedPosts()
    {
        var terrain = GroundPlan.Start("steps").Step(5f, 1.5f).Step(11f, 3f).Finish();
        var d = new LevelDraft("stepped posts: brown columns up the steps", terrain);
        d.Characters(BirdBlackGorilla, BirdYellow, BirdBrowHorse);
        var tops = new[] { (2f, 0f), (7.5f, 1.5f), (13f, 3f), (17f, 3f) };
        for (var i = 0; i < tops.Length; i++)
        {
            var (x, h) = tops[i];
            var top = Column(d, i % 2 == 0 ? BlockBrown : BlockOrange, x, G + h, 2 + i % 2);
            d.Enemy(x, top, i % 3);
        }
        d.Collectable(15f, G + 8f, 1);
        d.Grass(-5f, 2);
        return d;
    }

    // Two pinned ledges over a valley and a tank hung between them.
    private static LevelDraft PinnedLedges()
    {
        var d = new LevelDraft("pinned ledges and a hanging tank over a valley",
            GroundPlan.Start("valley").Mesa(-2f, 1f, -1.5f).Finish());
        d.Characters(BirdBrowHorse, BirdYellow, BirdBlackGorilla);
        Ledge(d, BlockViolet, 6f, G + 4f, 0);
        HangingTank(d, 10.5f, G + 6.2f);
        Ledge(d, BlockYellow, 14.5f, G + 6.5f, 2);
        var top = Column(d, BlockBrown, 19f, G, 2);
        d.Enemy(19f, top, 1);
        d.Collectable(10.5f, G + 2f);
        d.Grass(3f, 1);
        d.Grass(-8f);
        return d;
    }

    // A grey-walled bunker with a tank on its roof beside an enemy: knock the tank and it blows the roof in.
    private static LevelDraft StoneVault()
    {
        var d = new LevelDraft("stone vault: a tank on a grey bunker's roof", GroundPlan.Start("mesa").Mesa(8f, 14f, 1f).Finish());
        d.Characters(BirdYellow, BirdPinkPig, BirdZebra);
        Bunker(d, BlockGrey, BlockBrown, 11f, G + 1f, enemyType: 1, tankOnRoof: true, enemyOnRoof: true);
        var top = Hut(d, BlockBlue, 18.5f, G, enemyType: 0);
        d.Block(BlockBlue, Shape.Square, 18.5f, top);
        d.Collectable(11f, G + 7f, 1);
        d.Grass(4f);
        d.Grass(-4f, 2);
        return d;
    }

    // A deck on balloons over a pit: pop one and the enemies slide into it.
    private static LevelDraft BalloonBridge()
    {
        var d = new LevelDraft("balloon bridge: a deck held on balloons over a pit", GroundPlan.Start("pit").Pit(8.6f, 11.4f, 3f).Finish());
        d.Characters(BirdYellow, BirdWhiteChiken, BirdYellow);
        var top = Column(d, BlockYellow, 8f, G, 1);
        Column(d, BlockYellow, 12f, G, 1);
        var deck = d.BalloonOn(8f, top, 0);
        d.BalloonOn(12f, top, 1);
        d.Block(BlockOrange, Shape.Plank, 10f, deck);
        d.Enemy(9.3f, deck + 0.5f, 1);
        d.Enemy(10.7f, deck + 0.5f, 2);
        Bunker(d, BlockViolet, BlockViolet, 17f, G, 0);
        d.Collectable(10f, G - 1.2f, 1);
        d.Grass(4f);
        d.Grass(14.5f, 2);
        return d;
    }

    // A green castle on a plateau, its towers topped with triangles.
    private static LevelDraft PlateauCastle()
    {
        var top = G + 2f;
        var d = new LevelDraft("plateau castle: green walls above a steep face", GroundPlan.Start("plateau").Plateau(6f, 18f, 2f).Finish());
        d.Characters(BirdYellow, BirdGreen, BirdBrowHorse);
        Castle(d, BlockGreen, BlockOrange, 12f, top, 4, towerEnemies: true);
        d.Collectable(3f, G + 6f);
        d.Grass(0f, 1);
        d.Grass(19.5f);
        return d;
    }
}
