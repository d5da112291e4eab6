using Siege.Game.Saves;

namespace Siege.Game.BattlePass;

/// <summary>The pass screen over the saved records: the pass level and claims of the game record, the premium flag of the main record.</summary>
public sealed class MenuUIPassBattle : MenuUIPassBattleBase
{
    protected override int LevelPassBattle => DataSaver<DataSaveGame>.Instance.Data.LevelPassBattle;

    protected override bool GetBuyPassBattle => DataSaver<DataSaveMain>.Instance.Data.PassBattle;

    protected override bool[] ProductsClaimedFree => DataSaver<DataSaveGame>.Instance.Data.ProductBattlePass.ProductsClaimedFree;

    protected override bool[] ProductsClaimedPaid => DataSaver<DataSaveGame>.Instance.Data.ProductBattlePass.ProductsClaimedPaid;
}
