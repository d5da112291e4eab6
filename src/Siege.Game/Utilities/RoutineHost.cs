using Siege.Engine;

namespace Siege.Game.Utilities;

/// <summary>
/// Hosts an owner's own routines apart from the routines other code starts on the owner, so that stopping all
/// routines of the owner never cuts one of its own stagings short.
/// </summary>
internal sealed class RoutineHost : Behaviour;
