using System.Numerics;
using Siege.Engine;
using Siege.Game.Characters;
using Siege.Game.Content;
using Siege.Game.Levels;

namespace Siege.Tools.Levels;

/// <summary>Block shapes in kind order: a block kind index is material × 6 + shape.</summary>
internal enum Shape { Square = 0, Rect = 1, Plank = 2, Triangle = 3, Circle = 4, Small = 5 }

/// <summary>How a block is held in place before a hit frees it.</summary>
internal enum Hold { None, Pinned, NoSpin }

/// <summary>
/// A level being put together: terrain, slingshot, characters, blocks and enemies in world units, turned into the
/// level record at the end. Placement helpers take the bottom of a piece, so stacks are written as they are built.
/// </summary>
internal sealed class LevelDraft
{
    public const float Ground = -7f;
    public const float HondaX = -14f;
    public const float CharacterRadius = 0.57f;
    public const int ShapeCount = 6;
    public static readonly Vector2 TankSize = new(0.9f, TankHeight);
    public static readonly Vector2 BalloonSize = new(0.85f, 0.95f);

    private readonly List<DataLevelBlocks> _blocks = new();
    private readonly List<DataLevelEnemies> _enemies = new();
    private readonly List<DataLevelCollectables> _collectables = new();
    private readonly List<DataLevelGrassInteractive> _grass = new();
    private readonly List<DataLevelBalloons> _balloons = new();
    private readonly List<DataLevelTanksExplosives> _tanks = new();
    private TypeCharacter[] _characters = [TypeCharacter.BirdYellow];

    public LevelDraft(string theme, Terrain terrain)
    {
        Theme = theme;
        Terrain = terrain;
        Honda = new Vector2(HondaX, terrain.HeightAt(HondaX));
    }

    public string Theme { get; }

    public Terrain Terrain { get; }

    public Vector2 Honda { get; set; }

    public float FieldOfView { get; set; } = 100f;

    public IReadOnlyList<DataLevelBlocks> Blocks => _blocks;

    public IReadOnlyList<DataLevelEnemies> Enemies => _enemies;

    /// <summary>The characters in flying order: the first one listed flies first.</summary>
    public LevelDraft Characters(params TypeCharacter[] inFlyingOrder)
    {
        if (inFlyingOrder.Length is < 1 or > 8) throw new ArgumentException("a level has one to eight characters");
        _characters = inFlyingOrder;
        return this;
    }

    public IReadOnlyList<TypeCharacter> FlyingOrder => _characters;

    /// <summary>Surface height at x.</summary>
    public float GroundAt(float x) => Terrain.HeightAt(x);

    /// <summary>A block whose bounding box bottom is at <paramref name="bottom"/>; returns its index.</summary>
    public int Block(BlockTypeEnum material, Shape shape, float x, float bottom, bool upright = false, Hold hold = Hold.None, int hinge = -1)
    {
        var centre = bottom + Height(shape, upright) * 0.5f;
        return BlockAt(material, shape, x, centre, upright ? 90f : 0f, hold, hinge);
    }

    /// <summary>A block by its centre and rotation.</summary>
    public int BlockAt(BlockTypeEnum material, Shape shape, float x, float y, float rotation = 0f, Hold hold = Hold.None, int hinge = -1)
    {
        _blocks.Add(new DataLevelBlocks
        {
            Position = new Vector3(R(x), R(y), 0f),
            RotationZ = rotation,
            IsKinematic = hold == Hold.Pinned,
            IndexType = (int)material * ShapeCount + (int)shape,
            FreezeRotationZ = hold == Hold.NoSpin,
            HingeFrictionRigidbody = hinge,
        });
        return _blocks.Count - 1;
    }

    /// <summary>First block kind of the iron anchors, after the 42 of the materials: square, rect, plank (static), plank (kinematic).</summary>
    public const int AnchorKinds = Siege.Game.Content.BlocksSo.FirstAnchorKind;

    public const float TankHeight = 1.25f;

    /// <summary>
    /// An iron anchor whose bounding box bottom is at <paramref name="bottom"/>: a static square, rect or plank, or a
    /// kinematic plank; nothing moves or breaks it. Returns its index.
    /// </summary>
    public int Anchor(Shape shape, float x, float bottom, bool upright = false, bool kinematic = false)
    {
        if (shape is not (Shape.Square or Shape.Rect or Shape.Plank) || (kinematic && shape != Shape.Plank))
            throw new ArgumentException("anchors are squares, rects and planks; only the plank comes kinematic", nameof(shape));
        var kind = kinematic ? AnchorKinds + 3 : AnchorKinds + (int)shape;
        _blocks.Add(new DataLevelBlocks
        {
            Position = new Vector3(R(x), R(bottom + Height(shape, upright) * 0.5f), 0f),
            RotationZ = upright ? 90f : 0f,
            IsKinematic = false,
            IndexType = kind,
            FreezeRotationZ = false,
            HingeFrictionRigidbody = -1,
        });
        return _blocks.Count - 1;
    }

