using System.Runtime.CompilerServices;
using Siege.Engine;
using Siege.Game.BattlePass;
using Siege.Game.Characters;
using Siege.Game.CoinShop;
using Siege.Game.Content;
using Siege.Game.Levels;
using Siege.Game.Skins;
using Siege.Game.Startup;
using Siege.Game.Ui;

namespace Siege.Game.Menu;

/// <summary>
/// What the menu scene is built from. Read once per run and kept across menu loads, like the data assets it holds;
/// the selection managers forget their scene objects whenever the menu goes.
/// </summary>
public sealed class MenuAssets
{
    private static readonly ConditionalWeakTable<GameServices, MenuAssets> Loaded = new();
    private ButtonsMapsLevelsSo? _buttonsMapsLevelsSo;
    private PassBattleViewSo? _passBattleView;

    public required ISpriteSource Sprites { get; init; }

    public required MenuMapsSo Maps { get; init; }

    public required TextNumbers TextNumbers { get; init; }

    public required DataSkinsSo Skins { get; init; }

    public required PassBattleSo PassBattle { get; init; }

    /// <summary>The coin exchange shop's packages.</summary>
    public required MenuUIShopButtonsSo ShopCoins { get; init; }

    /// <summary>The character that hops on the play button.</summary>
    public required CharactersSo Character { get; init; }

    /// <summary>The content that the moving scenery of the maps is built from; without it the menu shows their pictures still.</summary>
    public ContentRegistry? Content { get; init; }

    /// <summary>The scenery of each map, by map index: its interface picture.</summary>
    public required Sprite[] Backgrounds { get; init; }

    /// <summary>How many levels the level list holds over all maps.</summary>
    public required int LevelsLength { get; init; }

    /// <summary>The map and level managers with their templates, made on first use.</summary>
    public ButtonsMapsLevelsSo ButtonsMapsLevelsSo => _buttonsMapsLevelsSo ??= CreateManagers();

    /// <summary>The pass screen's templates and faces, made on first use.</summary>
    public PassBattleViewSo PassBattleView => _passBattleView ??= MenuUIPassBattleBuilder.Create(Sprites, PassBattle, TextNumbers);

    /// <summary>The assets of <paramref name="services"/>, read from its content the first time.</summary>
    /// <exception cref="ContentException">A menu file is missing or breaks a rule.</exception>
    public static MenuAssets For(GameServices services)
    {
        ArgumentNullException.ThrowIfNull(services);
        return Loaded.GetValue(services, Read);
    }

    private static MenuAssets Read(GameServices services)
    {
        var content = services.Content;
        var levelManager = content.LevelManager;
        var textNumbers = TextNumbers.Load(content.Folder);
        var mostCollectables = 0;
        foreach (var level in levelManager.LevelsSo) mostCollectables = Math.Max(mostCollectables, level.DataLevelsCollectables.Length);
        textNumbers.EnsureCovers(LevelManagerSo.LevelsPerMap, mostCollectables);
        var maps = MenuMapsSo.Load(content.Folder, services.Sprites, levelManager.MapCount);
        var backgrounds = new Sprite[levelManager.MapCount];
        for (var m = 0; m < backgrounds.Length; m++) backgrounds[m] = maps.DataButtonsMaps[m].SpriteGrassUI;
        return new MenuAssets
        {
            Sprites = services.Sprites,
            Content = content,
            Maps = maps,
            TextNumbers = textNumbers,
            Skins = content.Skins,
            PassBattle = services.PassBattle,
            ShopCoins = content.ShopCoins,
            Character = content.Characters[(int)TypeCharacter.BirdYellow],
            Backgrounds = backgrounds,
            LevelsLength = levelManager.LevelsSo.Length,
        };
    }

    private ButtonsMapsLevelsSo CreateManagers()
    {
        var levels = new ButtonsLevels(
            MenuTemplates.ButtonLevel(Sprites),
            MenuTemplates.Grid("ButtonsLevels", MenuTemplates.LevelColumns, MenuTemplates.LevelCell, MenuTemplates.LevelSpacing),
            Maps.LengthIntancesLevels, LevelManagerSo.LevelsPerMap,
            Sprites.Get("ui_panel"), Sprites.Get("ui_panel_dark"), SceneIndex.Game, TextNumbers, LevelsLength);
        var maps = new ButtonsMaps(
            MenuTemplates.ButtonMap(Sprites),
            MenuTemplates.Grid("ButtonsMaps", MenuTemplates.MapColumns, MenuTemplates.MapCell, MenuTemplates.MapSpacing),
            Maps.LengthIntancesMaps, Maps.DataButtonsMaps, levels);
        return new ButtonsMapsLevelsSo(maps);
    }
}
