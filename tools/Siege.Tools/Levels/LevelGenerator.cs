/*
 * Turns a level number into a finished LevelDraft, the same one on each run. Build derives seed,
 * difficulty and terrain kind from the number and tuning tables, chooses recipes and trims them to
 * fit, then has Ground lay out one pad per remaining recipe. Each recipe's Place function stacks
 * its pieces on its pad, mostly through Structures, and returns the height it reached. The queue,
 * view and decoration follow, since they depend on what was placed. One Random runs through all
 * these steps, so an added, removed or reordered draw changes everything drawn after it.
 */
using Siege.Game.Characters;
using Siege.Game.Content;
using Siege.Game.Levels;
using static Siege.Game.Content.BlockTypeEnum;

namespace Siege.Tools.Levels;

/// <summary>
/// Builds levels 12 to 41 of the leafy map from seeded recipes: a terrain kind, one to three structures standing on
/// level pads, enemies inside and on top, and a queue of characters. Difficulty rises with the level: more enemies
/// per character, stronger materials, taller and wider structures. <see cref="Variants"/> holds the tuning: the
/// variant of each level's seed that the checker passed.
/// </summary>
internal static class LevelGenerator
{
    public const int First = IntroLevels.Count;

    /// <summary>Seed variant per generated level (index = level − 12), chosen after play-checking.</summary>
    public static readonly int[] Variants = Tuning(new() { [37] = 2, [41] = 2 });

    /// <summary>Extra characters per generated level granted by tuning.</summary>
    public static readonly int[] ExtraCharacters = Tuning(new() { [33] = 1 });

    /// <summary>
    /// Spreads a sparse table keyed by level number into an array indexed from First; levels not
    /// named stay 0. A key below First or past the last level throws while the class initialises.
    /// </summary>
    private static int[] Tuning(Dictionary<int, int> byLevel)
    {
        var values = new int[LevelManagerSo.LevelsPerMap - First];
        foreach (var (level, value) in byLevel) values[level - First] = value;
        return values;
    }

    /// <summary>
    /// Build steps through these by index plus variant, so a new variant also changes the terrain:
    /// level 37 has index 25 and variant 2, and 27 % 7 = 6 gives the raised slingshot. Ground and
    /// Build compare the names as text, so a renamed kind must change there too.
    /// </summary>
    private static readonly string[] TerrainKinds = ["flat", "hills", "plateau", "pit", "valley", "steps", "raised slingshot"];

    /// <summary>
    /// Entries are drawn by position, so adding or reordering them reshapes the generated levels.
    /// At least one entry must accept a single enemy at every difficulty, as hut does, or the
    /// redraw loops in ChooseRecipes could run forever. Castle appears twice so that its larger
    /// garrison waits for a higher difficulty.
    /// </summary>
    private static readonly Recipe[] Recipes =
    [
        new("hut", 4f, 1, 2, 0f, Hut),
        new("tower", 4f, 1, 4, 0.1f, Tower),
        new("pyramid", 8f, 1, 3, 0f, Pyramid),
        new("bridge", 4f, 1, 3, 0f, Bridge, MaxDifficulty: 0.7f),
        new("shelves", 4f, 2, 4, 0.15f, Shelves),
        new("posts", 6f, 2, 3, 0.1f, Posts, MaxDifficulty: 0.55f),
        new("walled hut", 6f, 1, 3, 0.3f, WalledHut),
        new("castle", 6f, 1, 2, 0.35f, Castle),
        new("manned castle", 6f, 3, 4, 0.55f, Castle),
        new("hut pyramid", 8f, 2, 4, 0.45f, HutPyramid),
        new("ledges", 4f, 2, 3, 0.4f, Ledges),
    ];

    /// <summary>The level objects a generated level is built around, beside its drawn recipes.</summary>
    [Flags]
    private enum Feature
    {
        /// <summary>
        /// Levels with no entry in Features, such as 12, 29 and 34, get this value from
        /// GetValueOrDefault.
        /// </summary>
        None = 0,
        Tank = 1,
        Balloons = 2,
        Iron = 4,
        Shelf = 8,
        /// <summary>
        /// Adds no structure, only a collectable, so it combines with the others without taking up
        /// a pad.
        /// </summary>
        HighPrize = 16,
    }

