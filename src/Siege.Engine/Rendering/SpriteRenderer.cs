using System.Numerics;

namespace Siege.Engine;

/// <summary>Draws a sprite at its object's transform: tint, flips, draw mode, sorting and a shared material.</summary>
public sealed class SpriteRenderer : Renderer
{
    /// <summary>Most quads a tiled sprite produces; a larger area is cut off rather than flooding the batch.</summary>
    public const int MaxTiledQuads = 1024;

    private Sprite? _sprite;
    private Vector2 _size;

    /// <summary>The picture drawn; null draws nothing. The first sprite set also sets <see cref="Size"/>.</summary>
    public Sprite? Sprite
    {
        get => _sprite;
        set
        {
            if (_sprite == value) return;
            var textureChanged = _sprite?.Texture != value?.Texture;
            _sprite = value;
            // A zero size means none has been chosen yet, so the sprite's own size is adopted;
            // later sprites leave a non-zero size alone.
            if (_size == Vector2.Zero && value is not null) _size = value.Size;
            // Sorting looks at the texture, not the sprite, so swapping between sprites of one
            // atlas costs no new sort.
            if (textureChanged) MarkOrderDirty();
        }
    }

    /// <summary>Multiplies the sprite's colours (alpha included). Default opaque white.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>Mirrors the picture across the object's vertical axis through the pivot.</summary>
    public bool FlipX { get; set; }

    /// <summary>Mirrors the picture across the object's horizontal axis through the pivot.</summary>
    public bool FlipY { get; set; }

    /// <summary>Simple, sliced or tiled; simple by default.</summary>
    public SpriteDrawMode DrawMode { get; set; }

    /// <summary>Area in world units that <see cref="SpriteDrawMode.Sliced"/> and <see cref="SpriteDrawMode.Tiled"/> fill; starts at the first sprite's size.</summary>
    public Vector2 Size
    {
        get => _size;
        set
        {
            // Zero is accepted and makes the tiled and sliced modes write nothing; NaN and
            // infinity would spread into the corner positions.
            if (!float.IsFinite(value.X) || !float.IsFinite(value.Y) || value.X < 0 || value.Y < 0)
                throw new ArgumentOutOfRangeException(nameof(value), value, "Sprite renderer size must be finite and not negative.");
            _size = value;
        }
    }

    /// <inheritdoc/>
    public override Texture2D? BatchTexture => _sprite?.Texture;

    /// <summary>How many quads <see cref="GetQuads"/> writes for the current settings.</summary>
    public int QuadCount
    {
        get
        {
            if (_sprite is null) return 0;
            switch (DrawMode)
            {
                case SpriteDrawMode.Sliced:
                    // An upper bound: cells without area are skipped when the quads are written.
                    return 9;
                case SpriteDrawMode.Tiled:
                    var tile = _sprite.Size;
                    if (_size.X <= 0 || _size.Y <= 0) return 0;
                    // Cut tiles count as whole ones: an area 2.5 tiles wide and 1 high needs 3.
                    // The small subtraction stops a rounding error just above a whole number from
                    // adding a tile, and the product is taken as long because it can exceed an int
                    // before the cap applies.
                    var count = (long)MathF.Ceiling(_size.X / tile.X - 1e-4f) * (long)MathF.Ceiling(_size.Y / tile.Y - 1e-4f);
                    return (int)Math.Min(count, MaxTiledQuads);
                default:
                    return 1;
            }
        }
    }

    /// <summary>Writes the world-space quads of the sprite; returns how many were written (at most <see cref="QuadCount"/>).</summary>
    public int GetQuads(Span<SpriteQuad> destination)
    {
        var sprite = _sprite;
        // WriteSimple stores into the first slot without checking, so an empty destination has to
        // be turned away here.
        if (sprite is null || destination.IsEmpty) return 0;
        var frame = new QuadFrame(this, sprite);
        return DrawMode switch
        {
            SpriteDrawMode.Sliced => WriteSliced(sprite, frame, destination),
            SpriteDrawMode.Tiled => WriteTiled(sprite, frame, destination),
            _ => WriteSimple(sprite, frame, destination),
        };
    }

    private static int WriteSimple(Sprite sprite, in QuadFrame frame, Span<SpriteQuad> destination)
    {
        var size = sprite.Size;
        // Local position of the bottom-left corner that puts the pivot at the origin: a 2 by 1
        // sprite with a centred pivot starts at (-1, -0.5).
        var origin = new Vector2(-sprite.Pivot.X * size.X, -sprite.Pivot.Y * size.Y);
        destination[0] = frame.Quad(origin, origin + size, Vector2.Zero, Vector2.One);
        return 1;
    }

