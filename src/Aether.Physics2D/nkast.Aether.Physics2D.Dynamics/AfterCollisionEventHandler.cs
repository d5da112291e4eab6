/*
 * Defines a callback that returns nothing; its impulse argument is a whole
 * ContactVelocityConstraint, not a number.
 */
using nkast.Aether.Physics2D.Dynamics.Contacts;

namespace nkast.Aether.Physics2D.Dynamics;

public delegate void AfterCollisionEventHandler(Fixture sender, Fixture other, Contact contact, ContactVelocityConstraint impulse);
