namespace Siege.Game.Services;

/// <summary>A loaded rewarded advertisement.</summary>
public interface IRewardedAd
{
    /// <summary>False once it has been shown (or destroyed): an advertisement is shown at most once.</summary>
    bool CanShowAd();

    /// <summary>Shows it; <paramref name="onUserEarnedReward"/> runs only if the user watched it to the end.</summary>
    void Show(Action<Reward> onUserEarnedReward);

    void Destroy();
}
