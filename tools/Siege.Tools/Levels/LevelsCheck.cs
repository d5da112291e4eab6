namespace Siege.Tools.Levels;

internal static class LevelsCheck
{
    public static int Run(string[] args)
    {
        Console.Error.WriteLine("levels-check: not built yet");
        return 1;
    }
}
