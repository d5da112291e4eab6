/*
 * Pins down the stored form of the save records and the rules of the stores that read and write
 * them. A record becomes compact JSON, optionally scrambled with a three-letter key, and goes to a
 * .dat file in the runtime's data folder. A SaveWorld must exist before a store is used, because
 * its runtime supplies that folder, and a store must load before it saves. The last tests cover
 * the settings that name the files and hold the key.
 */
using System.Text;
using Siege.Game.Content;
using Siege.Game.Saves;
using Siege.Tests.Engine.Storage;
using Xunit;

namespace Siege.Tests.Game.Saves;

public sealed class SaveStoreTests
{
    [Fact]
    public void A_scrambled_file_is_the_json_bytes_xored_with_the_key_letter_at_offset_mod_3()
    {
        using var world = new SaveWorld(scrambled: true);
        var store = world.Main();
        store.LoadData();
        store.Data.Coins = 120;
        store.Data.Diamonds = 5;
        store.SaveData();

        // This text is plain ASCII, as are the key letters, so XOR stays below 0x80 and each
        // character remains one byte in UTF-8. That is why the lengths match and the bytes can be
        // compared one by one.
        var json = Encoding.UTF8.GetBytes("""{"_coins":120,"_diamonds":5,"_passbattle":false}""");
        var file = File.ReadAllBytes(store.PathFile);
        Assert.Equal(json.Length, file.Length);
        // The key repeats every three bytes: offsets 0, 3 and 6 use its first letter, offsets 1, 4
        // and 7 its second.
        for (var i = 0; i < json.Length; i++) Assert.Equal((byte)(json[i] ^ store.KeyEncryption[i % 3]), file[i]);
    }

    /// <summary>
    /// Covers empty text, JSON, and a mix of an accented letter, an emoji stored as a surrogate
    /// pair, and a NUL character.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{\"_selectedSkinHonda\":\"wood\"}")]
    [InlineData("caf\u00e9 \U0001F600 \0 end")]
    public void Scrambling_twice_gives_the_text_back_and_keeps_surrogate_pairs_whole(string text)
    {
        var scrambled = Encryption.EncryptXOR(text, SaveWorld.Key);
        Assert.Equal(text, Encryption.DecryptXOR(scrambled, SaveWorld.Key));
        for (var i = 0; i < text.Length; i++)
        {
            // An ASCII key letter changes only the low seven bits, so a surrogate stays in its
            // range: 0xD83D XOR 0x70 gives 0xD84D, still a high surrogate. A broken pair could not
            // be written as UTF-8 and read back unchanged.
            Assert.Equal(char.IsHighSurrogate(text[i]), char.IsHighSurrogate(scrambled[i]));
            Assert.Equal(char.IsLowSurrogate(text[i]), char.IsLowSurrogate(scrambled[i]));
        }
    }

    [Fact]
    public void Every_record_is_written_as_compact_json_with_its_field_names_in_field_order()
    {
        using var world = new SaveWorld(scrambled: false);
        var main = world.Main();
        // Five steps and five articles keep both claim arrays short enough to spell out in the
        // expected text.
        var game = world.Game(SaveWorld.Pass(length: 5, articles: 5));
        var levels = world.Levels(2, 0);
        var skins = world.Skins();
        // Loading comes first because it fills Data, which the lines below change.
        foreach (var load in new Action[] { main.LoadData, game.LoadData, levels.LoadData, skins.LoadData }) load();
        main.Data.Coins = 120;
        main.Data.Diamonds = 5;
        game.Data.ProductBattlePass.ProductsClaimedFree[0] = true;
        // One win touches three arrays: the score at index 0, the unlock flag at index 1 and the
        // items of level 0. Level 1 is configured with no items, so its set is written as an empty
        // array.
        levels.Data.SetData(0, [false, true], 51000);
        skins.Data.UnlockSkinsHondas.Add("gold");
        foreach (var save in new Action[] { main.SaveData, game.SaveData, levels.SaveData, skins.SaveData }) save();

        // Comparing whole strings fixes names, order and spacing together. Renaming or reordering
        // a stored field fails here.
        Assert.Equal("""{"_coins":120,"_diamonds":5,"_passbattle":false}""", world.ReadFile("main"));
        Assert.Equal("""{"_amountPowers":[0,0,0,0,0],"_levelPassBattle":1,"_expCurrentPassBattle":0,"_dataProductPassBattle":{"_productsClaimedFree":[true,false,false,false,false],"_productsClaimedPaid":[false,false,false,false,false]},"_selectedSkinHonda":"classic"}""",
            world.ReadFile("game"));
        Assert.Equal("""{"_levelsUnlocked":[false,true],"_score":[51000,0],"_collectables":[{"_collectables":[false,true]},{"_collectables":[]}]}""",
            world.ReadFile("levels"));
        Assert.Equal("""{"_unlockSkinsHondas":["gold"]}""", world.ReadFile("skins"));
    }

