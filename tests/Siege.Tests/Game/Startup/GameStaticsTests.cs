/*
 * Moves the game's static state away from its defaults, disposes the world that owns the runtime
 * and checks that each value is back, so one run cannot leak into the next.
 */
using Siege.Game.LevelInterface;
using Siege.Game.Levels;
using Siege.Game.Saves;
using Siege.Game.Slingshot;
using Siege.Game.Startup;
using Siege.Tests.Game.Saves;
using Xunit;

namespace Siege.Tests.Game.Startup;

public sealed class GameStaticsTests
{
    [Fact]
    public void Disposing_the_runtime_puts_every_game_static_back()
    {
        var world = new SaveWorld();
        world.Main().LoadData();
        world.Levels(1).LoadData();
        // Values differ from the expected defaults (InGame, 0, 0) on purpose; a reset that skipped
        // one would show up in the tuple below.
        GameState.State = StateMode.InPause;
        Level.LevelCurrent = 17;
        MenuUIScore.Score = 41000;
        Honda.IsPickable = Honda.UsingHonda = Honda.EnableLaser = true;
        GameBoot.SceneBuilders.Register(SceneIndex.Menu, "Menu", (_, _) => { });

        world.Dispose();

        Assert.False(DataSaver<DataSaveMain>.HasInstance);
        Assert.False(DataSaver<DataSaveLevels>.HasInstance);
        Assert.Equal((StateMode.InGame, 0, 0), (GameState.State, Level.LevelCurrent, MenuUIScore.Score));
        Assert.False(Honda.IsPickable || Honda.UsingHonda || Honda.EnableLaser);
        Assert.False(GameBoot.SceneBuilders.IsRegistered(SceneIndex.Menu));
    }
}
