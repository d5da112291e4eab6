using Siege.Engine;
using Siege.Game.Characters;
using Siege.Game.Editor;
using Siege.Game.LevelInterface;
using Siege.Game.Levels;
using Siege.Game.Slingshot;

namespace Siege.Game.Replays;

/// <summary>
/// Records every run of the level and plays runs and recorded solutions back in the game scene. A replay is the run
/// played again, not a copy of it: the level is rebuilt, which gives the same state as any build of it, and the
/// run's frames are given back with their own frame times, hand on the pouch, skill taps and powers, so every step
/// falls as it fell. Frames before the part to be watched run at once, unseen and unheard; coming back to where the
/// player was is the whole run played again that way. It runs before everything that reads the player's hand.
/// </summary>
[ExecutionOrder(-90)]
public sealed class LevelReplays : Behaviour, IReplayOffers
{
    /// <summary>Frames shown before the press of a watched shot, so the pull is seen from its start.</summary>
    public const int Preroll = 45;

    /// <summary>Longest part of a run watched after the launch of its shot.</summary>
    public const int WatchedTail = 300;

    /// <summary>Frames the solution's last shot stays in view before the level is rebuilt for the player.</summary>
    public const int SolutionTail = 60;

    /// <summary>Frames after the last launch before a shot counts as settled and can be replayed.</summary>
    public const int SettleFrames = 60;

    // Recorded solutions were played at sixty frames a second.
    private const float RecordedFrame = 1f / 60f;

    private enum Mode { Recording, Replaying, Returning, Watching, Showing }

    private readonly MenuUIController _ui;
    private readonly GameController _lifecycle;
    private readonly PoolCharactersSo _characters;
    private readonly PoolHondaSo _honda;
    private readonly LevelSolutionBook _solutions;
    private readonly RunLog _log = new();
    private readonly PouchScript _script = new();
    private readonly ScriptedInput _noHand = new();
    private ProofReplayInput? _solutionInput;
    private Mode _mode;
    private Cuero? _cuero;
    private IInputSource? _playerInput;
    private LevelSolution? _solution;
    private int _layoutFrame = -1;
    private int _charactersLeft;
    private int _from;
    private int _to;
    private int _pouchCursor;
    private int _tapCursor;
    private int _powerCursor;
    private int _solutionEnd;
    private CameraView _view;

    public LevelReplays(MenuUIController ui, GameController lifecycle, PoolCharactersSo characters, PoolHondaSo honda, LevelSolutionBook solutions)
    {
        _ui = ui;
        _lifecycle = lifecycle;
        _characters = characters;
        _honda = honda;
        _solutions = solutions;
    }

    /// <summary>The run being recorded, or the one being played back.</summary>
    public RunLog Log => _log;

    public bool IsPlaying => _mode != Mode.Recording;

    /// <summary>The score the last solution played reached when it ended, or null while none has ended.</summary>
    public int? LastSolutionScore { get; private set; }

    public bool CanReplay =>
        _mode == Mode.Recording && _log.IsComplete && _log.Launches > 0 && !_lifecycle.IsBuilding && !_ui.MenuUIWinner.IsShown
        && Frame - _log.LastLaunch >= SettleFrames && LevelSettled();

    public bool CanShowMe => _mode == Mode.Recording && !_ui.MenuUIWinner.IsShown && LevelLosses.Of(Level.LevelCurrent) >= 2
        && _solutions.Trusted(Level.LevelCurrent) is not null;

    public bool CanWatchWin => _mode == Mode.Recording && _log.IsComplete && _log.Launches > 0 && _ui.MenuUIWinner.IsShown;

    private int Frame => Time.FrameCount - _layoutFrame;

    private int WatchedEnd => Math.Min(_log.Frames - 1, _log.LastLaunch + WatchedTail);

    private static TimeState Clock => Runtime.Current.Time;

    public void Replay()
    {
        if (!CanReplay) return;
        _view = CameraController.Instance.View;
        Play(Mode.Replaying, Math.Max(1, _log.LastShotStart - Preroll), WatchedEnd);
        _ui.PlaybackBanner.Show(PlaybackBanner.Replay);
    }

