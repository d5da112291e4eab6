using Siege.Engine;
using Siege.Game.Audio;
using Siege.Game.Content;
using Siege.Game.Utilities;

namespace Siege.Game.Levels;

/// <summary>
/// The block pool: places the current level's blocks, each as the kind its entry names, with the joint its entry
/// asks for. Holds what the blocks of one material share: breaking threshold and sounds, and the two shared
/// materials of intact and cracked blocks that the level's fades drive.
/// </summary>
public sealed class PoolBlocksSo : PoolObjectsBaseSo<Block, BlocksSo>
{
    /// <summary>Force and torque of a joint that holds a block in place until a hit releases it.</summary>
    public const float JointHold = 1_000_000f;

    private const float ClipPitch = 0.7f;

    private readonly BlockTypes[] _blocksTypes;
    private readonly AudioClip[] _clipsImpact;
    private readonly AudioClip[] _clipsExplosion;
    private readonly Dictionary<PhysicsMaterialSo, PhysicsMaterial2D> _surfaces = new();

    /// <summary>Shared material of intact blocks.</summary>
    public readonly Material materialSpriteRenderer;

    /// <summary>Shared material of cracked blocks.</summary>
    public readonly Material materialBroken;

    public PoolBlocksSo(BlockPoolSettings settings, LevelManagerSo levelManagerSO, IReadOnlyList<BlocksSo> types,
        IReadOnlyList<BlockTypes> blocksTypes, ISoundSource sounds)
        : base(settings, levelManagerSO, types)
    {
        _blocksTypes = [.. blocksTypes];
        _clipsImpact = new AudioClip[_blocksTypes.Length];
        _clipsExplosion = new AudioClip[_blocksTypes.Length];
        for (var m = 0; m < _blocksTypes.Length; m++)
        {
            _clipsImpact[m] = sounds.Get(_blocksTypes[m].audioClipImpact.Name);
            _clipsExplosion[m] = sounds.Get(_blocksTypes[m].audioClipExplosion.Name);
        }
        materialSpriteRenderer = settings.MaterialSpriteRenderer;
        materialBroken = settings.MaterialBroken;
        foreach (var kind in types)
            if (kind.PhysicsMaterial2D is { } m && !_surfaces.ContainsKey(m))
                _surfaces.Add(m, new PhysicsMaterial2D { Friction = m.Friction, Bounciness = m.Bounciness });
    }

    protected override int Intances => Blocks.Length;

    private DataLevelBlocks[] Blocks => _levelManagerSO.LevelsSo[Level.LevelCurrent].DataLevelsBlocks;

    /// <summary>The squared relative speed above which a block of <paramref name="blocksType"/> breaks.</summary>
    public int Damage(BlockTypeEnum blocksType) => (int)_blocksTypes[(int)blocksType].damage;

    /// <summary>The material's impact sound, at a slightly random pitch.</summary>
    public void AudioImpact(BlockTypeEnum blocksType) =>
        AudioManager.Instance.AudioPlayClip(_clipsImpact[(int)blocksType], pitchRandom: true, ClipPitch, 1f);

    /// <summary>The material's breaking sound, at a slightly random pitch.</summary>
    public void AudioExplosion(BlockTypeEnum blocksType) =>
        AudioManager.Instance.AudioPlayClip(_clipsExplosion[(int)blocksType], pitchRandom: true, ClipPitch, 1f);

    public override void NextLevel() => NextLevelBase();

    public override void Restart() => RestartBase();

    protected override void ForObjects()
    {
        var entries = Blocks;
        for (var i = 0; i < entries.Length; i++)
        {
            var entry = entries[i];
            var kind = types[entry.IndexType];
            var block = this[i];
            block.Place(this, entry.IndexType, kind, entry.Position, entry.RotationZ);
            SetJoint(block, kind, entry);
            block.Show(kind, kind.PhysicsMaterial2D is { } m ? _surfaces[m] : null);
        }
    }

    /// <summary>
    /// Pinned and hinged entries hold fully, frozen ones hold only their rotation; a hinged block of a dynamic kind
    /// holds to the other block's body, everything else to the world. Static kinds take no joint.
    /// </summary>
    private void SetJoint(Block block, BlocksSo kind, DataLevelBlocks entry)
    {
        var joint = block.FrictionJoint2D;
        var hinge = entry.HingeFrictionRigidbody;
        if (kind.Rigidbody2DType == BlockBodyType.Static)
        {
            joint.Enabled = false;
        }
        else if (hinge >= 0 || entry.IsKinematic)
        {
            joint.Enabled = true;
            joint.MaxForce = JointHold;
            joint.MaxTorque = JointHold;
        }
        else if (entry.FreezeRotationZ)
        {
            joint.Enabled = true;
            joint.MaxForce = 0f;
            joint.MaxTorque = JointHold;
        }
        else
        {
            joint.Enabled = false;
        }
        joint.ConnectedBody = hinge >= 0 && kind.Rigidbody2DType == BlockBodyType.Dynamic ? this[hinge].Rb : null;
    }
}
