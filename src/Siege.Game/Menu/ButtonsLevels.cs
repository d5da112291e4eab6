using Siege.Engine;
using Siege.Game.Levels;
using Siege.Game.Saves;
using Siege.Game.Startup;
using Siege.Game.Ui;
using Siege.Game.Utilities;

namespace Siege.Game.Menu;

/// <summary>
/// The level buttons of the chosen map, one page at a time. A level is open when the level before it was won; the
/// first level of every map is always open. Choosing an open level starts the game scene at that level.
/// </summary>
public sealed class ButtonsLevels : GenericIntancesButtons<ButtonLevel>
{
    private readonly int _lengthButtonsLevelsPage;
    private readonly Sprite _spriteButtonEnable;
    private readonly Sprite _spriteButtonDisable;
    private readonly int _sceneIndex;
    private readonly TextNumbers _textNumbers;
    private readonly int _levelsLength;
    private int _indexPage;
    private int _indexPageCurrentMaps;
    private Action<string>? _eventRefused;

    /// <param name="lengthButtonsLevelsPage">Levels per map; a multiple of <paramref name="lengthIntances"/>.</param>
    /// <param name="sceneIndex">Build index of the game scene.</param>
    /// <param name="levelsLength">How many levels this build has: no level from there on can be started.</param>
    public ButtonsLevels(Template templateButton, Template templateButtonParent, int lengthIntances, int lengthButtonsLevelsPage,
        Sprite spriteButtonEnable, Sprite spriteButtonDisable, int sceneIndex, TextNumbers textNumbers, int levelsLength)
        : base(templateButton, templateButtonParent, lengthIntances)
    {
        if (lengthButtonsLevelsPage is < 0 or > LevelManagerSo.LevelsPerMap)
            throw new ArgumentOutOfRangeException(nameof(lengthButtonsLevelsPage), lengthButtonsLevelsPage, $"A map has 0 to {LevelManagerSo.LevelsPerMap} levels.");
        if (lengthIntances > 0 && lengthButtonsLevelsPage % lengthIntances != 0)
            throw new ArgumentException($"{lengthButtonsLevelsPage} levels per map do not fill pages of {lengthIntances} buttons.", nameof(lengthIntances));
        ArgumentOutOfRangeException.ThrowIfNegative(levelsLength);
        _lengthButtonsLevelsPage = lengthButtonsLevelsPage;
        _spriteButtonEnable = spriteButtonEnable ?? throw new ArgumentNullException(nameof(spriteButtonEnable));
        _spriteButtonDisable = spriteButtonDisable ?? throw new ArgumentNullException(nameof(spriteButtonDisable));
        _sceneIndex = sceneIndex;
        _textNumbers = textNumbers ?? throw new ArgumentNullException(nameof(textNumbers));
        _levelsLength = levelsLength;
    }

    public int IndexPageCurrentMaps => _indexPageCurrentMaps;

    /// <summary>The level page shown, 0-based.</summary>
    public int IndexPage
    {
        get => _indexPage;
        set => _indexPage = value;
    }

    public int LengthButtonsLevelsPage => _lengthButtonsLevelsPage;

    /// <summary>The levels of a map need more than one page.</summary>
    public bool CheckButtonsLevelsPage => _lengthIntances < _lengthButtonsLevelsPage;

    /// <summary>A page follows the one shown.</summary>
    public bool CheckLengthButtonForward => _lengthIntances * (_indexPage + 1) < _lengthButtonsLevelsPage;

    /// <summary>The global index the button at 1-based <paramref name="position"/> of the current page starts.</summary>
    public int LevelAt(int position) =>
        position - 1 + _lengthButtonsLevelsPage * _indexPageCurrentMaps + _indexPage * _lengthIntances;

    /// <summary>Resets the page and creates the buttons in <paramref name="panelLevels"/>.</summary>
    /// <param name="eventRefused">Told why a level cannot be started (it is not part of this build).</param>
    public void Init(Transform panelLevels, Action<string>? eventRefused = null)
    {
        _indexPage = 0;
        _eventRefused = eventRefused;
        InitButtons(panelLevels);
    }

    /// <summary>Shows the levels of map <paramref name="mapIndex"/> from its first page.</summary>
    internal void ShowMap(int mapIndex)
    {
        _indexPage = 0;
        _indexPageCurrentMaps = mapIndex;
        UpdateButtonsLevels();
    }

    /// <summary>Redraws every button of the current page from the levels record.</summary>
    public void UpdateButtonsLevels()
    {
        if (_lengthIntances < 1) return;
        var data = DataSaver<DataSaveLevels>.Instance.Data;
        for (var i = 0; i < _buttons.Length; i++)
        {
            var button = _buttons[i];
            var local = _lengthIntances * _indexPage + i;
            var global = local + _indexPageCurrentMaps * _lengthButtonsLevelsPage;
            button.index = global;
            button.textLevel.Value = _textNumbers.NumbersText[local + 1];
            var open = IsOpen(data, local, global);
            if (open)
            {
                button.imageUIButton.Sprite = _spriteButtonEnable;
                button.textCollectables.Value = CollectablesText(data, global);
                button.imageUIStars.SetStars(LevelStars.FromScore(global < data.Score.Length ? data.Score[global] : 0));
            }
            else
            {
                button.imageUIButton.Sprite = _spriteButtonDisable;
            }
            EnableComponents(i, open);
        }
    }

    public override void Action(int index)
    {
        var level = LevelAt(index);
        if (level < 0 || level >= _levelsLength)
        {
            _eventRefused?.Invoke(Refusal(level, _levelsLength));
            return;
        }
        var local = level - _indexPageCurrentMaps * _lengthButtonsLevelsPage;
        if (!IsOpen(DataSaver<DataSaveLevels>.Instance.Data, local, level)) return;
        TweenUtils.KillAll(false);
        Level.LevelCurrent = level;
        TransitionScenes.Instance.Transition(_sceneIndex);
        Physics2D.SimulationMode = SimulationMode2D.Script;
        MenuSounds.PlayUI(MenuSounds.Click);
    }

    /// <summary>Why level <paramref name="level"/> (0-based over all maps) cannot be started in a build of <paramref name="levelsLength"/> levels.</summary>
    public static string Refusal(int level, int levelsLength) =>
        $"Level {level + 1} cannot be played: this game has {levelsLength} levels.";

    /// <summary>
    /// Open when the level exists and is the first of its map or was unlocked. A record shorter than the level list
    /// (written for fewer levels) simply has nothing unlocked past its end.
    /// </summary>
    private bool IsOpen(DataSaveLevels data, int local, int global)
    {
        if (global < 0 || global >= _levelsLength) return false;
        return local == 0 || (global < data.LevelsUnlocked.Length && data.LevelsUnlocked[global]);
    }

    private string CollectablesText(DataSaveLevels data, int global)
    {
        var slots = global < data.Collectables.Length ? data.Collectables[global].Collectables : [];
        var collected = 0;
        for (var k = 0; k < slots.Length; k++)
            if (slots[k]) collected++;
        return _textNumbers.Collectables(collected, slots.Length);
    }

    private void EnableComponents(int i, bool open)
    {
        var button = _buttons[i];
        button.imageUIStars.SceneObject.SetActive(open);
        button.panelBlock.SetActive(!open);
        button.panelStars.SetActive(open);
        button.panelCollectables.SetActive(open);
        button.button.Interactable = open;
    }
}