    // Tanks and balloons go off at a touch, so they come in the first half; the iron pieces that nothing moves guard the hard end.
    private static readonly Dictionary<int, Feature> Features = new()
    {
        [13] = Feature.Tank, [14] = Feature.Balloons, [15] = Feature.Tank, [16] = Feature.Balloons | Feature.HighPrize,
        [17] = Feature.Tank, [18] = Feature.Balloons, [19] = Feature.Tank, [20] = Feature.Balloons | Feature.HighPrize,
        [21] = Feature.Tank, [22] = Feature.Balloons, [23] = Feature.Tank, [24] = Feature.Iron, [25] = Feature.Tank,
        [26] = Feature.Balloons | Feature.HighPrize, [27] = Feature.Shelf, [28] = Feature.Iron, [30] = Feature.Iron,
        [31] = Feature.Tank | Feature.HighPrize, [32] = Feature.Shelf, [33] = Feature.Iron, [35] = Feature.Iron | Feature.HighPrize,
        [36] = Feature.Shelf, [37] = Feature.Iron | Feature.HighPrize, [38] = Feature.Tank, [39] = Feature.Shelf,
        [40] = Feature.Iron, [41] = Feature.HighPrize,
    };

    /// <summary>
    /// The four feature recipes stay out of Recipes, so only the Features table brings them in.
    /// Their difficulty limits are not consulted, and their builders ignore the enemy count.
    /// </summary>
    private static readonly Recipe TankHutRecipe = new("tank hut", 4f, 1, 1, 0f, TankHut);
    private static readonly Recipe BalloonPerchRecipe = new("balloon perch", 4f, 1, 1, 0f, BalloonPerch);
    private static readonly Recipe IronStandRecipe = new("iron stand", 4f, 1, 1, 0f, IronStand);
    private static readonly Recipe IronShelfRecipe = new("iron shelf", 4f, 1, 1, 0f, IronShelf);

