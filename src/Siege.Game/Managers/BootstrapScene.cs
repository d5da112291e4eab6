/*
 * Assembles the object graph that starts the game from the already loaded GameServices. Build only
 * constructs the save loaders, the ads controller and two templates; the work begins in
 * SingletonController.Awake, which loads the records and instantiates the templates. The game and
 * levels loaders also receive facts drawn from the content, namely skin keys and collectable
 * counts.
 */
using Siege.Engine;

namespace Siege.Game;

/// <summary>The boot scene's one object: the bootstrap, wired with the save loaders, the audio manager and the desktop services.</summary>
public static class BootstrapScene
{
    public const string Name = "Bootstrap";

    /// <summary>Creates the bootstrap object in the scene being built.</summary>
    public static SingletonController Build(GameServices services)
    {
        ArgumentNullException.ThrowIfNull(services);
        var save = services.SaveSettings;
        var assets = new BootstrapAssets
        {
            AudioManager = services.Audio,
            SaveDataMain = new SaveDataMain(save),
            SaveDataGame = new SaveDataGame(save, services.PassBattle, SkinKeys(services.Content)),
            SaveDataLevels = new SaveDataLevels(save, CollectablesPerLevel(services.Content)),
            SaveDataSkins = new SaveDataSkins(save),
            AdsController = new AdsController(services.Services.rewardedAdUnitId, new SponsorCardAds(), new LocalConsentService()),
            TemplateServices = ServicesTemplate(services),
            TemplateTransitionScene = TransitionScenes.CreateTemplate(services.Sprites, SceneIndex.Menu),
        };
        return new SceneObject("SingletonController").AddComponent(new SingletonController(assets));
    }

    /// <summary>
    /// The callback builds the host when the template is instantiated, not here. The store page and
    /// URL opener are read at that point and captured for the review factory.
    /// </summary>
    private static Template ServicesTemplate(GameServices services) =>
        new("AppServices", _ =>
        {
            var host = ServicesHost.Create(services.Sprites);
            var storePage = services.Services.storePageUrl;
            var openUrl = services.OpenUrl;
            host.SceneObject.AddComponent<ReviewController>().Init(() => new LocalStoreReview(storePage, openUrl));
            return host.SceneObject;
        });

    /// <summary>
    /// Keys keep the order of the content's skin list.
    /// </summary>
    private static string[] SkinKeys(ContentRegistry content)
    {
        var skins = content.Skins.GetDataSkins;
        var keys = new string[skins.Length];
        for (var i = 0; i < skins.Length; i++) keys[i] = skins[i].Key;
        return keys;
    }

    /// <summary>
    /// Entry i is the number of collectables in level i, counted over all maps, so the array's
    /// length is also the game's level count.
    /// </summary>
    private static int[] CollectablesPerLevel(ContentRegistry content)
    {
        var levels = content.LevelManager.LevelsSo;
        var counts = new int[levels.Length];
        for (var i = 0; i < levels.Length; i++) counts[i] = levels[i].DataLevelsCollectables.Length;
        return counts;
    }
}
