using System.Numerics;
using Siege.Engine;
using Siege.Game.Characters;
using Siege.Game.LevelInterface;
using Siege.Game.Levels;
using Siege.Game.Slingshot;
using Siege.Game.Startup;
using Siege.Tests.Engine.Storage;

namespace Siege.Tests.Fixtures;

/// <summary>
/// The real game scene, headless, opened at a level: frames are stepped by hand and the pointer is driven through the
/// scripted input in screen pixels, converted from world points by the scene's camera, as a player's finger would.
/// </summary>
internal sealed class GameWorld : IDisposable
{
    public const float Frame = 1f / 60f;

    private readonly TempFolder _data = new();
    private readonly string? _contentFolder;

    /// <param name="beforeOpen">Runs once the assets and save records are loaded, before the scene is built.</param>
    public GameWorld(int level = 0, string? contentFolder = null, int width = 1920, int height = 1080, Action? beforeOpen = null)
    {
        _contentFolder = contentFolder;
        Host = new HeadlessHost(new RuntimeOptions { DataFolder = _data.Path, RandomSeed = 1234, ScreenWidth = width, ScreenHeight = height }, Frame);
        var levelContent = new GameLevelContent();
        Assets = LevelEntry.Load(Runtime, GameplayLibraries.Art, GameplayLibraries.Sounds, levelContent, contentFolder);
        beforeOpen?.Invoke();
        LevelEntry.Open(Runtime, Assets, levelContent, level);
        Controller = FindRoot(GameSceneBuilder.GameControllerName).GetComponent<GameController>()!;
    }

    /// <summary>The root object of the game scene named <paramref name="name"/>.</summary>
    public SceneObject FindRoot(string name)
    {
        foreach (var root in Runtime.Scenes.ActiveScene.RootObjects)
            if (root.Name == name) return root;
        throw new Xunit.Sdk.XunitException($"The game scene has no root object named '{name}'.");
    }

    public HeadlessHost Host { get; }

    public Runtime Runtime => Host.Runtime;

    public ScriptedInput Input => Host.Input;

    public GameSceneAssets Assets { get; }

    public MenuUIController Ui => MenuUIController.Instance;

    public GameController Controller { get; private set; } = null!;

    public CameraController Camera => CameraController.Instance;

    public Honda Honda => Honda.Instance;

    public Cuero Cuero => Honda.Cuero;

    public PoolCharactersSo Characters => (PoolCharactersSo)Controller.PoolsObjectsSo[0];

    /// <summary>The character at the queue's cursor: the seated one, or the next to jump in.</summary>
    public CharacterBase Current => Characters.GetObject();

    public TrajectoryPrediction Trajectory => Cuero.TrajectoryPrediction;

    /// <summary>The pouch's rest centre in world units.</summary>
    public Vector2 Centre
    {
        get
        {
            var c = Cuero.CenterPos.Position;
            return new Vector2(c.X, c.Y);
        }
    }

    public Vector2 PouchPosition
    {
        get
        {
            var p = Cuero.Transform.Position;
            return new Vector2(p.X, p.Y);
        }
    }

    public void Step(int frames = 1) => Host.Step(frames);

    public void StepSeconds(float seconds) => Host.StepSeconds(seconds);

    /// <summary>Steps until <paramref name="condition"/> holds; fails after <paramref name="maxSeconds"/>.</summary>
    public void StepUntil(Func<bool> condition, float maxSeconds, string what)
    {
        var frames = (int)(maxSeconds / Frame);
        for (var i = 0; i < frames; i++)
        {
            if (condition()) return;
            Step();
        }
        if (!condition()) throw new Xunit.Sdk.XunitException($"Still waiting after {maxSeconds} s for: {what}.");
    }

    /// <summary>Waits for the build and the first character's jump into the seat.</summary>
    public void WaitUntilPickable() => StepUntil(() => Honda.IsPickable, 6f, "a character seated in the slingshot");

    public Vector2 Screen(Vector2 world)
    {
        var s = Camera.mainCamera.WorldToScreenPoint(new Vector3(world, 0f));
        return new Vector2(s.X, s.Y);
    }

    public void PressAt(Vector2 world) => Input.Press(Screen(world));

    public void MoveTo(Vector2 world) => Input.MoveTo(Screen(world));

    public void ReleaseAt(Vector2 world) => Input.Release(Screen(world));

    /// <summary>
    /// Presses on the seated character, drags the pointer to the centre plus <paramref name="pull"/> over a few frames,
    /// holds it there for <paramref name="holdFrames"/> frames (so the stretch and the force catch up) and keeps holding.
    /// </summary>
    public void Pull(Vector2 pull, int dragFrames = 6, int holdFrames = 3)
    {
        var centre = Centre;
        PressAt(centre);
        Step();
        for (var i = 1; i <= dragFrames; i++)
        {
            MoveTo(centre + pull * (i / (float)dragFrames));
            Step();
        }
        Step(holdFrames);
    }

    /// <summary>Lets go where the pointer is and runs the release frame.</summary>
    public void Release()
    {
        Input.Release();
        Step();
    }

    /// <summary>Pulls by <paramref name="pull"/> and releases: a full shot as a player makes it.</summary>
    public CharacterBase Shoot(Vector2 pull)
    {
        var character = Current;
        Pull(pull);
        Release();
        return character;
    }

    /// <summary>A tap somewhere on the screen, away from the slingshot.</summary>
    public void Tap(Vector2 world)
    {
        PressAt(world);
        Step();
        Input.Release();
        Step();
    }

    /// <summary>The middle of an interface element, in screen pixels.</summary>
    public static Vector2 CentreOf(Selectable control) => control.RectTransform.GetScreenRect().Center;

    /// <summary>Presses and releases the pointer on the middle of <paramref name="button"/>, as a player would.</summary>
    public void Click(Selectable button)
    {
        var centre = CentreOf(button);
        Input.Press(centre);
        Step();
        Input.Release(centre);
        Step();
    }

    /// <summary>True when <paramref name="control"/> is active and wholly inside the screen.</summary>
    public bool IsOnScreen(Selectable control)
    {
        if (!control.SceneObject.ActiveInHierarchy) return false;
        var rect = control.RectTransform.GetScreenRect();
        var screen = Runtime.Screen;
        return rect.XMin >= 0f && rect.YMin >= 0f && rect.XMax <= screen.Width && rect.YMax <= screen.Height;
    }

    /// <summary>True when no part of <paramref name="control"/> can be seen or pressed.</summary>
    public bool IsOffScreen(Selectable control)
    {
        if (!control.SceneObject.ActiveInHierarchy) return true;
        var rect = control.RectTransform.GetScreenRect();
        var screen = Runtime.Screen;
        return rect.YMax <= 0f || rect.XMax <= 0f || rect.XMin >= screen.Width || rect.YMin >= screen.Height;
    }

    /// <summary>Waits for the powers bar to finish sliding up.</summary>
    public void WaitUntilBarUp() => StepUntil(() => Ui.MenuUIPanelPowers.PanelRectPowers.AnchoredPosition.Y >= -0.01f, 4f, "the powers bar up on screen");

    public void Dispose()
    {
        Host.Dispose();
        _data.Dispose();
    }
}
