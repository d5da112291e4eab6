/*
 * Builds the clip names from counts per family, so tests can treat a name outside those counts as
 * a missing clip.
 */
namespace Siege.Tests.Game;

/// <summary>Every clip name content and code may ask the sound library for.</summary>
internal static class ClipContract
{
    public static readonly string[] Music = ["music_menu", "music_level"];

    public static IEnumerable<string> Names()
    {
        for (var i = 0; i < 12; i++) yield return $"ui_{i}";
        // The position is the group and the value its number of clips: group 2 yields fx_2_0 and
        // fx_2_1.
        int[] groups = [12, 7, 2, 4];
        for (var g = 0; g < groups.Length; g++)
            for (var i = 0; i < groups[g]; i++) yield return $"fx_{g}_{i}";
        for (var m = 0; m < 7; m++)
        {
            yield return $"block_impact_{m}";
            yield return $"block_break_{m}";
        }
        yield return "pouch_stretch";
        foreach (var track in Music) yield return track;
    }
}
