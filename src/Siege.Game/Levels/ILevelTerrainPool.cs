namespace Siege.Game.Levels;

/// <summary>A terrain-side pool the level lifecycle drives directly; it runs its own sink-and-rise animations.</summary>
public interface ILevelTerrainPool
{
    void Init();

    /// <summary>Rebuilds for <see cref="Level.LevelCurrent"/>, which has already been advanced.</summary>
    void NextLevel();
}

/// <summary>The interactive grass: a terrain-side pool that a restart also re-places.</summary>
public interface ILevelGrassPool : ILevelTerrainPool
{
    void Restart();
}

/// <summary>The background, ambient particles and base shape of a map.</summary>
public interface ILevelEnvironment
{
    void SetEnvironment(int mapIndex);
}
