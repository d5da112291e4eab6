using Siege.Engine;

namespace Siege.Game;

/// <summary>The tutorial picture and hand shown on a level until its first launch.</summary>
public sealed class TutorialGame : Behaviour
{
    public bool Showing { get; private set; }

    public void HideTutorial() => Showing = false;
}
