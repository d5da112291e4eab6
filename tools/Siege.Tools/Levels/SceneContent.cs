using Siege.Engine;
using Siege.Game;

namespace Siege.Tools.Levels;

/// <summary>The level pieces the game scene is built with: the game's own, as the real scene builds them.</summary>
internal sealed class SceneContent : ILevelContent
{
    private readonly GameLevelContent _level = new();

    public void RegisterTemplates(TemplateRegistry templates, GameSceneAssets assets) => _level.RegisterTemplates(templates, assets);

    public LevelContentPools CreatePools(GameSceneAssets assets, Behaviour routineHost) => _level.CreatePools(assets, routineHost);
}
