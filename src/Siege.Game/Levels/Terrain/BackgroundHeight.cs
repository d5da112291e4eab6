using Siege.Engine;
using Siege.Game.Utilities;

namespace Siege.Game.Levels;

/// <summary>Sets the background material's height once, for a backdrop that no map decides (menu screens).</summary>
public sealed class BackgroundHeight : Behaviour
{
    public const float DefaultHeight = 0.5f;

    private MaterialPropertySo _materialPropertySo = null!;
    private float _height = DefaultHeight;

    /// <summary>Sets the property and height; called before the component is attached.</summary>
    /// <param name="height">Shift of the picture, 0..1; 0.5 shows it as drawn.</param>
    internal void Wire(MaterialPropertySo materialPropertySo, float height = DefaultHeight)
    {
        _materialPropertySo = materialPropertySo;
        _height = height;
    }

    protected override void Awake()
    {
        _materialPropertySo.Init();
        _materialPropertySo.SetFloat(_height);
    }
}
