namespace Siege.Game;

/// <summary>The powers bar's state: a true flag marks a power as used or blocked for now.</summary>
public sealed class MenuUIPanelPowers
{
    public bool[] Powers { get; } = new bool[3];

    public bool ButtonsActive { get; private set; }

    public void SetActiveButtonsPowers(bool active) => ButtonsActive = active;
}
