namespace Siege.Game.Menu;

/// <summary>The star rating the selection screen shows for a level's best score.</summary>
public static class LevelStars
{
    public const int ThreeStarsScore = 50000;
    public const int TwoStarsScore = 40000;

    /// <summary>Most stars one level gives.</summary>
    public const int MaxStars = 3;

    /// <summary>3 from 50000, 2 from 40000, 1 for any other positive score, 0 for a level never won.</summary>
    public static int FromScore(int score) =>
        score >= ThreeStarsScore ? 3 : score >= TwoStarsScore ? 2 : score > 0 ? 1 : 0;
}
