using Siege.Engine;

namespace Siege.Game.Content;

/// <summary>
/// Reads a content file that names no sprites or templates (settings, sound groups) in the content dialect, outside
/// the registry's load, so its messages read like every other content error.
/// </summary>
internal static class StandaloneContent
{
    public static ContentFileReader Reader(string contentFolder, IClipSource? clips = null) =>
        new(contentFolder, new ContentNames(new ContentSources { Sprites = NoSprites.Instance, Clips = clips ?? NoClips.Instance, Templates = new TemplateRegistry() }));

    private sealed class NoSprites : ISpriteSource
    {
        public static readonly NoSprites Instance = new();

        public Sprite Get(string name) => throw new KeyNotFoundException($"No sprite named '{name}'.");

        public bool Contains(string name) => false;
    }

    private sealed class NoClips : IClipSource
    {
        public static readonly NoClips Instance = new();

        public bool Contains(string name) => false;
    }
}