    public void ShowMe()
    {
        if (!CanShowMe) return;
        _solution = _solutions.Trusted(Level.LevelCurrent);
        LastSolutionScore = null;
        Begin(Mode.Showing);
        _ui.PlaybackBanner.Show(PlaybackBanner.ShowMe);
        _ui.Restart();
    }

    public void WatchWin()
    {
        if (!CanWatchWin) return;
        Play(Mode.Watching, Math.Max(1, _log.LastShotStart - Preroll), WatchedEnd);
        _ui.PlaybackBanner.Show(PlaybackBanner.Replay);
    }

    protected override void Awake()
    {
        _ui.Replays = this;
        _lifecycle.LaidOut += OnLaidOut;
        _characters.SkillTapped += OnSkillTapped;
        _ui.MenuUIPanelPowers.PowerUsed += OnPowerUsed;
    }

    protected override void OnDestroy()
    {
        _lifecycle.LaidOut -= OnLaidOut;
        _characters.SkillTapped -= OnSkillTapped;
        _ui.MenuUIPanelPowers.PowerUsed -= OnPowerUsed;
        if (_cuero is not null) _cuero.Handled -= OnPouchHandled;
        if (_mode != Mode.Recording) Finish();
    }

    protected override void Update()
    {
        if (_layoutFrame < 0) return;
        if (_mode == Mode.Recording) Record(Frame);
        else if (_mode != Mode.Showing) Drive(Frame);
    }

    private void OnLaidOut()
    {
        _layoutFrame = Time.FrameCount;
        FollowPouch();
        switch (_mode)
        {
            case Mode.Recording:
                _log.Begin();
                _charactersLeft = _characters.Count;
                break;
            case Mode.Showing:
                // No window behind it: the player's hand stays off until the solution has been seen out.
                _solutionInput = new ProofReplayInput(null, _solution!);
                _solutionEnd = -1;
                Runtime.Current.Input.Source = _solutionInput;
                Clock.CaptureDeltaTime = RecordedFrame;
                break;
            default:
                _pouchCursor = _tapCursor = _powerCursor = 0;
                Honda.Script = _script;
                Runtime.Current.Input.Source = _noHand;
                Clock.CaptureDeltaTime = _log.SecondsOf(1);
                Clock.CatchUpFrames = _from - 1;
                break;
        }
    }

    private void Record(int frame)
    {
        if (_ui.MenuUIWinner.IsShown) return;
        _log.Frame(frame, Time.UnscaledDeltaTime, Time.TimeScale, GameState.ModeInGame);
        // A launch happens in the pouch's step, after this one: it is seen here a frame later.
        if (_characters.Count < _charactersLeft) _log.Launch(frame - 1);
        _charactersLeft = _characters.Count;
    }

    private void Drive(int frame)
    {
        if (frame > _to)
        {
            EndPart();
            return;
        }
        GameState.State = _log.IsRunning(frame) ? StateMode.InGame : StateMode.InPause;
        Time.TimeScale = _log.TimeScaleOf(frame);
        _script.Frame = _log.PouchAt(frame, ref _pouchCursor);
        _script.Tap = _log.TapAt(frame, ref _tapCursor);
        var power = _log.PowerAt(frame, ref _powerCursor);
        if (power >= 0) _ui.MenuUIPanelPowers.Replay(power);
        var next = frame + 1;
        if (next > _to) return;
        Clock.CaptureDeltaTime = _log.SecondsOf(next);
        // Frames before the watched part, and frames the player spent paused, pass at once.
        if (next < _from || !_log.IsRunning(next)) Clock.CatchUpFrames = Math.Max(Clock.CatchUpFrames, 1);
    }