    [Fact]
    public void A_record_with_an_unknown_member_is_damage_and_the_backup_comes_back()
    {
        using var world = new SaveWorld();
        world.WriteFile("main", """{"_coins":7,"_diamonds":3,"_passbattle":true}""");
        var first = world.Main();
        first.LoadData();
        // Saving over the hand-written file leaves a backup with 7, 3 and true, which the second
        // load needs.
        first.SaveData();
        // The known members hold readable but different values, so a loader that merely skipped
        // _gems and _future would return 70 and fail the check below.
        world.WriteFile("main", """{"_gems":9,"_coins":70,"_future":{"a":[1,{"b":null}]},"_diamonds":30,"_passbattle":false}""");

        var store = world.Main();
        store.LoadData();

        Assert.Equal((7, 3, true), (store.Data.Coins, store.Data.Diamonds, store.Data.PassBattle));
        Assert.Contains("main.dat is loaded from main.dat.bak", world.Notes.ToString());
    }

    /// <summary>
    /// The text null is valid JSON but yields no record object, so it has to be handled apart from
    /// text that cannot be parsed.
    /// </summary>
    [Fact]
    public void A_file_holding_the_literal_null_is_damage_and_with_no_backup_every_loader_starts_from_its_defaults()
    {
        using var world = new SaveWorld();
        foreach (var name in new[] { "main", "game", "levels", "skins" }) world.WriteFile(name, "null");
        // All four files hold the same text scrambled with the same key, so the bytes of one serve
        // as the expected content for the others.
        var written = File.ReadAllBytes(world.PathOf("main"));
        var main = world.Main();
        var game = world.Game();
        var levels = world.Levels(3, 3);
        var skins = world.Skins();
        main.LoadData();
        game.LoadData();
        levels.LoadData();
        skins.LoadData();
        Assert.Equal(0, main.Data.Coins);
        Assert.Equal((1, "classic"), (game.Data.LevelPassBattle, game.Data.SelectedSkinHonda));
        Assert.Equal([3, 3], levels.Data.Collectables.Select(c => c.Collectables.Length));
        Assert.Empty(skins.Data.UnlockSkinsHondas);
        foreach (var name in new[] { "main", "game", "levels", "skins" })
        {
            // The damaged file must be set aside byte for byte, even though its content holds no
            // record.
            Assert.Equal(written, File.ReadAllBytes(world.PathOf(name) + ".corrupt"));
            Assert.Contains($"no readable copy of {name}.dat is left", world.Notes.ToString());
        }
    }

    [Fact]
    public void Path_is_the_data_folder_joined_with_the_name_and_dat_computed_once()
    {
        using var world = new SaveWorld();
        // Built directly, without the world's settings; the folder in its path comes from the
        // runtime that the world has set up.
        var store = new DataSaver<DataSaveSkins>("X", false, SaveWorld.Key);
        var first = store.PathFile;
        Assert.Equal(Path.Combine(world.DataFolder, "X.dat"), first);
        // Assert.Same compares references, so an equal path built anew on the second read would
        // fail.
        Assert.Same(first, store.PathFile);
        Assert.False(store.FileExists);
    }

    [Fact]
    public void Stores_of_two_record_types_keep_separate_instances_and_files_and_the_default_loader_keeps_the_first()
    {
        using var world = new SaveWorld();
        var main = new DataSaver<DataSaveMain>("a", true, SaveWorld.Key);
        var skins = new DataSaver<DataSaveSkins>("b", true, SaveWorld.Key);
        main.LoadData();
        skins.LoadData();
        // This third store has the record type of the first. Loading it through the plain
        // DataSaver must not take over Instance, which the next line checks.
        new DataSaver<DataSaveMain>("c", true, SaveWorld.Key).LoadData();
        Assert.Same(main, DataSaver<DataSaveMain>.Instance);
        Assert.Same(skins, DataSaver<DataSaveSkins>.Instance);
        main.Data.Coins = 4;
        main.SaveData();
        skins.SaveData();
        Assert.NotEqual(main.PathFile, skins.PathFile);
        Assert.True(main.FileExists && skins.FileExists);
    }

