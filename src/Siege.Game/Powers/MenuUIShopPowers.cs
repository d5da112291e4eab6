/*
 * Sells power charges for coins, working on the main record's coins and the game record's charge
 * counts. The constructor checks and stores the views, looks and offers; Init then builds the
 * offer buttons, wires the clicks and prepares the tweens, so it has to run before the shop is
 * used. A purchase goes from ChooseTab, which sets the power, through ChooseOffer, which sets the
 * offer and shows the confirmation, to Accept, which pays. The Refresh methods redraw from the
 * selected tab and the saved records, and the owner hears of purchases and of the exit through the
 * two actions given to Init.
 */
using System.Globalization;
using System.Numerics;
using Siege.Engine;
using Siege.Game.Audio;
using Siege.Game.Saves;
using Siege.Game.Ui;
using Siege.Game.Utilities;

namespace Siege.Game.Powers;

/// <summary>
/// The powers shop: one tab per power, the same four offers on every tab, and a confirmation panel. Accepting an offer
/// the player can pay for turns its coins into charges of the selected power and saves both records; an offer the
/// coins do not reach shows the disabled look and cannot be chosen, and an accept without enough coins does nothing.
/// Its tweens run in unscaled time so it animates while the level's time stands still.
/// </summary>
public sealed class MenuUIShopPowers
{
    private const float TabPressedScale = 0.95f;
    private const float TabPressedDrop = 2f;
    private const float TabPressDuration = 0.1f;
    private const float LabelPunchScale = 1.1f;
    private const float LabelPunchDuration = 0.07f;
    private const int UISoundGroup = 0;
    private const int UISoundClick = 0;
    private const int UISoundBack = 1;
    private const int UISoundBought = 3;

    private readonly RectTransform _rectTransform;
    private readonly Button[] _buttonsSelect;
    private readonly Image[] _icons;
    private readonly Image[] _imageBackgroundGlow;
    private readonly Text[] _textsAmountPowers;
    private readonly RectTransform[] _rectTransformButtons;
    private readonly RectTransform _parentButtonsShopPowers;
    private readonly Button _buttonExit;
    private readonly Func<RectTransform, int, ButtonShopPower> _templateButtonShopPower;
    private readonly Sprite[] _spritesBackgroundsButtons;
    private readonly Sprite[] _spritesPowers;
    private readonly Sprite _spriteButtonBuyEnable;
    private readonly Sprite _spriteButtonBuyDisable;
    private readonly TextGradient[] _colorGradients;
    private readonly SceneObject _panelConfirm;
    private readonly Image _imageBackgroundPanelConfirmArticle;
    private readonly Image _imageArticle;
    private readonly Text _textPanelConfirmAmountArticle;
    private readonly Text _textPanelConfirmPrice;
    private readonly Button _buttonPanelConfirmAccept;
    private readonly Button _buttonPanelConfirmCancel;
    /// <summary>
    /// The slots stay null until Init fills them from the template, which is why the refresh loops
    /// skip null entries.
    /// </summary>
    private readonly ButtonShopPower[] _buttonsShopPowers = new ButtonShopPower[ShopPowersSo.OfferCount];
    private readonly ShopPowersSo _offers;
    /// <summary>
    /// One press animation per tab: played forward it leaves the tab pressed, played backwards it
    /// releases it.
    /// </summary>
    private readonly Sequence?[] _secuencesButtonsSelect;
    private readonly Tween?[] _tweensLabels;
    private int _indexPage;
    /// <summary>
    /// Index of the offer last chosen, which Accept reads for both price and amount. Cancelling
    /// leaves it as it is, since the confirmation can only be reopened through ChooseOffer, which
    /// sets it again.
    /// </summary>
    private int _indexCurrent;
    private Action? _actionButtonBuy;
    private Action? _actionButtonExit;

