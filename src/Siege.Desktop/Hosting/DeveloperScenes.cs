using Siege.Engine;

namespace Siege.Desktop;

/// <summary>Scenes a developer opens with --scene NAME instead of the game; each boot defines and loads its scene.</summary>
internal static class DeveloperScenes
{
    private static readonly Dictionary<string, Action<Runtime>> Boots = new(StringComparer.Ordinal)
    {
        ["smoke"] = SmokeScene.Boot,
        ["menu"] = MenuPreview.Boot,
    };

    public static IEnumerable<string> Names => Boots.Keys;

    public static bool TryGet(string name, out Action<Runtime> boot) => Boots.TryGetValue(name, out boot!);
}
