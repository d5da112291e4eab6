namespace Siege.Engine;

/// <summary>A pressable control: <see cref="OnClick"/> runs when a press and its release both land on it.</summary>
public sealed class Button : Selectable
{
    /// <summary>A button that shrinks to 0.92 of its size while held.</summary>
    public Button() => PressedScale = 0.92f;

    /// <summary>Runs on each click, and on <see cref="Selectable.Submit"/>.</summary>
    public UIEvent OnClick { get; } = new();

    /// <inheritdoc/>
    protected override void OnClicked() => OnClick.Invoke();
}
