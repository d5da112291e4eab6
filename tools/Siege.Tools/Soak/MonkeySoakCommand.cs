namespace Siege.Tools.Soak;

internal static class MonkeySoakCommand
{
    public static int Run(string[] args) => 2;
}
