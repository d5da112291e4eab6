/*
 * Connects the skin pages to the save records and the currency display. The base class handles
 * paging and presses, then calls the two hooks here with IndexCurrent already set. Selecting
 * writes one record, while buying changes three and saves them inside one batch before the buttons
 * are repainted.
 */
using Siege.Engine;
using Siege.Game.BattlePass;
using Siege.Game.Menu;
using Siege.Game.Saves;

namespace Siege.Game.Skins;

/// <summary>
/// The slingshot skin pages: the selection lives in the game record, the bought skins in the skins record and the
/// coins in the main record. Every change is saved at once.
/// </summary>
public sealed class ButtonsSkinsHondas : BaseButtonsSkins
{
    private const int UISoundBought = 10;

    private readonly ICoinsDiamondsPanel _menuUICoinsDiamonds;

    public ButtonsSkinsHondas(BaseButtonsSkinsParts parts, DataSkinsSo dataSkinsSo, Template templateButtonSkin, ICoinsDiamondsPanel menuUICoinsDiamonds,
        int amountIntancesButtons = DefaultButtonsPerPage)
        : base(parts, dataSkinsSo, templateButtonSkin, amountIntancesButtons) =>
        _menuUICoinsDiamonds = menuUICoinsDiamonds ?? throw new ArgumentNullException(nameof(menuUICoinsDiamonds));

    protected override string SelectedSkin
    {
        get => Game.Data.SelectedSkinHonda;
        set => Game.Data.SelectedSkinHonda = value;
    }

    protected override List<string> UnlockSkins => Skins.Data.UnlockSkinsHondas;

    protected override int Coins
    {
        get => Main.Data.Coins;
        set => Main.Data.Coins = value;
    }

    /// <summary>
    /// The three savers are looked up on each access instead of being kept in fields.
    /// </summary>
    private static DataSaver<DataSaveMain> Main => DataSaver<DataSaveMain>.Instance;
    private static DataSaver<DataSaveGame> Game => DataSaver<DataSaveGame>.Instance;
    private static DataSaver<DataSaveSkins> Skins => DataSaver<DataSaveSkins>.Instance;

    protected override void ActionButtonSelectSkin()
    {
        SelectedSkin = DataSkinsSo.GetDataSkins[IndexCurrent].Key;
        Game.SaveData();
        MenuSounds.PlayUI(MenuSounds.Click);
    }

    /// <summary>
    /// Checks the balance again before charging; if it is too low, nothing changes and no sound
    /// plays. With 500 coins and a price of 300, 200 remain and the new skin is put in use at once.
    /// </summary>
    protected override void ActionButtonConfirmBuySkins()
    {
        var skin = DataSkinsSo.GetDataSkins[IndexCurrent];
        if (Coins < skin.PriceSkin) return;
        Coins -= skin.PriceSkin;
        // The coins are already deducted here, so the display can pick up the new balance.
        _menuUICoinsDiamonds.UpdateTexts();
        _menuUICoinsDiamonds.AnimationCoins();
        // Keeps each key in the list at most once.
        if (!UnlockSkins.Contains(skin.Key)) UnlockSkins.Add(skin.Key);
        SelectedSkin = skin.Key;
        using (SaveBatch.Begin())
        {
            Game.SaveData();
            Skins.SaveData();
            Main.SaveData();
        }
        // Repaints after coins, ownership and selection have all changed, so other cards also show
        // whether the reduced balance still reaches their price.
        UpdateButtonsSkins();
        MenuSounds.PlayUI(UISoundBought);
    }
}
