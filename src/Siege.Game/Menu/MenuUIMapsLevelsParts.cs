using Siege.Engine;

namespace Siege.Game.Menu;

/// <summary>The scene objects of the selection screen that <see cref="MenuUIMapsLevels"/> drives.</summary>
public sealed class MenuUIMapsLevelsParts
{
    /// <summary>The main menu's play button, which opens the maps panel.</summary>
    public required Button ButtonPanelMaps { get; init; }

    /// <summary>The picture of the play button that pulses.</summary>
    public required Transform ImagePanelMaps { get; init; }

    public required Button ButtonBackMenuMain { get; init; }
    public required Button ButtonBackPageMaps { get; init; }
    public required Button ButtonForwardPageMaps { get; init; }

    /// <summary>From the levels panel back to the maps panel.</summary>
    public required Button ButtonBackPanelMaps { get; init; }

    public required Button ButtonBackPageLevels { get; init; }
    public required Button ButtonForwardPageLevels { get; init; }

    public required SceneObject MenuMain { get; init; }

    /// <summary>The currency and reward entry of the main menu.</summary>
    public required SceneObject MenuShop { get; init; }

    public required Transform PanelMaps { get; init; }
    public required Transform PanelLevels { get; init; }

    /// <summary>The levels panel's title, which names the map shown.</summary>
    public required Text TextTitleLevels { get; init; }

    /// <summary>Where a refused level choice is explained.</summary>
    public required Text TextNotice { get; init; }
}
