var mode = args.Length > 0 ? args[0] : "";
switch (mode)
{
    case "ui": return Siege.Bench.UiBench.Run(args);
    default:
        Console.Error.WriteLine("usage: Siege.Bench <mode>");
        return 2;
}
