namespace Siege.Game.Content;

/// <summary>Finds the authored content folder, which the build copies next to the game's binaries.</summary>
public static class ContentFolder
{
    public const string Name = "content";

    /// <summary>The content folder beside the running binaries.</summary>
    public static string Default => Path.Combine(AppContext.BaseDirectory, Name);
}