    /// <summary>
    /// Needs a level from First to the last of the map; anything else falls outside Variants and
    /// throws.
    /// </summary>
    public static LevelDraft Build(int level)
    {
        var index = level - First;
        var variant = Variants[index];
        var rng = new Random(level * 7919 + variant * 104729);
        // Runs from 0 at the first generated level to exactly 1 at the last.
        var difficulty = index / (float)(Variants.Length - 1);
        var kind = TerrainKinds[(index + variant) % TerrainKinds.Length];

        // Gives 1 or 2 enemies at difficulty 0. At difficulty 1 it gives 5 or 6, because
        // MathF.Round takes 4.5 to the even 4.
        var enemies = 1 + (int)MathF.Round(difficulty * 4.5f) + rng.Next(0, 2);
        // The last draw is -1 or 0, so there is one structure up to difficulty 0.25, one or two up
        // to 0.6, and two or three beyond.
        var structures = Math.Clamp(1 + (difficulty > 0.25f ? 1 : 0) + (difficulty > 0.6f ? 1 : 0) + rng.Next(-1, 1), 1, 3);
        // ChooseRecipes hands each structure at least one enemy, so there may not be more
        // structures than enemies.
        structures = Math.Min(structures, enemies);
        var chosen = ChooseRecipes(rng, difficulty, structures, enemies);
        var features = Features.GetValueOrDefault(level);
        var special = new List<Recipe>();
        if (features.HasFlag(Feature.Tank)) special.Add(TankHutRecipe);
        if (features.HasFlag(Feature.Balloons)) special.Add(BalloonPerchRecipe);
        if (features.HasFlag(Feature.Iron)) special.Add(IronStandRecipe);
        if (features.HasFlag(Feature.Shelf)) special.Add(IronShelfRecipe);
        // The feature's structure stands farthest out; drawn ones make room for it.
        foreach (var recipe in special)
        {
            // Three structures is the limit; the dropped recipe takes its enemies with it, so the
            // final enemy count can differ from the number drawn above.
            if (chosen.Count >= 3) chosen.RemoveAt(chosen.Count - 1);
            chosen.Add((recipe, 1));
        }
        var shield = Shield(difficulty);
        // Drops drawn recipes from the near end and keeps the feature's structure. With shields,
        // widths 8, 6 and 4 span 18 + 3.6 + 3.2 = 24.8, so the first goes and 14 remains. This
        // must finish before Ground, which makes its pads from the list in the same order.
        while (chosen.Count > 1 && Span(chosen, shield) > 20f)
            chosen.RemoveAt(chosen.FindIndex(c => !special.Contains(c.Recipe)) is var i and >= 0 ? i : 0);

        var (terrain, pads) = Ground(kind, rng, chosen, difficulty);
        var theme = $"{kind}: {string.Join(", ", chosen.ConvertAll(c => c.Recipe.Name))}";
        var d = new LevelDraft(theme, terrain);
        if (kind == "raised slingshot") d.Honda = new System.Numerics.Vector2(LevelDraft.HondaX, terrain.HeightAt(LevelDraft.HondaX));
        var mats = new Materials(rng, difficulty);
        // Highest top among all the structures, measured from the base ground line rather than
        // from the pad, so a raised pad counts towards it. It decides the wider view and the
        // height of the prize, which hangs over the last pad.
        var tallest = 0f;
        for (var i = 0; i < chosen.Count; i++)
        {
            var (recipe, count) = chosen[i];
            var top = recipe.Place(d, rng, mats, pads[i].Centre, pads[i].Y, count);
            tallest = MathF.Max(tallest, top - LevelDraft.Ground);
            if (pads[i].Shield is { } wall)
            {
                d.Anchor(Shape.Rect, wall, pads[i].Y, upright: true);
            }
        }
        // Counts the enemies really placed, so it has to come after the recipes have run.
        var queue = Queue(rng, difficulty, d.Enemies.Count, ExtraCharacters[index]);
        d.Characters(queue);
        // The view opens wider for a long queue, so every waiting character is on screen.
        d.FieldOfView = queue.Length >= 8 ? 108f : queue.Length >= 6 ? 104f : tallest > 14f ? 106f : 100f + rng.Next(0, 3) * 2f;
        Decorate(d, rng, pads);
        // A prize just over the farthest structure's top: only a high, well-judged lob reaches it.
        if (features.HasFlag(Feature.HighPrize)) d.Collectable(pads[^1].Centre, tallest + LevelDraft.Ground + 2.5f, 1);
        return d;
    }

    // Width of the structures in a row with the least gap between them.
    private static float Span(List<(Recipe Recipe, int Enemies)> chosen, float shield)
    {
        var total = MinGap * (chosen.Count - 1);
        foreach (var (recipe, _) in chosen) total += recipe.Width + shield;
        return total;
    }

    /// <summary>Room in front of each structure for an iron shield in the hard part of the map: a flat shot stops dead on it.</summary>
    private static float Shield(float difficulty) => difficulty > 0.5f ? 1.2f : 0f;

    /// <summary>
    /// Exactly the room Ground needs between neighbours: 0.6 of level ground after one structure,
    /// 0.6 before the next, and 0.4 for the cliff between them. With less, a step would begin
    /// before the previous pad ends.
    /// </summary>
    private const float MinGap = 1.6f;

