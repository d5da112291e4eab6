/*
 * Defines a two-fixture callback returning bool; invoking several combined handlers directly
 * yields just the last one's result.
 */
namespace nkast.Aether.Physics2D.Dynamics;

public delegate bool BeforeCollisionEventHandler(Fixture sender, Fixture other);
