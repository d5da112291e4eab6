using Siege.Engine;

namespace Siege.Game.BattlePass;

/// <summary>One reward button of the pass: the reward's picture and amount on a face, a glow and "claim" marker while it waits, a tick once claimed, a lock until unlocked.</summary>
public sealed class ButtonBattlePass : Component
{
    public Button Button = null!;
    public Image Face = null!;
    public Image ArticleImage = null!;
    public Text TextAmount = null!;
    public SceneObject BackgroundGlow = null!;
    public SceneObject Claim = null!;
    public SceneObject Check = null!;
    public SceneObject Block = null!;

    /// <summary>The state last drawn.</summary>
    public BattlePassButtonState State { get; private set; }

    /// <summary>Draws the button in <paramref name="state"/> with <paramref name="face"/>.</summary>
    public void SetButtons(Sprite face, BattlePassButtonState state)
    {
        State = state;
        var alpha = state switch
        {
            BattlePassButtonState.Claim => 0.5f,
            BattlePassButtonState.Unclaim => 1f,
            _ => 0.9f,
        };
        Face.Sprite = face;
        Face.Color = Color.White.WithAlpha(alpha);
        ArticleImage.Color = Color.White.WithAlpha(alpha);
        TextAmount.Color = Color.White.WithAlpha(alpha);
        var waiting = state == BattlePassButtonState.Unclaim;
        Button.Interactable = waiting;
        BackgroundGlow.SetActive(waiting);
        Claim.SetActive(waiting);
        Check.SetActive(state == BattlePassButtonState.Claim);
        Block.SetActive(state == BattlePassButtonState.Block);
    }
}