    [Fact]
    public async Task The_asynchronous_operations_give_the_same_records_as_the_synchronous_ones()
    {
        using var world = new SaveWorld();
        var game = world.Game();
        await game.LoadDataAsync();
        game.Data.AmountPowers[2] = 4;
        game.Data.LevelPassBattle = 3;
        await game.SaveDataAsync();

        var again = world.Game();
        await again.LoadDataAsync();
        // Comparing the encoded text covers all stored fields at once, including the arrays.
        Assert.Equal(game.Encode(game.Data), again.Encode(again.Data));
        // The second game store has become the instance, unlike the plain DataSaver, where the
        // first one loaded stays.
        Assert.Same(again, DataSaver<DataSaveGame>.Instance);
        // Reads the record straight from the file; the result can be null, and the level 3 shows
        // that the asynchronous save reached the disk.
        Assert.Equal(3, (await again.LoadDataFromFileAsync())!.LevelPassBattle);
    }

    [Fact]
    public void Saving_before_loading_is_refused_instead_of_writing_an_empty_record_over_the_file()
    {
        using var world = new SaveWorld();
        world.WriteFile("main", """{"_coins":900,"_diamonds":0,"_passbattle":false}""");
        var store = world.Main();
        // Before LoadData the store has no record of its own to write. The 900 coins loaded
        // afterwards show that the refused save left the file as it was.
        Assert.Throws<InvalidOperationException>(store.SaveData);
        store.LoadData();
        Assert.Equal(900, store.Data.Coins);
    }

    [Fact]
    public void The_authored_settings_give_three_letters_and_a_distinct_file_per_record()
    {
        // Reads the real content file, so an edit to save.json that shortens the key or reuses a
        // file name fails here. Two records sharing a name would overwrite each other.
        var settings = SaveSettings.Load(Path.Combine(RepoPaths.Content, "save.json"));
        Assert.Equal(3, settings.KeyEncryption.Length);
        Assert.Equal(4, new[] { settings.Main, settings.Game, settings.Levels, settings.Skins }.Select(f => f.FileName).Distinct().Count());
    }

    /// <summary>
    /// Each case breaks one rule: a key of two letters, a file name that leaves the folder, a
    /// number in place of a boolean, one name used twice, missing sections, and an unknown member.
    /// The second argument is the JSON path or the phrase the message must contain.
    /// </summary>
    [Theory]
    [InlineData("""{"keyEncryption":"ab","main":{"fileName":"m","useEncryption":true},"game":{"fileName":"g","useEncryption":true},"levels":{"fileName":"l","useEncryption":true},"skins":{"fileName":"s","useEncryption":true}}""", "$.keyEncryption")]
    [InlineData("""{"keyEncryption":"abc","main":{"fileName":"../m","useEncryption":true},"game":{"fileName":"g","useEncryption":true},"levels":{"fileName":"l","useEncryption":true},"skins":{"fileName":"s","useEncryption":true}}""", "$.main.fileName")]
    [InlineData("""{"keyEncryption":"abc","main":{"fileName":"m","useEncryption":1},"game":{"fileName":"g","useEncryption":true},"levels":{"fileName":"l","useEncryption":true},"skins":{"fileName":"s","useEncryption":true}}""", "$.main.useEncryption")]
    [InlineData("""{"keyEncryption":"abc","main":{"fileName":"m","useEncryption":true},"game":{"fileName":"m","useEncryption":true},"levels":{"fileName":"l","useEncryption":true},"skins":{"fileName":"s","useEncryption":true}}""", "a different fileName")]
    [InlineData("""{"keyEncryption":"abc","main":{"fileName":"m","useEncryption":true}}""", "missing required properties including: 'game'")]
    [InlineData("""{"keyEncryption":"abc","main":{"fileName":"m","useEncryption":true,"scramble":1},"game":{"fileName":"g","useEncryption":true},"levels":{"fileName":"l","useEncryption":true},"skins":{"fileName":"s","useEncryption":true}}""", "$.main.scramble")]
    public void Malformed_settings_fail_naming_the_file_and_the_place(string json, string place)
    {
        using var folder = new TempFolder();
        var path = folder.File("save.json");
        File.WriteAllText(path, json);
        var error = Assert.Throws<ContentException>(() => SaveSettings.Load(path));
        Assert.EndsWith("/" + Path.GetFileName(path), error.File);
        Assert.Contains(place, error.Message);
    }
}
