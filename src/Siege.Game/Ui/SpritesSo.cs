using Siege.Engine;
using Siege.Game.Content;
using static Siege.Game.Content.ContentRules;

namespace Siege.Game.Ui;

/// <summary>A list of sprites authored as one asset, such as the speaker icons of the volume sliders.</summary>
public sealed class SpritesSo
{
    private readonly Sprite[] _sprites;

    public SpritesSo(Sprite[] sprites) => _sprites = sprites ?? throw new ArgumentNullException(nameof(sprites));

    public IReadOnlyList<Sprite> Sprites => _sprites;

    /// <summary>
    /// Reads a sprite list file of the content folder (for example "ui/sound_icons.json") whose names resolve through
    /// <paramref name="sprites"/>; it must hold at least <paramref name="minimumCount"/> sprites.
    /// </summary>
    /// <exception cref="ContentException">The file is missing or malformed, names an unknown sprite or has too few.</exception>
    public static SpritesSo Load(string contentFolder, string relativePath, ISpriteSource sprites, int minimumCount = 1)
    {
        var reader = new ContentFileReader(contentFolder, new ContentNames(new ContentSources
        {
            Sprites = sprites,
            Clips = NoClips.Instance,
            Templates = new TemplateRegistry(),
        }));
        var file = reader.Read<SpritesFile>(relativePath);
        RequireCount(file.sprites, minimumCount, int.MaxValue, reader.Display(relativePath), "$.sprites", "sprites");
        return new SpritesSo(file.sprites);
    }

    private sealed class SpritesFile
    {
        public required Sprite[] sprites { get; init; }
    }

    private sealed class NoClips : IClipSource
    {
        public static readonly NoClips Instance = new();

        public bool Contains(string name) => false;
    }
}
