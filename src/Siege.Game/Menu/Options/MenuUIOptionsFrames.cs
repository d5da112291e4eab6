using Siege.Engine;

namespace Siege.Game.Menu;

/// <summary>The three frame-rate caps (30, 60, 999 frames per second); the chosen one is ticked, stored and set as the target frame rate.</summary>
public sealed class MenuUIOptionsFrames
{
    private readonly Button[] _togglesButtons;
    private readonly SceneObject[] _checkToggles;
    private readonly int[] _targetFrameRate = GameSettings.TargetFrameRates;
    private readonly OptionChoice _choice;
    private Action? _action;

    public MenuUIOptionsFrames(Button[] togglesButtons, SceneObject[] checkToggles)
    {
        _choice = new OptionChoice(togglesButtons, checkToggles);
        if (togglesButtons.Length != _targetFrameRate.Length)
            throw new ArgumentException($"The frame-rate choices are {_targetFrameRate.Length}, one per cap; got {togglesButtons.Length}.", nameof(togglesButtons));
        _togglesButtons = togglesButtons;
        _checkToggles = checkToggles;
    }

    public IReadOnlyList<Button> TogglesButtons => _togglesButtons;

    /// <summary>The ticked choice.</summary>
    public int Chosen => _choice.Chosen;

    /// <summary>Ticks and applies the stored choice, and wires the buttons; <paramref name="action"/> runs after each choice.</summary>
    public void InitToggleFrames(Action action)
    {
        _action = action;
        DisableButtonToggles(StoredIndex());
        _choice.Wire(FramesRate);
    }

    /// <summary>Ticks the stored choice again (after a reset).</summary>
    public void Refresh() => DisableButtonToggles(StoredIndex());

    public void DisableButtonToggles(int index)
    {
        _choice.Show(index);
        Runtime.Current.Time.TargetFrameRate = _targetFrameRate[index];
    }

    public void FramesRate(int index)
    {
        DisableButtonToggles(index);
        Runtime.Current.Prefs.SetInt(GameSettings.ToggleFrameRate, index);
        _action?.Invoke();
    }

    private int StoredIndex() =>
        Math.Clamp(Runtime.Current.Prefs.GetInt(GameSettings.ToggleFrameRate, GameSettings.DefaultFrameRateIndex), 0, _checkToggles.Length - 1);
}
