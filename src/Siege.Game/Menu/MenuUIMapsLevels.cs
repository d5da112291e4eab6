/*
 * Drives the selection screen by switching whole objects on and off: the main menu with its shop
 * entry, the maps panel and the levels panel. Awake hands the two panels and two callbacks to the
 * shared ButtonsMapsLevelsSo, and Start then asks its ButtonsMaps whether paging is needed and
 * wires the buttons. A map press comes back through ActionButtonsMaps, and a message to display
 * through ShowNotice. Page indexes live in ButtonsMaps; this class moves them, asks for a redraw
 * and keeps the arrows in step. OnDestroy calls Clear on the same shared object.
 */
using System.Collections;
using System.Globalization;
using Siege.Engine;

namespace Siege.Game.Menu;

/// <summary>
/// The selection screen: main menu → maps panel (play button) → levels panel (a map) → back. Builds the map and
/// level buttons when created and switches the scenery to the map shown.
/// </summary>
public sealed class MenuUIMapsLevels : Behaviour
{
    public const float PulseScale = 0.9f;
    public const float PulseSeconds = 0.5f;
    public const float NoticeSeconds = 4f;

    private readonly Button _buttonPanelMaps;
    private readonly Transform _imagePanelMaps;
    private readonly Button _buttonBackMenuMain;
    private readonly Button _buttonBackPageMaps;
    private readonly Button _buttonForwardPageMaps;
    private readonly Button _buttonBackPanelMaps;
    private readonly Button _buttonBackPageLevels;
    private readonly Button _buttonForwardPageLevels;
    private readonly SceneObject _menuMain;
    private readonly SceneObject _menuShop;
    private readonly Transform _panelMaps;
    private readonly Transform _panelLevels;
    private readonly Text _textTitleLevels;
    private readonly Text _textNotice;
    private readonly ButtonsMapsLevelsSo _buttonsMapsLevelsSo;
    private readonly MenuBackground _environment;
    /// <summary>
    /// The countdown of the notice on display, kept so that HideNotice can stop it; null when none
    /// is pending.
    /// </summary>
    private Routine? _noticeRoutine;

    /// <summary>
    /// Only stores references, leaving scene changes to Awake and Start. The null checks cover the
    /// three arguments, not the single members of parts.
    /// </summary>
    public MenuUIMapsLevels(MenuUIMapsLevelsParts parts, ButtonsMapsLevelsSo buttonsMapsLevelsSo, MenuBackground environment)
    {
        ArgumentNullException.ThrowIfNull(parts);
        _buttonPanelMaps = parts.ButtonPanelMaps;
        _imagePanelMaps = parts.ImagePanelMaps;
        _buttonBackMenuMain = parts.ButtonBackMenuMain;
        _buttonBackPageMaps = parts.ButtonBackPageMaps;
        _buttonForwardPageMaps = parts.ButtonForwardPageMaps;
        _buttonBackPanelMaps = parts.ButtonBackPanelMaps;
        _buttonBackPageLevels = parts.ButtonBackPageLevels;
        _buttonForwardPageLevels = parts.ButtonForwardPageLevels;
        _menuMain = parts.MenuMain;
        _menuShop = parts.MenuShop;
        _panelMaps = parts.PanelMaps;
        _panelLevels = parts.PanelLevels;
        _textTitleLevels = parts.TextTitleLevels;
        _textNotice = parts.TextNotice;
        _buttonsMapsLevelsSo = buttonsMapsLevelsSo ?? throw new ArgumentNullException(nameof(buttonsMapsLevelsSo));
        _environment = environment ?? throw new ArgumentNullException(nameof(environment));
    }

    private ButtonsMaps Maps => _buttonsMapsLevelsSo.ButtonsMaps;

    protected override void Awake()
    {
        // Init receives the callbacks before Start reads the paging answers from Maps.
        // ActionButtonsMaps takes a zero-based map index, ShowNotice the text to show.
        _buttonsMapsLevelsSo.Init(_panelMaps, _panelLevels, ActionButtonsMaps, ShowNotice);
        _environment.SetEnvironment(0);
        _panelMaps.SceneObject.SetActive(false);
        _panelLevels.SceneObject.SetActive(false);
        _textNotice.SceneObject.SetActive(false);
    }

    protected override void Start()
    {
        // Both arrows are hidden and left without listeners when the maps need no paging.
        // Otherwise they start in the first-page state: nothing to go back to, forward open.
        var pagedMaps = Maps.CheckLengthIntances;
        _buttonBackPageMaps.SceneObject.SetActive(pagedMaps);
        _buttonForwardPageMaps.SceneObject.SetActive(pagedMaps);
        if (pagedMaps)
        {
            _buttonBackPageMaps.Interactable = false;
            _buttonForwardPageMaps.Interactable = true;
            _buttonBackPageMaps.OnClick.AddListener(ButtonBackPageMaps);
            _buttonForwardPageMaps.OnClick.AddListener(ButtonForwardPageMaps);
        }

        _buttonPanelMaps.OnClick.AddListener(ButtonPanelMaps);
        _buttonBackMenuMain.OnClick.AddListener(ButtonBackMenuMain);
        // A loop count of -1 repeats without end, and Yoyo plays every second pass backwards, so
        // shrinking to 0.9 and growing back takes 2 × 0.5 = 1 second.
        _imagePanelMaps.DOScale(PulseScale, PulseSeconds).SetLoops(-1, LoopType.Yoyo);

        var pagedLevels = Maps.CheckButtonsLevelsPage;
        _buttonBackPageLevels.SceneObject.SetActive(pagedLevels);
        _buttonForwardPageLevels.SceneObject.SetActive(pagedLevels);
        if (pagedLevels)
        {
            _buttonBackPageLevels.Interactable = false;
            _buttonForwardPageLevels.Interactable = true;
            _buttonBackPageLevels.OnClick.AddListener(ButtonBackPageLevels);
            _buttonForwardPageLevels.OnClick.AddListener(ButtonForwardPageLevels);
        }
        // Wired outside the paging branch, because the way back to the maps is needed however many
        // level pages there are.
        _buttonBackPanelMaps.OnClick.AddListener(ActionButtonBackPanelMaps);
    }