    /// <summary>
    /// Shares the enemies out over the structures, redrawing recipes that do not suit. The counts
    /// may add up to less than the enemies asked for, since a recipe takes no more than its maximum
    /// and the last one's surplus is dropped.
    /// </summary>
    private static List<(Recipe Recipe, int Enemies)> ChooseRecipes(Random rng, float difficulty, int structures, int enemies)
    {
        var list = new List<(Recipe, int)>();
        var left = enemies;
        for (var s = 0; s < structures; s++)
        {
            Recipe recipe;
            // The lower limit is eased by 0.05, so a recipe can turn up slightly early; the upper
            // limit is strict.
            do recipe = Recipes[rng.Next(Recipes.Length)];
            while (recipe.MinDifficulty > difficulty + 0.05f || recipe.MaxDifficulty < difficulty);
            var remainingStructures = structures - s - 1;
            var share = s == structures - 1 ? left : Math.Max(1, left / (structures - s));
            var count = Math.Clamp(share, recipe.MinEnemies, recipe.MaxEnemies);
            // Leaves one enemy for each structure still to come. With 4 left and two structures to
            // fill, a manned castle raises its share from 2 to 3 and leaves 1 for the last.
            count = Math.Max(1, Math.Min(count, left - remainingStructures));
            // The recipe needs more enemies than can be spared, so the same slot is drawn again.
            if (count < recipe.MinEnemies) { s--; continue; }
            list.Add((recipe, count));
            left -= count;
        }
        return list;
    }

    /// <summary>
    /// Draws the terrain from left to right and returns it with one pad per chosen recipe, in the
    /// same order.
    /// </summary>
    private static (Terrain, List<Pad>) Ground(string kind, Random rng, List<(Recipe Recipe, int Enemies)> chosen, float difficulty)
    {
        var g = LevelDraft.Ground;
        var pads = new List<Pad>();
        // The slingshot and its queue stand 2 units up on this kind, and the ground slopes down to
        // the usual level by x = -4.
        var startY = kind == "raised slingshot" ? g + 2f : g;
        var sketch = new TerrainSketch(kind, startY);
        sketch.Level(-9f);
        if (kind == "raised slingshot") sketch.Slope(-4f, g);
        var shield = Shield(difficulty);
        var total = 0f;
        foreach (var (recipe, _) in chosen) total += recipe.Width + shield;
        // Early levels stand close to the slingshot, later ones reach to the far edge of the view.
        var end = 13f + 7f * Math.Clamp(difficulty * 2.5f, 0f, 1f);
        // Spreads the structures over the room from x = 1 to end. Two 4-wide ones at difficulty
        // 0.5 have 19 - 8 = 11 to spare, cut to a gap of 3.5, so the row starts at 20 - 8 - 3.5 =
        // 8.5.
        var gap = chosen.Count > 1 ? Math.Clamp((end - 1f - total) / (chosen.Count - 1), MinGap, 3.5f) : 0f;
        var x = end - total - gap * (chosen.Count - 1);
        // Shifts the row 0 to 2 units nearer, but never left of x = 1; a row too wide for its room
        // then runs past end.
        x = MathF.Max(x - rng.Next(0, 3), 1f);
        // In the hard half a higher ridge in front of the structures stops the flat shots: only a lob gets over.
        var ridge = difficulty > 0.45f ? 1.4f : 0f;
        // The hills kind has its hill at any difficulty, with the ridge added on top later. Pit
        // and valley get no ridge, because their dip lies in that same stretch before the first
        // structure.
        if (kind == "hills") sketch.Level(-6f).Hill(x - 2.5f, 1.2f + ridge + (float)rng.NextDouble());
        else if (ridge > 0f && x > -3f && kind is not ("pit" or "valley")) sketch.Level(MathF.Max(-8f, x - 9f)).Hill(x - 1.2f, 2.4f + (float)rng.NextDouble());
        for (var i = 0; i < chosen.Count; i++)
        {
            var w = chosen[i].Recipe.Width + shield;
            var padY = g;
            // Kinds not listed keep the pad at ground level. Plateau raises only the farthest pad,
            // by 1.5 to 2.5; steps climb 1.5 per structure; a lone structure in a valley stands at
            // its bottom.
            switch (kind)
            {
                case "plateau" when i == chosen.Count - 1:
                    padY = g + 1.5f + rng.Next(0, 3) * 0.5f;
                    break;
                case "steps":
                    padY = g + i * 1.5f;
                    break;
                case "valley" when i == 0 && chosen.Count == 1:
                    padY = g - 1.5f;
                    break;
            }
            var start = x - 0.6f;
            if (kind == "pit" && i == 0)
            {
                // A trench 2.6 wide and 2.5 deep that ends 1.2 before the level ground of the
                // first pad.
                sketch.Level(start - 3.8f).Cliff(g - 2.5f).Level(start - 1.2f).Cliff(g);
            }
            if (kind == "valley" && i == 0 && chosen.Count > 1)
            {
                // With several structures the valley is a dip in front of the first one, and the
                // pads stay at ground level.
                sketch.Level(start - 5f).Slope(start - 3f, g - 1.5f).Slope(start - 1f, g);
            }
            if (MathF.Abs(padY - sketch.Y) > 0.01f)
            {
                // Plateaus and steps rise as a sheer face just before the pad; other height
                // changes get a slope 2.5 long.
                if (padY > sketch.Y && kind is "plateau" or "steps") sketch.Level(start - 0.4f).Cliff(padY);
                else sketch.Level(start - 2.5f).Slope(start, padY);
            }
            sketch.Level(start);
            // The shield's room is taken from the left, the side the shots come from. With x = 5,
            // a 4-wide recipe and 1.2 of shield, the wall stands at 5.5 and the structure is
            // centred on 8.2.
            pads.Add(new Pad(x + shield + (w - shield) * 0.5f, padY, shield > 0f ? x + 0.5f : null));
            sketch.Level(x + w + 0.6f);
            x += w + gap;
        }
        if (sketch.Y > g + 0.01f) sketch.Slope(sketch.X + 3f, g);
        return (sketch.Finish(), pads);
    }

