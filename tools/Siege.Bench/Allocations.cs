namespace Siege.Bench;

/// <summary>Bytes allocated outside the physics step and inside it, and the collections of each generation, over a run.</summary>
internal readonly record struct Allocations(long OutsidePhysics, long Physics, long MostPhysicsInAFrame, int Gen0, int Gen1, int Gen2)
{
    public void Print(long frames)
    {
        Console.WriteLine($"alloc_bytes_per_frame_outside_physics: {OutsidePhysics / (double)frames:F1}");
        Console.WriteLine($"alloc_bytes_per_frame_physics: {Physics / (double)frames:F1}");
        Console.WriteLine($"alloc_bytes_physics_most_in_a_frame: {MostPhysicsInAFrame}");
        Console.WriteLine($"gc_collections: gen0 {Gen0}, gen1 {Gen1}, gen2 {Gen2}");
    }
}
