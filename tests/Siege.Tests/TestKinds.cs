namespace Siege.Tests;

/// <summary>
/// The trait that marks tests starting other processes (the desktop executable, the level checker, the kill probes):
/// <c>dotnet test --filter "Kind!=Process"</c> runs the in-process suite alone.
/// </summary>
internal static class TestKinds
{
    public const string Trait = "Kind";
    public const string Process = "Process";
}
