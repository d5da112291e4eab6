namespace Siege.Game.Services;

/// <summary>
/// The advertising service the game calls. Every answer arrives on the game's main thread, during a frame, never
/// inside the call that asked for it.
/// </summary>
public interface IAdvertisingService
{
    /// <summary>Starts the service; <paramref name="onInitialized"/> runs once it is ready to load advertisements.</summary>
    void Initialize(Action onInitialized);

    /// <summary>Loads a rewarded advertisement for an ad unit; answers with the advertisement, or with none and an error.</summary>
    void LoadRewardedAd(string adUnitId, Action<IRewardedAd?, string?> onLoaded);
}
