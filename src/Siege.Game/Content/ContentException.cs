namespace Siege.Game.Content;

/// <summary>Authored content that is missing, not JSON, or breaks a rule: names the file, the place inside it and the problem.</summary>
public sealed class ContentException : Exception
{
    public ContentException(string file, string jsonPath, string problem, Exception? inner = null)
        : base($"{file}: {jsonPath}: {problem}", inner)
    {
        File = file;
        JsonPath = jsonPath;
        Problem = problem;
    }

    /// <summary>The file, relative to the content folder's parent (for example "content/levels/map0/level03.json").</summary>
    public string File { get; }

    /// <summary>Where inside the file, as a JSON path ("$" for the whole file).</summary>
    public string JsonPath { get; }

    public string Problem { get; }
}
