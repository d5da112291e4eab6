namespace Siege.Game.Editor;

/// <summary>What a stand test found: whether everything rests, and the pieces that did not.</summary>
public sealed record StandOutcome(bool Rests, IReadOnlyList<PieceRef> Unsteady, string Summary);

/// <summary>What a proof found: a win that replays (with its score), or why there is none.</summary>
public sealed record ProofOutcome(LevelSolution? Solution, string Note);
