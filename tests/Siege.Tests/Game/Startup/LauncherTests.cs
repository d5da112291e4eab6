/*
 * Starts the game through the launcher's own loading, with caches copied from the shared test
 * fixtures into a private folder. The tests cover repair of damaged caches, the art the menu may
 * use, and whether a disposed run is still reachable from static fields. Consent is stored before
 * each start, and StepToTheMenu then keeps frames going while a worker loads. The last test
 * collects the run's objects by reflection before disposal and searches the static fields for them
 * afterwards.
 */
using System.Collections;
using System.Reflection;
using Siege.Art.Pictures;
using Siege.Art.Sounds;
using Siege.Engine;
using Siege.Game.Services;
using Siege.Game.Startup;
using Siege.Tests.Engine.Storage;
using Siege.Tests.Fixtures;
using Xunit;

namespace Siege.Tests.Game.Startup;

/// <summary>The game's own start, as the desktop makes it: the loading bar first, everything else loaded beneath it.</summary>
public sealed class LauncherTests : IDisposable
{
    private readonly TempFolder _data = new();

    public void Dispose() => _data.Dispose();

    [Fact]
    public void The_bar_shows_at_once_and_damaged_caches_found_beneath_it_are_baked_again_on_the_way_to_the_menu()
    {
        var cache = Path.Combine(_data.Path, "baked");
        var (page, sounds) = DamagedCopyOfTheCaches(cache);
        using var host = new HeadlessHost(new RuntimeOptions { DataFolder = _data.Path, CacheFolder = cache, RandomSeed = 5 });
        host.Runtime.Prefs.SetInt(LocalConsentService.CONSENT_KEY, LocalConsentService.Allowed);

        GameLauncher.Start(host.Runtime);
        host.Step();
        Assert.True(TransitionScenes.Instance.IsProgressShown);
        Assert.Equal("10%", TransitionScenes.Instance.ProgressText);

        StepToTheMenu(host);

        Assert.Equal(SceneIndex.Menu, host.Runtime.Scenes.ActiveScene.BuildIndex);
        Assert.True(TransitionScenes.Instance.IsIdle, "the curtain opened on the menu");
        // Loading the same folder again reveals what the run left there: a page still cut short
        // would have to be baked now, so WasBaked being false means the repaired art was written
        // back.
        Assert.False(ArtLibrary.Load(Path.Combine(cache, "art")).WasBaked, $"'{page}' was drawn again and cached");
        Assert.True(SoundLibrary.Load(Path.Combine(cache, "sounds")).LoadedFromCache, $"'{sounds}' was synthesised again and cached");
    }

    [Fact]
    public void The_menu_shows_no_picture_of_the_art_held_back_for_levels_but_its_backdrop_and_an_old_cache_beside_the_saves_goes()
    {
        var cache = Path.Combine(_data.Path, "baked");
        CopyTree(GameplayLibraries.ArtCacheFolder, Path.Combine(cache, "art"));
        CopyTree(GameplayLibraries.SoundCacheFolder, Path.Combine(cache, "sounds"));
        // What an earlier version left: its cache in the data folder, beside a save that must stay.
        var old = Path.Combine(_data.Path, OldDataFolderCache.FolderName);
        CopyTree(GameplayLibraries.SoundCacheFolder, Path.Combine(old, "sounds"));
        var save = Path.Combine(_data.Path, "kept.dat");
        File.WriteAllText(save, "{}");
        using var host = new HeadlessHost(new RuntimeOptions { DataFolder = _data.Path, CacheFolder = cache, RandomSeed = 5 });
        host.Runtime.Prefs.SetInt(LocalConsentService.CONSENT_KEY, LocalConsentService.Allowed);

        GameLauncher.Start(host.Runtime);
        StepToTheMenu(host);
        Assert.False(Directory.Exists(old), "the old cache in the data folder is gone");
        Assert.True(File.Exists(save));

        var images = new List<Image>();
        var renderers = new List<SpriteRenderer>();
        foreach (var root in host.Runtime.Scenes.ActiveScene.RootObjects)
        {
            root.GetComponentsInChildren(images, includeInactive: true);
            root.GetComponentsInChildren(renderers, includeInactive: true);
        }
        // OfType drops the null sprites of images and renderers that have none. The NotEmpty check
        // matters because Assert.All passes on an empty list.
        var sprites = images.Select(i => i.Sprite).Concat(renderers.Select(r => r.Sprite)).OfType<Sprite>().ToList();
        Assert.NotEmpty(sprites);
        // A texture loaded on demand is accepted only if it repeats, which is how the backdrop is
        // told apart from the other level art.
        Assert.All(sprites, s => Assert.True(!s.Texture.OnDemand || s.Texture.Repeat, $"the menu shows '{s.Name}', which waits on '{s.Texture.Name}' with the level art"));
    }

