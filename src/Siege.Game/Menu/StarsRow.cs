/*
 * Shows a rating on a row of star images by swapping each one's sprite; Init must supply the
 * images and sprites before SetStars can draw anything.
 */
using Siege.Engine;

namespace Siege.Game.Menu;

/// <summary>A level's star rating drawn as three stars, lit from the left.</summary>
public sealed class StarsRow : Component
{
    private Image[] _stars = [];
    private Sprite _spriteOn = null!;
    private Sprite _spriteOff = null!;
    /// <summary>
    /// Starts outside the clamped range so that Init's SetStars(0) passes the equality check and
    /// paints the unlit stars.
    /// </summary>
    private int _count = -1;

    /// <summary>Lit stars, 0 to 3.</summary>
    public int Count => _count;

    public void Init(Image[] stars, Sprite spriteOn, Sprite spriteOff)
    {
        if (stars.Length != LevelStars.MaxStars) throw new ArgumentException($"A star rating has {LevelStars.MaxStars} stars.", nameof(stars));
        _stars = stars;
        _spriteOn = spriteOn;
        _spriteOff = spriteOff;
        SetStars(0);
    }

    public void SetStars(int count)
    {
        count = Math.Clamp(count, 0, LevelStars.MaxStars);
        if (count == _count) return;
        _count = count;
        for (var i = 0; i < _stars.Length; i++) _stars[i].Sprite = i < count ? _spriteOn : _spriteOff;
    }
}
