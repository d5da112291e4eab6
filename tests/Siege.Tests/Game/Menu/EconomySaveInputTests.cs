/*
 * Boots the menu on a hand-written game.dat whose skin key and claim array lengths do not match
 * the current content, and follows the repaired values from the loaded record to the battle pass
 * and skins screens. MenuWorld loads the records while it is constructed, so the file has to be
 * written before that.
 */
using Siege.Game.BattlePass;
using Siege.Tests.Engine.Storage;
using Siege.Tests.Game.BattlePass;
using Siege.Tests.Game.Skins;
using Xunit;

namespace Siege.Tests.Game.Menu;

/// <summary>A game record from another build, as the economy screens meet it: a skin since removed, claim arrays of other lengths.</summary>
public sealed class EconomySaveInputTests
{
    [Fact]
    public void A_removed_skin_falls_back_to_the_first_and_claims_of_another_length_fit_the_current_pass()
    {
        using var folder = new TempFolder();
        File.WriteAllText(Path.Combine(folder.Path, "game.dat"),
            """{"_amountPowers":[0,0,0,0,0],"_levelPassBattle":4,"_expCurrentPassBattle":0,"_dataProductPassBattle":{"_productsClaimedFree":[true,true],"_productsClaimedPaid":[true,true,true,true,true,true,true,true,true,true,true,true,true,true]},"_selectedSkinHonda":"honda_gone"}""");

        using var world = new MenuWorld(dataFolder: folder.Path);
        Assert.Equal("honda_0", world.Game.SelectedSkinHonda);
        var claims = world.Game.ProductBattlePass;
        Assert.Equal(world.Services.PassBattle.AmountArticles, claims.ProductsClaimedFree.Length);
        Assert.Equal(world.Services.PassBattle.AmountArticles, claims.ProductsClaimedPaid.Length);
        Assert.Equal("2", world.View.PassBattle.Entry.TextAmountClaimed.Value);

        var screen = PassBattleScreenTests.OpenPass(world);
        // At pass level 4 the first four places are reached: two keep their saved free claims, the
        // next two were filled in as not yet claimed, and the fifth is still blocked.
        Assert.Equal([BattlePassButtonState.Claim, BattlePassButtonState.Claim, BattlePassButtonState.Unclaim, BattlePassButtonState.Unclaim, BattlePassButtonState.Block],
            screen.ButtonsFree.Select(b => b.State));
        world.Click(screen.ButtonExit);

        var wood = SkinsScreenTests.OpenSkins(world).Buttons[0];
        Assert.True(wood._checkCurrentSkin.ActiveSelf);
    }
}
