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
    /// <summary>At scene start: the wait before the fade-in, and the fade-in.</summary>
    public const float FadeSeconds = 0.7f;

    /// <summary>
    /// From laying the level out to starting its physics, at scene start and after a rebuild alike: what the level
    /// starts on its own clock as it is laid out (the first character's jump, the enemies popping in) then meets a
    /// structure that has stood the same number of steps, so the same shot gives the same result.
    /// </summary>
    public const float LayoutLead = 2f * FadeSeconds;

    /// <summary>Fade-in of a rebuilt level.</summary>
    public const float RebuildFadeIn = 1f;

    /// <summary>Pause between the rebuild and its fade-in; with the fade-in, the <see cref="LayoutLead"/>.</summary>
    public const float RebuildPause = 0.4f;

    /// <summary>Fade-out before a rebuild: with the pause and the fade-in, 1.9 s until objects move again.</summary>
    public const float RebuildFadeOut = 0.5f;

    private const int LevelSeedBase = 20_240_611;
    private const int LevelSeedStride = 7_919;
    private const int PlaySeedOffset = 1;
    private static readonly WaitForEndOfFrame EndOfFrame = new();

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

    /// <summary>
    /// Raised as a build or rebuild lays the level out, <see cref="LayoutLead"/> before its physics starts: a run of
    /// the level counts its frames from here.
    /// </summary>
    public event Action? LaidOut;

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
        SeedRandom();
        _poolsObjectsSo.Init();
        _poolSpriteShapes?.Init();
        _poolGrassInteractiveSo?.Init();
        _poolEdgeColliders2D?.Init();
        IsBuilding = true;
        LaidOut?.Invoke();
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
        _materialPropertySoDissolveSprite.AnimateFloat(0f, RebuildFadeOut);
        _materialPropertySoDissolveBalloon.AnimateFloat(0f, RebuildFadeOut);
        _materialPropertySoDissolveBrokenBlock.AnimateFloat(0f, RebuildFadeOut);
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
        _materialPropertySoDissolveSprite.AnimateFloat(0f, RebuildFadeOut);
        _materialPropertySoDissolveBalloon.AnimateFloat(0f, RebuildFadeOut);
        _materialPropertySoDissolveGrassInteractive.AnimateFloat(0f, RebuildFadeOut);
        _materialPropertySoDissolveBrokenBlock.AnimateFloat(0f, RebuildFadeOut);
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
        StartRoutine(FadeIn(FadeSeconds, FadeSeconds, grass: false, piecesAtOnce: true));
        yield return TimeRoutines.GetWaitForSeconds(LayoutLead);
        StartPhysics();
    }

    private IEnumerator RebuildRoutine(bool restart)
    {
        yield return TimeRoutines.GetWaitForSeconds(RebuildFadeOut);
        // At a scene start the level is laid out between frames; laid out after this frame's tweens, a rebuilt level's
        // own tweens start on the same beat.
        yield return EndOfFrame;
        _environment?.SetEnvironment(Level.MapIndex);
        _poolsObjectsSo.DisableAllObjects();
        if (restart)
        {
            _poolHonda.Restart();
            _poolGrassInteractiveSo?.Restart();
            SeedRandom();
            for (var i = 0; i < _poolsObjectsSo.Length; i++) AsLevelPool(i).Restart();
        }
        else
        {
            _poolHonda.NextLevel();
            SeedRandom();
            for (var i = 0; i < _poolsObjectsSo.Length; i++) AsLevelPool(i).NextLevel();
        }
        LaidOut?.Invoke();
        StartRoutine(FadeIn(RebuildPause, RebuildFadeIn, grass: restart, piecesAtOnce: false));
        yield return TimeRoutines.GetWaitForSeconds(LayoutLead);
        RebuildsCompleted++;
        StartPhysics();
    }

    // The fades run on their own clock: the physics counts its lead from the layout alone, the same on every path.
    private IEnumerator FadeIn(float delay, float seconds, bool grass, bool piecesAtOnce)
    {
        yield return TimeRoutines.GetWaitForSeconds(delay);
        _materialPropertySoDissolveSprite.AnimateFloat(1f, seconds);
        _materialPropertySoDissolveBalloon.AnimateFloat(1f, seconds);
        if (grass) _materialPropertySoDissolveGrassInteractive.AnimateFloat(1f, seconds);
        if (piecesAtOnce) _materialPropertySoDissolveBrokenBlock.SetFloat(1f);
        else _materialPropertySoDissolveBrokenBlock.AnimateFloat(1f, seconds);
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
        Physics2D.ResetSimulation();
        SeedRandom(PlaySeedOffset);
        Physics2D.SimulationMode = SimulationMode2D.FixedUpdate;
    }

    /// <summary>
    /// Each run of a level draws the same random numbers: once as its content is laid out (the waiting characters'
    /// hops, the enemies' breaths) and again as it starts to move (the kill power's pick, the sounds' pitches), since
    /// what ran in between differs from a scene start to a rebuild.
    /// </summary>
    private static void SeedRandom(int offset = 0) => Runtime.Current.Random.Reseed(LevelSeedBase + Level.LevelCurrent * LevelSeedStride + offset);

    private IPoolObjectsUI AsLevelPool(int index) =>
        _poolsObjectsSo[index] as IPoolObjectsUI
        ?? throw new InvalidOperationException($"Pool {index} of the level's pools list ({_poolsObjectsSo[index].GetType().Name}) cannot be rebuilt: it is not an IPoolObjectsUI.");
}
