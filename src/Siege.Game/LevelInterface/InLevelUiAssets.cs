using Siege.Game.BattlePass;
using Siege.Game.Content;
using Siege.Game.Levels;
using Siege.Game.Powers;
using Siege.Game.Ui;

namespace Siege.Game.LevelInterface;

/// <summary>The interface's own data assets, loaded once at start-up and shared by every visit of the game scene.</summary>
public sealed record InLevelUiAssets(TextNumbers TextNumbers, SpritesSo SoundIcons, ShopPowersSo ShopPowers)
{
    public const string SoundIconsPath = "ui/sound_icons.json";

    /// <summary>
    /// Reads the number texts, the volume icons and the powers shop's prices from <paramref name="contentFolder"/> and checks that the texts
    /// cover every level number, pass level and collectable count the configuration can show.
    /// </summary>
    /// <exception cref="ContentException">A file is missing or malformed, or a table is too short.</exception>
    public static InLevelUiAssets Load(string contentFolder, ISpriteSource art, LevelManagerSo levelManager, PassBattleSo passBattle)
    {
        ArgumentNullException.ThrowIfNull(levelManager);
        ArgumentNullException.ThrowIfNull(passBattle);
        var numbers = TextNumbers.Load(contentFolder);
        var mostCollectables = 0;
        foreach (var level in levelManager.LevelsSo) mostCollectables = Math.Max(mostCollectables, level.DataLevelsCollectables.Length);
        numbers.EnsureCovers(Math.Max(LevelManagerSo.LevelsPerMap, passBattle.LengthListPassBattle), mostCollectables);
        return new InLevelUiAssets(numbers, SpritesSo.Load(contentFolder, SoundIconsPath, art, 4), ShopPowersSo.Load(contentFolder));
    }
}
