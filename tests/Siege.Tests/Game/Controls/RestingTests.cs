/*
 * Drives the whole game headless and reads the runtime screen's resting flag after each stretch of
 * frames. One test walks a single game through an idle menu, a touch, a running tween, a waiting
 * level and a pause. The stages build on each other, so their order matters. Waits are written in
 * terms of RestingWatch.QuietSeconds and follow that constant if it changes.
 */
using System.Numerics;
using Siege.Engine;
using Siege.Game.Controls;
using Siege.Game.LevelInterface;
using Siege.Game.Slingshot;
using Siege.Game.Startup;
using Siege.Tests.Fixtures;
using Xunit;

namespace Siege.Tests.Game.Controls;

/// <summary>When the game tells the host it may draw fewer frames: a menu left alone and an open pause panel, never play.</summary>
public sealed class RestingTests : IDisposable
{
    private readonly WholeGame _game = new();

    public void Dispose() => _game.Dispose();

    private bool Resting => _game.Host.Runtime.Screen.Resting;

    [Fact]
    public void The_menu_rests_once_left_alone_and_wakes_at_a_touch_while_a_waiting_level_never_rests_until_paused()
    {
        _game.StepUntil(() => _game.Menu() is not null && TransitionScenes.Instance.IsIdle, 10f, "the menu");
        Assert.False(Resting);
        _game.StepUntil(() => Resting, RestingWatch.QuietSeconds + 2f, "the idle menu to rest");

        _game.Host.Input.MoveTo(new Vector2(400f, 300f));
        _game.Host.Step();
        Assert.False(Resting);
        // Half a quiet period after the touch the menu is still awake, so the touch restarted the
        // count and did not merely wake one frame.
        _game.Host.StepSeconds(RestingWatch.QuietSeconds * 0.5f);
        Assert.False(Resting);
        _game.StepUntil(() => Resting, RestingWatch.QuietSeconds + 1f, "the menu to rest again");

        // However long the input was left alone, nothing rests while something on its way moves.
        _game.Menu()!.Parts.ImagePanelMaps.DOLocalMoveX(40f, 0.5f);
        _game.Host.Step(2);
        Assert.False(Resting);
        _game.StepUntil(() => Resting, 1f, "the menu to rest once the move ended");

        _game.Menu()!.Parts.ButtonPanelMaps.OnClick.Invoke();
        _game.Menu()!.Managers.ButtonsMaps.Action(1);
        _game.Menu()!.Managers.ButtonsLevels.Action(1);
        _game.StepUntil(() => Honda.IsPickable, 12f, "the first character in the slingshot");
        // Three full quiet periods pass with a character waiting in the slingshot, far longer than
        // the menu needed to rest.
        _game.Host.StepSeconds(RestingWatch.QuietSeconds * 3f);
        Assert.False(Resting);

        MenuUIController.Instance.MenuUIPause.Pause();
        _game.StepUntil(() => Resting, RestingWatch.QuietSeconds + 1f, "the paused level to rest");
        MenuUIController.Instance.MenuUIPause.PauseResume();
        _game.Host.Step();
        Assert.False(Resting);
    }
}
