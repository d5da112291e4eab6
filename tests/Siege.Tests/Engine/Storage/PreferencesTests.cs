/*
 * Checks that preferences last across restarts, are written with a delay, and recover from damaged
 * files or a folder that refuses writes. Some tests go through a whole runtime, which saves on
 * disposal and on a timer; the others use Open to read the folder directly, as a restart would,
 * and call Save themselves. Each save keeps the previous file as prefs.json.bak, and several
 * expected values depend on which save that backup came from.
 */
using Siege.Engine;
using Xunit;

namespace Siege.Tests.Engine.Storage;

public sealed class PreferencesTests : IDisposable
{
    private readonly TempFolder _folder = new();
    private readonly StringWriter _notes = new();

    public void Dispose() => _folder.Dispose();

    /// <summary>
    /// Every instance opened in a test writes to the same _notes, so messages from earlier ones are
    /// still there when it is checked.
    /// </summary>
    private Preferences Open(string? folder = null) => new(folder ?? _folder.Path, new StorageNotices(_notes));

    [Fact]
    public void Values_survive_a_restart_of_the_runtime_and_absent_keys_give_their_defaults()
    {
        using (var host = new HeadlessHost(new RuntimeOptions { DataFolder = _folder.Path }))
        {
            host.Runtime.Prefs.SetInt("TutorialSave3", 1);
            host.Runtime.Prefs.SetFloat("MusicVol", 0.25f);
            // No Save is called: disposing the host has to write the values.
            host.Runtime.Prefs.SetInt("ToggleFrameRate", 0);
        }
        using var next = new HeadlessHost(new RuntimeOptions { DataFolder = _folder.Path });
        var prefs = next.Runtime.Prefs;
        Assert.Equal(1, prefs.GetInt("TutorialSave3"));
        Assert.Equal(0.25f, prefs.GetFloat("MusicVol", 1f));
        // A stored 0 has to come back as 0, not be taken for absent and replaced by the default 2.
        Assert.Equal(0, prefs.GetInt("ToggleFrameRate", 2));
        Assert.Equal(2, prefs.GetInt("TutorialSave4", 2));
        Assert.Equal(1f, prefs.GetFloat("SoundVol", 1f));
        Assert.False(File.Exists(_folder.File("prefs.json.tmp")));
    }

    [Fact]
    public void Changes_reach_the_disk_half_a_second_after_the_first_one_not_every_frame()
    {
        using var host = new HeadlessHost(new RuntimeOptions { DataFolder = _folder.Path });
        var prefs = host.Runtime.Prefs;
        for (var frame = 0; frame < 20; frame++)
        {
            prefs.SetFloat("MusicVol", frame / 100f);
            host.Step();
        }
        Assert.False(File.Exists(_folder.File(Preferences.FileName)));
        // The wait counts from the first unsaved change. Counted from the last one, made a frame
        // before this, 0.2 s would not be enough and changes would still be unsaved.
        host.StepSeconds(0.2f);
        Assert.False(prefs.HasUnsavedChanges);
        // A second instance reads the file itself; 0.19 is the last of the 20 values, 19 / 100.
        Assert.Equal(0.19f, Open().GetFloat("MusicVol"));
    }

