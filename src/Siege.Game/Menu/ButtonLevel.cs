using Siege.Engine;

namespace Siege.Game.Menu;

/// <summary>One level button: number, star rating and collected items when open, a lock when not.</summary>
public sealed class ButtonLevel : ButtonGeneric
{
    public Image imageUIButton = null!;
    public StarsRow imageUIStars = null!;
    public SceneObject panelBlock = null!;
    public SceneObject panelStars = null!;
    public SceneObject panelLevel = null!;
    public SceneObject panelCollectables = null!;
    public Text textLevel = null!;
    public Text textCollectables = null!;
    public int index;
}
