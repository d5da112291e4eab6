using System.Numerics;
using System.Text.Json.Nodes;
using Siege.Engine;
using Siege.Game;

namespace Siege.Tests.Game.Content;

/// <summary>Sprites, clips and templates exactly as the art, audio and gameplay layers promise them by name.</summary>
internal static class ContractSources
{
    public static readonly string[] TemplateNames =
    [
        "Character", "CharacterParticle", "CharacterSkill2", "CharacterSkill3", "Block", "Enemy", "Balloon",
        "TankExplosive", "Collectable", "GrassInteractive", "SpriteShape", "SpriteShapeBase", "EdgeCollider2D",
        "Honda_0", "Honda_1", "Honda_2", "Honda_3",
    ];

    public static ContentSources Create(IProgressTweener? tweens = null)
    {
        var templates = new TemplateRegistry();
        foreach (var name in TemplateNames) templates.Add(new Template(name, parent => new SceneObject(name, parent)));
        return new ContentSources
        {
            Sprites = new NamedSprites(SpriteNames()),
            Clips = new NamedClips(ClipNames()),
            Templates = templates,
            Tweens = tweens,
        };
    }

    private static IEnumerable<string> SpriteNames()
    {
        for (var k = 0; k < 7; k++)
        {
            yield return $"char_{k}";
            foreach (var e in new[] { "rest", "flight", "blink", "hit" }) yield return $"char_{k}_eyes_{e}";
        }
        for (var n = 0; n < 3; n++)
        {
            yield return $"enemy_{n}";
            yield return $"enemy_{n}_eyes_open";
            yield return $"enemy_{n}_eyes_closed";
            yield return $"balloon_{n}";
            yield return $"grass_{n}";
            yield return $"terrain_edge_{n}";
            yield return $"terrain_fill_{n}";
            yield return $"background_{n}";
        }
        for (var m = 0; m < 7; m++)
            foreach (var shape in new[] { "square", "rect", "plank", "triangle", "circle", "small" })
            {
                yield return $"block_{m}_{shape}";
                yield return $"block_{m}_{shape}_cracked";
            }
        for (var s = 0; s < 4; s++)
            foreach (var part in new[] { "back", "front", "pouch", "elastic" }) yield return $"sling_{s}_{part}";
        foreach (var p in new[] { "smoke", "star", "spark", "leaf", "rain", "snow", "feather", "piece", "explosion" }) yield return $"particle_{p}";
        foreach (var name in new[]
                 {
                     "tank", "collectable_0", "collectable_1", "collectable_glow", "trajectory_dot", "tutorial_hand",
                     "ui_panel", "ui_panel_dark", "ui_button_green", "ui_button_blue", "ui_button_red", "ui_button_yellow",
                     "ui_button_round", "ui_coin", "ui_diamond", "ui_star_on", "ui_star_off", "ui_lock", "ui_white",
                 })
            yield return name;
    }

    private static IEnumerable<string> ClipNames()
    {
        for (var i = 0; i < 12; i++) yield return $"ui_{i}";
        int[] groupSizes = [12, 7, 2, 4];
        for (var g = 0; g < groupSizes.Length; g++)
            for (var i = 0; i < groupSizes[g]; i++) yield return $"fx_{g}_{i}";
        for (var m = 0; m < 7; m++)
        {
            yield return $"block_impact_{m}";
            yield return $"block_break_{m}";
        }
        yield return "pouch_stretch";
        yield return "music_menu";
        yield return "music_level";
    }

    private sealed class NamedSprites : ISpriteSource
    {
        private static readonly Texture2D Texture = new("test", 1, 1, new byte[4]);
        private readonly Dictionary<string, Sprite> _sprites = new(StringComparer.Ordinal);

        public NamedSprites(IEnumerable<string> names)
        {
            foreach (var name in names) _sprites[name] = new Sprite(name, Texture, new RectInt(0, 0, 1, 1), new Vector2(0.5f), 128f);
        }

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
    private readonly string _root = Path.Combine(Path.GetTempPath(), "siege-content-" + Guid.NewGuid().ToString("N"));

    public ContentCopy()
    {
        Folder = Path.Combine(_root, ContentFolder.Name);
        CopyTree(ContentFolder.Default, Folder);
    }

    public string Folder { get; }

    public string PathOf(string relative) => Path.Combine(Folder, relative);

    public void Edit(string relative, Action<JsonNode> edit)
    {
        var node = JsonNode.Parse(File.ReadAllText(PathOf(relative)))!;
        edit(node);
        File.WriteAllText(PathOf(relative), node.ToJsonString());
    }

    public ContentRegistry Load(IProgressTweener? tweens = null) => ContentRegistry.Load(Folder, ContractSources.Create(tweens));

    public void Dispose()
    {
        if (Directory.Exists(_root)) Directory.Delete(_root, recursive: true);
    }

    private static void CopyTree(string from, string to)
    {
        Directory.CreateDirectory(to);
        foreach (var file in Directory.EnumerateFiles(from)) File.Copy(file, Path.Combine(to, Path.GetFileName(file)));
        foreach (var dir in Directory.EnumerateDirectories(from)) CopyTree(dir, Path.Combine(to, Path.GetFileName(dir)));
    }
}
