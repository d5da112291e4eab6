using System.Numerics;
using Siege.Engine;

namespace Siege.Game.Levels;

/// <summary>
/// Keeps the background's quad over the whole view, whatever the window's shape, the zoom or a shake: each frame,
/// after the camera has moved, the quad is sized to the view at the background's depth, and the material is told
/// where the picture lies in it. The picture itself stays where it is in the world, so it still drifts behind the
/// level; past its sides it repeats, above it the sky's top rows go on and below it the ground's last rows.
/// </summary>
[ExecutionOrder(100)]
public sealed class BackgroundCover : Behaviour
{
    /// <summary>Share of the view added on every side, for a shaking camera's tilted edges.</summary>
    private const float Margin = 0.15f;

    private readonly SpriteRenderer _renderer;
    private readonly Vector2 _pictureBottomCentre;
    private readonly float _pictureWidth;

    /// <param name="pictureBottomCentre">Where the middle of the picture's bottom edge lies in the world (x, y).</param>
    /// <param name="pictureWidth">The picture's width in world units; its height follows its proportions.</param>
    public BackgroundCover(SpriteRenderer renderer, Vector2 pictureBottomCentre, float pictureWidth)
    {
        _renderer = renderer ?? throw new ArgumentNullException(nameof(renderer));
        _pictureBottomCentre = pictureBottomCentre;
        _pictureWidth = pictureWidth;
    }

    /// <summary>The world rectangle the quad covered at the last frame.</summary>
    public Rect Covered { get; private set; }

    protected override void LateUpdate()
    {
        var sprite = _renderer.Sprite;
        var camera = Runtime.Current.Rendering.MainCamera;
        if (sprite is null || camera is null || _renderer.SharedMaterial is not { } material || sprite.Rect.Width <= 0) return;
        var eye = camera.Transform.Position;
        var depth = Transform.Position.Z - eye.Z;
        if (depth <= 0f) return;
        var halfHeight = depth * MathF.Tan(camera.FieldOfView * 0.5f * MathF.PI / 180f) * (1f + Margin);
        var halfWidth = halfHeight * camera.Aspect + halfHeight * Margin;
        var cover = Rect.FromMinMax(new Vector2(eye.X - halfWidth, eye.Y - halfHeight), new Vector2(eye.X + halfWidth, eye.Y + halfHeight));
        Covered = cover;
        Transform.Position = new Vector3(cover.Center, Transform.Position.Z);
        var size = sprite.Size;
        Transform.LocalScale = new Vector3(cover.Width / size.X, cover.Height / size.Y, 1f);

        var height = _pictureWidth * sprite.Rect.Height / sprite.Rect.Width;
        var left = _pictureBottomCentre.X - _pictureWidth * 0.5f;
        var top = _pictureBottomCentre.Y + height;
        material.SetVector(ShaderProperties.Frame, new Vector4(
            (cover.XMin - left) / _pictureWidth, (top - cover.YMax) / height, cover.Width / _pictureWidth, cover.Height / height));
    }
}
