namespace Siege.Art.Sounds;

/// <summary>Every clip the game plays, by name, with the code that synthesises it.</summary>
internal static class SoundCatalog
{
    /// <summary>Bump when a change to the synthesis should invalidate caches even if the assembly did not change.</summary>
    public const int Version = 1;

    public const int UiClips = 12;
    public const int BlockTypes = 7;

    /// <summary>Clip counts of effect groups 0 to 3.</summary>
    public static readonly int[] EffectGroupSizes = [12, 7, 2, 4];

    /// <summary>The clips, longest first so a parallel bake finishes early.</summary>
    public static IReadOnlyList<(string Name, Func<float[]> Render)> Entries { get; } = Build();

    public static string Ui(int index) => $"ui_{index}";
    public static string Effect(int group, int index) => $"fx_{group}_{index}";
    public static string BlockImpact(int blockType) => $"block_impact_{blockType}";
    public static string BlockBreak(int blockType) => $"block_break_{blockType}";
    public const string PouchStretch = "pouch_stretch";
    public const string MusicMenu = "music_menu";
    public const string MusicLevel = "music_level";

    public static bool IsMusic(string name) => name is MusicMenu or MusicLevel;

    private static List<(string, Func<float[]>)> Build()
    {
        var entries = new List<(string, Func<float[]>)>
        {
            (MusicMenu, MenuMusic.Render),
            (MusicLevel, LevelMusic.Render),
        };
        for (var i = 0; i < UiClips; i++)
        {
            var index = i;
            entries.Add((Ui(i), () => UiSounds.Render(index)));
        }
        Func<int, float[]>[] groups = [EffectSounds.Render, CharacterVoices.Render, PowerSounds.Render, SkillSounds.Render];
        for (var g = 0; g < EffectGroupSizes.Length; g++)
        {
            var render = groups[g];
            for (var i = 0; i < EffectGroupSizes[g]; i++)
            {
                var index = i;
                entries.Add((Effect(g, i), () => render(index)));
            }
        }
        for (var m = 0; m < BlockTypes; m++)
        {
            var type = m;
            entries.Add((BlockImpact(m), () => BlockSounds.Impact(type)));
            entries.Add((BlockBreak(m), () => BlockSounds.Break(type)));
        }
        entries.Add((PouchStretch, EffectSounds.PouchStretch));
        return entries;
    }
}
