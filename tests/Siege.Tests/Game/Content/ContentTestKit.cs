using System.Numerics;
using System.Text.Json.Nodes;
using Siege.Engine;
using Siege.Game.Content;
using Siege.Game.Utilities;

namespace Siege.Tests.Game.Content;

/// <summary>Sprites, clips and templates exactly as the art, audio and gameplay layers promise them by name.</summary>
internal static class ContractSources
{
    /// <summary>
    /// Names that pools and slingshots in the content may refer to; a template name in pools.json
    /// that is not registered stops the load.
    /// </summary>
    public static readonly string[] TemplateNames =
    [
        "Character", "CharacterParticle", "CharacterSkill2", "CharacterSkill3", "Block", "Enemy", "Balloon",
        "TankExplosive", "Collectable", "GrassInteractive", "SpriteShape", "SpriteShapeBase", "EdgeCollider2D",
        "Honda_0", "Honda_1", "Honda_2", "Honda_3", "Honda_4", "Honda_5", "Honda_6",
    ];

    public static ContentSources Create(IProgressTweener? tweens = null)
    {
        var templates = new TemplateRegistry();
        // Each template builds a bare object with the right name and no components, which is
        // enough for loading but not for play.
        foreach (var name in TemplateNames) templates.Add(new Template(name, parent => new SceneObject(name, parent)));
        return new ContentSources
        {
            Sprites = new NamedSprites(SpriteContract.Names()),
            Clips = new NamedClips(ClipContract.Names()),
            Templates = templates,
            Tweens = tweens,
        };
    }

    private sealed class NamedSprites : ISpriteSource
    {
        /// <summary>
        /// One texture of a single pixel, four bytes long, is shared by all the sprites, as only
        /// their names matter here.
        /// </summary>
        private static readonly Texture2D Texture = new("test", 1, 1, new byte[4]);
        private readonly Dictionary<string, Sprite> _sprites = new(StringComparer.Ordinal);

        public NamedSprites(IEnumerable<string> names)
        {
            // Assigning by key lets a repeated name replace the earlier sprite and not throw.
            foreach (var name in names) _sprites[name] = new Sprite(name, Texture, new RectInt(0, 0, 1, 1), new Vector2(0.5f), 128f);
        }

        /// <summary>
        /// Throws KeyNotFoundException for an unknown name, so Contains has to be asked first.
        /// </summary>
        public Sprite Get(string name) => _sprites[name];

        public bool Contains(string name) => _sprites.ContainsKey(name);
    }

    private sealed class NamedClips(IEnumerable<string> names) : IClipSource
    {
        private readonly HashSet<string> _names = new(names, StringComparer.Ordinal);

        public bool Contains(string name) => _names.Contains(name);
    }
}

/// <summary>A throw-away copy of the shipped content folder that a test may break.</summary>
internal sealed class ContentCopy : IDisposable
{
    /// <summary>
    /// A new name for each instance keeps tests that run at the same time out of each other's
    /// files.
    /// </summary>
    private readonly string _root = Path.Combine(Path.GetTempPath(), "siege-content-" + Guid.NewGuid().ToString("N"));

    public ContentCopy()
    {
        Folder = Path.Combine(_root, ContentFolder.Name);
        CopyTree(ContentFolder.Default, Folder);
    }

    public string Folder { get; }

    public string PathOf(string relative) => Path.Combine(Folder, relative);

    /// <summary>
    /// The callback changes the tree in place and the file is written back without its spacing, so
    /// a text replacement that relies on the shipped layout must not follow an Edit of the same
    /// file.
    /// </summary>
    public void Edit(string relative, Action<JsonNode> edit)
    {
        var node = JsonNode.Parse(File.ReadAllText(PathOf(relative)))!;
        edit(node);
        File.WriteAllText(PathOf(relative), node.ToJsonString());
    }

    public ContentRegistry Load(IProgressTweener? tweens = null) => ContentRegistry.Load(Folder, ContractSources.Create(tweens));

    public void Dispose()
    {
        // Removes the unique root and not just Folder; the check lets Dispose run again, or after
        // a test has deleted the folder.
        if (Directory.Exists(_root)) Directory.Delete(_root, recursive: true);
    }

    /// <summary>
    /// Calls itself for each subfolder. File.Copy does not overwrite, so the target must not
    /// already hold these files.
    /// </summary>
    private static void CopyTree(string from, string to)
    {
        Directory.CreateDirectory(to);
        foreach (var file in Directory.EnumerateFiles(from)) File.Copy(file, Path.Combine(to, Path.GetFileName(file)));
        foreach (var dir in Directory.EnumerateDirectories(from)) CopyTree(dir, Path.Combine(to, Path.GetFileName(dir)));
    }
}
