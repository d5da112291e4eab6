namespace Siege.Engine;

/// <summary>
/// The player-facing notes of the storage layer: one line when the data folder cannot be written (said once per run),
/// one per damaged file that was set aside with the copy used instead, and one per file that could not be read.
/// </summary>
public sealed class StorageNotices
{
    private readonly HashSet<string> _unreadableSaid = new(StringComparer.Ordinal);
    private bool _cannotWriteSaid;

    /// <summary>Notes that go to <paramref name="output"/>.</summary>
    public StorageNotices(TextWriter output) => Output = output;

    /// <summary>Where the notes go; the standard error stream in the game.</summary>
    public TextWriter Output { get; set; }

    /// <summary>
    /// What the player is shown while the last write failed: "Progress cannot be saved: FOLDER: REASON"; null once a
    /// write succeeds again.
    /// </summary>
    public string? CannotSaveMessage { get; private set; }

    /// <summary>Raised when <see cref="CannotSaveMessage"/> changes, so the screens that show it redraw.</summary>
    public event Action? CannotSaveChanged;

    /// <summary>
    /// A write to <paramref name="folder"/> failed for <paramref name="reason"/>: the player is told until a write
    /// succeeds, and the notes say it once per run.
    /// </summary>
    public void CannotWrite(string folder, string reason)
    {
        SetCannotSave($"Progress cannot be saved: {folder}: {reason}");
        if (_cannotWriteSaid) return;
        _cannotWriteSaid = true;
        Output.WriteLine($"Saving: cannot write to {folder} ({reason}); progress will not be kept.");
    }

    /// <summary>A write reached the disk: a failure shown before is over.</summary>
    public void Written() => SetCannotSave(null);

    /// <summary>Why a write failed, in the player's words where the system's own are cryptic.</summary>
    public static string Reason(Exception e) => e switch
    {
        UnauthorizedAccessException => "permission denied",
        IOException { HResult: 28 } => "the disk is full",
        IOException { HResult: 30 } => "the disk is read-only",
        IOException { HResult: 20 or 17 } => "a file stands where a folder should be",
        _ => e.Message,
    };

    private void SetCannotSave(string? message)
    {
        if (message == CannotSaveMessage) return;
        CannotSaveMessage = message;
        CannotSaveChanged?.Invoke();
    }

    /// <summary>Says that a file could not be read, why, and, when it could be moved, where its bytes were kept.</summary>
    public void SetAside(string path, string? keptAs, string reason)
    {
        Output.WriteLine(keptAs is null
            ? $"Saving: {path} could not be read ({reason})."
            : $"Saving: {path} could not be read; it is kept as {Path.GetFileName(keptAs)} ({reason}).");
    }

    /// <summary>Says that <paramref name="copy"/> was loaded for <paramref name="path"/> after damage was set aside.</summary>
    public void UsingCopy(string path, string copy) =>
        Output.WriteLine($"Saving: {Path.GetFileName(path)} is loaded from {Path.GetFileName(copy)}.");

    /// <summary>Says that every copy of <paramref name="path"/> was damaged, so its progress starts anew.</summary>
    public void NoCopyLeft(string path) =>
        Output.WriteLine($"Saving: no readable copy of {Path.GetFileName(path)} is left; it starts from new.");

    /// <summary>Says, once per file, that it could not be read and is left untouched, so this run does not save it.</summary>
    public void CannotRead(string path, string reason)
    {
        if (!_unreadableSaid.Add(path)) return;
        Output.WriteLine($"Saving: cannot read {path} ({reason}); it is left as it is and this run will not save it.");
    }
}
