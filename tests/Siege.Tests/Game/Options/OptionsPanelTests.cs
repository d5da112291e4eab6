/*
 * Starts the game in a 1280 by 720 window with some preferences already stored, presses and
 * releases at the fixed point (1205, 180), and expects the options to open.
 */
using Siege.Engine;
using Siege.Game;
using Xunit;

namespace Siege.Tests.Game.Options;

public sealed class OptionsPanelTests : IDisposable
{
    private readonly TempFolder _data = new();

    public void Dispose() => _data.Dispose();

    [Fact]
    public void Debug_open()
    {
        using var run = new GameRun(_data.Path, p => { p.SetInt("Ads_Consent", 2); p.SetInt("ToggleFrameRate", 1); p.SetInt("Review_Count_Key", 2); }, width: 1280, height: 720);
        run.WaitForMenu();
        run.Step(300);
        var r = run.OptionsEntry.ButtonOptionsEntry.RectTransform.GetScreenRect();
        // The raycast is taken before the press so that the failure message can name what lay
        // under the point at that moment.
        var hit = run.Runtime.EventSystem.Raycast(new System.Numerics.Vector2(1205, 180));
        run.Input.Press(new System.Numerics.Vector2(1205, 180)); run.Step(); run.Input.Release(); run.Step();
        Assert.True(run.Options.SceneObject.ActiveInHierarchy, $"{r} hit={hit?.Name} parent={hit?.Transform.Parent?.SceneObject.Name}");
        Assert.True(run.Options.SceneObject.ActiveInHierarchy);
    }
}
