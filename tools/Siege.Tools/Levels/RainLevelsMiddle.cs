/*
 * Builds the drafts of levels 14 to 27 of the rainy map, one method to a level, and hands other
 * level numbers on to RainLevelsLate. A level method starts a draft through RainStructures.New
 * with its theme, terrain and field of view, gives it its characters, then sets blocks, enemies
 * and tanks at fixed coordinates. The structure helpers add their pieces to the draft passed in,
 * and the height many of them return is the base for whatever stands on top, so the order of calls
 * matters there. The methods share only the ground height; each call makes a new draft.
 */
using Siege.Game.Content;
using static Siege.Game.Characters.TypeCharacter;
using static Siege.Game.Content.BlockTypeEnum;
using static Siege.Tools.Levels.Contraptions;
using static Siege.Tools.Levels.RainStructures;
using static Siege.Tools.Levels.Structures;

namespace Siege.Tools.Levels;

/// <summary>
/// Levels 14 to 27 of the rainy map: bridges, water towers, aqueducts and dams over the pits, where the enemies
/// stand in two or three places and each shot has to choose.
/// </summary>
internal static class RainLevelsMiddle
{
    /// <summary>
    /// Heights are written as offsets from this. Offsets for raised or sunken ground repeat the
    /// numbers given to GroundPlan by hand, so a 1.5 deep pit pairs with G - 1.5f, and the two have
    /// to change together.
    /// </summary>
    private const float G = LevelDraft.Ground;

    /// <summary>
    /// Numbers are not checked here: whatever is not 14 to 27, below as well as above, falls
    /// through to RainLevelsLate.Build, which decides what happens to it.
    /// </summary>
    public static LevelDraft Build(int level) => level switch
    {
        14 => TowerBridge(),
        15 => WaterTower(),
        16 => LedgeStair(),
        17 => Aqueduct(),
        18 => Lighthouse(),
        19 => Dam(),
        20 => HangingGardens(),
        21 => Trenches(),
        22 => SunkenVault(),
        23 => IronCrane(),
        24 => SunkenHutPyramid(),
        25 => PowderStore(),
        26 => DoubleDeck(),
        27 => Windmill(),
        _ => RainLevelsLate.Build(level),
    };

    // Two towers joined by a bridge that carries a hut, an enemy hiding in the ditch beneath.
    private static LevelDraft TowerBridge()
    {
        // At a field of view of 104 New returns before it touches the slingshot, so the draft
        // keeps its default place; only wider views move it.
        var d = New("tower bridge: a hut on a deck between two violet towers over a ditch", GroundPlan.Start("ditch").Pit(9.5f, 11.9f, 1.5f).Finish(), 104f);
        d.Characters(BirdYellow, BirdBlackGorilla, BirdWhiteChiken, BirdYellow);
        Column(d, BlockViolet, 8f, G, 7);
        Column(d, BlockViolet, 9f, G, 5);
        Column(d, BlockViolet, 12f, G, 5);
        Column(d, BlockViolet, 13f, G, 7);
        // A plank is 4 wide, so this one spans 8.5 to 12.5. It rests on the inner columns, five
        // squares high at 9 and 12, and fits exactly between the outer ones, which rise two
        // squares higher.
        d.Block(BlockBrown, Shape.Plank, 10.5f, G + 5f);
        // The hut's base is the column height plus the plank's 0.5 thickness: 5 + 0.5 = 5.5. The
        // returned height then carries the triangle.
        var top = Hut(d, BlockYellow, 10.5f, G + 5.5f, BlockBrown, enemyType: 1);
        d.Block(BlockYellow, Shape.Triangle, 10.5f, top);
        d.Enemy(8f, G + 7f, 2);
        d.Enemy(13f, G + 7f, 2);
        // Stands on the ditch floor, so its height must equal minus the depth passed to Pit.
        d.Enemy(10.7f, G - 1.5f, 0);
        var post = Column(d, BlockViolet, 18f, G, 2);
        d.Enemy(18f, post, 1);
        d.Collectable(10.5f, G + 11f, 1);
        d.Grass(-6f);
        d.Grass(16f, 2);
        return d;
    }

