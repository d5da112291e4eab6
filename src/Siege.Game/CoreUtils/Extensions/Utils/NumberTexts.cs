using System.Globalization;

namespace Siege.Game;

/// <summary>
/// Decimal texts of whole numbers, each made the first time its value is shown and kept, so a counter that climbs
/// during play shows the values it has met before without allocating. Past its capacity it starts afresh.
/// </summary>
public sealed class NumberTexts
{
    private readonly Dictionary<int, string> _texts;
    private readonly int _capacity;

    public NumberTexts(int capacity)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(capacity, 1);
        _capacity = capacity;
        _texts = new Dictionary<int, string>(capacity);
    }

    /// <summary>The text of <paramref name="value"/>, in the invariant culture.</summary>
    public string Get(int value)
    {
        if (_texts.TryGetValue(value, out var text)) return text;
        if (_texts.Count >= _capacity) _texts.Clear();
        text = value.ToString(CultureInfo.InvariantCulture);
        _texts.Add(value, text);
        return text;
    }
}
