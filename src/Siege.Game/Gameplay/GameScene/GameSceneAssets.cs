using Siege.Engine;

namespace Siege.Game;

/// <summary>
/// What the game scene is built from: the loaded content and the pictures and sounds it names. The templates are
/// registered before the content loads (content refers to them by name), so they reach the content through here.
/// </summary>
public sealed class GameSceneAssets
{
    private ContentRegistry? _content;

    public GameSceneAssets(ISpriteSource sprites, ISoundSource sounds)
    {
        Sprites = sprites;
        Sounds = sounds;
    }

    public ISpriteSource Sprites { get; }

    public ISoundSource Sounds { get; }

    public ContentRegistry Content
    {
        get => _content ?? throw new InvalidOperationException("The game scene's content has not been loaded yet.");
        set => _content = value;
    }

    /// <summary>The shared material of the level's sprites, which the level's dissolve fades.</summary>
    public Material LevelSpriteMaterial => Content.GetMaterial(GameSceneNames.MaterialSprites);
}