    // A tank on a deck high on stilts above a hamlet: knock it down among the huts.
    private static LevelDraft WaterTower()
    {
        var d = New("water tower: a tank on tall stilts above a hamlet of huts", GroundPlan.Start("hill").Hill(-4f, 1f, 1f).Finish(), 104f);
        d.Characters(BirdYellow, BirdBrowHorse, BirdPinkPig);
        // Upright rects are 2 high, so three of them reach G + 6, the height of the plank below.
        // Changing the count means moving the plank, the small blocks and the tank as well.
        Column(d, BlockViolet, 10.5f, G, 3, Shape.Rect, upright: true);
        Column(d, BlockViolet, 13.5f, G, 3, Shape.Rect, upright: true);
        d.Enemy(12f, G, 2);
        d.Block(BlockViolet, Shape.Plank, 12f, G + 6f);
        // With the plank covering 10 to 14, the half-unit blocks at 10.25 and 13.75 sit flush with
        // its two ends, on either side of the tank.
        d.Block(BlockViolet, Shape.Small, 10.25f, G + 6.5f);
        d.Block(BlockViolet, Shape.Small, 13.75f, G + 6.5f);
        d.Tank(12f, G + 6.5f);
        var top = Tower(d, BlockOrange, 7f, G, 3, 0b001, BlockYellow, 0);
        d.Block(BlockOrange, Shape.Triangle, 7f, top);
        // Placed by hand 2.5 above the ground, the same storey height that RainStructures.Arcade
        // uses, so it depends on the tower's position without following it.
        d.Enemy(7f, G + 2.5f, 1);
        top = Tower(d, BlockOrange, 18f, G, 2, 0b11, BlockYellow, 1);
        d.Block(BlockOrange, Shape.Triangle, 18f, top);
        Wall(d, BlockGrey, 4f, G, 3);
        d.Collectable(12f, G + 10f, 1);
        d.Grass(15.5f);
        d.Grass(21f, 1);
        return d;
    }

    // Huts up a stair of steps, an iron guard post at the foot of each step.
    private static LevelDraft LedgeStair()
    {
        var terrain = GroundPlan.Start("steps").Step(4.5f, 1.5f).Step(10.5f, 3f).Step(16.5f, 4.5f).Finish();
        var d = New("ledge stair: two-floor huts up three steps, iron posts at each foot", terrain, 104f);
        d.Characters(BirdYellow, BirdBlackGorilla, BirdZebra, BirdYellow);
        // H repeats the step heights in the ground plan above, and X lies 3 units past each step's
        // edge: 4.5 + 3 = 7.5. Moving a step without its entry here leaves its tower floating or
        // buried.
        var steps = new (float X, float H, BlockTypeEnum M)[] { (7.5f, 1.5f, BlockYellow), (13.5f, 3f, BlockGreen), (19.5f, 4.5f, BlockOrange) };
        for (var i = 0; i < steps.Length; i++)
        {
            var (x, h, m) = steps[i];
            // The loop index doubles as the enemy type, so the three towers get types 0, 1 and 2;
            // a fourth step would pass type 3.
            var top = Tower(d, m, x, G + h, 2, 0b01, BlockOrange, i);
            d.Block(m, Shape.Triangle, x, top);
            d.Block(m, Shape.Small, x - 1.75f, top);
            d.Block(m, Shape.Small, x + 1.75f, top);
            // Iron stands on the step itself, at its front edge: 7.5 - 2.5 = 5, and a unit square
            // there covers 4.5 to 5.5, where the first step begins.
            d.Anchor(Shape.Square, x - 2.5f, G + h);
        }
        d.Collectable(11.5f, G + 7f, 1);
        d.Grass(-5f);
        d.Grass(2f, 2);
        return d;
    }

