using Siege.Engine;

namespace Siege.Game.Menu;

/// <summary>Holds the map manager (which holds the level manager) and forgets every scene reference of both when the menu goes.</summary>
public sealed class ButtonsMapsLevelsSo
{
    private readonly ButtonsMaps _buttonsMaps;

    public ButtonsMapsLevelsSo(ButtonsMaps buttonsMaps) => _buttonsMaps = buttonsMaps ?? throw new ArgumentNullException(nameof(buttonsMaps));

    public ButtonsMaps ButtonsMaps => _buttonsMaps;

    public ButtonsLevels ButtonsLevels => _buttonsMaps.ButtonsLevels;

    public void Init(Transform panelMaps, Transform panelLevels, Action<int> eventButtonsMaps, Action<string>? eventRefusedLevel = null) =>
        _buttonsMaps.Init(panelMaps, panelLevels, eventButtonsMaps, eventRefusedLevel);

    public void Clear() => _buttonsMaps.Clear();
}
