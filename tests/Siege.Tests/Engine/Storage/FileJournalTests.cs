/*
 * Checks that a change of several files is applied as a whole, through a journal that is replayed
 * at the next start if it was left behind. Tests either call FileJournal.Write or plant a journal
 * by hand with LeaveJournal, then replay it and compare the files, the returned names and the
 * notices collected in _notes. A journal that cannot be used is renamed with a .corrupt ending and
 * changes nothing. The last test covers AtomicFile's loading of a single file.
 */
using System.Diagnostics;
using System.Text;
using Siege.Engine;
using Xunit;

namespace Siege.Tests.Engine.Storage;

public sealed class FileJournalTests : IDisposable
{
    /// <summary>
    /// The names Replay may write to; a journal that mentions any other is refused.
    /// </summary>
    private static readonly string[] Names = ["main.dat", "game.dat"];
    private readonly TempFolder _folder = new();
    private readonly StringWriter _notes = new();

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void A_change_of_several_files_replaces_each_and_leaves_no_journal()
    {
        File.WriteAllText(_folder.File("main.dat"), "old main");
        FileJournal.Write(_folder.Path, [("main.dat", Bytes("new main")), ("game.dat", Bytes("new game"))]);

        Assert.Equal(("new main", "new game"), (Read("main.dat"), Read("game.dat")));
        Assert.Equal("old main", Read("main.dat.bak"));
        Assert.False(File.Exists(_folder.File(FileJournal.FileName)));
        // With no journal present, Replay does nothing and returns no names.
        Assert.Empty(FileJournal.Replay(_folder.Path, Names, new StorageNotices(_notes)));
    }

    [Fact]
    public void A_journal_left_by_a_crash_is_written_through_at_the_next_start()
    {
        File.WriteAllText(_folder.File("main.dat"), "old main");
        File.WriteAllText(_folder.File("game.dat"), "old game");
        // Recreates a crash after the journal was written but before either file was replaced.
        LeaveJournal(("main.dat", "new main"), ("game.dat", "new game"));

        var written = FileJournal.Replay(_folder.Path, Names, new StorageNotices(_notes));

        Assert.Equal(Names, written);
        Assert.Equal(("new main", "new game"), (Read("main.dat"), Read("game.dat")));
        Assert.False(File.Exists(_folder.File(FileJournal.FileName)));
        Assert.Empty(_notes.ToString());
    }

    /// <summary>
    /// The first entry is valid each time, so main.dat staying old shows that every name is checked
    /// before anything is written. prefs.json lies inside the folder and is refused simply for not
    /// being in Names.
    /// </summary>
    [Theory]
    [InlineData("../outside.dat")]
    [InlineData("prefs.json")]
    [InlineData("/etc/passwd")]
    public void A_journal_naming_a_file_it_may_not_change_is_kept_aside_and_writes_nothing(string name)
    {
        File.WriteAllText(_folder.File("main.dat"), "old main");
        LeaveJournal(("main.dat", "new main"), (name, "anything"));

        Assert.Empty(FileJournal.Replay(_folder.Path, Names, new StorageNotices(_notes)));

        Assert.Equal("old main", Read("main.dat"));
        Assert.False(File.Exists(_folder.File(FileJournal.FileName)));
        Assert.True(File.Exists(_folder.File(FileJournal.FileName + ".corrupt")));
        Assert.Contains("could not be read", _notes.ToString());
    }

    /// <summary>
    /// In turn: JSON cut short, well-formed JSON with content that is not base64, and valid JSON of
    /// the wrong shape.
    /// </summary>
    [Theory]
    [InlineData("{\"files\":")]
    [InlineData("{\"files\":[{\"name\":\"main.dat\",\"content\":\"not base64!\"}]}")]
    [InlineData("[]")]
    public void A_damaged_journal_is_kept_aside_and_the_files_stay_as_they_were(string journal)
    {
        File.WriteAllText(_folder.File("main.dat"), "old main");
        File.WriteAllText(_folder.File(FileJournal.FileName), journal);

        Assert.Empty(FileJournal.Replay(_folder.Path, Names, new StorageNotices(_notes)));

        Assert.Equal("old main", Read("main.dat"));
        Assert.Equal(journal, Read(FileJournal.FileName + ".corrupt"));
    }

    [Fact]
    public async Task A_named_pipe_in_place_of_a_save_is_damage_and_does_not_block_the_load()
    {
        if (OperatingSystem.IsWindows()) return;
        var path = _folder.File("main.dat");
        File.WriteAllText(path, "good");
        // Writing over the first version leaves "good" as the backup, which the load has to fall
        // back on once the main file is a pipe.
        AtomicFile.Write(path, Bytes("newer"));
        File.Delete(path);
        using (var mkfifo = Process.Start("mkfifo", path)) mkfifo.WaitForExit();
        // File.Exists is true for a pipe, so an existence check alone does not tell it from a
        // save.
        Assert.True(File.Exists(path), "mkfifo made the pipe");

        // Opening a pipe to read waits for a writer. Loading in a task lets the ten-second limit
        // fail the test instead of hanging the run.
        var load = Task.Run(() => AtomicFile.Load(path, b => Encoding.UTF8.GetString(b), new StorageNotices(_notes)));

        var loaded = await load.WaitAsync(TimeSpan.FromSeconds(10));
        Assert.Equal("good", loaded.Value);
        Assert.Contains("is not a plain file", _notes.ToString());
        Assert.True(File.Exists(path + ".corrupt"));
    }

    /// <summary>
    /// Names go into the JSON without escaping, so they must not contain quotes or backslashes;
    /// contents are base64 and can hold anything.
    /// </summary>
    private void LeaveJournal(params (string Name, string Content)[] files)
    {
        var entries = string.Join(",", files.Select(f => $"{{\"name\":\"{f.Name}\",\"content\":\"{Convert.ToBase64String(Bytes(f.Content))}\"}}"));
        File.WriteAllText(_folder.File(FileJournal.FileName), $"{{\"files\":[{entries}]}}");
    }

    private string Read(string name) => File.ReadAllText(_folder.File(name));

    private static byte[] Bytes(string text) => Encoding.UTF8.GetBytes(text);
}
