/*
 * Feeds damaged, unreadable and left-over save files to the savers and checks the loaded values,
 * the files on disk and the notes to the player. Damage and unreadability take different paths: a
 * file that can be read but not decoded is moved aside and the backup is tried, while a file that
 * cannot be opened stops saving for that record. The theory over wrong shapes runs one scenario on
 * four record types through a small adapter, and the tests on read errors compare snapshots of the
 * whole folder.
 */
using Siege.Engine;
using Siege.Game.Saves;
using Xunit;

namespace Siege.Tests.Game.Saves;

/// <summary>
/// A save that does not fit its record is damage: kept aside, the backup loaded, the notes naming the copy used.
/// A save that cannot be read at all is left byte for byte as it was and this run does not write it.
/// </summary>
public sealed class SaveDamageTests : IDisposable
{
    /// <summary>
    /// A complete main record: 500 coins, 40 diamonds and the pass owned. Tests that expect 500
    /// coins after a load rely on it.
    /// </summary>
    private const string GoodMain = """{"_coins":500,"_diamonds":40,"_passbattle":true}""";

    /// <summary>
    /// The test framework creates a new instance of this class for each test case, so files and
    /// notes are not shared between cases.
    /// </summary>
    private readonly SaveWorld _world = new();

    public void Dispose() => _world.Dispose();

    /// <summary>
    /// Each row holds the record's name, the JSON written to its file and a part of the expected
    /// error message. The rows cover wrong types, values out of range, and missing, unknown and
    /// repeated members; 2147483648, for example, is one more than an int can hold.
    /// </summary>
    public static TheoryData<string, string, string> WrongShapes => new()
    {
        { "main", """{"_coins":"500","_diamonds":true,"_passbattle":true}""", "$._coins: expected a whole number of at least 0, found \"500\"" },
        { "main", """{"_coins":12.5,"_diamonds":40,"_passbattle":true}""", "found 12.5" },
        { "main", """{"_coins":1e40,"_diamonds":40,"_passbattle":true}""", "found 1e40" },
        { "main", """{"_coins":-5,"_diamonds":40,"_passbattle":true}""", "found -5" },
        { "main", """{"_coins":500,"_diamonds":null,"_passbattle":true}""", "$._diamonds" },
        { "main", """{"_coins":500,"_diamonds":40,"_passbattle":1}""", "$._passbattle: expected true or false, found 1" },
        { "main", "null", "holds a JSON Null, not a record" },
        { "main", "{}", "$._coins: missing" },
        { "main", """{"_coins":500,"_`iamonds":40,"_passbattle":true}""", "$._`iamonds: not a member of this record" },
        { "main", """{"_coins":500,"_diamonds":40}""", "$._passbattle: missing" },
        { "main", """{"_coins":500,"_diamonds":40,"_passbattle":true,"_gems":3}""", "$._gems: not a member" },
        { "main", """{"_coins":500,"_coins":9,"_diamonds":40,"_passbattle":true}""", "$._coins: written twice" },
        { "game", SaveWorld.GameJson(amountPowers: """[1,"x",3]"""), "$._amountPowers[1]" },
        { "game", SaveWorld.GameJson(level: "0"), "$._levelPassBattle: expected a whole number of at least 1" },
        { "game", SaveWorld.GameJson(exp: "2147483648"), "$._expCurrentPassBattle" },
        { "game", SaveWorld.GameJson(claims: "[true]"), "$._dataProductPassBattle: expected an object" },
        { "game", SaveWorld.GameJson(claims: """{"_productsClaimedFree":[false]}"""), "$._dataProductPassBattle._productsClaimedPaid: missing" },
        { "game", SaveWorld.GameJson(skin: "5"), "$._selectedSkinHonda: expected a string" },
        { "game", "{}", "$._amountPowers: missing" },
        { "levels", SaveWorld.LevelsJson(score: "[5,-3]"), "$._score[1]" },
        { "levels", SaveWorld.LevelsJson(unlocked: "\"all\""), "$._levelsUnlocked: expected an array" },
        { "levels", SaveWorld.LevelsJson(collectables: "[null]"), "$._collectables[0]: expected an object" },
        { "levels", SaveWorld.LevelsJson(collectables: """[{"_collectables":[1]}]"""), "$._collectables[0]" },
        { "levels", SaveWorld.LevelsJson(collectables: """[{"_kollectables":[true]}]"""), "$._collectables[0]._kollectables: not a member" },
        { "levels", "null", "holds a JSON Null" },
        { "skins", """{"_unlockSkinsHondas":["gold",3]}""", "$._unlockSkinsHondas[1]: expected a string" },
        { "skins", "{}", "$._unlockSkinsHondas: missing" },
    };