    /// <summary>An explosive tank standing on <paramref name="bottom"/>; a kinematic one stays put until it blows.</summary>
    public float Tank(float x, float bottom, bool kinematic = false)
    {
        _tanks.Add(new DataLevelTanksExplosives { Position = new Vector3(R(x), R(bottom + TankHeight * 0.5f), 0f), RotationZ = 0f, IsKinematic = kinematic });
        return bottom + TankHeight;
    }

    public IReadOnlyList<DataLevelTanksExplosives> Tanks => _tanks;

    public IReadOnlyList<DataLevelBalloons> Balloons => _balloons;

    public IReadOnlyList<DataLevelCollectables> Collectables => _collectables;

    /// <summary>An enemy standing on <paramref name="bottom"/>.</summary>
    public void Enemy(float x, float bottom, int type = 0, float size = 1f)
    {
        var half = (type == 2 ? 0.4619f : 0.5f) * size;
        _enemies.Add(new DataLevelEnemies
        {
            Position = new Vector3(R(x), R(bottom + half), 0f),
            SizeEnemy = new Vector3(size, size, 1f),
            Type = type,
            IsKinematic = false,
        });
    }

    public void Collectable(float x, float y, int type = 0) =>
        _collectables.Add(new DataLevelCollectables { Position = new Vector3(R(x), R(y), 0f), Type = type });

    public void Balloon(float x, float y, int type = 0) =>
        _balloons.Add(new DataLevelBalloons { Position = new Vector3(R(x), R(y), 0f), Type = type });

    /// <summary>A balloon standing on <paramref name="bottom"/>: whatever rests on it falls when it pops.</summary>
    public float BalloonOn(float x, float bottom, int type = 0)
    {
        Balloon(x, bottom + BalloonSize.Y * 0.5f, type);
        return bottom + BalloonSize.Y;
    }


    /// <summary>A grass tuft on the ground at x.</summary>
    public void Grass(float x, int type = 0) =>
        _grass.Add(new DataLevelGrassInteractive { Position = new Vector3(R(x), R(GroundAt(x) + 0.2f), 0f), RotationZ = 0f, Type = type });

    public static float Height(Shape shape, bool upright = false) => shape switch
    {
        Shape.Rect => upright ? 2f : 1f,
        Shape.Plank => upright ? 4f : 0.5f,
        Shape.Small => 0.5f,
        _ => 1f,
    };

    public static float Width(Shape shape, bool upright = false) => shape switch
    {
        Shape.Rect => upright ? 1f : 2f,
        Shape.Plank => upright ? 0.5f : 4f,
        Shape.Small => 0.5f,
        _ => 1f,
    };

    /// <summary>Shows a tutorial picture at <paramref name="picture"/> with the hand at <paramref name="hand"/> in the picture's own units, until the first launch.</summary>
    public void Tutorial(string sprite, Vector2 picture, Vector2 hand) => _tutorial = (sprite, picture, hand);

    private (string Sprite, Vector2 Picture, Vector2 Hand)? _tutorial;

    private float _shift;

    /// <summary>
    /// Moves the ground and every piece <paramref name="distance"/> units towards the slingshot, which stays put with
    /// its queue: an opening level's targets stand nearer, so more shots find them.
    /// </summary>
    public LevelDraft Nearer(float distance)
    {
        _shift = -distance;
        return this;
    }

    /// <summary>Moves the pieces right, when needed, so that none near the ground hides behind the powers bar.</summary>
    public bool KeepClearOfPowersBar { get; set; }

    // The powers bar covers the bottom left of the view: at the widest opening view (100 degrees) the ground from
    // the slingshot to 16 units right of it, up to 2.2 units above the grass line.
    private const float BarReach = 16.5f;
    private const float BarHeight = 2.2f;