    /// <summary>
    /// All of these are valid JSON with wrong contents: a value of the wrong type, a fraction or a
    /// number too large for a 32-bit integer, one key in two sections, an unknown section or a
    /// missing one. The strings section may be absent, as other cases show, but its values must be
    /// strings.
    /// </summary>
    [Theory]
    [InlineData("""{"ints":{"Ads_Consent":"1"},"floats":{}}""", "$.ints.Ads_Consent: expected a whole number")]
    [InlineData("""{"ints":{},"floats":{"MusicVol":"0.25"}}""", "$.floats.MusicVol: expected a finite number")]
    [InlineData("""{"ints":{"a":1.5},"floats":{}}""", "$.ints.a")]
    [InlineData("""{"ints":{"a":99999999999},"floats":{}}""", "$.ints.a")]
    [InlineData("""{"ints":{},"floats":{"g":true}}""", "$.floats.g")]
    [InlineData("""{"ints":{"a":1},"floats":{"a":3}}""", "$.floats.a: the key is stored twice")]
    [InlineData("""{"ints":{},"floats":{},"other":[1]}""", "$.other: not a section")]
    [InlineData("""{"ints":{}}""", "$.floats: missing")]
    [InlineData("""{"`nts":{},"floats":{}}""", "$.`nts: not a section")]
    [InlineData("""{}""", "$.ints: missing")]
    [InlineData("""{"ints":{},"floats":{},"strings":{"k":3}}""", "$.strings.k: expected a string")]
    public void A_file_that_parses_but_was_not_written_so_is_damage_and_the_backup_is_used(string damaged, string problem)
    {
        var path = _folder.File("prefs.json");
        var first = Open();
        first.SetFloat("MusicVol", 0.19f);
        // This save holds only MusicVol, and the second one turns it into the backup. Falling back
        // therefore gives 0.19 and no Review_Count_Key, whose default is 0.
        first.Save();
        first.SetInt("Review_Count_Key", 3);
        first.Save();
        File.WriteAllText(path, damaged);

        var prefs = Open();

        Assert.Equal((0.19f, 0), (prefs.GetFloat("MusicVol"), prefs.GetInt("Review_Count_Key")));
        Assert.Equal(damaged, File.ReadAllText(path + ".corrupt"));
        Assert.Contains("prefs.json could not be read", _notes.ToString());
        Assert.Contains("prefs.json is loaded from prefs.json.bak", _notes.ToString());
        Assert.Contains(problem, _notes.ToString());
    }

    [Theory]
    [InlineData("""{"ints":{"MusicVol":""")]
    [InlineData("\u0001\u0002garbage")]
    [InlineData("[1,2,3]")]
    public void A_damaged_file_is_kept_aside_and_the_previous_copy_or_the_defaults_are_used(string damaged)
    {
        var path = _folder.File("prefs.json");
        File.WriteAllText(path, damaged);
        var prefs = Open();
        // There is no backup yet, so the caller's default of 7 comes back.
        Assert.Equal(7, prefs.GetInt("Review_Count_Key", 7));
        Assert.Equal(damaged, File.ReadAllText(path + ".corrupt"));
        Assert.Contains("prefs.json could not be read", _notes.ToString());

        prefs.SetInt("Review_Count_Key", 1);
        prefs.Save();
        // The second save is needed to make a backup holding 1, which is what the second round of
        // damage falls back to.
        prefs.SetInt("Review_Count_Key", 2);
        prefs.Save();
        Assert.Equal(damaged, File.ReadAllText(path + ".corrupt"));

        File.WriteAllText(path, damaged);
        Assert.Equal(1, Open().GetInt("Review_Count_Key"));
        // The name .corrupt is taken by the first damaged file, which must not be overwritten, so
        // the next gets a number.
        Assert.Equal(damaged, File.ReadAllText(path + ".corrupt.1"));
    }

    [Fact]
    public void A_folder_that_cannot_be_written_is_said_once_and_the_values_stay_in_memory()
    {
        var prefs = Open(_folder.UnwritableFolder());
        prefs.SetInt("ToggleFrameRate", 1);
        prefs.Save();
        prefs.SetInt("ToggleFrameRate", 0);
        prefs.Save();
        Assert.Equal(0, prefs.GetInt("ToggleFrameRate", 2));
        // Two saves failed, but just one line may be written. The system's own reason stands in
        // the brackets and varies, so only the start and end are compared.
        var lines = _notes.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        var line = Assert.Single(lines);
        Assert.StartsWith("Saving: cannot write to " + Path.GetDirectoryName(prefs.FilePath) + " (", line);
        Assert.EndsWith("); progress will not be kept.", line);
    }

    [Fact]
    public void A_key_holds_one_kind_and_non_finite_floats_are_refused()
    {
        var prefs = Open();
        prefs.SetFloat("k", 0.5f);
        prefs.SetInt("k", 3);
        // Setting the integer removed the float under the same key, so the default comes back.
        // This keeps the saved file free of keys stored twice, which loading treats as damage.
        Assert.Equal(9f, prefs.GetFloat("k", 9f));
        Assert.Equal(3, prefs.GetInt("k"));
        Assert.Throws<ArgumentOutOfRangeException>(() => prefs.SetFloat("MusicVol", float.NaN));
    }
}
