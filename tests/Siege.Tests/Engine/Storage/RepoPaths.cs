/*
 * Walks up from the test binaries to the first folder holding SlingshotSiege.sln, once, when the
 * class is first used; it throws if there is none, so tests must run from inside the source tree.
 */
namespace Siege.Tests.Engine.Storage;

/// <summary>Folders of the source tree, found from the test binaries upwards.</summary>
public static class RepoPaths
{
    public static string Root { get; } = FindRoot();

    public static string Content => Path.Combine(Root, "content");

    private static string FindRoot()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
            if (File.Exists(Path.Combine(dir.FullName, "SlingshotSiege.sln"))) return dir.FullName;
        throw new DirectoryNotFoundException("SlingshotSiege.sln not found above " + AppContext.BaseDirectory);
    }
}
