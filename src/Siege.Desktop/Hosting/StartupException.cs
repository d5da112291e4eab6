namespace Siege.Desktop;

/// <summary>Something the host needs at start-up is missing or broken; the message names it for the player.</summary>
internal sealed class StartupException(string message) : Exception(message);
