/*
 * Compiles four shader programs when constructed, all from one vertex source and a fragment file
 * each, and keeps them by shader name until disposed. The constructor goes through Add, which
 * reads the file, compiles it, checks the result and registers the program. While drawing, For
 * only looks a material's shader name up in that table, and WorldRenderer takes TerrainFill
 * directly for shape fills. Construction, use and disposal all need the window's GL context.
 */
using Raylib_cs;
using Siege.Engine;
using EngineMaterial = Siege.Engine.Material;

namespace Siege.Desktop;

/// <summary>Compiles the world shaders from the GLSL files beside the executable and picks one per material.</summary>
internal sealed class ShaderLibrary : IDisposable
{
    /// <summary>
    /// Lookup ignores case, so a material naming "SPRITE" and one naming "sprite" get the same
    /// program.
    /// </summary>
    private readonly Dictionary<string, ShaderProgram> _programs = new(StringComparer.OrdinalIgnoreCase);
    private readonly HashSet<string> _reportedUnknown = new(StringComparer.Ordinal);

    public ShaderProgram Sprite { get; }
    public ShaderProgram TerrainFill { get; }

    /// <summary>Loads every program; a missing, unreadable or broken file throws <see cref="StartupException"/> naming it.</summary>
    public ShaderLibrary(string folder)
    {
        var vertex = Read(folder, "world.vs");
        string[] color = [ShaderProperties.Color];
        Sprite = Add(folder, vertex, ShaderNames.Sprite, "sprite.fs", [], color, [], null);
        Add(folder, vertex, ShaderNames.Dissolve, "dissolve.fs",
            [ShaderProperties.Dissolve, ShaderProperties.EdgeWidth, ShaderProperties.NoiseScale],
            [ShaderProperties.Color, ShaderProperties.EdgeColor], [], null);
        // The last argument names the uniform that receives the sprite's atlas rectangle. Passing
        // null, as Sprite and Dissolve do, leaves NeedsSpriteRect false, so DrawBatch.UseRect
        // returns without flushing.
        TerrainFill = Add(folder, vertex, ShaderNames.TerrainFill, "terrain_fill.fs", [], color,
            [ShaderProperties.TextureOffset, ShaderProperties.Tiling], "uFillRect");
        Add(folder, vertex, ShaderNames.Background, "background.fs",
            [ShaderProperties.Height, ShaderProperties.Offset], color, [ShaderProperties.Frame], "uSpriteRect");
    }

    /// <summary>The program for a material; null and unknown shaders draw as Sprite (an unknown name is reported once).</summary>
    public ShaderProgram For(EngineMaterial? material)
    {
        if (material is null) return Sprite;
        if (_programs.TryGetValue(material.Shader, out var program)) return program;
        if (_reportedUnknown.Add(material.Shader))
            Console.Error.WriteLine($"Shader: material '{material.Name}' names unknown shader '{material.Shader}'; drawing it as {ShaderNames.Sprite}.");
        return Sprite;
    }

    private ShaderProgram Add(string folder, string vertex, string name, string file, string[] floats, string[] colors, string[] vectors, string? rect)
    {
        var fragment = Read(folder, file);
        var shader = Raylib.LoadShaderFromMemory(vertex, fragment);
        // When compiling or linking fails, raylib can hand back its default shader instead of id
        // 0, so both are tested. Without the second test a broken file would go unnoticed and its
        // materials would draw with the wrong shader.
        if (shader.Id == 0 || shader.Id == Rlgl.GetShaderIdDefault())
            throw new StartupException($"Shader '{name}' ({Path.Combine(folder, file)}) did not compile or link; the GL log above says why.");
        var program = new ShaderProgram(name, shader, floats, colors, vectors, rect);
        _programs[name] = program;
        return program;
    }

    private static string Read(string folder, string file)
    {
        var path = Path.Combine(folder, file);
        try
        {
            return File.ReadAllText(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new StartupException($"Shader file '{path}' cannot be read: {e.Message}");
        }
    }

    public void Dispose()
    {
        foreach (var program in _programs.Values) Raylib.UnloadShader(program.Shader);
        _programs.Clear();
    }
}
