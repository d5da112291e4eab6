using Siege.Engine;

namespace Siege.Game.LevelInterface;

/// <summary>The tag at the top of the screen while a replay or a recorded solution plays: what is seen is not the player's hand.</summary>
public sealed class PlaybackBanner
{
    public const string Replay = "Replay";
    public const string ShowMe = "Solution";

    private readonly RectTransform _banner;
    private readonly Text _text;

    public PlaybackBanner(RectTransform banner, Text text)
    {
        _banner = banner ?? throw new ArgumentNullException(nameof(banner));
        _text = text ?? throw new ArgumentNullException(nameof(text));
        _banner.SceneObject.SetActive(false);
    }

    public bool IsShown => _banner.SceneObject.ActiveSelf;

    public string Caption => _text.Value;

    public void Show(string caption)
    {
        _text.Value = caption;
        _banner.SceneObject.SetActive(true);
    }

    public void Hide() => _banner.SceneObject.SetActive(false);
}
