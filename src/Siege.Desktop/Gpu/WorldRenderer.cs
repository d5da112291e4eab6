/*
 * Draws one pass of the world's renderers, and is called twice a frame: once for those under the
 * interface, once for those over it. Draw loads the camera matrix, walks its share of the draw
 * order and sends each renderer to a method for its type. Those methods fetch geometry, mostly
 * into scratch arrays shared between renderers, then pick a program from ShaderLibrary and a
 * texture from GpuTextures and feed the vertices to DrawBatch. The batch calls must run in the
 * order Use, UseRect where needed, Primitive, then colour and vertices, since the first two may
 * flush and a flush closes the open primitive.
 */
using System.Numerics;
using Raylib_cs;
using Siege.Engine;
using EngineMaterial = Siege.Engine.Material;
using EngineTexture = Siege.Engine.Texture2D;

namespace Siege.Desktop;

/// <summary>
/// Draws the render world through the main camera: the camera's view-projection becomes rlgl's projection, so
/// vertices go in as world positions and every renderer lands where the camera's conversions say.
/// </summary>
internal sealed unsafe class WorldRenderer
{
    private readonly ShaderLibrary _shaders;
    private readonly GpuTextures _textures;
    private readonly DrawBatch _batch = new();
    private readonly WorldText _text;
    /// <summary>
    /// Scratch space overwritten by each sprite drawn; its contents mean nothing once DrawSprite
    /// returns.
    /// </summary>
    private readonly SpriteQuad[] _spriteQuads = new SpriteQuad[SpriteRenderer.MaxTiledQuads];
    private readonly Vector3[] _trailPoints = new Vector3[TrailRenderer.MaxPoints + 1];
    private readonly float[] _trailAlong = new float[TrailRenderer.MaxPoints + 1];
    private readonly EngineTexture _dot = ParticleDot.Create();
    private ParticleQuad[] _particleQuads = new ParticleQuad[1024];

    public WorldRenderer(ShaderLibrary shaders, GpuTextures textures, FontLibrary fonts)
    {
        _shaders = shaders;
        _textures = textures;
        _text = new WorldText(_batch, shaders, fonts);
    }

    /// <summary>Draw calls of the last frame's two passes.</summary>
    public int DrawCalls => _batch.DrawCalls;

    /// <summary>
    /// Draws the renderers that go under the interface (<paramref name="overInterface"/> false, the frame's first
    /// pass) or those that go over it.
    /// </summary>
    public void Draw(RenderWorld world, bool overInterface)
    {
        // Runs before the camera check, so a frame without a camera reports 0 draw calls instead
        // of the previous frame's count.
        _batch.BeginFrame(countAfresh: !overInterface);
        var camera = world.MainCamera;
        if (camera is null) return;
        var viewProjection = camera.GetViewProjectionMatrix();
        // rlgl applies the matrices when a batch is drawn, not when vertices are queued. Anything
        // still queued, such as interface quads, must go out before the projection changes or it
        // would be drawn through the world camera.
        Rlgl.DrawRenderBatchActive();
        Rlgl.MatrixMode(MatrixMode.Projection);
        Rlgl.PushMatrix();
        Rlgl.LoadIdentity();
        // System.Numerics keeps rows of a row-vector matrix, which is exactly GL's column-major layout.
        Rlgl.MultMatrixf((float*)&viewProjection);
        Rlgl.MatrixMode(MatrixMode.ModelView);
        Rlgl.LoadIdentity();
        // Flips mirror the winding, so both faces must draw.
        Rlgl.DisableBackfaceCulling();
        // With no depth test, later renderers cover earlier ones, so the draw order alone decides
        // what is in front.
        Rlgl.DisableDepthTest();

        var order = world.GetDrawOrder();
        var under = world.UnderInterfaceCount();
        // The two passes split one list without overlap: with 10 renderers and 7 under the
        // interface, the first pass draws indices 0 to 6 and the second 7 to 9.
        foreach (var renderer in overInterface ? order[under..] : order[..under])
        {
            if (!renderer.IsVisible) continue;
            switch (renderer)
            {
                case SpriteRenderer sprite: DrawSprite(sprite); break;
                case ParticleSystem particles: DrawParticles(particles); break;
                case MarkRenderer marks: DrawMarks(marks); break;
                case SpriteShapeRenderer shape: DrawShape(shape); break;
                case TrailRenderer trail: DrawTrail(trail); break;
                case TextLabel label: _text.Draw(label); break;
            }
        }

        // Flushes while the camera's projection is still loaded; the matrices may be restored only
        // after this.
        _batch.EndFrame();
        // There is no matching BeginMode3D: this call is used because it pops the projection
        // pushed above and resets the model-view matrix for the interface.
        Raylib.EndMode3D();
        Rlgl.EnableBackfaceCulling();
    }

