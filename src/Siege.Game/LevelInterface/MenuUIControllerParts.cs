using Siege.Engine;
using Siege.Game.Levels;
using Siege.Game.Powers;

namespace Siege.Game.LevelInterface;

/// <summary>Everything the in-level controller is wired to: its panels, its sub-panels and the services it calls.</summary>
public sealed record MenuUIControllerParts(
    RectTransform PanelTopLeft,
    RectTransform PanelTopRight,
    Text TextMapLevel,
    MenuUIEnemies MenuUIEnemies,
    MenuUIScore MenuUIScore,
    MenuUIPanelPowers MenuUIPanelPowers,
    MenuUICollectables MenuUICollectables,
    TutorialGame TutorialGame,
    MenuUIPause MenuUIPause,
    MenuUIWinner MenuUIWinner,
    MenuUIPanelButtons MenuUIPanelButtons,
    LoseBanner LoseBanner,
    PlaybackBanner PlaybackBanner,
    LevelManagerSo LevelManagerSo,
    ILevelLifecycle GameController,
    ISceneTransitions Transitions,
    int SceneIndex,
    Ease Ease = Ease.OutBack);
