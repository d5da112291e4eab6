/*
 * Signature for callbacks that receive a world, a body and a fixture.
 */
namespace nkast.Aether.Physics2D.Dynamics;

public delegate void FixtureDelegate(World sender, Body body, Fixture fixture);