    private static TypeCharacter[] Queue(Random rng, float difficulty, int enemies, int extra)
    {
        // Two characters plus one for every two enemies, rounded up: 5 enemies give 5. The upper
        // bound matches the eight that LevelDraft.Characters accepts before it throws.
        var count = Math.Clamp(2 + (enemies + 1) / 2 + extra, 3, 8);
        var queue = new TypeCharacter[count];
        for (var i = 0; i < count; i++)
            queue[i] = (TypeCharacter)rng.Next(0, 7);
        return queue;
    }

    /// <summary>
    /// Scatters grass before the structures and up to two collectables 4 to 8 units above the
    /// ground line.
    /// </summary>
    private static void Decorate(LevelDraft d, Random rng, List<Pad> pads)
    {
        d.Grass(-9f + (float)rng.NextDouble() * 6f, rng.Next(0, 3));
        if (rng.Next(0, 2) == 0) d.Grass(-2f + (float)rng.NextDouble() * 2f, rng.Next(0, 3));
        var collectables = rng.Next(0, 3);
        for (var k = 0; k < collectables; k++)
            d.Collectable(-4f + k * 5f + (float)rng.NextDouble() * 2f, LevelDraft.Ground + 4f + (float)rng.NextDouble() * 4f, k % 2);
        _ = pads;
    }

    /// <summary>
    /// Centre is the middle of the structure without its shield; Shield is the x of the iron wall,
    /// or null when the level is too easy for one.
    /// </summary>
    private readonly record struct Pad(float Centre, float Y, float? Shield);

    /// <summary>
    /// Place receives the centre x, the pad height and the enemy count, and returns the world
    /// height of the top. Width is only the room reserved on the ground; nothing checks that the
    /// pieces stay inside it.
    /// </summary>
    private sealed record Recipe(string Name, float Width, int MinEnemies, int MaxEnemies, float MinDifficulty,
        Func<LevelDraft, Random, Materials, float, float, int, float> Place, float MaxDifficulty = 1f);

    /// <summary>Materials drawn for one level: weak ones early, the strong brown and grey later.</summary>
    private sealed class Materials(Random rng, float difficulty)
    {
        private static readonly BlockTypeEnum[] Weak = [BlockBlue, BlockYellow, BlockOrange];
        private static readonly BlockTypeEnum[] Middle = [BlockOrange, BlockViolet, BlockGreen];
        private static readonly BlockTypeEnum[] Strong = [BlockGreen, BlockBrown, BlockGrey];

