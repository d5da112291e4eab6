namespace Siege.Engine;

/// <summary>Rewrites a frame's input after the source filled it: the game turns its key and gamepad controls into pointer moves here.</summary>
public interface IInputFilter
{
    /// <summary>Rewrites <paramref name="snapshot"/> after the source and earlier filters have filled it.</summary>
    void Apply(InputSnapshot snapshot);
}
