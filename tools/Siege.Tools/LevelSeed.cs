/*
 * Derives a whole map of levels from the level number alone, by remainders and divisions, so a
 * second run with the same options builds the same levels. Run reads the options, settles on a
 * content folder, stops if the map seems to exist already, and then writes what Build returns for
 * each level. Build picks one of six structure methods, which append blocks to a shared list
 * through Add and return the enemy's position. The other helpers supply collectables, grass,
 * characters and terrain, and everything is placed relative to the same ground height.
 */
using System.Numerics;
using Siege.Game.Characters;
using Siege.Game.Content;
using Siege.Game.Levels;

/// <summary>
/// Writes 42 small, complete levels for one map: a structure of blocks sheltering one enemy on flat ground, three
/// characters, and a few collectables, grass tufts, balloons or tanks. A starting set for authors to replace.
/// </summary>
internal static class LevelSeed
{
    /// <summary>
    /// Height of the ground's surface. Positions are centres, so a piece resting on the ground sits
    /// at Ground plus half its height: 0.5 for a square, 1 for an upright Rect.
    /// </summary>
    private const float Ground = -7f;
    private const float GroundLeft = -45f;
    private const float GroundRight = 45f;
    private const float TerrainBottom = -11.5f;
    private const float HondaX = -14f;
    private const float CharacterRadius = 0.45f;
    /// <summary>
    /// Must equal the number of Shape members, because Add uses it as the stride between materials
    /// in the block index.
    /// </summary>
    private const int Shapes = 6;
    private const int Materials = 7;

    /// <summary>
    /// The numbers are part of the block index stored in each level, so reordering them would turn
    /// pieces into other pieces.
    /// </summary>
    private enum Shape { Square = 0, Rect = 1, Plank = 2, Triangle = 3, Circle = 4, Small = 5 }

    public static int Run(string[] args)
    {
        var map = 0;
        string? content = null;
        var force = false;
        for (var i = 1; i < args.Length; i++)
        {
            switch (args[i])
            {
                // When the number is missing, unreadable or negative the guard fails and the
                // argument drops to the default case, which prints the usage. The extra i++ steps
                // over the value just read.
                case "--map" when i + 1 < args.Length && int.TryParse(args[i + 1], out var m) && m >= 0:
                    map = m;
                    i++;
                    break;
                case "--content" when i + 1 < args.Length:
                    content = args[++i];
                    break;
                case "--force":
                    force = true;
                    break;
                default:
                    Console.Error.WriteLine("usage: Siege.Tools levels-seed [--map M] [--content DIR] [--force]");
                    return 2;
            }
        }
        content ??= FindContentFolder();
        if (content is null)
        {
            Console.Error.WriteLine("levels-seed: no content folder found above the current directory; pass --content DIR");
            return 1;
        }
        // Level 0 stands for the whole map here: its file alone decides whether --force is needed.
        var first = Path.Combine(content, ContentPaths.Level(map, 0));
        if (File.Exists(first) && !force)
        {
            Console.Error.WriteLine($"levels-seed: {first} exists; pass --force to overwrite the map's levels");
            return 1;
        }
        for (var l = 0; l < LevelManagerSo.LevelsPerMap; l++)
            LevelFiles.Write(content, map, l, Build(l));
        Console.WriteLine($"levels-seed: wrote {LevelManagerSo.LevelsPerMap} levels of map {map} to {Path.Combine(content, ContentPaths.LevelsFolder)}");
        return 0;
    }

    private static string? FindContentFolder()
    {
        // Climbs from the current directory to the drive's root, where Parent is null and the loop
        // ends. The solution file marks the repository's root; the content folder beside it is
        // returned without a test that it exists.
        for (var dir = new DirectoryInfo(Directory.GetCurrentDirectory()); dir is not null; dir = dir.Parent)
            if (File.Exists(Path.Combine(dir.FullName, "SlingshotSiege.sln")))
                return Path.Combine(dir.FullName, ContentFolder.Name);
        return null;
    }