    [Theory]
    [MemberData(nameof(WrongShapes))]
    public void A_save_that_does_not_fit_its_record_is_kept_aside_and_the_backup_is_loaded(string record, string json, string problem)
    {
        var path = _world.PathOf(record);
        // No file exists yet, so two saves are needed: the first writes the record and the second
        // turns that copy into the backup. The bytes are read between the two, to be compared with
        // the backup at the end.
        var first = Store(record);
        first.LoadData();
        first.SaveData();
        var backup = File.ReadAllBytes(path);
        first.SaveData();
        _world.WriteFile(record, json);
        var bad = File.ReadAllBytes(path);

        var store = Store(record);
        store.LoadData();
        // Saving after the recovery is part of the check: the backup must still hold the good
        // bytes afterwards, not the damaged ones.
        store.SaveData();

        Assert.Equal(bad, File.ReadAllBytes(path + ".corrupt"));
        Assert.Equal(backup, File.ReadAllBytes(path + ".bak"));
        var notes = _world.Notes.ToString();
        Assert.Contains($"{record}.dat could not be read; it is kept as {record}.dat.corrupt", notes);
        Assert.Contains($"{record}.dat is loaded from {record}.dat.bak", notes);
        // Loading turns the error into notes, so the bad bytes are decoded directly here to reach
        // the exception and its message.
        var e = Assert.Throws<InvalidDataException>(() => Decode(record, bad));
        Assert.Contains(problem, e.Message);
    }

    [Fact]
    public void Wrong_coins_bring_back_the_coins_of_the_backup_and_the_backup_survives_the_next_save()
    {
        _world.WriteFile("main", GoodMain);
        var main = _world.Main();
        main.LoadData();
        // One save is enough here because a file already exists; it becomes the backup with its
        // 500 coins before the main file is spoiled.
        main.SaveData();
        _world.WriteFile("main", """{"_coins":"500","_diamonds":true,"_passbattle":true}""");

        var again = _world.Main();
        again.LoadData();
        Assert.Equal((500, 40, true), (again.Data.Coins, again.Data.Diamonds, again.Data.PassBattle));
        again.Data.AddCoins(10);
        // Two saves push the recovered record through both the main file and the backup, and the
        // reload must then give 500 + 10 = 510 coins.
        again.SaveData();
        again.SaveData();
        var reloaded = _world.Main();
        reloaded.LoadData();
        Assert.Equal(510, reloaded.Data.Coins);
    }

    [Fact]
    public void Without_a_backup_the_notes_say_the_record_starts_anew()
    {
        _world.WriteFile("main", """{"_coins":"500"}""");
        var main = _world.Main();
        main.LoadData();
        // With neither a readable file nor a backup, the load still succeeds and gives a new
        // record with no coins.
        Assert.Equal(0, main.Data.Coins);
        Assert.Contains("no readable copy of main.dat is left; it starts from new", _world.Notes.ToString());
    }

    /// <summary>
    /// The cases are chosen at run time. The one without permission needs Unix file modes and a
    /// user other than root, since root can read a file whatever its mode.
    /// </summary>
    public static TheoryData<string> ReadErrors()
    {
        var cases = new TheoryData<string> { "symlink loop", "backup is a symlink loop" };
        if (!OperatingSystem.IsWindows() && Environment.UserName != "root") cases.Add("no permission");
        return cases;
    }

