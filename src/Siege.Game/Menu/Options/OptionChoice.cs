using Siege.Engine;

namespace Siege.Game.Menu;

/// <summary>A row of buttons of which one is chosen; the chosen one shows its tick (a shape, so the choice never rests on colour alone).</summary>
public sealed class OptionChoice
{
    private readonly Button[] _buttons;
    private readonly SceneObject[] _ticks;

    public OptionChoice(Button[] buttons, SceneObject[] ticks)
    {
        ArgumentNullException.ThrowIfNull(buttons);
        ArgumentNullException.ThrowIfNull(ticks);
        if (buttons.Length == 0 || buttons.Length != ticks.Length)
            throw new ArgumentException($"A choice needs one tick per button; got {buttons.Length} buttons and {ticks.Length} ticks.", nameof(ticks));
        _buttons = buttons;
        _ticks = ticks;
    }

    public IReadOnlyList<Button> Buttons => _buttons;

    /// <summary>The index whose tick shows, or −1.</summary>
    public int Chosen { get; private set; } = -1;

    /// <summary>Wires each button to <paramref name="choose"/> with its index.</summary>
    public void Wire(Action<int> choose)
    {
        for (var i = 0; i < _buttons.Length; i++)
        {
            var index = i;
            _buttons[i].OnClick.AddListener(() => choose(index));
        }
    }

    /// <summary>Shows the tick of <paramref name="index"/> only; −1 hides them all.</summary>
    public void Show(int index)
    {
        Chosen = index;
        for (var i = 0; i < _ticks.Length; i++) _ticks[i].SetActive(i == index);
    }
}
