/*
 * Plays one long session on the WholeGame fixture, from the boot through two levels to the menu
 * and into a level again. The steps depend on each other: the win unlocks the second level, which
 * is then played and later chosen from the menu. Waits are bounded in game time and name what they
 * wait for, while the small private members only forward to the fixture.
 */
using System.Numerics;
using Siege.Engine;
using Siege.Game.Characters;
using Siege.Game.LevelInterface;
using Siege.Game.Levels;
using Siege.Game.Menu;
using Siege.Game.Saves;
using Siege.Game.Slingshot;
using Siege.Game.Startup;
using Siege.Tests.Fixtures;
using Xunit;

namespace Siege.Tests.Game.Startup;

/// <summary>The whole game as a player meets it: boot, the real menu, a level chosen there, played, won, the next level, and back.</summary>
public sealed class FullBootTests : IDisposable
{
    private readonly WholeGame _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_level_chosen_in_the_menu_is_played_won_followed_by_the_next_and_left_for_the_menu()
    {
        StepUntil(() => Menu() is not null && TransitionScenes.Instance.IsIdle, 10f, "the menu");
        var menu = Menu()!;
        menu.Parts.ButtonPanelMaps.OnClick.Invoke();
        menu.Managers.ButtonsMaps.Action(1);
        // The buttons count from 1 and LevelCurrent from 0, so button 1 gives level 0 here and
        // button 2 gives level 1 at the end.
        menu.Managers.ButtonsLevels.Action(1);
        StepUntil(() => ActiveScene == SceneIndex.Game && TransitionScenes.Instance.IsIdle, 10f, "the game scene");
        Assert.Equal(0, Level.LevelCurrent);

        StepUntil(() => Honda.IsPickable, 6f, "the first character in the slingshot");
        Shoot(new Vector2(-2.9f, -1f));
        StepUntil(() => MenuUIController.Instance.WinCount == 1, 5f, "the win");
        _game.Host.StepSeconds(1.6f);

        Click(MenuUIController.Instance.MenuUIPanelButtons.ButtonNext);
        Assert.Equal(StateMode.InPause, GameState.State);
        Assert.True(DataSaver<DataSaveLevels>.Instance.Data.LevelsUnlocked[1]);
        _game.Host.StepSeconds(0.6f);
        Click(MenuUIController.Instance.MenuUIPanelButtons.ButtonNextLevel);
        Assert.Equal(1, Level.LevelCurrent);
        StepUntil(() => Honda.IsPickable, 6f, "the next level's first character");
        // The bootstrap leaves physics in Script mode, so FixedUpdate shows that the level has set
        // it running.
        Assert.Equal(SimulationMode2D.FixedUpdate, Physics2D.SimulationMode);

        _game.Host.StepSeconds(1f);
        var pools = GameControllerOfScene().PoolsObjectsSo;
        var (characters, blocks, enemies) = ((PoolCharactersSo)pools[0], (PoolBlocksSo)pools[1], (PoolEnemiesSo)pools[2]);
        // Checked before leaving, since the zeros expected after Exit would prove nothing if the
        // pools had been empty all along.
        Assert.True(characters.Elements > 0 && blocks.Count > 0 && enemies.Count > 0);
        MenuUIController.Instance.Exit();
        // No frame is stepped after Exit, so the pools must be emptied by the call itself and not
        // by the scene change that follows.
        Assert.Equal((0, 0, 0), (characters.Elements, blocks.Count, enemies.Count));
        StepUntil(() => ActiveScene == SceneIndex.Menu && TransitionScenes.Instance.IsIdle, 10f, "the way back to the menu");

        Menu()!.Parts.ButtonPanelMaps.OnClick.Invoke();
        Menu()!.Managers.ButtonsMaps.Action(1);
        Menu()!.Managers.ButtonsLevels.Action(2);
        // Covers the transition and the arrival of the first character in one wait, hence the
        // longer limit.
        StepUntil(() => ActiveScene == SceneIndex.Game && Honda.IsPickable, 12f, "a second visit of the game scene");
        Assert.Equal(1, Level.LevelCurrent);
    }

    private void Click(Button button) => _game.Click(button);

    private int ActiveScene => _game.ActiveScene;

    private GameController GameControllerOfScene() => _game.GameControllerOfScene();

    private void Shoot(Vector2 pull) => _game.Shoot(pull);

    private MenuView? Menu() => _game.Menu();

    private void StepUntil(Func<bool> done, float seconds, string what) => _game.StepUntil(done, seconds, what);
}
