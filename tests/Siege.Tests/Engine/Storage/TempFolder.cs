/*
 * Gives each test its own folder and can make a subfolder that refuses writes even to root.
 * UnwritableFolder tries one method after another and tests each with CanWrite; Dispose undoes the
 * marks before deleting, since they would stop the deletion too. The Path and File members hide
 * the System.IO classes, hence the full names.
 */
using System.Diagnostics;

namespace Siege.Tests.Engine.Storage;

/// <summary>A fresh folder under the system temp folder, removed (with any read-only marks lifted) on dispose.</summary>
public sealed class TempFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("siege-test-").FullName;

    /// <summary>
    /// Only joins the path; nothing is created.
    /// </summary>
    public string File(string name) => System.IO.Path.Combine(Path, name);

    /// <summary>
    /// A folder that cannot be written: permissions first, the immutable mark when running as root, and a path
    /// under a regular file when neither holds here.
    /// </summary>
    public string UnwritableFolder()
    {
        var folder = Directory.CreateDirectory(File("locked")).FullName;
        if (!OperatingSystem.IsWindows()) System.IO.File.SetUnixFileMode(folder, UnixFileMode.UserRead | UnixFileMode.UserExecute);
        // Root is not bound by permission bits, so the folder is tested by writing to it.
        if (!CanWrite(folder)) return folder;
        Run("chattr", "+i", folder);
        if (!CanWrite(folder)) return folder;
        Run("chattr", "-i", folder);
        System.IO.File.WriteAllText(File("plain-file"), "");
        // No folder can exist below a regular file, so any write to this path fails.
        return File("plain-file/inside");
    }

    public void Dispose()
    {
        if (!OperatingSystem.IsWindows()) Unlock();
        Directory.Delete(Path, recursive: true);
    }

    [System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
    private void Unlock()
    {
        var locked = File("locked");
        if (Directory.Exists(locked))
        {
            // The immutable mark goes first, because permissions cannot be changed while it is
            // set.
            Run("chattr", "-i", locked);
            System.IO.File.SetUnixFileMode(locked, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        }
        // Links are skipped, as setting a mode through one would change its target, perhaps
        // outside this folder.
        foreach (var file in Directory.EnumerateFileSystemEntries(Path, "*", SearchOption.AllDirectories))
            if (System.IO.File.Exists(file) && new FileInfo(file).LinkTarget is null) System.IO.File.SetUnixFileMode(file, UnixFileMode.UserRead | UnixFileMode.UserWrite);
    }

    private static bool CanWrite(string folder)
    {
        var probe = System.IO.Path.Combine(folder, "probe");
        try
        {
            System.IO.File.WriteAllText(probe, "");
            System.IO.File.Delete(probe);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    /// <summary>
    /// A missing program is ignored, and so is the exit code: the caller finds out with CanWrite
    /// whether it worked.
    /// </summary>
    private static void Run(string program, params string[] args)
    {
        try
        {
            using var process = Process.Start(new ProcessStartInfo(program, args) { RedirectStandardError = true, UseShellExecute = false });
            process?.WaitForExit();
        }
        catch (System.ComponentModel.Win32Exception)
        {
        }
    }
}
