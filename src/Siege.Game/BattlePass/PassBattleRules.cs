using Siege.Game.Saves;
using Siege.Game.Utilities;

namespace Siege.Game.BattlePass;

/// <summary>The battle pass's progression and claim rules over the saved records.</summary>
public static class PassBattleRules
{
    /// <summary>Experience that makes one pass level.</summary>
    public const int ExpPerLevel = 200;

    /// <summary>Diamonds the premium track costs.</summary>
    public const int PricePassBattle = 300;

    /// <summary>Experience a won level earns: 25 from 50000 points, 15 from 40000, else 7.</summary>
    public static int ExperienceForScore(int score) => score >= 50000 ? 25 : score >= 40000 ? 15 : 7;

    /// <summary>
    /// Adds <paramref name="experience"/> to the pass unless it is at its top, raising the level for every 200 points;
    /// at the top any remainder stays. The caller saves the game record.
    /// </summary>
    public static PassBattleLevelUp AddExperience(DataSaveGame game, int levelMax, int experience)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(experience);
        if (game.LevelPassBattle >= levelMax) return new PassBattleLevelUp(0, game.ExpCurrentPassBattle);
        var before = game.LevelPassBattle;
        var level = before;
        var exp = SaturatingMath.Add(game.ExpCurrentPassBattle, experience);
        LevelUp(ref level, ref exp, levelMax);
        game.LevelPassBattle = level;
        game.ExpCurrentPassBattle = exp;
        return new PassBattleLevelUp(level - before, exp);
    }

    /// <summary>Turns whole levels of experience into pass levels while below <paramref name="levelMax"/>.</summary>
    public static void LevelUp(ref int level, ref int exp, int levelMax)
    {
        while (exp >= ExpPerLevel && level < levelMax)
        {
            level++;
            exp -= ExpPerLevel;
        }
    }

    /// <summary>Step <paramref name="step"/> (0-based) is unlocked once the pass level is above it.</summary>
    public static bool IsUnlocked(DataSaveGame game, int step) => step < game.LevelPassBattle;

    public static bool IsClaimableFree(DataSaveGame game, int step) =>
        IsUnlocked(game, step) && !game.ProductBattlePass.ProductsClaimedFree[step];

    public static bool IsClaimablePaid(DataSaveGame game, bool passBattle, int step) =>
        passBattle && IsUnlocked(game, step) && !game.ProductBattlePass.ProductsClaimedPaid[step];

    public static BattlePassButtonState StateFree(DataSaveGame game, int step) =>
        !IsUnlocked(game, step) ? BattlePassButtonState.Block
        : game.ProductBattlePass.ProductsClaimedFree[step] ? BattlePassButtonState.Claim
        : BattlePassButtonState.Unclaim;

    public static BattlePassButtonState StatePaid(DataSaveGame game, bool passBattle, int step) =>
        !passBattle || !IsUnlocked(game, step) ? BattlePassButtonState.Block
        : game.ProductBattlePass.ProductsClaimedPaid[step] ? BattlePassButtonState.Claim
        : BattlePassButtonState.Unclaim;

    /// <summary>Rewards unlocked and not yet claimed: the free track's, plus the premium track's once it is bought.</summary>
    public static int CountWaiting(DataSaveGame game, bool passBattle)
    {
        var count = 0;
        for (var step = 0; step < game.LevelPassBattle; step++)
        {
            if (!game.ProductBattlePass.ProductsClaimedFree[step]) count++;
            if (passBattle && !game.ProductBattlePass.ProductsClaimedPaid[step]) count++;
        }
        return count;
    }
}
