using Siege.Engine;

namespace Siege.Game.BattlePass;

/// <summary>One level slot between the pass's two reward rows: the step number on a picture that shows whether the level is reached.</summary>
public sealed class SlotPassBattle : Component
{
    public Image imageSlot = null!;
    public Text textLevel = null!;
}
