/*
 * Level tools can read a content folder without its art: Load gives ContentRegistry.Load a sprite
 * source and a clip source that accept any name, plus templates built from a fixed list.
 */
using System.Numerics;
using Siege.Engine;
using Siege.Game.Content;

namespace Siege.Tools.Levels;

/// <summary>Loads the content folder through the registry's validator with stand-in pictures, clips and templates.</summary>
internal static class ContentLoading
{
    /// <summary>
    /// Load registers these names alone, so content naming another template won't find it there.
    /// </summary>
    private static readonly string[] TemplateNames =
    [
        "Character", "CharacterParticle", "CharacterSkill2", "CharacterSkill3", "Block", "Enemy", "Balloon",
        "TankExplosive", "Collectable", "GrassInteractive", "SpriteShape", "SpriteShapeBase", "EdgeCollider2D",
        "Honda_0", "Honda_1", "Honda_2", "Honda_3", "Honda_4", "Honda_5", "Honda_6", "ButtonSkin",
    ];

    /// <summary>The registry of <paramref name="folder"/>; the level tools only read level and kind data from it.</summary>
    public static ContentRegistry Load(string folder)
    {
        var templates = new TemplateRegistry();
        // The lambda captures this pass's name, so each template makes a plain SceneObject
        // carrying its own name.
        foreach (var name in TemplateNames) templates.Add(new Template(name, parent => new SceneObject(name, parent)));
        return ContentRegistry.Load(folder, new ContentSources { Sprites = new AnySprite(), Clips = new AnyClip(), Templates = templates });
    }

    private sealed class AnySprite : ISpriteSource
    {
        private static readonly Texture2D Texture = new("stand-in", 1, 1, new byte[4]);
        private readonly Dictionary<string, Sprite> _sprites = new(StringComparer.Ordinal);

        public Sprite Get(string name)
        {
            // The first request for a name creates its sprite and later ones return the same
            // instance; "Block" and "block" count as two names.
            if (!_sprites.TryGetValue(name, out var sprite))
                _sprites[name] = sprite = new Sprite(name, Texture, new RectInt(0, 0, 1, 1), new Vector2(0.5f), 128f);
            return sprite;
        }

        /// <summary>
        /// Matches Get, which can make a sprite for any name.
        /// </summary>
        public bool Contains(string name) => true;
    }

    private sealed class AnyClip : IClipSource
    {
        public bool Contains(string name) => true;
    }
}
