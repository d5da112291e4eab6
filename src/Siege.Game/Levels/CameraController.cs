using System.Numerics;
using Siege.Engine;
using Siege.Game.Audio;
using Siege.Game.Controls;
using Siege.Game.Slingshot;
using Siege.Game.Utilities;

namespace Siege.Game.Levels;

/// <summary>
/// The game scene's camera rig: frames each level from its record, pans with one finger and zooms with two, follows a
/// launched character, keeps the ground line at the bottom edge of the view at any zoom, stops sideways travel by the
/// slingshot's position, and plays the impact effects (a rotation shake and a short slow-motion dip).
/// </summary>
public sealed class CameraController : Behaviour
{
    private const float MinFieldOfView = 100f;
    internal const float MaxFieldOfView = 116f;

    /// <summary>How far the camera stands in front of the world plane.</summary>
    internal const float Distance = 10f;
    private const float NarrowAspect = 1.7f;
    private const float FollowSpeed = 15f;
    private const float ZoomSpeed = 100f;
    private const float PinchFactor = 0.0001f;
    private const float KeyPanSpeed = 12f;
    private const float KeyZoomSpeed = 30f;
    private const float FramingMoveSeconds = 1f;
    private const float FramingZoomSeconds = 1.1f;
    private const float FollowInputPause = 0.1f;

    /// <summary>World units right of the slingshot's foot that a bottom panel must leave clear: the pouch's press area and a margin.</summary>
    public const float SlingshotReach = 1.2f;

    /// <summary>Gap kept between the slingshot's reach and a bottom panel, as a share of the screen's width.</summary>
    private const float ClearGap = 0.01f;

    private const int ClearSearchSteps = 16;
    internal static readonly Vector2 BaseResolution = new(1920f, 1080f);

    private readonly Transform _anchorTransform;
    private readonly LevelManagerSo _levelManagerSo;
    private float _pX;
    private float _touchStartX;
    private float _zoomSmooth;
    private float _minSizeFieldOfView = MinFieldOfView;
    private float _maxSizeFieldOfView = MaxFieldOfView;
    private float _hondaPositionX;
    private RectTransform? _keepClear;
    private int _fitWidth;
    private int _fitHeight;
    private readonly float _boundsLeft = 14f;
    private readonly float _boundsRight = 2f;
    private Vector3 _positionClamp;
    private bool _enableInput;
    private bool _clampPx;
    private bool _gestureOnInterface;
    private Transform? _target;
    private Transform? _followTarget;
    private readonly RoutineSteps _follow;
    private Transform? _targetPositionRight;
    private Tween? _tweenShake;
    private Tween? _tweenTime;
    private Tween? _tweenFramingMove;
    private Tween? _tweenFramingZoom;
    private readonly Action _cameraInit;

    public CameraController(Camera mainCamera, Transform anchorTransform, LevelManagerSo levelManagerSo)
    {
        this.mainCamera = mainCamera;
        _anchorTransform = anchorTransform;
        _levelManagerSo = levelManagerSo;
        _cameraInit = CameraInit;
        _follow = new RoutineSteps().Then(BeginFollow).Wait(FollowInputPause).Then(EndFollow);
    }

    public static CameraController Instance
    {
        get => RunState.Current.Camera!;
        private set => RunState.Current.Camera = value;
    }

    /// <summary>The perspective camera under the rig.</summary>
    public Camera mainCamera { get; }

    /// <summary>Follow the target.</summary>
    public bool EnableMove { get; set; }

    /// <summary>The right-hand look-at point, the x of the right stop.</summary>
    public Transform TargetPositionRight => _targetPositionRight ?? throw new InvalidOperationException("The camera has not been created yet.");

    /// <summary>What the camera follows, if anything.</summary>
    public Transform? Target => _target;

    /// <summary>Pan, zoom and smoothing are active (the framing has ended).</summary>
    public bool InputEnabled => _enableInput;

    public float MinSizeFieldOfView => _minSizeFieldOfView;

    public float MaxSizeFieldOfView => _maxSizeFieldOfView;

    /// <summary>
    /// A panel on the bottom edge, right of the slingshot, that must never cover it: zooming out stops before the
    /// slingshot's reach meets the panel's left edge.
    /// </summary>
    public void KeepSlingshotClearOf(RectTransform panel) => _keepClear = panel;

