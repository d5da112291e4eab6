using Siege.Engine;

namespace Siege.Game.Menu;

/// <summary>One map button: the map's picture and number, its stars and collectables when open, the stars still needed when locked.</summary>
public sealed class ButtonMap : ButtonGeneric
{
    public Image ImageUIBackground = null!;
    public Image ImageIndex = null!;
    public Slider SliderStars = null!;
    public Slider SliderCollectables = null!;
    public Slider SliderBlock = null!;
    public SceneObject PanelBlock = null!;
    public SceneObject PanelStarsCollectables = null!;

    /// <summary>The object around <see cref="TextStars"/>, shown only while the map is open.</summary>
    public SceneObject PanelStars = null!;

    public Text TextStars = null!;
    public Text TextCollectables = null!;
    public Text TextStarsBlock = null!;
    public Text TextIndex = null!;
}
