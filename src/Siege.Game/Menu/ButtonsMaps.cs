using Siege.Engine;
using Siege.Game.Levels;
using Siege.Game.Saves;
using Siege.Game.Utilities;

namespace Siege.Game.Menu;

/// <summary>
/// The map buttons, one page at a time, and the star and collectable totals behind them. A map opens once the
/// stars over all maps reach its requirement. Totals are counted once, when the screen is created.
/// </summary>
public sealed class ButtonsMaps : GenericIntancesButtons<ButtonMap>
{
    /// <summary>Stars of one map of 42 levels: the top of a map button's stars bar.</summary>
    public const int StarsPerMap = LevelManagerSo.LevelsPerMap * LevelStars.MaxStars;

    private readonly DataButtonsMaps[] _dataButtonsMaps;
    private readonly ButtonsLevels _buttonsLevels;
    private int _indexPageMaps;
    private int _indexButtonMap;
    private int[] _starsCurrentMaps = [];
    private int _starsCurrentAmount;
    private int[] _collectablesEatenMaps = [];
    private int[] _collectablesAmountMaps = [];
    private int _collectablesAmount;
    private Action<int>? _eventButtonMap;

    public ButtonsMaps(Template templateButton, Template templateButtonParent, int lengthIntances,
        DataButtonsMaps[] dataButtonsMaps, ButtonsLevels buttonsLevels)
        : base(templateButton, templateButtonParent, lengthIntances)
    {
        ArgumentNullException.ThrowIfNull(dataButtonsMaps);
        _dataButtonsMaps = [.. dataButtonsMaps];
        _buttonsLevels = buttonsLevels ?? throw new ArgumentNullException(nameof(buttonsLevels));
    }

    /// <summary>The look and requirement of one map's button.</summary>
    public sealed class DataButtonsMaps
    {
        /// <summary>The button's background picture.</summary>
        public required Sprite SpriteGrassUI { get; init; }

        /// <summary>Colour of the badge behind the map number.</summary>
        public Color ColorImageIndex { get; init; } = Color.White;

        /// <summary>Stars over all maps needed to open the map.</summary>
        public required int RequirementStars { get; init; }
    }

    public ButtonsLevels ButtonsLevels => _buttonsLevels;

    public int MapsLength => _dataButtonsMaps.Length;

    /// <summary>More maps than one page holds.</summary>
    public bool CheckLengthIntances => _dataButtonsMaps.Length > _lengthIntances;

    /// <summary>A page of maps follows the one shown.</summary>
    public bool CheckLengthButtonForwardMaps => _lengthIntances * (_indexPageMaps + 1) < _dataButtonsMaps.Length;

    /// <summary>The map page shown, 0-based.</summary>
    public int IndexPageMaps
    {
        get => _indexPageMaps;
        set => _indexPageMaps = value;
    }

    /// <summary>The map last chosen.</summary>
    public int IndexButtonMap => _indexButtonMap;

    public int StarsCurrentAmount => _starsCurrentAmount;

    /// <summary>The stars of the whole game: three for every level of every map.</summary>
    public int StarsLengthAmount => _buttonsLevels.LengthButtonsLevelsPage * _dataButtonsMaps.Length * LevelStars.MaxStars;

    public int CollectablesAmount => _collectablesAmount;

    public IReadOnlyList<int> StarsCurrentMaps => _starsCurrentMaps;

    public bool CheckButtonsLevelsPage => _buttonsLevels.CheckButtonsLevelsPage;

    public bool CheckLengthButtonForwardLevels => _buttonsLevels.CheckLengthButtonForward;

    public int IndexPageButtonsLevels
    {
        get => _buttonsLevels.IndexPage;
        set => _buttonsLevels.IndexPage = value;
    }

    public void UpdateButtonsLevels() => _buttonsLevels.UpdateButtonsLevels();

    /// <summary>True when the stars over all maps reach map <paramref name="mapIndex"/>'s requirement.</summary>
    public bool IsMapOpen(int mapIndex) =>
        mapIndex >= 0 && mapIndex < _dataButtonsMaps.Length && _starsCurrentAmount >= _dataButtonsMaps[mapIndex].RequirementStars;

    /// <summary>Counts the totals, creates the map buttons in <paramref name="panelMaps"/> and the level buttons in <paramref name="panelLevels"/>.</summary>
    /// <param name="actionButtonMap">Told the map index when an open map is chosen.</param>
    /// <param name="eventRefusedLevel">Told why a chosen level cannot be started.</param>
    public void Init(Transform panelMaps, Transform panelLevels, Action<int> actionButtonMap, Action<string>? eventRefusedLevel = null)
    {
        _eventButtonMap = actionButtonMap ?? throw new ArgumentNullException(nameof(actionButtonMap));
        _indexPageMaps = 0;
        InitButtons(panelMaps);
        UpdateSliders();
        CountStars();
        CountCollectables();
        UpdateButtonsMaps();
        _buttonsLevels.Init(panelLevels, eventRefusedLevel);
    }

