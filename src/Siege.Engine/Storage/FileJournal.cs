using System.Text.Json;

namespace Siege.Engine;

/// <summary>
/// Writes several files of one folder as one change. The new contents go first, together, into a journal written
/// atomically; then each file is replaced in turn (<see cref="AtomicFile.Write"/>); then the journal goes. A crash
/// before the journal is in place leaves every file as it was; a crash after it leaves the journal, and
/// <see cref="Replay"/> at the next start finishes the change. Either way no reader sees half of it.
/// </summary>
public static class FileJournal
{
    /// <summary>The journal's name in its folder.</summary>
    public const string FileName = "journal.json";

    private const string FilesMember = "files";
    private const string NameMember = "name";
    private const string ContentMember = "content";

    /// <summary>Replaces each file named in <paramref name="files"/> (plain names in <paramref name="folder"/>) as one change; throws on I/O failure, leaving a journal that <see cref="Replay"/> finishes.</summary>
    public static void Write(string folder, IReadOnlyList<(string Name, byte[] Content)> files)
    {
        foreach (var (name, _) in files) RequirePlainName(name);
        var journal = Path.Combine(folder, FileName);
        AtomicFile.Write(journal, Encode(files));
        foreach (var (name, content) in files) AtomicFile.Write(Path.Combine(folder, name), content);
        Clear(journal);
    }

    /// <summary>
    /// Finishes a change a crash cut short: writes every file the journal of <paramref name="folder"/> holds, when
    /// each is one of <paramref name="allowedNames"/>, then removes the journal. A journal that cannot be parsed, or
    /// names another file, was not written by us: it is kept aside as <c>.corrupt</c> and nothing is written.
    /// </summary>
    /// <returns>The names written, empty when there was no journal.</returns>
    public static IReadOnlyList<string> Replay(string folder, IReadOnlyCollection<string> allowedNames, StorageNotices? notices)
    {
        var journal = Path.Combine(folder, FileName);
        if (!File.Exists(journal)) return [];
        (string Name, byte[] Content)[] files;
        try
        {
            files = Decode(AtomicFile.ReadBounded(journal));
            foreach (var (name, _) in files)
                if (!allowedNames.Contains(name)) throw new InvalidDataException($"{journal} names {name}, which is not a file it may change.");
        }
        catch (Exception e) when (e is InvalidDataException or JsonException or FormatException)
        {
            var keptAs = journal + ".corrupt";
            File.Move(journal, keptAs, overwrite: true);
            notices?.SetAside(journal, keptAs, e.Message);
            return [];
        }
        foreach (var (name, content) in files) AtomicFile.Write(Path.Combine(folder, name), content);
        Clear(journal);
        var names = new string[files.Length];
        for (var i = 0; i < files.Length; i++) names[i] = files[i].Name;
        return names;
    }

    private static void Clear(string journal)
    {
        File.Delete(journal);
        File.Delete(AtomicFile.BackupPath(journal));
    }

    private static byte[] Encode(IReadOnlyList<(string Name, byte[] Content)> files)
    {
        using var buffer = new MemoryStream();
        using (var writer = new Utf8JsonWriter(buffer))
        {
            writer.WriteStartObject();
            writer.WriteStartArray(FilesMember);
            foreach (var (name, content) in files)
            {
                writer.WriteStartObject();
                writer.WriteString(NameMember, name);
                writer.WriteBase64String(ContentMember, content);
                writer.WriteEndObject();
            }
            writer.WriteEndArray();
            writer.WriteEndObject();
        }
        return buffer.ToArray();
    }

    private static (string Name, byte[] Content)[] Decode(byte[] bytes)
    {
        using var document = JsonDocument.Parse(bytes);
        if (document.RootElement.ValueKind != JsonValueKind.Object || !document.RootElement.TryGetProperty(FilesMember, out var list) || list.ValueKind != JsonValueKind.Array)
            throw new InvalidDataException("a journal holds an object with a list of files");
        var files = new (string, byte[])[list.GetArrayLength()];
        var i = 0;
        foreach (var entry in list.EnumerateArray())
        {
            if (entry.ValueKind != JsonValueKind.Object || !entry.TryGetProperty(NameMember, out var name) || name.ValueKind != JsonValueKind.String
                || !entry.TryGetProperty(ContentMember, out var content) || content.ValueKind != JsonValueKind.String)
                throw new InvalidDataException($"$.{FilesMember}[{i}]: expected a name and a content");
            files[i++] = (RequirePlainName(name.GetString()!), content.GetBytesFromBase64());
        }
        return files;
    }

    private static string RequirePlainName(string name) =>
        name.Length > 0 && name == Path.GetFileName(name) && name is not ("." or "..") ? name : throw new InvalidDataException($"\"{name}\" is not a plain file name");
}
