namespace Siege.Tools.Levels;

/// <summary>
/// Draws a terrain profile left to right as the generator walks along the level: level runs, S-shaped slopes that
/// keep the grass on, cliffs and pits with steep walls.
/// </summary>
internal sealed class TerrainSketch
{
    private readonly Terrain _terrain;
    private float _x;
    private float _y;

    public TerrainSketch(string kind, float startY)
    {
        _terrain = Terrain.Profile(kind).Corner(Terrain.Left, startY);
        _x = Terrain.Left;
        _y = startY;
    }

    public float X => _x;

    public float Y => _y;

    /// <summary>Level ground up to <paramref name="x"/>.</summary>
    public TerrainSketch Level(float x)
    {
        if (x <= _x + 0.01f) return this;
        _terrain.Smooth(x, _y);
        _x = x;
        return this;
    }

    /// <summary>A smooth slope reaching <paramref name="y"/> at <paramref name="x"/>.</summary>
    public TerrainSketch Slope(float x, float y)
    {
        _terrain.Smooth(x, y);
        _x = x;
        _y = y;
        return this;
    }

    /// <summary>A steep wall of width <paramref name="run"/> to height <paramref name="y"/>.</summary>
    public TerrainSketch Cliff(float y, float run = 0.4f)
    {
        _terrain.Corner(_x + 0.01f, _y);
        _terrain.Corner(_x + run, y);
        _x += run;
        _y = y;
        return this;
    }

    /// <summary>A rounded hill of height <paramref name="height"/> between here and <paramref name="x"/>, back to the same level.</summary>
    public TerrainSketch Hill(float x, float height)
    {
        var y = _y;
        var mid = (_x + x) * 0.5f;
        _terrain.Smooth(mid, y + height);
        _terrain.Smooth(x, y);
        _x = x;
        return this;
    }

    public Terrain Finish()
    {
        if (_x < Terrain.Right - 0.01f) _terrain.Corner(Terrain.Right, _y);
        return _terrain;
    }
}
