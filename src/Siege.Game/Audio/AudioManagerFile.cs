/*
 * Turns the JSON lists of clip names into an AudioManager that still needs its Init call. Load
 * reads the file, has Validate check the list sizes, then swaps names for clips through the sound
 * source. List order carries through unchanged, because a position in the file is the track, group
 * or clip number that callers later pass to AudioManager.
 */
using Siege.Engine;
using Siege.Game.Content;
using static Siege.Game.Content.ContentRules;

namespace Siege.Game.Audio;

/// <summary>
/// The authored sound groups of <see cref="AudioManager"/> (content/audio/audio_manager.json): clip names, checked
/// against the sound library and against the group sizes the sound table needs.
/// </summary>
internal sealed class AudioManagerFile
{
    public const string Path = "audio/audio_manager.json";

    /// <summary>Smallest clip counts of effect groups 0 to 3 that the sound table plays.</summary>
    public static readonly int[] EffectGroupMinimums = [12, 7, 2, 4];

    public const int UiGroupMinimum = 12;
    /// <summary>
    /// Stricter than the AudioManager constructor, which accepts one track; two keep index 1, the
    /// level music, valid.
    /// </summary>
    public const int MusicMinimum = 2;

    public required AudioClipName[] clipsMusicBackgrounds { get; init; }

    public required GroupFile[] audioClipsSounds { get; init; }

    public required GroupFile[] audioClipsSoundsUI { get; init; }

    public sealed class GroupFile
    {
        public required AudioClipName[] audioClips { get; init; }
    }

    public static AudioManager Load(string contentFolder, ISoundSource sounds)
    {
        var reader = StandaloneContent.Reader(contentFolder, sounds);
        var file = reader.Read<AudioManagerFile>(Path);
        var display = reader.Display(Path);
        file.Validate(display);
        return new AudioManager(Resolve(file.clipsMusicBackgrounds, sounds), Groups(file.audioClipsSounds, sounds), Groups(file.audioClipsSoundsUI, sounds));
    }

    private void Validate(string display)
    {
        RequireCount(clipsMusicBackgrounds, MusicMinimum, int.MaxValue, display, "$.clipsMusicBackgrounds", "music tracks (0 menu, 1 level)");
        RequireCount(audioClipsSounds, EffectGroupMinimums.Length, int.MaxValue, display, "$.audioClipsSounds", "effect groups");
        // Reading element g relies on the group count check above. Minimums go by position: group
        // 1 needs 7 clips, so indexes 0 to 6 exist. Groups from 4 on are accepted without a clip
        // count check.
        for (var g = 0; g < EffectGroupMinimums.Length; g++)
            RequireCount(audioClipsSounds[g].audioClips, EffectGroupMinimums[g], int.MaxValue, display, $"$.audioClipsSounds[{g}].audioClips", $"clips in effect group {g}");
        // Must come before the next check, which reads element 0.
        RequireCount(audioClipsSoundsUI, 1, int.MaxValue, display, "$.audioClipsSoundsUI", "UI groups");
        RequireCount(audioClipsSoundsUI[0].audioClips, UiGroupMinimum, int.MaxValue, display, "$.audioClipsSoundsUI[0].audioClips", "clips in UI group 0");
    }

    private static AudioClips[] Groups(GroupFile[] groups, ISoundSource sounds)
    {
        var result = new AudioClips[groups.Length];
        for (var g = 0; g < groups.Length; g++) result[g] = new AudioClips(Resolve(groups[g].audioClips, sounds));
        return result;
    }

    /// <summary>
    /// Name i becomes clip i, so reordering names in the JSON changes which sound an index plays.
    /// </summary>
    private static AudioClip[] Resolve(AudioClipName[] names, ISoundSource sounds)
    {
        var clips = new AudioClip[names.Length];
        for (var i = 0; i < names.Length; i++) clips[i] = sounds.Get(names[i].Name);
        return clips;
    }
}
