var command = args.Length > 0 ? args[0] : "";
switch (command)
{
    case "levels-seed":
        return LevelSeed.Run(args);
    case "export-sounds":
        return Siege.Tools.ExportSounds.Run(args);
    case "art-sheet": return Siege.Tools.ArtSheet.Run(args);
    default:
        Console.Error.WriteLine("usage: Siege.Tools <command> [args]");
        return 2;
}
