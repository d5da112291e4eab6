using System.Numerics;
using Siege.Engine;
using Siege.Game.Content;
using Siege.Game.LevelInterface;
using Siege.Game.Utilities;

namespace Siege.Game.Levels;

/// <summary>
/// A building block of a level's structures: cracks on a moderate hit, breaks on a hard one (the threshold is its
/// material's) or in an out-of-bounds zone, and then bursts into pieces of its own picture and scores 100. A friction
/// joint may hold it in place until it is disturbed. Only blocks of a dynamic kind react to anything.
/// </summary>
public sealed class Block : Behaviour
{
    /// <summary>Squared relative speed above which an intact block cracks.</summary>
    public const float CrackSpeedSquared = 9f;

    /// <summary>Squared relative speed above which any hit releases the joint.</summary>
    public const float LoosenSpeedSquared = 0.5f;

    /// <summary>Squared relative speed above which a hit is heard.</summary>
    public const float ImpactSoundSpeedSquared = 50f;

    public const int ScoreBroken = 100;

    private Transform _transform = null!;
    private SpriteRenderer _spriteRenderer = null!;
    private Rigidbody2D _rb = null!;
    private PolygonCollider2D _polygonCollider = null!;
    private CircleCollider2D _circleCollider = null!;
    private BoxCollider2D _boxCollider = null!;
    private ParticleSystem _particle = null!;
    private FrictionJoint2D frictionJoint2D = null!;
    private PoolBlocksSo? _poolBlocksSo;
    private int _sortingOrder;
    private bool _impactBroken;
    private bool _explosion;
    private int indexType;
    private BlockTypeEnum blockType;
    private RigidbodyType2D rigibody2DType;

    public Transform TransformGS => _transform;

    public SpriteRenderer SpriteRenderer => _spriteRenderer;

    public Rigidbody2D Rb => _rb;

    public FrictionJoint2D FrictionJoint2D => frictionJoint2D;

    /// <summary>The break effect; a child of the block until the block breaks.</summary>
    public ParticleSystem Particle => _particle;

    /// <summary>Index of its kind in the pool's kinds.</summary>
    public int IndexType => indexType;

    public BlockTypeEnum BlockType => blockType;

    public RigidbodyType2D Rigibody2DType => rigibody2DType;

    /// <summary>True once a hit has cracked the block in this placement.</summary>
    public bool IsCracked => _impactBroken;

    /// <summary>True once the block has broken in this placement.</summary>
    public bool IsBroken => _explosion;

    /// <summary>The sorting order the template gave the renderer; a cracked block draws one above it.</summary>
    public int BaseSortingOrder => _sortingOrder;

    /// <summary>Connects the parts the template built and keeps the renderer's authored sorting order; called once at creation.</summary>
    internal void Wire(SpriteRenderer spriteRenderer, Rigidbody2D rb, PolygonCollider2D polygonCollider, CircleCollider2D circleCollider,
        BoxCollider2D boxCollider, ParticleSystem particle, FrictionJoint2D frictionJoint)
    {
        _spriteRenderer = spriteRenderer;
        _rb = rb;
        _polygonCollider = polygonCollider;
        _circleCollider = circleCollider;
        _boxCollider = boxCollider;
        _particle = particle;
        frictionJoint2D = frictionJoint;
        _transform = Transform;
        _sortingOrder = spriteRenderer.SortingOrder;
    }

    protected override void OnDestroy()
    {
        // A broken block's burst lives at the scene root; it goes with the block.
        if (_particle is { IsDestroyed: false } particle && particle.Transform.Parent != _transform)
            SceneObject.Destroy(particle.SceneObject);
    }

    /// <summary>Places the block as kind <paramref name="kind"/> (index <paramref name="kindIndex"/>) of <paramref name="pool"/>; the pool then sets its joint and activates it.</summary>
    internal void Place(PoolBlocksSo pool, int kindIndex, BlocksSo kind, Vector3 position, float rotationZ)
    {
        _poolBlocksSo = pool;
        _transform.LocalPosition = position;
        _transform.LocalEulerAngles = new Vector3(0f, 0f, rotationZ);
        indexType = kindIndex;
        rigibody2DType = (RigidbodyType2D)kind.Rigidbody2DType;
        blockType = kind.BlockType;
        Init();
        _polygonCollider.Enabled = kind.PolyCollider;
        if (kind.PolyCollider) _polygonCollider.Points = kind.PolyColliderSize;
        _circleCollider.Enabled = kind.CircleCollider;
        if (kind.CircleCollider) _circleCollider.Radius = kind.CircleColliderSize;
        _boxCollider.Enabled = kind.BoxCollider;
        if (kind.BoxCollider)
        {
            _boxCollider.Size = kind.BoxColliderSize;
            _boxCollider.EdgeRadius = kind.EdgeRadius;
        }
    }

