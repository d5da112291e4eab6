/*
 * Lets a callback veto a fixture pair: false blocks or destroys its contact.
 */
namespace nkast.Aether.Physics2D.Dynamics;

public delegate bool CollisionFilterDelegate(Fixture fixtureA, Fixture fixtureB);