    [Fact]
    public void A_run_booted_to_the_menu_and_disposed_is_held_by_no_static_field()
    {
        var cache = Path.Combine(_data.Path, "baked");
        CopyTree(GameplayLibraries.ArtCacheFolder, Path.Combine(cache, "art"));
        CopyTree(GameplayLibraries.SoundCacheFolder, Path.Combine(cache, "sounds"));
        // Not a using declaration, because the disposal is the step under test and the search has
        // to come after it.
        var host = new HeadlessHost(new RuntimeOptions { DataFolder = _data.Path, CacheFolder = cache, RandomSeed = 5 });
        host.Runtime.Prefs.SetInt(LocalConsentService.CONSENT_KEY, LocalConsentService.Allowed);
        GameLauncher.Start(host.Runtime);
        StepToTheMenu(host);
        var runtime = host.Runtime;
        // Collected while the run is alive, since disposal may clear the fields that lead to these
        // objects.
        var parts = PartsOf(runtime);

        host.Dispose();

        Assert.False(Runtime.HasCurrent);
        var paths = StaticReach.PathsTo(o => parts.Contains(o), [typeof(Runtime).Assembly, typeof(GameLauncher).Assembly, typeof(ArtLibrary).Assembly]);
        Assert.True(paths.Count == 0, "static fields still reach the disposed run:\n" + string.Join("\n", paths));
    }

    /// <summary>
    /// The runtime and what it is made of: its subsystems, the layers' state and what that state holds (the stores, the
    /// audio manager, the singletons, ...). Reaching any of them holds the run.
    /// </summary>
    private static HashSet<object> PartsOf(Runtime runtime)
    {
        // Compares by identity, so an unrelated object that merely equals a part is not reported.
        // A value type read by reflection is boxed anew and so can match nothing.
        var parts = new HashSet<object>(ReferenceEqualityComparer.Instance) { runtime };
        foreach (var value in FieldValues(runtime))
        {
            // An array of references is taken as the layers' states and opened up below. Of the
            // other fields only objects of the engine's own types count, which leaves framework
            // objects out.
            if (value is not object[] states)
            {
                if (value.GetType().Assembly == typeof(Runtime).Assembly) parts.Add(value);
                continue;
            }
            foreach (var state in states.OfType<object>())
            {
                parts.Add(state);
                foreach (var held in FieldValues(state))
                {
                    parts.Add(held);
                    // A dictionary's values are added as well as the dictionary itself, so a
                    // static that holds just one stored object is still found.
                    if (held is IDictionary map) parts.UnionWith(map.Values.Cast<object>());
                }
            }
        }
        return parts;
    }

    /// <summary>
    /// Leaves out nulls, and strings, which unrelated statics may share. Reflection does not return
    /// private fields declared in a base class, so those are not followed.
    /// </summary>
    private static IEnumerable<object> FieldValues(object owner) =>
        owner.GetType().GetFields(BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.Public)
            .Select(f => f.GetValue(owner)).OfType<object>().Where(v => v is not string);

    /// <summary>The load runs on a worker in real time; the bar's frames go on meanwhile.</summary>
    private static void StepToTheMenu(HeadlessHost host)
    {
        var giveUp = DateTime.UtcNow.AddSeconds(60);
        // The scene is tested first, so the overlay is only asked once the menu is active. At the
        // deadline the loop ends without an error and leaves the verdict to the asserts after it.
        while (!(host.Runtime.Scenes.ActiveScene.BuildIndex == SceneIndex.Menu && TransitionScenes.Instance.IsIdle) && DateTime.UtcNow < giveUp)
        {
            host.Step();
            // Headless frames can run much faster than the clock, so the pause gives the worker
            // real time to finish.
            Thread.Sleep(1);
        }
    }

    /// <summary>The tests' own caches, copied, with one art page cut short and the sound cache overwritten in the middle.</summary>
    private static (string Page, string Sounds) DamagedCopyOfTheCaches(string cache)
    {
        var art = Path.Combine(cache, "art");
        var sounds = Path.Combine(cache, "sounds");
        CopyTree(GameplayLibraries.ArtCacheFolder, art);
        CopyTree(GameplayLibraries.SoundCacheFolder, sounds);
        var page = Directory.GetFiles(art, "art_page_0.rgba", SearchOption.AllDirectories).Single();
        // Keeps the first third of the page. Both streams are closed before the method returns, so
        // the launcher can open the files.
        using (var file = new FileStream(page, FileMode.Open)) file.SetLength(file.Length / 3);
        var soundFile = Path.Combine(sounds, SoundCache.FileName);
        using (var file = new FileStream(soundFile, FileMode.Open))
        {
            // Overwrites 4096 bytes from the middle on. In a file of at least 8192 bytes the
            // length stays the same, so the damage shows only in the content.
            file.Position = file.Length / 2;
            file.Write(new byte[4096]);
        }
        return (page, soundFile);
    }

    private static void CopyTree(string from, string to)
    {
        Directory.CreateDirectory(to);
        // File.Copy without an overwrite flag throws if the target exists, so the destination must
        // not already hold these files.
        foreach (var file in Directory.EnumerateFiles(from)) File.Copy(file, Path.Combine(to, Path.GetFileName(file)));
        foreach (var dir in Directory.EnumerateDirectories(from)) CopyTree(dir, Path.Combine(to, Path.GetFileName(dir)));
    }
}
