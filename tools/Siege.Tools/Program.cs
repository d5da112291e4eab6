// Picks a tool by the first argument and returns its result as the process exit code. The whole
// argument array is passed on, command name included, so a command such as scenario-hash reads its
// flags from index 1. An absent or unknown name prints the usage to standard error and returns 2.
var command = args.Length > 0 ? args[0] : "";
switch (command)
{
    case "levels-seed":
        return LevelSeed.Run(args);
    case "levels-build":
        return Siege.Tools.Levels.LevelsBuild.Run(args);
    case "levels-preview":
        return Siege.Tools.Levels.LevelsPreview.Run(args);
    case "levels-solve":
        return Siege.Tools.Levels.LevelsSolve.Run(args);
    case "levels-check":
        return Siege.Tools.Levels.LevelsCheck.Run(args);
    case "levels-rest":
        return Siege.Tools.Levels.LevelsRest.Run(args);
    case "export-sounds":
        return Siege.Tools.ExportSounds.Run(args);
    case "art-sheet":
        return Siege.Tools.ArtSheet.Run(args);
    case "scenario-hash":
        return Siege.Tools.Scenarios.ScenarioHashCommand.Run(args);
    case "soak":
        return Siege.Tools.Soak.MonkeySoakCommand.Run(args);
    case "icons":
        return Siege.Tools.IconFiles.Run(args);
    default:
        Console.Error.WriteLine("usage: Siege.Tools <command> [args]");
        return 2;
}
