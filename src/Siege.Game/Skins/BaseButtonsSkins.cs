/*
 * Shows a price-sorted list of skins through a fixed set of buttons that Init creates and later
 * page, selection or purchase changes only repaint. Init must run first: it works out the page
 * count, creates the buttons and fills the display order that presses and repaints index. A press
 * arrives as the button's slot on the page, becomes a position in that order and then a skin
 * index, which the subclass hooks read through IndexCurrent. Buying takes two steps:
 * ButtonBuySkins opens the confirmation, and ButtonConfirm closes it before calling the purchase
 * hook.
 */
using System.Globalization;
using Siege.Engine;
using Siege.Game.Menu;
using Siege.Game.Utilities;

namespace Siege.Game.Skins;

/// <summary>
/// Pages of skin buttons, cheapest first, with the buy confirmation. Where the selection, the owned skins and the
/// coins are kept is left to the subclass.
/// </summary>
public abstract class BaseButtonsSkins
{
    public const int DefaultButtonsPerPage = 5;

    private readonly Transform _parentButtonsSkins;
    private readonly Button _buttonBackPage;
    private readonly Button _buttonForwardPage;
    private readonly MenuConfirmPanel _panelConfirm;
    private readonly Text _textPage;
    private readonly DataSkinsSo _dataSkinsSo;
    private readonly Template _templateButtonSkin;
    /// <summary>
    /// At least 1, checked in the constructor: it is both the number of buttons created and the
    /// divisor of the page count.
    /// </summary>
    private readonly int _amountIntancesButtons;
    private ButtonSkin[] _buttonSkins = [];
    /// <summary>
    /// Zero-based; the page label adds 1.
    /// </summary>
    private int _indexCurrentPageSkins;
    private int _pageMaxSkins;
    private int _lengthSkins;
    /// <summary>
    /// Position in the display order, neither a slot nor a skin index. It already includes the page
    /// offset, so turning the page while the confirmation is open does not change which skin is
    /// bought.
    /// </summary>
    private int _indexCurrent;
    /// <summary>
    /// Maps display position to index in GetDataSkins: prices 300, 0 and 100 give 1, 2, 0.
    /// </summary>
    private int[] _orderIndexSkins = [];

    protected BaseButtonsSkins(BaseButtonsSkinsParts parts, DataSkinsSo dataSkinsSo, Template templateButtonSkin, int amountIntancesButtons = DefaultButtonsPerPage)
    {
        ArgumentNullException.ThrowIfNull(parts);
        ArgumentOutOfRangeException.ThrowIfLessThan(amountIntancesButtons, 1);
        _parentButtonsSkins = parts.ParentButtonsSkins;
        _buttonBackPage = parts.ButtonBackPage;
        _buttonForwardPage = parts.ButtonForwardPage;
        _panelConfirm = parts.PanelConfirm;
        _textPage = parts.TextPage;
        _dataSkinsSo = dataSkinsSo ?? throw new ArgumentNullException(nameof(dataSkinsSo));
        _templateButtonSkin = templateButtonSkin ?? throw new ArgumentNullException(nameof(templateButtonSkin));
        _amountIntancesButtons = amountIntancesButtons;
    }

    /// <summary>Key of the skin in use.</summary>
    protected abstract string SelectedSkin { get; set; }

    /// <summary>Keys of the skins bought.</summary>
    protected abstract List<string> UnlockSkins { get; }

    /// <summary>
    /// The base class only reads the balance, to let each button compare it with its price; paying
    /// is left to the purchase hook.
    /// </summary>
    protected abstract int Coins { get; set; }

    /// <summary>The pressed owned skin becomes the one in use.</summary>
    protected abstract void ActionButtonSelectSkin();

    /// <summary>The player confirmed buying the pressed skin.</summary>
    protected abstract void ActionButtonConfirmBuySkins();

    /// <summary>Skin index of the last pressed button.</summary>
    protected int IndexCurrent => _orderIndexSkins[_indexCurrent];

    protected DataSkinsSo DataSkinsSo => _dataSkinsSo;

    public IReadOnlyList<ButtonSkin> Buttons => _buttonSkins;

    public MenuConfirmPanel PanelConfirm => _panelConfirm;

    public Button ButtonBackPage => _buttonBackPage;

    public Button ButtonForwardPage => _buttonForwardPage;

    public int PageMaxSkins => _pageMaxSkins;

    /// <summary>Skin indices in display order, cheapest first.</summary>
    public IReadOnlyList<int> OrderIndexSkins => _orderIndexSkins;

