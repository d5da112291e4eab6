using Siege.Engine;
using Siege.Game.Content;
using Siege.Game.Saves;
using Siege.Game.Services;

namespace Siege.Game.Startup;

/// <summary>The boot scene's one object: the bootstrap, wired with the save loaders, the audio manager and the desktop services.</summary>
public static class BootstrapScene
{
    public const string Name = "Bootstrap";

    /// <summary>The pictures the transition overlay is drawn with, drawn on their own so the loading bar can show at once.</summary>
    public static readonly IReadOnlyCollection<string> OverlaySprites = TransitionLayout.SpriteNames;

    /// <summary>Creates the bootstrap object in the scene being built.</summary>
    public static SingletonController Build(GameServices services)
    {
        ArgumentNullException.ThrowIfNull(services);
        return new SceneObject("SingletonController").AddComponent(new SingletonController(Assets(services, TransitionScenes.CreateTemplate(services.Sprites, SceneIndex.Menu))));
    }

    /// <summary>
    /// Creates the bootstrap for a load still running: the overlay (drawn with <paramref name="overlaySprites"/>) starts at
    /// once, the rest of the set-up when <paramref name="load"/> is done, and the overlay opens the menu only after that.
    /// </summary>
    public static SingletonController Build(StartupLoad load, ISpriteSource overlaySprites)
    {
        ArgumentNullException.ThrowIfNull(load);
        ArgumentNullException.ThrowIfNull(overlaySprites);
        if (load.IsDone) return Build(load.Services);
        var overlay = TransitionScenes.CreateTemplate(overlaySprites, SceneIndex.Menu, static () => SingletonController.SetUp);
        return new SceneObject("SingletonController").AddComponent(new SingletonController(load, services => Assets(services, overlay), overlay));
    }

    private static BootstrapAssets Assets(GameServices services, Template overlay)
    {
        var saves = SaveRecordLoaders.For(services);
        return new BootstrapAssets
        {
            AudioManager = services.Audio,
            SaveDataMain = saves.Main,
            SaveDataGame = saves.Game,
            SaveDataLevels = saves.Levels,
            SaveDataSkins = saves.Skins,
            AdsController = new AdsController(services.Services.rewardedAdUnitId, new SponsorCardAds(), new LocalConsentService(),
                services.Services.sponsorCardCooldownSeconds),
            TemplateServices = ServicesTemplate(services),
            TemplateTransitionScene = overlay,
        };
    }

    private static Template ServicesTemplate(GameServices services) =>
        new("AppServices", _ =>
        {
            var host = ServicesHost.Create(services.Sprites);
            var storePage = services.Services.storePageUrl;
            var openUrl = services.OpenUrl;
            host.SceneObject.AddComponent<ReviewController>().Init(() => new LocalStoreReview(storePage, openUrl));
            return host.SceneObject;
        });
}
