/*
 * Signature for handlers receiving a contact together with its velocity constraint.
 */
using nkast.Aether.Physics2D.Dynamics.Contacts;

namespace nkast.Aether.Physics2D.Dynamics;

public delegate void PostSolveDelegate(Contact contact, ContactVelocityConstraint impulse);
