using Siege.Engine;

namespace Siege.Game.Menu;

/// <summary>
/// A page of buttons cloned from one template into one container: the maps and the levels of the selection screen.
/// Clicks report the 1-based position of the button on the page.
/// </summary>
public abstract class GenericIntancesButtons<T> where T : ButtonGeneric
{
    public const int MaxLengthIntances = 14;

    private readonly Template _templateButton;
    private readonly Template _templateButtonParent;
    protected readonly int _lengthIntances;
    protected T[] _buttons = [];
    protected Transform? _parentButtons;

    protected GenericIntancesButtons(Template templateButton, Template templateButtonParent, int lengthIntances)
    {
        _templateButton = templateButton ?? throw new ArgumentNullException(nameof(templateButton));
        _templateButtonParent = templateButtonParent ?? throw new ArgumentNullException(nameof(templateButtonParent));
        if (lengthIntances is < 0 or > MaxLengthIntances)
            throw new ArgumentOutOfRangeException(nameof(lengthIntances), lengthIntances, $"A page holds 0 to {MaxLengthIntances} buttons.");
        _lengthIntances = lengthIntances;
    }

    /// <summary>Buttons per page.</summary>
    public int LengthIntances => _lengthIntances;

    /// <summary>The buttons of the page, position 1 first; empty until <see cref="InitButtons"/>.</summary>
    public IReadOnlyList<T> Buttons => _buttons;

    /// <summary>Clones the container as the second child of <paramref name="parent"/> (over its background) and fills it with the buttons.</summary>
    public void InitButtons(Transform parent)
    {
        ArgumentNullException.ThrowIfNull(parent);
        _buttons = new T[_lengthIntances];
        var container = _templateButtonParent.Instantiate(parent).Transform;
        _parentButtons = container;
        MakeSecondChild(parent, container);
        for (var i = 0; i < _lengthIntances; i++)
        {
            var button = _templateButton.Instantiate<T>(container);
            _buttons[i] = button;
            var position = i + 1;
            button.button.OnClick.AddListener(() => Action(position));
        }
    }

    /// <summary>A button of the page was clicked; <paramref name="index"/> is its 1-based position.</summary>
    public abstract void Action(int index);

    /// <summary>Forgets the buttons and their container (the scene that held them is going away).</summary>
    public virtual void Clear()
    {
        _buttons = [];
        _parentButtons = null;
    }

    private static void MakeSecondChild(Transform parent, Transform child)
    {
        var count = parent.ChildCount;
        var movers = 0;
        for (var i = 1; i < count; i++)
            if (parent.GetChild(i) != child) movers++;
        // Moving every later sibling to the end, in order, leaves the new child right after the first one.
        for (var n = 0; n < movers; n++)
        {
            var next = parent.GetChild(1) == child ? parent.GetChild(2) : parent.GetChild(1);
            next.SetAsLastSibling();
        }
    }
}
