namespace Siege.Game.Utilities;

/// <summary>Process-wide numeric ids of shader property names; ids start at 1.</summary>
public static class ShaderPropertyIds
{
    private static readonly Dictionary<string, int> Ids = new(StringComparer.Ordinal);

    public static int PropertyToID(string name)
    {
        lock (Ids)
        {
            if (!Ids.TryGetValue(name, out var id))
            {
                id = Ids.Count + 1;
                Ids.Add(name, id);
            }
            return id;
        }
    }
}
