using Siege.Desktop;
using Siege.Engine;
using Siege.Game;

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

Action<Runtime>? boot;
if (options.Scene is { } scene)
{
    if (!DeveloperScenes.TryGet(scene, out boot))
    {
        Console.Error.WriteLine($"Unknown scene '{scene}'; known: {string.Join(", ", DeveloperScenes.Names)}.");
        return 2;
    }
}
else if (options.Level is { } level) boot = LevelBoot.For(level, options.ScriptPull, options.ScriptNext);
else boot = runtime => GameLauncher.Start(runtime);

try
{
    using var runtime = new Runtime(new RuntimeOptions
    {
        DataFolder = PrivateDataFolder.Resolve(options.DataDir),
        ScreenWidth = options.WindowWidth,
        ScreenHeight = options.WindowHeight,
    });
    return new DesktopHost(runtime, options).Run(boot);
}
catch (Exception e)
{
    Console.Error.WriteLine($"Slingshot Siege stopped: {e}");
    return 1;
}
