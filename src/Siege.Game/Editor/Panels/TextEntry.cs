using System.Text;
using Siege.Engine;
using Siege.Game.Controls;

namespace Siege.Game.Editor;

/// <summary>
/// Typing a level's name into a text: letters (Shift for capitals), digits, space, '-' and '_' (Shift with '-'),
/// Backspace to erase, Enter to keep, Escape to leave it as it was. The old name stands selected: the first letter
/// typed replaces it, Backspace edits it. While it types, it has the keys to itself.
/// </summary>
public sealed class TextEntry : Behaviour
{
    private static readonly KeyCode[] Letters =
    [
        KeyCode.A, KeyCode.B, KeyCode.C, KeyCode.D, KeyCode.E, KeyCode.F, KeyCode.G, KeyCode.H, KeyCode.I, KeyCode.J, KeyCode.K,
        KeyCode.L, KeyCode.M, KeyCode.N, KeyCode.O, KeyCode.P, KeyCode.Q, KeyCode.R, KeyCode.S, KeyCode.T, KeyCode.U, KeyCode.V,
        KeyCode.W, KeyCode.X, KeyCode.Y, KeyCode.Z,
    ];

    private static readonly KeyCode[] Digits =
        [KeyCode.Alpha0, KeyCode.Alpha1, KeyCode.Alpha2, KeyCode.Alpha3, KeyCode.Alpha4, KeyCode.Alpha5, KeyCode.Alpha6, KeyCode.Alpha7, KeyCode.Alpha8, KeyCode.Alpha9];

    private readonly Text _text;
    private readonly StringBuilder _typed = new(PlayerLevelNames.MaxLength);
    private Action<string>? _done;
    private string _before = "";
    private bool _selected;

    public TextEntry(Text text) => _text = text;

    /// <summary>True while a name is being typed.</summary>
    public bool Typing => _done is not null;

    /// <summary>Starts typing over <paramref name="initial"/>; <paramref name="done"/> gets the name when Enter keeps it.</summary>
    public void Begin(string initial, Action<string> done)
    {
        _before = _text.Value;
        _typed.Clear().Append(initial);
        _selected = true;
        _done = done;
        if (MenuFocus.Instance is { } focus) focus.Suspended = true;
        Show();
    }

    protected override void Update()
    {
        if (_done is null) return;
        if (Input.GetKeyDown(KeyCode.Escape))
        {
            End();
            _text.Value = _before;
            return;
        }
        if (Input.GetKeyDown(KeyCode.Enter) || Input.GetKeyDown(KeyCode.KeypadEnter))
        {
            var done = _done;
            var name = _typed.ToString();
            End();
            done(name);
            return;
        }
        var changed = false;
        if (Input.GetKeyDown(KeyCode.Backspace) && _typed.Length > 0)
        {
            _typed.Length--;
            _selected = false;
            changed = true;
        }
        var shift = Input.GetKey(KeyCode.LeftShift) || Input.GetKey(KeyCode.RightShift);
        for (var i = 0; i < Letters.Length; i++)
            if (Input.GetKeyDown(Letters[i])) changed |= Type((char)((shift ? 'A' : 'a') + i));
        for (var i = 0; i < Digits.Length; i++)
            if (Input.GetKeyDown(Digits[i])) changed |= Type((char)('0' + i));
        if (Input.GetKeyDown(KeyCode.Space)) changed |= Type(' ');
        if (Input.GetKeyDown(KeyCode.Minus)) changed |= Type(shift ? '_' : '-');
        if (changed) Show();
    }

    private bool Type(char c)
    {
        if (_selected)
        {
            _typed.Clear();
            _selected = false;
        }
        if (_typed.Length >= PlayerLevelNames.MaxLength) return false;
        _typed.Append(c);
        return true;
    }

    private void Show() => _text.Value = _typed + "|";

    private void End()
    {
        _done = null;
        if (MenuFocus.Instance is { } focus) focus.Suspended = false;
    }
}
