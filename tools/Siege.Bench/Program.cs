var mode = args.Length > 0 ? args[0] : "";
switch (mode)
{
    case "core": return Siege.Bench.CoreBench.Run(args);
    default:
        Console.Error.WriteLine("usage: Siege.Bench <mode>");
        return 2;
}