    // An aqueduct of grey arches carries a channel; enemies shelter under each arch and walk its top.
    private static LevelDraft Aqueduct()
    {
        var d = New("aqueduct: four grey arches carrying a channel", GroundPlan.Start("valley").Hill(-5f, 0f, 1f).Finish(), 104f);
        d.Characters(BirdBrowHorse, BirdZebra, BirdYellow, BirdZebra);
        for (var i = 0; i < 4; i++)
        {
            // Centres come out at 5.5, 9.5, 13.5 and 17.5. The spacing equals a plank's width, so
            // the decks meet end to end and form one channel from 3.5 to 19.5.
            var cx = 5.5f + i * 4f;
            // Only the first and third arches shelter an enemy, with types 0 and 2 from i % 3. The
            // two enemies on top are added separately below.
            Bridge(d, BlockGrey, BlockBrown, cx, G, 3, enemyUnder: i % 2 == 0, enemyType: i % 3);
        }
        // Worked out by hand as three units of pier plus the 0.5 plank, so it must follow the
        // height of 3 passed to Bridge. The small blocks at 3.75 and 19.25 close the channel's two
        // ends.
        var deck = G + 3.5f;
        d.Block(BlockBrown, Shape.Small, 3.75f, deck);
        d.Block(BlockBrown, Shape.Small, 19.25f, deck);
        d.Enemy(9.5f, deck, 1);
        d.Enemy(13.5f, deck, 2);
        d.Collectable(11.5f, G + 0.6f, 1);
        d.Grass(-8f);
        d.Grass(21f, 1);
        return d;
    }

    // A lighthouse of four floors on a cliff with its lamp held on balloons, a keeper's hut beside it.
    private static LevelDraft Lighthouse()
    {
        // The plateau's surface, matching the 2.5 given to Plateau. Pieces from x = 10 rightwards
        // stand on it, while the pyramid at 7 and the fence at 4 lie before the cliff edge at 9
        // and use G.
        var top = G + 2.5f;
        var d = New("lighthouse: a tall tower on a cliff with its lamp on balloons", GroundPlan.Start("cliff").Plateau(9f, 30f, 2.5f).Finish(), 106f);
        d.Characters(BirdYellow, BirdBlackGorilla, BirdWhiteChiken);
        var lamp = Tower(d, BlockOrange, 14f, top, 3, 0b010, BlockBrown, 1);
        var store = Column(d, BlockGrey, 10f, top, 2);
        d.Block(BlockGrey, Shape.Triangle, 10f, store);
        d.Block(BlockGrey, Shape.Square, 11f, top);
        // A lying rect is 2 wide and 1 high, so it covers 13 to 15 and the small blocks at lamp +
        // 1 stand on its two ends.
        d.Block(BlockYellow, Shape.Rect, 14f, lamp);
        d.Block(BlockOrange, Shape.Small, 13.25f, lamp + 1f);
        d.Block(BlockOrange, Shape.Small, 14.75f, lamp + 1f);
        var hut = Hut(d, BlockGreen, 19.5f, top, enemyType: 0);
        // The balloon shelf starts from the hut's top at 19.5; the lamp rests directly on the
        // tower.
        BalloonShelf(d, BlockYellow, 19.5f, hut, enemyType: 2, balloonType: 1);
        Pyramid(d, BlockGrey, 7f, G, 3);
        d.Block(BlockGrey, Shape.Triangle, 7f, G + 3f);
        var fence = Column(d, BlockBlue, 4f, G, 2);
        d.Enemy(4f, fence, 1);
        d.Collectable(9.5f, G + 8f, 1);
        d.Grass(-4f);
        d.Grass(3f, 2);
        return d;
    }

