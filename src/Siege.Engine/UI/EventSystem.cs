namespace Siege.Engine;

/// <summary>Routes pointer presses to the topmost interactable UI element; can be switched off whole.</summary>
public sealed class EventSystem
{
    public bool Enabled { get; set; } = true;

    /// <summary>True when the pointer is over an interface element this frame.</summary>
    public bool IsPointerOverUI { get; private set; }

    internal void Process(Runtime runtime) { }
}
