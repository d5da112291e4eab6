using System.Numerics;
using Siege.Engine;

namespace Siege.Tests.Engine.Rendering;

/// <summary>A fresh headless runtime per test, plus small procedural textures and sprites.</summary>
public abstract class RenderingFixture : IDisposable
{
    protected readonly HeadlessHost Host;

    protected RenderingFixture()
    {
        var folder = Path.Combine(Path.GetTempPath(), "siege-render-tests");
        Host = new HeadlessHost(new RuntimeOptions { DataFolder = folder, RandomSeed = 7, ScreenWidth = 1920, ScreenHeight = 1080 });
    }

    public void Dispose() => Host.Dispose();

    protected static Texture2D MakeTexture(int width, int height, string name = "tex") =>
        new(name, width, height, new byte[width * height * 4]);

    /// <summary>A sprite of <paramref name="rect"/> in a texture, 128 pixels per unit unless given.</summary>
    protected static Sprite MakeSprite(Texture2D texture, RectInt rect, Vector2? pivot = null, float ppu = 128f) =>
        new("sprite", texture, rect, pivot ?? new Vector2(0.5f, 0.5f), ppu);

    protected static T Add<T>(string name, Vector3 position = default) where T : Component, new()
    {
        var obj = new SceneObject(name);
        obj.Transform.Position = position;
        return obj.AddComponent<T>();
    }
}