    /// <summary>
    /// Only checks and stores; no listener is added and no record is read before Init. Each
    /// per-power array must hold exactly one item per power, because the tab index is used directly
    /// on all of them.
    /// </summary>
    public MenuUIShopPowers(MenuUIShopPowersViews views, MenuUIShopPowersLooks looks, ShopPowersSo offers)
    {
        ArgumentNullException.ThrowIfNull(views);
        ArgumentNullException.ThrowIfNull(looks);
        _offers = offers ?? throw new ArgumentNullException(nameof(offers));
        _rectTransform = views.Root;
        _buttonsSelect = PerPower(views.ButtonsSelect, nameof(views.ButtonsSelect));
        _icons = PerPower(views.Icons, nameof(views.Icons));
        _imageBackgroundGlow = PerPower(views.ImageBackgroundGlow, nameof(views.ImageBackgroundGlow));
        _textsAmountPowers = PerPower(views.TextsAmountPowers, nameof(views.TextsAmountPowers));
        _rectTransformButtons = PerPower(views.RectTransformButtons, nameof(views.RectTransformButtons));
        _parentButtonsShopPowers = views.ParentButtonsShopPowers;
        _buttonExit = views.ButtonExit;
        _panelConfirm = views.PanelConfirm;
        _imageBackgroundPanelConfirmArticle = views.ImageBackgroundPanelConfirmArticle;
        _imageArticle = views.ImageArticle;
        _textPanelConfirmAmountArticle = views.TextPanelConfirmAmountArticle;
        _textPanelConfirmPrice = views.TextPanelConfirmPrice;
        _buttonPanelConfirmAccept = views.ButtonPanelConfirmAccept;
        _buttonPanelConfirmCancel = views.ButtonPanelConfirmCancel;
        _templateButtonShopPower = looks.TemplateButtonShopPower;
        _spritesBackgroundsButtons = PerPower(looks.SpritesBackgroundsButtons, nameof(looks.SpritesBackgroundsButtons));
        _spritesPowers = PerPower(looks.SpritesPowers, nameof(looks.SpritesPowers));
        _spriteButtonBuyEnable = looks.SpriteButtonBuyEnable;
        _spriteButtonBuyDisable = looks.SpriteButtonBuyDisable;
        _colorGradients = PerPower(looks.ColorGradients, nameof(looks.ColorGradients));
        _secuencesButtonsSelect = new Sequence?[_buttonsSelect.Length];
        _tweensLabels = new Tween?[_buttonsSelect.Length];
    }

    public RectTransform RectTransform => _rectTransform;

    /// <summary>The selected power's tab.</summary>
    public int IndexPage => _indexPage;

    public bool IsConfirmShown => _panelConfirm.ActiveSelf;

    public Button ButtonSelect(int power) => _buttonsSelect[power];

    public ButtonShopPower Offer(int index) => _buttonsShopPowers[index];

    public Text TextAmountPower(int power) => _textsAmountPowers[power];

    public Button ButtonExit => _buttonExit;

    public Button ButtonAccept => _buttonPanelConfirmAccept;

    public Button ButtonCancel => _buttonPanelConfirmCancel;

    public Text TextConfirmAmount => _textPanelConfirmAmountArticle;

    public Text TextConfirmPrice => _textPanelConfirmPrice;

    public Image ImageConfirmArticle => _imageArticle;

    /// <summary>
    /// Meant to run once, as MenuUIPowers does from its constructor: each run builds another set of
    /// offer buttons and adds the click listeners again.
    /// </summary>
    public void Init(Action actionButtonBuy, Action actionButtonExit)
    {
        _actionButtonBuy = actionButtonBuy ?? throw new ArgumentNullException(nameof(actionButtonBuy));
        _actionButtonExit = actionButtonExit ?? throw new ArgumentNullException(nameof(actionButtonExit));
        _indexPage = 0;
        _panelConfirm.SetActive(false);
        for (var i = 0; i < _buttonsShopPowers.Length; i++)
        {
            // The handler needs its own copy of the index. A for loop has one shared variable, so
            // capturing i itself would make every click pass the value it ends on, one past the
            // last offer.
            var offer = i;
            _buttonsShopPowers[i] = _templateButtonShopPower(_parentButtonsShopPowers, i);
            _buttonsShopPowers[i].button.OnClick.AddListener(() => ChooseOffer(offer));
        }
        for (var i = 0; i < _buttonsSelect.Length; i++)
        {
            var tab = i;
            _buttonsSelect[i].OnClick.AddListener(() => ChooseTab(tab));
        }
        RefreshOffers();
        RefreshAffordability();
        RefreshTabs();
        ShowAmounts();
        for (var i = 0; i < _rectTransformButtons.Length; i++)
        {
            var rect = _rectTransformButtons[i];
            // Both tweens are inserted at time 0, so the tab shrinks and drops together. The
            // target is worked out once from the resting position: a tab at Y 10 goes down to 8.
            // Unscaled updates are needed because MenuUIPowers can set the time scale to 0 while
            // the shop is open.
            var sequence = Tween.Sequence();
            sequence.Insert(0f, rect.Transform.DOScale(new Vector3(TabPressedScale, TabPressedScale, 1f), TabPressDuration).SetEase(Ease.Linear));
            sequence.Insert(0f, rect.DOAnchorPosY(rect.AnchoredPosition.Y - TabPressedDrop, TabPressDuration).SetEase(Ease.Linear));
            _secuencesButtonsSelect[i] = sequence.SetUpdate(true).Reusable();
            _tweensLabels[i] = _textsAmountPowers[i].Transform.DOPop(LabelPunchScale, LabelPunchDuration).SetUpdate(true).Reusable();
        }
        // Tab 0 is the starting page, so its press is taken straight to the end and matches the
        // state RefreshTabs has just drawn.
        _secuencesButtonsSelect[0]?.Complete();
        _buttonPanelConfirmCancel.OnClick.AddListener(Cancel);
        _buttonPanelConfirmAccept.OnClick.AddListener(Accept);
        _buttonExit.OnClick.AddListener(_actionButtonExit);
    }

