using Siege.Engine;

namespace Siege.Tests.Engine.Tweening;

/// <summary>A headless runtime stepped in eighths of a second, so tween times land on exact frames.</summary>
public abstract class TweenFixture : IDisposable
{
    protected const float Frame = 0.125f;

    protected TweenFixture() =>
        Host = new HeadlessHost(new RuntimeOptions { DataFolder = Path.GetTempPath(), RandomSeed = 7 }, Frame);

    protected HeadlessHost Host { get; }

    protected TweenManager Tweens => Host.Runtime.Tweens;

    protected void StepSeconds(float seconds) => Host.Step((int)MathF.Round(seconds / Frame));

    public void Dispose()
    {
        Host.Dispose();
        GC.SuppressFinalize(this);
    }
}
