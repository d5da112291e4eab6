/*
 * Turns the command line into one boot action and passes it to the desktop host together with a
 * factory for the runtime. A scene option wins over a level option, and with neither the game's
 * own launcher starts. Arguments that fail to parse, an unknown scene and a level past the last
 * one return 2 before the host is created.
 */
using Siege.Desktop;
using Siege.Engine;
using Siege.Game.Content;
using Siege.Game.Startup;

DesktopOptions options;
try
{
    options = DesktopOptions.Parse(args);
}
catch (ArgumentException e)
{
    Console.Error.WriteLine(e.Message);
    Console.Error.WriteLine(DesktopOptions.Usage);
    return 2;
}

// Resolved ahead of the try because the catch at the end passes it to the crash report.
var dataFolder = PrivateDataFolder.Resolve(options.DataDir);
try
{
    Action<Runtime>? boot;
    if (options.Scene is { } scene)
    {
        if (!DeveloperScenes.TryGet(scene, out boot))
        {
            Console.Error.WriteLine($"Unknown scene '{scene}'; known: {string.Join(", ", DeveloperScenes.Names)}.");
            return 2;
        }
    }
    else if (options.Level is { } level)
    {
        // Checked before the window opens, like every other flag.
        var levels = ContentLevelCount.Read(ContentFolder.Default);
        // Levels count from 0, so with 3 levels 2 passes and 3 is refused.
        if (level >= levels)
        {
            Console.Error.WriteLine($"--level wants a level from 0 to {levels - 1}, got {level}.");
            Console.Error.WriteLine(DesktopOptions.Usage);
            return 2;
        }
        boot = DeveloperLevel.For(level, options.ScriptPull, options.ScriptNext);
    }
    else boot = runtime => GameLauncher.Start(runtime);

    return new DesktopHost(options).Run(() => new Runtime(new RuntimeOptions
    {
        DataFolder = dataFolder,
        CacheFolder = CacheFolder.Resolve(options.CacheDir),
        ScreenWidth = options.WindowWidth,
        ScreenHeight = options.WindowHeight,
    }), boot);
}
catch (Exception e)
{
    return CrashReport.Report(e, dataFolder, Console.Error);
}