    /// <summary>
    /// Fills rows from the bottom up, each from left to right, with the pivot applied to the whole
    /// area and not to a tile. At the limit it returns what it has, so the upper part of the area
    /// stays empty.
    /// </summary>
    private int WriteTiled(Sprite sprite, in QuadFrame frame, Span<SpriteQuad> destination)
    {
        var tile = sprite.Size;
        var origin = new Vector2(-sprite.Pivot.X * _size.X, -sprite.Pivot.Y * _size.Y);
        var written = 0;
        for (var y = 0f; y < _size.Y - 1e-5f; y += tile.Y)
        {
            var h = MathF.Min(tile.Y, _size.Y - y);
            for (var x = 0f; x < _size.X - 1e-5f; x += tile.X)
            {
                if (written == destination.Length || written == MaxTiledQuads) return written;
                var w = MathF.Min(tile.X, _size.X - x);
                var min = origin + new Vector2(x, y);
                // A cut tile shows only the matching share of the picture, unsqueezed: at 2.5
                // tiles the third is half as wide and its texture coordinates stop halfway.
                destination[written++] = frame.Quad(min, min + new Vector2(w, h), Vector2.Zero, new Vector2(w / tile.X, h / tile.Y));
            }
        }
        return written;
    }

    /// <summary>
    /// Splits the area at four x and four y positions into 3 by 3 cells, with matching cuts through
    /// the sprite, so the centre cells absorb the difference in size.
    /// </summary>
    private int WriteSliced(Sprite sprite, in QuadFrame frame, Span<SpriteQuad> destination)
    {
        var ppu = sprite.PixelsPerUnit;
        var full = sprite.Size;
        var border = sprite.Border / ppu;
        // Borders larger than the area shrink together so the corners still meet.
        var shrinkX = border.X + border.Z > _size.X && border.X + border.Z > 0 ? _size.X / (border.X + border.Z) : 1f;
        var shrinkY = border.Y + border.W > _size.Y && border.Y + border.W > 0 ? _size.Y / (border.Y + border.W) : 1f;
        // With borders of 1 and a width of 4 the cuts are 0, 1, 3, 4. At a width of 1 the borders
        // shrink by half and the cuts are 0, 0.5, 0.5, 1, leaving the middle column empty.
        Span<float> xs = [0f, border.X * shrinkX, _size.X - border.Z * shrinkX, _size.X];
        Span<float> ys = [0f, border.Y * shrinkY, _size.Y - border.W * shrinkY, _size.Y];
        // Taken from the unshrunk borders, so a squeezed corner still shows its whole picture.
        Span<float> us = [0f, border.X / full.X, 1f - border.Z / full.X, 1f];
        Span<float> vs = [0f, border.Y / full.Y, 1f - border.W / full.Y, 1f];
        var origin = new Vector2(-sprite.Pivot.X * _size.X, -sprite.Pivot.Y * _size.Y);
        var written = 0;
        for (var row = 0; row < 3; row++)
        {
            for (var col = 0; col < 3; col++)
            {
                if (written == destination.Length) return written;
                // Drops empty cells, so a sprite without borders comes out as a single stretched
                // quad.
                if (xs[col + 1] - xs[col] <= 0f || ys[row + 1] - ys[row] <= 0f) continue;
                destination[written++] = frame.Quad(
                    origin + new Vector2(xs[col], ys[row]), origin + new Vector2(xs[col + 1], ys[row + 1]),
                    new Vector2(us[col], vs[row]), new Vector2(us[col + 1], vs[row + 1]));
            }
        }
        return written;
    }

    /// <summary>Maps local rectangles (and fractions of the sprite) to world corners and atlas coordinates.</summary>
    private readonly struct QuadFrame
    {
        private readonly Matrix4x4 _toWorld;
        private readonly Vector2 _flip;
        /// <summary>
        /// Texture rows count from the top, so the bottom value is the larger one: a rectangle at y
        /// 32 and 64 high in a 256-pixel texture has top 0.125 and bottom 0.375.
        /// </summary>
        private readonly float _u0, _u1, _vBottom, _vTop;

        public QuadFrame(SpriteRenderer renderer, Sprite sprite)
        {
            _toWorld = renderer.Transform.LocalToWorld;
            _flip = new Vector2(renderer.FlipX ? -1f : 1f, renderer.FlipY ? -1f : 1f);
            var texture = sprite.Texture;
            var rect = sprite.Rect;
            _u0 = (float)rect.X / texture.Width;
            _u1 = (float)(rect.X + rect.Width) / texture.Width;
            _vTop = (float)rect.Y / texture.Height;
            _vBottom = (float)(rect.Y + rect.Height) / texture.Height;
        }

        /// <summary>
        /// Fractions run from the sprite's bottom-left, hence the blend from bottom to top for v.
        /// Flips move the corners and leave the texture coordinates alone, so a single flip also
        /// reverses the winding.
        /// </summary>
        public SpriteQuad Quad(Vector2 min, Vector2 max, Vector2 fractionMin, Vector2 fractionMax) => new()
        {
            BottomLeft = World(min.X, min.Y),
            BottomRight = World(max.X, min.Y),
            TopRight = World(max.X, max.Y),
            TopLeft = World(min.X, max.Y),
            UvBottomLeft = new Vector2(_u0 + (_u1 - _u0) * fractionMin.X, _vBottom + (_vTop - _vBottom) * fractionMin.Y),
            UvTopRight = new Vector2(_u0 + (_u1 - _u0) * fractionMax.X, _vBottom + (_vTop - _vBottom) * fractionMax.Y),
        };

        /// <summary>
        /// The flip comes before the matrix, so the picture mirrors about the pivot along the
        /// object's own axes, even when it is rotated.
        /// </summary>
        private Vector3 World(float x, float y) => Vector3.Transform(new Vector3(x * _flip.X, y * _flip.Y, 0f), _toWorld);
    }
}
