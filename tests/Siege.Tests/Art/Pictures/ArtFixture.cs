using Siege.Art.Pictures;

namespace Siege.Tests.Art.Pictures;

/// <summary>Bakes the art once into a temporary cache folder for all the art tests.</summary>
public sealed class ArtFixture : IDisposable
{
    public string CacheFolder { get; } = Path.Combine(Path.GetTempPath(), $"siege-art-tests-{Guid.NewGuid():N}");
    public ArtLibrary Art { get; }

    public ArtFixture() => Art = ArtLibrary.Load(CacheFolder);

    public void Dispose()
    {
        if (Directory.Exists(CacheFolder)) Directory.Delete(CacheFolder, true);
    }
}