    // Read at the end of the frame, where the recording read the enemies after each shot.
    protected override void LateUpdate()
    {
        if (_mode != Mode.Showing || _layoutFrame < 0 || _solutionInput is not { } input) return;
        var solution = _solution!;
        var frame = Frame;
        // Each shot ends with the enemies its record left alive; a solution that strays is stopped and not offered again.
        for (var shot = 0; shot < solution.Shots.Count; shot++)
        {
            if (frame != ShotEnd(solution, shot) || EnemiesAlive() == solution.Shots[shot].Alive) continue;
            _solutions.Distrust(Level.LevelCurrent);
            EndSolution();
            return;
        }
        if (!input.Finished) return;
        if (_solutionEnd < 0)
        {
            _solutionEnd = frame;
            LastSolutionScore = MenuUIScore.Score;
        }
        if (frame < _solutionEnd + SolutionTail) return;
        if (LastSolutionScore != solution.Score) _solutions.Distrust(Level.LevelCurrent);
        EndSolution();
    }

    private void EndSolution()
    {
        LastSolutionScore ??= MenuUIScore.Score;
        Finish();
        _ui.Restart();
    }

    private void EndPart()
    {
        switch (_mode)
        {
            case Mode.Replaying:
                // Back to where the player was: the whole run again, at once.
                Play(Mode.Returning, _log.Frames, _log.Frames - 1);
                break;
            case Mode.Returning:
                Finish();
                ResumePausedRun();
                break;
            case Mode.Watching:
                Finish();
                _ui.ShowResultsAgain();
                break;
        }
    }

    private void Play(Mode mode, int from, int to)
    {
        Begin(mode);
        _from = from;
        _to = to;
        _ui.Restart();
    }

    private void Begin(Mode mode)
    {
        if (_mode == Mode.Recording) _playerInput = Runtime.Current.Input.Source;
        _mode = mode;
        // Nothing is played until the rebuilt level is laid out.
        _layoutFrame = -1;
        if (_ui.MenuUIPause.PanelPause.ActiveSelf) _ui.MenuUIPause.PauseResume();
    }

    private void Finish()
    {
        _mode = Mode.Recording;
        Honda.Script = null;
        _script.Clear();
        Clock.CaptureDeltaTime = 0f;
        Clock.CatchUpFrames = 0;
        Runtime.Current.Input.Source = _playerInput;
        _ui.PlaybackBanner.Hide();
    }

    // The run was paused when the replay was asked for: it is paused again, at the pace it had before the pause.
    private void ResumePausedRun()
    {
        var last = _log.Frames - 1;
        while (last > 0 && !_log.IsRunning(last)) last--;
        Time.TimeScale = _log.TimeScaleOf(last);
        GameState.State = StateMode.InGame;
        CameraController.Instance.View = _view;
        _ui.MenuUIPause.Pause();
    }

    private void FollowPouch()
    {
        var cuero = _honda.HondaGet.Cuero;
        if (cuero == _cuero) return;
        if (_cuero is not null) _cuero.Handled -= OnPouchHandled;
        _cuero = cuero;
        _cuero.Handled += OnPouchHandled;
    }

    private void OnPouchHandled(PouchFrame frame)
    {
        if (_mode == Mode.Recording) _log.Pouch(Frame, frame);
    }

    private void OnSkillTapped()
    {
        if (_mode == Mode.Recording) _log.Tap(Frame);
    }

    private void OnPowerUsed(int power)
    {
        if (_mode == Mode.Recording) _log.Power(Frame, power);
    }

    // Settled: the next character waits in the slingshot, or, after the last one, no character is still moving.
    private bool LevelSettled()
    {
        if (Honda.UsingHonda) return false;
        if (Honda.IsPickable) return true;
        if (_characters.Count > 0) return false;
        for (var i = 0; i < _characters.Elements; i++)
        {
            var character = _characters[i];
            if (character.SceneObject.ActiveInHierarchy && character.Rb.BodyType == RigidbodyType2D.Dynamic && character.Rb.IsAwake) return false;
        }
        return true;
    }

    private int EnemiesAlive() => _ui.EnemiesParent?.ChildCount ?? 0;

    private static int ShotEnd(LevelSolution solution, int shot)
    {
        var end = solution.Start;
        for (var i = 0; i <= shot; i++) end += LevelRun.PullFrames + solution.Shots[i].Frames;
        return end;
    }
}