    // A thick dam of rects holds back a flooded pit full of enemies and tanks.
    private static LevelDraft Dam()
    {
        var d = New("dam: a thick wall of rects before a flooded pit of enemies and tanks", GroundPlan.Start("pit").Pit(10.5f, 18.9f, 1.5f).Finish(), 106f);
        d.Characters(BirdWhiteChiken, BirdYellow, BirdZebra);
        var floor = G - 1.5f;
        // Rects are 2 wide, so centres 2 apart make three touching walls from 3.9 to 9.9, just
        // short of the pit at 10.5. The walkway spans 5.9 to 9.9, exactly over the two walls that
        // are five high; the first stops at four and carries a triangle.
        Wall(d, BlockBrown, 4.9f, G, 4);
        Wall(d, BlockBrown, 6.9f, G, 5);
        Wall(d, BlockBrown, 8.9f, G, 5);
        // The walkway slides when hit but never turns over.
        d.Block(BlockGrey, Shape.Plank, 7.9f, G + 5f, hold: Hold.NoSpin);
        d.Block(BlockGrey, Shape.Small, 6.15f, G + 5.5f);
        d.Block(BlockGrey, Shape.Small, 9.65f, G + 5.5f);
        d.Enemy(7.9f, G + 5.5f, 1);
        d.Block(BlockBrown, Shape.Triangle, 4.9f, G + 4f);
        // Tanks and enemies alternate along the pit floor about 1.2 apart, with the yellow column
        // at 14 parting the first pair from the rest. Shifting one changes the gap on both sides.
        d.Tank(11.5f, floor);
        d.Enemy(12.7f, floor, 0);
        Column(d, BlockYellow, 14f, floor, 2);
        d.Tank(15.2f, floor);
        d.Enemy(16.4f, floor, 2);
        d.Tank(17.6f, floor);
        var top = Tower(d, BlockViolet, 21f, G, 3, 0b010, BlockYellow, 0);
        d.Block(BlockViolet, Shape.Triangle, 21f, top);
        d.Collectable(4f, G + 7f, 1);
        d.Grass(-8f);
        d.Grass(3f, 1);
        return d;
    }

    // Shelves on balloons at three heights, each over its own pillars: pop a balloon and its enemy falls.
    private static LevelDraft HangingGardens()
    {
        var d = New("hanging gardens: balloon shelves crowning three pillars of different heights, a tank hung among them", Terrain.Flat(), 106f);
        d.Characters(BirdYellow, BirdWhiteChiken, BirdYellow, BirdBlackGorilla);
        // Each entry is a centre x, a pillar height in squares and a block type. The height also
        // picks the types below: 1, 3 and 5 give ground enemies 1, 0 and 2 and shelf enemies 2, 1
        // and 0, so changing a height may change who stands there.
        var heights = new[] { (6f, 1, BlockGreen), (11.5f, 3, BlockOrange), (17f, 5, BlockViolet) };
        // Hung halfway between the second and third gardens: (11.5 + 17) / 2 = 14.25.
        HangingTank(d, 14.25f, G + 4f);
        foreach (var (x, h, m) in heights)
        {
            Column(d, m, x - 1.5f, G, h);
            Column(d, m, x + 1.5f, G, h);
            d.Enemy(x, G, h % 3);
            BalloonShelf(d, BlockYellow, x, G + h, enemyType: (h + 1) % 3, balloonType: h % 3);
        }
        // One pair of 2 high posts plus the plank puts the top at G + 2.5. The table is made of
        // anchors, so this enemy's footing does not fall away when hit.
        var shelfTop = IronTable(d, 21f, G);
        d.Enemy(21f, shelfTop, 1);
        d.Collectable(11f, G + 9f, 1);
        d.Grass(-6f);
        d.Grass(2f, 2);
        return d;
    }

