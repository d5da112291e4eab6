namespace Siege.Engine;

/// <summary>Emit <see cref="Count"/> particles at once when the system's clock passes <see cref="Time"/> seconds of its cycle.</summary>
public readonly record struct ParticleBurst(float Time, int Count);
