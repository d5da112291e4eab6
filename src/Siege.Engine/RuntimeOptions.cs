namespace Siege.Engine;

/// <summary>How a runtime is set up: where private data and caches live and how random numbers are seeded.</summary>
public sealed record RuntimeOptions
{
    /// <summary>Private data folder; null resolves it from SIEGE_DATA_DIR or XDG_DATA_HOME (the desktop passes --data-dir here).</summary>
    public string? DataFolder { get; init; }

    /// <summary>Folder of what the game can make again; null resolves it from --cache-dir, SIEGE_CACHE_DIR or the platform's cache folder.</summary>
    public string? CacheFolder { get; init; }

    /// <summary>Seed for <see cref="Runtime.Random"/>; null seeds from the clock.</summary>
    public int? RandomSeed { get; init; }

    /// <summary>Screen width in pixels until the host reports its own; 1920.</summary>
    public int ScreenWidth { get; init; } = 1920;
    /// <summary>Screen height in pixels until the host reports its own; 1080.</summary>
    public int ScreenHeight { get; init; } = 1080;
}
