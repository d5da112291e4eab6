using System.Collections;
using Siege.Engine;
using Siege.Game.Audio;
using Siege.Game.Content;
using Siege.Game.LevelInterface;
using Siege.Game.Utilities;

namespace Siege.Game.Levels;

/// <summary>
/// The enemy pool: places the current level's enemies under one enemies parent, which therefore holds exactly the
/// living enemies (a dying enemy leaves it). The enemies' timed routines run on a host that outlives the in-level
/// controller's own cancellations; the in-level interface stops them at each level command.
/// </summary>
public sealed class PoolEnemiesSo : PoolObjectsBaseSo<Enemy, EnemySo>
{
    public const string NameEnemiesParent = "EnemiesParent";

    private const float ArrivalSoundDelay = 1.1f;
    private const float ArrivalSoundPitch = 1.1f;

    private readonly Func<Behaviour> _routineHost;
    private Transform? _parent;

    /// <param name="routineHost">The host of the enemies' routines, asked each time one starts (the scene-transition overlay in the game).</param>
    public PoolEnemiesSo(MaterialPoolSettings settings, LevelManagerSo levelManagerSO, IReadOnlyList<EnemySo> types, Func<Behaviour> routineHost)
        : base(settings, levelManagerSO, types)
    {
        _routineHost = routineHost;
        Material = settings.Material;
    }

    /// <summary>The material of the enemies' body and eyes.</summary>
    public Material Material { get; }

    /// <summary>The enemies parent: its children are the living enemies of the level.</summary>
    public Transform Parent
    {
        get => _parent ?? throw new InvalidOperationException("The enemy pool is used before Init().");
        set => _parent = value;
    }

    internal Behaviour RoutineHost => _routineHost();

    protected override int Intances => Enemies.Length;

    private DataLevelEnemies[] Enemies => _levelManagerSO.LevelsSo[Level.LevelCurrent].DataLevelsEnemies;

    /// <summary>
    /// Creates a fresh enemies parent at the world origin and tells the in-level controller about it, then builds
    /// the pool and places the level.
    /// </summary>
    public override void Init()
    {
        _parent = new SceneObject(NameEnemiesParent).Transform;
        MenuUIController.Instance.EnemiesParent = _parent;
        base.Init();
    }

    public override void NextLevel() => NextLevelBase();

    public override void Restart() => RestartBase();

    public override void Clear()
    {
        base.Clear();
        _parent = null;
    }

    protected override void ForObjects()
    {
        var entries = Enemies;
        var parent = Parent;
        for (var i = 0; i < entries.Length; i++)
        {
            var entry = entries[i];
            var enemy = this[i];
            Prepare(enemy);
            enemy.Entry(types[entry.Type], entry.Position, entry.SizeEnemy, parent);
            enemy.SceneObject.SetActive(true);
        }
        RoutineHost.StartRoutine(RoutineAudioEffect());
    }

    private void Prepare(Enemy enemy)
    {
        enemy.Bind(this);
        enemy.SpriteRenderer.SharedMaterial = Material;
        enemy.SpriteRendererEyes.SharedMaterial = Material;
    }

    private static IEnumerator RoutineAudioEffect()
    {
        yield return TimeRoutines.GetWaitForSeconds(ArrivalSoundDelay);
        AudioManager.Instance.AudioEffects(0, 11, false, ArrivalSoundPitch, 1f);
    }
}
