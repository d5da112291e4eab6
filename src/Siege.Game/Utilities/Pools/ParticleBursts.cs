using System.Numerics;
using Siege.Engine;

namespace Siege.Game.Utilities;

/// <summary>The one burst step both particle pools share.</summary>
internal static class ParticleBursts
{
    /// <summary>Places the particle object at (x, y, 0) and activates it, which plays its particle system.</summary>
    public static void Place(Component particle, Vector2 posicion)
    {
        particle.Transform.LocalPosition = new Vector3(posicion.X, posicion.Y, 0f);
        particle.SceneObject.SetActive(true);
    }
}