    protected override void Awake()
    {
        Instance = this;
        _fitWidth = mainCamera.PixelWidth;
        _fitHeight = mainCamera.PixelHeight;
        _minSizeFieldOfView = AdaptToAspect(MinFieldOfView);
        _maxSizeFieldOfView = AdaptToAspect(MaxFieldOfView);
        mainCamera.FieldOfView = _minSizeFieldOfView;
        Transform.LocalPosition = new Vector3(0f, Height(), -Distance);
        var right = new SceneObject("Target Position Right");
        right.Transform.LocalPosition = new Vector3(_boundsRight, 0f, 0f);
        _targetPositionRight = right.Transform;
    }

    protected override void OnDestroy()
    {
        if (Instance == this) Instance = null!;
    }

    protected override void Start()
    {
        _tweenShake = mainCamera.Transform.DOShakeRotation(0.7f, new Vector3(3f, 0f, 3f), 50, 90f, fadeOut: true)
            .SetEase(Ease.Linear).SetAutoKill(false).SetTweenId(TweenId.Scene).Pause();
        _tweenTime = Tween.To(this, static _ => Time.TimeScale, static (c, v) => c.SetTimeScale(v), 0.5f, 0.2f)
            .From(1f).SetEase(Ease.Linear).SetLoops(2, LoopType.Yoyo).SetAutoKill(false).SetTweenId(TweenId.Scene).Pause();
        InitValues();
        SetPositions();
    }

    protected override void Update()
    {
        if (mainCamera.PixelWidth != _fitWidth || mainCamera.PixelHeight != _fitHeight) Refit();
        // A gesture that starts on the interface belongs to it until the release: dragging off a button never pans.
        if (Input.GetMouseButtonDown(0)) _gestureOnInterface = CheckActionButton();
        if (GameState.ModeInPause || Honda.UsingHonda || !_enableInput) return;
        if (!_gestureOnInterface && !CheckActionButton())
        {
            if (Input.GetMouseButtonDown(0))
            {
                EnableMove = false;
                _touchStartX = PointerViewportX();
            }
            if (Input.GetMouseButton(0))
            {
                EnableMove = false;
                _pX = Transform.LocalPosition.X + (_touchStartX - PointerViewportX());
            }
            if (Input.TouchCount == 2)
            {
                EnableMove = false;
                var a = Input.GetTouch(0);
                var b = Input.GetTouch(1);
                var now = Vector2.DistanceSquared(a.Position, b.Position);
                var before = Vector2.DistanceSquared(a.Position - a.DeltaPosition, b.Position - b.DeltaPosition);
                _zoomSmooth = mainCamera.FieldOfView - PinchFactor * (now - before);
            }
        }
        ControlsPanZoom();
        if (_target is { } target && EnableMove)
        {
            var x = Transform.LocalPosition.X;
            var goal = target.Position.X;
            var step = FollowSpeed * Time.DeltaTime;
            _pX = MathF.Abs(goal - x) <= step ? goal : x + MathF.Sign(goal - x) * step;
        }
        var widest = WidestClearFieldOfView(framing: false);
        if (_zoomSmooth > widest) _zoomSmooth = widest;
        var fov = mainCamera.FieldOfView;
        var zoomStep = ZoomSpeed * Time.DeltaTime;
        fov = MathF.Abs(_zoomSmooth - fov) <= zoomStep ? _zoomSmooth : fov + MathF.Sign(_zoomSmooth - fov) * zoomStep;
        mainCamera.FieldOfView = Math.Clamp(fov, _minSizeFieldOfView, widest);
    }

    protected override void LateUpdate()
    {
        if (GameState.ModeInPause || Honda.UsingHonda) return;
        PositionClamp();
    }

    /// <summary>
    /// True when the pointer is over an interface element; every gameplay input asks first. While UI input is switched
    /// off (the moments after a level command) the interface takes no press, but a press on it is still no gameplay input.
    /// </summary>
    public bool CheckActionButton()
    {
        var events = Runtime.Current.EventSystem;
        if (events.IsPointerOverUI) return true;
        if (events.Enabled) return false;
        var pointer = Input.MousePosition;
        return events.Raycast(new Vector2(pointer.X, pointer.Y)) is not null;
    }

