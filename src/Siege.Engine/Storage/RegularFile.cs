using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Siege.Engine;

/// <summary>
/// Opens a file for reading only when it is a plain file on disk. A named pipe or socket in a save's place would
/// block a normal open until something writes to it, hanging start-up; here it is opened without waiting and refused,
/// as is anything that cannot seek.
/// </summary>
internal static class RegularFile
{
    private const int LinuxNonBlock = 0x800;
    private const int LinuxCloseOnExec = 0x80000;
    private const int MacNonBlock = 0x4;
    private const int MacCloseOnExec = 0x1000000;

    /// <summary>A stream over the file at <paramref name="path"/>; throws <see cref="InvalidDataException"/> when it is no plain file.</summary>
    public static FileStream OpenRead(string path)
    {
        if (Directory.Exists(path)) throw new InvalidDataException($"{path} is a folder, not a file.");
        if (OperatingSystem.IsWindows()) return new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read);
        var flags = OperatingSystem.IsMacOS() ? MacNonBlock | MacCloseOnExec : LinuxNonBlock | LinuxCloseOnExec;
        var descriptor = Open(path, flags);
        if (descriptor < 0)
        {
            var errno = Marshal.GetLastPInvokeError();
            // No such device or address: a socket, or a pipe opened for writing; neither is a file of ours.
            if (errno is 6 or 102) throw new InvalidDataException($"{path} is not a plain file.");
            throw new IOException($"{path}: {Marshal.GetPInvokeErrorMessage(errno)}", errno);
        }
        var stream = new FileStream(new SafeFileHandle(descriptor, ownsHandle: true), FileAccess.Read, 4096);
        if (!stream.CanSeek)
        {
            stream.Dispose();
            throw new InvalidDataException($"{path} is not a plain file.");
        }
        return stream;
    }

    [DllImport("libc", EntryPoint = "open", SetLastError = true)]
    private static extern int Open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);
}
