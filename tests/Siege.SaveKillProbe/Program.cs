// Child processes for the save kill tests, killed at random moments by the test.
// Usage: Siege.SaveKillProbe records DATA_DIR SETTINGS_JSON
//        Siege.SaveKillProbe win DATA_DIR CONTENT_DIR CACHE_DIR PULL_X PULL_Y
using Siege.SaveKillProbe;

return args.Length > 0 && args[0] == "win" ? WinProbe.Run(args[1..]) : RecordsLoop.Run(args[1..]);
