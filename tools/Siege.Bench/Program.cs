// Runs the benchmark named by the first argument and returns its result as the exit code; a
// missing or unknown name prints the usage and returns 2.
var mode = args.Length > 0 ? args[0] : "";
switch (mode)
{
    case "core": return Siege.Bench.CoreBench.Run(args);
    // This mode gets its arguments without the mode name, so its options start at index 0.
    case "render": return RenderBench.Run(args[1..]);
    case "ui": return Siege.Bench.UiBench.Run(args);
    case "physics": return Siege.Bench.PhysicsBench.Run(args);
    case "startup": return Siege.Bench.StartupBench.Run(args);
    case "level": return Siege.Bench.LevelBench.Run(args);
    case "rest": return Siege.Bench.RestBench.Run(args);
    case "idle": return Siege.Bench.IdleBench.Run(args);
    case "soak": return Siege.Bench.SoakBench.Run(args);
    case "editor": return EditorBench.Run(args);
    default:
        Console.Error.WriteLine("usage: Siege.Bench <mode>");
        return 2;
}
