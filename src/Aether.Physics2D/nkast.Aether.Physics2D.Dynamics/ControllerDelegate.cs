/*
 * Signature for callbacks that receive a world and a controller.
 */
using nkast.Aether.Physics2D.Controllers;

namespace nkast.Aether.Physics2D.Dynamics;

public delegate void ControllerDelegate(World sender, Controller controller);
