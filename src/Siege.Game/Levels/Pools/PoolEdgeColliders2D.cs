using Siege.Engine;
using Siege.Game.Content;
using Siege.Game.Utilities;

namespace Siege.Game.Levels;

/// <summary>The ground collision of the current level: edge colliders (polylines) with no picture of their own.</summary>
public sealed class PoolEdgeColliders2D : PoolObjectsBase<EdgeCollider2D>
{
    /// <summary>Thickness added around every ground polyline, so fast bodies do not slip through its corners.</summary>
    public const float EdgeRadius = 0.1f;

    public PoolEdgeColliders2D(PoolSettings settings, LevelManagerSo levelManagerSO) : base(settings, levelManagerSO) { }

    protected override int Intances => Edges.Length;

    private DataLevelEdgeCollider2DPoints[] Edges => _levelManagerSO.LevelsSo[Level.LevelCurrent].DataLevelEdgeCollider2DPoints;

    /// <summary>Replaces the collision at once; the simulation stands still during the rebuild.</summary>
    public override void NextLevel()
    {
        DisableAllObjects();
        NextLevelBase();
    }

    protected override void ForObjects()
    {
        var edges = Edges;
        for (var i = 0; i < edges.Length; i++)
        {
            var edge = this[i];
            edge.Points = edges[i].ColliderEdges;
            edge.EdgeRadius = EdgeRadius;
            edge.SceneObject.SetActive(true);
        }
    }
}