    // Two trenches with bunkers sunk in them, sandbags on the rims and a watch post between.
    private static LevelDraft Trenches()
    {
        var d = New("trenches: sunken bunkers behind sandbags, a watch post between them",
            GroundPlan.Start("trenches").Pit(4.5f, 10.4f, 1.5f).Pit(13.5f, 19.4f, 1.5f).Finish(), 106f);
        d.Characters(BirdGreen, BirdYellow, BirdWhiteChiken, BirdGreen);
        var floor = G - 1.5f;
        // The same bunker is built in both pits with wall and roof blocks swapped. Each centre is
        // close to the middle of its pit, 7.5 within 4.5 to 10.4, so moving a pit means moving its
        // entry.
        foreach (var (cx, walls, roof) in (ReadOnlySpan<(float, BlockTypeEnum, BlockTypeEnum)>)[(7.5f, BlockGreen, BlockBrown), (16.5f, BlockBrown, BlockGreen)])
        {
            Bunker(d, walls, roof, cx, floor, enemyType: 1, tankOnRoof: true, enemyOnRoof: true);
            // The roof's top is 2.5 above the pit floor, which is one unit above the rim: -1.5 +
            // 2.5 = 1. The offsets of 1.75 put the small blocks at the ends of a 4 wide roof.
            d.Block(roof, Shape.Small, cx - 1.75f, floor + 2.5f);
            d.Block(roof, Shape.Small, cx + 1.75f, floor + 2.5f);
        }
        foreach (var x in (ReadOnlySpan<float>)[3.6f, 4.1f, 11f, 11.5f, 12.5f, 13f, 20f, 20.5f, 21f])
            d.Block(BlockYellow, Shape.Small, x, G);
        // Bridges the two bags at 3.6 and 4.1; its twin at 20.75 does the same over 20.5 and 21.
        d.Block(BlockYellow, Shape.Small, 3.85f, G + 0.5f);
        d.Block(BlockYellow, Shape.Small, 20.75f, G + 0.5f);
        // The post stands on the sandbags at 11.5 and 12.5, hence the extra 0.5. It covers 11.5 to
        // 12.5 and overlaps each bag by only 0.25, so moving either bag outwards takes away its
        // footing.
        var post = Column(d, BlockOrange, 12f, G + 0.5f, 3);
        d.Enemy(12f, post, 2);
        d.Collectable(12f, G + 8f, 1);
        d.Grass(-6f);
        d.Grass(22f, 2);
        return d;
    }

    // A grey vault sunk in a pit, enemies and a tank sealed inside: the zebra drops through its roof.
    private static LevelDraft SunkenVault()
    {
        var d = New("sunken vault: a grey box in a pit, its lids pinned over enemies and a tank", GroundPlan.Start("pit").Pit(6.5f, 17.9f, 1.5f).Finish(), 106f);
        d.Characters(BirdZebra, BirdYellow, BirdZebra, BirdBrowHorse);
        var floor = G - 1.5f;
        Column(d, BlockGrey, 8f, floor, 2);
        Column(d, BlockGrey, 16f, floor, 2);
        // The two lids span 8 to 12 and 12 to 16, so this middle column carries the inner end of
        // both.
        Column(d, BlockGrey, 12f, floor, 2);
        d.Enemy(9.2f, floor, 0);
        d.Tank(10.7f, floor);
        d.Enemy(13.5f, floor, 1);
        d.Enemy(14.8f, floor, 2);
        // The lids are pinned shut until a hit works them loose.
        d.Block(BlockGrey, Shape.Plank, 10f, floor + 2f, hold: Hold.Pinned);
        d.Block(BlockGrey, Shape.Plank, 14f, floor + 2f, hold: Hold.Pinned);
        var roof = floor + 2.5f;
        // Four rects at 9, 11, 13 and 15 cover 8 to 16, the full length of the two lids. They lie
        // on the lids' tops, at floor + 2.5.
        for (var i = 0; i < 4; i++) d.Block(BlockBrown, Shape.Rect, 9f + i * 2f, roof);
        d.Enemy(12f, roof + 1f, 2);
        var top = Tower(d, BlockBrown, 21f, G, 3, 0b101, BlockGrey, 2);
        d.Block(BlockBrown, Shape.Triangle, 21f, top);
        d.Block(BlockBrown, Shape.Small, 8.25f, roof + 1f);
        d.Block(BlockBrown, Shape.Triangle, 9f, roof + 1f);
        d.Block(BlockBrown, Shape.Triangle, 15f, roof + 1f);
        d.Block(BlockBrown, Shape.Small, 15.75f, roof + 1f);
        top = Column(d, BlockGrey, 4.5f, G, 3);
        d.Block(BlockGrey, Shape.Triangle, 4.5f, top);
        d.Collectable(12f, G + 6f, 1);
        d.Grass(-6f);
        d.Grass(4f, 2);
        return d;
    }

