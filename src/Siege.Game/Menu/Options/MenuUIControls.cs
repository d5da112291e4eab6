using Siege.Engine;
using Siege.Game.Controls;

namespace Siege.Game.Menu;

/// <summary>
/// The controls page: every action with its key and gamepad button. Pressing a slot waits for the next key (or
/// gamepad button); Esc gives up. A binding that would take another action's key, or a key kept for menus, is
/// refused with the reason; a good one is stored at once.
/// </summary>
public sealed class MenuUIControls : Behaviour
{
    public const string HintText = "Press a slot, then the new key or button.";

    private static readonly KeyCode[] AllKeys = Enum.GetValues<KeyCode>();
    private static readonly GamepadButton[] AllButtons = Enum.GetValues<GamepadButton>();

    private readonly ControlsRow[] _rows;
    private readonly Text _message;
    private readonly Button _buttonReset;
    private readonly Button _buttonBack;
    private ControlAction? _waitingAction;
    private bool _waitingPad;
    private int _waitFrom;
    private Action? _back;

    public MenuUIControls(ControlsRow[] rows, Text message, Button buttonReset, Button buttonBack)
    {
        if (rows.Length != ControlBindings.Actions.Length) throw new ArgumentException("The controls page has one row per action.", nameof(rows));
        _rows = rows;
        _message = message;
        _buttonReset = buttonReset;
        _buttonBack = buttonBack;
    }

    public IReadOnlyList<ControlsRow> Rows => _rows;
    public Text Message => _message;
    public Button ButtonReset => _buttonReset;
    public Button ButtonBack => _buttonBack;

    /// <summary>True while the page waits for a key or button.</summary>
    public bool Waiting => _waitingAction is not null;

    public void Init(Action back)
    {
        _back = back;
        foreach (var row in _rows)
        {
            var action = row.Action;
            row.KeyButton.OnClick.AddListener(() => Wait(action, pad: false));
            row.PadButton.OnClick.AddListener(() => Wait(action, pad: true));
        }
        _buttonReset.OnClick.AddListener(ResetControls);
        _buttonBack.OnClick.AddListener(Back);
        ShortcutButton.Add(_buttonBack, ControlAction.Back);
        _message.Value = HintText;
        Refresh();
    }

    public void Show(bool show)
    {
        if (!show) StopWaiting(HintText);
        SceneObject.SetActive(show);
    }

    /// <summary>Writes every slot from the bindings.</summary>
    public void Refresh()
    {
        var bindings = GameControls.Bindings;
        foreach (var row in _rows)
        {
            row.KeyLabel.Value = KeyNames.Of(bindings[row.Action].Key);
            row.PadLabel.Value = KeyNames.Of(bindings[row.Action].Button);
        }
    }

    /// <summary>Waits for the key (or gamepad button with <paramref name="pad"/>) of <paramref name="action"/>.</summary>
    public void Wait(ControlAction action, bool pad)
    {
        MenuSounds.PlayUI(MenuSounds.Click);
        _waitingAction = action;
        _waitingPad = pad;
        // The press that chose the slot (Enter, A) must not become its binding.
        _waitFrom = Time.FrameCount + 1;
        if (MenuFocus.Instance is { } focus) focus.Suspended = true;
        _message.Value = pad
            ? $"Press a gamepad button for {ActionNames.Of(action)}. Esc cancels."
            : $"Press a key for {ActionNames.Of(action)}. Esc cancels.";
    }

    protected override void Update()
    {
        if (_waitingAction is not { } action || Time.FrameCount < _waitFrom) return;
        if (Input.GetKeyDown(KeyCode.Escape))
        {
            StopWaiting("Nothing changed.");
            return;
        }
        var bindings = GameControls.Bindings;
        if (_waitingPad)
        {
            foreach (var button in AllButtons)
                if (Input.GetButtonDown(button))
                {
                    Finish(action, bindings.TryRebind(action, button));
                    return;
                }
            return;
        }
        foreach (var key in AllKeys)
            if (Input.GetKeyDown(key))
            {
                Finish(action, bindings.TryRebind(action, key));
                return;
            }
    }

    protected override void OnDisable() => StopWaiting(HintText);

    private void Finish(ControlAction action, string? refused)
    {
        if (refused is null)
        {
            GameControls.Save();
            Refresh();
            StopWaiting($"{ActionNames.Of(action)} saved.");
            MenuSounds.PlayUI(MenuSounds.Click);
        }
        else
        {
            StopWaiting(refused);
            MenuSounds.PlayUI(MenuSounds.Back);
        }
    }

    private void StopWaiting(string message)
    {
        if (_waitingAction is not null && MenuFocus.Instance is { } focus) focus.Suspended = false;
        _waitingAction = null;
        _message.Value = message;
    }

    private void ResetControls()
    {
        MenuSounds.PlayUI(MenuSounds.Click);
        GameControls.Bindings.ResetToDefaults();
        GameControls.Save();
        Refresh();
        StopWaiting("Every control is back to its default.");
    }

    private void Back()
    {
        MenuSounds.PlayUI(MenuSounds.Back);
        _back?.Invoke();
    }
}

/// <summary>One action's line on the controls page.</summary>
public sealed record ControlsRow(ControlAction Action, Button KeyButton, Text KeyLabel, Button PadButton, Text PadLabel);
