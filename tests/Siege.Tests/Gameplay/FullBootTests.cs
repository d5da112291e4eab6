/*
 * Plays the game on a headless host through its own boot, scenes and input instead of a prepared
 * game world. The constructor registers the menu and game scenes, then starts the boot; the test
 * advances time itself, with StepUntil wherever the number of frames is not fixed. Helpers look up
 * the menu and the controller in whichever scene is active at the call. The game keeps state in
 * statics, so they are cleared before the host is made and again after it is disposed.
 */
using System.Numerics;
using Siege.Engine;
using Siege.Game;
using Siege.Tests.Game.Managers;
using Xunit;

namespace Siege.Tests.Gameplay;

/// <summary>The whole game as a player meets it: boot, the real menu, a level chosen there, played, won, the next level, and back.</summary>
public sealed class FullBootTests : IDisposable
{
    private readonly TempFolder _data = new();
    private readonly HeadlessHost _host;

    public FullBootTests()
    {
        BootRun.ClearStatics();
        _host = new HeadlessHost(new RuntimeOptions { DataFolder = _data.Path, RandomSeed = 21 });
        // Stored before GameBoot.Start, so an answer to the consent question already exists when
        // the game boots.
        _host.Runtime.Prefs.SetInt(LocalConsentService.CONSENT_KEY, LocalConsentService.Allowed);
        // One instance goes to both GameStartup.Load and GameScene.Register, so the scene works on
        // the same level content as the loading.
        var level = new GameLevelContent();
        var start = GameStartup.Load(new TemplateRegistry(), GameplayLibraries.Art, GameplayLibraries.Sounds, level);
        MenuScene.Register();
        GameScene.Register(start.Game, level);
        GameBoot.Start(_host.Runtime, start.Services);
    }

    public void Dispose()
    {
        // The host goes first, while its statics and data folder still exist; the folder is
        // deleted last.
        _host.Dispose();
        BootRun.ClearStatics();
        _data.Dispose();
    }

    [Fact]
    public void A_level_chosen_in_the_menu_is_played_won_followed_by_the_next_and_left_for_the_menu()
    {
        StepUntil(() => Menu() is not null && TransitionScenes.Instance.IsIdle, 10f, "the menu");
        var menu = Menu()!;
        menu.Parts.ButtonPanelMaps.OnClick.Invoke();
        // These actions count from 1 while LevelCurrent counts from 0: Action(1) on the levels
        // gives level 0 here, and Action(2) gives level 1 further down.
        menu.Managers.ButtonsMaps.Action(1);
        menu.Managers.ButtonsLevels.Action(1);
        StepUntil(() => ActiveScene == SceneIndex.Game && TransitionScenes.Instance.IsIdle, 10f, "the game scene");
        Assert.Equal(0, Level.LevelCurrent);

        StepUntil(() => Honda.IsPickable, 6f, "the first character in the slingshot");
        Shoot(new Vector2(-2.9f, -1f));
        StepUntil(() => MenuUIController.Instance.WinCount == 1, 5f, "the win");
        _host.StepSeconds(1.6f);

        Click(MenuUIController.Instance.MenuUIPanelButtons.ButtonNext);
        Assert.Equal(StateMode.InPause, GameState.State);
        // Index 1 is the second level, which the last visit to the menu opens.
        Assert.True(DataSaver<DataSaveLevels>.Instance.Data.LevelsUnlocked[1]);
        _host.StepSeconds(0.6f);
        Click(MenuUIController.Instance.MenuUIPanelButtons.ButtonNextLevel);
        Assert.Equal(1, Level.LevelCurrent);
        StepUntil(() => Honda.IsPickable, 6f, "the next level's first character");
        Assert.Equal(SimulationMode2D.FixedUpdate, Physics2D.SimulationMode);

        _host.StepSeconds(1f);
        var pools = GameControllerOfScene().PoolsObjectsSo;
        // The casts depend on the order characters, blocks, enemies; another order throws here.
        var (characters, blocks, enemies) = ((PoolCharactersSo)pools[0], (PoolBlocksSo)pools[1], (PoolEnemiesSo)pools[2]);
        // Without something in each pool beforehand, the zero counts after Exit would prove
        // nothing.
        Assert.True(characters.Elements > 0 && blocks.Count > 0 && enemies.Count > 0);
        MenuUIController.Instance.Exit();
        // No frame is stepped after Exit, so the pools must be empty by the time the call returns.
        Assert.Equal((0, 0, 0), (characters.Elements, blocks.Count, enemies.Count));
        StepUntil(() => ActiveScene == SceneIndex.Menu && TransitionScenes.Instance.IsIdle, 10f, "the way back to the menu");

        Menu()!.Parts.ButtonPanelMaps.OnClick.Invoke();
        Menu()!.Managers.ButtonsMaps.Action(1);
        Menu()!.Managers.ButtonsLevels.Action(2);
        StepUntil(() => ActiveScene == SceneIndex.Game && Honda.IsPickable, 12f, "a second visit of the game scene");
        Assert.Equal(1, Level.LevelCurrent);
    }

    /// <summary>Press and release on the centre of <paramref name="button"/>, as a finger does.</summary>
    private void Click(Button button)
    {
        // The centre serves directly as the pointer position, without the camera conversion that
        // Shoot needs for world points.
        var c = button.RectTransform.WorldCenter;
        var at = new Vector2(c.X, c.Y);
        _host.Input.Press(at);
        _host.Step();
        _host.Input.Release(at);
        _host.Step();
    }

    private int ActiveScene => _host.Runtime.Scenes.ActiveScene.BuildIndex;

    private GameController GameControllerOfScene()
    {
        foreach (var root in _host.Runtime.Scenes.ActiveScene.RootObjects)
            if (root.GetComponent<GameController>() is { } controller) return controller;
        throw new Xunit.Sdk.XunitException("The game scene has no lifecycle controller.");
    }

    /// <summary>
    /// Takes the pull in world units from the pouch centre and drags there in six equal moves, one
    /// per frame; i = 3 is halfway.
    /// </summary>
    private void Shoot(Vector2 pull)
    {
        var camera = CameraController.Instance.mainCamera;
        var c = Honda.Instance.Cuero.CenterPos.Position;
        var centre = new Vector2(c.X, c.Y);
        Vector2 Screen(Vector2 world)
        {
            var s = camera.WorldToScreenPoint(new Vector3(world, 0f));
            return new Vector2(s.X, s.Y);
        }
        _host.Input.Press(Screen(centre));
        _host.Step();
        for (var i = 1; i <= 6; i++)
        {
            _host.Input.MoveTo(Screen(centre + pull * (i / 6f)));
            _host.Step();
        }
        _host.Step(3);
        _host.Input.Release();
        _host.Step();
    }

    private MenuView? Menu()
    {
        foreach (var root in _host.Runtime.Scenes.ActiveScene.RootObjects)
            if (root.GetComponent<MenuView>() is { } view) return view;
        return null;
    }

    /// <summary>
    /// Allows 60 frames per second, so 10 s is at most 600 steps. The condition runs before each
    /// step and once more at the end, so it must have no side effects.
    /// </summary>
    private void StepUntil(Func<bool> done, float seconds, string what)
    {
        for (var i = 0; i < (int)(seconds * 60f) && !done(); i++) _host.Step();
        Assert.True(done(), $"still waiting after {seconds} s for {what}");
    }
}
