/*
 * Callback signature that hands a handler one body and the sending World.
 */
namespace nkast.Aether.Physics2D.Dynamics;

public delegate void BodyDelegate(World sender, Body body);
