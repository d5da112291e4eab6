using Siege.Engine;
using Siege.Game.Audio;
using Siege.Game.BattlePass;
using Siege.Game.Content;
using Siege.Game.LevelInterface;

namespace Siege.Game.Levels;

/// <summary>
/// What the game scene is built from: the content, the pictures and sounds it names, the battle pass and the
/// interface's own assets. The templates are registered before the content loads (content refers to them by name),
/// so they reach the content through here once it is set.
/// </summary>
public sealed class GameSceneAssets
{
    private ContentRegistry? _content;
    private PassBattleSo? _passBattle;
    private InLevelUiAssets? _uiAssets;

    public GameSceneAssets(ISpriteSource sprites, ISoundSource sounds)
    {
        Sprites = sprites;
        Sounds = sounds;
    }

    public ISpriteSource Sprites { get; }

    public ISoundSource Sounds { get; }

    public ContentRegistry Content
    {
        get => _content ?? throw NotLoaded("content");
        set => _content = value;
    }

    public PassBattleSo PassBattle
    {
        get => _passBattle ?? throw NotLoaded("battle pass");
        set => _passBattle = value;
    }

    /// <summary>The in-level interface's number texts and volume icons.</summary>
    public InLevelUiAssets UiAssets
    {
        get => _uiAssets ?? throw NotLoaded("interface assets");
        set => _uiAssets = value;
    }

    /// <summary>The same assets playing other level records (a player's own level).</summary>
    public GameSceneAssets WithLevels(LevelManagerSo levels) =>
        new(Sprites, Sounds) { Content = Content.WithLevels(levels), PassBattle = PassBattle, UiAssets = UiAssets };

    /// <summary>True once the content, the battle pass and the interface's assets are all set.</summary>
    public bool IsComplete => _content is not null && _passBattle is not null && _uiAssets is not null;

    /// <summary>The shared material of the level's sprites, which the level's dissolve fades.</summary>
    public Material LevelSpriteMaterial => Content.GetMaterial(GameSceneNames.MaterialSprites);

    private static InvalidOperationException NotLoaded(string what) => new($"The game scene's {what} has not been loaded yet.");
}
