/*
 * Find reaches a private function's address in three steps: the loader gives the exported
 * function's live address, LoadedPath takes the library's path from the process memory map, and
 * ReadSymbols parses that file for the table values of both names. A missing name, or a file that
 * is not 64-bit little-endian ELF, comes back as 0, which Find turns into null. Nothing is cached,
 * so a call that gets that far reads the whole file again.
 */
using System.Buffers.Binary;
using System.Runtime.InteropServices;
using System.Text;

namespace Siege.Desktop;

/// <summary>
/// Finds functions a loaded native library keeps private (not exported) through its ELF symbol table: the address of
/// an exported function, less its table value, is where the library sits in memory. Linux only; null elsewhere or
/// when the library was stripped.
/// </summary>
internal static class NativeSymbols
{
    private const int SectionSymbols = 2;

    /// <summary>The address of <paramref name="hidden"/> in the library exporting <paramref name="exported"/> under <paramref name="handle"/>.</summary>
    public static nint? Find(nint handle, string libraryFileName, string exported, string hidden)
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryGetExport(handle, exported, out var exportedAddress)) return null;
        if (LoadedPath(libraryFileName) is not { } path) return null;
        try
        {
            var symbols = ReadSymbols(File.ReadAllBytes(path), exported, hidden);
            if (symbols.Exported == 0 || symbols.Hidden == 0) return null;
            // Live address 0x7F0000001500 with table values 0x1500 and 0x2300 gives
            // 0x7F0000002300.
            return (nint)((long)exportedAddress - (long)symbols.Exported + (long)symbols.Hidden);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentOutOfRangeException)
        {
            return null;
        }
    }

    private static string? LoadedPath(string fileName)
    {
        foreach (var line in File.ReadLines("/proc/self/maps"))
        {
            // The path is the last column of a maps line, so the first slash starts it.
            var slash = line.IndexOf('/');
            if (slash >= 0 && line.EndsWith(fileName, StringComparison.Ordinal)) return line[slash..];
        }
        return null;
    }

    private static (ulong Exported, ulong Hidden) ReadSymbols(byte[] elf, string exported, string hidden)
    {
        // Bytes 4 and 5 select the 64-bit, little-endian form; the fixed offsets below hold only
        // for that layout.
        if (elf.Length < 64 || elf[0] != 0x7F || elf[1] != (byte)'E' || elf[4] != 2 || elf[5] != 1) return default;
        var sections = (int)BinaryPrimitives.ReadUInt64LittleEndian(elf.AsSpan(0x28));
        var size = BinaryPrimitives.ReadUInt16LittleEndian(elf.AsSpan(0x3A));
        var count = BinaryPrimitives.ReadUInt16LittleEndian(elf.AsSpan(0x3C));
        for (var i = 0; i < count; i++)
        {
            var header = elf.AsSpan(sections + i * size, size);
            // Type 2 is the full symbol table, the one that also lists functions that are not
            // exported.
            if (BinaryPrimitives.ReadUInt32LittleEndian(header[4..]) != SectionSymbols) continue;
            var offset = (int)BinaryPrimitives.ReadUInt64LittleEndian(header[0x18..]);
            var length = (int)BinaryPrimitives.ReadUInt64LittleEndian(header[0x20..]);
            var link = (int)BinaryPrimitives.ReadUInt32LittleEndian(header[0x28..]);
            // The link field is the index of the section holding this table's names; 0x18 is that
            // section's file offset.
            var strings = (int)BinaryPrimitives.ReadUInt64LittleEndian(elf.AsSpan(sections + link * size + 0x18));
            ulong found = 0, foundHidden = 0;
            // An entry is 24 bytes, with its name offset at 0 and its value at 8.
            for (var at = offset; at + 24 <= offset + length; at += 24)
            {
                var name = Name(elf, strings + (int)BinaryPrimitives.ReadUInt32LittleEndian(elf.AsSpan(at)));
                var value = BinaryPrimitives.ReadUInt64LittleEndian(elf.AsSpan(at + 8));
                if (name.SequenceEqual(Encoding.ASCII.GetBytes(exported))) found = value;
                else if (name.SequenceEqual(Encoding.ASCII.GetBytes(hidden))) foundHidden = value;
            }
            return (found, foundHidden);
        }
        return default;
    }

    private static ReadOnlySpan<byte> Name(byte[] elf, int start)
    {
        var end = Array.IndexOf(elf, (byte)0, start);
        return elf.AsSpan(start, (end < 0 ? elf.Length : end) - start);
    }
}
