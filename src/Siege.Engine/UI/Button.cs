namespace Siege.Engine;

/// <summary>A pressable control: <see cref="OnClick"/> runs when a press and its release both land on it.</summary>
public sealed class Button : Selectable
{
    public Button() => PressedScale = 0.92f;

    public UIEvent OnClick { get; } = new();

    protected override void OnClicked() => OnClick.Invoke();
}
