using System.Numerics;
using Raylib_cs;
using EngineColor = Siege.Engine.Color;
using EngineMaterial = Siege.Engine.Material;

namespace Siege.Desktop;

/// <summary>One compiled world shader and the uniform locations of its material properties.</summary>
internal sealed class ShaderProgram
{
    private readonly (string Name, int Location)[] _floats;
    private readonly (string Name, int Location)[] _colors;
    private readonly (string Name, int Location)[] _vectors;
    private readonly EngineMaterial _defaults;
    private readonly int _rectLocation;
    private readonly int _wrapLocation;

    public string Name { get; }
    public Shader Shader { get; }

    /// <summary>The shader wants the drawn sprite's atlas rectangle per draw (it wraps inside it).</summary>
    public bool NeedsSpriteRect => _rectLocation >= 0;

    public ShaderProgram(string name, Shader shader, string[] floats, string[] colors, string[] vectors, string? rectUniform)
    {
        Name = name;
        Shader = shader;
        _defaults = new EngineMaterial("defaults", name);
        _floats = Locate(floats);
        _colors = Locate(colors);
        _vectors = Locate(vectors);
        _rectLocation = rectUniform is null ? -1 : Raylib.GetShaderLocation(shader, rectUniform);
        _wrapLocation = Raylib.GetShaderLocation(shader, "uGpuWrap");
    }

    private (string, int)[] Locate(string[] names)
    {
        var result = new (string, int)[names.Length];
        for (var i = 0; i < names.Length; i++) result[i] = (names[i], Raylib.GetShaderLocation(Shader, names[i]));
        return result;
    }

    /// <summary>Uploads the material's values (or this shader's defaults for null); the batch must be flushed first.</summary>
    public void Apply(EngineMaterial? material)
    {
        var source = material ?? _defaults;
        foreach (var (name, location) in _floats)
            if (location >= 0) Raylib.SetShaderValue(Shader, location, Value(source, name), ShaderUniformDataType.Float);
        foreach (var (name, location) in _colors)
            if (location >= 0) Raylib.SetShaderValue(Shader, location, ColorOf(source, name).ToVector4(), ShaderUniformDataType.Vec4);
        foreach (var (name, location) in _vectors)
            if (location >= 0) Raylib.SetShaderValue(Shader, location, VectorOf(source, name), ShaderUniformDataType.Vec4);
    }

    /// <summary>
    /// Uploads the atlas rectangle (top-left u, v, width, height in 0..1) and whether the GPU may wrap it (a whole
    /// texture with repeat); the batch must be flushed first.
    /// </summary>
    public void SetSpriteRect(Vector4 rect, bool gpuWraps)
    {
        if (_rectLocation >= 0) Raylib.SetShaderValue(Shader, _rectLocation, rect, ShaderUniformDataType.Vec4);
        if (_wrapLocation >= 0) Raylib.SetShaderValue(Shader, _wrapLocation, gpuWraps ? 1f : 0f, ShaderUniformDataType.Float);
    }

    // A material of another shader sharing this program falls back to this shader's defaults property by property.
    private float Value(EngineMaterial m, string name) => m.HasFloat(name) ? m.GetFloat(name) : _defaults.GetFloat(name);
    private EngineColor ColorOf(EngineMaterial m, string name) => m.HasColor(name) ? m.GetColor(name) : _defaults.GetColor(name);
    private Vector4 VectorOf(EngineMaterial m, string name) => m.HasVector(name) ? m.GetVector(name) : _defaults.GetVector(name);
}
