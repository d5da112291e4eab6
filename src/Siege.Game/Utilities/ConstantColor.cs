using Siege.Engine;

namespace Siege.Game.Utilities;

/// <summary>Named colours the menus use to grey out and highlight buttons.</summary>
public static class ConstantColor
{
    public static readonly Color ColorGrey = new(0.5f, 0.5f, 0.5f, 1f);
    public static readonly Color ColorGreyDark = new(0.3f, 0.3f, 0.3f, 1f);
    public static readonly Color ColorGreyTransparent = new(0.7f, 0.7f, 0.7f, 0.7f);
    public static readonly Color ColorTransparentGlow = new(1f, 1f, 1f, 0.15f);
    public static readonly Color ColorTransparent = new(1f, 1f, 1f, 0.5f);
}