    /// <summary>Frames the current level: the rig slides to x = 0 and the view zooms to the level's field of view, then input opens.</summary>
    public void InitValues()
    {
        StopAllRoutines();
        _enableInput = false;
        _clampPx = false;
        EnableMove = false;
        _target = null;
        Transform.LocalEulerAngles = Vector3.Zero;
        SetPositions();
        var f = MathF.Min(AdaptToAspect(_levelManagerSo.GetLevel(Level.LevelCurrent).SizeCamera), WidestClearFieldOfView(framing: true));
        _zoomSmooth = f;
        _tweenFramingMove?.Kill();
        _tweenFramingZoom?.Kill();
        _tweenFramingMove = Tween.To(this, static c => c._pX, static (c, v) => c.SetpX(v), 0f, FramingMoveSeconds)
            .From(Transform.LocalPosition.X).SetEase(Ease.InSine);
        _tweenFramingZoom = Tween.To(mainCamera, static c => c.FieldOfView, static (c, v) => c.FieldOfView = v, f, FramingZoomSeconds)
            .SetEase(Ease.InSine).OnComplete(_cameraInit);
    }

    /// <summary>Where the view stands, and the pan and zoom it is heading for.</summary>
    public CameraView View
    {
        get => new(Transform.LocalPosition, mainCamera.FieldOfView, _pX, _zoomSmooth);
        set
        {
            Transform.LocalPosition = value.Position;
            mainCamera.FieldOfView = value.FieldOfView;
            _pX = value.GoalX;
            _zoomSmooth = value.GoalFieldOfView;
        }
    }

    /// <summary>The level is finished: the view freezes.</summary>
    public void Next()
    {
        EnableMove = false;
        _enableInput = false;
    }

    public void NextLevel() => InitValues();

    public void Restart() => InitValues();

    public void SetTargetCamera(Transform target)
    {
        _target = target;
        EnableMove = true;
    }

    public void SetPositionRight()
    {
        _target = _targetPositionRight;
        EnableMove = true;
    }

    /// <summary>Follows <paramref name="target"/>, with input held off for a moment so the tap that asked cannot pan.</summary>
    public void SetPositionTargetRoutine(Transform target)
    {
        _followTarget = target;
        StartRoutine(_follow);
    }

    public void SetPositionRightRoutine() => SetPositionTargetRoutine(TargetPositionRight);

    public void Shake() => _tweenShake?.Restart();

    public void EffectTime()
    {
        _tweenTime?.Restart();
        if (AudioManager.HasInstance) AudioManager.Instance.TweenAudioEffect();
    }

    public void SetTimeScale(float value) => Time.TimeScale = value;

    public void SetpX(float value) => _pX = value;

    public void CameraInit()
    {
        SetPositions();
        _enableInput = true;
        _clampPx = true;
        EnableMove = true;
    }

    public void SetPositions() => _hondaPositionX = _levelManagerSo.GetLevel(Level.LevelCurrent).PositionHonda.X;

    /// <summary>Rig height that puts the bottom edge of the view on the anchor's line.</summary>
    public float Height() =>
        _anchorTransform.LocalPosition.Y + MathF.Abs(Transform.LocalPosition.Z) * MathF.Tan(mainCamera.FieldOfView * 0.5f * AngleConstants.Deg2Rad);

    private void PositionClamp()
    {
        _positionClamp = new Vector3(ClampedX(mainCamera.FieldOfView, _clampPx), Height(), -Distance);
        Transform.LocalPosition = _positionClamp;
    }

    /// <summary>Where the rig goes at field of view <paramref name="fov"/>: the wanted x, held by the sideways stops when they apply.</summary>
    private float ClampedX(float fov, bool stops)
    {
        var x = _pX;
        if (!stops) return x;
        var span = _minSizeFieldOfView - _maxSizeFieldOfView;
        var t = span == 0f ? 0f : Math.Clamp((fov - _maxSizeFieldOfView) / span, 0f, 1f);
        var left = t * Math.Clamp(_hondaPositionX + _boundsLeft, -10f, 0f);
        var right = t * _boundsRight;
        return x < left ? left : x > right ? right : x;
    }

