using System.Numerics;
using Siege.Engine;
using Siege.Game.Controls;

namespace Siege.Game.Editor;

/// <summary>
/// The editor's view of the table, moved as a level's is: a right-drag (two fingers) pans, the wheel zooms, and the
/// pan and zoom keys, buttons and the right stick do both; the view stays over the play area.
/// </summary>
public sealed class EditorCamera
{
    public const float MinFieldOfView = 25f;
    public const float MaxFieldOfView = 120f;

    private const float WheelZoom = 6f;
    private const float KeyPanSpeed = 14f;
    private const float KeyZoomSpeed = 40f;
    private const float KeyRiseSpeed = 10f;

    /// <summary>How far the camera stands in front of the table, as in a level.</summary>
    private const float Distance = 10f;

    private readonly Transform _rig;

    public EditorCamera(Transform parent)
    {
        _rig = new SceneObject("Editor Camera Rig", parent).Transform;
        Camera = new SceneObject("Main Camera", _rig).AddComponent(new Camera { BackgroundColor = Color.FromBytes(150, 210, 245) });
        Frame(new Vector2(0f, 0f), 90f);
    }

    public Camera Camera { get; }

    /// <summary>Frames a level as its play opens: the slingshot near the left, the ground just above the status line.</summary>
    public void FrameLevel(Levels.LevelDataSo level)
    {
        const float fieldOfView = 100f;
        const float belowGround = 3.2f;
        var half = Distance * MathF.Tan(fieldOfView * 0.5f * MathF.PI / 180f);
        // The slingshot just right of the palette, the ground just above the status line.
        Frame(new Vector2(level.PositionHonda.X + 5f, Levels.Terrain.FlatGround - belowGround + half), fieldOfView);
    }

    public Vector2 Centre => new(_rig.LocalPosition.X, _rig.LocalPosition.Y);

    /// <summary>Looks at <paramref name="centre"/> with a field of view of <paramref name="fieldOfView"/> degrees.</summary>
    public void Frame(Vector2 centre, float fieldOfView)
    {
        Camera.FieldOfView = Math.Clamp(fieldOfView, MinFieldOfView, MaxFieldOfView);
        Move(centre);
    }

    public Vector2 ToWorld(Vector2 screen) =>
        Camera.ScreenPointToPlane(screen) is { } w ? new Vector2(w.X, w.Y) : Vector2.Zero;

    public Vector2 ToScreen(Vector2 world)
    {
        var s = Camera.WorldToScreenPoint(new Vector3(world, 0f));
        return new Vector2(s.X, s.Y);
    }

    /// <summary>This frame's pan and zoom from the input; <paramref name="wheelZooms"/> is false while the wheel turns a held piece.</summary>
    public void Steer(bool wheelZooms, bool keysPan)
    {
        var fov = Camera.FieldOfView;
        if (wheelZooms && Input.ScrollDelta != 0f) fov -= Input.ScrollDelta * WheelZoom;
        var centre = Centre;
        if (keysPan)
        {
            var dt = Time.UnscaledDeltaTime;
            centre.X += GameControls.Pan() * KeyPanSpeed * dt;
            fov -= GameControls.Zoom() * KeyZoomSpeed * dt;
            if (Input.GetKey(KeyCode.PageUp)) centre.Y += KeyRiseSpeed * dt;
            if (Input.GetKey(KeyCode.PageDown)) centre.Y -= KeyRiseSpeed * dt;
        }
        if (Input.TouchCount == 2)
        {
            var a = Input.GetTouch(0);
            var b = Input.GetTouch(1);
            var drag = (a.DeltaPosition + b.DeltaPosition) * 0.5f;
            if (drag != Vector2.Zero)
            {
                var at = (a.Position + b.Position) * 0.5f;
                centre -= ToWorld(at) - ToWorld(at - drag);
            }
        }
        if (fov != Camera.FieldOfView || centre != Centre) Frame(centre, fov);
    }

    private void Move(Vector2 centre)
    {
        var x = Math.Clamp(centre.X, -Levels.Terrain.Right, Levels.Terrain.Right);
        var y = Math.Clamp(centre.Y, -8f, 40f);
        _rig.LocalPosition = new Vector3(x, y, -Distance);
    }
}