        /// <summary>
        /// Takes two draws from the shared Random. The odds of weak, middle and strong go from 60,
        /// 35 and 5 percent at difficulty 0 to 10, 45 and 45 at difficulty 1.
        /// </summary>
        public BlockTypeEnum Next()
        {
            var roll = rng.NextDouble();
            var pool = roll < 0.6 - difficulty * 0.5 ? Weak : roll < 0.95 - difficulty * 0.4 ? Middle : Strong;
            return pool[rng.Next(pool.Length)];
        }
    }

    private static float Hut(LevelDraft d, Random rng, Materials mats, float cx, float y, int enemies)
    {
        var top = Structures.Hut(d, mats.Next(), cx, y, mats.Next(), enemyType: rng.Next(0, 3));
        if (enemies > 1)
        {
            top = Structures.Hut(d, mats.Next(), cx, top, mats.Next(), enemyType: rng.Next(0, 3));
        }
        d.Block(mats.Next(), Shape.Triangle, cx, top);
        return top + 1f;
    }

    private static float Tower(LevelDraft d, Random rng, Materials mats, float cx, float y, int enemies)
    {
        var floors = Math.Max(enemies, 3 + rng.Next(0, 3));
        // One bit per enemy, side by side, shifted by a random amount that keeps them within the
        // floors: 2 enemies in 4 floors give 0011, 0110 or 1100.
        var mask = ((1 << enemies) - 1) << rng.Next(0, floors - enemies + 1);
        var top = Structures.Tower(d, mats.Next(), cx, y, floors, mask, mats.Next(), rng.Next(0, 3));
        d.Block(mats.Next(), Shape.Triangle, cx, top);
        return top + 1f;
    }

    private static float Pyramid(LevelDraft d, Random rng, Materials mats, float cx, float y, int enemies)
    {
        // Enemies at the foot need the room, so the pyramid then keeps to 4 rows: they stand 2.5
        // from the centre and their blocks reach 4, which just fills the recipe's width of 8.
        var rows = enemies > 1 ? 4 : 4 + rng.Next(0, 3);
        var m = mats.Next();
        var top = Structures.Pyramid(d, m, cx, y, rows);
        d.Enemy(cx, top, rng.Next(0, 3));
        // Further enemies shelter at the foot, one on each side, under a lean-to plank.
        for (var k = 1; k < enemies; k++)
        {
            // The first goes on the slingshot's side and the second on the far side, each with a
            // square block on its outer side.
            var side = k % 2 == 1 ? -1f : 1f;
            var x = cx + side * (rows * 0.5f + 0.5f);
            d.Enemy(x, y, rng.Next(0, 3));
            d.Block(mats.Next(), Shape.Square, x + side, y);
        }
        return top + 1f;
    }

    private static float Bridge(LevelDraft d, Random rng, Materials mats, float cx, float y, int enemies)
    {
        var top = Structures.Bridge(d, mats.Next(), mats.Next(), cx, y, 2 + rng.Next(0, 3), enemyUnder: true, rng.Next(0, 3));
        // The second enemy stands on top, and a third adds a hut between it and the bridge. What
        // ends up on top is one unit tall in each case, hence the 1 added below.
        if (enemies > 2) top = Structures.Hut(d, mats.Next(), cx, top, mats.Next(), enemyType: rng.Next(0, 3));
        if (enemies > 1) d.Enemy(cx, top, rng.Next(0, 3));
        else d.Block(mats.Next(), Shape.Triangle, cx, top);
        return top + 1f;
    }

    private static float Shelves(LevelDraft d, Random rng, Materials mats, float cx, float y, int enemies)
    {
        var layers = Math.Max(enemies, 3 + rng.Next(0, 3));
        var mask = (1 << enemies) - 1;
        // Same run of neighbouring bits as in Tower, but no draw is spent when every layer has its
        // enemy.
        if (enemies < layers) mask <<= rng.Next(0, layers - enemies + 1);
        var top = Structures.Shelves(d, mats.Next(), mats.Next(), cx, y, layers, mask);
        d.Block(mats.Next(), Shape.Triangle, cx, top);
        return top + 1f;
    }