    /// <summary>
    /// The widest field of view, up to the largest limit, at which the slingshot stays clear of the kept-clear panel
    /// (at the framing's end, x = 0, when <paramref name="framing"/>). A slingshot even the narrowest view cannot keep
    /// clear sets no limit: zooming in would not help it.
    /// </summary>
    private float WidestClearFieldOfView(bool framing)
    {
        if (_keepClear is null || IsClear(_maxSizeFieldOfView, framing)) return _maxSizeFieldOfView;
        var low = _minSizeFieldOfView;
        if (!IsClear(low, framing)) return _maxSizeFieldOfView;
        var high = _maxSizeFieldOfView;
        for (var i = 0; i < ClearSearchSteps; i++)
        {
            var mid = (low + high) * 0.5f;
            if (IsClear(mid, framing)) low = mid;
            else high = mid;
        }
        return low;
    }

    private bool IsClear(float fov, bool framing)
    {
        var width = mainCamera.PixelWidth;
        var x = framing ? 0f : ClampedX(fov, _clampPx);
        var halfWidth = Distance * MathF.Tan(fov * 0.5f * AngleConstants.Deg2Rad) * mainCamera.Aspect;
        var reach = width * 0.5f * (1f + (_hondaPositionX + SlingshotReach - x) / halfWidth);
        return reach <= _keepClear!.GetScreenRect().XMin - ClearGap * width;
    }

    private void BeginFollow()
    {
        _enableInput = false;
        EnableMove = true;
        _target = _followTarget;
    }

    private void EndFollow() => _enableInput = true;

    private float AdaptToAspect(float fieldOfView) =>
        mainCamera.Aspect < NarrowAspect ? CameraUtils.CalculateFOV(fieldOfView, BaseResolution, mainCamera.Aspect) : fieldOfView;

    /// <summary>
    /// The window changed size: the zoom range is worked out again for the new shape and the view keeps its place in
    /// it, so the level stays framed the same (a framing under way aims at the new shape's framing).
    /// </summary>
    private void Refit()
    {
        _fitWidth = mainCamera.PixelWidth;
        _fitHeight = mainCamera.PixelHeight;
        var (oldMin, oldMax) = (_minSizeFieldOfView, _maxSizeFieldOfView);
        _minSizeFieldOfView = AdaptToAspect(MinFieldOfView);
        _maxSizeFieldOfView = AdaptToAspect(MaxFieldOfView);
        float Keep(float fov) => oldMax == oldMin ? _minSizeFieldOfView
            : _minSizeFieldOfView + (fov - oldMin) / (oldMax - oldMin) * (_maxSizeFieldOfView - _minSizeFieldOfView);
        if (_tweenFramingZoom is { IsActive: true })
        {
            var f = AdaptToAspect(_levelManagerSo.GetLevel(Level.LevelCurrent).SizeCamera);
            _zoomSmooth = f;
            mainCamera.FieldOfView = Keep(mainCamera.FieldOfView);
            _tweenFramingZoom.Kill();
            _tweenFramingZoom = Tween.To(mainCamera, static c => c.FieldOfView, static (c, v) => c.FieldOfView = v, f, FramingZoomSeconds)
                .SetEase(Ease.InSine).OnComplete(_cameraInit);
        }
        else
        {
            mainCamera.FieldOfView = Keep(mainCamera.FieldOfView);
            _zoomSmooth = Keep(_zoomSmooth);
        }
        PositionClamp();
    }

    // Keys, buttons and the right stick pan and zoom like a finger would, at a steady pace in real time.
    private void ControlsPanZoom()
    {
        var pan = GameControls.Pan();
        var zoom = GameControls.Zoom();
        if (pan == 0f && zoom == 0f) return;
        EnableMove = false;
        if (pan != 0f) _pX = Transform.LocalPosition.X + pan * KeyPanSpeed * Time.UnscaledDeltaTime;
        _zoomSmooth = Math.Clamp(mainCamera.FieldOfView - zoom * KeyZoomSpeed * Time.UnscaledDeltaTime, _minSizeFieldOfView, _maxSizeFieldOfView);
    }

    private float PointerViewportX() => Input.MousePosition.X / mainCamera.PixelWidth;
}

/// <summary>A view of the level: the camera rig's position and field of view, with the pan and zoom it is heading for.</summary>
public readonly record struct CameraView(Vector3 Position, float FieldOfView, float GoalX, float GoalFieldOfView);
