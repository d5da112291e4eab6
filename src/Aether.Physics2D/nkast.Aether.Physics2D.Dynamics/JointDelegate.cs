/*
 * World invokes this after linking or unlinking the joint is complete.
 */
using nkast.Aether.Physics2D.Dynamics.Joints;

namespace nkast.Aether.Physics2D.Dynamics;

public delegate void JointDelegate(World sender, Joint joint);
