namespace Siege.Engine;

/// <summary>Rewrites a frame's input after the source filled it: the game turns its key and gamepad controls into pointer moves here.</summary>
public interface IInputFilter
{
    void Apply(InputSnapshot snapshot);
}
