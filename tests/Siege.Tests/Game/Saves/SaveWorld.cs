using Siege.Engine;
using Siege.Game.BattlePass;
using Siege.Game.Saves;
using Siege.Tests.Engine.Storage;

namespace Siege.Tests.Game.Saves;

/// <summary>A runtime over a temp data folder, the four stores and a small pass; disposing the runtime resets the stores.</summary>
public sealed class SaveWorld : IDisposable
{
    public const string Key = "Zqp";
    public static readonly string[] SkinKeys = ["classic", "gold", "wood"];

    private readonly TempFolder _folder = new();

    public SaveWorld(bool scrambled = true, string? dataFolder = null)
    {
        DataFolder = dataFolder ?? _folder.Path;
        Runtime = new Runtime(new RuntimeOptions { DataFolder = DataFolder });
        Runtime.StorageNotices.Output = Notes;
        Settings = new SaveSettings(Key,
            new SaveFileSettings("main", scrambled), new SaveFileSettings("game", scrambled),
            new SaveFileSettings("levels", scrambled), new SaveFileSettings("skins", scrambled));
    }

    public Runtime Runtime { get; }
    public string DataFolder { get; }
    public StringWriter Notes { get; } = new();
    public SaveSettings Settings { get; }
    public TempFolder Folder => _folder;

    /// <summary>Ten steps, five per page, claim arrays of ten: free step i pays type i % 5, premium steps pay 250 coins.</summary>
    public static PassBattleSo Pass(int length = 10, int articles = 10) => new(
        Enumerable.Range(0, length).Select(i => new ListPassBattle(i % 5, AmountPassBattle.x5)).ToArray(),
        Enumerable.Range(0, length).Select(_ => new ListPassBattle(0, AmountPassBattle.x250)).ToArray(),
        [new("Coins", "ui_coin"), new("Diamonds", "ui_diamond"), new("Power 1", "ui_power_0"), new("Power 2", "ui_power_1"), new("Power 3", "ui_power_2")],
        5, articles);

    public SaveDataMain Main() => new(Settings);
    public SaveDataGame Game(PassBattleSo? pass = null) => new(Settings, pass ?? Pass(), SkinKeys);
    public SaveDataLevels Levels(params int[] collectables) => new(Settings, collectables);
    public SaveDataSkins Skins() => new(Settings);

    public string PathOf(string fileName) => Path.Combine(DataFolder, fileName + ".dat");

    /// <summary>A nested pass record claiming nothing of a one-step ladder.</summary>
    public const string NoClaims = """{"_productsClaimedFree":[false],"_productsClaimedPaid":[false]}""";

    /// <summary>The text of a whole game record, each member replaceable by raw JSON.</summary>
    public static string GameJson(string amountPowers = "[0,0,0,0,0]", string level = "1", string exp = "0", string claims = NoClaims, string skin = "\"classic\"") =>
        $$"""{"_amountPowers":{{amountPowers}},"_levelPassBattle":{{level}},"_expCurrentPassBattle":{{exp}},"_dataProductPassBattle":{{claims}},"_selectedSkinHonda":{{skin}}}""";

    /// <summary>The text of a whole levels record, each member replaceable by raw JSON.</summary>
    public static string LevelsJson(string unlocked = "[true,false]", string score = "[5,0]", string collectables = """[{"_collectables":[true]},{"_collectables":[false]}]""") =>
        $$"""{"_levelsUnlocked":{{unlocked}},"_score":{{score}},"_collectables":{{collectables}}}""";

    /// <summary>Writes a hand-made file as the store with <paramref name="fileName"/> would (scrambled when it scrambles).</summary>
    public void WriteFile(string fileName, string json) =>
        File.WriteAllText(PathOf(fileName), Settings.Main.UseEncryption ? Encryption.EncryptXOR(json, Key) : json);

    /// <summary>The file's text as JSON (unscrambled when the world scrambles).</summary>
    public string ReadFile(string fileName)
    {
        var text = File.ReadAllText(PathOf(fileName));
        return Settings.Main.UseEncryption ? Encryption.DecryptXOR(text, Key) : text;
    }

    public void Dispose()
    {
        Runtime.Dispose();
        _folder.Dispose();
    }
}
