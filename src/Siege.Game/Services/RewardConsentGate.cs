using System.Numerics;
using Siege.Engine;
using Siege.Game.Content;
using Siege.Game.Ui;

namespace Siege.Game.Services;

/// <summary>
/// Keeps the reward buttons in step with the sponsor-card consent: while it is refused (or not given yet) they are
/// inactive, crossed out, and a line under them says why and where to change it.
/// </summary>
public sealed class RewardConsentGate : Behaviour
{
    public const string DeclinedText = "Sponsor cards are off. Turn them on in Options to earn rewards.";
    public const string UnansweredText = "Answer the sponsor-card question to earn rewards.";

    private readonly Button[] _buttons;
    private readonly SceneObject[] _crosses;
    private readonly Text _notice;
    private readonly Action _refresh;

    public RewardConsentGate(Button[] buttons, SceneObject[] crosses, Text notice)
    {
        _buttons = buttons;
        _crosses = crosses;
        _notice = notice;
        _refresh = Refresh;
    }

    public Text Notice => _notice;

    /// <summary>Adds the notice and the crosses under <paramref name="shop"/> and the gate over the two reward buttons.</summary>
    public static RewardConsentGate Add(RectTransform shop, ISpriteSource art, params Button[] buttons)
    {
        var crosses = new SceneObject[buttons.Length];
        for (var i = 0; i < buttons.Length; i++)
        {
            var cross = UiArt.Icon("Off", buttons[i].RectTransform, art.Get("ui_close"), Alignment.TopLeft, new Vector2(6f, -6f), new Vector2(48f));
            cross.RaycastTarget = false;
            crosses[i] = cross.SceneObject;
        }
        var notice = UiArt.Label("RewardNotice", shop, "", 34f, Alignment.TopRight, new Vector2(-30f, -300f), new Vector2(640f, 96f), Alignment.Right);
        notice.Wrap = true;
        return shop.SceneObject.AddComponent(new RewardConsentGate(buttons, crosses, notice));
    }

    protected override void OnEnable()
    {
        SponsorConsent.Changed += _refresh;
        Refresh();
    }

    protected override void OnDisable() => SponsorConsent.Changed -= _refresh;

    private void Refresh()
    {
        var allowed = SponsorConsent.Allowed;
        foreach (var button in _buttons) button.Interactable = allowed;
        foreach (var cross in _crosses) cross.SetActive(!allowed);
        _notice.Value = allowed ? "" : SponsorConsent.Answered ? DeclinedText : UnansweredText;
    }
}
