using Siege.Game.BattlePass;

namespace Siege.Game.LevelInterface;

/// <summary>What a won level's score earns on the results: stars, coins and battle-pass experience, all by the same thresholds.</summary>
public static class LevelRewards
{
    public const int ThreeStars = 50000;
    public const int TwoStars = 40000;

    /// <summary>The most coins one result pays.</summary>
    public const int MaxCoins = 6;

    public static int Stars(int score) => score >= ThreeStars ? 3 : score >= TwoStars ? 2 : 1;

    public static int Coins(int score) => score >= ThreeStars ? MaxCoins : score >= TwoStars ? 3 : 1;

    public static int Experience(int score) => PassBattleRules.ExperienceForScore(score);
}
