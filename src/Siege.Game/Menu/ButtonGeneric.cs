using Siege.Engine;

namespace Siege.Game.Menu;

/// <summary>Base of the selection screen's button components: the UI button a page manager listens to.</summary>
public abstract class ButtonGeneric : Component
{
    public Button button = null!;
}