    /// <summary>The shop opens: the confirmation hidden, offers, affordability, charges and tabs shown afresh.</summary>
    public void UpdateShop()
    {
        // The exit button does not hide the confirmation, so one left showing at the last close is
        // cleared here. The selected tab is kept from the last visit, while coins and charges are
        // read again because play may have changed them.
        _panelConfirm.SetActive(false);
        RefreshOffers();
        RefreshAffordability();
        ShowAmounts();
        RefreshTabs();
    }

    private void ChooseTab(int index)
    {
        // Has to come before _indexPage is overwritten, as this is the last moment the old tab is
        // known. Going from tab 0 to tab 2 releases 0, then presses 2. Affordability needs no
        // refresh here, since prices depend on the offer and not on the tab.
        _secuencesButtonsSelect[_indexPage]?.PlayBackwards();
        _indexPage = index;
        RefreshOffers();
        RefreshTabs();
        _secuencesButtonsSelect[index]?.PlayForward();
        PlayUISound(UISoundClick);
    }

    private void ChooseOffer(int index)
    {
        // Choosing spends nothing: it remembers the offer and fills the confirmation, with
        // pictures and gradient taken by tab and the amount and price texts by offer.
        _indexCurrent = index;
        _imageBackgroundPanelConfirmArticle.Sprite = _spritesBackgroundsButtons[_indexPage];
        _imageArticle.Sprite = _spritesPowers[_indexPage];
        _textPanelConfirmAmountArticle.Value = _offers.StringsAmountArticle[index];
        _textPanelConfirmAmountArticle.Gradient = _colorGradients[_indexPage];
        _textPanelConfirmPrice.Value = _offers.StringsPrices[index];
        _panelConfirm.SetActive(true);
    }

    private void Cancel()
    {
        _panelConfirm.SetActive(false);
        PlayUISound(UISoundBack);
    }

    /// <summary>Buys the offer being confirmed when the coins reach its price; otherwise nothing changes and the confirmation stays.</summary>
    private void Accept()
    {
        var main = DataSaver<DataSaveMain>.Instance;
        var game = DataSaver<DataSaveGame>.Instance;
        var price = _offers.Prices[_indexCurrent];
        // Coins equal to the price are enough: 100 coins pay for an offer of 100 and leave 0.
        // Returning before any change keeps the balance from going below zero.
        if (main.Data.Coins < price) return;
        main.Data.Coins -= price;
        var powers = game.Data.AmountPowers;
        powers[_indexPage] = SaturatingMath.Add(powers[_indexPage], _offers.AmountBuy[_indexCurrent]);
        ShowAmount(_indexPage);
        // Back to normal size first, so that a purchase made while the label is still punching
        // does not restart from an enlarged scale.
        _textsAmountPowers[_indexPage].Transform.LocalScale = Vector3.One;
        _tweensLabels[_indexPage]?.Restart();
        // Called once coins and charges have both changed, so the owner's currency display is
        // refreshed after the payment.
        _actionButtonBuy?.Invoke();
        // One purchase touches two records, so their saves share a batch: one kept without the
        // other would mean coins gone with no charges, or charges never paid for.
        using (SaveBatch.Begin())
        {
            main.SaveData();
            game.SaveData();
        }
        PlayUISound(UISoundBought);
        // Spending can put other offers out of reach. With 250 coins and prices of 100 and 200,
        // buying the second leaves 50, and both are then disabled.
        RefreshAffordability();
        _panelConfirm.SetActive(false);
    }

