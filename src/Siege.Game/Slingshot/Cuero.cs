using System.Numerics;
using Siege.Engine;
using Siege.Game.Characters;
using Siege.Game.LevelInterface;
using Siege.Game.Powers;
using Siege.Game.Levels;
using Siege.Game.Utilities;

namespace Siege.Game.Slingshot;

/// <summary>
/// The slingshot's pouch: pressed, dragged away from the slingshot's centre and released to launch the seated
/// character. Every constant of the pull lives here: the dead zone, the pull radius, the force law, the launch
/// threshold. Its per-frame step runs before the characters' (execution order 0 against 1).
/// </summary>
public sealed class Cuero : Behaviour
{
    /// <summary>Squared stretch above which a release launches (the pouch more than √2 units out).</summary>
    public const float LaunchThreshold = 2f;

    private const float ForceDeadZone = 5f;
    private const float ForceFullStretch = 30f;
    private const float ReturnSeconds = 0.15f;
    private const float ForkReturnSeconds = 0.25f;

    private readonly Transform _rotationHonda;
    private readonly Transform _centerPos;
    private readonly SpriteRenderer _spriteRendererCuero;
    private readonly SceneObject _elasticStatic;
    private readonly SceneObject _elasticLeft;
    private readonly SceneObject _elasticRight;
    private readonly AudioSource _audioSource;
    private readonly float _rotationAngleMin;
    private readonly float _rotationAngleMax;
    private readonly TrajectoryPrediction _trajectoryPrediction;
    private readonly float _ratioMin = 0.3f;
    private readonly float _ratioMax = 4f;
    private readonly Action _onReturned;
    private Vector2 _gravityScale;
    private float _ratioCurrent;
    private float _force;
    private float _angle;
    private float _size;
    private Vector2 _direction;
    private Vector2 _mousePos;
    private Vector3 _cueroInitPosition;
    private Vector3 _cueroInitRotation;
    private Vector3 _rotationInitHonda;
    private Sequence? _animation;
    private Tweener<Vector3>? _tweenReturnPosition;
    private Tweener<Vector3>? _tweenReturnRotation;
    private Tweener<Vector3>? _tweenReturnFork;
    private bool _pickableAfterReturn;
    private bool _isStretchingSound;
    private bool _firstLaunch;
    private bool _pressedThisFrame;
    private PoolCharactersSo? _poolCharactersSo;

    public Cuero(CueroSettings settings)
    {
        _rotationHonda = settings.RotationHonda;
        _centerPos = settings.CenterPos;
        _spriteRendererCuero = settings.SpriteRendererCuero;
        _elasticStatic = settings.ElasticStatic;
        _elasticLeft = settings.ElasticLeft;
        _elasticRight = settings.ElasticRight;
        _audioSource = settings.AudioSource;
        _rotationAngleMin = settings.RotationAngleMin;
        _rotationAngleMax = settings.RotationAngleMax;
        _trajectoryPrediction = settings.TrajectoryPrediction;
        _onReturned = () => Honda.IsPickable = _pickableAfterReturn;
    }

    public TrajectoryPrediction TrajectoryPrediction => _trajectoryPrediction;

    /// <summary>The rest centre every pull is measured from.</summary>
    public Transform CenterPos => _centerPos;

    /// <summary>Launch speed computed by the last drag step.</summary>
    public float Force => _force;

    /// <summary>Each frame the player's hand works the pouch: a run's recording writes it down to replay it.</summary>
    public event Action<PouchFrame>? Handled;

    protected override void Awake()
    {
        _cueroInitPosition = Transform.LocalPosition;
        _cueroInitRotation = Transform.LocalEulerAngles;
        _isStretchingSound = false;
        _firstLaunch = false;
        _trajectoryPrediction.Initialize();
        _rotationInitHonda = _rotationHonda.LocalEulerAngles;
        AnimationHonda();
        _tweenReturnPosition = Reusable(Transform.DOLocalMove(_cueroInitPosition, ReturnSeconds)).OnComplete(_onReturned);
        _tweenReturnRotation = Reusable(Transform.DOLocalRotate(_cueroInitRotation, ReturnSeconds));
        _tweenReturnFork = Reusable(_rotationHonda.DOLocalRotate(_rotationInitHonda, ForkReturnSeconds));
    }

