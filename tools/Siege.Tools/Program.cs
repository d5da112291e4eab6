var command = args.Length > 0 ? args[0] : "";
switch (command)
{
    case "export-sounds": return Siege.Tools.ExportSounds.Run(args);
    default:
        Console.Error.WriteLine("usage: Siege.Tools <command> [args]");
        return 2;
}
