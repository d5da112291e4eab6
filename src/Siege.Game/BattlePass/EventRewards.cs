namespace Siege.Game.BattlePass;

/// <summary>One kind of pass reward: its name and the name of the sprite its reward buttons show.</summary>
public sealed record EventRewards(string NameReward, string SpriteReward);