    /// <summary>How far right the pieces must move so none near the ground hides behind the powers bar.</summary>
    private float ClearOfBar(float shift)
    {
        var reach = Honda.X + BarReach * MathF.Tan(FieldOfView * 0.5f * MathF.PI / 180f) / MathF.Tan(50f * MathF.PI / 180f);
        var left = float.MaxValue;
        foreach (var b in _blocks)
        {
            var shape = b.IndexType >= AnchorKinds ? (b.IndexType == AnchorKinds ? Shape.Square : b.IndexType == AnchorKinds + 1 ? Shape.Rect : Shape.Plank) : (Shape)(b.IndexType % ShapeCount);
            var upright = MathF.Abs(b.RotationZ % 180f) > 1f;
            if (b.Position.Y - Height(shape, upright) * 0.5f < Ground + BarHeight) left = MathF.Min(left, b.Position.X - Width(shape, upright) * 0.5f);
        }
        foreach (var e in _enemies)
            if (e.Position.Y - 0.5f * e.SizeEnemy.Y < Ground + BarHeight) left = MathF.Min(left, e.Position.X - 0.5f * e.SizeEnemy.X);
        foreach (var t in _tanks)
            if (t.Position.Y - TankHeight * 0.5f < Ground + BarHeight) left = MathF.Min(left, t.Position.X - TankSize.X * 0.5f);
        return MathF.Max(0f, reach - (left + shift));
    }

    // The powers bar starts this share of the view's width in from its left edge (415 of 1920 pixels); the
    // slingshot's pictures reach this far right of its foot, with a little room to spare.
    private const float BarLeftShare = 415f / 1920f;
    private const float SlingshotReach = 1.6f;

    /// <summary>The slingshot, moved left where a wide view would put its right arm and pouch behind the powers bar.</summary>
    private Vector2 HondaClearOfBar()
    {
        var width = 20f * MathF.Tan(FieldOfView * 0.5f * MathF.PI / 180f) * 16f / 9f;
        var limit = -width * 0.5f + BarLeftShare * width - SlingshotReach;
        return Honda.X <= limit ? Honda : new Vector2(limit, GroundAt(limit));
    }

    public LevelDataSo ToLevel()
    {
        if (KeepClearOfPowersBar) _shift += ClearOfBar(_shift);
        var terrain = _shift == 0f ? Terrain : Terrain.Shifted(_shift);
        var honda = HondaClearOfBar();
        var queue = new DataLevelCharacter[_characters.Length];
        // The last entry flies first and waits nearest to the slingshot.
        for (var i = 0; i < queue.Length; i++)
        {
            var x = honda.X - 1.6f - (queue.Length - 1 - i) * 1.25f;
            queue[i] = new DataLevelCharacter { TypeCharacter = _characters[queue.Length - 1 - i], Position = new Vector2(R(x), R(GroundAt(x) + CharacterRadius)) };
        }
        return new LevelDataSo
        {
            DataLevelsBlocks = _blocks.Select(b => new DataLevelBlocks
            {
                Position = Moved(b.Position), RotationZ = b.RotationZ, IsKinematic = b.IsKinematic, IndexType = b.IndexType,
                FreezeRotationZ = b.FreezeRotationZ, HingeFrictionRigidbody = b.HingeFrictionRigidbody,
            }).ToArray(),
            DataLevelsEnemies = _enemies.Select(e => new DataLevelEnemies { Position = Moved(e.Position), SizeEnemy = e.SizeEnemy, Type = e.Type, IsKinematic = e.IsKinematic }).ToArray(),
            DataLevelsTanksExplosives = _tanks.Select(t => new DataLevelTanksExplosives { Position = Moved(t.Position), RotationZ = t.RotationZ, IsKinematic = t.IsKinematic }).ToArray(),
            DataLevelsBalloons = _balloons.Select(b => new DataLevelBalloons { Position = Moved(b.Position), Type = b.Type }).ToArray(),
            DataLevelsCollectables = _collectables.Select(c => new DataLevelCollectables { Position = Moved(c.Position), Type = c.Type }).ToArray(),
            DataLevelsGrassInteractive = _grass.Select(g => new DataLevelGrassInteractive { Position = Moved(g.Position), RotationZ = g.RotationZ, Type = g.Type }).ToArray(),
            DataLevelEdgeCollider2DPoints = [terrain.Collider()],
            DataLevelSpriteShapes = [terrain.Shape()],
            DataLevelCharacter = queue,
            SizeCamera = FieldOfView,
            PositionHonda = new Vector3(R(honda.X), R(honda.Y), 0f),
            SpriteTutorial = _tutorial is { } tutorial ? NamedSprite(tutorial.Sprite) : null,
            PositionSpriteTutorial = _tutorial?.Picture ?? Vector2.Zero,
            PositionHand = _tutorial?.Hand ?? Vector2.Zero,
        };
    }

    private static float R(float v) => MathF.Round(v, 3);

    private Vector3 Moved(Vector3 p) => new(R(p.X + _shift), p.Y, p.Z);

    /// <summary>Level files keep sprites by name only, so the tool needs no baked art to write one.</summary>
    private static Sprite NamedSprite(string name) =>
        new(name, new Texture2D(name, 1, 1, new byte[4]), new RectInt(0, 0, 1, 1), new Vector2(0.5f), 1f);
}