    /// <summary>Resets the block for placement: intact, in the intact material and sorting order, its colliders, burst and body switched off.</summary>
    public void Init()
    {
        _impactBroken = false;
        _explosion = false;
        _spriteRenderer.SortingOrder = _sortingOrder;
        _spriteRenderer.SharedMaterial = Pool.materialSpriteRenderer;
        DisableComponents();
    }

    /// <summary>Shows the kind's picture, gives the body its kind's type, surface and layer, and switches the block on.</summary>
    internal void Show(BlocksSo kind, PhysicsMaterial2D? surface)
    {
        _spriteRenderer.Sprite = kind.SpriteMain;
        _spriteRenderer.Enabled = true;
        _rb.BodyType = rigibody2DType;
        _rb.SharedMaterial = surface;
        SceneObject.Layer = kind.LayerMask;
        SceneObject.SetActive(true);
    }

    protected override void OnCollisionEnter2D(Collision2D collision)
    {
        if (rigibody2DType != RigidbodyType2D.Dynamic || _explosion) return;
        var s = collision.RelativeVelocity.LengthSquared();
        var pool = Pool;
        if (s > pool.Damage(blockType)) BlockExplosion();
        else if (!_impactBroken && s > CrackSpeedSquared) Crack(pool);
        else if (s > LoosenSpeedSquared) frictionJoint2D.Enabled = false;

        if (s > ImpactSoundSpeedSquared)
        {
            if (GameState.ModeInGame) pool.AudioImpact(blockType);
            frictionJoint2D.Enabled = false;
        }
    }

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (rigibody2DType != RigidbodyType2D.Dynamic || _explosion) return;
        var tag = other.SceneObject.Tag;
        if (tag == TagsManager.TAG_CHARACTER) frictionJoint2D.Enabled = false;
        else if (tag == TagsManager.TAG_LIMIT) BlockExplosion();
    }

    /// <summary>Breaks the block: it disappears in a burst of pieces of its picture, left where it stood, and scores 100.</summary>
    public void BlockExplosion()
    {
        var pool = Pool;
        _explosion = true;
        _spriteRenderer.Enabled = false;
        if (GameState.ModeInGame) pool.AudioExplosion(blockType);
        DisableComponents();
        MenuUIController.Instance.MenuUIScore.SumScore(ScoreBroken);
        _particle.SetSprite(0, _spriteRenderer.Sprite);
        _particle.Transform.SetParent(null, worldPositionStays: true);
        _particle.SceneObject.SetActive(true);
        SceneObject.SetActive(false);
    }

    private void Crack(PoolBlocksSo pool)
    {
        _spriteRenderer.SortingOrder = _sortingOrder + 1;
        _spriteRenderer.SharedMaterial = pool.materialBroken;
        _spriteRenderer.Sprite = pool.types[indexType].SpriteCracked;
        frictionJoint2D.Enabled = false;
        _impactBroken = true;
    }

    private void DisableComponents()
    {
        // Released before its connection is cleared, so a hinged block that breaks builds no joint to the world.
        frictionJoint2D.Enabled = false;
        frictionJoint2D.ConnectedBody = null;
        _polygonCollider.Enabled = false;
        _circleCollider.Enabled = false;
        _boxCollider.Enabled = false;
        var particle = _particle.Transform;
        particle.SetParent(_transform, worldPositionStays: false);
        particle.LocalPosition = Vector3.Zero;
        particle.LocalEulerAngles = Vector3.Zero;
        _particle.SceneObject.SetActive(false);
        _rb.BodyType = RigidbodyType2D.Kinematic;
        _rb.Sleep();
    }

    private PoolBlocksSo Pool => _poolBlocksSo ?? throw new InvalidOperationException($"Block '{SceneObject.Name}' is used before its pool placed it.");
}
