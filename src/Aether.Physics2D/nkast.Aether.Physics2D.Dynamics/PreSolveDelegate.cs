/*
 * The manifold goes by ref, so handlers can overwrite the caller's variable.
 */
using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Dynamics.Contacts;

namespace nkast.Aether.Physics2D.Dynamics;

public delegate void PreSolveDelegate(Contact contact, ref Manifold oldManifold);