    /// <summary>
    /// Background, picture and gradient follow the selected tab, while the texts follow the offer's
    /// own index and so read the same on every tab.
    /// </summary>
    private void RefreshOffers()
    {
        for (var i = 0; i < _buttonsShopPowers.Length; i++)
        {
            var offer = _buttonsShopPowers[i];
            if (offer is null) continue;
            offer.background.Sprite = _spritesBackgroundsButtons[_indexPage];
            offer.imagePower.Sprite = _spritesPowers[_indexPage];
            offer.textAmount.Value = _offers.StringsAmountArticle[i];
            offer.textPrice.Value = _offers.StringsPrices[i];
            offer.textAmount.Gradient = _colorGradients[_indexPage];
        }
    }

    private void RefreshAffordability()
    {
        var coins = DataSaver<DataSaveMain>.Instance.Data.Coins;
        for (var i = 0; i < _buttonsShopPowers.Length; i++)
        {
            var offer = _buttonsShopPowers[i];
            if (offer is null) continue;
            // The same boundary as in Accept: an offer priced at exactly the coins owned stays
            // enabled.
            var affordable = coins >= _offers.Prices[i];
            offer.button.Interactable = affordable;
            offer.markNotEnough.SetActive(!affordable);
            // The look is swapped only when the button's target graphic is an Image; with any
            // other graphic, the interactable state and the badge alone show it.
            if (offer.button.TargetGraphic is Image image) image.Sprite = affordable ? _spriteButtonBuyEnable : _spriteButtonBuyDisable;
        }
    }

    private void RefreshTabs()
    {
        // Every tab is reset before the selected one is darkened, so no earlier selection has to
        // be known. Switching the selected button off also stops a second click from replaying its
        // own press.
        for (var i = 0; i < _buttonsSelect.Length; i++)
        {
            _buttonsSelect[i].Interactable = true;
            TabImage(i).Color = Color.White;
            _icons[i].Color = Color.White;
            _imageBackgroundGlow[i].Color = ConstantColor.ColorTransparent;
        }
        _buttonsSelect[_indexPage].Interactable = false;
        TabImage(_indexPage).Color = ConstantColor.ColorGreyDark;
        _icons[_indexPage].Color = ConstantColor.ColorGreyDark;
        _imageBackgroundGlow[_indexPage].Color = ConstantColor.ColorTransparentGlow;
    }

    /// <summary>
    /// A button without a target graphic falls back to its icon, so the tint always has something
    /// to land on.
    /// </summary>
    private Graphic TabImage(int index) => _buttonsSelect[index].TargetGraphic ?? _icons[index];

    private void ShowAmounts()
    {
        for (var i = 0; i < _textsAmountPowers.Length; i++) ShowAmount(i);
    }

    /// <summary>
    /// Reads the record each time instead of keeping a copy, so the label also follows charges
    /// spent on the powers bar once it is refreshed.
    /// </summary>
    private void ShowAmount(int power) =>
        _textsAmountPowers[power].Value = DataSaver<DataSaveGame>.Instance.Data.AmountPowers[power].ToString(CultureInfo.InvariantCulture);

    private static void PlayUISound(int index) => AudioManager.Instance.AudiosUI(UISoundGroup, index);

    /// <summary>
    /// The pattern rejects null as well as a wrong length, so a badly built shop fails in the
    /// constructor with the name of the array, not later at an index.
    /// </summary>
    private static T[] PerPower<T>(T[] items, string name) =>
        items is { Length: MenuUIPanelPowers.PowerCount } ? items : throw new ArgumentException($"The powers shop has one of {name} per power ({MenuUIPanelPowers.PowerCount}).", name);
}

/// <summary>The pieces of the powers shop, made by its builder.</summary>
public sealed record MenuUIShopPowersViews(
    RectTransform Root, Button[] ButtonsSelect, Image[] Icons, Image[] ImageBackgroundGlow, Text[] TextsAmountPowers,
    RectTransform[] RectTransformButtons, RectTransform ParentButtonsShopPowers, Button ButtonExit, SceneObject PanelConfirm,
    Image ImageBackgroundPanelConfirmArticle, Image ImageArticle, Text TextPanelConfirmAmountArticle, Text TextPanelConfirmPrice,
    Button ButtonPanelConfirmAccept, Button ButtonPanelConfirmCancel);

/// <summary>How the powers shop looks per power, and the factory of one offer button.</summary>
public sealed record MenuUIShopPowersLooks(
    Func<RectTransform, int, ButtonShopPower> TemplateButtonShopPower, Sprite[] SpritesBackgroundsButtons, Sprite[] SpritesPowers,
    Sprite SpriteButtonBuyEnable, Sprite SpriteButtonBuyDisable, TextGradient[] ColorGradients);
