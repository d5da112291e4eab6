using System.Numerics;
using Siege.Engine;

namespace Siege.Tests.Engine.UI;

/// <summary>A headless runtime with a screen of a chosen size, one canvas and helpers to press like a player.</summary>
internal sealed class UiFixture : IDisposable
{
    private readonly string _dataFolder = Path.Combine(Path.GetTempPath(), "siege-ui-" + Guid.NewGuid().ToString("N"));

    public HeadlessHost Host { get; }
    public Canvas Canvas { get; }
    public EventSystem Events => Host.Runtime.EventSystem;

    public UiFixture(int width = 1920, int height = 1080)
    {
        Host = new HeadlessHost(new RuntimeOptions { DataFolder = _dataFolder, ScreenWidth = width, ScreenHeight = height });
        Canvas = UIFactory.CreateCanvas("Canvas");
    }

    public RectTransform Root => Canvas.RectTransform;

    /// <summary>A 200 × 100 button with no sprite, anchored and placed as given, counting its clicks.</summary>
    public Button AddButton(string name, Alignment anchor, Vector2 anchoredPosition, RectTransform? parent = null)
    {
        var button = UIFactory.CreateButton(name, parent ?? Root, null, new Vector2(200f, 100f));
        button.RectTransform.SetAnchor(anchor);
        button.RectTransform.AnchoredPosition = anchoredPosition;
        return button;
    }

    /// <summary>Press and release at one screen point over two frames.</summary>
    public void Click(Vector2 screen)
    {
        Host.Input.Press(screen);
        Host.Step();
        Host.Input.Release(screen);
        Host.Step();
    }

    public void Press(Vector2 screen)
    {
        Host.Input.Press(screen);
        Host.Step();
    }

    public void DragTo(Vector2 screen)
    {
        Host.Input.MoveTo(screen);
        Host.Step();
    }

    public void Release(Vector2 screen)
    {
        Host.Input.Release(screen);
        Host.Step();
    }

    /// <summary>Moves the pointer without pressing (hover).</summary>
    public void Hover(Vector2 screen)
    {
        Host.Input.MoveTo(screen);
        Host.Step();
    }

    public void Dispose()
    {
        Host.Dispose();
        if (Directory.Exists(_dataFolder)) Directory.Delete(_dataFolder, recursive: true);
    }
}