    /// <summary>Redraws every map button of the current page.</summary>
    public void UpdateButtonsMaps()
    {
        for (var i = 0; i < _buttons.Length; i++)
        {
            var button = _buttons[i];
            var index = _lengthIntances * _indexPageMaps + i;
            var valid = index < _dataButtonsMaps.Length;
            if (valid) Draw(button, index);
            button.SceneObject.SetActive(valid);
        }
    }

    public override void Action(int index)
    {
        var map = index + _indexPageMaps * _lengthIntances - 1;
        if (!IsMapOpen(map)) return;
        _indexButtonMap = map;
        _buttonsLevels.ShowMap(map);
        _eventButtonMap?.Invoke(map);
    }

    public override void Clear()
    {
        base.Clear();
        _starsCurrentMaps = [];
        _eventButtonMap = null;
        _collectablesEatenMaps = [];
        _collectablesAmountMaps = [];
        _buttonsLevels.Clear();
    }

    private void Draw(ButtonMap button, int index)
    {
        var map = _dataButtonsMaps[index];
        var collected = _collectablesEatenMaps[index];
        var slots = _collectablesAmountMaps[index];
        button.ImageUIBackground.Sprite = map.SpriteGrassUI;
        button.TextCollectables.Value = $"{collected}/{slots}";
        button.SliderCollectables.MaxValue = slots;
        button.SliderCollectables.Value = collected;

        var locked = _starsCurrentAmount < map.RequirementStars;
        button.PanelStars.SetActive(!locked);
        button.button.Interactable = !locked;
        button.PanelBlock.SetActive(locked);
        button.PanelStarsCollectables.SetActive(!locked);
        button.ImageIndex.Color = map.ColorImageIndex;
        button.TextIndex.Value = (index + 1).ToString(System.Globalization.CultureInfo.InvariantCulture);
        button.ImageUIBackground.Color = locked ? ConstantColor.ColorGrey : Color.White;
        if (locked)
        {
            button.TextStarsBlock.Value = $"{_starsCurrentAmount}/{map.RequirementStars}";
            button.SliderBlock.MaxValue = map.RequirementStars;
            button.SliderBlock.Value = _starsCurrentAmount;
        }
        else
        {
            button.TextStars.Value = $"{_starsCurrentMaps[index]}/{StarsPerMap}";
            button.SliderStars.Value = _starsCurrentMaps[index];
        }
    }

    private void UpdateSliders()
    {
        foreach (var button in _buttons)
        {
            Whole(button.SliderStars, StarsPerMap);
            Whole(button.SliderCollectables, button.SliderCollectables.MaxValue);
            Whole(button.SliderBlock, button.SliderBlock.MaxValue);
        }
    }

    private static void Whole(Slider slider, float max)
    {
        slider.WholeNumbers = true;
        slider.MinValue = 0f;
        slider.MaxValue = max;
    }

    private void CountStars()
    {
        var data = DataSaver<DataSaveLevels>.Instance.Data;
        var perMap = _buttonsLevels.LengthButtonsLevelsPage;
        _starsCurrentMaps = new int[_dataButtonsMaps.Length];
        _starsCurrentAmount = 0;
        for (var m = 0; m < _dataButtonsMaps.Length; m++)
        {
            var stars = 0;
            var end = Math.Min((m + 1) * perMap, data.Score.Length);
            for (var level = m * perMap; level < end; level++) stars += LevelStars.FromScore(data.Score[level]);
            _starsCurrentMaps[m] = stars;
            _starsCurrentAmount += stars;
        }
    }

    private void CountCollectables()
    {
        var data = DataSaver<DataSaveLevels>.Instance.Data;
        var perMap = _buttonsLevels.LengthButtonsLevelsPage;
        _collectablesAmountMaps = new int[_dataButtonsMaps.Length];
        _collectablesEatenMaps = new int[_dataButtonsMaps.Length];
        _collectablesAmount = 0;
        for (var m = 0; m < _dataButtonsMaps.Length; m++)
        {
            var end = Math.Min((m + 1) * perMap, data.Collectables.Length);
            for (var level = m * perMap; level < end; level++)
            {
                var slots = data.Collectables[level].Collectables;
                _collectablesAmountMaps[m] += slots.Length;
                for (var k = 0; k < slots.Length; k++)
                    if (slots[k]) _collectablesEatenMaps[m]++;
            }
            _collectablesAmount += _collectablesEatenMaps[m];
        }
    }
}
