using System.Numerics;
using Siege.Engine;
using Siege.Game.Levels;

namespace Siege.Bench;

/// <summary>
/// One shot as a player's finger makes it, frame by frame through the input layer: press on the seated character, drag
/// out over 6 frames, hold 3, release; a tap in the sky half a second into the flight fires the character's skill. Driving it
/// allocates nothing, so it can run inside a measured stretch.
/// </summary>
internal sealed class ScriptedShot
{
    public const int SkillTapFrame = 40;

    /// <summary>The frames the script drives, the skill's tap and its release included.</summary>
    public const int Frames = SkillTapFrame + 2;

    private readonly HeadlessHost _host;
    private Vector2 _centre;
    private Vector2 _pull;

    public ScriptedShot(HeadlessHost host) => _host = host;

    public void Aim(Vector2 centre, Vector2 pull)
    {
        _centre = centre;
        _pull = pull;
    }

    public void Drive(int frame)
    {
        var input = _host.Input;
        if (frame == 0) input.Press(Screen(_centre));
        else if (frame <= 6) input.MoveTo(Screen(_centre + _pull * (frame / 6f)));
        else if (frame == 10) input.Release();
        else if (frame == SkillTapFrame) input.Press(Sky());
        else if (frame == SkillTapFrame + 1) input.Release();
    }

    private static Vector2 Screen(Vector2 world)
    {
        var s = CameraController.Instance.mainCamera.WorldToScreenPoint(new Vector3(world, 0f));
        return new Vector2(s.X, s.Y);
    }

    private static Vector2 Sky()
    {
        var camera = CameraController.Instance.mainCamera;
        return new Vector2(camera.PixelWidth * 0.5f, camera.PixelHeight * 0.4f);
    }
}
