var mode = args.Length > 0 ? args[0] : "";
switch (mode)
{
    default:
        Console.Error.WriteLine("usage: Siege.Bench <mode>");
        return 2;
}
