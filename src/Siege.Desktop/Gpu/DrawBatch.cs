using System.Numerics;
using Raylib_cs;
using Siege.Engine;
using DrawMode = Raylib_cs.DrawMode;
using EngineColor = Siege.Engine.Color;
using EngineMaterial = Siege.Engine.Material;

namespace Siege.Desktop;

/// <summary>
/// Feeds rlgl's batch and keeps its state: rlgl merges consecutive primitives of one texture and mode into one
/// draw call, and a shader or uniform change needs a flush. Counts the draw calls that result.
/// </summary>
internal sealed class DrawBatch
{
    // rlgl's default batch holds 8192 quads; past that it flushes on its own.
    private const int VerticesPerBuffer = 8192 * 4;
    private const uint NoTexture = uint.MaxValue;

    private ShaderProgram? _program;
    private EngineMaterial? _material;
    private Vector4 _rect = new(float.NaN);
    private bool _gpuWraps;
    private uint _texture = NoTexture;
    private DrawMode _mode;
    private bool _inPrimitive;
    private bool _queued;
    private int _vertices;

    /// <summary>Draw calls issued since <see cref="BeginFrame"/> was last asked to count afresh.</summary>
    public int DrawCalls { get; private set; }

    /// <param name="countAfresh">False for a later pass of the same frame, whose calls add to the frame's count.</param>
    public void BeginFrame(bool countAfresh = true)
    {
        if (countAfresh) DrawCalls = 0;
        _program = null;
        _material = null;
        _texture = NoTexture;
        _inPrimitive = false;
        _queued = false;
        _vertices = 0;
    }

    /// <summary>Selects a shader program with a material's values; flushes only when either changes.</summary>
    public void Use(ShaderProgram program, EngineMaterial? material)
    {
        if (_program == program && _material == material) return;
        Flush();
        if (_program != program)
        {
            Raylib.BeginShaderMode(program.Shader);
            _program = program;
            _rect = new Vector4(float.NaN);
        }
        program.Apply(material);
        _material = material;
    }

    /// <summary>Sets the per-draw sprite rectangle of programs that wrap inside a sprite.</summary>
    public void UseRect(Sprite sprite)
    {
        if (_program is null || !_program.NeedsSpriteRect) return;
        var t = sprite.Texture;
        var r = sprite.Rect;
        var rect = new Vector4((float)r.X / t.Width, (float)r.Y / t.Height, (float)r.Width / t.Width, (float)r.Height / t.Height);
        var gpuWraps = t.Repeat && r.Width == t.Width && r.Height == t.Height;
        if (rect == _rect && gpuWraps == _gpuWraps) return;
        Flush();
        _program.SetSpriteRect(rect, gpuWraps);
        _rect = rect;
        _gpuWraps = gpuWraps;
    }

    /// <summary>Makes the next vertices part of a primitive of <paramref name="mode"/> with <paramref name="texture"/>.</summary>
    public void Primitive(DrawMode mode, uint texture, int vertices)
    {
        if (texture != _texture || mode != _mode)
        {
            if (_inPrimitive) Rlgl.End();
            // rlBegin gives a new draw of another mode the default texture, so the texture goes second.
            Rlgl.Begin(mode);
            Rlgl.SetTexture(texture);
            _inPrimitive = true;
            _texture = texture;
            _mode = mode;
            _vertices = 0;
            DrawCalls++;
        }
        _vertices += vertices;
        if (_vertices > VerticesPerBuffer)
        {
            DrawCalls++;
            _vertices = vertices;
        }
        _queued = true;
    }

    public static void Color(EngineColor c) =>
        Rlgl.Color4ub(ToByte(c.R), ToByte(c.G), ToByte(c.B), ToByte(c.A));

    public static void Vertex(Vector3 position, Vector2 uv)
    {
        Rlgl.TexCoord2f(uv.X, uv.Y);
        Rlgl.Vertex3f(position.X, position.Y, position.Z);
    }

    /// <summary>Draws everything queued; the next primitive starts a new draw call.</summary>
    public void Flush()
    {
        if (_inPrimitive) Rlgl.End();
        _inPrimitive = false;
        if (_queued) Rlgl.DrawRenderBatchActive();
        _queued = false;
        _texture = NoTexture;
        _vertices = 0;
    }

    /// <summary>Flushes and hands the GL state back to raylib's default shader.</summary>
    public void EndFrame()
    {
        Flush();
        if (_program is not null) Raylib.EndShaderMode();
        Rlgl.SetTexture(0);
        _program = null;
        _material = null;
    }

    private static byte ToByte(float v) => (byte)(Math.Clamp(v, 0f, 1f) * 255f + 0.5f);
}
