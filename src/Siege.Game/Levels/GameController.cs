using System.Collections;
using Siege.Engine;
using Siege.Game.LevelInterface;
using Siege.Game.Slingshot;
using Siege.Game.Utilities;

namespace Siege.Game.Levels;

/// <summary>
/// The level lifecycle of the game scene: builds the level named by <see cref="Level.LevelCurrent"/> when the scene
/// opens and rebuilds in place for the next level and for a restart, fading the level's sprites through the dissolve
/// materials and starting the physics only when the level stands ready. It decides neither winning nor losing.
/// </summary>
public sealed class GameController : Behaviour, ILevelLifecycle
{
    /// <summary>Seconds of each fade-out, and of the wait before the fade-in at scene start.</summary>
    public const float FadeSeconds = 0.7f;

    /// <summary>Pause between the rebuild and its fade-in.</summary>
    public const float RebuildPause = 0.2f;

    /// <summary>Fade-in of a rebuilt level.</summary>
    public const float RebuildFadeIn = 1f;

    private readonly MaterialPropertySo _materialPropertySoDissolveSprite;
    private readonly MaterialPropertySo _materialPropertySoDissolveBalloon;
    private readonly MaterialPropertySo _materialPropertySoDissolveGrassInteractive;
    private readonly MaterialPropertySo _materialPropertySoDissolveBrokenBlock;
    private readonly PoolsObjectsSo _poolsObjectsSo;
    private readonly ILevelTerrainPool? _poolSpriteShapes;
    private readonly ILevelGrassPool? _poolGrassInteractiveSo;
    private readonly ILevelTerrainPool? _poolEdgeColliders2D;
    private readonly PoolHondaSo _poolHonda;
    private readonly ILevelEnvironment? _environment;

    public GameController(GameControllerSettings settings)
    {
        _materialPropertySoDissolveSprite = settings.DissolveSprite;
        _materialPropertySoDissolveBalloon = settings.DissolveBalloon;
        _materialPropertySoDissolveGrassInteractive = settings.DissolveGrassInteractive;
        _materialPropertySoDissolveBrokenBlock = settings.DissolveBrokenBlock;
        _poolsObjectsSo = settings.PoolsObjectsSo;
        _poolSpriteShapes = settings.PoolSpriteShapes;
        _poolGrassInteractiveSo = settings.PoolGrassInteractiveSo;
        _poolEdgeColliders2D = settings.PoolEdgeColliders2D;
        _poolHonda = settings.PoolHonda;
        _environment = settings.Environment;
    }

    /// <summary>The level's content pools, the character queue first.</summary>
    public PoolsObjectsSo PoolsObjectsSo => _poolsObjectsSo;

    public PoolHondaSo PoolHonda => _poolHonda;

    /// <summary>Number of rebuild routines that ran to their end (the physics switched on again).</summary>
    public int RebuildsCompleted { get; private set; }

    /// <summary>True from a build or rebuild request until its routine switches the physics on.</summary>
    public bool IsBuilding { get; private set; }

    protected override void Awake() => Init();

    /// <summary>Builds the level at scene start; the physics starts 1.4 s later.</summary>
    public void Init()
    {
        _environment?.SetEnvironment(Level.MapIndex);
        _materialPropertySoDissolveSprite.Init();
        _materialPropertySoDissolveBalloon.Init();
        _materialPropertySoDissolveGrassInteractive.Init();
        _materialPropertySoDissolveGrassInteractive.SetFloat(1f);
        _materialPropertySoDissolveBrokenBlock.Init();
        _poolHonda.Init();
        _poolsObjectsSo.Init();
        _poolSpriteShapes?.Init();
        _poolGrassInteractiveSo?.Init();
        _poolEdgeColliders2D?.Init();
        IsBuilding = true;
        StartRoutine(InitRoutine());
    }

    /// <summary>The level was won and the results open: routines stop and the view freezes.</summary>
    public void Next()
    {
        StopAllRoutines();
        CameraController.Instance.Next();
    }