    // An iron crane swings a pinned load over a dock of crates and tanks.
    private static LevelDraft IronCrane()
    {
        var d = New("iron crane: a pinned load hung from an iron arm over a dock of crates and tanks", Terrain.Flat(), 106f);
        d.Characters(BirdYellow, BirdBrowHorse, BirdPinkPig, BirdYellow);
        // Three upright rects of 2 make a mast 6 high, which is why the arm lies at G + 6.
        for (var i = 0; i < 3; i++) d.Anchor(Shape.Rect, 5f, G + i * 2f, upright: true);
        d.Anchor(Shape.Plank, 7.25f, G + 6f, kinematic: true);
        // Carries the arm on from 9.25 to 13.25 with no post beneath it. As a kinematic body it is
        // not pulled down by gravity.
        d.Anchor(Shape.Plank, 11.25f, G + 6f, kinematic: true);
        // The returned block is kept because the two small blocks name it as their hinge, so it
        // has to be added before them. They and the enemy stand at G + 4, the load's 3.5 plus its
        // 0.5 thickness.
        var load = d.Block(BlockYellow, Shape.Plank, 11f, G + 3.5f, hold: Hold.Pinned);
        d.Block(BlockYellow, Shape.Small, 9.25f, G + 4f, hinge: load);
        d.Block(BlockYellow, Shape.Small, 12.75f, G + 4f, hinge: load);
        d.Enemy(11f, G + 4f, 1);
        var top = Shelves(d, BlockBrown, BlockOrange, 10f, G, 1, 0b1);
        d.Tank(10f, top);
        d.Block(BlockOrange, Shape.Small, 8.25f, top);
        d.Block(BlockOrange, Shape.Small, 11.75f, top);
        Column(d, BlockBrown, 13f, G, 3);
        d.Tank(14.2f, G);
        top = Shelves(d, BlockBrown, BlockOrange, 17.5f, G, 3, 0b101);
        d.Block(BlockOrange, Shape.Triangle, 17.5f, top);
        Column(d, BlockBrown, 21f, G, 2);
        d.Block(BlockBrown, Shape.Square, 22f, G);
        d.Collectable(8f, G + 8.5f, 1);
        d.Grass(-6f);
        d.Grass(21f, 2);
        return d;
    }

    // A pyramid of huts whose foot stands in a pit, an enemy under every roof.
    private static LevelDraft SunkenHutPyramid()
    {
        // At 108 New puts the slingshot 1.5 units left of LevelDraft.HondaX, against 0.5 at 106,
        // and takes its height from the terrain there.
        var d = New("sunken pyramid: a pyramid of huts rising from a pit, iron posts on its rims", GroundPlan.Start("pit").Pit(4f, 17.4f, 1.5f).Finish(), 108f);
        d.Characters(BirdYellow, BirdGreen, BirdBlackGorilla, BirdYellow);
        var floor = G - 1.5f;
        var top = HutPyramid(d, BlockGreen, 10.5f, floor, 3, 1, BlockYellow, firstEnemyType: 2);
        // This and the next two enemies use fixed spots around the centre at 10.5: 4 units to each
        // side on the floor, and 2 units to the left one storey of 2.5 up. They do not follow if
        // the pyramid is moved.
        d.Enemy(8.5f, floor + 2.5f, 2);
        d.Enemy(6.5f, floor, 0);
        d.Enemy(14.5f, floor, 1);
        d.Block(BlockGreen, Shape.Triangle, 10.5f, top);
        d.Block(BlockGreen, Shape.Small, 8.75f, top);
        d.Block(BlockGreen, Shape.Small, 12.25f, top);
        d.Anchor(Shape.Square, 18.8f, G);
        d.Anchor(Shape.Square, 18.8f, G + 1f);
        top = Column(d, BlockYellow, 21f, G, 4);
        d.Enemy(21f, top, 0);
        Column(d, BlockYellow, 20f, G, 2);
        Column(d, BlockYellow, 22f, G, 2);
        // Lies on the pit floor in the narrow gap before the right wall at 17.4.
        d.Collectable(16.7f, floor + 0.6f, 1);
        d.Grass(-6f);
        d.Grass(2f, 1);
        return d;
    }

