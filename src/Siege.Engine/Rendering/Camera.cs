using System.Numerics;

namespace Siege.Engine;

/// <summary>
/// A perspective camera. It looks along its object's forward axis (+z unrotated) with y up, so a camera at
/// z = −10 sees the world plane z = 0. Screen points are in pixels with y up from the bottom-left corner;
/// viewport points are 0..1 across the screen. The host draws with <see cref="GetViewProjectionMatrix"/>,
/// so every conversion here matches what is on screen at any window size.
/// </summary>
public sealed class Camera : Component
{
    private float _fieldOfView = 60f;
    private RenderWorld? _world;
    private bool _enabled = true;

    /// <summary>The first active, enabled camera, or null when there is none.</summary>
    public static Camera? Main => Runtime.Current.Rendering.MainCamera;

    /// <summary>Vertical field of view in degrees, (0, 179].</summary>
    public float FieldOfView
    {
        get => _fieldOfView;
        set
        {
            if (!float.IsFinite(value) || value <= 0f || value > 179f)
                throw new ArgumentOutOfRangeException(nameof(value), value, "Field of view must be more than 0 and at most 179 degrees.");
            _fieldOfView = value;
        }
    }

    /// <summary>Nearest distance ahead of the camera that is drawn, in world units; 0.3 by default.</summary>
    public float NearClipPlane { get; set; } = 0.3f;
    /// <summary>Farthest distance ahead of the camera that is drawn, in world units; 1000 by default.</summary>
    public float FarClipPlane { get; set; } = 1000f;

    /// <summary>What the host clears the screen with before drawing the world.</summary>
    public Color BackgroundColor { get; set; } = new(0.19f, 0.30f, 0.47f);

    /// <summary>A disabled camera is never <see cref="Main"/>; enabled by default.</summary>
    public bool Enabled
    {
        get => _enabled;
        set
        {
            if (_enabled == value) return;
            _enabled = value;
            _world?.RefreshMainCamera();
        }
    }

    /// <summary>Screen width in pixels, at least 1.</summary>
    public int PixelWidth => Math.Max(1, Runtime.Current.Screen.Width);
    /// <summary>Screen height in pixels, at least 1.</summary>
    public int PixelHeight => Math.Max(1, Runtime.Current.Screen.Height);

    /// <summary>Width over height of the screen.</summary>
    public float Aspect => (float)PixelWidth / PixelHeight;

    /// <summary>World to camera space: x right, y up, z the distance ahead of the camera.</summary>
    public Matrix4x4 WorldToCameraMatrix
    {
        get
        {
            var pose = Matrix4x4.CreateFromQuaternion(Transform.Rotation) * Matrix4x4.CreateTranslation(Transform.Position);
            Matrix4x4.Invert(pose, out var view);
            return view;
        }
    }

    /// <summary>
    /// Camera space to clip space in OpenGL's convention (x, y, z in −1..1 after the divide by w = depth).
    /// Row-vector convention, as everywhere in System.Numerics: clip = point × matrix.
    /// </summary>
    public Matrix4x4 ProjectionMatrix
    {
        get
        {
            var f = 1f / MathF.Tan(_fieldOfView * MathF.PI / 360f);
            var n = NearClipPlane;
            var far = FarClipPlane;
            return new Matrix4x4(
                f / Aspect, 0f, 0f, 0f,
                0f, f, 0f, 0f,
                0f, 0f, (far + n) / (far - n), 1f,
                0f, 0f, -2f * far * n / (far - n), 0f);
        }
    }

    /// <summary>World to clip space; its memory layout is the column-major matrix OpenGL expects.</summary>
    public Matrix4x4 GetViewProjectionMatrix() => WorldToCameraMatrix * ProjectionMatrix;

    /// <summary>World point to viewport (0..1 across, y up); z is the distance ahead of the camera.</summary>
    public Vector3 WorldToViewportPoint(Vector3 world)
    {
        var view = Vector3.Transform(world, WorldToCameraMatrix);
        var clip = Vector4.Transform(new Vector4(view, 1f), ProjectionMatrix);
        if (MathF.Abs(clip.W) < 1e-12f) return new Vector3(0.5f, 0.5f, view.Z);
        return new Vector3((clip.X / clip.W + 1f) * 0.5f, (clip.Y / clip.W + 1f) * 0.5f, view.Z);
    }

    /// <summary>World point to screen pixels (y up from the bottom); z is the distance ahead of the camera.</summary>
    public Vector3 WorldToScreenPoint(Vector3 world)
    {
        var v = WorldToViewportPoint(world);
        return new Vector3(v.X * PixelWidth, v.Y * PixelHeight, v.Z);
    }

    /// <summary>Screen pixels to viewport 0..1; z is kept.</summary>
    public Vector3 ScreenToViewportPoint(Vector3 screen) => new(screen.X / PixelWidth, screen.Y / PixelHeight, screen.Z);

    /// <summary>Viewport 0..1 to screen pixels; z is kept.</summary>
    public Vector3 ViewportToScreenPoint(Vector3 viewport) => new(viewport.X * PixelWidth, viewport.Y * PixelHeight, viewport.Z);

    /// <summary>
    /// The world point under a screen point at <c>screen.Z</c> units ahead of the camera: with the camera at
    /// z = −10 looking at the world, a depth of 10 lands on the plane z = 0. A depth of 0 gives the camera's position.
    /// </summary>
    public Vector3 ScreenToWorldPoint(Vector3 screen) => ViewportToWorldPoint(ScreenToViewportPoint(screen));

    /// <summary>The world point under a viewport point at <c>viewport.Z</c> units ahead of the camera.</summary>
    public Vector3 ViewportToWorldPoint(Vector3 viewport)
    {
        var ray = ViewDirection(viewport.X, viewport.Y);
        return Transform.Position + Vector3.Transform(ray * viewport.Z, Transform.Rotation);
    }

    /// <summary>Where the ray through a screen point meets the world plane z = <paramref name="planeZ"/>; null when it runs parallel or behind.</summary>
    public Vector3? ScreenPointToPlane(Vector2 screen, float planeZ = 0f)
    {
        var direction = Vector3.Transform(ViewDirection(screen.X / PixelWidth, screen.Y / PixelHeight), Transform.Rotation);
        var origin = Transform.Position;
        if (MathF.Abs(direction.Z) < 1e-9f) return null;
        var t = (planeZ - origin.Z) / direction.Z;
        if (t < 0f) return null;
        var hit = origin + direction * t;
        return hit with { Z = planeZ };
    }

    /// <summary>Camera-space direction through a viewport point, scaled so its z is 1.</summary>
    private Vector3 ViewDirection(float viewportX, float viewportY)
    {
        var tanHalf = MathF.Tan(_fieldOfView * MathF.PI / 360f);
        return new Vector3((viewportX * 2f - 1f) * tanHalf * Aspect, (viewportY * 2f - 1f) * tanHalf, 1f);
    }

    /// <inheritdoc/>
    protected internal override void OnActiveInHierarchyChanged(bool active)
    {
        if (active)
        {
            _world = Runtime.Current.Rendering;
            _world.Add(this);
        }
        else if (_world is not null)
        {
            _world.Remove(this);
            _world = null;
        }
    }
}
