/*
 * Checks that a purchase is already in the save files when its confirmation appears. The test
 * writes a wallet with known amounts, lets a child process make one purchase in that data folder,
 * kills it on the word "confirmed", and then reads the files with a new runtime. The seeding
 * runtime is disposed before the child starts, so the two do not hold the folder at the same time.
 */
using System.Diagnostics;
using Siege.Engine;
using Siege.Game.BattlePass;
using Siege.Game.Saves;
using Siege.Tests.Engine.Storage;
using Siege.Tests.Fixtures;
using Xunit;

namespace Siege.Tests.Game.Saves;

/// <summary>
/// Every purchase of the menu is on disk the moment it is confirmed: a separate process boots the real menu, makes the
/// purchase through pressed buttons and is killed as soon as it says so; the files then hold the purchase.
/// </summary>
[Trait(TestKinds.Trait, TestKinds.Process)]
public sealed class PurchaseKillTests
{
    /// <summary>
    /// The starting amounts cover each purchase and make the expected rest easy to work out: the
    /// skin leaves 1000 - 300 = 700 coins, and the coin pack gives 1100 coins for 350 diamonds.
    /// </summary>
    private const int Coins = 1000;
    private const int Diamonds = 400;

    /// <summary>
    /// Each name is passed to the probe as its last argument and also picks the assertions in the
    /// switch, so a new name needs a case there or it would check nothing.
    /// </summary>
    public static TheoryData<string> Purchases => new() { "skin", "coins", "premium", "claim" };

    [Theory]
    [MemberData(nameof(Purchases))]
    public void A_purchase_survives_the_process_killed_right_after_its_confirmation(string purchase)
    {
        using var folder = new TempFolder();
        var settings = SaveSettings.Load(Path.Combine(RepoPaths.Content, "save.json"));
        var pass = PassBattleSo.Load(Path.Combine(RepoPaths.Content, "pass", "passbattle.json"));
        using (new Runtime(new RuntimeOptions { DataFolder = folder.Path }))
        {
            var wallet = new SaveDataMain(settings);
            wallet.LoadData();
            (wallet.Data.Coins, wallet.Data.Diamonds) = (Coins, Diamonds);
            wallet.SaveData();
        }

        RunUntilConfirmedThenKill(folder.Path, purchase);

        using var runtime = new Runtime(new RuntimeOptions { DataFolder = folder.Path });
        var main = new SaveDataMain(settings).LoadDataFromFile()!;
        var game = new SaveDataGame(settings, pass, ["honda_0"]).LoadDataFromFile();
        var skins = new SaveDataSkins(settings).LoadDataFromFile();
        switch (purchase)
        {
            case "skin":
                Assert.Equal(Coins - 300, main.Coins);
                Assert.Equal("honda_1", game!.SelectedSkinHonda);
                Assert.Equal(["honda_1"], skins!.UnlockSkinsHondas);
                break;
            case "coins":
                Assert.Equal((Coins + 100, Diamonds - 50), (main.Coins, main.Diamonds));
                break;
            case "premium":
                Assert.Equal((true, Diamonds - PassBattleRules.PricePassBattle), (main.PassBattle, main.Diamonds));
                break;
            case "claim":
                Assert.Equal(Coins + (int)pass.ListPassBattleFree[0].AmountPassBattle, main.Coins);
                Assert.True(game!.ProductBattlePass.ProductsClaimedFree[0]);
                break;
        }
    }

    private static void RunUntilConfirmedThenKill(string dataFolder, string purchase)
    {
        // The values are discarded; the properties are read here so that their work is done before
        // the child starts and its 90 seconds begin.
        _ = GameplayLibraries.Art;
        _ = GameplayLibraries.Sounds;
        var probe = Path.Combine(AppContext.BaseDirectory, "Siege.PurchaseProbe.dll");
        Assert.True(File.Exists(probe), "the purchase probe is built beside the tests");
        var start = ChildProcesses.Dotnet(redirectErrors: false);
        foreach (var arg in new[] { probe, dataFolder, GameplayLibraries.CacheFolder, purchase }) start.ArgumentList.Add(arg);
        using var process = Process.Start(start)!;
        try
        {
            // The asynchronous read allows a time limit, so a child that hangs fails the test
            // instead of blocking it. A child that ends early gives null, which fails the
            // comparison with "confirmed".
            var line = process.StandardOutput.ReadLineAsync();
            Assert.True(line.Wait(TimeSpan.FromSeconds(90)), "the probe confirmed within 90 s");
            Assert.Equal("confirmed", line.Result);
        }
        finally
        {
            process.Kill();
            process.WaitForExit();
        }
        // A nonzero code shows that the kill ended the process, not a normal exit that might have
        // saved on its way out.
        Assert.NotEqual(0, process.ExitCode);
    }
}