    protected override void OnDestroy() => _buttonsMapsLevelsSo.Clear();

    private void ButtonPanelMaps()
    {
        _menuMain.SetActive(false);
        _menuShop.SetActive(false);
        _panelMaps.SceneObject.SetActive(true);
        _panelLevels.SceneObject.SetActive(false);
        MenuSounds.PlayUI(MenuSounds.Click);
    }

    private void ButtonBackMenuMain()
    {
        _menuMain.SetActive(true);
        _menuShop.SetActive(true);
        _panelMaps.SceneObject.SetActive(false);
        _panelLevels.SceneObject.SetActive(false);
        MenuSounds.PlayUI(MenuSounds.Click);
    }

    /// <summary>
    /// The index moves first, since both the arrow test and the redraw read it: from page 1 it
    /// drops to 0, and the back arrow is disabled. That disabled arrow is the lower limit, as the
    /// method itself has no range check.
    /// </summary>
    private void ButtonBackPageMaps()
    {
        Maps.IndexPageMaps--;
        _buttonBackPageMaps.Interactable = Maps.IndexPageMaps > 0;
        _buttonForwardPageMaps.Interactable = true;
        Maps.UpdateButtonsMaps();
        MenuSounds.PlayUI(MenuSounds.Click);
    }

    private void ButtonForwardPageMaps()
    {
        Maps.IndexPageMaps++;
        _buttonBackPageMaps.Interactable = true;
        // Read after the increment, so the answer concerns the page just reached. Going forward
        // always leaves a page behind, which is why the back arrow is simply enabled.
        _buttonForwardPageMaps.Interactable = Maps.CheckLengthButtonForwardMaps;
        Maps.UpdateButtonsMaps();
        MenuSounds.PlayUI(MenuSounds.Click);
    }

    /// <summary>
    /// Opens the levels panel for a zero-based map index, which also selects the scenery; the title
    /// adds one, so map 0 reads "MAP 1".
    /// </summary>
    private void ActionButtonsMaps(int map)
    {
        _environment.SetEnvironment(map);
        // Puts the level arrows in their first-page state, as the previous map may have left them
        // on a later page. IndexPageButtonsLevels is not changed here.
        if (Maps.CheckButtonsLevelsPage)
        {
            _buttonBackPageLevels.Interactable = false;
            _buttonForwardPageLevels.Interactable = true;
        }
        _textTitleLevels.Value = "MAP " + (map + 1).ToString(CultureInfo.InvariantCulture);
        HideNotice();
        _panelMaps.SceneObject.SetActive(false);
        _panelLevels.SceneObject.SetActive(true);
        MenuSounds.PlayUI(MenuSounds.Click);
    }

    /// <summary>
    /// Undoes what choosing a map did: scenery 0 returns, the same one Awake sets, and a notice
    /// still showing is removed with its countdown.
    /// </summary>
    private void ActionButtonBackPanelMaps()
    {
        _environment.SetEnvironment(0);
        HideNotice();
        _panelMaps.SceneObject.SetActive(true);
        _panelLevels.SceneObject.SetActive(false);
        MenuSounds.PlayUI(MenuSounds.Back);
    }

    private void ButtonBackPageLevels()
    {
        Maps.IndexPageButtonsLevels--;
        _buttonBackPageLevels.Interactable = Maps.IndexPageButtonsLevels > 0;
        _buttonForwardPageLevels.Interactable = true;
        Maps.UpdateButtonsLevels();
        MenuSounds.PlayUI(MenuSounds.Click);
    }

    /// <summary>
    /// Works like the maps arrows, but on the level page index, which is separate from the map page
    /// index.
    /// </summary>
    private void ButtonForwardPageLevels()
    {
        Maps.IndexPageButtonsLevels++;
        _buttonBackPageLevels.Interactable = true;
        _buttonForwardPageLevels.Interactable = Maps.CheckLengthButtonForwardLevels;
        Maps.UpdateButtonsLevels();
        MenuSounds.PlayUI(MenuSounds.Click);
    }

    private void ShowNotice(string message)
    {
        // Stops the earlier countdown first. Without this, a message shown 3 seconds after another
        // would vanish after 1 second instead of its full 4.
        HideNotice();
        _textNotice.Value = message;
        _textNotice.SceneObject.SetActive(true);
        _noticeRoutine = StartRoutine(HideNoticeLater());
    }

    private void HideNotice()
    {
        // Also reached with no notice pending, on every map choice for instance, so the argument
        // can be null.
        StopRoutine(_noticeRoutine);
        _noticeRoutine = null;
        _textNotice.SceneObject.SetActive(false);
    }

    private IEnumerator HideNoticeLater()
    {
        // Counts real time, so a changed time scale does not stretch or shorten the notice.
        yield return new WaitForSecondsRealtime(NoticeSeconds);
        _textNotice.SceneObject.SetActive(false);
        // Forgets the finished countdown, so a later HideNotice has no ended routine to stop.
        _noticeRoutine = null;
    }
}