    private void DrawSprite(SpriteRenderer renderer)
    {
        var sprite = renderer.Sprite;
        // Leaving before the batch is touched means a fully transparent sprite causes no shader
        // change or flush.
        if (sprite is null || renderer.Color.A <= 0f) return;
        var program = _shaders.For(renderer.SharedMaterial);
        // Must come before UseRect, which asks the current program whether it needs the rectangle
        // and uploads to that program.
        _batch.Use(program, renderer.SharedMaterial);
        _batch.UseRect(sprite);
        var texture = _textures.Get(sprite.Texture).Id;
        var count = renderer.GetQuads(_spriteQuads);
        _batch.Primitive(DrawMode.Quads, texture, count * 4);
        DrawBatch.Color(renderer.Color);
        for (var i = 0; i < count; i++) Quad(_spriteQuads[i]);
    }

    private void DrawParticles(ParticleSystem particles)
    {
        if (particles.ParticleCount == 0) return;
        ReserveQuads(particles.ParticleCount);
        DrawQuads(particles.SharedMaterial, particles.GetQuads(_particleQuads));
    }

    private void DrawMarks(MarkRenderer marks)
    {
        if (marks.Count == 0) return;
        ReserveQuads(marks.Count);
        DrawQuads(marks.SharedMaterial, marks.GetQuads(_particleQuads));
    }

    private void ReserveQuads(int count)
    {
        // Grows to at least double, so a slowly rising count does not reallocate each frame: from
        // 1024, a need of 1500 gives 2048 and a need of 5000 gives 5000. Old quads are dropped,
        // which is fine because callers fill the array afterwards.
        if (_particleQuads.Length < count) _particleQuads = new ParticleQuad[Math.Max(count, _particleQuads.Length * 2)];
    }

    // Consecutive quads of one texture merge into one draw call.
    private void DrawQuads(EngineMaterial? material, int count)
    {
        _batch.Use(_shaders.For(material), material);
        for (var i = 0; i < count; i++)
        {
            ref readonly var q = ref _particleQuads[i];
            // Called per quad because the texture may differ from one to the next; a quad without
            // a texture uses the shared dot.
            _batch.Primitive(DrawMode.Quads, _textures.Get(q.Texture ?? _dot).Id, 4);
            DrawBatch.Color(q.Color);
            Quad(q.Quad);
        }
    }

    private void DrawShape(SpriteShapeRenderer shape)
    {
        var profile = shape.Profile;
        if (profile is null) return;
        var geometry = shape.Geometry;
        var toWorld = shape.Transform.LocalToWorld;
        // Tints both the fill and the edges.
        var tint = shape.Color * profile.FillColor;
        var indices = geometry.FillIndices;
        if (profile.FillSprite is { } fill && indices.Length > 0)
        {
            // The fill always wraps inside its sprite, whatever the material; the material lends its values.
            _batch.Use(_shaders.TerrainFill, shape.SharedMaterial);
            _batch.UseRect(fill);
            // Vertices are sent unindexed, one per index, so a square of two triangles counts as 6
            // vertices, not 4.
            _batch.Primitive(DrawMode.Triangles, _textures.Get(fill.Texture).Id, indices.Length);
            DrawBatch.Color(tint);
            var vertices = geometry.FillVertices;
            var uvs = geometry.FillUvs;
            foreach (var index in indices)
                DrawBatch.Vertex(Vector3.Transform(new Vector3(vertices[index], 0f), toWorld), uvs[index]);
        }
        // Edges come after the fill so that they cover its border, and are drawn even when the
        // profile has no fill sprite.
        var edges = geometry.EdgeQuads;
        if (edges.Length == 0) return;
        _batch.Use(_shaders.For(shape.EdgeMaterial), shape.EdgeMaterial);
        foreach (ref readonly var edge in edges)
        {
            _batch.Primitive(DrawMode.Quads, _textures.Get(edge.Sprite.Texture).Id, 4);
            DrawBatch.Color(tint);
            // Only two opposite corners carry UVs; the other two mix them. With uv0 (0, 0) and uv1
            // (1, 1), the outer start gets (0, 1) and the inner end (1, 0). The four vertices go
            // round the outline, as a quad needs.
            var uv0 = edge.UvInnerStart;
            var uv1 = edge.UvOuterEnd;
            DrawBatch.Vertex(Vector3.Transform(new Vector3(edge.OuterStart, 0f), toWorld), new Vector2(uv0.X, uv1.Y));
            DrawBatch.Vertex(Vector3.Transform(new Vector3(edge.InnerStart, 0f), toWorld), uv0);
            DrawBatch.Vertex(Vector3.Transform(new Vector3(edge.InnerEnd, 0f), toWorld), new Vector2(uv1.X, uv0.Y));
            DrawBatch.Vertex(Vector3.Transform(new Vector3(edge.OuterEnd, 0f), toWorld), uv1);
        }
    }