    public void InitValues(PoolCharactersSo poolCharactersSo)
    {
        _poolCharactersSo = poolCharactersSo;
        ResetValues();
    }

    public void ResetValues()
    {
        _tweenReturnPosition?.Pause();
        _tweenReturnRotation?.Pause();
        _tweenReturnFork?.Pause();
        Transform.LocalPosition = _cueroInitPosition;
        Transform.LocalEulerAngles = _cueroInitRotation;
        _trajectoryPrediction.ResetValues();
        _isStretchingSound = false;
        _firstLaunch = false;
        _audioSource.Stop();
        ElasticsSetActive(false);
    }

    public void SetActivePointsTrajectory(bool enabled) => _trajectoryPrediction.SetActivePointsTrajectory(enabled);

    /// <summary>A pouch still gliding home from a cancelled pull arrives unpickable.</summary>
    public void Hold() => _pickableAfterReturn = false;

    protected override void OnPointerDown()
    {
        if (Honda.Script is null) MouseButtonDown();
    }

    protected override void Update()
    {
        if (Honda.Script is { } script)
        {
            Work(script.Frame);
            return;
        }
        var pressed = _pressedThisFrame;
        _pressedThisFrame = false;
        // Only the press asks whether the pointer is over the interface: a pull under way follows the pointer over a
        // HUD panel and a release there is a release like any other.
        // The dots draw over the HUD, so a pause, the shop or the results hide them until the pull goes on.
        if (!GameState.ModeInGame && _trajectoryPrediction.IsShown) SetActivePointsTrajectory(false);
        if (!Honda.IsPickable || !Honda.UsingHonda || !GameState.ModeInGame) return;
        var camera = CameraController.Instance;
        var pointer = Input.MousePosition;
        var world = camera.mainCamera.ScreenToWorldPoint(new Vector3(pointer.X, pointer.Y, 10f));
        var frame = new PouchFrame(pressed, Input.GetMouseButton(0), Input.GetMouseButtonUp(0), new Vector2(world.X, world.Y));
        Handled?.Invoke(frame);
        Pull(frame);
    }

    /// <summary>A scripted frame: pressed, pulled and let go as a hand would, without the pointer.</summary>
    private void Work(PouchFrame frame)
    {
        if (frame.Down) Press();
        if (!Honda.IsPickable || !Honda.UsingHonda || !GameState.ModeInGame) return;
        Pull(frame);
    }

    private void Pull(PouchFrame frame)
    {
        MouseButton(frame.World);
        MouseButtonUp(frame);
    }

    public void ElasticsSetActive(bool enabled)
    {
        _elasticStatic.SetActive(!enabled);
        _elasticLeft.SetActive(enabled);
        _elasticRight.SetActive(enabled);
        _spriteRendererCuero.Enabled = enabled;
    }

    /// <summary>The pouch glides home; when it arrives the slingshot's pickable switch becomes <paramref name="enablePickable"/>.</summary>
    public void ResetPositions(bool enablePickable)
    {
        _pickableAfterReturn = enablePickable;
        _tweenReturnPosition!.From(Transform.LocalPosition).Restart();
        _tweenReturnRotation!.From(Transform.LocalEulerAngles).Restart();
    }

    /// <summary>The fork's wobble after a launch: seven swings of 0.1 s, built once and replayed.</summary>
    public void AnimationHonda()
    {
        _animation = Tween.Sequence();
        foreach (var z in (ReadOnlySpan<float>)[-15f, 15f, -10f, 10f, -5f, 5f, 0f])
            _animation.Append(_rotationHonda.DOLocalRotate(new Vector3(0f, 0f, z), 0.1f));
        _animation.SetAutoKill(false).SetTweenId(TweenId.Scene).Pause();
    }

    private void MouseButtonDown()
    {
        if (!Honda.IsPickable || !GameState.ModeInGame || CameraController.Instance.CheckActionButton() || !Input.GetMouseButtonDown(0)) return;
        _pressedThisFrame = true;
        Press();
    }

    private void Press()
    {
        if (!Honda.IsPickable || !GameState.ModeInGame) return;
        var pool = Pool;
        if (_firstLaunch) pool[pool.PreviousIndex].EnableSkill = false;
        Honda.UsingHonda = true;
        _gravityScale = Physics2D.Gravity * 0.5f * pool.GetObject().Rb.GravityScale;
        SetActivePointsTrajectory(true);
        ElasticsSetActive(true);
        MenuUIController.Instance.MenuUIPanelPowers.SetActiveButtonsPowers(false);
    }

