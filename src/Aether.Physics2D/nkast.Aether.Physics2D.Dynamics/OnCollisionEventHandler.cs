/*
 * Signature for collision handlers, which answer with a bool about the contact.
 */
using nkast.Aether.Physics2D.Dynamics.Contacts;

namespace nkast.Aether.Physics2D.Dynamics;

public delegate bool OnCollisionEventHandler(Fixture sender, Fixture other, Contact contact);
