/*
 * Checks that saves survive damaged files and folders that refuse writes. Damaged content is moved
 * to a name ending in .corrupt, the previous save is loaded if there is one and defaults
 * otherwise, and later saves leave the set-aside copy alone. When writing fails, the game keeps
 * its data in memory, and the runtime's StorageNotices carries the message until a save succeeds.
 */
using System.Text;
using Siege.Engine;
using Siege.Game.Saves;
using Siege.Tests.Engine.Storage;
using Xunit;

namespace Siege.Tests.Game.Saves;

public sealed class SaveRecoveryTests
{
    public static TheoryData<string> Damage() => new() { "truncated", "garbage", "not a record", "a folder" };

    [Theory]
    [MemberData(nameof(Damage))]
    public void A_damaged_save_leaves_the_defaults_is_kept_aside_and_is_never_overwritten(string damage)
    {
        using var world = new SaveWorld();
        var path = world.PathOf("main");
        // The world scrambles by default, so the damaged variants start from text scrambled the
        // way the store expects.
        var good = Encryption.EncryptXOR("""{"_coins":120,"_diamonds":5,"_passbattle":false}""", SaveWorld.Key);
        // The cases fail at different stages: text cut after 20 characters, bytes that are not
        // valid UTF-8, and well-formed JSON that is an array instead of an object. The last arm
        // serves the folder case, where the bytes are not written.
        byte[]? bytes = damage switch
        {
            "truncated" => Encoding.UTF8.GetBytes(good[..20]),
            "garbage" => [0xFF, 0xFE, 0x00, 0x7B, 0x13, 0x80],
            "not a record" => Encoding.UTF8.GetBytes(Encryption.EncryptXOR("[120,5]", SaveWorld.Key)),
            _ => Encoding.UTF8.GetBytes(good),
        };
        if (damage == "a folder") Directory.CreateDirectory(path);
        else File.WriteAllBytes(path, bytes);

        var main = world.Main();
        main.LoadData();
        Assert.Equal(0, main.Data.Coins);
        Assert.Contains("main.dat could not be read", world.Notes.ToString());
        var aside = path + ".corrupt";
        Assert.True(Path.Exists(aside));

        main.Data.Coins = 1;
        // Saving twice matters: the second save is the first to find an existing main.dat to
        // replace, and neither may touch the set-aside copy.
        main.SaveData();
        main.SaveData();
        var again = world.Main();
        again.LoadData();
        Assert.Equal(1, again.Data.Coins);
        // A folder has no bytes to compare, so for that case only its presence under the new name
        // is checked.
        if (damage != "a folder") Assert.Equal(bytes, File.ReadAllBytes(aside));
    }

    [Fact]
    public void When_the_file_is_damaged_the_previous_save_is_loaded_and_a_second_damage_gets_its_own_name()
    {
        using var world = new SaveWorld();
        var main = world.Main();
        main.LoadData();
        main.Data.Coins = 10;
        // The next save replaces this one, which leaves 10 in the backup and 20 in the main file.
        main.SaveData();
        main.Data.Coins = 20;
        main.SaveData();
        Assert.False(File.Exists(AtomicFile.TemporaryPath(main.PathFile)));

        File.WriteAllText(main.PathFile, "{\"_coi");
        var first = world.Main();
        first.LoadData();
        // The value is 10 and not 20, because 20 was only in the file that has just been damaged.
        Assert.Equal(10, first.Data.Coins);

        // The name main.dat.corrupt is already taken by the first damage, so this text must go to
        // main.dat.corrupt.1 without replacing it.
        File.WriteAllText(main.PathFile, "broken again");
        world.Main().LoadData();
        Assert.Equal("{\"_coi", File.ReadAllText(main.PathFile + ".corrupt"));
        Assert.Equal("broken again", File.ReadAllText(main.PathFile + ".corrupt.1"));
    }

    [Fact]
    public async Task A_folder_that_cannot_be_written_keeps_the_game_running_and_says_so_once()
    {
        // Declared before the world, so it is disposed after it; using declarations are released
        // in reverse order.
        using var folder = new TempFolder();
        using var world = new SaveWorld(dataFolder: folder.UnwritableFolder());
        var main = world.Main();
        var game = world.Game();
        main.LoadData();
        game.LoadData();

        main.Data.Coins = 50;
        main.SaveData();
        game.SaveData();
        // Preferences are written to the same folder, so together with both stores and the
        // asynchronous save there are four failing writes and still a single line of output.
        world.Runtime.Prefs.SetInt("Review_Count_Key", 1);
        world.Runtime.Prefs.Save();
        await game.SaveDataAsync();

        Assert.Equal(50, main.Data.Coins);
        var line = Assert.Single(world.Notes.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries));
        Assert.StartsWith($"Saving: cannot write to {world.DataFolder} (", line);
        Assert.EndsWith("); progress will not be kept.", line);
        Assert.StartsWith($"Progress cannot be saved: {world.DataFolder}: ", world.Runtime.StorageNotices.CannotSaveMessage);
    }

    [Fact]
    public void The_player_is_told_while_saving_fails_and_the_notice_goes_when_a_save_succeeds_again()
    {
        using var folder = new TempFolder();
        var data = folder.File("data");
        // A file at the folder's path makes saving fail until the test swaps it for a real folder.
        File.WriteAllText(data, "a file where the data folder should be");
        using var world = new SaveWorld(dataFolder: data);
        var notices = world.Runtime.StorageNotices;
        var changes = 0;
        // The event fires on a change of state, not per attempt: once when the first save fails,
        // not for the second failure, and once more when the notice clears, giving 2.
        notices.CannotSaveChanged += () => changes++;
        var main = world.Main();
        main.LoadData();

        main.SaveData();
        Assert.Equal($"Progress cannot be saved: {data}: a file stands where a folder should be", notices.CannotSaveMessage);
        main.SaveData();
        Assert.Equal(1, changes);

        File.Delete(data);
        Directory.CreateDirectory(data);
        // The same store saves again from memory without a reload, once its folder exists.
        main.SaveData();
        Assert.Null(notices.CannotSaveMessage);
        Assert.Equal(2, changes);
    }
}
