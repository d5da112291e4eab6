namespace Siege.Game.Services;

/// <summary>What an advertisement says the user earned; the game pays its own fixed amounts instead.</summary>
public readonly record struct Reward(string Type, double Amount);
