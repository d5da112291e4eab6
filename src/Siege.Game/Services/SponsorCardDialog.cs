using System.Numerics;
using Siege.Engine;
using Siege.Game.Content;
using Siege.Game.Controls;

namespace Siege.Game.Services;

/// <summary>
/// The sponsor card on screen: a countdown of <see cref="Seconds"/> real seconds and a close button. The reward is
/// reported once, when the countdown has run to the end; closing it earlier reports nothing.
/// </summary>
public sealed class SponsorCardDialog : ServiceDialog
{
    public const float Seconds = 5f;
    public const string TitleText = "Sponsored";
    public const string BodyText = "Slingshot Siege is made by a small team. Thank you for keeping this card open: your reward is on its way.";
    public const string EarnedText = "Reward earned!";

    // Countdown labels by whole seconds left, made once so the countdown never builds strings.
    private static readonly string[] CountdownTexts = ["", "Reward in 1 s", "Reward in 2 s", "Reward in 3 s", "Reward in 4 s", "Reward in 5 s"];

    private Action? _earned;
    private Text _countdown = null!;
    private float _left = Seconds;

    public Button ButtonClose { get; private set; } = null!;

    /// <summary>True once the card has run to the end and reported the reward.</summary>
    public bool RewardEarned { get; private set; }

    /// <param name="earned">Run once when the card has been shown to the end.</param>
    public static SponsorCardDialog Build(RectTransform canvasRoot, ISpriteSource sprites, Action earned)
    {
        var (root, panel) = DialogLayout.Frame("SponsorCard", canvasRoot, sprites, new Vector2(1160f, 720f));
        var card = root.AddComponent<SponsorCardDialog>();
        card._earned = earned;
        DialogLayout.Title(panel, TitleText);

        var icon = UIFactory.CreateImage("Gift", panel, sprites.Get("ui_gift"));
        icon.RectTransform.SizeDelta = new Vector2(200f, 200f);
        icon.RectTransform.AnchoredPosition = new Vector2(-360f, 40f);
        icon.PreserveAspect = true;
        DialogLayout.Body(panel, BodyText, new Vector2(120f, 40f), new Vector2(700f, 300f));

        var countdownBox = DialogLayout.Box("Countdown", panel, Alignment.Bottom, new Vector2(0f, 80f), new Vector2(900f, 90f));
        card._countdown = UIFactory.CreateText("Text", countdownBox, CountdownTexts[(int)Seconds], 54f);
        card._countdown.Color = Color.FromHex("#2E7D32");

        var close = UIFactory.CreateButton("ButtonClose", panel, sprites.Get("ui_button_round"), new Vector2(110f, 110f));
        // Anchored at the corner with a centred pivot, so the icon inside centres on the button.
        close.RectTransform.AnchorMin = Vector2.One;
        close.RectTransform.AnchorMax = Vector2.One;
        close.RectTransform.AnchoredPosition = new Vector2(-28f, -28f);
        var cross = UIFactory.CreateImage("Icon", close.RectTransform, sprites.Get("ui_close"));
        cross.RectTransform.SizeDelta = new Vector2(64f, 64f);
        cross.PreserveAspect = true;
        cross.RaycastTarget = false;
        close.OnClick.AddListener(card.CloseByPlayer);
        card.ButtonClose = close;
        ShortcutButton.Add(close, ControlAction.Back);
        return card;
    }

    protected override void Update()
    {
        if (RewardEarned) return;
        _left -= Time.UnscaledDeltaTime;
        if (_left > 0f)
        {
            _countdown.Value = CountdownTexts[Math.Clamp((int)MathF.Ceiling(_left), 1, CountdownTexts.Length - 1)];
            return;
        }
        RewardEarned = true;
        _countdown.Value = EarnedText;
        var earned = _earned;
        _earned = null;
        earned?.Invoke();
    }

    private void CloseByPlayer()
    {
        PlayUISound(1);
        Close();
    }
}
