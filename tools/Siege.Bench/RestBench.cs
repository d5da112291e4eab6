using System.Numerics;
using Siege.Tools.Physics;

namespace Siege.Bench;

/// <summary>
/// Structures left alone for a minute on the levels' rounded ground, through the engine's layer and in bare Aether side
/// by side; also bare Aether's own rounded chain, whose polygon contacts ignore the radius, to show why the layer
/// does not use it.
/// </summary>
public static class RestBench
{
    private const float Seconds = 60f;

    public static int Run(string[] args)
    {
        var driftLayer = 0f;
        var driftAether = 0f;
        var driftChain = 0f;
        var gap = 0f;
        var asleep = 0;
        var bodies = 0;
        Console.WriteLine($"{"scene",-26} {"drift_layer",12} {"drift_aether",13} {"drift_chain",12} {"asleep_layer",13} {"asleep_aether",14} {"layer_vs_aether",16}");
        foreach (var scene in RestScenes.All)
        {
            var layer = RestScenes.Simulate(scene, RestScenes.Ground.Layer, Seconds);
            var aether = RestScenes.Simulate(scene, RestScenes.Ground.AetherSlivers, Seconds);
            var chain = RestScenes.Simulate(scene, RestScenes.Ground.AetherRoundedChain, Seconds);
            var sceneGap = layer.Final.Select((p, i) => Vector2.Distance(p, aether.Final[i])).Max();
            Console.WriteLine($"{scene.Name,-26} {layer.MaxDriftAfterFirstSecond,12:F4} {aether.MaxDriftAfterFirstSecond,13:F4} {chain.MaxDriftAfterFirstSecond,12:F4} {layer.AsleepShare,13:F2} {aether.AsleepShare,14:F2} {sceneGap,16:F4}");
            driftLayer = MathF.Max(driftLayer, layer.MaxDriftAfterFirstSecond);
            driftAether = MathF.Max(driftAether, aether.MaxDriftAfterFirstSecond);
            driftChain = MathF.Max(driftChain, chain.MaxDriftAfterFirstSecond);
            gap = MathF.Max(gap, sceneGap);
            asleep += layer.Asleep.Count(a => a);
            bodies += layer.Asleep.Length;
        }
        Console.WriteLine($"seconds: {Seconds}");
        Console.WriteLine($"rest_max_drift_layer: {driftLayer:F4}");
        Console.WriteLine($"rest_max_drift_aether: {driftAether:F4}");
        Console.WriteLine($"rest_max_drift_aether_rounded_chain: {driftChain:F4}");
        Console.WriteLine($"rest_asleep_layer: {asleep / (float)bodies:F2}");
        Console.WriteLine($"rest_layer_vs_aether_max_gap: {gap:F4}");
        return 0;
    }
}