    private static LevelDataSo Build(int l)
    {
        // Repeats every four levels: 7, 8.5, 10 and 11.5.
        var cx = 7f + l % 4 * 1.5f;
        // Levels 0 to 6 get materials 0, 3, 6, 2, 5, 1, 4. The l / 7 term moves each further group
        // of seven on by one, so level 7 gets 22 % 7 = 1 instead of repeating level 0's material.
        var material = (l * 3 + l / 7) % Materials;
        var blocks = new List<DataLevelBlocks>();
        Vector3 enemy;
        switch (l % 6)
        {
            case 0:
                enemy = Hut(blocks, cx, material);
                break;
            case 1:
                // The height grows each time the cycle of six returns here: level 1 gives 2
                // squares, level 7 gives 3, level 13 gives 4, and level 19 starts again at 2.
                enemy = Tower(blocks, cx, material, 2 + l / 6 % 3);
                break;
            case 2:
                enemy = Pyramid(blocks, cx, material);
                break;
            case 3:
                enemy = Bridge(blocks, cx, material);
                break;
            case 4:
                enemy = Shelf(blocks, cx, material);
                break;
            default:
                enemy = Fort(blocks, cx, material);
                break;
        }
        // The extras run on cycles of different length, so their combinations vary: a tank every
        // fourth level from level 2, a balloon every third from level 1. The balloon's type steps
        // with l / 3, giving 0, 1, 2 for levels 1, 4, 7. The edge collider runs along the same two
        // corners as the top of GroundShape, so the drawn ground and the solid ground must be
        // changed together.
        return new LevelDataSo
        {
            DataLevelsBlocks = blocks.ToArray(),
            DataLevelsEnemies = [new DataLevelEnemies { Position = enemy, SizeEnemy = Vector3.One, Type = l % 3, IsKinematic = false }],
            DataLevelsTanksExplosives = l % 4 == 2
                ? [new DataLevelTanksExplosives { Position = new Vector3(cx - 3.5f, Ground + 0.65f, 0f), RotationZ = 0f, IsKinematic = false }]
                : [],
            DataLevelsBalloons = l % 3 == 1
                ? [new DataLevelBalloons { Position = new Vector3(cx + 4f, Ground + 4.5f, 0f), Type = l / 3 % 3 }]
                : [],
            DataLevelsCollectables = Collectables(l),
            DataLevelsGrassInteractive = Grass(l, cx),
            DataLevelEdgeCollider2DPoints = [new DataLevelEdgeCollider2DPoints { ColliderEdges = [new(GroundLeft, Ground), new(GroundRight, Ground)] }],
            DataLevelSpriteShapes = [GroundShape()],
            DataLevelCharacter = Characters(l),
            SizeCamera = 100f + l % 3 * 4f,
            PositionHonda = new Vector3(HondaX, Ground, 0f),
            SpriteTutorial = null,
            PositionSpriteTutorial = Vector2.Zero,
            PositionHand = Vector2.Zero,
        };
    }

    // Two upright pillars under a plank roof; the enemy shelters between them.
    private static Vector3 Hut(List<DataLevelBlocks> blocks, float cx, int m)
    {
        // The heights stack without gaps: upright pillars reach Ground + 2, the half-unit plank is
        // centred at 2.25 and ends at 2.5, and the one-unit triangle is therefore centred at 3.
        Add(blocks, m, Shape.Rect, cx - 1.5f, Ground + 1f, 90f);
        Add(blocks, m, Shape.Rect, cx + 1.5f, Ground + 1f, 90f);
        Add(blocks, m, Shape.Plank, cx, Ground + 2.25f);
        Add(blocks, m, Shape.Triangle, cx, Ground + 3f);
        return new Vector3(cx, Ground + 0.5f, 0f);
    }

