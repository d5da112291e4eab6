using System.Numerics;
using Siege.Engine;
using Siege.Game.Levels;

namespace Siege.Game.Menu;

/// <summary>
/// The menu's scenery: the chosen map's moving backdrop with its falling weather, as in the levels; or, for a menu built
/// without the content, the map's picture covering the whole canvas (cropped, never stretched), whatever the window's shape.
/// </summary>
public sealed class MenuBackground : Behaviour
{
    private readonly Image _image;
    private readonly Sprite[] _backgrounds;
    private readonly MapEnvironment? _scenery;
    private int _index = -1;

    /// <param name="image">A centred image directly under the canvas.</param>
    /// <param name="backgrounds">One picture per map, by map index.</param>
    /// <param name="scenery">The moving scenery that takes the picture's place, when there is one.</param>
    public MenuBackground(Image image, Sprite[] backgrounds, MapEnvironment? scenery = null)
    {
        _scenery = scenery;
        _image = image ?? throw new ArgumentNullException(nameof(image));
        ArgumentNullException.ThrowIfNull(backgrounds);
        if (backgrounds.Length == 0) throw new ArgumentException("The menu needs at least one background.", nameof(backgrounds));
        _backgrounds = backgrounds;
    }

    /// <summary>The map whose scenery shows.</summary>
    public int Index => _index;

    /// <summary>The moving scenery, or null when the still picture shows.</summary>
    public MapEnvironment? Scenery => _scenery;

    /// <summary>Shows the scenery of map <paramref name="index"/>; an index past the known maps shows the last one.</summary>
    public void SetEnvironment(int index)
    {
        _index = Math.Clamp(index, 0, _backgrounds.Length - 1);
        _image.Sprite = _backgrounds[_index];
        if (_scenery is not null)
        {
            _image.Enabled = false;
            _scenery.SetEnvironment(_index);
        }
        Cover();
    }

    protected override void LateUpdate() => Cover();

    private void Cover()
    {
        if (_scenery is not null) return;
        var sprite = _image.Sprite;
        var parent = _image.Transform.Parent?.SceneObject.GetComponent<RectTransform>();
        if (sprite is null || parent is null || sprite.Rect.Height <= 0) return;
        var area = parent.Size;
        var aspect = (float)sprite.Rect.Width / sprite.Rect.Height;
        var size = area.X / area.Y > aspect ? new Vector2(area.X, area.X / aspect) : new Vector2(area.Y * aspect, area.Y);
        if (_image.RectTransform.SizeDelta != size) _image.RectTransform.SizeDelta = size;
    }
}
