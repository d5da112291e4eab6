using Siege.Engine;

namespace Siege.Game.Saves;

/// <summary>
/// A change that spans records (a win pays coins, pass experience and the level's score; a purchase takes currency and
/// gives a skin) is saved as one: the stores' saves asked for while a batch is open wait, and the batch writes them
/// together through a <see cref="FileJournal"/> when it closes, so a crash leaves either the state before or the whole
/// change. Batches are opened and closed around synchronous code; a batch opened inside another joins it. The open
/// batch is the running game's (<see cref="RunState"/>).
/// </summary>
public sealed class SaveBatch : IDisposable
{
    private readonly List<IBatchedStore> _pending = new(4);
    private readonly List<(string Name, byte[] Content)> _files = new(4);
    private int _depth;

    private SaveBatch() { }

    /// <summary>Opens a batch, or joins the one already open; dispose it to write what was saved inside.</summary>
    public static SaveBatch Begin()
    {
        var run = RunState.Current;
        var batch = run.SaveBatch ??= new SaveBatch();
        batch._depth++;
        return batch;
    }

    /// <summary>
    /// Finishes the change a crash cut short in the stores' folder (their journal, if any, written through), before
    /// the stores load; a folder that cannot be written keeps the journal for the next start.
    /// </summary>
    internal static void FinishInterrupted(params ReadOnlySpan<IBatchedStore> stores)
    {
        var names = new List<string>(stores.Length);
        foreach (var store in stores) names.Add(Path.GetFileName(store.PathFile));
        var folder = Path.GetDirectoryName(stores[0].PathFile)!;
        var notices = Runtime.Current.StorageNotices;
        try
        {
            FileJournal.Replay(folder, names, notices);
        }
        catch (Exception e) when (AtomicFile.IsWriteFailure(e))
        {
            notices.CannotWrite(folder, StorageNotices.Reason(e));
        }
    }

    /// <summary>True, and the save is postponed to the batch's end, when a batch is open.</summary>
    internal static bool Defer(IBatchedStore store)
    {
        if (RunState.IfRunning?.SaveBatch is not { } batch) return false;
        if (!batch._pending.Contains(store)) batch._pending.Add(store);
        return true;
    }

    /// <summary>Leaves the batch; the outermost leave writes every postponed save as one change.</summary>
    public void Dispose()
    {
        if (--_depth > 0) return;
        RunState.Current.SaveBatch = null;
        try
        {
            Commit();
        }
        finally
        {
            _pending.Clear();
            _files.Clear();
        }
    }

    private void Commit()
    {
        string? folder = null;
        foreach (var store in _pending)
        {
            if (store.FileUnreadable) continue;
            folder ??= Path.GetDirectoryName(store.PathFile)!;
            _files.Add((Path.GetFileName(store.PathFile), store.EncodeData()));
        }
        if (folder is null) return;
        try
        {
            if (_files.Count == 1) AtomicFile.Write(Path.Combine(folder, _files[0].Name), _files[0].Content);
            else FileJournal.Write(folder, _files);
            Runtime.Current.StorageNotices.Written();
        }
        catch (Exception e) when (AtomicFile.IsWriteFailure(e))
        {
            Runtime.Current.StorageNotices.CannotWrite(folder, StorageNotices.Reason(e));
        }
    }
}