    // A stack of squares with the enemy on top.
    private static Vector3 Tower(List<DataLevelBlocks> blocks, float cx, int m, int height)
    {
        // Each square is one unit high, so square i is centred at i + 0.5 and the enemy's centre
        // is half a unit above the top one.
        for (var i = 0; i < height; i++)
            Add(blocks, m, Shape.Square, cx, Ground + 0.5f + i, 0f);
        return new Vector3(cx, Ground + height + 0.5f, 0f);
    }

    // Three squares, two above them, the enemy on the summit.
    private static Vector3 Pyramid(List<DataLevelBlocks> blocks, float cx, int m)
    {
        Add(blocks, m, Shape.Square, cx - 1f, Ground + 0.5f);
        Add(blocks, m, Shape.Square, cx, Ground + 0.5f);
        Add(blocks, m, Shape.Square, cx + 1f, Ground + 0.5f);
        // The upper squares straddle the joints of the row below and take the next material,
        // wrapping from 6 to 0.
        Add(blocks, (m + 1) % Materials, Shape.Square, cx - 0.5f, Ground + 1.5f);
        Add(blocks, (m + 1) % Materials, Shape.Square, cx + 0.5f, Ground + 1.5f);
        return new Vector3(cx, Ground + 2.5f, 0f);
    }

    // Two towers bridged by a plank; the enemy stands on the bridge, a triangle hinged to it.
    private static Vector3 Bridge(List<DataLevelBlocks> blocks, float cx, int m)
    {
        Add(blocks, m, Shape.Square, cx - 1.5f, Ground + 0.5f);
        Add(blocks, m, Shape.Square, cx - 1.5f, Ground + 1.5f);
        Add(blocks, m, Shape.Square, cx + 1.5f, Ground + 0.5f);
        Add(blocks, m, Shape.Square, cx + 1.5f, Ground + 1.5f);
        // The plank's index in the list is kept for the triangle's hinge. It stays valid because
        // blocks are only appended, so the plank has to be added before the piece that refers to
        // it.
        var plank = Add(blocks, (m + 2) % Materials, Shape.Plank, cx, Ground + 2.25f);
        Add(blocks, m, Shape.Triangle, cx + 1.5f, Ground + 3f, hinge: plank);
        return new Vector3(cx - 0.5f, Ground + 3f, 0f);
    }

    // A pinned shelf high up holds the enemy; small blocks and a ball guard it.
    private static Vector3 Shelf(List<DataLevelBlocks> blocks, float cx, int m)
    {
        // Pinning holds the shelf up: nothing touches it from below, as the Rect lying on the
        // ground ends at Ground + 1 and the shelf's underside is at Ground + 2.75.
        Add(blocks, m, Shape.Plank, cx, Ground + 3f, pinned: true);
        Add(blocks, m, Shape.Small, cx - 1.5f, Ground + 3.5f);
        // With its rotation frozen the ball cannot roll along the shelf.
        Add(blocks, m, Shape.Circle, cx + 1.5f, Ground + 3.75f, freezeRotation: true);
        Add(blocks, (m + 3) % Materials, Shape.Rect, cx, Ground + 0.5f);
        return new Vector3(cx, Ground + 3.75f, 0f);
    }

    // The enemy on the ground behind a wall, under a roof resting on the wall and a rear pillar.
    private static Vector3 Fort(List<DataLevelBlocks> blocks, float cx, int m)
    {
        Add(blocks, m, Shape.Square, cx - 1.5f, Ground + 0.5f);
        Add(blocks, m, Shape.Square, cx - 1.5f, Ground + 1.5f);
        // Standing upright, the pillar is as high as the two stacked squares, which keeps the roof
        // level at Ground + 2.
        Add(blocks, m, Shape.Rect, cx + 1.5f, Ground + 1f, 90f);
        Add(blocks, (m + 4) % Materials, Shape.Plank, cx, Ground + 2.25f);
        Add(blocks, m, Shape.Small, cx - 1.5f, Ground + 2.75f);
        return new Vector3(cx, Ground + 0.5f, 0f);
    }

