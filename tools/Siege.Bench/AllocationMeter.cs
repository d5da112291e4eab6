using Siege.Engine;

namespace Siege.Bench;

/// <summary>
/// Measures what a stretch of frames allocates on this thread, split at the physics library's step (which is allowed
/// a little) from everything else (which is allowed nothing), and the garbage collections that happen in it.
/// </summary>
internal sealed class AllocationMeter
{
    private readonly PhysicsWorld _physics;
    private readonly int[] _collectionsAtStart = new int[3];
    private long _bytesAtStart;
    private long _bytesAtFrame;
    private long _physicsBytesAtStart;
    private long _physicsBytesAtFrame;
    private long _mostPhysicsBytesInAFrame;

    public AllocationMeter(PhysicsWorld physics) => _physics = physics;

    /// <summary>Collects what the set-up left, then counts from zero.</summary>
    public void Start()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        for (var generation = 0; generation < _collectionsAtStart.Length; generation++)
            _collectionsAtStart[generation] = GC.CollectionCount(generation);
        _physicsBytesAtStart = _physicsBytesAtFrame = _physics.StepAllocatedBytes;
        _mostPhysicsBytesInAFrame = 0;
        _bytesAtStart = _bytesAtFrame = GC.GetAllocatedBytesForCurrentThread();
    }

    /// <summary>Marks the end of a frame; returns what the frame allocated outside the physics step.</summary>
    public long EndFrame()
    {
        var bytes = GC.GetAllocatedBytesForCurrentThread();
        var physicsBytes = _physics.StepAllocatedBytes;
        var inStep = physicsBytes - _physicsBytesAtFrame;
        var outside = bytes - _bytesAtFrame - inStep;
        _mostPhysicsBytesInAFrame = Math.Max(_mostPhysicsBytesInAFrame, inStep);
        _bytesAtFrame = bytes;
        _physicsBytesAtFrame = physicsBytes;
        return outside;
    }

    public Allocations Stop()
    {
        var total = GC.GetAllocatedBytesForCurrentThread() - _bytesAtStart;
        var physics = _physics.StepAllocatedBytes - _physicsBytesAtStart;
        return new Allocations(total - physics, physics, _mostPhysicsBytesInAFrame,
            GC.CollectionCount(0) - _collectionsAtStart[0], GC.CollectionCount(1) - _collectionsAtStart[1], GC.CollectionCount(2) - _collectionsAtStart[2]);
    }
}