    private static float Posts(LevelDraft d, Random rng, Materials mats, float cx, float y, int enemies)
    {
        var top = y;
        var m = mats.Next();
        for (var i = 0; i < enemies; i++)
        {
            // Columns stand 2 apart around the centre, at cx - 2, cx and cx + 2 for three, so
            // 2-wide rects touch without overlapping.
            var x = cx - (enemies - 1) + i * 2f;
            var columnTop = Structures.Column(d, m, x, y, 2 + rng.Next(0, 4), rng.Next(0, 2) == 0 ? Shape.Square : Shape.Rect);
            d.Enemy(x, columnTop, rng.Next(0, 3));
            top = MathF.Max(top, columnTop + 1f);
        }
        return top;
    }

    private static float WalledHut(LevelDraft d, Random rng, Materials mats, float cx, float y, int enemies)
    {
        var wall = mats.Next();
        // The wall stands on the slingshot's side and the hut is moved right to make room for it.
        Structures.Wall(d, wall, cx - 2f, y, 3 + rng.Next(0, 2));
        var top = Structures.Hut(d, mats.Next(), cx + 1f, y, mats.Next(), enemyType: rng.Next(0, 3));
        if (enemies > 2) top = Structures.Hut(d, mats.Next(), cx + 1f, top, mats.Next(), enemyType: rng.Next(0, 3));
        if (enemies > 1) d.Enemy(cx + 1f, top, rng.Next(0, 3));
        return top + 1f;
    }

    private static float Castle(LevelDraft d, Random rng, Materials mats, float cx, float y, int enemies)
    {
        var walls = mats.Next();
        var top = Structures.Castle(d, walls, mats.Next(), cx, y, 4 + rng.Next(0, 3), towerEnemies: enemies > 2);
        // Three or more enemies turn on the tower enemies; this extra one makes up the even
        // counts.
        if (enemies is 2 or 4) d.Enemy(cx - 1.3f, y + 2.5f, rng.Next(0, 3));
        return top;
    }

    private static float HutPyramid(LevelDraft d, Random rng, Materials mats, float cx, float y, int enemies) =>
        Structures.HutPyramid(d, mats.Next(), cx, y, 2, enemies, mats.Next());

    private static float TankHut(LevelDraft d, Random rng, Materials mats, float cx, float y, int enemies)
    {
        var top = Structures.TankHut(d, mats.Next(), cx, y, mats.Next(), rng.Next(0, 3));
        d.Block(mats.Next(), Shape.Triangle, cx, top);
        return top + 1f;
    }

    private static float BalloonPerch(LevelDraft d, Random rng, Materials mats, float cx, float y, int enemies) =>
        Structures.BalloonPerch(d, mats.Next(), cx, y, 2 + rng.Next(0, 3), rng.Next(0, 3), rng.Next(0, 3));

    private static float IronStand(LevelDraft d, Random rng, Materials mats, float cx, float y, int enemies)
    {
        var top = Structures.IronStand(d, mats.Next(), cx, y, rng.Next(0, 3));
        d.Block(mats.Next(), Shape.Triangle, cx, top);
        return top + 1f;
    }

    /// <summary>
    /// The shelf is given a height 4, 5 or 6 units above the pad.
    /// </summary>
    private static float IronShelf(LevelDraft d, Random rng, Materials mats, float cx, float y, int enemies) =>
        Structures.IronShelf(d, mats.Next(), cx, y + 4f + rng.Next(0, 3), rng.Next(0, 3));

    // A short hut under pinned ledges stacked above it.
    private static float Ledges(LevelDraft d, Random rng, Materials mats, float cx, float y, int enemies)
    {
        var top = Structures.Hut(d, mats.Next(), cx, y, mats.Next(), enemyType: rng.Next(0, 3));
        // The hut accounts for the first enemy and each ledge for one more, set 2 or 3 units above
        // the last top.
        for (var k = 1; k < enemies; k++)
            top = Structures.Ledge(d, mats.Next(), cx, top + 2f + rng.Next(0, 2), rng.Next(0, 3));
        return top;
    }

}