    /// <summary>
    /// Call once: a second call would create another set of buttons and add the listeners again.
    /// The page label is not written here, so the caller follows up with UpdateTextPageSkins.
    /// </summary>
    public void Init()
    {
        var skins = _dataSkinsSo.GetDataSkins;
        _lengthSkins = skins.Length;
        _indexCurrentPageSkins = 0;
        // Division rounded up, so a partly filled last page counts: 12 skins at 5 per page give 16
        // / 5 = 3. No skins give 0 pages.
        _pageMaxSkins = (_lengthSkins + _amountIntancesButtons - 1) / _amountIntancesButtons;
        _buttonSkins = new ButtonSkin[_amountIntancesButtons];
        _panelConfirm.Enable(false);
        for (var i = 0; i < _amountIntancesButtons; i++)
        {
            _buttonSkins[i] = _templateButtonSkin.Instantiate<ButtonSkin>(_parentButtonsSkins);
            // Each button keeps its slot number for good; the press handlers add the offset of the
            // page shown at that moment.
            _buttonSkins[i].RegisterCallBacks(ButtonSkins, ButtonBuySkins, i);
        }
        _panelConfirm.ButtonCancel.OnClick.AddListener(ButtonCancel);
        _panelConfirm.ButtonConfirm.OnClick.AddListener(ButtonConfirm);

        var order = new List<int>(_lengthSkins);
        var prices = new List<int>(_lengthSkins);
        // Free skins sort as price 0 whatever their PriceSkin says.
        for (var i = 0; i < _lengthSkins; i++) prices.Add(skins[i].FreeSkin ? 0 : skins[i].PriceSkin);
        for (var i = 0; i < _lengthSkins; i++) order.Add(i);
        ListUtils.SetIndexOrderByAscending(order, prices);
        _orderIndexSkins = [.. order];
        // Has to come after the order is stored, because the repaint looks skins up through it.
        UpdateButtonsSkins();

        // When everything fits on one page, the arrows are hidden and get no listeners.
        var paged = _lengthSkins > _amountIntancesButtons;
        _buttonBackPage.SceneObject.SetActive(paged);
        _buttonForwardPage.SceneObject.SetActive(paged);
        if (!paged) return;
        _buttonBackPage.Interactable = false;
        _buttonForwardPage.Interactable = true;
        _buttonBackPage.OnClick.AddListener(() => ButtonBackForwardPage(-1));
        _buttonForwardPage.OnClick.AddListener(() => ButtonBackForwardPage(+1));
    }

    public void UpdateButtonsSkins()
    {
        var selected = SelectedSkin;
        var unlocked = UnlockSkins;
        var coins = Coins;
        var skins = _dataSkinsSo.GetDataSkins;
        for (var i = 0; i < _buttonSkins.Length; i++)
        {
            var position = _amountIntancesButtons * _indexCurrentPageSkins + i;
            // Slots past the end are hidden: with 12 skins, the third page shows positions 10 and
            // 11 and hides the other three buttons.
            var shown = position < _lengthSkins;
            _buttonSkins[i].SceneObject.SetActive(shown);
            if (!shown) continue;
            var skin = _orderIndexSkins[position];
            // A free skin counts as owned without being in the unlocked list.
            var owned = skins[skin].FreeSkin || unlocked.Contains(skins[skin].Key);
            _buttonSkins[i].SetValues(owned, skin, selected, coins);
        }
    }

    public void UpdateTextPageSkins() =>
        _textPage.Value = string.Format(CultureInfo.InvariantCulture, "{0}/{1}", _indexCurrentPageSkins + 1, _pageMaxSkins);

    /// <summary>
    /// The hook changes the selection first, so the repaint moves the tick to the new skin.
    /// </summary>
    public void ButtonSkins(int index)
    {
        _indexCurrent = index + _indexCurrentPageSkins * _amountIntancesButtons;
        ActionButtonSelectSkin();
        UpdateButtonsSkins();
    }

    /// <summary>
    /// Charges nothing; it records which skin is meant and fills the confirmation with its picture
    /// and price.
    /// </summary>
    public void ButtonBuySkins(int index)
    {
        _indexCurrent = index + _indexCurrentPageSkins * _amountIntancesButtons;
        var skin = _dataSkinsSo.GetDataSkins[IndexCurrent];
        _panelConfirm.Picture.Sprite = skin.Skin;
        _panelConfirm.TextPrice.Value = skin.PriceSkin.ToString(CultureInfo.InvariantCulture);
        _panelConfirm.Enable(true);
        MenuSounds.PlayUI(MenuSounds.Click);
    }

    public void ButtonCancel()
    {
        if (!_panelConfirm.IsOpen) return;
        _panelConfirm.Enable(false);
        MenuSounds.PlayUI(MenuSounds.Back);
    }

    /// <summary>Buys the skin being confirmed; a confirm that comes while the panel is already closing is the same press again and buys nothing.</summary>
    public void ButtonConfirm()
    {
        if (!_panelConfirm.IsOpen) return;
        _panelConfirm.Enable(false);
        ActionButtonConfirmBuySkins();
    }

    public void ButtonBackForwardPage(int index)
    {
        // The inner Max keeps the upper bound at 0 when there are no pages, since Clamp throws if
        // the maximum is below the minimum.
        _indexCurrentPageSkins = Math.Clamp(_indexCurrentPageSkins + index, 0, Math.Max(_pageMaxSkins - 1, 0));
        var first = _indexCurrentPageSkins * _amountIntancesButtons;
        _buttonBackPage.Interactable = first > 0;
        // True while skins remain beyond this page: with 10 skins at 5 per page, 0 < 5 enables the
        // arrow on the first page and 5 < 5 disables it on the second.
        _buttonForwardPage.Interactable = first < _lengthSkins - _amountIntancesButtons;
        UpdateButtonsSkins();
        UpdateTextPageSkins();
        MenuSounds.PlayUI(MenuSounds.Click);
    }
}

/// <summary>The scene pieces the skin pages work with.</summary>
public sealed record BaseButtonsSkinsParts(Transform ParentButtonsSkins, Button ButtonBackPage, Button ButtonForwardPage, MenuConfirmPanel PanelConfirm, Text TextPage);