    /// <summary>
    /// Appends one block centred on (x, y) and returns its index, which a later call can pass as
    /// hinge; -1 means no hinge.
    /// </summary>
    private static int Add(List<DataLevelBlocks> blocks, int material, Shape shape, float x, float y, float rotationZ = 0f,
        bool pinned = false, bool freezeRotation = false, int hinge = -1)
    {
        // The type index packs material and shape together: material 3 as a Plank is 3 * 6 + 2 =
        // 20. A material outside 0 to 6 would leave the range the seven materials span, hence the
        // % Materials in the callers.
        blocks.Add(new DataLevelBlocks
        {
            Position = new Vector3(x, y, 0f),
            RotationZ = rotationZ,
            IsKinematic = pinned,
            IndexType = material * Shapes + (int)shape,
            FreezeRotationZ = freezeRotation,
            HingeFrictionRigidbody = hinge,
        });
        return blocks.Count - 1;
    }

    private static DataLevelCollectables[] Collectables(int l)
    {
        // One to three items, each 2.5 to the right of and 0.75 above the one before, with the two
        // types alternating.
        var count = 1 + l % 3;
        var items = new DataLevelCollectables[count];
        for (var k = 0; k < count; k++)
            items[k] = new DataLevelCollectables { Position = new Vector3(-5f + 2.5f * k, Ground + 4f + 0.75f * k, 0f), Type = (l + k) % 2 };
        return items;
    }

    private static DataLevelGrassInteractive[] Grass(int l, float cx)
    {
        // The third place, beside the structure, is used on odd levels only. The count must not
        // exceed the length of this array.
        float[] xs = [-10f, -2f, cx + 4f];
        var count = 2 + l % 2;
        var tufts = new DataLevelGrassInteractive[count];
        for (var k = 0; k < count; k++)
            tufts[k] = new DataLevelGrassInteractive { Position = new Vector3(xs[k], Ground + 0.2f, 0f), RotationZ = 0f, Type = (l + k) % 3 };
        return tufts;
    }

    private static DataLevelCharacter[] Characters(int l)
    {
        // After the first level the offsets 5, 3 and 0 differ modulo 7, so the three characters
        // are of three different kinds: level 1 gets values 6, 4 and 1. The cast relies on the
        // enum covering 0 to 6.
        TypeCharacter[] kinds = l == 0
            ? [TypeCharacter.BirdYellow, TypeCharacter.BirdYellow, TypeCharacter.BirdYellow]
            : [(TypeCharacter)((l + 5) % 7), (TypeCharacter)((l + 3) % 7), (TypeCharacter)(l % 7)];
        // Spacing is counted back from the last entry: with three characters, x is -17.7, -16.6
        // and -15.5. Adding the radius to Ground rests them on the surface.
        var queue = new DataLevelCharacter[kinds.Length];
        // The last entry flies first, so it waits nearest to the slingshot.
        for (var i = 0; i < queue.Length; i++)
            queue[i] = new DataLevelCharacter { TypeCharacter = kinds[i], Position = new Vector2(HondaX - 1.5f - (queue.Length - 1 - i) * 1.1f, Ground + CharacterRadius) };
        return queue;
    }

    private static DataLevelSpriteShapes GroundShape()
    {
        // The corners run clockwise from the top left. The mode, tangent and sprite arrays below
        // are parallel to them, so another corner needs another entry in each.
        Vector3[] points = [new(GroundLeft, Ground, 0f), new(GroundRight, Ground, 0f), new(GroundRight, TerrainBottom, 0f), new(GroundLeft, TerrainBottom, 0f)];
        return new DataLevelSpriteShapes
        {
            SortingOrder = 0,
            ShapeTangentMode = [TerrainTangentMode.Linear, TerrainTangentMode.Linear, TerrainTangentMode.Linear, TerrainTangentMode.Linear],
            Positions = points,
            LeftTangent = [Vector3.Zero, Vector3.Zero, Vector3.Zero, Vector3.Zero],
            RightTangent = [Vector3.Zero, Vector3.Zero, Vector3.Zero, Vector3.Zero],
            IndexSprite = [0, 0, 0, 0],
        };
    }
}
