namespace Siege.Game.Editor;

/// <summary>
/// A recorded win of one level: frames from the build to the first press, then each shot as a player makes it. A
/// replay gives these inputs to a fresh build of the level, frame for frame, and must end where the record ends.
/// </summary>
/// <param name="Level">The level within its map, from 0.</param>
/// <param name="Score">The score at the end of the last shot's frames.</param>
/// <param name="LevelHash">The <see cref="Replays.LevelFingerprint"/> of the level as recorded: an edited level no longer matches.</param>
public sealed record LevelSolution(int Level, int Score, int Start, IReadOnlyList<SolutionShot> Shots, string? LevelHash = null)
{
    public int Stars => Siege.Game.Menu.LevelStars.FromScore(Score);
}

/// <summary>
/// One shot: the pull of the pouch from its centre (world units), the frame after the release at which the screen
/// is tapped for the skill (none for no tap), the frames run after the release before the next press or the end,
/// and the enemies still alive after them.
/// </summary>
public sealed record SolutionShot(float[] Pull, int? Tap, int Frames, int Alive)
{
    [System.Text.Json.Serialization.JsonIgnore]
    public System.Numerics.Vector2 PullVector => new(Pull[0], Pull[1]);

    public override string ToString() =>
        FormattableString.Invariant($"pull ({Pull[0]:0.000}, {Pull[1]:0.000}){(Tap is { } t ? $" tap at frame {t}" : "")}");
}
