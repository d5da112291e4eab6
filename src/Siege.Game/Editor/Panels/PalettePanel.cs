using Siege.Engine;

namespace Siege.Game.Editor;

/// <summary>The palette: one page of entries shown at a time, and which piece each entry places.</summary>
public sealed class PalettePanel : Behaviour
{
    private readonly Dictionary<PalettePage, RectTransform> _pages;
    private readonly Dictionary<Button, PieceType> _entries;
    private readonly Dictionary<PalettePage, Image> _tabs;
    private readonly Sprite _tabOn;
    private readonly Sprite _tabOff;

    internal PalettePanel(Dictionary<PalettePage, RectTransform> pages, Dictionary<Button, PieceType> entries, Dictionary<PalettePage, Image> tabs,
        Sprite tabOn, Sprite tabOff)
    {
        _pages = pages;
        _entries = entries;
        _tabs = tabs;
        _tabOn = tabOn;
        _tabOff = tabOff;
    }

    public PalettePage Page { get; private set; }

    /// <summary>The entries and the pieces they place (tests press them as a player does).</summary>
    public IReadOnlyDictionary<Button, PieceType> Entries => _entries;

    public void Show(PalettePage page)
    {
        Page = page;
        foreach (var (p, holder) in _pages) holder.SceneObject.SetActive(p == page);
        foreach (var (p, tab) in _tabs) tab.Sprite = p == page ? _tabOn : _tabOff;
    }

    /// <summary>The piece of the entry <paramref name="selectable"/> is, if it is one.</summary>
    public PieceType? TypeOf(Selectable? selectable) =>
        selectable is Button button && _entries.TryGetValue(button, out var type) ? type : null;

    public Button EntryFor(PieceType type)
    {
        foreach (var (button, t) in _entries)
            if (t == type) return button;
        throw new KeyNotFoundException($"No palette entry places {type}.");
    }
}
