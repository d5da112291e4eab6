/*
 * Base for effects applied to a world's bodies: subclasses implement Update, and IsActiveOn
 * rejects bodies that ignore this controller's category before consulting the inherited filter.
 */
using nkast.Aether.Physics2D.Common.PhysicsLogic;
using nkast.Aether.Physics2D.Dynamics;

namespace nkast.Aether.Physics2D.Controllers;

public abstract class Controller : FilterData
{
	public ControllerCategory ControllerCategory = ControllerCategory.Cat01;

	public bool Enabled = true;

	public World World { get; internal set; }

	public Controller()
	{
	}

	public override bool IsActiveOn(Body body)
	{
		if (body.ControllerFilter.IsControllerIgnored(ControllerCategory))
		{
			return false;
		}
		return base.IsActiveOn(body);
	}

	public abstract void Update(float dt);
}
