using System.Numerics;
using Siege.Engine;
using Siege.Game.Levels;
using Siege.Game.Menu;
using Siege.Game.Saves;
using Siege.Game.Ui;

namespace Siege.Game.LevelInterface;

/// <summary>
/// Which collectables the player took during this level run and, when the won level's set becomes complete for the
/// first time, the one-diamond reward: the set's panel slides in and a diamond flies to the diamond counter.
/// </summary>
public sealed class MenuUICollectables
{
    public const int MaxCollectables = 7;

    private const float PanelHiddenX = 140f;
    private const float PanelShownX = -140f;
    private const float PanelSlideDuration = 0.5f;
    private const float DiamondFlightDuration = 0.3f;

    private readonly RectTransform _panelCollectables;
    private readonly RectTransform _diamond;
    private readonly RectTransform _rectTransformTarget;
    private readonly Text _textAmountCollectables;
    private readonly MenuUICoinsDiamonds _menuUICoinsDiamonds;
    private readonly Ease _ease;
    private readonly UiFlight _diamondFlight;
    private readonly Action _onPanelShown;
    private readonly Action _onDiamondLanded;
    private Vector2 _posInit;

    public MenuUICollectables(RectTransform panelCollectables, RectTransform diamond, Text textAmountCollectables,
        MenuUICoinsDiamonds menuUICoinsDiamonds, Ease ease = Ease.OutBack)
    {
        _panelCollectables = panelCollectables ?? throw new ArgumentNullException(nameof(panelCollectables));
        _diamond = diamond ?? throw new ArgumentNullException(nameof(diamond));
        _textAmountCollectables = textAmountCollectables ?? throw new ArgumentNullException(nameof(textAmountCollectables));
        _menuUICoinsDiamonds = menuUICoinsDiamonds ?? throw new ArgumentNullException(nameof(menuUICoinsDiamonds));
        _rectTransformTarget = menuUICoinsDiamonds.DiamondsTarget;
        _ease = ease;
        _diamondFlight = new UiFlight(diamond.Transform);
        _onPanelShown = FlyDiamond;
        _onDiamondLanded = DiamondLanded;
    }

    /// <summary>True for each collectable index taken during this run.</summary>
    public bool[] Collectables { get; } = new bool[MaxCollectables];

    public void Init()
    {
        Restart();
        InitDiamonds();
    }

    /// <summary>Remembers where the diamond icon starts, puts it on top of its siblings and hides it.</summary>
    public void InitDiamonds()
    {
        _posInit = _diamond.AnchoredPosition;
        _diamond.Transform.SetAsLastSibling();
        _diamond.SceneObject.SetActive(false);
    }

    /// <summary>A new run: nothing taken, the panel hidden just off the right edge.</summary>
    public void Restart()
    {
        _panelCollectables.SceneObject.SetActive(false);
        Array.Clear(Collectables);
        _panelCollectables.AnchoredPosition = _panelCollectables.AnchoredPosition with { X = PanelHiddenX };
    }

    public void NextLevel() => Restart();

    public void Next() => CountCollectables();

    /// <summary>The collectable with index <paramref name="index"/> (0 to 6) was taken.</summary>
    public void SetCollectables(int index) => Collectables[index] = true;

    /// <summary>
    /// Pays one diamond when this run took every collectable of the level still missing from the save, so that the
    /// set is complete for the first time. The results save the main record with the coins they pay.
    /// </summary>
    public void CountCollectables()
    {
        _panelCollectables.SceneObject.SetActive(true);
        var saved = DataSaver<DataSaveLevels>.Instance.Data.Collectables[Level.LevelCurrent].Collectables;
        var length = saved.Length;
        if (length == 0) return;
        int taken = 0, alreadySaved = 0;
        for (var i = 0; i < length; i++)
        {
            if (i < Collectables.Length && Collectables[i]) taken++;
            if (saved[i]) alreadySaved++;
        }
        if (taken == 0 || alreadySaved >= length || length - alreadySaved != taken) return;

        _textAmountCollectables.Value = string.Format(System.Globalization.CultureInfo.InvariantCulture, "{0}/{1}", length, length);
        DataSaver<DataSaveMain>.Instance.Data.AddDiamonds(1);
        _diamond.AnchoredPosition = _posInit;
        _diamond.SceneObject.SetActive(true);
        _panelCollectables.DOAnchorPosX(PanelShownX, PanelSlideDuration).SetEase(_ease).OnComplete(_onPanelShown);
    }

    private void FlyDiamond() =>
        _diamondFlight.FlyTo(_rectTransformTarget, DiamondFlightDuration).SetEase(Ease.InQuad).OnComplete(_onDiamondLanded);

    private void DiamondLanded()
    {
        _menuUICoinsDiamonds.UpdateTextDiamonds();
        _menuUICoinsDiamonds.AnimationDiamonds();
        _diamond.SceneObject.SetActive(false);
        _diamond.AnchoredPosition = _posInit;
    }
}
