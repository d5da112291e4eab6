/*
 * Checks the shared wait tokens and the rules by which a bulk kill spares tweens. FourTweens
 * creates one tween for each tag that matters, and each test then calls KillAll and looks at which
 * are still active. The host supplies the engine the tweens run in and can advance it by a frame.
 */
using Siege.Engine;
using Siege.Game.Utilities;
using Xunit;

namespace Siege.Tests.Game.Utilities;

public sealed class TimeAndTweenUtilsTests : IDisposable
{
    private readonly HeadlessHost _host = new(new RuntimeOptions { DataFolder = Path.GetTempPath() });

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Wait_tokens_are_shared_per_exact_duration()
    {
        Assert.Same(TimeRoutines.GetWaitForSeconds(0.7f), TimeRoutines.GetWaitForSeconds(0.7f));
        // The cache goes by the exact float, so two nearly equal durations get separate tokens and
        // neither is rounded to the other.
        Assert.NotSame(TimeRoutines.GetWaitForSeconds(0.7f), TimeRoutines.GetWaitForSeconds(0.70001f));
        Assert.Equal(0.70001f, TimeRoutines.GetWaitForSeconds(0.70001f).Seconds);
        Assert.Same(TimeRoutines.EndOfFrame, TimeRoutines.EndOfFrame);
    }

    private (Tween AllScene, Tween Scene, Tween Untagged, Tween Other) FourTweens()
    {
        var x = 0f;
        Tween Make() => Tween.To(() => x, v => x = v, 1f, 1f);
        // The id 7 represents a tag that neither kill protects, next to a tween with no tag set.
        return (Make().SetTweenId(TweenId.AllScene), Make().SetTweenId(TweenId.Scene), Make(), Make().SetId(7));
    }

    [Fact]
    public void Level_kill_spares_all_scene_and_scene_tweens()
    {
        var t = FourTweens();
        // The given id is spared in addition to AllScene, which is protected without being named.
        // The frame after it shows that the survivors go on playing.
        TweenUtils.KillAll(false, TweenId.Scene);
        _host.Step();
        Assert.True(t.AllScene.IsActive && t.AllScene.IsPlaying);
        Assert.True(t.Scene.IsActive && t.Scene.IsPlaying);
        Assert.False(t.Untagged.IsActive);
        Assert.False(t.Other.IsActive);
        Assert.Equal((int)TweenId.Scene, t.Scene.Id);
    }

    [Fact]
    public void Scene_kill_spares_only_all_scene_tweens_and_can_complete_the_rest()
    {
        var completed = 0;
        var t = FourTweens();
        t.Scene.OnComplete(() => completed++);
        // With true, killed tweens are completed first, so the Scene tween's callback runs exactly
        // once. No extra id is passed, so the Scene tag gives no protection here.
        TweenUtils.KillAll(true);
        Assert.True(t.AllScene.IsActive);
        Assert.False(t.Scene.IsActive);
        Assert.False(t.Untagged.IsActive);
        Assert.Equal(1, completed);
        Assert.Equal((int)TweenId.AllScene, t.AllScene.Id);
    }
}
