using System.Numerics;
using Siege.Engine;

namespace Siege.Tools.Soak;

/// <summary>
/// Seeded random input through the scripted pointer and keys: taps, presses dragged a random way and released,
/// long holds, and now and then a key. Knows nothing of the game, so it goes where a careless player would.
/// </summary>
internal sealed class Monkey(Random random, ScriptedInput input, Func<Vector2> screenSize)
{
    private static readonly KeyCode[] Keys = [KeyCode.Escape, KeyCode.Space, KeyCode.Enter, KeyCode.R, KeyCode.N];

    private int _dragFramesLeft;
    private Vector2 _position;
    private Vector2 _velocity;

    public int Presses { get; private set; }
    public int Keystrokes { get; private set; }

    /// <summary>Sets this frame's input.</summary>
    public void Act()
    {
        if (_dragFramesLeft > 0)
        {
            _position += _velocity;
            input.MoveTo(Clamp(_position));
            if (--_dragFramesLeft == 0) input.Release();
            return;
        }
        var roll = random.NextDouble();
        if (roll < 0.06)
        {
            var size = screenSize();
            _position = new Vector2(random.NextSingle() * size.X, random.NextSingle() * size.Y);
            input.Press(_position);
            Presses++;
            _dragFramesLeft = random.Next(1, random.NextDouble() < 0.3 ? 90 : 12);
            var angle = random.NextSingle() * MathF.Tau;
            _velocity = new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * random.NextSingle() * size.Y * 0.02f;
        }
        else if (roll < 0.065)
        {
            input.PressKey(Keys[random.Next(Keys.Length)]);
            Keystrokes++;
        }
    }

    /// <summary>Lets go of anything held, before the soak takes the pointer itself.</summary>
    public void LetGo()
    {
        if (_dragFramesLeft > 0) input.Release();
        _dragFramesLeft = 0;
    }

    private Vector2 Clamp(Vector2 p)
    {
        var size = screenSize();
        return Vector2.Clamp(p, Vector2.Zero, size - Vector2.One);
    }
}
