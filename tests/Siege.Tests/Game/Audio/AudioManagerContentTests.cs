using System.Text.Json.Nodes;
using Siege.Engine;
using Siege.Game.Audio;
using Siege.Game.Content;
using Siege.Tests.Game.Content;
using Xunit;

namespace Siege.Tests.Game.Audio;

public sealed class AudioManagerContentTests : IDisposable
{
    /// <summary>
    /// Relative to the content folder; the exception reports it with "content/" in front. Inside
    /// this class the name hides System.IO.File.
    /// </summary>
    private const string File = "audio/audio_manager.json";
    private readonly ContentCopy _content = new();

    public void Dispose() => _content.Dispose();

    /// <summary>Every clip name the sound library promises, each a one-frame clip of that name.</summary>
    private sealed class ContractSounds : ISoundSource
    {
        private readonly Dictionary<string, AudioClip> _clips = new(StringComparer.Ordinal);

        public ContractSounds()
        {
            void Add(string name) => _clips[name] = new AudioClip(name, [0f]);
            for (var i = 0; i < 12; i++) Add($"ui_{i}");
            // Clips per effect group, named by group and index, so group 1 runs from fx_1_0 to
            // fx_1_6.
            int[] sizes = [12, 7, 2, 4];
            for (var g = 0; g < sizes.Length; g++)
                for (var i = 0; i < sizes[g]; i++) Add($"fx_{g}_{i}");
            Add("music_menu");
            Add("music_level");
        }

        public bool Contains(string name) => _clips.ContainsKey(name);

        /// <summary>
        /// The indexer throws KeyNotFoundException for an unlisted name, so the "unknown clip" case
        /// passes only if the loader reports the gap as a ContentException itself.
        /// </summary>
        public AudioClip Get(string name) => _clips[name];
    }

    [Fact]
    public void The_shipped_groups_follow_the_sound_table()
    {
        var manager = Siege.Game.Audio.AudioManager.Load(_content.Folder, new ContractSounds());
        Assert.Equal(["music_menu", "music_level"], manager.ClipsMusicBackgrounds.Select(c => c.Name));
        Assert.Equal([12, 7, 2, 4], manager.AudioClipsSounds.Select(g => g.audioClips.Count));
        Assert.Equal("fx_1_6", manager.AudioClipsSounds[1].audioClips[6].Name);
        Assert.Equal(Enumerable.Range(0, 12).Select(i => $"ui_{i}"), manager.AudioClipsSoundsUI[0].audioClips.Select(c => c.Name));
    }

    public static TheoryData<string, string, string> Broken => new()
    {
        { "$.audioClipsSounds[1].audioClips", "expected 7 to 2147483647 clips in effect group 1, found 6", "short effect group" },
        { "$.clipsMusicBackgrounds[1]", "there is no sound clip named 'music_boss'", "unknown clip" },
        { "$.audioClipsSoundsUI", "expected 1 to 2147483647 UI groups, found 0", "no UI group" },
        { "$", "missing required properties including: 'clipsMusicBackgrounds'", "member left out" },
    };

    [Theory]
    [MemberData(nameof(Broken))]
    public void A_broken_group_file_stops_the_load_naming_the_place(string path, string problem, string breakage)
    {
        _content.Edit(File, n =>
        {
            // A breakage without its own label falls to the default, which removes the music list;
            // a new row in the table needs a new case here.
            switch (breakage)
            {
                // Index 6 is the last of seven clips, leaving the six that the expected message
                // counts.
                case "short effect group": n["audioClipsSounds"]![1]!["audioClips"]!.AsArray().RemoveAt(6); break;
                case "unknown clip": n["clipsMusicBackgrounds"]![1] = "music_boss"; break;
                case "no UI group": n["audioClipsSoundsUI"] = new JsonArray(); break;
                default: n.AsObject().Remove("clipsMusicBackgrounds"); break;
            }
        });
        var e = Assert.Throws<ContentException>(() => Siege.Game.Audio.AudioManager.Load(_content.Folder, new ContractSounds()));
        Assert.Equal("content/" + File, e.File);
        Assert.Equal(path, e.JsonPath);
        Assert.Contains(problem, e.Problem);
    }
}