    private void DrawTrail(TrailRenderer trail)
    {
        var count = trail.GetStrip(_trailPoints, _trailAlong);
        if (count < 2) return;
        _batch.Use(_shaders.For(trail.SharedMaterial), trail.SharedMaterial);
        // Each pair of neighbouring points makes one quad, so 5 points give 4 quads and 16
        // vertices. raylib's default texture is plain white, which leaves the colour to the
        // vertices and lets all UVs be zero.
        _batch.Primitive(DrawMode.Quads, Rlgl.GetTextureIdDefault(), (count - 1) * 4);
        // Each quad starts with the side vector the previous one ended with, so neighbours share
        // an edge and the strip has no gaps at bends.
        var previousSide = Side(0, count);
        for (var i = 0; i + 1 < count; i++)
        {
            var side = Side(i + 1, count);
            var a = _trailPoints[i];
            var b = _trailPoints[i + 1];
            // Halved because the points run along the middle and the strip extends this far to
            // both sides.
            var wa = trail.EvaluateWidth(_trailAlong[i]) * 0.5f;
            var wb = trail.EvaluateWidth(_trailAlong[i + 1]) * 0.5f;
            var ca = trail.EvaluateColor(_trailAlong[i]);
            var cb = trail.EvaluateColor(_trailAlong[i + 1]);
            DrawBatch.Color(ca);
            DrawBatch.Vertex(a + previousSide * wa, Vector2.Zero);
            DrawBatch.Vertex(a - previousSide * wa, Vector2.Zero);
            DrawBatch.Color(cb);
            DrawBatch.Vertex(b - side * wb, Vector2.Zero);
            DrawBatch.Vertex(b + side * wb, Vector2.Zero);
            previousSide = side;
        }
    }

    /// <summary>Unit perpendicular to the trail at point <paramref name="i"/>, averaged over its neighbours.</summary>
    private Vector3 Side(int i, int count)
    {
        // Clamping makes the end points use their single neighbour: of 5 points, point 0 uses 0
        // and 1, point 2 uses 1 and 3, and point 4 uses 3 and 4.
        var from = _trailPoints[Math.Max(0, i - 1)];
        var to = _trailPoints[Math.Min(count - 1, i + 1)];
        var d = to - from;
        var length = MathF.Sqrt(d.X * d.X + d.Y * d.Y);
        // Turns the direction a quarter turn in the XY plane: (3, 4) has length 5 and gives (-0.8,
        // 0.6). Points that coincide have no direction, so a fixed one avoids dividing by zero.
        return length < 1e-6f ? Vector3.UnitY : new Vector3(-d.Y / length, d.X / length, 0f);
    }

    /// <summary>
    /// Sends the corners round the outline from the top left, building the top-left and
    /// bottom-right UVs from the two stored corners.
    /// </summary>
    private static void Quad(in SpriteQuad q)
    {
        var uv0 = q.UvBottomLeft;
        var uv1 = q.UvTopRight;
        DrawBatch.Vertex(q.TopLeft, new Vector2(uv0.X, uv1.Y));
        DrawBatch.Vertex(q.BottomLeft, uv0);
        DrawBatch.Vertex(q.BottomRight, new Vector2(uv1.X, uv0.Y));
        DrawBatch.Vertex(q.TopRight, uv1);
    }
}