    // A shed of tanks set a blast apart with enemies between: one spark runs down the row.
    private static LevelDraft PowderStore()
    {
        var d = New("powder store: a long shed of tanks a blast apart with enemies between", GroundPlan.Start("mesa").Mesa(6f, 20f, 1f).Finish(), 106f);
        d.Characters(BirdYellow, BirdYellow, BirdPinkPig, BirdBrowHorse);
        var y = G + 1f;
        // The bays are centred on 9, 13 and 17. Arcade reads bit floor × 3 + bay, so the only set
        // bit, 4, is the middle window upstairs, and its enemy gets type (0 + 1 + 1) % 3 = 2. The
        // top is y + 5.
        var top = Arcade(d, BlockOrange, BlockOrange, 13f, y, 3, 2, 0b010_000);
        // Fills the ground-floor windows left empty in the mask, each with an enemy and a tank
        // 1.03 apart. The last pair is mirrored, so the tanks stand 4 and then 2.94 from one
        // another. The truncated x gives the enemy types: 8, 12 and 17 become 2, 0 and 2.
        foreach (var (enemy, tank) in (ReadOnlySpan<(float, float)>)[(8.5f, 9.53f), (12.5f, 13.53f), (17.5f, 16.47f)])
        {
            d.Enemy(enemy, y, (int)enemy % 3);
            d.Tank(tank, y);
        }
        d.Block(BlockBrown, Shape.Rect, 8f, top);
        d.Block(BlockBrown, Shape.Rect, 10f, top);
        d.Block(BlockBrown, Shape.Triangle, 13f, top);
        d.Block(BlockBrown, Shape.Small, 11.25f, top);
        d.Block(BlockBrown, Shape.Small, 14.75f, top);
        d.Block(BlockBrown, Shape.Rect, 16f, top);
        d.Block(BlockBrown, Shape.Rect, 18f, top);
        // This iron post stands before the mesa, which starts at 6, so it is measured from G and
        // not from y. Three unit squares put its enemy at G + 3.
        d.Anchor(Shape.Square, 3.5f, G);
        d.Anchor(Shape.Square, 3.5f, G + 1f);
        d.Anchor(Shape.Square, 3.5f, G + 2f);
        d.Enemy(3.5f, G + 3f, 1);
        d.Collectable(13f, G + 8f, 1);
        d.Grass(-6f);
        d.Grass(22f, 2);
        return d;
    }

