namespace Siege.Engine;

/// <summary>Something that reports the pointer, touches and keys once a frame (the window, or a test script).</summary>
public interface IInputSource
{
    /// <summary>Writes this frame's input into <paramref name="snapshot"/>, which arrives cleared of last frame's edges.</summary>
    void Poll(InputSnapshot snapshot);
}
