namespace Siege.Engine;

/// <summary>A named top-to-bottom colour pair for <see cref="Text.Gradient"/>; the presets are the game's title looks.</summary>
public sealed record TextGradient(string Name, Color Top, Color Bottom)
{
    /// <summary>Pale yellow to orange.</summary>
    public static readonly TextGradient Gold = new("Gold", Color.FromHex("#FFF6A8"), Color.FromHex("#FFA70F"));
    /// <summary>Pale blue to blue.</summary>
    public static readonly TextGradient Blue = new("Blue", Color.FromHex("#A8EBFF"), Color.FromHex("#1F7CF2"));
    /// <summary>Pale green to green.</summary>
    public static readonly TextGradient Green = new("Green", Color.FromHex("#D9FF8A"), Color.FromHex("#3DB520"));
    /// <summary>Salmon to red.</summary>
    public static readonly TextGradient Red = new("Red", Color.FromHex("#FFA98F"), Color.FromHex("#E0231B"));
    /// <summary>White to pale blue-grey.</summary>
    public static readonly TextGradient White = new("White", Color.FromHex("#FFFFFF"), Color.FromHex("#CBD6E6"));
    /// <summary>Pale violet to purple.</summary>
    public static readonly TextGradient Purple = new("Purple", Color.FromHex("#F0B8FF"), Color.FromHex("#8A35E6"));

    private static readonly TextGradient[] All = [Gold, Blue, Green, Red, White, Purple];

    /// <summary>Every preset, in the order above.</summary>
    public static IReadOnlyList<TextGradient> Presets => All;

    /// <summary>The preset called <paramref name="name"/> (case-insensitive); throws naming the presets when there is none.</summary>
    public static TextGradient Get(string name)
    {
        foreach (var preset in All)
            if (string.Equals(preset.Name, name, StringComparison.OrdinalIgnoreCase)) return preset;
        throw new KeyNotFoundException($"No colour gradient preset '{name}'; presets: {string.Join(", ", All.Select(p => p.Name))}.");
    }
}
