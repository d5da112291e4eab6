namespace Siege.Engine;

/// <summary>
/// The player-facing notes of the storage layer: one line when the data folder cannot be written (said once per run)
/// and one line per damaged file that was set aside.
/// </summary>
public sealed class StorageNotices
{
    private bool _cannotWriteSaid;

    public StorageNotices(TextWriter output) => Output = output;

    /// <summary>Where the notes go; the standard error stream in the game.</summary>
    public TextWriter Output { get; set; }

    /// <summary>Says, only the first time, that nothing written to <paramref name="folder"/> will be kept.</summary>
    public void CannotWrite(string folder)
    {
        if (_cannotWriteSaid) return;
        _cannotWriteSaid = true;
        Output.WriteLine($"Saving: cannot write to {folder}; progress will not be kept.");
    }

    /// <summary>Says that a file could not be read and, when it could be moved, where its bytes were kept.</summary>
    public void SetAside(string path, string? keptAs)
    {
        Output.WriteLine(keptAs is null
            ? $"Saving: {path} could not be read."
            : $"Saving: {path} could not be read; it is kept as {Path.GetFileName(keptAs)}.");
    }
}
