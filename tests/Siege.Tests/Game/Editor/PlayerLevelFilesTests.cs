/*
 * Exercises the store of player levels on a real temporary folder: saving under typed names,
 * importing dropped files, reading records, and copying, renaming and deleting. xUnit builds a new
 * instance for each test case, so the constructor and Dispose give each case a folder of its own.
 * The shipped content is loaded once for them all and supplies both the checks an import must pass
 * and the valid levels from which good and bad files are made.
 */
using System.Text;
using Siege.Game.Content;
using Siege.Game.Editor;
using Siege.Game.Levels;
using Siege.Tests.Engine.Storage;
using Siege.Tests.Game.Content;
using Xunit;

namespace Siege.Tests.Game.Editor;

/// <summary>The player's level files: names that stay in their folder, the shipped format both ways, and refused imports that leave everything as it was.</summary>
public sealed class PlayerLevelFilesTests : IDisposable
{
    /// <summary>
    /// Static, because instance state would load the content again for each test case.
    /// </summary>
    private static readonly Lazy<ContentRegistry> Content = new(() => ContentRegistry.Load(RepoPaths.Content, ContractSources.Create()));
    private readonly TempFolder _data = new();
    private readonly PlayerLevels _levels;

    public PlayerLevelFilesTests() => _levels = new PlayerLevels(_data.Path, Content.Value.LevelChecks);

    public void Dispose() => _data.Dispose();

    /// <summary>
    /// Dots, slashes, backslashes and colons are dropped, and runs of blanks, tabs included, shrink
    /// to one space with none at the ends. A name with nothing left becomes the fallback. Names
    /// that Windows reserves for devices, such as con and LPT1 in either case, get an underscore.
    /// </summary>
    [Theory]
    [InlineData("../../etc/passwd", "etcpasswd")]
    [InlineData("..\\..\\Windows\\win.ini", "Windowswinini")]
    [InlineData("/abs/path", "abspath")]
    [InlineData("C:stream:name", "Cstreamname")]
    [InlineData("...", PlayerLevelNames.Fallback)]
    [InlineData("   ", PlayerLevelNames.Fallback)]
    [InlineData("con", "con_")]
    [InlineData("LPT1", "LPT1_")]
    [InlineData("  My   fort\t2 ", "My fort 2")]
    [InlineData("Tower-of_Doom", "Tower-of_Doom")]
    public void A_typed_name_becomes_a_plain_file_name_inside_the_levels_folder(string typed, string expected)
    {
        Assert.Equal(expected, PlayerLevelNames.Safe(typed));
        var saved = _levels.Save(typed, Shipped(0), new PlayerLevelRecord(0, 0, null));
        // GetFullPath resolves any parent step left in the saved name, so a name that climbed out
        // of the folder would give another directory here.
        Assert.Equal(_levels.Folder, Path.GetDirectoryName(Path.GetFullPath(Path.Combine(_levels.Folder, saved + PlayerLevels.LevelExtension))));
        Assert.Single(Directory.GetFiles(_levels.Folder, "*" + PlayerLevels.RecordExtension));
    }

    /// <summary>
    /// Each row holds a file name, its text and a part of the message expected in the refusal.
    /// </summary>
    public static TheoryData<string, string, string> BadFiles()
    {
        var level = LevelFiles.Serialize(Shipped(0));
        // Most rows spoil one value of a valid level by text replacement. If the serialised form
        // changes and the searched text is no longer found, the level stays valid and the case
        // fails because nothing is thrown. The number 1e39 is valid JSON but exceeds the largest
        // float, about 3.4e38. The trailing spaces of the big file are harmless to a parser, so
        // only its size can be refused.
        var data = new TheoryData<string, string, string>
        {
            { "notes.json", "this is not a level", "line 1" },
            { "empty.json", "", "$" },
            { "kind.json", level.Replace("\"IndexType\": 6", "\"IndexType\": 99", StringComparison.Ordinal), "block kinds go from 0 to 45" },
            { "character.json", level.Replace("\"BirdYellow\"", "\"BirdPurple\"", StringComparison.Ordinal), "BirdPurple" },
            { "nan.json", level.Replace("\"RotationZ\": 0,", "\"RotationZ\": NaN,", StringComparison.Ordinal), "RotationZ" },
            { "huge.json", level.Replace("\"SizeCamera\": 100", "\"SizeCamera\": 1e39", StringComparison.Ordinal), "SizeCamera" },
            { "far.json", level.Replace("[3, -6.5, 0]", "[3000000, -6.5, 0]", StringComparison.Ordinal), "outside the play area" },
            { "big.json", level + new string(' ', LevelFileChecks.MaxBytes), "at most 1024 KB" },
        };
        var crowd = new StringBuilder();
        // One piece more than the limit of 400, laid in rows of 80 with x from -40 to 39 and rows
        // 2 apart. The last, i = 400, lands at x -40, y 10, so the count is what gets refused and
        // not a position.
        for (var i = 0; i < 401; i++)
            crowd.Append(i == 0 ? "" : ",").Append("{\"Position\": [").Append(-40 + i % 80).Append(", ").Append(i / 80 * 2).Append(", 0], \"RotationZ\": 0, \"Type\": 0}");
        data.Add("crowd.json", level.Replace("\"DataLevelsGrassInteractive\": [", "\"DataLevelsGrassInteractive\": [" + crowd + ",", StringComparison.Ordinal), "at most 400");
        return data;
    }

