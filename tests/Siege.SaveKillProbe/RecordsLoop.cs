using Siege.Engine;
using Siege.Game.Saves;

namespace Siege.SaveKillProbe;

/// <summary>
/// Saves the main and levels records in a loop until it is killed. Every save writes one counter into every value,
/// so a torn or mixed file shows at once.
/// </summary>
internal static class RecordsLoop
{
    private const int Levels = 126;

    public static int Run(string[] args)
    {
        using var runtime = new Runtime(new RuntimeOptions { DataFolder = args[0] });
        var settings = SaveSettings.Load(args[1]);
        var main = new SaveDataMain(settings);
        var levels = new SaveDataLevels(settings, Enumerable.Repeat(3, Levels).ToArray());
        main.LoadData();
        levels.LoadData();

        var announced = false;
        for (var counter = main.Data.Coins + 1; ; counter++)
        {
            main.Data.Coins = counter;
            main.Data.Diamonds = counter;
            for (var i = 0; i < Levels; i++)
            {
                levels.Data.Score[i] = counter;
                levels.Data.LevelsUnlocked[i] = counter % 2 == 0;
            }
            main.SaveData();
            levels.SaveData();
            if (announced) continue;
            announced = true;
            Console.WriteLine("saving");
            Console.Out.Flush();
        }
    }
}
