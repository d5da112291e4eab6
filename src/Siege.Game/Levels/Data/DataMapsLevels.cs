namespace Siege.Game.Levels;

/// <summary>Appearance of one map: terrain profiles, background and ambience, grass tint.</summary>
public sealed class DataMapsLevels
{
    public required DataSpriteShapeMaps SpriteShapeMap { get; init; }

    /// <summary>Profile of the wide base slab under the terrain and of the environment's background shape.</summary>
    public required DataSpriteShapeMaps SpriteShapeBaseMap { get; init; }

    public required EnvironmentMaps EnvironmentMap { get; init; }

    public required ColorGrassInteractive GrassInteractiveMap { get; init; }
}