    [Theory]
    [MemberData(nameof(BadFiles))]
    public void A_refused_import_names_the_file_and_the_reason_and_writes_nothing(string file, string text, string reason)
    {
        // A different level is saved under the same name first, so an import that wrote before it
        // had checked would show up as changed bytes.
        var kept = _levels.Save(Path.GetFileNameWithoutExtension(file), Shipped(1), new PlayerLevelRecord(0, 0, null));
        var before = File.ReadAllBytes(Path.Combine(_levels.Folder, kept + PlayerLevels.LevelExtension));
        var dropped = _data.File(file);
        File.WriteAllText(dropped, text);

        var refused = Assert.Throws<ContentException>(() => _levels.Import(dropped));

        Assert.StartsWith(file, refused.Message, StringComparison.Ordinal);
        Assert.Contains(reason, refused.Message, StringComparison.Ordinal);
        Assert.Equal(before, File.ReadAllBytes(Path.Combine(_levels.Folder, kept + PlayerLevels.LevelExtension)));
        Assert.Single(_levels.List());
    }

    [Fact]
    public void A_level_file_saved_with_a_byte_order_mark_is_read_as_any_other()
    {
        var dropped = _data.File("marked.json");
        // The encoding is passed explicitly because WriteAllText writes no byte order mark by
        // default.
        File.WriteAllText(dropped, LevelFiles.Serialize(Shipped(3)), new UTF8Encoding(encoderShouldEmitUTF8Identifier: true));
        Assert.Equal("marked", _levels.Import(dropped));
        Assert.Equal(LevelFiles.Serialize(Shipped(3)), LevelFiles.Serialize(_levels.Load("marked").Level));
    }

    /// <summary>
    /// Each field falls back on its own. Map 9 becomes 0 and takes its score with it, while a
    /// negative score becomes 0 and keeps its map. A proof whose pull has one number instead of two
    /// leaves map and score standing but the level unproven. Text that is not JSON gives an empty
    /// record.
    /// </summary>
    [Theory]
    [InlineData("{ \"Map\": 9, \"BestScore\": 100, \"Proof\": null }", 0, 0, false)]
    [InlineData("{ \"Map\": 1, \"BestScore\": -5, \"Proof\": null }", 1, 0, false)]
    [InlineData("{ \"Map\": 2, \"BestScore\": 45000, \"Proof\": { \"Level\": 0, \"Score\": 45000, \"Start\": 90, \"Shots\": [ { \"Pull\": [ -4 ], \"Tap\": null, \"Frames\": 100, \"Alive\": 0 } ] } }", 2, 45000, false)]
    [InlineData("{ \"Map\": 2, \"BestScore\": 45000, \"Proof\": { \"Level\": 0, \"Score\": 45000, \"Start\": 90, \"Shots\": [ { \"Pull\": [ -4, 1 ], \"Tap\": 20, \"Frames\": 100, \"Alive\": 0 } ] } }", 2, 45000, true)]
    [InlineData("not json", 0, 0, false)]
    public void A_hand_edited_record_beside_a_level_is_read_only_as_far_as_it_holds(string record, int map, int best, bool proven)
    {
        // Saved properly first, so the level itself is sound and only the record beside it is
        // replaced.
        _levels.Save("fort", Shipped(0), new PlayerLevelRecord(0, 0, null));
        File.WriteAllText(Path.Combine(_levels.Folder, "fort" + PlayerLevels.RecordExtension), record);
        var entry = Assert.Single(_levels.List());
        Assert.Equal((map, best, proven), (entry.Record.Map, entry.Record.BestScore, entry.Proven));
    }

    [Fact]
    public void An_accepted_import_takes_a_free_name_and_renames_duplicates_and_deletes_keep_their_records()
    {
        var dropped = _data.File("fort.json");
        File.WriteAllText(dropped, LevelFiles.Serialize(Shipped(2)));
        Assert.Equal("fort", _levels.Import(dropped));
        // The name is taken by now, so the second import gets a number instead of overwriting the
        // first.
        Assert.Equal("fort 2", _levels.Import(dropped));
        Assert.Equal("fort copy", _levels.Duplicate("fort"));
        // Renaming to a taken name returns false and changes nothing, so the copy can still be
        // renamed afterwards.
        Assert.False(_levels.Rename("fort copy", "fort 2"));
        Assert.True(_levels.Rename("fort copy", "castle"));
        _levels.Delete("fort 2");
        Assert.Equal(["castle", "fort"], _levels.List().Select(e => e.Name));
        // The pattern matches the level file and the record beside it, so neither may outlive the
        // delete.
        Assert.Empty(Directory.GetFiles(_levels.Folder, "fort 2*"));
    }

    private static LevelDataSo Shipped(int index) => Content.Value.LevelManager.GetLevel(index);
}
