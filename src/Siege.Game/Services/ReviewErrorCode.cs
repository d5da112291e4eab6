namespace Siege.Game.Services;

public enum ReviewErrorCode
{
    NoError = 0,

    /// <summary>The store cannot show a review prompt (for example no store page is configured).</summary>
    ServiceUnavailable,

    /// <summary>A review prompt is already on screen.</summary>
    FlowAlreadyRunning,
}
