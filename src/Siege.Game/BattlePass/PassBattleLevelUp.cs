namespace Siege.Game.BattlePass;

/// <summary>How far a win moved the pass: the levels gained and the experience left in the current level.</summary>
public readonly record struct PassBattleLevelUp(int LevelsGained, int Fill);
