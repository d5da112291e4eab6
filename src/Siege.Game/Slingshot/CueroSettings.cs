using Siege.Engine;

namespace Siege.Game.Slingshot;

/// <summary>What the slingshot template wires into its pouch.</summary>
public sealed class CueroSettings
{
    /// <summary>The fork: tilted while pulling and wobbled after a launch.</summary>
    public required Transform RotationHonda { get; init; }

    /// <summary>Rest centre of the pouch; every pull is measured from it.</summary>
    public required Transform CenterPos { get; init; }

    /// <summary>Pouch picture, shown only while grabbed.</summary>
    public required SpriteRenderer SpriteRendererCuero { get; init; }

    /// <summary>Band drawn at rest.</summary>
    public required SceneObject ElasticStatic { get; init; }

    /// <summary>The two stretched bands, shown only while grabbed.</summary>
    public required SceneObject ElasticLeft { get; init; }

    public required SceneObject ElasticRight { get; init; }

    /// <summary>Plays the stretch sound.</summary>
    public required AudioSource AudioSource { get; init; }

    /// <summary>Dead zone of pull angles (degrees, pointer direction seen from the centre), inclusive at both ends.</summary>
    public float RotationAngleMin { get; init; } = -295f;

    public float RotationAngleMax { get; init; } = 240f;

    public required TrajectoryPrediction TrajectoryPrediction { get; init; }
}
