namespace Siege.Engine;

/// <summary>
/// Whole-file writes that a crash cannot tear, and loads that fall back to the previous copy.
/// A write goes to NAME.tmp, is flushed to the disk and then renamed over NAME, whose old content becomes NAME.bak.
/// A load reads NAME, else NAME.bak; a copy that cannot be parsed is moved aside as NAME.corrupt
/// (or NAME.corrupt.1, ...) so that no later write destroys it.
/// </summary>
public static class AtomicFile
{
    /// <summary>Files larger than this are not records of ours; they are treated as damaged.</summary>
    public const long MaxLoadBytes = 16 * 1024 * 1024;

    /// <summary>Where the previous content of <paramref name="path"/> is kept: NAME.bak.</summary>
    public static string BackupPath(string path) => path + ".bak";

    /// <summary>Where a write is prepared before it replaces <paramref name="path"/>: NAME.tmp.</summary>
    public static string TemporaryPath(string path) => path + ".tmp";

    /// <summary>Replaces the file at <paramref name="path"/> with <paramref name="content"/>; throws on I/O failure.</summary>
    public static void Write(string path, ReadOnlySpan<byte> content)
    {
        var tmp = PrepareTemporary(path);
        try
        {
            using (var stream = new FileStream(tmp, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                stream.Write(content);
                stream.Flush(flushToDisk: true);
            }
            MoveIntoPlace(tmp, path);
        }
        catch
        {
            TryDelete(tmp);
            throw;
        }
    }

    /// <summary>Asynchronous <see cref="Write"/>; failures fault the returned task.</summary>
    public static async Task WriteAsync(string path, ReadOnlyMemory<byte> content, CancellationToken cancellation = default)
    {
        var tmp = PrepareTemporary(path);
        try
        {
            await using (var stream = new FileStream(tmp, FileMode.Create, FileAccess.Write, FileShare.None, 4096, useAsync: true))
            {
                await stream.WriteAsync(content, cancellation).ConfigureAwait(false);
                stream.Flush(flushToDisk: true);
            }
            MoveIntoPlace(tmp, path);
        }
        catch
        {
            TryDelete(tmp);
            throw;
        }
    }

    /// <summary>
    /// Loads NAME, else NAME.bak, through <paramref name="parse"/>, which throws <see cref="InvalidDataException"/>
    /// or <see cref="System.Text.Json.JsonException"/> for content it cannot take. A damaged copy is set aside and
    /// the next one tried; the notes say which copy was used. A copy that cannot be read at all (no permission, an
    /// I/O error) is not damage: it is left exactly as it is, the load stops with no value and
    /// <see cref="FileLoad{T}.Unreadable"/> tells the caller not to write the file this run. A NAME.tmp left by a
    /// write that never finished is removed first.
    /// </summary>
    public static FileLoad<T> Load<T>(string path, Func<byte[], T?> parse, StorageNotices? notices)
    {
        // Every read here completes at once, so the shared loop never actually waits.
        var load = LoadCore(path, parse, notices, static (candidate, _) => ValueTask.FromResult(ReadBounded(candidate)), default);
        return load.GetAwaiter().GetResult();
    }

    /// <summary>Asynchronous <see cref="Load{T}"/>; the parse runs on the calling context.</summary>
    public static Task<FileLoad<T>> LoadAsync<T>(string path, Func<byte[], T?> parse, StorageNotices? notices, CancellationToken cancellation = default) =>
        LoadCore(path, parse, notices, static (candidate, c) => new ValueTask<byte[]>(ReadAllBytesAsync(candidate, c)), cancellation).AsTask();

    private static async ValueTask<FileLoad<T>> LoadCore<T>(string path, Func<byte[], T?> parse, StorageNotices? notices,
        Func<string, CancellationToken, ValueTask<byte[]>> read, CancellationToken cancellation)
    {
        RemoveStaleTemporary(path);
        var setAside = false;
        foreach (var candidate in Candidates(path))
        {
            if (!Path.Exists(candidate)) continue;
            try
            {
                var value = parse(await read(candidate, cancellation));
                if (setAside) notices?.UsingCopy(path, candidate);
                return new FileLoad<T>(value, Unreadable: false);
            }
            catch (Exception e) when (IsReadFailure(e))
            {
                notices?.CannotRead(candidate, e.Message);
                return new FileLoad<T>(default, Unreadable: true);
            }
            catch (Exception e) when (IsDamage(e))
            {
                var keptAs = SetAside(candidate);
                notices?.SetAside(candidate, keptAs, e.Message);
                setAside = true;
            }
        }
        if (setAside) notices?.NoCopyLeft(path);
        return default;
    }

    /// <summary>
    /// Removes NAME with its backup and any half-written NAME.tmp, as if it had never been written (damaged copies set
    /// aside as NAME.corrupt stay). False when one of them could not be removed.
    /// </summary>
    public static bool Delete(string path)
    {
        var removed = true;
        foreach (var copy in (ReadOnlySpan<string>)[path, BackupPath(path), TemporaryPath(path)])
        {
            try
            {
                if (File.Exists(copy)) File.Delete(copy);
            }
            catch (Exception e) when (IsWriteFailure(e))
            {
                removed = false;
            }
        }
        return removed;
    }

    /// <summary>True for the failures of a write that mean the folder cannot take the file (no space, no permission).</summary>
    public static bool IsWriteFailure(Exception e) => e is IOException or UnauthorizedAccessException;

    private static string[] Candidates(string path) => [path, BackupPath(path)];

    private static bool IsReadFailure(Exception e) => e is IOException or UnauthorizedAccessException;

    private static bool IsDamage(Exception e) => e is InvalidDataException or System.Text.Json.JsonException;

    private static void RemoveStaleTemporary(string path)
    {
        var tmp = TemporaryPath(path);
        if (File.Exists(tmp)) TryDelete(tmp);
    }

    private static string PrepareTemporary(string path)
    {
        var folder = Path.GetDirectoryName(Path.GetFullPath(path));
        if (!string.IsNullOrEmpty(folder)) Directory.CreateDirectory(folder);
        return TemporaryPath(path);
    }

    private static void MoveIntoPlace(string tmp, string path)
    {
        if (File.Exists(path)) File.Replace(tmp, path, BackupPath(path), ignoreMetadataErrors: true);
        else File.Move(tmp, path, overwrite: true);
    }

    /// <summary>The whole of a plain file of at most <see cref="MaxLoadBytes"/>; anything else is damage (<see cref="InvalidDataException"/>).</summary>
    internal static byte[] ReadBounded(string path)
    {
        using var stream = OpenForLoad(path);
        var bytes = new byte[stream.Length];
        stream.ReadExactly(bytes);
        return bytes;
    }

    private static async Task<byte[]> ReadAllBytesAsync(string path, CancellationToken cancellation)
    {
        await using var stream = OpenForLoad(path);
        var bytes = new byte[stream.Length];
        await stream.ReadExactlyAsync(bytes, cancellation);
        return bytes;
    }

    private static FileStream OpenForLoad(string path)
    {
        var stream = RegularFile.OpenRead(path);
        if (stream.Length > MaxLoadBytes)
        {
            stream.Dispose();
            throw new InvalidDataException($"{path} is larger than {MaxLoadBytes} bytes.");
        }
        return stream;
    }

    /// <summary>Moves a damaged copy to the first free NAME.corrupt[.n]; null when even that is impossible.</summary>
    private static string? SetAside(string path)
    {
        for (var n = 0; n < 1000; n++)
        {
            var target = n == 0 ? path + ".corrupt" : $"{path}.corrupt.{n}";
            if (Path.Exists(target)) continue;
            try
            {
                if (Directory.Exists(path)) Directory.Move(path, target);
                else File.Move(path, target, overwrite: false);
                return target;
            }
            catch (IOException) when (Path.Exists(target))
            {
            }
            catch (Exception e) when (IsWriteFailure(e))
            {
                return null;
            }
        }
        return null;
    }

    private static void TryDelete(string path)
    {
        try { File.Delete(path); }
        catch (Exception e) when (IsWriteFailure(e)) { }
    }
}
