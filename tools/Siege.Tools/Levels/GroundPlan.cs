namespace Siege.Tools.Levels;

/// <summary>
/// A hand-drawn ground, left to right, in heights above the flat grass line: mesas with soft slopes, plateaus and
/// pits with steep walls, rounded hills. Structures go on the flat parts, so they stand.
/// </summary>
internal sealed class GroundPlan
{
    private const float G = LevelDraft.Ground;
    private readonly TerrainSketch _sketch;

    private GroundPlan(string kind, float slingHeight)
    {
        _sketch = new TerrainSketch(kind, G + slingHeight);
        if (slingHeight > 0f) _sketch.Level(-11f).Slope(-7f, G);
    }

    /// <summary>Flat ground, or the slingshot on a mound <paramref name="slingHeight"/> high that slopes down ahead of it.</summary>
    public static GroundPlan Start(string kind, float slingHeight = 0f) => new(kind, slingHeight);

    /// <summary>Soft slopes up to a flat top <paramref name="height"/> high from <paramref name="x0"/> to <paramref name="x1"/>.</summary>
    public GroundPlan Mesa(float x0, float x1, float height, float slope = 2.5f)
    {
        var y = _sketch.Y;
        _sketch.Level(x0 - slope).Slope(x0, G + height).Level(x1).Slope(x1 + slope, y);
        return this;
    }

    /// <summary>Steep walls up to a flat top <paramref name="height"/> high from <paramref name="x0"/> to <paramref name="x1"/>.</summary>
    public GroundPlan Plateau(float x0, float x1, float height)
    {
        var y = _sketch.Y;
        _sketch.Level(x0 - 0.4f).Cliff(G + height).Level(x1).Cliff(y);
        return this;
    }

    /// <summary>A pit with steep walls from <paramref name="x0"/> to <paramref name="x1"/>, its floor <paramref name="depth"/> below the ground.</summary>
    public GroundPlan Pit(float x0, float x1, float depth)
    {
        var y = _sketch.Y;
        _sketch.Level(x0).Cliff(y - depth).Level(x1 - 0.4f).Cliff(y);
        return this;
    }

    /// <summary>A rounded hill from <paramref name="x0"/> to <paramref name="x1"/>: a shot rolls off it, nothing stands on it.</summary>
    public GroundPlan Hill(float x0, float x1, float height)
    {
        _sketch.Level(x0).Hill(x1, height);
        return this;
    }

    /// <summary>A step up or down with a steep wall at <paramref name="x"/> to the height <paramref name="height"/>.</summary>
    public GroundPlan Step(float x, float height)
    {
        _sketch.Level(x - 0.4f).Cliff(G + height);
        return this;
    }

    public Terrain Finish() => _sketch.Finish();
}