    /// <summary>Advances <see cref="Level.LevelCurrent"/> and rebuilds in place.</summary>
    public void NextLevel()
    {
        Level.LevelCurrent++;
        HoldSlingshot();
        _poolHonda.HondaGet.SetActivePointsTrajectory(false);
        _materialPropertySoDissolveSprite.AnimateFloat(0f, FadeSeconds);
        _materialPropertySoDissolveBalloon.AnimateFloat(0f, FadeSeconds);
        _materialPropertySoDissolveBrokenBlock.AnimateFloat(0f, FadeSeconds);
        _poolSpriteShapes?.NextLevel();
        _poolGrassInteractiveSo?.NextLevel();
        _poolEdgeColliders2D?.NextLevel();
        CameraController.Instance.NextLevel();
        IsBuilding = true;
        StartRoutine(RebuildRoutine(restart: false));
    }

    /// <summary>Rebuilds the same level in place; an unfinished build or rebuild is abandoned.</summary>
    public void Restart()
    {
        StopAllRoutines();
        Physics2D.SimulationMode = SimulationMode2D.Script;
        HoldSlingshot();
        _poolHonda.HondaGet.SetActivePointsTrajectory(false);
        _materialPropertySoDissolveSprite.AnimateFloat(0f, FadeSeconds);
        _materialPropertySoDissolveBalloon.AnimateFloat(0f, FadeSeconds);
        _materialPropertySoDissolveGrassInteractive.AnimateFloat(0f, FadeSeconds);
        _materialPropertySoDissolveBrokenBlock.AnimateFloat(0f, FadeSeconds);
        CameraController.Instance.Restart();
        IsBuilding = true;
        StartRoutine(RebuildRoutine(restart: true));
    }

    /// <summary>Before the menu scene loads: routines stop and every level pool forgets its objects.</summary>
    public void Exit()
    {
        StopAllRoutines();
        _poolsObjectsSo.Clear();
        _poolHonda.Clear();
    }

    private IEnumerator InitRoutine()
    {
        yield return TimeRoutines.GetWaitForSeconds(FadeSeconds);
        _materialPropertySoDissolveSprite.AnimateFloat(1f, FadeSeconds);
        _materialPropertySoDissolveBalloon.AnimateFloat(1f, FadeSeconds);
        _materialPropertySoDissolveBrokenBlock.SetFloat(1f);
        yield return TimeRoutines.GetWaitForSeconds(FadeSeconds);
        StartPhysics();
    }

    private IEnumerator RebuildRoutine(bool restart)
    {
        yield return TimeRoutines.GetWaitForSeconds(FadeSeconds);
        _environment?.SetEnvironment(Level.MapIndex);
        _poolsObjectsSo.DisableAllObjects();
        if (restart)
        {
            _poolHonda.Restart();
            _poolGrassInteractiveSo?.Restart();
            for (var i = 0; i < _poolsObjectsSo.Length; i++) AsLevelPool(i).Restart();
        }
        else
        {
            _poolHonda.NextLevel();
            for (var i = 0; i < _poolsObjectsSo.Length; i++) AsLevelPool(i).NextLevel();
        }
        yield return TimeRoutines.GetWaitForSeconds(RebuildPause);
        _materialPropertySoDissolveSprite.AnimateFloat(1f, RebuildFadeIn);
        _materialPropertySoDissolveBalloon.AnimateFloat(1f, RebuildFadeIn);
        if (restart) _materialPropertySoDissolveGrassInteractive.AnimateFloat(1f, RebuildFadeIn);
        _materialPropertySoDissolveBrokenBlock.AnimateFloat(1f, RebuildFadeIn);
        yield return TimeRoutines.GetWaitForSeconds(RebuildFadeIn);
        RebuildsCompleted++;
        StartPhysics();
    }

    /// <summary>
    /// The characters still seated or flying when a rebuild starts belong to the level being torn down: a shot or a
    /// skill fired during the fade-out would play through the rebuild, so the slingshot lets go and stays unpickable
    /// until the rebuilt level seats its own first character, and no skill fires any more.
    /// </summary>
    private void HoldSlingshot() => _poolHonda.Hold();

    private void StartPhysics()
    {
        IsBuilding = false;
        Physics2D.SimulationMode = SimulationMode2D.FixedUpdate;
    }

    private IPoolObjectsUI AsLevelPool(int index) =>
        _poolsObjectsSo[index] as IPoolObjectsUI
        ?? throw new InvalidOperationException($"Pool {index} of the level's pools list ({_poolsObjectsSo[index].GetType().Name}) cannot be rebuilt: it is not an IPoolObjectsUI.");
}
