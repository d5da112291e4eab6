using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;
using Siege.Engine;
using Siege.Game.LevelInterface;
using Siege.Game.Levels;
using Siege.Game.Saves;
using Siege.Game.Slingshot;

namespace Siege.Game.Startup;

/// <summary>
/// The game's static state put back to a fresh start whenever a runtime is disposed: the four save stores, the
/// in-level state and current level, the score, the levels' losses, the slingshot's switches and the registered scene builders.
/// </summary>
public static class GameStatics
{
    [ModuleInitializer]
    [SuppressMessage("Usage", "CA2255", Justification = "The reset must be in place before any runtime of a game process is disposed, tests included.")]
    internal static void Register() => Runtime.AddStaticReset(Reset);

    public static void Reset()
    {
        DataSaver<DataSaveMain>.Instance = null;
        DataSaver<DataSaveGame>.Instance = null;
        DataSaver<DataSaveLevels>.Instance = null;
        DataSaver<DataSaveSkins>.Instance = null;
        GameState.State = StateMode.InGame;
        Level.LevelCurrent = 0;
        MenuUIScore.Score = 0;
        LevelLosses.Reset();
        Honda.IsPickable = false;
        Honda.UsingHonda = false;
        Honda.EnableLaser = false;
        Honda.Script = null;
        GameBoot.SceneBuilders.Clear();
    }
}
