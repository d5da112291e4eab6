using Siege.Engine;
using Siege.Game.Content;
using Siege.Game.Utilities;

namespace Siege.Game.Levels;

/// <summary>The balloon pool: places the current level's balloons, each as the kind its entry names.</summary>
public sealed class PoolBalloonsSo : PoolObjectsBaseSo<Balloon, BalloonSo>
{
    public PoolBalloonsSo(MaterialPoolSettings settings, LevelManagerSo levelManagerSO, IReadOnlyList<BalloonSo> types)
        : base(settings, levelManagerSO, types)
    {
        Material = settings.Material;
    }

    /// <summary>The balloons' own material, which the level's fades drive apart from the other sprites.</summary>
    public Material Material { get; }

    protected override int Intances => Balloons.Length;

    private DataLevelBalloons[] Balloons => _levelManagerSO.LevelsSo[Level.LevelCurrent].DataLevelsBalloons;

    public override void NextLevel() => NextLevelBase();

    public override void Restart() => RestartBase();

    protected override void ForObjects()
    {
        var entries = Balloons;
        for (var i = 0; i < entries.Length; i++)
        {
            var balloon = this[i];
            balloon.SpriteRenderer.SharedMaterial = Material;
            balloon.TransformGS.LocalPosition = entries[i].Position;
            balloon.BalloonSo = types[entries[i].Type];
            balloon.Entry();
            balloon.SceneObject.SetActive(true);
        }
    }
}
