using System.Runtime;

namespace Siege.Engine;

/// <summary>
/// Hands the memory that garbage holds back to the system at once: a compacting, decommitting full collection. For
/// the moments of loading that leave big arrays behind (a bake, a batch of uploads), never for play.
/// </summary>
public static class FreedMemory
{
    /// <summary>Runs the compacting full collection, large object heap included; blocks until it is done.</summary>
    public static void GiveBack()
    {
        GCSettings.LargeObjectHeapCompactionMode = GCLargeObjectHeapCompactionMode.CompactOnce;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
    }
}
