using System.Numerics;
using Siege.Engine;
using Siege.Game.Content;
using Siege.Game.LevelInterface;
using Siege.Game.Levels;
using Siege.Game.Slingshot;
using Siege.Game.Utilities;

namespace Siege.Game.Characters;

/// <summary>
/// The character queue of a level: eight pooled characters laid out from the level's character list, brought one by
/// one into the slingshot and counted down as they are launched. It also owns the pools of the characters' particle
/// bursts and skill projectiles. Its timed routines run on the in-level controller, whose routine stops cancel them.
/// </summary>
public sealed class PoolCharactersSo : PoolObjectsBaseSo<CharacterBase>
{
    /// <summary>Pool size: a level lists at most eight characters.</summary>
    public const int IntancesMax = 8;

    private const float NextCharacterDelay = 1f;

    private int _count;
    private readonly RoutineSteps _nextCharacter;
    private readonly PoolCharacterParticlesSo _poolParticlesSo;
    private readonly PoolObjects<CharacterSkill2> _poolCharacterSkill2;
    private readonly PoolObjects<CharacterSkill3> _poolCharacterSkill3;
    private PoolHondaSo? _poolHonda;

    public PoolCharactersSo(PoolsSettings pools, LevelManagerSo levelManagerSO, IReadOnlyList<CharactersSo> charactersSo)
        : base(pools.Characters, levelManagerSO)
    {
        this.charactersSo = charactersSo;
        _poolParticlesSo = new PoolCharacterParticlesSo(pools.CharacterParticles);
        _poolCharacterSkill2 = new PoolObjects<CharacterSkill2>(pools.CharacterSkill2);
        _poolCharacterSkill3 = new PoolObjects<CharacterSkill3>(pools.CharacterSkill3);
        _nextCharacter = new RoutineSteps().Wait(NextCharacterDelay).Then(SeatNextCharacter);
    }

    /// <summary>Characters not yet launched in this level run.</summary>
    public new int Count
    {
        get => _count;
        set => _count = value;
    }

    /// <summary>Raised as a tap fires a flying character's skill: a run's recording writes the frame down.</summary>
    public event Action? SkillTapped;

    /// <summary>Raised as a character leaves the slingshot, after its launch has put it in the world.</summary>
    public event Action<CharacterBase>? Launched;

    /// <summary>Pictures per kind, indexed by <see cref="TypeCharacter"/>.</summary>
    public IReadOnlyList<CharactersSo> charactersSo { get; }

    /// <summary>Element index of the character launched last; the pouch disarms its skill at the next press.</summary>
    public int PreviousIndex { get; set; }

    /// <summary>Number of pooled character objects (eight once built).</summary>
    public int Elements => base.Count;

    public PoolCharacterParticlesSo PoolParticles => _poolParticlesSo;

    public PoolObjects<CharacterSkill2> PoolCharacterSkill2 => _poolCharacterSkill2;

    public PoolObjects<CharacterSkill3> PoolCharacterSkill3 => _poolCharacterSkill3;

    protected override int Intances => IntancesMax;

    /// <summary>The slingshot pool the characters jump towards; set once when the game scene wires its pools.</summary>
    public void SetPoolHonda(PoolHondaSo poolHonda) => _poolHonda = poolHonda;

    public override void Init()
    {
        Init(IntancesMax);
        var poolHonda = _poolHonda ?? throw new InvalidOperationException("The character queue needs the slingshot pool before Init().");
        for (var i = 0; i < base.Count; i++) this[i].Bind(this, poolHonda);
        CountCharacters();
        ForObjects();
        _poolParticlesSo.Init();
        _poolCharacterSkill2.Init();
        _poolCharacterSkill3.Init();
    }

    public override void NextLevel() => Restart();

    public override void Restart()
    {
        CountCharacters();
        ForObjects();
        _poolParticlesSo.DisableAllObjects();
        _poolCharacterSkill2.DisableAllObjects();
        _poolCharacterSkill3.DisableAllObjects();
    }

    /// <summary>The level is being torn down: no character fires its skill any more, and none re-arms.</summary>
    public void DisarmAll()
    {
        for (var i = 0; i < base.Count; i++) this[i].Disarm();
    }

    /// <summary>A launch left characters in the queue: the next one jumps into the seat a second later.</summary>
    public void NextCharacter()
    {
        if (_count < 0) return;
        PreviousIndex = Index;
        EnqueueInverse();
        StartNextCharacter();
    }

    internal void NoteSkillTap() => SkillTapped?.Invoke();

    internal void NoteLaunch(CharacterBase character) => Launched?.Invoke(character);

    /// <summary>A burst of particle picture <paramref name="indexSprite"/> at <paramref name="position"/>.</summary>
    public void SpawnParticle(Vector2 position, int indexSprite) => _poolParticlesSo.Particle(position, indexSprite);

    /// <summary>Throws the bomb at the cursor of the bomb pool from <paramref name="position"/>.</summary>
    public void SpawnSkill2(Vector2 position, bool enablePowerUp)
    {
        var bomb = _poolCharacterSkill2.GetObject();
        bomb.Transform.LocalPosition = new Vector3(position.X, position.Y, 0f);
        bomb.SceneObject.SetActive(true);
        bomb.Launch(enablePowerUp);
        _poolCharacterSkill2.Enqueue();
    }

    /// <summary>Throws the ball at the cursor of the ball pool from <paramref name="position"/>.</summary>
    public void SpawnSkill3(Vector2 position, bool enablePowerUp)
    {
        var ball = _poolCharacterSkill3.GetObject();
        ball.Init(position, enablePowerUp);
        ball.SceneObject.SetActive(true);
        ball.Launch();
        _poolCharacterSkill3.Enqueue();
    }

    protected override void ForObjects()
    {
        var entries = _levelManagerSO.GetLevel(Level.LevelCurrent).DataLevelCharacter;
        var n = entries.Length;
        for (var i = 0; i < n; i++)
        {
            var element = this[i];
            var entry = entries[i];
            element.TypeCharacter = entry.TypeCharacter;
            element.RestartValues();
            element.Transform.LocalPosition = new Vector3(entry.Position.X, entry.Position.Y, 0f);
            var pictures = charactersSo[(int)entry.TypeCharacter];
            element.SpriteRendererBody.Sprite = pictures.spriteBody;
            element.SpriteRendererEyes.Sprite = pictures.spritesEyes[CharactersSo.EyesRest];
            element.SceneObject.SetActive(true);
            if (i < n - 1) element.AnimationInitCharacter();
        }
        StartNextCharacter();
    }

    private void CountCharacters()
    {
        _count = _levelManagerSO.GetLevel(Level.LevelCurrent).DataLevelCharacter.Length;
        Index = _count - 1;
    }

    private void StartNextCharacter() => MenuUIController.Instance.StartRoutine(_nextCharacter);

    private void SeatNextCharacter() => GetObject().AnimationCharacter();
}