    [Theory]
    [MemberData(nameof(ReadErrors))]
    public void A_save_that_cannot_be_read_is_never_renamed_or_overwritten_and_is_said_once(string error)
    {
        var path = _world.PathOf("main");
        _world.WriteFile("main", GoodMain);
        // In the backup case the main file is cut off in the middle of a name, so the load finds
        // it damaged and goes on to the backup, which is the file that cannot be read.
        var unreadable = error == "backup is a symlink loop" ? path + ".bak" : path;
        if (error == "backup is a symlink loop") File.WriteAllText(path, "{\"_coi");
        if (error == "no permission" && !OperatingSystem.IsWindows()) File.SetUnixFileMode(path, UnixFileMode.None);
        else
        {
            File.Delete(unreadable);
            // The link points to its own name, so opening it can never reach a file and fails with
            // a read error, not with a missing file.
            File.CreateSymbolicLink(unreadable, Path.GetFileName(unreadable));
        }
        var before = Snapshot();

        var main = _world.Main();
        main.LoadData();
        main.Data.AddCoins(100);
        main.SaveData();
        main.SaveData();
        // A second saver meets the same unreadable file, yet the note must appear once in the
        // whole output.
        _world.Main().LoadData();

        Assert.True(main.FileUnreadable);
        // The record in memory starts at 0 and still takes the 100 coins, so play goes on although
        // nothing is written.
        Assert.Equal(100, main.Data.Coins);
        var notes = _world.Notes.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        Assert.Single(notes, n => n.StartsWith($"Saving: cannot read {unreadable} (", StringComparison.Ordinal)
            && n.EndsWith("it is left as it is and this run will not save it.", StringComparison.Ordinal));
        // The damaged main file is readable, so it is rightly moved to its corrupt name. Leaving
        // both names out of the comparison also proves that no new main file was written, as it
        // would show up as an extra entry.
        if (error == "backup is a symlink loop") before.Remove(path);
        var after = Snapshot();
        if (error == "backup is a symlink loop") after.Remove(path + ".corrupt");
        Assert.Equal(before, after);
    }

    [Fact]
    public void A_temporary_file_left_by_a_killed_save_is_removed_at_the_next_load()
    {
        _world.WriteFile("main", GoodMain);
        var tmp = AtomicFile.TemporaryPath(_world.PathOf("main"));
        // The temporary file is cut short, as a kill during a write would leave it. The load must
        // delete it, take the 500 coins from the main file and say nothing.
        File.WriteAllText(tmp, "{\"_coins\":9");
        var main = _world.Main();
        main.LoadData();
        Assert.False(File.Exists(tmp));
        Assert.Equal(500, main.Data.Coins);
        Assert.Empty(_world.Notes.ToString());
    }

    /// <summary>
    /// Maps each path in the data folder to its content as Base64. A link is recorded by its
    /// target, because reading through a link to itself would fail.
    /// </summary>
    private Dictionary<string, string> Snapshot() =>
        new DirectoryInfo(_world.DataFolder).EnumerateFileSystemInfos().ToDictionary(
            f => f.FullName,
            f => f.LinkTarget is { } target ? "link to " + target : Convert.ToBase64String(File.ReadAllBytes(f.FullName)));

    /// <summary>
    /// Any name other than the first three gives the skins record, so a new record type needs its
    /// own arm here and in Decode.
    /// </summary>
    private IDataStore Store(string record) => record switch
    {
        "main" => new StoreOf<DataSaveMain>(_world.Main()),
        "game" => new StoreOf<DataSaveGame>(_world.Game()),
        "levels" => new StoreOf<DataSaveLevels>(_world.Levels(2, 2)),
        _ => new StoreOf<DataSaveSkins>(_world.Skins()),
    };

    /// <summary>
    /// Uses a new saver for each call and lets the decoding exception reach the caller.
    /// </summary>
    private object? Decode(string record, byte[] bytes) => record switch
    {
        "main" => _world.Main().Decode(bytes),
        "game" => _world.Game().Decode(bytes),
        "levels" => _world.Levels(2, 2).Decode(bytes),
        _ => _world.Skins().Decode(bytes),
    };

    /// <summary>
    /// The savers are generic over different record types; this interface lets one theory hold any
    /// of them in a single variable.
    /// </summary>
    private interface IDataStore
    {
        void LoadData();
        void SaveData();
    }

    private sealed class StoreOf<T>(DataSaver<T> saver) : IDataStore where T : class, ISaveRecord<T>, new()
    {
        public void LoadData() => saver.LoadData();
        public void SaveData() => saver.SaveData();
    }
}