    // A bridge with two decks over a wide pit, carried on brown piers.
    private static LevelDraft DoubleDeck()
    {
        var d = New("double deck: a two-deck bridge on piers over a wide pit", GroundPlan.Start("pit").Pit(5f, 19.4f, 1.5f).Finish(), 106f);
        d.Characters(BirdBlackGorilla, BirdYellow, BirdWhiteChiken, BirdGreen);
        var floor = G - 1.5f;
        // Piers stand 4 apart, a plank's width, so planks centred on 8, 12 and 16 run from 6 to 18
        // and meet over the piers at 10 and 14.
        var piers = new[] { 6f, 10f, 14f, 18f };
        foreach (var x in piers) Column(d, BlockBrown, x, floor, 2);
        var deck = floor + 2f;
        d.Block(BlockYellow, Shape.Plank, 8f, deck);
        d.Block(BlockYellow, Shape.Plank, 12f, deck);
        d.Block(BlockYellow, Shape.Plank, 16f, deck);
        Column(d, BlockOrange, 6.5f, deck + 0.5f, 2);
        // Lying rects are 2 wide and straddle the joint between two planks, bearing on both. The
        // outer columns are single squares moved half a unit inwards, flush with the deck's ends.
        Column(d, BlockOrange, 10f, deck + 0.5f, 2, Shape.Rect);
        Column(d, BlockOrange, 14f, deck + 0.5f, 2, Shape.Rect);
        Column(d, BlockOrange, 17.5f, deck + 0.5f, 2);
        d.Enemy(8f, deck + 0.5f, 1);
        d.Enemy(16f, deck + 0.5f, 0);
        // Plank thickness 0.5 plus two courses of 1 gives 2.5, so the upper deck lies at G + 3. It
        // must follow the column height of 2 above.
        var upper = deck + 2.5f;
        d.Block(BlockOrange, Shape.Plank, 8f, upper);
        d.Block(BlockOrange, Shape.Plank, 12f, upper);
        d.Block(BlockOrange, Shape.Plank, 16f, upper);
        d.Enemy(12f, upper + 0.5f, 2);
        var bank = Column(d, BlockBrown, 21f, G, 2);
        d.Block(BlockBrown, Shape.Triangle, 21f, bank);
        foreach (var x in (ReadOnlySpan<float>)[8.25f, 9.25f, 10.75f, 13.25f, 14.75f, 15.75f])
            d.Block(BlockYellow, Shape.Small, x, upper + 0.5f);
        d.Enemy(8f, floor, 2);
        d.Block(BlockOrange, Shape.Triangle, 6.5f, upper + 0.5f);
        d.Block(BlockOrange, Shape.Triangle, 17.5f, upper + 0.5f);
        d.Collectable(12f, floor + 0.6f, 1);
        d.Grass(-6f);
        d.Grass(22f, 2);
        return d;
    }

    // A windmill: a tall tower whose sails are planks pinned to its cap; the miller's hut at its foot.
    private static LevelDraft Windmill()
    {
        var d = New("windmill: planks pinned as sails to a tall tower's cap, a hut at its foot", GroundPlan.Start("hill").Mesa(10f, 15.5f, 1.5f, 2f).Finish(), 108f);
        d.Characters(BirdYellow, BirdZebra, BirdBrowHorse, BirdBlackGorilla);
        var y = G + 1.5f;
        var top = Tower(d, BlockBrown, 12.5f, y, 3, 0b101, BlockGreen, 0);
        // The cap is added first because the sail and both small blocks are hinged to the block
        // returned here. The sail's base is top + 1, on the cap's upper face.
        var cap = d.Block(BlockGreen, Shape.Square, 12.5f, top, hold: Hold.Pinned);
        d.Block(BlockYellow, Shape.Plank, 12.5f, top + 1f, upright: true, hinge: cap);
        d.Block(BlockGreen, Shape.Small, 11.25f, top, hinge: cap);
        d.Block(BlockGreen, Shape.Small, 13.75f, top, hinge: cap);
        var hut = Hut(d, BlockYellow, 20f, G, enemyType: 1);
        // Reuses hut as a running height: this hut stands on the first, and the variable then
        // holds the top of both for the roof pieces. It starts again from G for the house at 5.6.
        hut = Hut(d, BlockYellow, 20f, hut, BlockGreen, enemyInside: false);
        d.Block(BlockYellow, Shape.Triangle, 20f, hut);
        d.Block(BlockYellow, Shape.Small, 18.25f, hut);
        d.Block(BlockYellow, Shape.Small, 21.75f, hut);
        d.Block(BlockYellow, Shape.Square, 23f, G);
        hut = Hut(d, BlockGreen, 5.6f, G, enemyInside: false);
        hut = Shelves(d, BlockYellow, BlockGreen, 5.6f, hut, 1, 0b1);
        d.Block(BlockGreen, Shape.Triangle, 5.6f, hut);
        d.Collectable(8.5f, G + 10f, 1);
        d.Grass(-6f);
        d.Grass(22f, 2);
        return d;
    }
}
