using Siege.Engine;
using Siege.Game.LevelInterface;

namespace Siege.Game.Editor;

/// <summary>Ends a proof's replay in the game scene a moment after its last shot has run: Next when it won, Exit when not.</summary>
internal sealed class ProofReplayEnd(ProofReplayInput replay) : Behaviour
{
    /// <summary>Long enough to see the win come in.</summary>
    private const float LingerSeconds = 2.5f;

    private float _endAt = float.NaN;

    protected override void Update()
    {
        if (!replay.Finished) return;
        if (float.IsNaN(_endAt)) _endAt = Time.UnscaledTime + LingerSeconds;
        if (Time.UnscaledTime < _endAt) return;
        _endAt = float.PositiveInfinity;
        var ui = MenuUIController.Instance;
        if (ui.WinCount > 0) ui.Next();
        else ui.Exit();
    }
}
