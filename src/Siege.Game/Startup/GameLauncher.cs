using Siege.Art.Pictures;
using Siege.Engine;
using Siege.Game.Content;
using Siege.Game.Editor;
using Siege.Game.Levels;
using Siege.Game.Menu;

namespace Siege.Game.Startup;

/// <summary>
/// Starts the whole game on a runtime: the boot scene opens at once at the loading bar (its few pictures drawn and
/// cached on their own), while a worker thread, from the second frame on, bakes or reloads the pictures and sounds side by side, registers the game scene's
/// templates and loads and checks the content and settings; the bootstrap loads the save records and starts the
/// sound and services once that is done, and the bar's time-paced labels hide the wait.
/// </summary>
public static class GameLauncher
{
    public static void Start(Runtime runtime, string? contentFolder = null)
    {
        ArgumentNullException.ThrowIfNull(runtime);
        var folder = contentFolder ?? ContentFolder.Default;
        var cache = Path.Combine(runtime.DataFolder, "cache");
        var templates = runtime.Templates;
        var level = new GameLevelContent();
        var load = StartupLoad.Run(() =>
        {
            var (art, sounds) = GameStartup.LoadLibraries(cache);
            var start = GameStartup.Load(templates, art, sounds, level, folder);
            // The bar is still up for a while: the host can take the pictures now and give up their bytes.
            runtime.Rendering.UploadAhead(art.Textures);
            return start;
        });
        MenuScene.Register();
        GameScene.Register(load, level);
        EditorScene.Register(() => load.Game, level);
        var overlay = ArtLibrary.Load(Path.Combine(cache, "overlay"), BootstrapScene.OverlaySprites);
        GameBoot.Start(runtime, load, LibrarySources.Sprites(overlay));
    }
}