    private void MouseButton(Vector2 world)
    {
        CameraController.Instance.EnableMove = false;
        _mousePos = world;
        var centre = _centerPos.Position;
        _direction = _mousePos - new Vector2(centre.X, centre.Y);
        _angle = Vector2Utils.GetAngleIn360(_direction);
        _size = Vector3.DistanceSquared(centre, Transform.Position);

        if (_rotationAngleMin <= _angle && _angle <= _rotationAngleMax)
        {
            _ratioCurrent = _ratioMin;
            Transform.LocalEulerAngles = Vector3.Zero;
            _rotationHonda.LocalEulerAngles = Vector3.Zero;
            _force = ForceDeadZone;
            StopStretchSound();
        }
        else
        {
            _ratioCurrent = _ratioMax;
            _rotationHonda.LocalEulerAngles = _angle > 120f && _direction.X < -1f ? new Vector3(0f, 0f, _size) : Vector3.Zero;
            if (_size > 0.1f) Transform.EulerAngles = new Vector3(0f, 0f, _angle - 180f);
            _force = ForceFullStretch / (_ratioCurrent * _ratioCurrent) * Vector3.DistanceSquared(centre, Transform.Position);
        }

        var placed = _direction.LengthSquared() > _ratioCurrent * _ratioCurrent
            ? Vector2Utils.RotateAroundVector2D(centre, _angle, _ratioCurrent)
            : _mousePos;
        Transform.Position = new Vector3(placed, 0f);

        if (_size > LaunchThreshold)
        {
            if (!_isStretchingSound)
            {
                _isStretchingSound = true;
                _audioSource.Play();
            }
            var pouch = Transform.Position;
            _trajectoryPrediction.Prediction(new Vector2(pouch.X, pouch.Y), _direction, _force, _gravityScale, Honda.EnableLaser);
            SetActivePointsTrajectory(true);
        }
        else
        {
            StopStretchSound();
            SetActivePointsTrajectory(false);
        }
    }

    private void MouseButtonUp(PouchFrame frame)
    {
        var released = frame.Up;
        // A release nobody saw (the window lost the pointer, or it came while the game was paused) cancels the pull:
        // the pouch must not stay stuck to a pointer that is no longer pressed, nor fire a shot nobody let go of.
        var lost = !released && !frame.Held;
        if (!released && !lost) return;
        Honda.UsingHonda = false;
        var camera = CameraController.Instance;
        var ui = MenuUIController.Instance;
        if (released && _size > LaunchThreshold)
        {
            var pool = Pool;
            var character = pool.GetObject();
            Honda.IsPickable = false;
            camera.SetTargetCamera(character.TransformGS);
            var length = _direction.Length();
            var direction = length > 0.00001f ? -_direction / length : Vector2.Zero;
            character.LaunchCharacter(direction, _force);
            ResetPositions(false);
            camera.EnableMove = true;
            _animation!.Restart();
            _firstLaunch = true;
            var powers = ui.MenuUIPanelPowers.Powers;
            if (pool.Count <= 0) powers[MenuUIPanelPowers.PowerLaser] = true;
            powers[MenuUIPanelPowers.PowerUp] = true;
            ui.TutorialGame?.HideTutorial();
        }
        else
        {
            ResetPositions(true);
            _tweenReturnFork!.From(_rotationHonda.LocalEulerAngles).Restart();
            camera.EnableMove = false;
        }
        SetActivePointsTrajectory(false);
        ElasticsSetActive(false);
        ui.MenuUIPanelPowers.SetActiveButtonsPowers(true);
    }

    private void StopStretchSound()
    {
        _isStretchingSound = false;
        if (_audioSource.IsPlaying) _audioSource.Stop();
    }

    private PoolCharactersSo Pool => _poolCharactersSo ?? throw new InvalidOperationException("The pouch is used before Honda.InitValues handed it the character queue.");

    private static Tweener<Vector3> Reusable(Tweener<Vector3> tween)
    {
        tween.SetAutoKill(false).SetTweenId(TweenId.Scene).Pause();
        return tween;
    }
}
