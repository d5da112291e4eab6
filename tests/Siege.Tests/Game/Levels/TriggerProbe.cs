using Siege.Engine;

namespace Siege.Tests.Game.Levels;

/// <summary>Remembers the objects that entered its object's triggers.</summary>
internal sealed class TriggerProbe : Behaviour
{
    public List<SceneObject> Entered { get; } = new();

    protected internal override void OnTriggerEnter2D(Collider2D other) => Entered.Add(other.SceneObject);
}
